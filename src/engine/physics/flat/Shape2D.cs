namespace Nuva.Engine.Physics;

/// <summary>A shape on its object's x-y plane.</summary>
public sealed class Shape2D
{
    readonly Vector2[] points;

    Shape2D(Vector2[] points, float radius)
    {
        (this.points, Radius) = (points, radius);
        Edges = points.Length is 1 or 2 ? [new(points[0], points[^1])] : Outline(points);
    }

    /// <summary>A polygon's corners as they were given.</summary>
    public IReadOnlyList<Vector2> Points => points;

    internal float Radius { get; }
    internal Segment[] Edges { get; }

    public static Shape2D Circle(float radius) => new([default], radius);

    /// <summary>Upright; the height includes the round ends.</summary>
    public static Shape2D Capsule(float radius, float height) =>
        height > 2 * radius ? new([new(0, radius - height / 2), new(0, height / 2 - radius)], radius) : Circle(radius);

    public static Shape2D Box(float width, float height) =>
        Polygon(new(-width / 2, -height / 2), new(width / 2, -height / 2),
            new(width / 2, height / 2), new(-width / 2, height / 2));

    /// <summary>Any outline, concave too. It may run in to a hole, round it, and back out along the same line.</summary>
    public static Shape2D Polygon(params IEnumerable<Vector2> corners) => new([.. corners], 0);

    public Shape2D At(Vector2 offset) => new(Array.ConvertAll(points, point => point + offset), Radius);

    // The way in to a hole and out again is no wall, though it may run straight across the hole.
    static Segment[] Outline(Vector2[] corners)
    {
        Segment[] all = [.. corners.Select((corner, i) => new Segment(corner, corners[(i + 1) % corners.Length]))];
        return Array.FindAll(all, edge => !all.Contains(new Segment(edge.To, edge.From)));
    }
}
