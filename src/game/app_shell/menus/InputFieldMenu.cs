/*
 * Keeps the confirm button usable only while the field holds text, by checking the length each
 * frame as well as on Init.
 */
namespace Nuva;

/// <summary>A menu with a text field, and a button that waits for some text.</summary>
public class InputFieldMenu : Menu
{
    public required UiTextField inputField;
    public required UiButton confirmButton;

    public UiTextField InputField => inputField;
    public UiButton ConfirmButton => confirmButton;

    public virtual void Init()
    {
        inputField.Text = "";
        HandleConfirmInteractable();
    }

    public virtual void HandleConfirmInteractable() => confirmButton.Interactable = inputField.Text.Length > 0;

    public void CapitalizeFirstCharacter()
    {
        // Acts on a lone character only: "a" becomes "A", but "ab" stays as it is.
        if (inputField.Text.Length == 1)
            inputField.Text = inputField.Text.ToUpperInvariant();
    }

    protected override void OnEnabled()
    {
        // Each enabling clears the text left from the last use.
        Init();
        base.OnEnabled();
    }

    protected override void OnFrame() => HandleConfirmInteractable();
}
