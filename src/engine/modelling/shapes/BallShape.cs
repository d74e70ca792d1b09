/*
 * Builds ball meshes that range from an ellipsoid to nearly a box. Two entry points choose the
 * angles of the rings and the number of points on each, and coarse facing balls fall back to the
 * plain kind. Both pass these pairs to one skinning routine, which adds the poles, places the
 * points and stitches each ring to the one before.
 */
namespace Nuva.Engine.Modelling;

static class BallShape
{
    /// <summary>Rings have fewer points towards the poles, which saves about a third of the triangles.</summary>
    public static void Make(Workbench bench, Style style, Vector3 radii, float square)
    {
        var girth = MathF.Max(radii.X, radii.Z);
        var sides = style.Detail.Sides(girth * (1 + square));
        // From pole to pole is half a turn, hence half the steps of a full circle.
        var rings = Math.Max(3, style.Detail.Sides((radii.Y + girth) / 2 * (1 + square)) / 2);
        // With 16 sides, the ring at 30 degrees gets 2 * ceil(4.3) = 10 points, and the equator's
        // 18 are cut to 16.
        Skin(bench, style, radii, square, facing: false, Enumerable.Range(1, rings - 1).Select(ring => ring * MathF.PI / rings)
            .Select(angle => (angle, Math.Clamp(2 * (int)MathF.Ceiling(sides * MathF.Sin(angle) / 2 + 0.3f), 4, sides))));
    }

    /// <summary>
    /// With its poles on z, and its rings and their points crowded towards the rim that is seen from the front.
    /// </summary>
    public static void MakeFacing(Workbench bench, Style style, Vector3 radii, float square)
    {
        var plain = style.Detail.Sides(MathF.Max(radii.X, radii.Y) * (1 + square));
        if (plain < 10)
        {
            Make(bench, style, radii, square);
            return;
        }
        var (sides, steps) = (plain * 1.5f, Math.Max(2, (int)(plain / 5.2f + 0.4f)));
        // The curve in t narrows the gaps at the rim and widens them at the poles: t = 0.5 lands
        // at 129 degrees, not 135. Skin adds the poles, where t is -1 and 1.
        Skin(bench, style, radii, square, facing: true, Enumerable.Range(1 - steps, 2 * steps - 1)
            .Select(ring => (float)ring / steps).Select(t => MathF.PI / 2 * (1 + t * (0.75f + 0.25f * MathF.Abs(t))))
            .Select(angle => (angle, Math.Max(4, 2 * (int)MathF.Round(sides * MathF.Pow(MathF.Sin(angle), 1.8f) / 2)))));
    }

    static void Skin(Workbench bench, Style style, Vector3 radii, float square, bool facing, IEnumerable<(float, int)> rings)
    {
        // 0 gives exactly 2, a true ellipsoid; 1 gives 9.5, nearly a box.
        var power = 2 + 6 * square * square + 1.5f * square;
        var (above, aboveCount) = (bench.Begin(style), 0);
        foreach (var (angle, count) in rings.Prepend((0, 1)).Append((MathF.PI, 1)))
        {
            var (width, height) = MathF.SinCos(angle);
            for (var i = 0; i < count; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / count);
                var (position, normal) =
                    Squared(facing ? new(sin * width, cos * width, height) : new(sin * width, height, cos * width), power);
                // Stretching a surface tilts its normals the opposite way, so they are divided by
                // what the positions are multiplied by.
                bench.Add(position * radii, (normal / radii).Normalized);
            }
            if (aboveCount > 0)
                bench.Stitch(above, aboveCount, above + aboveCount, count);
            (above, aboveCount) = (above + aboveCount, count);
        }
    }

    static (Vector3 Position, Vector3 Normal) Squared(Vector3 direction, float power)
    {
        if (power == 2)
            return (direction, direction);
        var size = Vector3.Abs(direction);
        var slope = new Vector3(MathF.Pow(size.X, power - 1), MathF.Pow(size.Y, power - 1), MathF.Pow(size.Z, power - 1));
        // The dot product sums the coordinates' powers, and dividing by its root puts the point
        // where that sum is 1. The normal is not yet of unit length.
        return (direction / MathF.Pow(Vector3.Dot(slope, size), 1 / power), Vector3.CopySign(slope, direction));
    }
}
