namespace Nuva;

/// <summary>Loads the child's missions, chooses the one that is active in each scene, and completes and redeems them.</summary>
public sealed partial class MissionsManager : Singleton<MissionsManager>
{
    /// <summary>Raised whenever the active mission or its step changes.</summary>
    public static Action? activeMissionChangedOrUpdated;

    List<MissionGroup> missionGroups = [];
    readonly HashSet<int> completing = [];
    string? mainScene;
    RoutineConductor.Routine? getMissionRoutine, completeMissionRoutine, redeemMissionRoutine, clearMissionRoutine;

    public static Mission? ActiveMission { get; private set; }

    public bool HasLoadedMissions => missionGroups.HasItems();

    protected override bool IsPersistent => true;

    IEnumerable<Mission> Missions => missionGroups.SelectMany(group => group.Missions);

    /// <summary>Reports an achievement. Reports are not added up: only missions that ask for exactly this amount complete.</summary>
    public void CheckCompleteMission(Mission.MissionRequirement requirement, int amount)
    {
        foreach (var mission in Missions)
            if (mission.CompletionStatus.Status == MissionCompletionStatus.Case.Incomplete
                && mission.Requirement == requirement && mission.Value == amount)
                CompleteMission(mission);
    }

    public void TryCompleteActiveMission()
    {
        if (ActiveMission is { CompletionStatus.Status: MissionCompletionStatus.Case.Incomplete } mission
            && GetCurrentActiveMissionStep() is null)
            CompleteMission(mission);
    }

    /// <summary>
    /// A failure is silent: the mission is completed again when its condition is next tested. A mission already on its way is
    /// not sent again, since its last step and a matching report often arrive together.
    /// </summary>
    public void CompleteMission(Mission mission)
    {
        var instanceId = mission.CompletionStatus.Id;
        if (completing.Add(instanceId))
            completeMissionRoutine = RoutineConductor.Run(Completing(mission, instanceId), showLoadingIndicator: true);
    }

    IEnumerator<Wait> Completing(Mission mission, int instanceId)
    {
        try
        {
            yield return Wait.For(MissionsNetworkWorker.CompleteMission(mission, () =>
            {
                Recalculate(SceneConductor.ActiveSceneName);
                Announce();
            }, null));
        }
        finally
        {
            completing.Remove(instanceId);
        }
    }

    public void RedeemActiveMission()
    {
        if (ActiveMission is not { CompletionStatus.Status: MissionCompletionStatus.Case.Complete } mission)
            return;
        redeemMissionRoutine = RoutineConductor.Run(MissionsNetworkWorker.RedeemMission(mission, response =>
        {
            if (response.ItemRewardsToDisplay.HasItems())
                UIManager.Instance?.RewardMenu.Configure(response.ItemRewardsToDisplay, null, 0, null);
            Recalculate(SceneConductor.ActiveSceneName);
        }, NuvaDebug.DisplayLogAction), showLoadingIndicator: true);
    }

    public void ClearAllMissionProgressForChild() => clearMissionRoutine = RoutineConductor.Run(
        MissionsNetworkWorker.ClearMissionInstanceProgress(() =>
        {
            foreach (var step in Missions.SelectMany(mission => mission.Steps))
                Device.Preferences.Delete(GetPlayerPrefsMissionStepKey(step));
            Device.Preferences.Save();
            FlagManager.RemoveFlag("pet_mission_complete");
            UIManager.Instance?.Modal.Configure(
                new(title: "Restart App", body: "Please restart the game to get all the changes!", showClose: false));
        }, NuvaDebug.DisplayLogAction), showLoadingIndicator: true);

    protected override void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == SceneNames.InventoryShop)
            return;
        if (!SceneConductor.IsStackedScene(scene.Name))
            LeftFor(scene.Name);
        if (scene.Name is SceneNames.PersistentManagers or SceneNames.Login or SceneNames.EggHatchCutscene)
            ClearMissions();
        else if (HasLoadedMissions)
            Recalculate(scene.Name);
        else if (Authentication.LoggedInChild is not null)
            LoadMissions(scene.Name);
    }

    protected override void OnSceneUnloaded(Scene scene)
    {
        if (SceneConductor.IsStackedScene(scene.Name) && HasLoadedMissions)
            Recalculate(SceneConductor.ActiveSceneName);
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(getMissionRoutine);
        RoutineConductor.Stop(completeMissionRoutine);
        RoutineConductor.Stop(redeemMissionRoutine);
        RoutineConductor.Stop(clearMissionRoutine);
    }

    /// <summary>
    /// A step that asks the child to leave a place is done by any way out of it: the balloon, the HUD, the world map, a
    /// minigame's way home. Signing out is not a way out. One that asks the child to go back to the room from the care view is
    /// done by coming home from wherever the care view was left for, the photo studio first of all; a start is not a coming
    /// home.
    /// </summary>
    void LeftFor(string sceneName)
    {
        var left = mainScene;
        mainScene = sceneName;
        if (left != sceneName && sceneName is not (SceneNames.Login or SceneNames.PersistentManagers)
            && ExitOf(left) is { } exit)
            TryCompleteGuidedStep(exit);
        if (left is not null && left != sceneName && sceneName == SceneNames.CareRoom
            && SceneConductor.CanDisplayNavigation(left))
            TryCompleteGuidedStep(MissionStep.GuidedTutorialKey.ExitCare);

        static MissionStep.GuidedTutorialKey? ExitOf(string? scene) => scene switch
        {
            SceneNames.Plaza => MissionStep.GuidedTutorialKey.ClickPlazaExit,
            SceneNames.CareRoom => MissionStep.GuidedTutorialKey.ClickCareroomExit,
            _ => null,
        };
    }

    static void Announce() => Log.GuardEach(activeMissionChangedOrUpdated);

    static bool IsCandidate(Mission mission, string sceneName) =>
        (mission.SceneName is null || mission.SceneName == sceneName)
        && (sceneName != SceneNames.Backyard || mission.IsSceneOwner == GameManager.IsLoggedInChildBackyard)
        && mission.CompletionStatus.Status != MissionCompletionStatus.Case.Redeemed;

    void LoadMissions(string sceneName)
    {
        RoutineConductor.Stop(getMissionRoutine);
        getMissionRoutine = RoutineConductor.Run(MissionsNetworkWorker.GetMissionGroups(groups =>
        {
            missionGroups = [.. groups.OrderBy(group => group.Priority)];
            Recalculate(sceneName);
        }), showLoadingIndicator: true);
    }

    void Recalculate(string sceneName)
    {
        ActiveMission = Missions.FirstOrDefault(mission => IsCandidate(mission, sceneName));
        Announce();
        TryCompleteActiveMission();
        TriggerVisualNovelMissionStepIfApplicable();
    }

    void ClearMissions()
    {
        // A list that is still on its way belongs to the child who has just left.
        RoutineConductor.Stop(getMissionRoutine);
        (ActiveMission, missionGroups) = (null, []);
        NavigationCanvas.Instance?.navGestures.ResetInteractionGestures();
        Announce();
    }
}
