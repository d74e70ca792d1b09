namespace Nuva;

/// <summary>Keeps the context widget beside its object, and inside the window.</summary>
public sealed class InteractionContextWidgetUIPositionBehaviour : Component
{
    InteractableContextActionBehaviour? interactableBehave;
    float horizontalOffset, edgePadding, depth;

    /// <param name="depth">How far the options reach down from the widget's corner, in the screen canvas's units.</param>
    public void Configure(InteractableContextActionBehaviour configuration, float horizontalOffset, float edgePadding, float depth) =>
        (interactableBehave, this.horizontalOffset, this.edgePadding, this.depth) = (configuration, horizontalOffset, edgePadding, depth);

    protected override void OnFrame()
    {
        if (!interactableBehave.Exists() || GameManager.MainCamera is not { } camera)
            return;

        // The options hang down and to the right from the corner, and all of them stay in the window.
        var scale = UiCanvas.ScreenScale;
        var beside = camera.WorldToScreen(interactableBehave.WidgetPosition).XY + new Vector2(horizontalOffset, 0);
        var nearest = new Vector2(Theme.Gap, depth + Theme.Gap) * scale;
        var furthest = new Vector2(
            Screen.Width - (InteractionContextWidgetTemplate.OptionWidth + Theme.Gap) * scale, Screen.Height * (1 - edgePadding));
        Owner.Position = Vector2.Clamp(beside, nearest, Vector2.Max(nearest, furthest)).WithZ();
    }
}
