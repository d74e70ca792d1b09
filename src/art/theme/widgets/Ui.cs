namespace Nuva.Art;

/// <summary>
/// Builds the pieces that screens are made of, already in the theme's look. Each answers an object to size, place and fill:
/// <code>
/// Ui.Dim().With(Ui.Window("Snacks", Sprites.Food).Size(1200, 800).Closable(Close).With(
///     Ui.Grid(220, 260, out var shelf),
///     Ui.Buttons(Ui.Button("Buy", Theme.Green, Sprites.Coin).OnClick(Buy))))
/// </code>
/// What is given no size takes that of its content. <c>./dev shots DIR widgets</c> shows them all.
/// </summary>
public static partial class Ui
{
    /// <summary>An empty rectangle.</summary>
    public static SceneObject Box(string name = "Box") => new SceneObject(name) { Layer = Layers.UI }.Rect.Owner;

    public static SceneObject Row(params IEnumerable<SceneObject> children) => Box("Row").Row(Theme.Gap).With(children);

    public static SceneObject Column(params IEnumerable<SceneObject> children) => Box("Column").Column(Theme.Gap).With(children);

    /// <summary>Takes up the room that its row or column has left over.</summary>
    public static SceneObject Spacer() => Box("Spacer").Flexible();

    public static SceneObject Label(TextStyle style, Anchor? align = null) => Label("", style, align);

    /// <summary>One line, centred unless told otherwise, which shrinks to fit.</summary>
    public static SceneObject Label(string text, TextStyle style, Anchor? align = null) =>
        Paragraph(text, style, align).Set<UiLabel>(label => label.Wrap = false);

    /// <summary>Text that wraps, and then shrinks to fit.</summary>
    public static SceneObject Paragraph(string text = "", TextStyle? style = null, Anchor? align = null) =>
        Box("Label").Add(new UiLabel
        {
            Text = text,
            Style = style ??= Theme.Body,
            Align = align ?? Anchor.Centre,
            MinSize = Math.Min(style.Size, Theme.SmallestText),
        });

    /// <summary>
    /// A <see cref="UiImage"/> that keeps its proportions and lets the pointer through. It is blank without a sprite.
    /// </summary>
    public static SceneObject Icon(Sprite? sprite = null, float size = Theme.IconSize) =>
        Box("Icon").Size(size).Add(new Icon { Sprite = sprite, KeepAspect = true, Hittable = false });

    /// <summary>A plain rectangle of colour.</summary>
    public static SceneObject Fill(Color color) => Box("Fill").Add(new UiImage { Color = color });

    /// <summary>A line between the parts of a column.</summary>
    public static SceneObject Divider() => Plate(Theme.Sand, PlateStyle.FlatPill).Named("Divider").Height(6);

    /// <summary>
    /// Darkens the whole screen behind its children, and stops the pointer. The world behind it stands as it was when it came.
    /// </summary>
    public static SceneObject Dim() =>
        Box("Dim").Stretch().Add(new UiImage { Color = Theme.Dim, HoldsWorldBehind = true });

    /// <summary>The papered ground of a full-screen menu. The world behind it is not drawn.</summary>
    public static SceneObject Page(Color? color = null) => Box("Page").Stretch()
        .Add(new UiImage { Sprite = Shapes.Wallpaper(color ?? Theme.Lilac), Mode = ImageMode.Tiled, IsOpaque = true });

    /// <summary>A solid painting at its own size, enlarged with its children where the window would show past it.</summary>
    public static SceneObject Backdrop(Sprite painting) => Box("Backdrop").Size(painting.Size).At(Anchor.Centre)
        .Add(new UiImage { Sprite = painting, IsOpaque = true }).Add(new CoverParent());
}
