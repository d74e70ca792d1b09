namespace Nuva;

public sealed partial class UIManager
{
    /// <summary>
    /// Requests made side by side may fail alike and have their errors gathered, a line each; each line is shown once.
    /// </summary>
    public void DisplayErrorModal(string text) => DisplayErrorModal(text, "Error");

    void DisplayErrorModal(string text, string title) => modal.Configure(new(title: title, body: EachLineOnce(text)));

    /// <summary>
    /// For an error that must not take the place of the dialog that is up, such as the failure to read that dialog aloud.
    /// Where no dialog is up it has one of its own, under a title that says what did not happen.
    /// </summary>
    public void DisplayErrorAside(string text, string title)
    {
        if (modal.IsOpen)
            notice.Show(EachLineOnce(text));
        else
            DisplayErrorModal(text, title);
    }

    /// <summary>
    /// True when the field of a prompt holds nothing but spaces. It then says why in a line over the dialog, and gives the
    /// field the keyboard again, so that the child can type at once.
    /// </summary>
    public bool IsLeftBlank(UiTextField field, string why)
    {
        if (!string.IsNullOrWhiteSpace(field.Text))
            return false;
        notice.Show(why);
        field.Focus();
        return true;
    }

    static string EachLineOnce(string text) => string.Join('\n', text.Split('\n').Distinct());

    /// <summary>Runs the action once the child has a username, asking for one first if need be.</summary>
    public void CheckUsernameIsSet(Action? successAction)
    {
        if (!string.IsNullOrWhiteSpace(Authentication.PlayingChild.Username))
        {
            successAction?.Invoke();
            return;
        }

        Prompt("Username", characterLimit: 20, inputField => new(
            title: "Set Username",
            body: "Give yourself a username to enter the Plaza and play minigames!",
            showClose: false,
            details: new(objects: [inputField.Owner], shouldInstantiate: false),
            buttons: new(
                main: new(() => TryConfirmUsername(inputField.Text, successAction), "Confirm", icon: Art.Sprites.Tick),
                secondary: new(CancelUsername, "Cancel", buttonColor: Theme.Red, icon: Art.Sprites.Cross)
                {
                    TurnsBack = true,
                })));
    }

    /// <summary>Reads a passcode as it stands now: null or empty where there is none.</summary>
    public delegate IEnumerator<Wait> PasscodeReader(Action<string?> found, Action<string> failed);

    /// <summary>
    /// Runs the action once the passcode has been entered. With no passcode, nothing at all happens. Given a reader, the entry
    /// is checked against the passcode as it is when Confirm is pressed, so one changed while the dialog is up is the one
    /// asked for; where it cannot be read, nobody gets in, and Confirm can be pressed again.
    /// </summary>
    public void OpenPasscodeModal(Action? completeAction, string? passcodeToCheck, PasscodeReader? current = null)
    {
        if (string.IsNullOrEmpty(passcodeToCheck))
            return;

        Prompt("Passcode", characterLimit: 4, inputField =>
        {
            (inputField.DigitsOnly, inputField.Secret) = (true, true);
            // A bullet is small beside the digit it stands for.
            inputField.Label.FontSize *= 1.8f;
            return new(
                title: "Enter Passcode",
                body: "Enter your passcode to continue.",
                details: new(objects: [inputField.Owner], shouldInstantiate: false),
                buttons: new(main: new(
                    () => TryConfirmPasscode(inputField.Text, passcodeToCheck, current, completeAction), "Confirm",
                    icon: Art.Sprites.Tick)));
        });
    }

    /// <summary>
    /// Opens the shared dialog around a text field that has the keyboard; Enter presses the main button.
    /// A caller that has gone by the time the field arrives answers null, and no dialog opens.
    /// </summary>
    public void Prompt(string placeholder, int characterLimit, Func<UiTextField, Modal.Configurable?> dialog) =>
        inputFieldRef.InstantiateAsync(modal.DetailsContentParent, inputField =>
        {
            if (inputField is null)
                return;
            inputField.Placeholder?.Text = placeholder;
            inputField.Limit = characterLimit;
            if (dialog(inputField) is not { } configured)
            {
                inputField.Owner.Destroy();
                return;
            }
            inputField.Submitted += _ => modal.PressMainButton();
            modal.Configure(configured);
            inputField.Focus();
        });

    IEnumerator<Wait> TryConfirmUsername(string username, Action? successAction) =>
        ChildNetworkWorker.SetUsername(Authentication.PlayingChild, username, () =>
        {
            modal.OnClose();
            successAction?.Invoke();
        }, error =>
        {
            CancelUsername();
            DisplayErrorModal(error);
        });

    void CancelUsername()
    {
        SelectableObjectMethods.ResetAnchor();
        modal.OnClose();
    }

    IEnumerator<Wait> TryConfirmPasscode(string typed, string held, PasscodeReader? current, Action? completeAction)
    {
        (string? passcode, string? error) = (held, null);
        if (current is not null)
            yield return Wait.For(current(found => passcode = found, failed => error = failed));
        if (error is not null)
        {
            modal.UpdateTexts(new(title: "Passcode Not Checked", body: error));
            yield break;
        }
        // One taken away since the dialog opened guards nothing any more.
        if (!string.IsNullOrEmpty(passcode) && typed != passcode)
        {
            modal.UpdateTexts(new(title: "Wrong Passcode", body: "Please try again."));
            yield break;
        }
        modal.OnClose();
        completeAction?.Invoke();
    }
}
