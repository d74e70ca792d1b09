namespace Nuva;

/// <summary>Keeps an icon just left of the name that is its parent, however long the name.</summary>
public sealed class NameIconAutoPosition : Component
{
    /// <summary>In the units of the name's rectangle.</summary>
    public float gap = 0.25f;

    UiRect? parentRectTransform;

    protected override void OnCreated() => parentRectTransform = Owner.Parent?.Rect;

    protected override void OnFrame() => Owner.LocalPosition = new(-0.5f * (parentRectTransform?.Size.X ?? 0) - gap, 0, 0);
}
