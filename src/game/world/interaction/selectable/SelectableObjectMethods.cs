using static Nuva.SelectableObject;

namespace Nuva;

/// <summary>What tapping a selectable object does, and the camera shot that goes with it.</summary>
public static partial class SelectableObjectMethods
{
    /// <summary>Up from the tap on an object until its feature has closed, and throughout the care view.</summary>
    public const string TransitionFlag = "MENU_CAMERA_TRANSITION_ACTIVE";

    /// <summary>The flag for the current scene's resting shot.</summary>
    public static string EntryFlag(bool isPlaza) => isPlaza ? "plaza_entry" : "family_tree_entry";

    /// <summary>The flag for an object's camera shot, if it has one.</summary>
    public static string? AnchorFlag(Case selectedCase, bool isPlaza) => selectedCase switch
    {
        Case.FamilyTree => null,
        Case.QuestBoard => "family_tree_quest_board",
        Case.CustomRewards => "family_tree_custom_rewards",
        Case.Mailman => "family_tree_mailman",
        Case.Pilot => isPlaza ? "plaza_balloon" : "family_tree_pilot",
        Case.Dovidevuz => "plaza_weekly_shop",
        Case.Rotating => "plaza_daily_shop",
        Case.AdventureKiosk => "plaza_adventures",
        Case.FlyHigh => "plaza_fly_high",
        Case.FruitFall => "plaza_fruit_fall",
        Case.Asteroid => "plaza_asteroid",
        Case.CommunityEvents => "plaza_community_events",
        _ => throw new ArgumentOutOfRangeException("actionCase"),
    };

    static bool IsPlaza => SceneConductor.IsCurrentScene(SceneNames.Plaza);

    public static void ObjectAction(Case actionCase)
    {
        SetAnchor(actionCase);
        actions.GetValueOrDefault(actionCase, ResetAnchor)();
    }

    public static bool ShouldBlockByDefault() =>
        NavigationCanvas.Instance is not { IsCareView: false } || GameManager.MainCamera is null
        || UIManager.IsMenuDelayActive || SceneConductor.IsStackedSceneActive;

    /// <summary>The same for every case.</summary>
    public static bool ShouldBlockAction(Case actionCase) => ShouldBlockByDefault();

    /// <summary>Hides the HUD and sends the camera to an object.</summary>
    public static void SetAnchor(Case selectedCase)
    {
        if (AnchorFlag(selectedCase, IsPlaza) is not { } flag)
            return;

        NavigationCanvas.Instance?.canvasMask.SetMask(true);
        FlagManager.AddFlag(TransitionFlag, true);
        FlagManager.AddFlag(flag, true);
    }

    /// <summary>Gives the HUD and the camera back, when the feature that an object opened has closed or could not open.</summary>
    public static void ResetAnchor()
    {
        NavigationCanvas.Instance?.canvasMask.SetMask(!SceneConductor.CanDisplayNavigation());
        if (NavigationCanvas.Instance is { IsCareView: true })
            return;

        FlagManager.AddFlag(TransitionFlag, false);
        FlagManager.AddFlag(EntryFlag(IsPlaza), true);
    }
}
