namespace Nuva.Art;

/// <summary>
//  The lie of the backyard's island. A spot is a world (x, y); a place is counted in cells from the middle of the first plot,
// with
/// x running down to the right and y down to the left.
/// </summary>
public static class Island
{
    public const int PlotCells = 10;

    /// <summary>Behind everything that stands.</summary>
    public const float GroundDepth = 800;

    /// <summary>The degrees by which whatever stands leans towards the viewer.</summary>
    public const float Tilt = 27.3678f;

    const float Diagonal = 0.70710678f;

    /// <summary>Places, four cells apart, so that no plot lies in another's border.</summary>
    public static readonly Vector2[] PlotCentres = [new(0, 0), new(-14, 0), new(0, -14), new(-14, -14), new(-28, 0), new(0, -28)];

    /// <summary>Spots on the edge of the grass, anticlockwise.</summary>
    public static readonly Vector2[] Coast =
    [
        new(0, -4.9f), new(3.6f, -3.9f), new(6.6f, -2.1f), new(10.2f, -0.9f), new(14.5f, 0.3f), new(19.5f, 2.6f),
        new(25.5f, 4.6f),
        new(30, 8.6f), new(29.5f, 13.4f), new(23.5f, 16.6f), new(14.5f, 18.8f), new(5, 18.2f), new(-4, 19.2f), new(-14, 18.4f),
        new(-23, 16.9f), new(-29, 13.6f), new(-30.6f, 8.6f), new(-26, 4.2f), new(-20, 1.6f), new(-15.2f, -1), new(-11, -2.6f),
        new(-7.2f, -3.2f), new(-3.6f, -4.4f),
    ];

    /// <summary>Straight walks, from one place to another.</summary>
    public static readonly (Vector2 From, Vector2 To)[] Paths =
    [
        (new(-7, 7), new(-7, -34)), (new(7, -7), new(-34, -7)), (new(-21, 7), new(-21, -21)), (new(7, -21), new(-21, -21)),
        (new(7, -7), new(7, -2.5f)),
    ];

    /// <summary>The place where the pier leaves the land.</summary>
    public static readonly Vector2 PierHead = new(7.4f, -2.5f);

    public static readonly Vector2 Mooring = ToWorld(new(12.2f, -0.2f));
    public static readonly Vector2 Pond = new(-10, 15);

    /// <summary>Spots where butterflies gather.</summary>
    public static readonly Vector2[] Glades =
        [new(-8, -0.6f), new(4.6f, -1.6f), new(0.5f, 5.4f), new(-11, 15), new(10, 14), new(20, 5), new(-20, 5)];

    public static Vector2 ToWorld(Vector2 place) => new Vector2(place.X - place.Y, -(place.X + place.Y) / 2) * Diagonal;

    public static Vector2 ToPlace(Vector2 spot) => new Vector2(spot.X - 2 * spot.Y, -spot.X - 2 * spot.Y) * Diagonal;

    /// <summary>In cells; negative on a plot.</summary>
    internal static float DistanceToPlots(Vector2 spot) => PlotCentres.Min(centre =>
        Vector2.Abs(ToPlace(spot) - centre) is var away ? MathF.Max(away.X, away.Y) - PlotCells / 2f : 0);

    /// <summary>In cells, from the middle of the nearest.</summary>
    internal static float DistanceToPaths(Vector2 spot) => Paths.Min(path => Vector2.Distance(
        ToPlace(spot), Vector2.Clamp(ToPlace(spot), Vector2.Min(path.From, path.To), Vector2.Max(path.From, path.To))));

    internal static bool IsInPond(Vector2 spot) => ((spot - Pond) / new Vector2(4.4f, 2.2f)).Length() < 1;

    /// <summary>The coast as a smooth line, so many cells out to sea, and rippled a little.</summary>
    internal static Vector2[] Shore(float outwards, float ripple = 0, int ripples = 29)
    {
        const int Steps = 10;
        var count = Coast.Length * Steps;
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var along = (At(i + 1) - At(i - 1)) * new Vector2(1, 2);
            var reach = outwards + ripple * MathF.Sin(i * ripples * MathF.Tau / count);
            return At(i) + new Vector2(along.Y, -along.X).Normalized * new Vector2(1, 0.5f) * reach;
        })];

        Vector2 At(int step)
        {
            var (knot, part) = Math.DivRem(step + count, Steps);
            var (a, b, c, d, t) = (Knot(knot - 1), Knot(knot), Knot(knot + 1), Knot(knot + 2), (float)part / Steps);
            return b + t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))) / 2;
        }

        static Vector2 Knot(int index) => Coast[index % Coast.Length];
    }

    internal static bool IsWithin(Vector2[] outline, Vector2 spot)
    {
        var isInside = false;
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            isInside ^= a.Y > spot.Y != b.Y > spot.Y && spot.X < a.X + (spot.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }
        return isInside;
    }

    /// <summary>Spots spread evenly but in no rows over the island and the sea round it, the same in every run.</summary>
    internal static IEnumerable<Vector2> Scatter(int count, int seed)
    {
        var luck = new Random(seed);
        var side = (int)MathF.Sqrt(count);
        return Enumerable.Range(0, side * side).Select(i => new Vector2(-40, -13) + new Vector2(80, 38) / side
            * new Vector2(i % side + luck.NextSingle() * 0.85f, i / side + luck.NextSingle() * 0.85f));
    }
}
