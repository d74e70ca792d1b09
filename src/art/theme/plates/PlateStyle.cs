namespace Nuva.Art;

/// <summary>The shape and finish of a <see cref="Plate"/>. A radius too large for the plate gives round ends.</summary>
public readonly record struct PlateStyle(float Radius, float Outline = 6, float Lip = 0, PlateFinish Finish = PlateFinish.Matt)
{
    const float Fully = 400;
    const float StretchedStrip = 6;

    public static readonly PlateStyle Panel = new(52, Lip: 14);
    public static readonly PlateStyle Tile = new(36, Lip: 10);
    public static readonly PlateStyle Pill = new(Fully, Lip: 8);
    public static readonly PlateStyle Button = new(42, Lip: 12, Finish: PlateFinish.Glossy);
    public static readonly PlateStyle Round = new(Fully, Lip: 9, Finish: PlateFinish.Glossy);
    public static readonly PlateStyle Badge = new(Fully, Outline: 5, Finish: PlateFinish.Glossy);
    public static readonly PlateStyle Card = new(32, Outline: 4, Lip: 8, Finish: PlateFinish.Soft);
    public static readonly PlateStyle Well = new(36, Outline: 0, Finish: PlateFinish.Sunken);
    public static readonly PlateStyle Field = new(30, Outline: 5, Finish: PlateFinish.Sunken);
    public static readonly PlateStyle Groove = new(Fully, Outline: 5, Finish: PlateFinish.Sunken);
    public static readonly PlateStyle Fill = new(Fully, Outline: 0, Finish: PlateFinish.Glossy);
    public static readonly PlateStyle Flat = new(28, Outline: 0);
    public static readonly PlateStyle FlatPill = new(Fully, Outline: 0);

    /// <summary>Only a line, in the plate's own colour: a highlight around what is chosen.</summary>
    public static readonly PlateStyle Ring = new(38, Outline: 8, Finish: PlateFinish.Hollow);

    internal PlateStyle FittedTo(Vector2 size) =>
        this with { Radius = MathF.Floor(Math.Clamp(Math.Min(size.X, size.Y) / 2, 1, Math.Max(Radius, 1))) };

    /// <summary>The four corners, with a thin strip between them to stretch.</summary>
    internal VectorSprite Draw(Color color, Color rim)
    {
        var style = this;
        var size = new Vector2(2 * Radius + StretchedStrip);
        return new VectorSprite(size, sketch => style.Paint(sketch, new Rect(default, size), color, rim))
        {
            Name = "plate",
            Borders = new SliceBorders(Radius),
        };
    }

    void Paint(Sketch sketch, Rect whole, Color color, Color rim)
    {
        if (Finish == PlateFinish.Hollow)
        {
            sketch.Frame(whole, Radius, Outline, color);
            return;
        }

        var (inside, radius) = (whole.Inflate(-Outline), Math.Max(Radius - Outline, 0));
        var shade = Finish == PlateFinish.Soft ? rim : Theme.ShadeOf(color);
        var depth = Finish == PlateFinish.Sunken ? Math.Min(7, radius / 2) : -Math.Min(Lip, radius / 2);
        if (Outline > 0)
            sketch.Box(whole, Radius, rim);
        sketch.Box(inside, radius, depth == 0 ? color : shade);
        // The face is the same box slid up or down, and cut short so that the stretched strip stays one colour.
        var face = new Rect(inside.X, inside.Y + Math.Max(depth, 0), inside.Width, inside.Height - Math.Abs(depth));
        var faceRadius = radius - Math.Abs(depth) / 2;
        sketch.Within(inside, radius, () => sketch.Box(face, faceRadius, color));

        if (Finish != PlateFinish.Glossy)
            return;
        var margin = Math.Min(5, radius / 4);
        var gloss = inside.Inflate(-margin);
        var band = gloss with { Height = (radius - margin) * 0.92f };
        sketch.Within(gloss, radius - margin, () =>
            sketch.Box(band, band.Height / 3, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.1f)));
    }
}

public enum PlateFinish
{
    Matt,
    Glossy,

    /// <summary>With a pale outline, for things that lie on a panel.</summary>
    Soft,

    /// <summary>Shaded along the top, like a hollow in the panel.</summary>
    Sunken,
    Hollow,
}
