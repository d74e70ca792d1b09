namespace Nuva.Engine.UI;

/// <summary>What the masks and groups above an object do to it. Areas are in the layer's space.</summary>
readonly record struct Surroundings(Rect Clip, UiMask? ShapedMask, float Alpha, bool BlocksHits)
{
    public Surroundings Under(UiGroup group) =>
        this with { Alpha = Alpha * group.Alpha, BlocksHits = BlocksHits && group.BlocksHits };
}

/// <summary>What one of a canvas's units measures in its layer's space, and on the screen in pixels.</summary>
readonly record struct LayerScale(float Unit, float Density);

/// <summary>Where and how one graphic shows this frame. Two that are equal draw the same.</summary>
readonly record struct Placement(
    UiGraphic Graphic, int Version, Matrix3x2 Matrix, Rect Area, Surroundings Around, int MaskVersion, Color Tint, bool IsStill)
{
    public bool IsUpright => Matrix.M12 == 0 && Matrix.M21 == 0;
    public bool IsVisible => Tint.A > 0;

    public bool IsHitBy(Vector2 point) =>
        Graphic is { Hittable: true, IsActive: true } && Around.BlocksHits && Around.Clip.Contains(point)
        && Matrix3x2.Invert(Matrix, out var toLocal)
        && Area.Inflate(Graphic.HitMargin).Contains(Vector2.Transform(point, toLocal))
        && Around.ShapedMask?.Shows(point) != false;

    /// <summary>Whether nothing beneath it can show anywhere in <paramref name="area"/>.</summary>
    public bool Covers(Rect area) =>
        CanHide && Shown(Area).Inflate(0.5f) is var shown
        && shown.Contains(area.Min) && shown.Contains(area.Max) && Graphic.IsOpaque;

    /// <summary>Whether it shows, however faintly, over the whole of <paramref name="area"/>.</summary>
    public bool Spans(Rect area) =>
        IsVisible && Around.ShapedMask is null && Shown(Area).Inflate(0.5f) is var shown
        && shown.Contains(area.Min) && shown.Contains(area.Max);

    /// <summary>The whole pixels that a solid part of the graphic is sure to hide, however its corners are rounded off.</summary>
    public Rect Hidden(Rect solid) => CanHide && !solid.IsEmpty && Shown(solid).Inflate(-1) is var shown
        ? Rect.Between(Vector2.Round(shown.Min), Vector2.Round(shown.Max))
        : default;

    bool CanHide => Tint.A >= 1 && IsUpright && Around.ShapedMask is null && Graphic.Blend == Blend.Normal;

    Rect Shown(Rect local) => CanvasWalker.Bounds(local, Matrix).Intersect(Around.Clip);
}
