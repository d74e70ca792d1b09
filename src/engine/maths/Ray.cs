namespace Nuva.Engine;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane through <paramref name="point"/>; absent when it runs alongside or away.</summary>
    public Vector3? HitPlane(Vector3 point, Vector3 normal)
    {
        var approach = Vector3.Dot(Direction, normal);
        if (MathF.Abs(approach) < 1e-6f)
            return null;
        var distance = Vector3.Dot(point - Origin, normal) / approach;
        return distance >= 0 ? At(distance) : null;
    }
}
