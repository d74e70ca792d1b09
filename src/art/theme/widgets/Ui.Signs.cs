namespace Nuva.Art;

public static partial class Ui
{
    /// <summary>The red dot that says something is new, already on its parent's top right corner.</summary>
    public static SceneObject Dot() => Sticker(Theme.Red).Named("Dot").Size(44);

    /// <summary>A red dot with a count or a short word in it.</summary>
    public static SceneObject Badge(string text, Color? color = null) => Badge(text, out _, color);

    /// <inheritdoc cref="Badge(string, Color?)"/>
    public static SceneObject Badge(string text, out UiLabel label, Color? color = null) =>
        Sticker(color ?? Theme.Red).Named("Badge").Height(56).Row().Padding(19, 0)
            .With(Label(text, Theme.Tag with { Shadow = null }).As(out label));

    /// <summary>A small coloured label, such as "Easy" or "Level 4".</summary>
    public static SceneObject Chip(string text, Color color, Sprite? icon = null) => Chip(text, out _, color, icon);

    /// <inheritdoc cref="Chip(string, Color, Sprite)"/>
    public static SceneObject Chip(string text, out UiLabel label, Color color, Sprite? icon = null)
    {
        var isPaper = Theme.IsPaper(color);
        return Plate(color, isPaper ? PlateStyle.FlatPill : PlateStyle.Badge).Named("Chip").Height(60).Row(8).Padding(22, 0)
            .With(IconIfAny(icon, 44)).With(Label(text, isPaper ? Theme.Strong with { Size = 32 } : Theme.Tag).As(out label));
    }

    /// <summary>An icon with a number beside it, such as a price.</summary>
    public static SceneObject Amount(Sprite icon, string text, TextStyle? style = null) => Amount(icon, text, out _, style);

    /// <inheritdoc cref="Amount(Sprite, string, TextStyle)"/>
    public static SceneObject Amount(Sprite icon, string text, out UiLabel label, TextStyle? style = null) =>
        Box("Amount").Row(8).With(Icon(icon, (style ??= Theme.Number).Size * 1.25f), Label(text, style).As(out label));

    /// <summary>A pill with a large icon over its left end, such as the coin count.</summary>
    public static SceneObject Counter(Sprite icon, out UiLabel label) =>
        Box("Counter").Size(300, 108).With(
            Pill().Stretch(44, 10, 0, 10),
            Icon(icon, 112).At(Anchor.Left, -4),
            Label("0", Theme.Number, Anchor.Right).Stretch(112, 14, 30, 22).As(out label));

    public static SceneObject Spinner(float size = 140) => Icon(Shapes.Spinner, size).Named("Spinner").Add(new Spin());

    /// <summary>Slowly turning light, to go behind a reward.</summary>
    public static SceneObject Rays(float size, Color? color = null) =>
        Icon(Shapes.Rays, size).Named("Rays").Floating().At(Anchor.Centre)
            .Set<UiImage>(image => image.Color = color ?? Color.Hex(0xFFE066)).Add(new Spin { SecondsPerTurn = 16 });

    /// <summary>
    /// What a list shows when there is nothing in it: an icon or one of the <see cref="Mascots"/>, and a friendly line.
    /// </summary>
    public static SceneObject Empty(Sprite picture, string line, string? hint = null)
    {
        var empty = Empty(picture, out var said);
        said.Text = line;
        return hint is null ? empty : empty.With(Hint(hint));
    }

    /// <summary>The same, with its words given later: why a list could not be had, say, which changes.</summary>
    public static SceneObject Empty(Sprite picture, out UiLabel line, out UiLabel hint) =>
        Empty(picture, out line).With(Hint("").As(out hint));

    static SceneObject Empty(Sprite picture, out UiLabel line) => Box("Empty").Column(Theme.SmallGap).Flexible().With(
        Box("Picture").Size(240).With(
            Plate(Theme.Lilac, PlateStyle.FlatPill).Stretch(),
            Icon(picture, picture.Size.Y > picture.Size.X ? 240 : 170).At(Anchor.Centre)
                .Add(new Sway { Seconds = 4, Degrees = 4 })),
        Paragraph("", Theme.Heading).As(out line));

    static SceneObject Hint(string hint) => Paragraph(hint, Theme.Body with { Size = 34, Color = Theme.SoftInk });

    static SceneObject Sticker(Color color) =>
        Box().Add(new Plate { Color = color, Rim = Theme.White, Style = PlateStyle.Badge, Hittable = false })
            .Floating().At(Anchor.TopRight, 12, 12).Add(new PopIn { From = 0.2f });
}
