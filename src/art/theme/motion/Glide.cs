namespace Nuva.Art;

/// <summary>Eases its rectangle to wherever it is told to be. When its object is switched on it is there at once.</summary>
public sealed class Glide : Component
{
    const float Briskness = 0.35f;

    /// <summary>An anchored position.</summary>
    public Vector2 Target { get; set; }

    protected override void OnEnabled() => Owner.Rect.AnchoredPosition = Target;

    protected override void OnFrame()
    {
        var rect = Owner.Rect;
        var position = rect.AnchoredPosition;
        if (position != Target)
            rect.AnchoredPosition = Vector2.Distance(position, Target) < 0.5f
                ? Target
                : Vector2.Lerp(position, Target, Briskness);
    }
}
