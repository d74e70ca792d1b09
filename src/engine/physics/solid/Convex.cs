using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Nuva.Engine.Physics;

/// <summary>Any 3D shape, about its own centre: the skin round some points, padded by a radius.</summary>
readonly record struct Convex(Vector3[] Points, float Radius) : ISupportMappable
{
    static readonly Vector3[] centreAlone = [default];

    public Bounds Bounds
    {
        get
        {
            var box = new Bounds(Points[0], Points[0]);
            foreach (var point in Points)
                box = box.Including(point);
            return box.Inflate(Radius);
        }
    }

    public static Convex Ball(float radius) => new(centreAlone, radius);

    /// <summary>Shifts points so that their mean is the origin, and says where it was.</summary>
    public static Vector3 Centre(Span<Vector3> points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
            sum += point;
        var mean = sum / points.Length;
        foreach (ref var point in points)
            point -= mean;
        return mean;
    }

    // Most of a step is spent here, and a pile of coins has settled before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction, furthest = Points[0];
        var reach = float.NegativeInfinity;
        foreach (var point in Points)
        {
            if (Vector3.Dot(point, towards) is var along && along > reach)
                (reach, furthest) = (along, point);
        }
        result = Radius > 0 && towards.Length() is > 0 and var length ? furthest + towards * (Radius / length) : furthest;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
