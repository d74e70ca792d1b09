namespace Nuva.Utils;

/// <summary>Prefers the size of another rectangle, plus a buffer.</summary>
public sealed class LayoutElementSpacer : LayoutItem
{
    public float widthBuffer = SizeWish.Unset, heightBuffer = SizeWish.Unset;

    public UiRect? ReferenceTransform { get; set => SetLayout(ref field, value); }

    public override float MinWidth => SizeWish.Unset;
    public override float MinHeight => SizeWish.Unset;
    public override float PreferredWidth => (ReferenceTransform?.Size.X ?? 0) + widthBuffer;
    public override float PreferredHeight => (ReferenceTransform?.Size.Y ?? 0) + heightBuffer;

    /// <summary>To be called when the other rectangle has changed its size.</summary>
    public void ForceLayoutUpdate() => InvalidateLayout();
}
