namespace Nuva.Art;

public static partial class Ui
{
    const float RibbonHeight = 112;

    /// <summary>A bare <see cref="Art.Plate"/>, whose children place themselves.</summary>
    public static SceneObject Plate(Color color, PlateStyle? style = null) =>
        Box("Plate").Add(new Plate { Color = color, Style = style ?? PlateStyle.Tile });

    /// <summary>A bare plate with round ends.</summary>
    public static SceneObject Pill(Color? color = null) => Plate(color ?? Theme.Cream, PlateStyle.Pill).Named("Pill");

    /// <summary>A large plate that stacks its children in a column.</summary>
    public static SceneObject Panel(Color? color = null) =>
        Plate(color ?? Theme.Cream, PlateStyle.Panel).Named("Panel").Column(Theme.Gap).Padding(48, 44, 48, 56);

    /// <summary>A panel under a title ribbon, which pops in. Up to 900 tall fits the screen.</summary>
    public static SceneObject Window(string title, Sprite? icon = null, Color? color = null) => Window(title, out _, icon, color);

    /// <inheritdoc cref="Window(string, Sprite, Color?)"/>
    public static SceneObject Window(string title, out UiLabel titleLabel, Sprite? icon = null, Color? color = null) =>
        Panel().Named("Window").Padding(48, 96, 48, 56).At(Anchor.Centre, y: -16).PoppingIn()
            .With(Ribbon(title, out titleLabel, icon, color).Floating().CentredOn(Anchor.Top, y: -4));

    public static SceneObject Ribbon(string title, Sprite? icon = null, Color? color = null) => Ribbon(title, out _, icon, color);

    public static SceneObject Ribbon(string title, out UiLabel label, Sprite? icon = null, Color? color = null)
    {
        var cloth = color ?? Theme.Purple;
        var end = Shapes.RibbonEnd(cloth);
        return Box("Ribbon").Height(RibbonHeight).FitWidth(max: 1100).Row(18).Padding(56, 0, 56, 12).With(
                Icon(end).Size(end.Size).Floating().CentredOn(Anchor.Left, -12, -24),
                Icon(end).Size(end.Size).Floating().CentredOn(Anchor.Right, 12, -24).Scaled(-1, 1, 1),
                Plate(cloth, PlateStyle.Button with { Radius = 34 }).Floating().Stretch())
            .With(IconIfAny(icon, 80))
            // A long title, such as one that holds a child's full name, takes a second line rather than being cut.
            .With(Paragraph(title, Theme.Banner).As(out label));
    }

    /// <summary>
    /// Something that lies on a panel, with its children in a column; follow with <c>.Row(…)</c> for a line of a list.
    /// </summary>
    public static SceneObject Card(Color? color = null) =>
        Plate(color ?? Theme.White, PlateStyle.Card).Named("Card").Column(Theme.SmallGap).Padding(24, 18, 24, 26);

    /// <summary>A hollow in a panel, which sets its children apart in a column.</summary>
    public static SceneObject Well(Color? color = null) =>
        Plate(color ?? Theme.Sand, PlateStyle.Well).Named("Well").Column(Theme.Gap).Padding(Theme.Gap);

    /// <summary>A bare round frame for a portrait or an icon.</summary>
    public static SceneObject Medallion(Color color, float size) =>
        Plate(color, PlateStyle.Pill with { Lip = 0 }).Named("Medallion").Size(size);

    /// <summary>A speech bubble with its children in a column, and its tail at a place on one of its edges.</summary>
    public static SceneObject Bubble(Anchor? tail = null, Color? color = null)
    {
        var (place, paper) = (tail ?? Anchor.Bottom, color ?? Theme.White);
        var (outwards, degrees) = place switch
        {
            { Y: 0 } => (-Vector2.UnitY, 0),
            { Y: 1 } => (Vector2.UnitY, 180),
            { X: 0 } => (-Vector2.UnitX, -90),
            _ => (Vector2.UnitX, 90),
        };
        var sprite = Shapes.BubbleTail(paper);
        var offset = outwards * (sprite.Size.Y / 2 - 10);
        return Plate(paper, new PlateStyle(Radius: 32)).Named("Bubble").Column(Theme.SmallGap).Padding(36, 28)
            .With(Icon(sprite).Named("Tail").Size(sprite.Size).Floating().CentredOn(place, offset.X, offset.Y).Tilt(degrees));
    }

    static SceneObject[] IconIfAny(Sprite? icon, float size) => icon is null ? [] : [Icon(icon, size)];
}
