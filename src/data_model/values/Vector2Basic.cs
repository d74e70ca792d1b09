using System.Globalization;
using System.Numerics;

namespace Nuva.Utils;

/// <summary>A pair of numbers as scripts store it. Two are equal when they are approximately so.</summary>
public struct Vector2Basic(float x, float y) : IEquatable<Vector2Basic>, IFormattable
{
    public static readonly Vector2Basic Zero = new(0, 0);

    [Wire("x")] public float x = x;
    [Wire("y")] public float y = y;

    public static implicit operator Vector2(Vector2Basic pair) => new(pair.x, pair.y);

    public readonly bool Equals(Vector2Basic other) => IsNear(x, other.x) && IsNear(y, other.y);

    public override readonly string ToString() => ToString(null);

    public readonly string ToString(string? format, IFormatProvider? formatProvider = null)
    {
        format = string.IsNullOrEmpty(format) ? "F2" : format;
        formatProvider ??= CultureInfo.InvariantCulture;
        return $"({x.ToString(format, formatProvider)}, {y.ToString(format, formatProvider)})";
    }

    // The same nearness as the game's other float comparisons.
    static bool IsNear(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
