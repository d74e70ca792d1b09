/*
 * Makes wall and floor models for a requested size, fitting whole numbers of stripes, panels and
 * planks to it, with Furniture.Trim as the colour of the panelling.
 */
using static Nuva.Engine.Modelling.Kit;

namespace Nuva.Art;

/// <summary>The bare walls and floors of rooms.</summary>
public static class RoomShell
{
    public static readonly Role Paper = new(0xD9CBFF), Boards = new(0xF5C896);

    /// <summary>Striped paper over panelling, standing on the plane z = 0.</summary>
    public static Model Wall(double width, double height)
    {
        // Counts are cut down to whole numbers: a width of 4 gives 5 stripes and 4 panels. The
        // height must exceed Dado, since the papered part is what remains above it.
        const double Dado = .8, Stripe = .36, PanelWidth = .9;
        return Group(
            Panel(width, height - Dado).Paint(Paper)
                .Stripes((int)(width / Stripe / 2), -width / 2, width / 2, Paper.Darker(.1), Axis.X)
                .Up((height + Dado) / 2),
            Panel(width, Dado).Paint(Furniture.Trim).Up(Dado / 2),
            Panel(Rectangle(.7, .38, round: .06)).Paint(0xFBE9D2).Row((int)(width / PanelWidth), x: PanelWidth).At(0, .45, .005),
            (Box(width, .08, .08).Up(Dado) + Block(width, .14, .06)).Paint(0xFFFFFF).Outline(.5)).Glow();
    }

    /// <summary>Planks that run from a wall on z = 0 towards +z.</summary>
    public static Model Floor(double width, double depth)
    {
        const double Plank = .55;
        // Rounding up covers the full width: 4 needs 8 planks, which overhang by .2 on either
        // side.
        var count = (int)Math.Ceiling(width / Plank);
        return Repeat(count, i => Panel(Plank, depth).Paint(Boards.Mix(0xE39F68, i * 5 % 3 * .14))
                .Band(Plank / 2 - .014, Plank / 2, Boards.Darker(.25), Axis.X)
                .Band(Joint(i), Joint(i) + .02, Boards.Darker(.25)).At((i - (count - 1) / 2.0) * Plank, -depth / 2, 0))
            .Flat();

        // The term plank * 3 % 5 runs 0, 3, 1, 4, 2, so neighbouring joints lie .6, 2.85, 1.35,
        // 3.6 and 2.1 from the wall.
        double Joint(int plank) => depth / 2 - .6 - plank * 3 % 5 * .75;
    }
}
