namespace Nuva;

/// <summary>The typewriter of one line. A press anywhere finishes the line at once.</summary>
public sealed class VNDialogueBoxAdvanceBehaviour : Component
{
    VNDialogueBoxBehaviour? dialogueBoxBehaviour;
    int dialogueLength;
    float dialogueProgress, textParseSpeed;

    // Letters written at a lower rate would come in pairs.
    public VNDialogueBoxAdvanceBehaviour() => NeedsFullRate = true;

    public void Configure(VNDialogueBoxBehaviour dialogueBoxBehaviour, int dialogueLength, float textParseSpeed) =>
        (this.dialogueBoxBehaviour, this.dialogueLength, this.textParseSpeed, dialogueProgress) =
        (dialogueBoxBehaviour, dialogueLength, textParseSpeed, 0);

    /// <summary>Disabled too, so that it cannot touch the next line in the frame that it has left.</summary>
    public void Stop()
    {
        Enabled = false;
        Destroy();
    }

    protected override void OnFrame()
    {
        if (dialogueBoxBehaviour is null)
            return;
        dialogueProgress = Math.Clamp(dialogueProgress + textParseSpeed * Clock.Delta, 0, dialogueLength);
        var isComplete = dialogueBoxBehaviour.UpdateText((int)MathF.Round(dialogueProgress));
        if (Input.WasPointerPressed)
            dialogueBoxBehaviour.FinishDialogue();
        if (isComplete || Input.WasPointerPressed)
            Stop();
    }
}
