namespace Nuva.Engine.UI;

/// <summary>A component that works on its object's rectangle. A subclass that overrides a hook calls the base's.</summary>
public abstract class UiElement : Component
{
    public UiRect Rect => field ??= Owner.Rect;

    protected override void OnCreated() => _ = Rect;

    protected override void OnEnabled() => InvalidateLayout();

    protected override void OnDisabled() => InvalidateLayout();

    protected void InvalidateLayout()
    {
        if (HasOwner && this is ILayoutItem or ILayoutGroup or ILayoutFitter)
            Owner.Get<UiRect>()?.InvalidateLayout();
    }

    /// <summary>Stores a value that layout depends on.</summary>
    protected void SetLayout<T>(ref T field, T value)
    {
        if (Change(ref field, value))
            InvalidateLayout();
    }

    protected static bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        return true;
    }
}
