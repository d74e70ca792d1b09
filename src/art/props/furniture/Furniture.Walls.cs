/*
 * Makes the window, curtains, notice board, picture and bunting that hang on walls. The fixed
 * pieces are built once and shared, while Bunting is worked out for the width asked for. Pieces
 * are layered by small steps along z, with frames and notes ahead of the panels behind them, so
 * that no two surfaces fight for the same depth.
 */
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

// What hangs on a wall is centred on the origin, with its back on the plane z = 0.
public static partial class Furniture
{
    /// <summary>
    /// The two hills are ovals centred low in the view, so that just their tops show, up to y = -.1
    /// and -.2. The round frame at .65 covers the edge of the panel at .62.
    /// </summary>
    public static Model RoundWindow { get; } = Group(
        Panel(Circle(.62)).Paint(0xD6F4FF).Fade(0x8FD6FF, -.2, .6)
            .Mark(Circle(.13).At(-.26, .28), 0xFFE566)
            .Mark(Blob((.1, .2), (.44, .2), (.42, .29), (.34, .3), (.34, .3), (.26, .37), (.18, .29), (.18, .29),
                (.1, .28)), 0xFFFFFF)
            .Mark(Oval(.6, .36).At(.3, -.46), 0x9FE070).Mark(Oval(.6, .3).At(-.34, -.5), 0x6CCB68).Glow().At(0, 0, .02),
        (Box(.04, 1.24, .04) + Box(1.24, .04, .04)).Paint(Trim).Outline(.5).At(0, 0, .05),
        Wire(Circle(.65), .065).Paint(Trim).At(0, 0, .05));

    /// <summary>A pair, tied back to fit the round window.</summary>
    public static Model Curtains { get; } = Group(
        Extrude(Drape, .1).Paint(Cloth)
            .Mark(new[] { (.62, .62), (.88, .55), (.74, .32), (.9, .08), (.9, -.52) }.Select(
                at => new Mark(Circle(.042).At(at.Item1, at.Item2), Trim).Fine())).At(0, 0, .16).Mirror(),
        Box(.26, .08, .16, round: .04).Paint(Sweets[1]).At(.91, -.24, .16).Mirror(),
        (Tube(.03, (-1.1, 0, 0), (1.1, 0, 0)) + Ball(.065).At(1.14, 0, 0).Mirror()).Paint(Wood).At(0, .84, .2));

    /// <summary>
    /// The notes stand .37 apart and are .29 wide, which leaves room for their small tilts.
    /// </summary>
    public static Model NoticeBoard { get; } = Group(
        Panel(1.2, .76).Paint(0xF0C991).At(0, 0, .02),
        Wire(Rectangle(1.24, .8, round: .1), .045).Paint(Wood.Darker(.2)).At(0, 0, .03),
        Note(0xFFFFFF, Star(.07), Sweets[1]).Turn(z: -6).At(.37, .05, .035),
        Note(0xFFF3A8, Heart(.06), Sweets[0]).Turn(z: 4).At(0, -.07, .035),
        Note(0xCDEFFF, Flower(.07), Sweets[3]).Turn(z: 7).At(-.37, .06, .035));

    /// <summary>
    /// The bands shrink by .05 and are .052 wide, so no paper shows between them. The clouds at .16
    /// to either side cover their feet, which end at .21, .16 and .11.
    /// </summary>
    public static Model RainbowPicture { get; } =
        Panel(.6, .46).Paint(0xE4F6FF)
            .Mark(new[] { 0, 1, 2 }.Select(i => new Mark(Arc(.21 - i * .05, .052, 0, 180).At(0, -.11), Sweets[i])))
            .Mark(new Mark(Oval(.1, .055).At(.16, -.12), 0xFFFFFF).Mirror()).At(0, 0, .02)
        + Wire(Rectangle(.64, .5, round: .06), .035).Paint(Trim).At(0, 0, .03);

    /// <summary>A string of flags whose ends are level with the origin.</summary>
    public static Model Bunting(double width)
    {
        // The cast drops any fraction, so flags are never closer than about .3: a width of 3.3
        // gives 11, and one below .3 gives a bare string.
        var flags = (int)(width / .3);
        // The string is laid out straight through seven points and then bent by Sag, which also
        // places the flags, so both follow one curve. A flag hangs in the middle of its share of
        // the width: of 11 over 3.3, the first is at x = -1.5.
        return (Tube(.01, [.. Enumerable.Range(0, 7).Select(i => (width * (i / 6.0 - .5), 0.0, 0.0))]).Paint(Trim).NoOutline()
                    .Warp(p => p with { Y = p.Y + (float)Sag(p.X) })
                + Repeat(flags, i => Flag(width * ((i + .5) / flags - .5), Sweets[i % Sweets.Length]))).At(0, 0, .04);

        // A parabola that is 0 at both ends, where x * x / width equals width / 4, and lowest in
        // the middle at a tenth of the width: -.33 for 3.3.
        double Sag(double x) => .4 * (x * x / width - width / 4);

        // The slope of Sag is .8 * x / width, and .8 radians is about 46 degrees, so this tilt
        // keeps a flag nearly square to the string. At the ends it comes to 23 degrees.
        Model Flag(double x, Paint paint) =>
            Extrude(Polygon((-.11, 0), (.11, 0), (0, -.25)).Rounded(.025), .015).Paint(paint).Outline(.6).Turn(z: 46 * x / width)
                .At(x, Sag(x), .01);
    }

    /// <summary>
    /// The curtain on the side of +x; Curtains mirrors it for the other. Points given twice mark
    /// the sharp turns, among them the waist at y = -.24, where the tie is placed. Moving one means
    /// moving the other.
    /// </summary>
    static Figure Drape => Blob(
        (.42, .82), (.42, .82), (1.02, .82), (1.02, .82), (1, -.2), (1.06, -.74), (1.06, -.74), (.72, -.74), (.72, -.74),
        (.82, -.24), (.82, -.24), (.55, .22));

    /// <summary>
    /// Left centred on the origin, so that NoticeBoard can tilt it about its middle before placing
    /// it. The pin at .15 stays inside the upper edge at .18.
    /// </summary>
    static Model Note(Paint paper, Figure doodle, Paint ink) =>
        Panel(.29, .36).Paint(paper).Mark(doodle.At(0, .02), ink)
            .Mark(new Mark(Rectangle(.18, .016).At(0, -.11), 0xB9A8D6).Fine())
        + Ball(.028).Paint(Sweets[0]).Outline(.5).At(0, .15, .015);
}
