namespace Nuva.Engine.Physics;

/// <summary>A convex shape in its object's space.</summary>
public sealed class Shape3D
{
    Shape3D(Vector3[] points, float radius, float disc = 0)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        (Points, Radius, Disc) = (points, radius, disc);
    }

    internal Vector3[] Points { get; }
    internal float Radius { get; }
    internal float Disc { get; }

    public static Shape3D Sphere(float radius) => new([default], radius);

    /// <summary>Upright; the height includes the round ends.</summary>
    public static Shape3D Capsule(float radius, float height) =>
        height > 2 * radius ? new([new(0, radius - height / 2, 0), new(0, height / 2 - radius, 0)], radius) : Sphere(radius);

    public static Shape3D Box(float width, float height, float depth) => Box(Bounds.Around(default, new(width, height, depth)));

    public static Shape3D Box(Bounds box) => Hull(
        from x in new[] { box.Min.X, box.Max.X }
        from y in new[] { box.Min.Y, box.Max.Y }
        from z in new[] { box.Min.Z, box.Max.Z }
        select new Vector3(x, y, z));

    /// <summary>Upright, like a coin lying flat.</summary>
    public static Shape3D Cylinder(float radius, float height) => new([new(0, -height / 2, 0), new(0, height / 2, 0)], 0, radius);

    /// <summary>The tightest skin round some points, such as a mesh's vertices. Its cost grows with their number.</summary>
    public static Shape3D Hull(IEnumerable<Vector3> points) => new([.. points.Distinct()], 0);

    public Shape3D At(Vector3 offset) => new(Array.ConvertAll(Points, point => point + offset), Radius, Disc);

    /// <summary>Turned and scaled, about its centre. A sphere or a capsule stays round, by the largest of the scales.</summary>
    internal Convex Place(in Matrix4x4 matrix, Vector3[] placed, out Vector3 centre)
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < Points.Length; i++)
            sum += placed[i] = Vector3.TransformNormal(Points[i], matrix);
        var mean = sum / Points.Length;
        foreach (ref var point in placed.AsSpan())
            point -= mean;
        centre = matrix.Translation + mean;

        Vector3 x = matrix.X.AsVector3(), y = matrix.Y.AsVector3(), z = matrix.Z.AsVector3();
        return new(placed, Radius * MathF.Max(x.Length(), MathF.Max(y.Length(), z.Length())), x * Disc, z * Disc);
    }
}
