namespace Nuva.Engine.Modelling;

/// <summary>What a shape inherits from the steps of the recipe around it.</summary>
readonly record struct Style(Detail Detail, Paint Paint, Palette Palette, float Outline = 1, float Glow = 0, int Part = 0)
{
    public Color ColorOf(Paint paint) => paint.In(Palette);

    /// <summary>The style for something that will be shown <paramref name="factor"/> times larger than it is made.</summary>
    public Style Magnified(float factor) => factor == 1 ? this : this with { Detail = new(Detail.Tolerance / factor) };
}
