/*
 * Lays out the island, sea, horizon, fountain and scenery of the plaza. Ground and Distance are
 * merged into one Backdrop, which Build shows as a single mesh, while the fountain and the scenery
 * pieces go through PlazaDetail for a close and a wide mesh. Prepare meshes the slow models in
 * parallel and should run first. The static fields depend on their order: Lawn, FountainPlace and
 * the paints are read while Ground is composed, and Backdrop needs both Ground and Distance.
 */
using static Nuva.Art.Motifs;
using static Nuva.Art.Paints;
using static Nuva.Configs.Item.Key.Case;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>The island that the plaza stands on, and the sea round it. It is seen from -z, and laid out in the world's axes.</summary>
public static class PlazaGrounds
{
    public const float FountainRadius = 1.35f;

    const double Horizon = 10.6;

    public static readonly Sky Sky = new(Color.Hex(0xA9E0FF));
    /// <summary>
    /// The second number is a z coordinate, as it is in Lawn and in Piece.Place.
    /// </summary>
    public static readonly Vector2 FountainPlace = new(0, 0.7f);

    /// <summary>Half the width and half the depth of the lawn, which is an oval about the origin.</summary>
    public static readonly Vector2 Lawn = new(10.2f, 8);

    /// <summary>
    /// Prepare and Build must both ask for this detail, or the mesh made ahead would not be the one
    /// shown.
    /// </summary>
    static readonly Detail Lying = Detail.ForPixels(50);
    static readonly Paint Sea = 0x55C8EE, Shallows = 0x8FE4F0, Grass = 0x98DD70, Paving = 0xFFEFD2, Water = 0x7FDDF5;

    /// <summary>The trees, lamps and flowers.</summary>
    public static IReadOnlyList<Piece> Scenery { get; } =
    [
        new(SunnyPalm, new(-9.6f, 2.4f), 1.5f), new(SunnyPalm, new(9.7f, 2.2f), 1.55f),
        new(PurffleElm, new(-7.7f, 5), 1.3f), new(HoneyHickory, new(7.6f, 5.1f), 1.3f),
        new(PillowOak, new(-5, 6.8f), 1.05f), new(PillowOak, new(5, 6.8f), 1.05f),
        new(FloweringBush, new(-1.65f, 7.3f), 1), new(FloweringBush, new(1.65f, 7.3f), 1),
        new(BioluminescentPost, new(-3, -5.4f), 1), new(BioluminescentPost, new(2.7f, -5.4f), 1),
        new(FloweringBush, new(-8.3f, -3.7f), 0.9f), new(TuftedShrub, new(8.4f, -3.6f), 1),
        new(PinkFlower, new(-3.6f, -6.3f), 0.75f), new(WhiteFlower, new(3.7f, -6.2f), 0.75f),
        new(BlueFlower, new(5.3f, -5.4f), 0.75f), new(MushroomBunch, new(6.8f, -4.6f), 0.8f),
        new(BeachUmbrellaRainbow, new(10.5f, -3.2f), 1.2f), new(Beachball, new(9.4f, -4.9f), 0.7f),
        new(BrineStarfish, new(-9.3f, -5), 0.8f), new(MBrineRock, new(-11, -1.6f), 1),
    ];

    // The layers lie edge to edge rather than one on another, so that no pixel of the ground is filled twice.
    static readonly Model Ground = Group(
        Belt(Sea, (Lawn.X + 2.5, 90)).Keep(p => p.Z - (float)Horizon),
        Belt(Shallows, (Lawn.X + 1.6, Lawn.X + 2.5)), Belt(White, (Lawn.X + 1.42, Lawn.X + 1.6)),
        Belt(Sand, (Lawn.X, Lawn.X + 1.42)), Belt(Grass, (7.25, Lawn.X)), Belt(0xF2C9A0, (7, 7.25)),
        Belt(Paving, (4.3, 7)), Belt(0xFFD9E4, (3.9, 4.3)), Belt(0xFFF7E6, (0, 3.9)),
        Panel(Star(3.1, points: 8, inner: .68).Rounded(.15)).Paint(0xE6DAFA).Flat().At(FountainPlace.X, .02, FountainPlace.Y - .3),
        Repeat(22, i => Panel(i % 2 == 0 ? Star(.24).Rounded(.04) : Circle(.15)).Paint(Rainbow[i % 6].Lighter(.5)).Flat()
            .At(5.6 * Math.Sin(i * Math.Tau / 22), .02, 4.4 * Math.Cos(i * Math.Tau / 22))),
        Repeat(5, i => Panel(Rectangle(1.9 - i % 2 * .3, .5, .22)).Paint(Paving).Flat().At(0, .02, -6.1 - i * .66)),
        Repeat(40, i => Panel(Flower(.12)).Paint(i % 3 == 0 ? 0xFFD9EA : 0xFFFFFF).Mark(Circle(.045), Yellow).Flat()
            .At((7.9 + i % 4 * .6) * Math.Sin(i * 2.4), .02, (6.2 + i % 4 * .45) * Math.Cos(i * 2.4))),
        Repeat(26, i => Panel(Rectangle(.9 + i % 3 * .3, .12, .06)).Paint(Sea.Lighter(.45)).Flat()
            .At((i % 2 * 2 - 1) * (11.5 + i % 5 * 1.5 + (i is > 6 and < 20 ? 1.8 : -2.5)), .02, -11 + i * .82))).Glow();

