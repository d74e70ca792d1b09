/*
 * Covers the writing side of the letter box: choosing a parent, drafting and sending.
 * SelectFamilyMemberToMail lists the parents in cells that know this menu, OpenDraftLetter starts
 * a blank draft to one of them, and SendLetter posts it and returns to a reloaded inbox.
 */
namespace Nuva;

public sealed partial class MailMenu
{
    public required ComponentReference<MailSelectCell> cellRef;
    public required SceneObject cellParent;
    public required UiLabel mailDraftHeaderText;
    public required UiTextField mailDraftBodyText;
    public required LoadableActionButton sendLetterActionButton;

    readonly List<MailSelectCell> selectCells = [];
    Parent? parentToMail;
    RoutineConductor.Routine? sendRoutine;

    public void SelectFamilyMemberToMail(bool openSelection)
    {
        // Cleared on both paths, so that opening the choice again does not list the parents twice.
        GameManager.DestroyAndClearList(selectCells);
        if (!openSelection)
        {
            ReturnToInbox();
            return;
        }

        Show(sendSelectGroupObject);
        CreateSendOptions();
    }

    public void CloseSentLetter() => Show(inboxUIGroupObject);

    public void OpenDraftLetter(Parent parent)
    {
        (parentToMail, mailDraftHeaderText.Text) = (parent, $"What would you like to say to {Letters.NameOf(parent)}?");
        Show(writeMailUIGroupObject);
        mailDraftBodyText.Text = "";
        mailDraftBodyText.Focus();
    }

    /// <summary>
    /// The cells were not cleared when the draft opened, so the choice of parents is still filled
    /// in.
    /// </summary>
    public void CloseDraftLetter() => Show(sendSelectGroupObject);

    void CreateSendOptions()
    {
        foreach (var parent in Authentication.GetAllParents)
        {
            selectCells.Add(cellRef.Instantiate(cellParent).Require<MailSelectCell>());
            selectCells[^1].Configure(parent, this);
        }
    }

    public void SendLetter()
    {
        // Needs a parent from OpenDraftLetter, and ignores a second press while the first is being
        // sent, which would post the letter twice.
        if (parentToMail is not { } parent || sendRoutine is { IsRunning: true })
            return;
        if (string.IsNullOrWhiteSpace(mailDraftBodyText.Text))
        {
            NuvaDebug.DisplayLogAction?.Invoke("Please enter a message!");
            return;
        }

        AnalyticStore.Track("send_family_mail");
        // The draft is left only on success. After a failure it stays open with its text, ready to
        // be sent again.
        sendRoutine = RoutineConductor.Run(InboxNetworkWorker.CreateMail(mailDraftBodyText.Text, parent, _ =>
        {
            SelectFamilyMemberToMail(false);
            AudioManager.PlayEffect(RewardSounds.Reveal);
            UIManager.Instance?.Modal.Configure(new($"Message sent to {Letters.NameOf(parent)}!"));
        }, NuvaDebug.DisplayLogAction), showLoadingIndicator: true);
    }
}
