/*
 * Builds the scenery of a clearing and the things found in it, with the animations of its chest.
 * The models are shared and made once, while the methods wrap them in new scene objects at each
 * call. Build plants four sides, turned by 90 degrees each, with woods, bushes and finds, and
 * leaves the woods and bushes open in the middle of a side. Build and Thicket draw from Rng, so
 * the order of their draws decides what a seed gives.
 */
using static Nuva.Art.Paints;
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>A clearing 60 units across, and what is found there. A doorway is built on its tile, leading out along +z.</summary>
public static class Glade
{
    const float LidSeconds = 0.6f, LidDegrees = -105;

    static readonly Paint Grass = 0x98DD70, Trail = 0xF6DDAE;
    /// <summary>
    /// Plant picks from these arrays at random, so adding or reordering kinds changes what an
    /// existing seed grows.
    /// </summary>
    static readonly Model[] Woods = [Trees.Elm, Trees.PillowOak, Trees.TwistedPine, Trees.Hickory];
    static readonly Model[] Bushes = [Plants.DenseBush, Plants.FloweringBush, Plants.TuftedShrub];

    static readonly Model[] Finds =
        [Rocks.Mossy, Plants.Mushrooms, Plants.Flowers(Pink), Plants.Flowers(Yellow), Plants.MushroomStump, Plants.Flowers(White)];

    /// <summary>
    /// The layers lie at -.1, -.07 and -.04, so grass, flowers and trail do not flicker through one
    /// another. The flowers wind outwards from 8 to 31.85 units in steps of 2.4 radians.
    /// </summary>
    static readonly Model Ground = Group(
        Panel(Circle(110)).Paint(Grass).Flat().Up(-.1), Panel(Flower(7, 9, .85)).Paint(Trail).Flat().Up(-.04),
        Repeat(160, i => Panel(Flower(.3)).Paint(i % 3 == 0 ? 0xFFD9EA : 0xFFFFFF).Flat()
            .At((8 + i * .15) * Math.Sin(i * 2.4), -.07, (8 + i * .15) * Math.Cos(i * 2.4)))).Glow().NoOutline();

    /// <summary>
    /// A hill is first moved out to 95 and then turned, which carries it round the clearing: twelve
    /// of them, 30 degrees apart, with heights of 15, 20 and 25 in turn.
    /// </summary>
    static readonly Model Hills = Repeat(12, i => Dome(26, 15 + i % 3 * 5).Coarse(8).Paint(i % 2 == 0 ? 0x86D3A0 : 0x9BDDB4)
        .At(0, -1, 95).Turn(y: i * 30 + 15)).NoOutline();

    static readonly Model Way = Panel(Rectangle(4.5, 60)).Paint(Trail).Flat().At(0, -.04, -4).Glow().NoOutline();
    static readonly Model Arch = Rocks.Arch;
    /// <summary>
    /// The yellow bands are .04 higher and .08 deeper than the wooden block, so they stand out from
    /// it and do not share its surfaces.
    /// </summary>
    static readonly Model Coffer = Block(2.6, 1.3, 1.7).Paint(Wood) + Block(.3, 1.34, 1.78).Paint(Yellow).At(.85, 0, 0).Mirror();

    /// <summary>
    /// Pushed forward by .85, half the depth of the coffer, so that the origin lies on the hinge at
    /// the back edge. Chest moves the lid back by the same amount; the two must change together or
    /// the lid swings about the wrong line.
    /// </summary>
    static readonly Model Lid = Group(
        Ball(1.34, .8, .9, square: .6).Above(0).Paint(Wood.Lighter(.15)), Box(2.74, .2, 1.84).Paint(Yellow),
        Box(.45, .55, .2).Paint(Yellow).At(0, -.1, .92)).At(0, 0, .85);

