/*
 * Holds the models of the signs and moves three copies of one round the pet. Show sets which model
 * the renderer carries, while Rise and Spill place the copies by posing the joints listed in
 * Names. Both work out each place from the time they are given and store nothing, so a clip calls
 * one of them each time it poses.
 */
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>The little signs that float round a pet, and tell a child who cannot read yet how it feels.</summary>
sealed class PetEmotes
{
    /// <summary>
    /// These names both make the renderer's joints and look up the parts of a pose. They must stay
    /// above the models, since static fields are set in textual order and Three reads Names.Length.
    /// </summary>
    static readonly string[] Names = ["FirstEmote", "SecondEmote", "ThirdEmote"];

    public static readonly Model Hearts = Three(Puff(Heart(.075), .06).Coarse(1.5).Paint(0xFF6B9A));

    public static readonly Model Snores = Three(Extrude(
        Polygon((3, 3), (-3, 3), (-3, 1.6), (.6, -1.4), (-3, -1.4), (-3, -3), (3, -3), (3, -1.6), (-.6, 1.4), (3, 1.4))
            .Scale(.018), .025, soft: 0)
        .Paint(0x8FA8FF));

    public static readonly Model Notes = Three(
        (Ball(.04, .032, .025) + Box(.016, .12, .016).At(-.03, .06, 0) + Box(.06, .028, .016).Turn(z: 20).At(-.052, .105, 0))
            .Paint(0xFFC93D));

    public static readonly Model Bubbles = Three(
        (Ball(.07).Coarse(1.5).Mark(Oval(.018, .012).At(.025, .03), 0xFFFFFF) + Ball(.036).Coarse(1.5).At(.085, -.06, 0))
            .Paint(0xCDEFFF).Outline(.5));

    public static readonly Model Smells = Three(
        Tube(.017, (0, -.09, 0), (.028, -.03, 0), (-.028, .03, 0), (0, .09, 0)).Paint(0x9DBB55).NoOutline());

    public static readonly Model Crumbs = Three(Box(.06, .05, .05).Turn(20, 30, 10).Paint(0xFFC266).Outline(.5));

    readonly MeshRenderer renderer =
        new() { Joints = Array.ConvertAll(Names, name => new SceneObject(name)), CoarseBelow = PetDetail.FarBelow };
    Model? shown;

    public SceneObject Root => field ??= new SceneObject("Emotes").With(renderer.Joints ?? []).Add(renderer);

    /// <summary>
    /// Floats the signs up one after another, from beside the head, on alternate sides unless they keep to one.
    /// </summary>
    public static void Rise(Pose pose, float t, float fromY, bool oneSide = false)
    {
        for (var i = 0; i < Names.Length; i++)
        {
            // Ages lie a third apart, 0, .33 and .67 at t = 0, so i / 3f must change along with
            // the count of names. Hold shrinks a sign at both ends of its life, which hides its
            // return to the start.
            var (age, side) = (Maths.Repeat(t + i / 3f, 1), i == 1 && !oneSide ? 1 : -1);
            pose[Names[i]].Move(side * (.44f + .24f * age + .03f * Rhythm.Sway(age, 1.5f)), fromY + .52f * age, .2f)
                .Turn(z: 14 * Rhythm.Sway(age, 1, i * .3f)).Scale(Rhythm.Hold(age, .2f) * (.7f + .6f * age));
        }
    }

    /// <summary>Scatters the signs from the mouth.</summary>
    public static void Spill(Pose pose, float t, float amount)
    {
        for (var i = 0; i < Names.Length; i++)
        {
            var age = Maths.Repeat(t + i / 3f, 1);
            // A thrown arc: the height starts at .54, peaks near .58 at age .23 and falls to .14,
            // as the three signs travel to -.3, .45 and -.5 in x.
            pose[Names[i]].Move((i == 1 ? .45f : -.3f - .1f * i) * age, .54f + .35f * age - .75f * age * age, .42f)
                .Turn(z: 300 * age).Scale(amount * Rhythm.Hold(age, .15f));
        }
    }

    public void Show(Model? signs)
    {
        // A playing clip calls this over and over, so meshes are fetched only on a change. Null
        // signs leave the renderer without a mesh.
        if (signs == shown)
            return;
        shown = signs;
        (renderer.Mesh, renderer.CoarseMesh) = (signs?.MeshAt(PetDetail.Near), signs?.MeshAt(PetDetail.Far));
    }

    static Model Three(Model sign) => Repeat(Names.Length, sign.Part).Glow(.7).Outline(.55);
}
