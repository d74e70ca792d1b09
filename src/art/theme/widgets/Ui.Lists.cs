namespace Nuva.Art;

// Each is a UiScrollView that takes the room left in its column. Items go under its content.
public static partial class Ui
{
    const float BarLane = 44, ListPadding = 22;

    /// <summary>Items one below another, each the list's width.</summary>
    public static SceneObject List(out SceneObject content, float gap = 16, bool sunken = true) =>
        Scroller(UiAxis.Vertical, sunken, content = Box("Content").Column(gap, Anchor.Top));

    /// <summary>Equal cells, as many to a row as fit.</summary>
    public static SceneObject Grid(
        float cellWidth, float cellHeight, out SceneObject content, float gap = 20, bool sunken = true) =>
        Scroller(UiAxis.Vertical, sunken, content = Box("Content").Grid(cellWidth, cellHeight, gap));

    /// <summary>Items side by side, scrolled sideways. Give it a height: that of its items and 66 more.</summary>
    public static SceneObject Shelf(out SceneObject content, float gap = 20, bool sunken = true) =>
        Scroller(UiAxis.Horizontal, sunken, content = Box("Content").Row(gap, Anchor.Left));

    /// <summary>A card for one line of a list: an icon, a title, perhaps a detail, and at its end whatever is added.</summary>
    public static SceneObject Entry(Sprite icon, string title, string? detail = null)
    {
        var words = Box("Words").Column().Flexible().With(Paragraph(title, Theme.Strong with { Size = 38 }, Anchor.Left));
        if (detail is not null)
            words.With(Label(detail, Theme.Caption, Anchor.Left));
        return Card().Named(title).Row(20).Padding(24, 14, 24, 20).With(Icon(icon, Theme.Target), words);
    }

    /// <summary>
    /// Words that shrink to fit a height, no further than the smallest text, and past that scroll, so that none are cut. It is
    /// as tall as the words up to that height; a scroll bar shows when they scroll, in a lane that the words then keep clear of.
    /// </summary>
    public static SceneObject ScrollingParagraph(TextStyle style, float height, out UiLabel label, out UiScrollView view)
    {
        var content = Paragraph(style: style).Dock(Edge.Top, 0).As(out label).FitHeight();
        label.ShrinksWithin = height;
        view = new UiScrollView { Content = content.Rect, Horizontal = false };
        var viewport = Box("Viewport").Stretch().Masked().With(content);
        var bar = ScrollBar(view).Inactive();
        return Box("Words").Add(new ScrollingWords(label, height, viewport.Rect, bar, BarLane)).Add(view).With(viewport, bar);
    }

    static SceneObject Scroller(UiAxis axis, bool sunken, SceneObject content)
    {
        var isVertical = axis == UiAxis.Vertical;
        if (isVertical)
            content.Dock(Edge.Top, 0).FitHeight().Padding(ListPadding, ListPadding, BarLane, ListPadding);
        else
            content.Dock(Edge.Left, 0).FitWidth().Padding(ListPadding, 16, ListPadding, BarLane - 4);

        var view = new UiScrollView { Content = content.Rect, Vertical = isVertical, Horizontal = !isVertical };
        var ground = sunken ? Plate(Theme.Sand, PlateStyle.Well with { Radius = 28 }) : Box().Add(new UiHitArea());
        return ground.Named("List").Add(new Roomy(UiAxis.Horizontal, 600)).Add(new Roomy(UiAxis.Vertical, 420)).Add(view)
            .With(Box("Viewport").Stretch(top: sunken ? 7 : 0, bottom: sunken ? 3 : 0).Masked().With(content), ScrollBar(view));
    }

    static SceneObject ScrollBar(UiScrollView view)
    {
        var (edge, margin) = view.Vertical ? (Edge.Right, new Insets(13, 22, 13, 18)) : (Edge.Bottom, new Insets(22, 13, 22, 13));
        return Box("Scroll Bar").Dock(edge, BarLane)
            .With(Plate(Theme.Ink.WithAlpha(0.12f), PlateStyle.FlatPill).Stretch(margin)
                .With(Plate(Theme.Purple, PlateStyle.FlatPill).Named("Handle").Stretch().As(out UiRect handle)))
            .Add(new UiScrollBar { View = view, Handle = handle });
    }
}