    /// <summary>
    /// The second island overlaps the first, so it is set .02 nearer the viewer to keep the two out
    /// of one plane. The clouds stand .2 behind.
    /// </summary>
    static readonly Model Distance = Group(
        Isle(2.6, .75, 0x86D3A0).At(-10.5, 0, 0), Isle(1.5, .45, 0x9BDDB4).At(-8, 0, -.02), Isle(3, .9, 0x8FCFC0).At(11, 0, 0),
        Repeat(9, i => Cloud.Scale(.42 + i % 3 * .13).At(i * 4.3 - 17, .85 + i * 5 % 4 * .75, .2))).At(0, 0, Horizon).Glow();

    /// <summary>
    /// Panels face +z, so this is turned round to be seen from -z.
    /// </summary>
    static Model Cloud =>
        Group(Panel(Oval(1.7, .45)), Panel(Circle(.75)).At(.5, .4, 0), Panel(Circle(.55)).At(-.6, .3, 0)).Paint(White).Turn(y: 180);

    /// <summary>
    /// The fourth number of a tube's point is its thickness. The jet leaves the upper water at
    /// 1.02, peaks at 1.32 and ends at .26, just above the lower water at .24, and Around repeats
    /// it six times.
    /// </summary>
    static readonly Model Basin = Group(
        Lathe(.04, (1.32, 0), (1.32, .34), (1.12, .34), (1.12, .2)).Wedges(12, Lilac, White),
        Panel(Circle(1.14)).Paint(Water).Mark(Arc(.8, .05, 0, 359), White).Glow().Flat().Up(.24),
        Lathe((.3, .2), (.17, .45), (.17, .72), (.6, .92), (.64, 1.02)).Paint(White).DyeAbove(.86, Lilac),
        Panel(Circle(.62)).Paint(Water).Glow().Flat().Up(1.02),
        Tube((0, 1.02, .1, .04), (0, 1.32, .36, .055), (0, 1.08, .72, .055), (0, .26, .88, .035)).Coarse().Paint(Azure).Glow()
            .Outline(.4).Around(6));

    static readonly Model Wish =
        Puff(Star(.4).Rounded(.07), .24).Paint(Yellow).Glow(.5).Mark(Eyes(.04, .11, .02)).Mark(Smile(.06, -.06));

    static readonly Model Backdrop = (Ground + Distance).NoOutline();

    /// <summary>Models all that is slow to model side by side. Call it before building any of the plaza.</summary>
    public static void Prepare() => Parallel.Invoke(
        () => Backdrop.MeshAt(Lying),
        () => PlazaDetail.Prepare(
            [Basin, .. PlazaStands.Bodies, .. KeeperFigures.Heads, .. Scenery.Select(piece => BuildingDesigns.Of(piece.Key).Model)]));

    public static SceneObject Build() => new SceneObject("Ground").Add(new MeshRenderer { Mesh = Backdrop.MeshAt(Lying) });

    /// <summary>
    /// The motion looks up "Star" by name, so the part must keep it. The fountain is built about
    /// its own origin and is not moved to FountainPlace here.
    /// </summary>
    public static SceneObject Fountain() => new SceneObject("Fountain")
        .With(PlazaDetail.Show(Basin, "Basin"), PlazaDetail.Show(Wish, "Star").Placed(0, 1.62f).Turned(y: 180))
        .Living(Motion.Loop(5, (pose, t) => pose["Star"].Move(y: .07f * Rhythm.Sway(t, 2)).Turn(y: 24 * Rhythm.Sway(t))));

    /// <summary>The ground between two ovals of the lawn's shape, given by their half widths.</summary>
    static Model Belt(Paint paint, (double From, double To) radii) => Repeat(56, i =>
    {
        // Neighbouring belts use the same 56 angles, so their straight edges line up. The extra
        // .001 keeps the innermost belt, which starts at 0, from having two corners on one point.
        var (a, b) = (i * Math.Tau / 56, (i + 1) * Math.Tau / 56);
        return Panel(Polygon(On(radii.From + .001, a), On(radii.To, a), On(radii.To, b), On(radii.From + .001, b)));
    }).Paint(paint).Flat();

    /// <summary>
    /// Depth is scaled by Lawn.Y / Lawn.X, so a half width of 7 has a half depth of about 5.49.
    /// </summary>
    static (double, double) On(double radius, double angle) => (radius * Math.Cos(angle), radius * Lawn.Y / Lawn.X * Math.Sin(angle));

    static Model Isle(double width, double height, Paint paint) => Panel(Oval(width, height)).Above(0).Paint(paint).Turn(y: 180);

    public sealed record Piece(Item.Key.Case Key, Vector2 Place, float Size)
    {
        /// <summary>
        /// Applies Size and turns the piece to face -z, but leaves Place to the caller.
        /// </summary>
        public SceneObject Build() => PlazaDetail.Show(BuildingDesigns.Of(Key).Model, Key.ToString()).Scaled(Size).Turned(y: 180);
    }
}
