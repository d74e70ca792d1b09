namespace Nuva.Engine.UI;

public enum ImageMode
{
    Simple,

    /// <summary>The sprite's borders keep their size and its middle stretches.</summary>
    Sliced,

    Tiled,

    /// <summary>Shows only <see cref="UiImage.FillAmount"/> of the sprite, sliced if it has borders.</summary>
    Filled,
}

/// <summary>A sprite, or plain colour when it has none.</summary>
public class UiImage : UiGraphic, ILayoutItem
{
    public Sprite? Sprite
    {
        get;
        set
        {
            var before = field;
            if (SetLook(ref field, value) && before?.Size != value?.Size)
                InvalidateLayout();
        }
    }

    public ImageMode Mode
    {
        get;
        set
        {
            if (SetLook(ref field, value))
                InvalidateLayout();
        }
    }

    public PictureFit Fit { get; set => SetLook(ref field, value); }

    public bool KeepAspect { get => Fit != PictureFit.Stretch; set => Fit = value ? PictureFit.Inside : PictureFit.Stretch; }

    /// <summary>Units to each of the sprite's pixels, in its sliced borders and its tiles.</summary>
    public float SpriteScale { get; set => SetLook(ref field, value); } = 1;

    /// <summary>Slides the tiles, in units.</summary>
    public Vector2 TileOffset { get; set => SetLook(ref field, value); }

    public float FillAmount { get; set => SetLook(ref field, Maths.Clamp01(value)); } = 1;
    public Direction FillDirection { get; set => SetLook(ref field, value); }

    /// <summary>Fills clockwise from the top, like a timer's dial.</summary>
    public bool FillsRound { get; set => SetLook(ref field, value); }

    public override bool IsOpaque => Mode != ImageMode.Filled && (base.IsOpaque || ShownSprite is null);

    public int LayoutPriority => -1;

    /// <summary>
    /// What is drawn, for a subclass that picks its own sprite. It calls <c>InvalidateMesh</c> when its choice changes.
    /// </summary>
    protected virtual Sprite? ShownSprite => Sprite;

    public virtual SizeWish Measure(UiAxis axis) =>
        Mode == ImageMode.Simple && Sprite is { } sprite ? new(Preferred: sprite.Size.Along(axis), Flexible: 0) : SizeWish.None;

    protected override void Fill(UiMesh mesh)
    {
        var sprite = ShownSprite;
        var area = sprite is null ? mesh.Area : Fit.Place(sprite.Size, mesh.Area);
        if (area.IsEmpty)
            return;
        if (Mode == ImageMode.Filled && FillsRound)
            mesh.AddDial(Whole(), area, FillAmount);
        else if (sprite is null)
            mesh.Add(area, Color.White);
        else if (Mode == ImageMode.Tiled)
            mesh.AddTiles(sprite, SpriteScale, TileOffset);
        else if (Mode != ImageMode.Simple && sprite.Borders != default)
            mesh.AddSlices(sprite, SpriteScale);
        else
            mesh.AddPicture(Whole(), area);

        if (Mode == ImageMode.Filled)
            mesh.Crop(FilledPart(area));
        if (Fit == PictureFit.Cover)
            mesh.Crop(mesh.Area);

        TextureRegion Whole() => sprite is null
            ? Atlas.Shared.White
            : sprite.PictureAt(mesh.Density * MathF.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
    }

    protected Rect FilledPart(Rect area)
    {
        var size = area.Size.With(FillDirection.Axis, area.Size.Along(FillDirection.Axis) * FillAmount);
        return new(FillDirection.IsReversed ? area.Max - size : area.Min, size);
    }
}
