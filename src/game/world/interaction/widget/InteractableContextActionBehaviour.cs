using static Nuva.InteractionContextWidget;

namespace Nuva;

/// <summary>Tells the context widget what an object offers, and where to stand.</summary>
public sealed class InteractableContextActionBehaviour : Component
{
    /// <summary>The first option runs at once, and no list is shown.</summary>
    public bool firstInteractionIsDirect;

    /// <summary>From the top down.</summary>
    public required List<InteractionContext.Type> interactions;

    /// <summary>What plays before the option of the same index. An empty name, or none, is no cutscene.</summary>
    public List<string> interactionCutscenes = [];

    /// <summary>Places the widget by <see cref="interactionCollider2D"/> rather than <see cref="interactionCollider"/>.</summary>
    public bool colliderIs2D;

    /// <summary>The widget stands at the upper right corner of the one that is read.</summary>
    public Collider3D? interactionCollider;

    public Collider2D? interactionCollider2D;

    public Vector2 widgetPositionOffset;

    /// <summary>A place in the world, in place of the collider's corner.</summary>
    public bool useManualWidgetPosition;

    public Vector3 manualWidgetPosition;

    bool isMissingColliderReported;

    public IReadOnlyList<InteractionContext.Type> Interactions { get => interactions; set => interactions = [.. value]; }
    public IReadOnlyList<string> InteractionCutscenes => interactionCutscenes;
    public bool IsDirectInteraction => firstInteractionIsDirect;

    /// <summary>In the world. Its depth is the collider's, so that a 3D camera can see it.</summary>
    public Vector3 WidgetPosition
    {
        get
        {
            if (useManualWidgetPosition)
                return manualWidgetPosition;

            Collider? collider = colliderIs2D ? interactionCollider2D : interactionCollider;
            if (collider.Exists())
            {
                var bounds = collider.Bounds;
                return (bounds.Centre.XY + bounds.Size.XY / 2 + widgetPositionOffset).WithZ(bounds.Centre.Z);
            }

            // Read every frame: one report is enough.
            if (!isMissingColliderReported)
                Log.Error(BugReport($"The {(colliderIs2D ? "2D " : "")}interaction collider is missing."));
            isMissingColliderReported = true;
            return default;
        }
    }

    string BugReport(string message) => "<Interaction Bug Log>\nMessage: " + message
        + Part(() => "\nInteraction Object Name: " + Owner.Name,
            failure => "\nInteraction Object Name: Object does not exist!! Exception at [" + failure + "]")
        + Part(() => "\nInteraction Is Direct: " + Flag(firstInteractionIsDirect),
            failure => "\nInteraction Is Direct: Interaction Direct Loading issue!! " + failure)
        + Part(() => string.Format("\nInteraction Cutscenes: {0}", string.Join(", ", interactionCutscenes)),
            failure => "\nInteraction Cutscenes: Interaction Cutscenes Loading issue!! " + failure)
        + Part(() => "\nInteraction Collider Type Is 2D: " + Flag(colliderIs2D),
            failure => "\nInteraction Collider Type Is 2D: Interaction Collider Type Loading issue!! " + failure)
        + Part(() => "\nInteraction 2D collider exists: " + Flag(interactionCollider2D is not null),
            failure => "\nInteraction 2D collider exists: Interaction 2D Collider Exists Loading issue!! " + failure);

    static string Flag(bool value) => value ? "True" : "False";

    /// <summary>One line of the report; a line that cannot be read says so and the rest still follow.</summary>
    static string Part(Func<string> read, Func<string, string> unreadable)
    {
        try
        {
            return read();
        }
        catch (Exception failure)
        {
            return unreadable(failure.Message);
        }
    }
}
