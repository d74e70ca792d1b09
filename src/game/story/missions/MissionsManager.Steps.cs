using static Nuva.Configs.MissionStep;
using static Nuva.Configs.MissionStep.GuidedTutorialKey;

namespace Nuva;

// The backend knows only whole missions. Which steps are done is kept on the device.
public sealed partial class MissionsManager
{
    public static string GetPlayerPrefsMissionStepKey(MissionStep step) =>
        $"vizarud.mission.steps.{Authentication.LoggedInChildId}.{step.Id}";

    public static MissionStep? GetCurrentActiveMissionStep() => ActiveMission is { } mission ? CurrentStepOf(mission) : null;

    public static bool IsGuidedTutorialStepActive(GuidedTutorialKey key) =>
        GetCurrentActiveMissionStep()?.GuidedTutorialStep == key;

    public static bool GestureConditionMet(GuidedTutorialKey key) => key != None && IsGuidedTutorialStepActive(key);

    /// <summary>Whether the current step is done in the care view, which is reached by tapping the Vevod.</summary>
    public static bool IsClickVevodApplicableMission(out GuidedTutorialKey? key) =>
        (key = GetCurrentActiveMissionStep()?.GuidedTutorialStep)
        is FeedVevod or PetVevod or CleanVevod or OpenInventory or WearAccessory or ExitCare or ClickVevod or ClickChat;

    /// <summary>
    /// For whoever has just seen a guided action done: completes the current step if it asks for that action, and the step of
    /// any other mission that waits for it, since much can be done away from the place whose mission asks for it (a snack in
    /// the photo view, a wash at the spa). Returns whether it was the active mission's step.
    /// </summary>
    public static bool TryCompleteGuidedStep(GuidedTutorialKey key)
    {
        Instance?.CompleteWaitingSteps(key);
        return CompleteActiveStep(key);
    }

    /// <summary>Whether the current step of any mission, active or waiting elsewhere, asks for this action.</summary>
    public static bool IsGuidedStepAsked(GuidedTutorialKey key) =>
        GestureConditionMet(key) || Instance?.Missions.Any(mission => CurrentStepOf(mission)?.GuidedTutorialStep == key) == true;

    /// <summary>For one thing that does several actions at once: completes each step in turn while it asks for one.</summary>
    public static void TryCompleteGuidedSteps(params GuidedTutorialKey[] keys)
    {
        // Each round marks a step, or ends: a mission has only so many.
        bool marked;
        do
        {
            marked = false;
            foreach (var key in keys)
                marked |= (Instance?.CompleteWaitingSteps(key) == true) | CompleteActiveStep(key);
        }
        while (marked);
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

    static bool CompleteActiveStep(GuidedTutorialKey key)
    {
        if (!GestureConditionMet(key))
            return false;
        Instance?.CompleteActiveMissionStep();
        return true;
    }

    static MissionStep? CurrentStepOf(Mission mission) =>
        mission.CompletionStatus.Status == MissionCompletionStatus.Case.Incomplete
            ? mission.Steps.Find(step => !Device.Preferences.Has(GetPlayerPrefsMissionStepKey(step)))
            : null;

    /// <summary>
    /// Marks the step of every mission but the active one whose current step asks for this, and completes those that have
    /// none left. Each is told to the backend at once, and again whenever its mission is next active, should that fail.
    /// </summary>
    bool CompleteWaitingSteps(GuidedTutorialKey key)
    {
        var waiting = Missions
            .Where(mission => mission != ActiveMission && CurrentStepOf(mission)?.GuidedTutorialStep == key).ToList();
        if (waiting.Count == 0)
            return false;
        foreach (var mission in waiting)
            Device.Preferences.Set(GetPlayerPrefsMissionStepKey(CurrentStepOf(mission)!), "true");
        Device.Preferences.Save();
        foreach (var mission in waiting.Where(mission => CurrentStepOf(mission) is null))
            CompleteMission(mission);
        return true;
    }
}
