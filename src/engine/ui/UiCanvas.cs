namespace Nuva.Engine.UI;

/// <summary>
/// The root of an interface. On the screen its world units are the game's pixels, and it is at least 1920 by 1080 units whatever
/// the game's size and shape. In the world it is a flat sheet with its object's pose. Disabling it hides everything on it.
/// </summary>
public sealed partial class UiCanvas : UiElement
{
    public static readonly Vector2 ReferenceSize = Screen.LayoutSize;

    bool wasScreenRoot;

    /// <summary>The game's pixels to one unit of a screen canvas.</summary>
    public static float ScreenScale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    /// <summary>
    /// Higher is drawn later and hit first; among equals, the one enabled last. A canvas inside another is drawn in its place
    /// in the tree, unless it has an order of its own, which also frees it from the masks around it.
    /// </summary>
    public int? SortOrder { get; set; }

    /// <summary>The outermost canvas.</summary>
    public UiCanvas Root => Owner.Parent?.GetInParents<UiCanvas>()?.Root ?? this;

    /// <summary>The game's pixels to one unit; 1 in the world.</summary>
    public float ScaleFactor => Root.IsInWorld ? 1 : ScreenScale;

    internal CanvasLayer Layer { get; } = new();

    internal void FitToScreen()
    {
        if (IsInWorld || Root != this)
            return;
        wasScreenRoot = true;
        Rect.SetAnchors(default, default);
        Rect.Pivot = Anchor.Centre.Point;
        Owner.Size(Screen.Size / ScreenScale);
        Owner.Scale = new(ScreenScale, ScreenScale, 1);
        Owner.Position = new(Screen.Size / 2, 0);
    }

    protected override void OnCreated()
    {
        Settle();
        if (IsInWorld)
            AddRenderer();
    }

    protected override void OnEnabled()
    {
        UiSystem.Current.Add(this);
        Settle();
    }

    protected override void OnDisabled()
    {
        UiSystem.Current.Remove(this);
        Layer.Begin(0);
        Layer.End();
    }

    protected override void OnParentChanged() => Settle();

    void Settle()
    {
        if (Root != this && (wasScreenRoot || Rect.IsUnsized(UiAxis.Horizontal) && Rect.IsUnsized(UiAxis.Vertical)))
            Owner.Scaled(1).Stretch();
        wasScreenRoot = false;
        _ = Rect;
        FitToScreen();
    }
}
