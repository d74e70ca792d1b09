namespace Nuva.Engine.Modelling;

/// <summary>
/// What a shape is coloured with: 0xRRGGBB, a <see cref="Color"/>, a <see cref="Role"/>, or a shade of one of those.
/// </summary>
public abstract class Paint
{
    static readonly Color Shade = new(0.42f, 0.30f, 0.55f);

    public static implicit operator Paint(Color color) => new Mixed(_ => color);

    public static implicit operator Paint(int rgb) => Color.Hex((uint)rgb);

    public abstract Color In(Palette palette);

    public Paint Lighter(double amount = 0.3) => Mix(Color.White, amount);

    /// <summary>Darkens towards violet, which keeps a colour sweet where black would muddy it.</summary>
    public Paint Darker(double amount = 0.3) =>
        new Mixed(palette => In(palette) * Color.Lerp(Color.White, Shade, (float)amount));

    public Paint Mix(Paint other, double amount) =>
        new Mixed(palette => Color.Lerp(In(palette), other.In(palette), (float)amount));

    sealed class Mixed(Func<Palette, Color> mix) : Paint
    {
        public override Color In(Palette palette) => mix(palette);
    }
}
