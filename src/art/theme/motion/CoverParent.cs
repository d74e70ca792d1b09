namespace Nuva.Art;

/// <summary>Scales its object up, children and all, whenever the parent would otherwise show around it.</summary>
public sealed class CoverParent : Component
{
    protected override void OnAfterFrame()
    {
        if (Owner.Rect.Parent is { } parent && parent.Size / Owner.Rect.Size is var needed)
            Owner.Scaled(Math.Max(1, Math.Max(needed.X, needed.Y)));
    }
}
