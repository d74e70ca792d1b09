namespace Nuva.Art;

/// <summary>A rounded slab of any size. Set its colour at any time, and its outline, lip and gloss follow.</summary>
public sealed class Plate : UiImage
{
    const int MostDrawingsKept = 1024;

    static readonly Dictionary<(PlateStyle Style, Color Color, Color Rim), VectorSprite> drawings = [];

    public PlateStyle Style { get; set => SetLook(ref field, value); } = PlateStyle.Tile;

    /// <summary>In place of the outline that suits its colour.</summary>
    public Color? Rim { get; set => SetLook(ref field, value); }

    /// <summary>Each colour is painted once and kept, so fade it by <see cref="UiGraphic.Alpha"/>, which is free.</summary>
    public override Color Color
    {
        set
        {
            if (value.WithAlpha(1) != base.Color.WithAlpha(1))
                InvalidateMesh();
            base.Color = value;
        }
    }

    public override bool IsOpaque => false;

    /// <summary>Pushed down onto its lip.</summary>
    internal bool IsSunk { get; set => SetLook(ref field, value); }

    protected override Color Tint => Color.White.WithAlpha(Alpha);

    protected override void Fill(UiMesh mesh)
    {
        if (mesh.Area.IsEmpty)
            return;
        var color = Greyed && !Theme.IsPaper(Color) ? Theme.Grey : Color.WithAlpha(1);
        var style = (IsSunk ? Style with { Lip = Style.Lip / 4 } : Style).FittedTo(mesh.Area.Size);
        var rim = Rim ?? (style.Finish is PlateFinish.Soft ? Theme.SoftRimOf(color) : Theme.RimOf(color));
        if (!drawings.TryGetValue((style, color, rim), out var drawing))
        {
            if (drawings.Count >= MostDrawingsKept)
                drawings.Clear();
            drawings[(style, color, rim)] = drawing = style.Draw(color, rim);
        }
        if (Mode == ImageMode.Filled)
            AddFilledPart(mesh, drawing);
        else
            mesh.AddSlices(drawing);
    }

    /// <summary>Keeps both ends round for as long as there is room for them, and is cut off below that.</summary>
    void AddFilledPart(UiMesh mesh, Sprite drawing)
    {
        var part = FilledPart(mesh.Area);
        var size = Vector2.Max(part.Size, new Vector2(2 * drawing.Borders.Left));
        mesh.AddSlices(drawing, over: new Rect(FillDirection.IsReversed ? part.Max - size : part.Min, size));
        mesh.Crop(part);
    }
}
