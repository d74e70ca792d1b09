/*
 * Pairs two flags in a small value type that compares by content. Both operators and the object
 * overload of Equals lead to the typed Equals, so equality is decided in one place. Only the first
 * flag can change after construction; the last is fixed. A default value equals AllFalse.
 */
using System.Globalization;

namespace Nuva.Utils;

/// <summary>Two flags that travel together.</summary>
public struct Vector2Bool(bool first, bool last) : IEquatable<Vector2Bool>, IFormattable
{
    public static readonly Vector2Bool AllFalse = new(false, false);
    public static readonly Vector2Bool AllTrue = new(true, true);
    public static readonly Vector2Bool FalseTrue = new(false, true);
    public static readonly Vector2Bool TrueFalse = new(true, false);

    bool firstBool = first;
    readonly bool lastBool = last;

    public bool FirstBool { readonly get => firstBool; set => firstBool = value; }
    public readonly bool LastBool => lastBool;

    public static bool operator ==(Vector2Bool left, Vector2Bool right) => left.Equals(right);

    public static bool operator !=(Vector2Bool left, Vector2Bool right) => !left.Equals(right);

    public readonly bool Equals(Vector2Bool other) => firstBool == other.firstBool && lastBool == other.lastBool;

    public override readonly bool Equals(object? other) => other is Vector2Bool pair && Equals(pair);

    /// <summary>
    /// The shift binds tighter than the exclusive or. With 1 for true, (true, false) gives 1,
    /// (false, true) gives 4 and both true gives 5. Setting FirstBool changes the hash, so a
    /// changed copy no longer finds an entry stored under the old value.
    /// </summary>
    public override readonly int GetHashCode() => firstBool.ToInt() ^ lastBool.ToInt() << 2;

    public override readonly string ToString() => ToString(null, CultureInfo.InvariantCulture);

    /// <summary>"(True, False)", whatever the format.</summary>
    public readonly string ToString(string? format, IFormatProvider? formatProvider) =>
        $"({firstBool.ToString(formatProvider ?? CultureInfo.InvariantCulture)}, " +
        $"{lastBool.ToString(formatProvider ?? CultureInfo.InvariantCulture)})";
}
