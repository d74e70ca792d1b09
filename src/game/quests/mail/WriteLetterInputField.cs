namespace Nuva;

/// <summary>The draft's paper. An invitation to write gives way to the send button once there is something to send.</summary>
public sealed class WriteLetterInputField : InputFieldMenu
{
    public required SceneObject confirmButtonGroup, clickToWriteHereTextGroup;

    public override void HandleConfirmInteractable()
    {
        confirmButtonGroup.CheckSetActive(inputField.Text.Length > 0);
        clickToWriteHereTextGroup.CheckSetActive(inputField.Text.Length == 0);
    }
}
