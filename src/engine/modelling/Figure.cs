namespace Nuva.Engine.Modelling;

/// <summary>A closed flat outline in x and y, to be extruded, puffed up or laid on a surface as a mark.</summary>
public sealed class Figure
{
    readonly Func<Detail, IEnumerable<Vector2>> trace;

    internal Figure(Func<Detail, IEnumerable<Vector2>> trace) => this.trace = trace;

    public Figure At(double x, double y) => Moved(Matrix3x2.CreateTranslation((float)x, (float)y), 1);

    /// <summary>Turns +x towards +y.</summary>
    public Figure Turn(double degrees) => Moved(Matrix3x2.CreateRotation((float)degrees * Maths.Radians), 1);

    public Figure Scale(double factor) => Scale(factor, factor);

    public Figure Scale(double x, double y) =>
        Moved(Matrix3x2.CreateScale((float)x, (float)y), (float)Math.Max(Math.Abs(x), Math.Abs(y)));

    public Figure Flipped() => Scale(-1, 1);

    /// <summary>Rounds every corner off, starting <paramref name="reach"/> before it.</summary>
    public Figure Rounded(double reach) =>
        new(detail => Curves.RoundCorners(Points(detail), closed: true, (float)reach, detail).Select(point => point.Position));

    /// <summary>What lies on or above the height <paramref name="y"/>.</summary>
    public Figure Above(double y) => Clipped(new(0, (float)y), Vector2.UnitX);

    public Figure Below(double y) => Clipped(new(0, (float)y), -Vector2.UnitX);

    /// <summary>The corners, running from +x towards +y, with no point repeated.</summary>
    internal List<Vector2> Points(Detail detail)
    {
        var points = new List<Vector2>();
        foreach (var point in trace(detail))
            if (points.Count == 0 || !Same(point, points[^1]))
                points.Add(point);
        if (points.Count > 1 && Same(points[0], points[^1]))
            points.RemoveAt(points.Count - 1);
        if (Polygons.Area(points) < 0)
            points.Reverse();
        return points;

        static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-11f;
    }

    Figure Moved(Matrix3x2 matrix, float growth) =>
        new(detail => trace(new(detail.Tolerance / growth)).Select(point => Vector2.Transform(point, matrix)));

    Figure Clipped(Vector2 on, Vector2 along) => new(detail =>
    {
        var kept = new List<Vector2>();
        Polygons.KeepLeft(Points(detail), on, on + along, kept);
        return kept;
    });
}
