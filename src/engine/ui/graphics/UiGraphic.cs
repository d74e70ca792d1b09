namespace Nuva.Engine.UI;

/// <summary>Something that shows in its rectangle, and that the pointer can hit.</summary>
public abstract class UiGraphic : UiElement
{
    // Pictures and letters are painted afresh for a new scale only once it has held this long, so that animating it is free.
    const int SettlingFrames = 8;
    const float SmallestPaintedScale = 0.125f;

    int version, meshVersion = -1, meshGeneration;
    float density, lastScale, paintedScale = 1;
    int framesAtScale;
    Matrix3x2 lastMatrix;
    long lastPlaced = -2;

    public virtual Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the pointer stops here. A clear graphic is hit like any other.</summary>
    public bool Hittable { get; set; } = true;

    /// <summary>How far beyond its rectangle it can be hit.</summary>
    public float HitMargin { get; set; }

    public bool Greyed { get; set => SetLook(ref field, value); }
    public Blend Blend { get; set => SetLook(ref field, value); }

    /// <summary>
    /// A promise that it paints every pixel of its rectangle solidly. While such a graphic fills the window, neither the world
    /// nor the interface behind it is drawn.
    /// </summary>
    public virtual bool IsOpaque { get; set; }

    /// <summary>
    /// A veil: while it is shown across the whole window, the world behind it is drawn once and then held as it was, since
    /// its motion, seen through the veil, is not worth drawing again and again. The world is live again once it goes.
    /// </summary>
    public bool HoldsWorldBehind { get; set; }

    /// <summary>Whether it may paint far beyond its rectangle, and so must be drawn even while that is out of sight.</summary>
    public virtual bool Overflows => false;

    internal UiMesh Mesh => field ??= new();

    /// <summary>
    /// A mask of its own, laid over <paramref name="area"/>, its rectangle as it lies among the other shapes. It takes the
    /// place of any shaped mask above it. Its pictures are read as the list is drawn, so targets that are drawn into every
    /// frame show what they hold then, with no change to the list.
    /// </summary>
    protected internal virtual DrawMask? OwnMask(Rect area) => null;

    /// <summary>What its shapes are multiplied by. Changing this costs nothing.</summary>
    protected virtual Color Tint => Color;

    internal Placement Place(Rect area, in Matrix3x2 matrix, in Surroundings around, LayerScale layer)
    {
        var isNew = lastPlaced != Clock.Frame - 1;
        var stretch = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        var scale = stretch / layer.Unit;
        framesAtScale = Maths.Approximately(scale, lastScale) ? framesAtScale + 1 : 0;
        if (framesAtScale >= SettlingFrames && scale > SmallestPaintedScale && MathF.Abs(scale / paintedScale - 1) > 0.005f)
            paintedScale = scale;
        SetLook(ref density, layer.Density * paintedScale);

        var isStill = isNew || matrix == lastMatrix;
        (lastScale, lastMatrix, lastPlaced) = (scale, matrix, Clock.Frame);
        var tint = Tint.WithAlpha(Tint.A * around.Alpha);
        return new(this, version, matrix, area, around, around.ShapedMask?.Version ?? 0, tint, isStill);
    }

    internal void RefreshMesh(Rect area)
    {
        var generation = Atlas.Shared.Generation;
        if (meshVersion == version && meshGeneration == generation && Mesh.Area == area)
            return;
        (meshVersion, meshGeneration) = (version, generation);
        Mesh.Restart(area, density);
        Log.Guard(static graphic => graphic.Fill(graphic.Mesh), this);
    }

    /// <summary>Adds its shapes. Called only when it is about to be drawn and its size or its look has changed.</summary>
    protected abstract void Fill(UiMesh mesh);

    protected void InvalidateMesh() => version++;

    /// <summary>Stores a value that <see cref="Fill"/> depends on, and says whether it is new.</summary>
    protected bool SetLook<T>(ref T field, T value)
    {
        if (!Change(ref field, value))
            return false;
        InvalidateMesh();
        return true;
    }
}
