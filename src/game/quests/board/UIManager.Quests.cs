namespace Nuva;

public sealed partial class UIManager
{
    public required QuestBoardMenu questBoardMenu;
    public required QuestCollectMenu questCollectMenu;

    public QuestBoardMenu QuestBoardMenu => questBoardMenu;
    public QuestCollectMenu QuestCollectMenu => questCollectMenu;

    public static void LoadQuestBoardDialogueCoroutine(string fileName, QuestBoardDialogueBoxBehaviour box) =>
        loadDialogueRoutine = RoutineConductor.Run(box.LoadText(fileName, box.LoadNewText));
}
