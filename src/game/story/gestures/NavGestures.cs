/*
 * Switches between four gesture objects and remembers the chosen one in a single field.
 * TrySetInteraction picks from the mission's tutorial key and SetGesture from a user action; both
 * hide all four first, then pass their choice to SelectInteraction. DisableInteraction hides
 * without forgetting, so the overload without arguments can bring the same hand back, whereas
 * ResetInteractionGestures forgets it.
 */
using static Nuva.Configs.MissionStep;

namespace Nuva;

/// <summary>Chooses which of the HUD's onboarding hands suits the current mission step.</summary>
public sealed class NavGestures : Component
{
    public required CanvasMask canvasMask;
    public required Gesture tapGesture, feedGesture, hugGesture, cleanGesture;

    Gesture? gesture;

    public CanvasMask Mask => canvasMask;

    public void TrySetInteraction()
    {
        ResetInteractionGestures();
        if (!MissionsManager.IsClickVevodApplicableMission(out var key))
            return;
        // Outside the care view, or with no canvas at all, the tap hand wins whatever the key, so
        // the switch can use Instance without a null check. FeedVevod while ShopForMoreActive is
        // true falls through to null, and no hand shows.
        SelectInteraction(NavigationCanvas.Instance is not { IsCareView: true } ? tapGesture : key switch
        {
            GuidedTutorialKey.CleanVevod => cleanGesture,
            GuidedTutorialKey.FeedVevod when NavigationCanvas.Instance.StatusInteractions is not { ShopForMoreActive: true } => feedGesture,
            GuidedTutorialKey.PetVevod => hugGesture,
            _ => null,
        });
    }

    public void ResetInteractionGestures()
    {
        foreach (var each in (ReadOnlySpan<Gesture>)[tapGesture, feedGesture, hugGesture, cleanGesture])
            each.Owner.CheckSetActive(false);
        gesture = null;
    }

    public void SetGesture(StatusInteractions.UserAction action)
    {
        ResetInteractionGestures();
        SelectInteraction(action switch
        {
            StatusInteractions.UserAction.Clean => cleanGesture,
            StatusInteractions.UserAction.Care => hugGesture,
            StatusInteractions.UserAction.Feed => feedGesture,
            _ => null,
        });
    }

    /// <summary>
    /// Hides nothing itself, so a caller that changes hands resets first. Null clears the
    /// selection.
    /// </summary>
    public void SelectInteraction(Gesture? chosen)
    {
        gesture = chosen;
        SelectInteraction();
    }

    /// <summary>Shows the selected gesture again.</summary>
    public void SelectInteraction()
    {
        gesture?.Owner.CheckSetActive(true);
        gesture?.EnableGesture();
    }

    /// <summary>Hides the selected gesture, which stays selected.</summary>
    public void DisableInteraction() => gesture?.Owner.CheckSetActive(false);
}
