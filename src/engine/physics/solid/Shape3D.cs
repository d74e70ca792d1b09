namespace Nuva.Engine.Physics;

/// <summary>A convex shape in its object's space.</summary>
public sealed class Shape3D
{
    const int CylinderSides = 12;

    Shape3D(Vector3[] points, float radius)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        (Points, Radius) = (points, radius);
    }

    internal Vector3[] Points { get; }
    internal float Radius { get; }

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
    public static Shape3D Cylinder(float radius, float height) => Hull(
        from side in Enumerable.Range(0, CylinderSides)
        from y in new[] { -height / 2, height / 2 }
        select Quaternion.Euler(0, 360f * side / CylinderSides, 0).Rotate(new(radius, y, 0)));

    /// <summary>The tightest skin round some points, such as a mesh's vertices. Its cost grows with their number.</summary>
    public static Shape3D Hull(IEnumerable<Vector3> points) => new([.. points.Distinct()], 0);

    public Shape3D At(Vector3 offset) => new(Array.ConvertAll(Points, point => point + offset), Radius);

    /// <summary>A round shape stays round, by the largest of its object's scales.</summary>
    internal float RadiusAt(Vector3 scale) => Radius * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
}
