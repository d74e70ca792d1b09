/*
 * Turns a profile, with x as the distance from the axis and y as the height, into a solid around
 * the y axis; each point becomes a ring of equally many vertices, even on the axis, so that one
 * call can skin them all.
 */
namespace Nuva.Engine.Modelling;

static class LatheShape
{
    /// <summary>Brings both ends of a profile to the axis, and runs it so that the outside is on its right.</summary>
    public static List<Vector2> Capped(List<Vector2> profile)
    {
        // Changes the list it is given, which must not be empty: (2, 0), (2, 5) becomes (0, 0),
        // (2, 0), (2, 5), (0, 5).
        if (profile[0].X > 0)
            profile.Insert(0, new(0, profile[0].Y));
        if (profile[^1].X > 0)
            profile.Add(new(0, profile[^1].Y));
        if (Polygons.Area(profile) < 0)
            profile.Reverse();
        return profile;
    }

    public static void Make(Workbench bench, Style style, List<EdgePoint> profile)
    {
        var sides = Math.Max(6, style.Detail.Sides(profile.Max(point => point.Position.X)));
        var first = bench.Begin(style);
        foreach (var (at, slope) in profile)
        {
            // On the axis the whole ring is one point, so its vertices share a normal straight up
            // or down.
            var normal = at.X > 0 ? slope : new(0, MathF.Sign(slope.Y));
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                bench.Add(new(sin * at.X, at.Y, cos * at.X), new(sin * normal.X, normal.Y, cos * normal.X));
            }
        }
        bench.Skin(first, profile.Count, sides);
    }
}
