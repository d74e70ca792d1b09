namespace Nuva;

static class Heading
{
    /// <summary>One unit along an angle, anticlockwise from +x.</summary>
    public static Vector2 Of(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
