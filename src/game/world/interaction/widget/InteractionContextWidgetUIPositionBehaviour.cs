namespace Nuva;

/// <summary>Keeps the context widget beside its object, and inside the window.</summary>
public sealed class InteractionContextWidgetUIPositionBehaviour : Component
{
    InteractableContextActionBehaviour? interactableBehave;
    float horizontalOffset, edgePadding;

    public void Configure(InteractableContextActionBehaviour configuration, float horizontalOffset, float edgePadding) =>
        (interactableBehave, this.horizontalOffset, this.edgePadding) = (configuration, horizontalOffset, edgePadding);

    protected override void OnFrame()
    {
        if (!interactableBehave.Exists() || GameManager.MainCamera is not { } camera)
            return;

        var beside = camera.WorldToScreen(interactableBehave.WidgetPosition).XY + new Vector2(horizontalOffset, 0);
        var furthest = new Vector2(
            Screen.Width - (InteractionContextWidgetTemplate.OptionWidth + Theme.Gap) * UiCanvas.ScreenScale,
                Screen.Height * (1 - edgePadding));
        Owner.Position = Vector2.Min(beside, furthest).WithZ();
    }
}
