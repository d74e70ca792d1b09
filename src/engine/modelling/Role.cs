namespace Nuva.Engine.Modelling;

/// <summary>
/// A named colour in a recipe, such as cloth or trim. It shows as <paramref name="usual"/> until a palette recasts it.
/// </summary>
public sealed class Role(Paint usual) : Paint
{
    public override Color In(Palette palette) => palette.Find(this) ?? usual.In(palette);
}
