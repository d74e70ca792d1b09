/*
 * Builds a box with rounded edges from the rings of a sphere, by moving each eighth of it out to
 * its own corner of an inner core, skinning the rings and closing the first and last with flat
 * lids.
 */
namespace Nuva.Engine.Modelling;

static class BoxShape
{
    /// <summary>The eight corners of a ball, pulled apart.</summary>
    public static void Make(Workbench bench, Style style, Vector3 half, float round)
    {
        if (round < style.Detail.Tolerance)
            round = 0;
        var steps = style.Detail.ArcSteps(round, MathF.PI / 2);
        var (core, sides, rings) = (half - new Vector3(round), 4 * (steps + 1), 2 * (steps + 1));
        var first = bench.Begin(style);
        for (var ring = 0; ring < rings; ring++)
        {
            var lower = ring > steps;
            // Each half has its own ring at the middle angle: with 2 steps, rings 2 and 3 both lie
            // at 90 degrees, and the straight wall spans them.
            var (width, height) = MathF.SinCos((lower ? ring - 1 : ring) * MathF.PI / 2 / steps);
            for (var side = 0; side < sides; side++)
            {
                var quarter = side / (steps + 1);
                var (sin, cos) = MathF.SinCos((side - quarter) * MathF.PI / 2 / steps);
                var normal = new Vector3(sin * width, height, cos * width);
                var corner = new Vector3(quarter < 2 ? 1 : -1, lower ? -1 : 1, quarter is 0 or 3 ? 1 : -1);
                bench.Add(core * corner + normal * round, normal);
            }
        }
        bench.Skin(first, rings, sides);
        foreach (var lid in (ReadOnlySpan<int>)[first, first + (rings - 1) * sides])
        {
            // A quarter of the ring's points sits at each corner, so these offsets pick the four
            // corners.
            bench.Triangle(lid, lid + sides / 4, lid + sides / 2);
            bench.Triangle(lid, lid + sides / 2, lid + sides * 3 / 4);
        }
    }
}
