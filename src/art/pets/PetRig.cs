using Pivot = Nuva.Configs.Clothing.VevodClothingItem.PivotType;

namespace Nuva.Art;

/// <summary>The tree of joints that every species shares, laid out for one of them.</summary>
sealed class PetRig
{
    /// <summary>At the feet: hops and squashes the whole pet.</summary>
    public const string Base = nameof(Base);

    /// <summary>At the centre of gravity: tumbles the whole pet.</summary>
    public const string Core = nameof(Core);

    public const string Hips = nameof(Hips), Neck = nameof(Neck);

    /// <summary>Ears that hang go by other names, since drooping like the rest would sink them into the head.</summary>
    public const string LeftFlap = nameof(LeftFlap), RightFlap = nameof(RightFlap);

    const float CoreY = .5f, HipsY = .13f;

    readonly SceneObject[] pivots;

    public PetRig(Species species)
    {
        var (head, body) = (species.HeadRadii, species.BodyRadii);
        var (headFit, bodyFit) = (head / Mannequin.HeadRadii, body / Mannequin.BodyRadii);
        EarsHang = species.EarsHang;
        Root = new(Base);
        var core = Joint(Root, Core, new(0, CoreY, 0));
        var hips = Joint(core, Hips, new(0, HipsY - CoreY, 0));
        var trunk = Part(hips, PetPart.Body, new(0, Mannequin.BodyY - HipsY, 0));
        var neck = Joint(hips, Neck, new(0, Mannequin.NeckY - HipsY, 0));
        var skull = Part(neck, PetPart.Head, new(0, head.Y - .01f, 0));
        Part(skull, PetPart.Crest, default);
        Part(trunk, PetPart.Tail, species.TailJoint)
            .Add(new Trailing { Tip = new(.2f, .2f, -.15f), BouncesPerSecond = 2.4f, MaxAngle = 20 });

        foreach (var (side, flip) in new[] { (0, new Vector3(-1, 1, 1)), (1, Vector3.One) })
        {
            EarRoots[side] = Joint(skull, "EarRoot", species.EarJoint * flip);
            Part(EarRoots[side], PetPart.LeftEar + side, default)
                .Add(new Trailing { Tip = species.EarTip * flip, MaxAngle = 20 });
            if (species.EarsHang)
                this[PetPart.LeftEar + side].Name = side == 0 ? LeftFlap : RightFlap;
            Part(trunk, PetPart.LeftArm + side, species.Shoulder * flip);
            Part(trunk, PetPart.LeftWing + side, new Vector3(.1f, .04f, .05f - body.Z) * flip);
            Part(core, PetPart.LeftFoot + side, new Vector3(body.X * .52f, .1f - CoreY, .01f) * flip);
        }

        var face = species.Face;
        var eyeSpread = (float)face.EyeX / Mannequin.EyeX;
        pivots =
        [
            Pivoted(skull, Pivot.Head, new(0, head.Y, 0), headFit),
            Pivoted(skull, Pivot.Face, new(0, (float)face.EyeY, head.Z),
                new(MathF.Max(eyeSpread, headFit.X), eyeSpread, headFit.Z)),
            Pivoted(trunk, Pivot.Neck, Mannequin.PlaceOf(Pivot.Neck) - Vector3.Up * Mannequin.BodyY, bodyFit with { Y = 1 }),
            Pivoted(trunk, Pivot.Back, (Mannequin.PlaceOf(Pivot.Back) - Vector3.Up * Mannequin.BodyY) * bodyFit,
                bodyFit with { Y = 1 }),
        ];
    }

    public SceneObject Root { get; }
    public bool EarsHang { get; }

    /// <summary>In the order of <see cref="PetPart"/>.</summary>
    public SceneObject[] Parts { get; } = new SceneObject[(int)PetPart.Tail + 1];

    /// <summary>Left and right. Hats move the ears by these, which leaves the ears themselves to the animator.</summary>
    public SceneObject[] EarRoots { get; } = new SceneObject[2];

    public SceneObject this[PetPart part] => Parts[(int)part];

    public SceneObject this[Pivot pivot] => pivots[(int)pivot];

    /// <summary>True only of a rig that has not been moved or played.</summary>
    public Vector3 RestOf(PetPart part) => this[part].Position;

    static SceneObject Joint(SceneObject parent, string name, Vector3 place)
    {
        var joint = new SceneObject(name) { LocalPosition = place };
        joint.SetParent(parent);
        return joint;
    }

    static SceneObject Pivoted(SceneObject parent, Pivot pivot, Vector3 place, Vector3 fit)
    {
        var joint = Joint(parent, $"{pivot}Pivot", place);
        joint.LocalScale = fit;
        return joint;
    }

    SceneObject Part(SceneObject parent, PetPart part, Vector3 place) => Parts[(int)part] = Joint(parent, part.ToString(), place);
}
