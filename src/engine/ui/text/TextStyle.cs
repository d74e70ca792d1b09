namespace Nuva.Engine.UI;

public enum FontWeight { Medium, SemiBold, Bold }

/// <summary>A rim around each letter, <paramref name="Width"/> units thick.</summary>
public readonly record struct TextOutline(Color Color, float Width);

/// <summary>A copy of the letters and their outline, lying <paramref name="Drop"/> units lower.</summary>
public readonly record struct TextShadow(Color Color, float Drop);

/// <summary>How letters look. Vary one with <c>style with { Size = 48 }</c>.</summary>
public sealed record TextStyle(
    float Size, Color Color, FontWeight Weight = FontWeight.SemiBold, TextOutline? Outline = null, TextShadow? Shadow = null);
