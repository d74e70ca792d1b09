/*
 * Formats counts, turns a bool into a number, compares floats and vectors within a tolerance, and
 * rotates points.
 */
using System.Globalization;

namespace Nuva.Utils.Extensions;

public static class ValueExtensions
{
    /// <summary>1500 becomes 1.5K, and likewise with M and B.</summary>
    public static string ToShorthandString(this int value, bool lowerCase = false)
    {
        if (value < 1_000)
            return value.ToString(CultureInfo.InvariantCulture);
        // The unit is the largest that fits, with at most one decimal: 2,340,000 / 1e6 gives 2.3M,
        // and 2,000 gives 2K. Negative values have already returned in full.
        var (unit, suffix) = value < 1_000_000 ? (1e3f, "K") : value < 1_000_000_000 ? (1e6f, "M") : (1e9f, "B");
        return (value / unit).ToString("0.#", CultureInfo.InvariantCulture) + (lowerCase ? suffix.ToLowerInvariant() : suffix);
    }

    public static int ToInt(this bool value) => value ? 1 : 0;

    /// <summary>
    /// The tolerance grows with the larger magnitude, about 0.001 at 1000. The tiny floor lets 0
    /// match 0, since the comparison is strict.
    /// </summary>
    public static bool Approximately(this float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    public static bool Approximately(this Vector2 a, Vector2 b) => a.X.Approximately(b.X) && a.Y.Approximately(b.Y);

    public static bool Approximately(this Vector2Basic a, Vector2Basic b) => a.x.Approximately(b.x) && a.y.Approximately(b.y);

    public static bool Approximately(this Vector3 a, Vector3 b) => a.XY.Approximately(b.XY) && a.Z.Approximately(b.Z);

    /// <summary>Turns a point about the origin, counter-clockwise, by an angle in degrees.</summary>
    public static Vector2 RotatePoint(this Vector2 point, float angle)
    {
        // The point goes to polar form and back, keeping its length: (0, 2) stands at 90 degrees,
        // so turning it by 90 gives 180 and about (-2, 0).
        var turned = (MathF.Atan2(point.Y, point.X) * Maths.Degrees + angle) % 360 * Maths.Radians;
        var (sin, cos) = MathF.SinCos(turned);
        return point.Length() * new Vector2(cos, sin);
    }
}