    static readonly Model Stars = Puff(Star(.28), .1).Paint(Yellow).Glow().Fan(5, 2, 130).Up(1.2);
    static readonly Model Pointer = Cone(.55, .8).Paint(Pink) + Cylinder(.22, .6).Paint(Pink).Up(-.6);
    static readonly Model Shade = Panel(Circle(.6)).Paint(Grass.Darker(.25)).Flat().Glow().NoOutline();

    /// <summary>Planted by <see cref="Rng"/>, so that one seed gives one glade.</summary>
    public static SceneObject Build() => new SceneObject("Glade")
        .With(Ground.ToObject("Ground", Detail.ForPixels(8)), Hills.ToObject("Hills", Detail.ForPixels(8)))
        .With(Enumerable.Range(0, 4).Select(side => new SceneObject("Side").Turned(y: side * 90)
            .With(((float[])[-34, -26, -18, -10, 10, 18, 26]).Select(x => Plant(Woods, x, Rng.Range(34f, 39f), 6)))
            .With(((float[])[-29, -22, -14, 14, 22]).Select(x => Plant(Bushes, x, 32, 4.5f)))
            .With(Enumerable.Range(0, 5).Select(i => Plant(Finds, Rng.Range(5f, 26f), 6 + i * 5, 2)))));

    public static SceneObject Gateway() => new SceneObject("Gateway").With(
        Way.ToObject("Trail", Detail.Far), Arch.ToObject("Arch", Detail.Middle).Scaled(5).Placed(0, 0, -6).Turned(y: 180));

    /// <summary>
    /// The tree stands in front at z = -3 and three bushes fill the space behind it, each picked
    /// through Rng.
    /// </summary>
    public static SceneObject Thicket() => new SceneObject("Thicket")
        .With(Plant(Woods, 0, -3, 6), Plant(Bushes, -5, -8, 4.5f), Plant(Bushes, 0, -8, 4.5f), Plant(Bushes, 5, -8, 4.5f));

    public static SceneObject Chest() =>
        Coffer.ToObject("Chest", Detail.Middle).With(Lid.ToObject("Lid", Detail.Middle).Placed(0, 1.3f, -0.85f));

    public static SceneObject Sparkles() => Stars.ToObject("Sparkles", Detail.Middle);

    /// <summary>Points up.</summary>
    public static SceneObject Arrow() => Pointer.ToObject("Arrow", Detail.Middle);

    public static SceneObject Spot() => Shade.ToObject("Shadow", Detail.Far);

    /// <summary>
    /// Expects to run on an object that holds a part named "Lid". The state "open" swings it back
    /// smoothly over .6 seconds, but "shut" is a still pose, so it is the fade of .3 seconds that
    /// brings the lid down.
    /// </summary>
    public static AnimationGraph ChestOpening(Parameter open, Parameter close) => new AnimationGraph()
        .State("shut", Motion.Once(LidSeconds, (pose, _) => pose["Lid"].Turn()))
        .State("open", Motion.Once(LidSeconds, (pose, t) => pose["Lid"].Turn(x: LidDegrees * Maths.SmoothStep(t))))
        .Go("shut", "open", When.Fired(open))
        .Go("open", "shut", When.Fired(close), fade: 0.3f);

    /// <summary>
    /// Abs turns the downward half of the sway into a second hop, so the chest does not sink below
    /// its resting height.
    /// </summary>
    public static AnimationGraph ChestHopping(Parameter isOn) => AnimationGraph.While(isOn,
        Motion.Loop(1.2f, (pose, t) => pose["Chest"].Move(y: 0.2f * MathF.Abs(Rhythm.Sway(t)))));

    /// <summary>
    /// The kind is drawn first, then the turn, then the scale; another order would give a different
    /// glade for the same seed. A size of 6 comes out between 5.4 and 7.2.
    /// </summary>
    static SceneObject Plant(Model[] kinds, float x, float z, float size) => Rng.Pick(kinds).ToObject("Plant", Detail.Middle)
        .Placed(x, 0, z).Turned(y: Rng.Range(150f, 210f)).Scaled(size * Rng.Range(0.9f, 1.2f));
}
