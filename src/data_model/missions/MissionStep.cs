/*
 * Describes one step of a mission, which is either a visual novel or a guided tutorial. Type tells
 * which; the name and the tutorial key are both nullable, so check the one you use.
 */
namespace Nuva.Configs;

public sealed class MissionStep : APIResponse
{
    public enum StepType { VisualNovel, GuidedTutorial }

    /// <summary>
    /// The numbers do not follow the listing: ClickVevod is 23 yet stands before ClickFeedIcon,
    /// which is 1. Keep each number when moving a line. 0 to 27 are taken, so a new key can start
    /// at 28.
    /// </summary>
    public enum GuidedTutorialKey
    {
        None = 0,
        ClickVevod = 23,
        ClickFeedIcon = 1,
        FeedVevod = 2,
        ClickPetIcon = 3,
        PetVevod = 4,
        ClickCleanIcon = 5,
        CleanVevod = 6,
        ClickChat = 24,
        ClickCareroomExit = 7,
        OpenQuestBoard = 8,
        CompleteQuest = 9,
        OpenBuildMenu = 10,
        PlaceBackyardItem = 11,
        ClickBackyardBoat = 12,
        OpenInventory = 13,
        WearAccessory = 14,
        ExitCare = 22,
        ClickAnotherVevod = 15,
        ClickVisitBackyard = 16,
        TapRv = 17,
        ClickArcade = 18,
        PlayMinigame = 19,
        OpenDdaKiosk = 20,
        StartDda = 21,
        ClickPlazaButton = 25,
        ClickPlazaExit = 26,
        ClickHomeTree = 27,
    }

    [Wire("id")] public int Id { get; init; }
    [Wire("type")] public StepType Type { get; init; }
    [Wire("title")] public string Title { get; init; } = "";
    [Wire("visual_novel_name")] public string? VisualNovelName { get; init; }
    [Wire("guided_tutorial_step")] public GuidedTutorialKey? GuidedTutorialStep { get; init; }
}
