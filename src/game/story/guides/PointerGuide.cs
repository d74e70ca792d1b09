/*
 * Extends the guide with two overridable conditions, either of which shows the hand; when neither
 * holds, the hand is let go. Completion follows the primary step alone, so a control that points
 * for its secondary step does not complete that one when used.
 */
namespace Nuva;

/// <summary>A control that teaches a guided step, and completes it when used.</summary>
public class PointerGuide : NotificationGuide
{
    public UiImage? icon;
    public UiImage? backgroundImage;

    public UiImage? Icon => icon;
    public UiImage? BackgroundImage => backgroundImage;

    /// <summary>A subclass's own condition on the primary step.</summary>
    public bool AdditionalPointerGuideCheck { get; set; } = true;

    public override void CheckActivateGesture()
    {
        if (IsDestroyed || animator is null)
            return;
        if (GestureConditionMet() || OtherConditionMet())
            ActivateGesture();
        else
            TryAnimateGesture(false);
    }

    public void TryCompleteMissionStep()
    {
        if (GestureConditionMet())
            MissionsManager.Instance?.CompleteActiveMissionStep();
    }

    /// <summary>
    /// AdditionalPointerGuideCheck narrows this condition only; the secondary step ignores it.
    /// </summary>
    protected virtual bool GestureConditionMet() => AdditionalPointerGuideCheck && MissionsManager.GestureConditionMet(missionStep);

    protected virtual bool OtherConditionMet() => MissionsManager.GestureConditionMet(secondaryMissionStep);

    protected virtual void ActivateGesture() => TryAnimateGesture(true);
}
