/*
 * Shows the selected parent's portrait and lets that parent speak. Opening the board or shifting
 * the carousel leads to ConfigureParent, which asks for a camera; Greet takes the answer, gives
 * the dialogue box its speaker and starts the welcome. Finished quests bring the box back through
 * IncrementQuestsDone.
 */
namespace Nuva;

// The carousel of the family's parents, and what the one in front says.
public sealed partial class QuestBoardMenu
{
    public required QuestBoardDialogueBoxBehaviour dialogueBehaviour;
    public required QuestBoardParentAvatarUIBehaviour parentAvatarUIBehaviour;
    public required SceneObject parentAvatarShiftLeftButton, parentAvatarShiftRightButton;
    public int questsDonePerSupportiveText = 3;

    int questsDone, selectedParentAvatarIndex, portraitsAsked;

    /// <summary>
    /// Null when the index is past the end of the list, as with a family of fewer parents.
    /// </summary>
    public Parent? SelectedParent => Authentication.GetAllParents.ElementAtOrDefault(selectedParentAvatarIndex);

    static int ParentCount => Authentication.GetAllParents.Count;

    public void ConfigureParent(bool isInitialConfiguration)
    {
        if (isInitialConfiguration)
        {
            parentAvatarShiftLeftButton.SetActive(ParentCount > 1);
            parentAvatarShiftRightButton.SetActive(ParentCount > 1);

            // The board outlives the family that last used it.
            if (SelectedParent is null)
                selectedParentAvatarIndex = 0;
        }

        // Numbers each request, so that an answer for a parent since shifted away is recognised in
        // Greet and its camera closed.
        var (asked, greeted) = (++portraitsAsked, false);
        parentAvatarUIBehaviour.DisplayUI.ClearCamera();
        if (SelectedParent is { } parent)
            DisplayCameraConductor.PlaceCamera(new ParentCameraParams(parentAvatarUIBehaviour.DisplayUI, parent, Greet));

        // Heard again when the parent picks another avatar while the board is open: the new one speaks, and says nothing new.
        void Greet(DisplayCamera? camera)
        {
            if (!IsOpen || asked != portraitsAsked)
            {
                camera?.CloseCamera();
                return;
            }
            camera?.displayCamera.RedrawInterval = 2;
            dialogueBehaviour.Speaker = camera?.ParentAvatarObject?.Owner.GetInChildren<ParentFigure>();
            if (greeted)
                return;
            greeted = true;
            ShowDialogue();
            dialogueBehaviour.Configure();
        }
    }

    /// <summary>
    /// One step back is ParentCount - 1 steps forward, which keeps the index from going negative:
    /// of three parents, 0 goes to 2 and 1 to 0.
    /// </summary>
    public void ShiftPreviousParentAvatar() => ShiftParentAvatar(ParentCount - 1);

    public void ShiftNextParentAvatar() => ShiftParentAvatar(1);

    public void IncrementQuestsDone()
    {
        questsDone++;
        // With 3, a line comes after the first, fourth and seventh quest; with 0, after the first
        // alone.
        if ((questsDonePerSupportiveText == 0 ? questsDone : questsDone % questsDonePerSupportiveText) != 1)
            return;
        ShowDialogue();
        dialogueBehaviour.GenerateSupportiveText();
    }

    /// <summary>
    /// Needs at least one parent, as the remainder by 0 throws.
    /// </summary>
    void ShiftParentAvatar(int steps)
    {
        selectedParentAvatarIndex = (selectedParentAvatarIndex + steps) % ParentCount;
        ConfigureParent(isInitialConfiguration: false);
    }

    void ShowDialogue()
    {
        ShowCalendarWidget(false);
        dialogueBehaviour.Owner.SetActive(true);
    }
}
