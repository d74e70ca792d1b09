namespace Nuva.Utils;

public record struct Vector2Bool(bool FirstBool, bool LastBool) : IFormattable
{
    public static readonly Vector2Bool AllFalse = new(false, false);
    public static readonly Vector2Bool AllTrue = new(true, true);
    public static readonly Vector2Bool FalseTrue = new(false, true);
    public static readonly Vector2Bool TrueFalse = new(true, false);

    public bool LastBool { get; } = LastBool;

    public override readonly int GetHashCode() => FirstBool.ToInt() ^ LastBool.ToInt() << 2;

    public override readonly string ToString() => $"({FirstBool}, {LastBool})";

    public readonly string ToString(string? format, IFormatProvider? formatProvider) => ToString();
}
