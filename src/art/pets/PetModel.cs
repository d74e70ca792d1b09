using static Nuva.Engine.Modelling.Kit;
using Colour = Nuva.Configs.Vevod.Color.Case;
using Kind = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Art;

/// <summary>Puts a species and a coat together.</summary>
public static class PetModel
{
    /// <summary>How deep a fixed part, and one that swings, must lie in the body to be sure of staying hidden.</summary>
    const double Seam = .008, Swing = .055;

    /// <summary>Keeps the shade down at the chin, off the mouth and cheeks.</summary>
    const double FaceLight = .13;

    static readonly Dictionary<(Kind, Colour), Model> jointed = [];
    static readonly Dictionary<(Kind, Expression), Model> faces = [];

    /// <summary>A whole pet that stands still, for a statue, a toy or an icon.</summary>
    public static Model Standing(Kind species, Colour colour, Expression expression = default) =>
        Still(species, colour, expression, _ => true);

    /// <summary>The head and shoulders, cut off level at y = 0.</summary>
    public static Model Bust(Kind species, Colour colour, Expression expression = default)
    {
        var waist = new PetRig(Species.Of(species)).RestOf(PetPart.Body).Y;
        return Still(species, colour, expression, part => part <= PetPart.RightEar).Up(-waist).Above(0);
    }

    /// <summary>Every part about its own joint.</summary>
    internal static Model Jointed(Kind species, Colour colour) =>
        jointed.TryGetValue((species, colour), out var model)
            ? model
            : jointed[(species, colour)] =
                Group(Parts(Species.Of(species), Coats.Of(colour)).Select(part => part.Model.Part((int)part.Part)));

    internal static Model Face(Kind species, Expression expression) =>
        faces.TryGetValue((species, expression), out var model)
            ? model
            : faces[(species, expression)] = new FaceDrawing(Species.Of(species)).Draw(expression).Glow(FaceLight);

    static Model Still(Kind kind, Colour colour, Expression expression, Func<PetPart, bool> wanted)
    {
        var species = Species.Of(kind);
        var rig = new PetRig(species);
        var parts = Parts(species, Coats.Of(colour)).Where(part => wanted(part.Part));
        return Group(parts.Select(part => part.Model.At(rig.RestOf(part.Part))))
               + Face(kind, expression).At(rig.RestOf(PetPart.Head));
    }

    static IEnumerable<(PetPart Part, Model Model)> Parts(Species species, Coat coat)
    {
        var (head, body) = (species.HeadRadii, species.BodyRadii);
        var skull = Distance(head, default);
        var marked = coat.Head(species.Marked(species.Skull, coat))
            .GrowingFrom(p => MathF.Max(p.XZ.Length() - .15f, p.Y + head.Y * .8f), slack: 1);
        var trunk = Mannequin.TrunkOf(body).Coarse(1.25).GrowingFrom(p => p.Y + body.Y * .82f, slack: 1);
        var ear = species.Ear(coat).GrowingFrom(Distance(head, species.EarJoint), Swing);
        var arm = species.Arm.GrowingFrom(Distance(body, species.Shoulder), slack: 1);
        var underChin = CoatRoles.Fur.Darker(.4);
        var (foot, wing) = (species.Foot, species.Wing);
        (PetPart Part, Model Model)[] parts =
        [
            (PetPart.Body, coat.Body(coat.ShowsTummy ? species.Tummy(trunk) : trunk).Fade(underChin, .09, .2) + species.Back),
            (PetPart.Head, (marked + (species.Snout + species.Features).GrowingFrom(skull, Seam)).Glow(FaceLight)),
            (PetPart.Crest, ((coat.Crest ?? species.Crest) + species.Spire).GrowingFrom(skull, Seam)),
            (PetPart.Tail, species.Tail(coat).GrowingFrom(Distance(body, species.TailJoint), Swing)),
            (PetPart.RightEar, ear), (PetPart.LeftEar, ear.Flipped()),
            (PetPart.RightArm, arm), (PetPart.LeftArm, arm.Flipped()),
            (PetPart.RightFoot, foot), (PetPart.LeftFoot, foot.Flipped()),
            (PetPart.RightWing, wing), (PetPart.LeftWing, wing.Flipped()),
        ];
        var palette = coat.Palette ?? species.Colours;
        return parts.Select(part => (part.Part, part.Model.Paint(CoatRoles.Fur).With(palette)));
    }

    /// <summary>Roughly how far outside a ball a point is, when it is measured from a joint on that ball.</summary>
    static Func<Vector3, float> Distance(Vector3 radii, Vector3 joint) => p => (((p + joint) / radii).Length() - 1) * radii.Z;
}
