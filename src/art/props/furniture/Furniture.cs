/*
 * Builds the models of household props by joining painted primitives, and holds the finished
 * models in static properties so that they are composed once. The private helpers below make the
 * parts that recur, such as books, fronds and toy blocks, and are called while those properties
 * are initialised. Static initialisers run from top to bottom, so the roles and the Sweets palette
 * have to stay above the models that read them.
 */
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>What stands on the floor of a room, sized for a pet 1 unit tall.</summary>
public static partial class Furniture
{
    public static readonly Role Wood = new(0xFFBE73), Cloth = new(0xFF94B8), Trim = new(0xFFF6E4);

    static readonly Paint[] Sweets = [0xFF6F6B, 0xFFD54D, 0x5CD6C0, 0xA97BFF, 0x58AEFF, 0x9BDB5A];

    /// <summary>
    /// Up comes before Warp because the warp scales heights about y = 0, so the bottom of the ring
    /// stays on the floor. The factor falls from about 1.67 at z = -.56 to .83 at z = .56, which
    /// makes a high back and a low front.
    /// </summary>
    public static Model PetBed { get; } = Group(
        Ring(.56, .15).Up(.15).Warp(p => p with { Y = p.Y * (1.25f - p.Z * .75f) }).Paint(Cloth),
        Ball(.54, .1, .54).Up(.12).Paint(Trim).NoOutline(),
        Puff(Star(.3).Rounded(.08), .2).Paint(0xFFDC5E).Mark(new Mark(Arc(.035, .016, 200, 340).At(.07, .02), 0x8A5A3C).Mirror())
            .Turn(x: -24, z: 12).At(.12, .44, -.2)).Scale(1.15, 1, .9);

    /// <summary>
    /// The three shelves are centred on .62, so they lie at .14, .62 and 1.10. Half their thickness
    /// of .08 puts their tops at .18, .66 and 1.14, the heights at which the contents are placed.
    /// The closing Paint(Wood) colours the frame and shelves, which name no paint themselves.
    /// </summary>
    public static Model Bookcase { get; } = Group(
        Block(1.3, 1.5, .06).At(0, .1, -.2).Paint(Wood.Darker(.45)).NoOutline(),
        Block(.1, 1.62, .48, round: .04).At(.66, 0, 0).Mirror(),
        Box(1.28, .08, .44).Row(3, y: .48).Up(.62),
        Box(1.54, .11, .54, round: .05).Up(1.62),
        Books(6).At(.14, 1.14, .04),
        Ball(.13).Paint(0x8FDCFF).Mark(Star(.07), 0xFFFFFF).At(-.45, 1.27, .06),
        Books(4).Flipped().At(-.27, .66, .04),
        Heartbox.At(.34, .66, .04),
        Block(.54, .34, .38, round: .06).Coarse(.5).Paint(0x7FDCC8).Mark(Rectangle(.2, .06, .03).At(0, .24), 0x3F9C94)
            .At(.3, .18, .04).Mirror())
        .Paint(Wood);

    public static Model PottedPlant { get; } = Group(
        Lathe(.04, (.2, 0), (.28, .36), (.33, .36), (.33, .48), (.26, .48), (.26, .42)).Paint(0xF2926B)
            .Mark(Heart(.08).At(0, .19), Trim),
        Panel(Circle(.27)).Flat().Up(.44).Paint(0x7A4E45),
        Frond(.66, 30, 0x4DBE7A).At(0, 0, .03).Mirror(), Frond(.92, 15, 0x3FA874).At(0, 0, -.05).Mirror(),
        Frond(.52, 0, 0x86D95F).At(0, 0, .12), Frond(1.1, 0, 0x66CC66).At(0, 0, -.13));

    public static Model Rug { get; } = Panel(Flower(1.92, petals: 20, dip: .87)).Paint(0x52C7B4)
        .Mark(Circle(1.56), Trim).Mark(Circle(1.46), 0x8CE3D2)
        .Mark(Enumerable.Range(0, 12).Select(i => new Mark(Star(.09).At(0, 1.24).Turn(i * 30), 0xC9F7EB).Fine()))
        .Flat().Up(.004);

    /// <summary>
    /// The index i * 5 % 6 gives 0, 5 and 4, so with Sweets[1] on top the four balls differ in
    /// colour.
    /// </summary>
    public static Model FoodBowl { get; } =
        Lathe(.03, (.27, 0), (.22, .17), (.17, .17), (.15, .08)).Paint(0x4FA3FF).Mark(Heart(.045).At(0, .08), Trim)
        + Repeat(3, i => Ball(.082).Paint(Sweets[i * 5 % 6]).At(0, .17, .085).Turn(y: 60 + i * 120))
        + Ball(.08).Paint(Sweets[1]).Up(.27);

    public static Model FloorLamp { get; } = Group(
        Cone(.22, .08, top: .16).Paint(Wood),
        Cylinder(.028, 1.4).Paint(Wood),
        Cone(.36, .44, top: .2).Paint(0xFFEDA6).DyeBelow(.07, Cloth).Glow(.7).Up(1.34),
        Ball(.045).Paint(Cloth).Up(1.81));

    public static Model ToyBall { get; } =
        Ball(.19).Wedges(6, Sweets[0], Trim, Sweets[4], Trim, Sweets[1], Trim).Turn(x: 50, z: 25).Up(.19);

    public static Model ToyBlocks { get; } = Group(
        ToyBlock(Sweets[3], Star(.085)).Turn(y: 14).At(.15, 0, 0),
        ToyBlock(Sweets[5], Circle(.07)).Turn(y: -10).At(-.14, 0, .03),
        ToyBlock(Sweets[0], Heart(.075)).Turn(y: 4).Up(.25));

    static Model Heartbox =>
        Block(.34, .22, .28).Paint(Cloth).Mark(Heart(.06).At(0, .1), Trim) + Box(.38, .07, .32).Paint(Trim).Up(.23);

    /// <summary>
    /// Each book takes its colour from Sweets[i], so count can be at most 6. The term i * 7 % 4
    /// runs 0, 3, 2, 1 and gives uneven heights from .3 to .384, and the offset centres the row on
    /// x = 0.
    /// </summary>
    static Model Books(int count) => Repeat(count, i =>
    {
        var height = .3 + i * 7 % 4 * .028;
        return Block(.115, height, .28).Paint(Sweets[i]).Mark(new Mark(Rectangle(.06, .035).At(0, height - .08), Trim).Fine())
            .At((i - (count - 1) / 2.0) * .13, 0, 0);
    });

    /// <summary>
    /// The leaf starts .1 below the tip of the stem so that the two overlap. Up(.42) comes last, so
    /// the frond leans about its foot and is then lifted into the pot.
    /// </summary>
    static Model Frond(double height, double lean, Paint green) =>
        (Tube(.014, (0, 0, 0), (0, height - .25, 0)).Paint(green.Darker(.2))
         + Puff(Leaf(.3, .5), .05).Paint(green).Mark(new Mark(Rectangle(.014, .32).At(0, .2), green.Lighter()).Fine())
             .Up(height - .35))
        .Curl(x: lean / 110).Turn(z: -lean * .7).Up(.42);

    static Model ToyBlock(Paint paint, Figure picture) =>
        Box(.25, .25, .25, round: .04).Coarse(.4).Paint(paint).Mark(picture, Trim).Up(.125);
}
