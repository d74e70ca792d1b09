/*
 * Starts a routine that loads a cutscene file and returns at once; the dialogue menu receives the
 * script later, through the callback.
 */
namespace Nuva;

public sealed partial class UIManager
{
    static RoutineConductor.Routine? loadDialogueRoutine;

    public required VNDialogueMenu dialogueMenu;

    /// <summary>The one cutscene player.</summary>
    public VNDialogueMenu VnDialogue => dialogueMenu;

    public void LoadVisualNovelDialogueCoroutine(string? cutsceneFileName) => loadDialogueRoutine = RoutineConductor.Run(
        VNDialogueEventCreator.LoadFile(cutsceneFileName, script => dialogueMenu.LoadCutscene(script, showClose: false)));
}
