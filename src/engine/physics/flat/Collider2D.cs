/*
 * Holds a shape's edges in world coordinates and hands them out as a Patch for overlap tests and
 * casts. Place rewrites them only when CatchUp finds that the shape or the pose has changed. A
 * Patch looks into the same array, so it should not be kept across a move.
 */
namespace Nuva.Engine.Physics;

/// <summary>A collider on the world's x-y plane, at every depth.</summary>
public sealed class Collider2D : Collider
{
    Segment[] edges = [];
    float radius;

    public required Shape2D Shape
    {
        get;
        set
        {
            field = value;
            edges = new Segment[value.Edges.Length];
            Reshape();
        }
    }

    internal Patch Patch
    {
        get
        {
            // Must come first: radius is read before Bounds, whose own CatchUp would be too late
            // for it.
            CatchUp();
            return new(edges, radius, Bounds);
        }
    }

    public bool Contains(Vector2 point) => IsActive && Patch.Overlaps(new([new(point, point)], 0));

    internal override bool Touches(Collider other, float gap) => Patch.Overlaps(((Collider2D)other).Patch, gap);

    private protected override Bounds Place(in Matrix4x4 world)
    {
        for (var i = 0; i < edges.Length; i++)
            edges[i] = new(Vector2.Transform(Shape.Edges[i].From, world), Vector2.Transform(Shape.Edges[i].To, world));
        // Circles stay round under uneven scale: radius 1 at scale (2, 3) becomes 3.
        radius = Shape.Radius * MathF.Max(MathF.Abs(Owner.Scale.X), MathF.Abs(Owner.Scale.Y));
        return new Patch(edges, radius).Bounds;
    }
}
