namespace Nuva.Engine.Modelling;

static class BallShape
{
    /// <summary>Rings have fewer points towards the poles, which saves about a third of the triangles.</summary>
    public static void Make(Workbench bench, Style style, Vector3 radii, float square)
    {
        var power = 2 + 6 * square * square + 1.5f * square;
        var sides = style.Detail.Sides(MathF.Max(radii.X, radii.Z) * (1 + square));
        var rings = 2 * Math.Max(1, (style.Detail.Sides((radii.Y + MathF.Max(radii.X, radii.Z)) / 2 * (1 + square)) + 2) / 4);
        var (above, aboveCount) = (bench.Begin(style), 0);
        for (var ring = 0; ring <= rings; ring++)
        {
            var (width, height) = MathF.SinCos(ring * MathF.PI / rings);
            var count = ring == 0 || ring == rings ? 1 : Math.Clamp(2 * (int)MathF.Ceiling(sides * width / 2 + 0.3f), 4, sides);
            for (var i = 0; i < count; i++)
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / count);
                var (position, normal) = Squared(new(sin * width, height, cos * width), power);
                bench.Add(position * radii, (normal / radii).Normalized);
            }
            if (ring > 0)
                Stitch(bench, above, aboveCount, above + aboveCount, count);
            (above, aboveCount) = (above + aboveCount, count);
        }
    }

    static (Vector3 Position, Vector3 Normal) Squared(Vector3 direction, float power)
    {
        if (power == 2)
            return (direction, direction);
        var size = Vector3.Abs(direction);
        var slope = new Vector3(MathF.Pow(size.X, power - 1), MathF.Pow(size.Y, power - 1), MathF.Pow(size.Z, power - 1));
        return (direction / MathF.Pow(Vector3.Dot(slope, size), 1 / power), Vector3.CopySign(slope, direction));
    }

    static void Stitch(Workbench bench, int upper, int upperCount, int lower, int lowerCount)
    {
        for (int i = 0, j = 0; i < upperCount || j < lowerCount;)
            if (j == lowerCount || (i < upperCount && (2 * i + 1) * lowerCount < (2 * j + 1) * upperCount))
                bench.Triangle(upper + i, upper + ++i % upperCount, lower + j % lowerCount);
            else
                bench.Triangle(lower + j, lower + ++j % lowerCount, upper + i % upperCount);
    }
}
