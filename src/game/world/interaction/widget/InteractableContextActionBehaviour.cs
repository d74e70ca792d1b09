using static Nuva.InteractionContextWidget;

namespace Nuva;

/// <summary>Tells the context widget what an object offers, and where to stand.</summary>
public sealed class InteractableContextActionBehaviour : Component
{
    /// <summary>The first option runs at once, and no list is shown.</summary>
    public bool firstInteractionIsDirect;

    /// <summary>The widget stands at the upper right corner of this, be it 2D or 3D.</summary>
    public Collider? interactionCollider;

    public Vector2 widgetPositionOffset;

    /// <summary>A place in the world, in place of the collider's corner.</summary>
    public Vector3? manualWidgetPosition;

    bool isMissingColliderReported;

    /// <summary>From the top down.</summary>
    public required IReadOnlyList<InteractionContext.Type> Interactions { get; set; }

    /// <summary>What plays before the option of the same index. An empty name, or none, is no cutscene.</summary>
    public IReadOnlyList<string> InteractionCutscenes { get; init; } = [];

    public bool IsDirectInteraction => firstInteractionIsDirect;

    public Vector3 WidgetPosition
    {
        get
        {
            if (manualWidgetPosition is { } manual)
                return manual;
            if (interactionCollider.Exists())
                return (interactionCollider.Bounds.Max.XY + widgetPositionOffset).WithZ(interactionCollider.Bounds.Centre.Z);

            if (!isMissingColliderReported)
                Log.Error(MissingColliderReport);
            isMissingColliderReported = true;
            return default;
        }
    }

    string MissingColliderReport => $"""
        <Interaction Bug Log>
        Message: There is no collider to place the widget by.
        Interaction Object Name: {Owner.Name}
        Interaction Is Direct: {firstInteractionIsDirect}
        Interaction Cutscenes: {string.Join(", ", InteractionCutscenes)}
        Interaction Collider Type Is 2D: {interactionCollider is Collider2D}
        Interaction 2D collider exists: {interactionCollider is Collider2D { IsAlive: true }}
        """;
}
