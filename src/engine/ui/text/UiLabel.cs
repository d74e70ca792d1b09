namespace Nuva.Engine.UI;

/// <summary>Text in a rectangle. What does not fit wraps, then shrinks as far as allowed, then ends in an ellipsis.</summary>
public partial class UiLabel : UiGraphic, ILayoutItem
{
    const float Unlimited = 1e6f;

    readonly TextBlock block = new();
    readonly List<Ink> inks = [];
    string text = "";
    string? markup;

    public UiLabel() => Hittable = false;

    /// <summary>Shown exactly as it stands, so it is safe for what a person or a server wrote. Reads back without tags.</summary>
    public string Text
    {
        get => text;
        set
        {
            if (Change(ref markup, null))
                InvalidateMesh();
            inks.Clear();
            SetMeasure(ref text, value ?? "");
        }
    }

    /// <summary>
    /// Text with the tags of <see cref="TextMarkup"/>. Pass what others wrote through <see cref="TextMarkup.Literal"/>.
    /// </summary>
    public string Markup
    {
        get => markup ?? TextMarkup.Literal(text);
        set
        {
            if (SetLook(ref markup, value))
                SetMeasure(ref text, TextMarkup.Parse(value, inks));
        }
    }

    public TextStyle Style
    {
        get => new(FontSize, Color, Weight, Outline, Shadow);
        set => (FontSize, Color, Weight, Outline, Shadow) = value;
    }

    public override Color Color
    {
        set
        {
            if (value.WithAlpha(1) != base.Color.WithAlpha(1))
                InvalidateMesh();
            base.Color = value;
        }
    }

    public float FontSize { get; set => SetMeasure(ref field, MathF.Max(value, 0)); } = 36;

    /// <summary>The smallest font size that it may shrink to; with none it does not shrink.</summary>
    public float? MinSize { get; set => SetMeasure(ref field, value); }

    public FontWeight Weight { get; set => SetMeasure(ref field, value); } = FontWeight.SemiBold;
    public TextOutline? Outline { get; set => SetLook(ref field, value); }
    public TextShadow? Shadow { get; set => SetLook(ref field, value); }
    public Anchor Align { get; set => SetLook(ref field, value); } = Anchor.Centre;
    public bool Wrap { get; set => SetMeasure(ref field, value); } = true;

    /// <summary>Off, text that does not fit runs out of the rectangle.</summary>
    public bool Ellipsis { get; set => SetMeasure(ref field, value); } = true;

    /// <summary>The height of a line, in font sizes.</summary>
    public float LineSpacing { get; set => SetMeasure(ref field, value); } = 1.2f;

    /// <summary>The width of its longest line at full size, without wrapping.</summary>
    public float PreferredWidth => MathF.Ceiling(Fitted(new(Unlimited)).Width);

    /// <summary>
    /// With a height, text taller than that shrinks first, as far as <see cref="MinSize"/>, and only past it asks for more: for
    /// a label in a scroll view whose viewport is that tall, which then shows what does not fit rather than cutting it.
    /// </summary>
    public float? ShrinksWithin { get; set => SetMeasure(ref field, value); }

    /// <summary>The height of all of the text at the rectangle's present width.</summary>
    public float PreferredHeight => text.Length == 0 ? 0
        : ShrinksWithin is { } room && Fitted(new(Rect.Size.X, room)) is { IsCut: false } within ? within.Height
        : Fitted(new(Rect.Size.X, Unlimited), ShrinksWithin is null ? FontSize : MinSize ?? FontSize).Height;

    /// <summary>The font size that it is shown at, after shrinking.</summary>
    public float ShownSize => Block.Size;

    /// <summary>Whether some of the text is lost to an ellipsis.</summary>
    public bool IsCut => Block.IsCut;

    public int LineCount => Block.Lines.Count;

    public override bool Overflows => !Ellipsis;

    public int LayoutPriority => 0;

    internal TextBlock Block => Fitted(Rect.Size);

    protected override Color Tint => Color.White.WithAlpha(Alpha);

    public SizeWish Measure(UiAxis axis)
    {
        // A number or a short word keeps its room beside a long neighbour.
        const float shortText = 2.5f;
        var preferred = axis == UiAxis.Horizontal ? PreferredWidth : PreferredHeight;
        var least = axis == UiAxis.Horizontal ? shortText * (MinSize ?? FontSize) : LineSpacing * (MinSize ?? FontSize);
        var givesWay = Ellipsis || MinSize is not null || Wrap && axis == UiAxis.Horizontal;
        return new(givesWay ? MathF.Min(least, preferred) : preferred, preferred);
    }

    TextBlock Fitted(Vector2 box) => Fitted(box, FontSize);

    TextBlock Fitted(Vector2 box, float size)
    {
        block.SetText(text, Weight);
        block.Fit(box, new(size, MinSize ?? size, LineSpacing, Wrap, Ellipsis));
        return block;
    }

    void SetMeasure<T>(ref T field, T value)
    {
        if (SetLook(ref field, value))
            InvalidateLayout();
    }
}
