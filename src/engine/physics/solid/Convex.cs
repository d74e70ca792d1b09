using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Nuva.Engine.Physics;

/// <summary>
/// Any 3D shape, about its own centre: the skin round some points, padded by a ball and by a disc with two given spokes.
/// </summary>
readonly record struct Convex(Vector3[] Points, float Radius, Vector3 Spoke = default, Vector3 CrossSpoke = default)
    : ISupportMappable
{
    static readonly Vector3[] centreAlone = [default];

    public Bounds Bounds
    {
        get
        {
            var box = new Bounds(Points[0], Points[0]);
            foreach (var point in Points)
                box = box.Including(point);
            var padding = new Vector3(Radius) + Vector3.SquareRoot(Spoke * Spoke + CrossSpoke * CrossSpoke);
            return new(box.Min - padding, box.Max + padding);
        }
    }

    public static Convex Ball(float radius) => new(centreAlone, radius);

    // Most of a step is spent here, and a pile of coins has settled before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = new(direction.X, direction.Y, direction.Z), furthest = Points[0];
        var reach = float.NegativeInfinity;
        foreach (var point in Points)
        {
            if (Vector3.Dot(point, towards) is var along && along > reach)
                (reach, furthest) = (along, point);
        }
        if (Radius > 0 && towards.Length() is > 0 and var length)
            furthest += towards * (Radius / length);
        var across = new Vector2(Vector3.Dot(Spoke, towards), Vector3.Dot(CrossSpoke, towards));
        if (across.Length() is > 0 and var width)
            furthest += (Spoke * across.X + CrossSpoke * across.Y) / width;
        result = new(furthest.X, furthest.Y, furthest.Z);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
