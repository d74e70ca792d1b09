using static Nuva.Configs.MissionStep;

namespace Nuva;

/// <summary>Follows the child through the guided missions.</summary>
public sealed partial class MissionsManager : Singleton<MissionsManager>
{
    public static Action? activeMissionChangedOrUpdated;

    readonly List<MissionGroup> missionGroups = [];

    public static Mission? ActiveMission { get; private set; }

    public bool HasLoadedMissions => missionGroups.HasItems();

    protected override bool IsPersistent => true;

    public static string GetPlayerPrefsMissionStepKey(MissionStep step) => $"vizarud.mission.steps.{Authentication.LoggedInChildId}.{step.Id}";

    public static MissionStep? GetCurrentActiveMissionStep() =>
        ActiveMission?.Steps.Find(step => !Device.Preferences.Has(GetPlayerPrefsMissionStepKey(step)));

    public static bool IsGuidedTutorialStepActive(GuidedTutorialKey key) => GetCurrentActiveMissionStep()?.GuidedTutorialStep == key;

    public static bool GestureConditionMet(GuidedTutorialKey key) => key != GuidedTutorialKey.None && IsGuidedTutorialStepActive(key);

    public void CompleteActiveMissionStep()
    {
        if (GetCurrentActiveMissionStep() is not { } step)
            return;
        Device.Preferences.Set(GetPlayerPrefsMissionStepKey(step), "true");
        Device.Preferences.Save();
        Log.GuardEach(activeMissionChangedOrUpdated);
    }
}
