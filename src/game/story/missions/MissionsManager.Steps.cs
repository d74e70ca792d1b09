using static Nuva.Configs.MissionStep;
using static Nuva.Configs.MissionStep.GuidedTutorialKey;

namespace Nuva;

// The backend knows only whole missions. Which steps are done is kept on the device.
public sealed partial class MissionsManager
{
    public static string GetPlayerPrefsMissionStepKey(MissionStep step) =>
        $"vizarud.mission.steps.{Authentication.LoggedInChildId}.{step.Id}";

    public static MissionStep? GetCurrentActiveMissionStep() =>
        ActiveMission is { CompletionStatus.Status: MissionCompletionStatus.Case.Incomplete } mission
            ? mission.Steps.Find(step => !Device.Preferences.Has(GetPlayerPrefsMissionStepKey(step)))
            : null;

    public static bool IsGuidedTutorialStepActive(GuidedTutorialKey key) =>
        GetCurrentActiveMissionStep()?.GuidedTutorialStep == key;

    public static bool GestureConditionMet(GuidedTutorialKey key) => key != None && IsGuidedTutorialStepActive(key);

    /// <summary>Whether the current step is done in the care view, which is reached by tapping the Vevod.</summary>
    public static bool IsClickVevodApplicableMission(out GuidedTutorialKey? key) =>
        (key = GetCurrentActiveMissionStep()?.GuidedTutorialStep)
        is FeedVevod or PetVevod or CleanVevod or OpenInventory or WearAccessory or ExitCare or ClickVevod or ClickChat;

    /// <summary>For whoever has just seen a guided action done: completes the current step if it asks for that action.</summary>
    public static bool TryCompleteGuidedStep(GuidedTutorialKey key)
    {
        if (!GestureConditionMet(key))
            return false;
        Instance?.CompleteActiveMissionStep();
        return true;
    }

    public static void TriggerVisualNovelMissionStepIfApplicable()
    {
        if (GetCurrentActiveMissionStep() is not { Type: StepType.VisualNovel } step)
            return;
        RoutineConductor.RunOnConditional(IsStageFree, () =>
        {
            // Every recalculation comes here, so by now the step may be playing, or over.
            if (GetCurrentActiveMissionStep() != step || UIManager.Instance?.VnDialogue is not { IsOpen: false } player)
                return;
            player.SetCutsceneEndInteraction(InteractionContextWidget.InteractionContext.Type.CompleteActiveMissionStep);
            VNDialogueMenu.LoadCutscene(step.VisualNovelName);
        });

        // The last mission's reward may still be waiting to be opened.
        static bool IsStageFree() => !RoutineConductor.IsBusyLoading && UIManager.Instance?.RewardMenu.IsOpen != true;
    }

    public void CompleteActiveMissionStep()
    {
        if (GetCurrentActiveMissionStep() is not { } step)
        {
            TryCompleteActiveMission();
            return;
        }
        Device.Preferences.Set(GetPlayerPrefsMissionStepKey(step), "true");
        Device.Preferences.Save();
        TryCompleteActiveMission();
        TriggerVisualNovelMissionStepIfApplicable();
        Announce();
    }
}
