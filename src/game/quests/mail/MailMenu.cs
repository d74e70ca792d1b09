/*
 * Runs the letter box, switching between its views with Show. Opening the menu and leaving a
 * letter or a package go through ReturnToInbox, which drops the rows and loads the received
 * letters again. RefreshMail fetches one tab, and CreateAndSortMail makes a LetterButton for each
 * letter. A clicked row calls OpenMailLetter, from where ClaimReward redeems the gift and moves on
 * to the package view.
 */
namespace Nuva;

/// <summary>
/// The child's letter box. It shows one of five views: the list, a letter, its gift, whom to write to, and the draft.
/// </summary>
public sealed partial class MailMenu : Menu
{
    public required SceneObject inboxUIGroupObject, readMailUIGroupObject, openPackageUIGroupObject;
    public required SceneObject sendSelectGroupObject, writeMailUIGroupObject;
    public required SceneObject noMailsText, scrollRectContent, mailGiftParent;

    /// <summary>In the letters' place when none could be had: why, until they are asked for again.</summary>
    public required Unanswered unanswered;
    public required UiToggle inboxMailTab, sentMailTab;
    public required ComponentReference<LetterButton> letterButton;
    public required ComponentReference<MailPackageRewardBehaviour> package;
    public required UiLabel mailNameText, mailBodyText, mailTapToOpenPackageText;
    public required UiLabel openPackageTopText, openPackageBottomText, addToInventoryText;
    public required MailPackageRewardBehaviour openPackageButton;

    /// <summary>Loaded again when this closes.</summary>
    public MailDeliveryMenu? mailDeliveryMenu;

    readonly List<LetterButton> allLetters = [];
    /// <summary>
    /// Replaced by the server's reply after a claim, so that ClaimReward goes by the new state of
    /// the gift.
    /// </summary>
    FamilyMail? letterBeingRead;
    MailPackageRewardBehaviour? rewardPackage;
    RoutineConductor.Routine? listRoutine, claimRoutine;
    /// <summary>
    /// The tab to go back to when a refresh fails. RefreshMail changes it only once the new letters
    /// have arrived.
    /// </summary>
    bool showsReceived = true;

    public override void OnOpen()
    {
        NavigationCanvas.Instance?.Mask.SetMask(true);
        base.OnOpen();
        ReturnToInbox();
    }

    public override void OnClose()
    {
        base.OnClose();
        GameManager.DestroyAndClearList(allLetters);
        if (Authentication.LoggedInChild is null)
            return;
        BreadcrumbsConductor.ReloadBreadcrumb(BreadcrumbsConductor.BreadcrumbKey.DovidevuzShop);
        // Set only when this menu was built as part of the delivery menu. Letters may have been
        // read in the meantime, so the unread count there has to be taken again.
        mailDeliveryMenu?.Configure();
    }

    public void RefreshMail(bool receivedMail)
    {
        // Nullable, so that the side not asked about can be null. For child 7 the received tab
        // asks with receiverId 7 and no senderId, and the sent tab the other way round.
        int? me = Authentication.LoggedInChildId;
        // The rows are hidden and not destroyed, because a failure has to bring them back.
        ShowLetters(false);
        DisplayCameraConductor.ClearVevodDisplayCameras(false);
        // Without this, a slow reply for one tab could arrive after the other was chosen and
        // replace its letters.
        RoutineConductor.Stop(listRoutine);
        unanswered.Hide();
        listRoutine = RoutineConductor.Run(InboxNetworkWorker.GetMail(letters =>
        {
            ShowTab(receivedMail);
            noMailsText.CheckSetActive(!letters.HasItems());
            if (letters.HasItems())
                CreateAndSortMail(letters);
        }, error =>
        {
            // The list that was there comes back, so that a failed refresh changes nothing.
            ShowTab(showsReceived);
            ShowLetters(true);
            // The cameras were cleared before the request, so rows that come back need their
            // portraits placed again. With no rows to show, the error takes their place and offers
            // the same tab again.
            if (allLetters.HasItems())
                ShowPortraits();
            else
                unanswered.Show(error, () => RefreshMail(receivedMail));
            NuvaDebug.DisplayLogAction?.Invoke(error);
        }, receiverId: receivedMail ? me : null, senderId: receivedMail ? null : me), showLoadingIndicator: true);
    }

    public void OpenMailLetter(FamilyMail mail)
    {
        Show(readMailUIGroupObject);
        (letterBeingRead, mailNameText.Text, mailBodyText.Text) = (mail, mail.Address, mail.Body);
        mailTapToOpenPackageText.Owner.CheckSetActive(mail.HasUnclaimedGift);
        openPackageButton.Owner.CheckSetActive(mail.Gift is not null);
        if (mail.Gift is { } gift)
            openPackageButton.Configure(this, gift, opened: !mail.HasUnclaimedGift);
    }

    public void CloseMailLetter()
    {
        // Otherwise the voice would go on reading a letter that is no longer on view.
        AudioManager.Instance?.StopTextToSpeech();
        ReturnToInbox();
    }

    public void ClaimReward()
    {
        // Passes only for an unclaimed gift with no claim under way. The gift is taken from the
        // letter as it was before the request, and that is the item unwrapped when the reply
        // comes.
        if (letterBeingRead is not { HasUnclaimedGift: true, Gift: { } gift } || claimRoutine is { IsRunning: true })
            return;

        claimRoutine = RoutineConductor.Run(InboxNetworkWorker.RedeemMailGift(letterBeingRead, opened =>
        {
            letterBeingRead = opened;
            OpenPackageUI(gift, gift.Name);
        }, NuvaDebug.DisplayLogAction), showLoadingIndicator: true);
    }

    public void OpenPackageUI(Item item, string itemName)
    {
        Show(openPackageUIGroupObject);
        // ClosePackageUI destroys the package but leaves the field set, so this may point at
        // something already gone.
        rewardPackage.IfExists()?.Owner.Destroy();
        rewardPackage = package.Instantiate(mailGiftParent).Require<MailPackageRewardBehaviour>();
        // Starts closed although the gift is claimed by now, because the opening animation
        // follows.
        rewardPackage.Configure(this, item, opened: false);
        openPackageBottomText.Text = itemName;
        rewardPackage.PlayOpenPackageAnimation();
    }

    public void ClosePackageUI()
    {
        ReturnToInbox();
        rewardPackage.IfExists()?.Owner.Destroy();
    }

    /// <summary>
    /// The hint about opening the package is read out only while it is on screen, that is, for a
    /// letter with an unclaimed gift.
    /// </summary>
    public void TextToSpeechReadMailLetter() => AudioManager.Instance?.PlayTextToSpeech(
        $"{mailBodyText.Text}. {(mailTapToOpenPackageText.Owner.ActiveSelf ? mailTapToOpenPackageText.Text : "")}");

    public void TextToSpeechOpenPackage() =>
        AudioManager.Instance?.PlayTextToSpeech(
            $"{openPackageTopText.Text} {openPackageBottomText.Text}. {addToInventoryText.Text}");

    protected override void OnCreated() => sendLetterActionButton.Configure(new(SendLetter, "SEND MAIL"));

    /// <summary>
    /// Covers the request started by the writing side too, so that no stopped routine goes on to
    /// change the views of a disabled menu.
    /// </summary>
    protected override void OnDisabled()
    {
        RoutineConductor.Stop(listRoutine);
        RoutineConductor.Stop(sendRoutine);
        RoutineConductor.Stop(claimRoutine);
        base.OnDisabled();
    }

    void ReturnToInbox()
    {
        Show(inboxUIGroupObject);
        // Destroyed before the refresh, unlike on a change of tab, so a failure here has no old
        // rows to restore and shows the reason with a way to retry.
        GameManager.DestroyAndClearList(allLetters);
        ShowTab(true);
        RefreshMail(true);
    }

    void ShowTab(bool received)
    {
        // Set without notifying, so that a tab chosen by code is not taken for a press by the
        // child.
        showsReceived = received;
        (received ? inboxMailTab : sentMailTab).SetIsOnWithoutNotify(true);
    }

    void CreateAndSortMail(List<FamilyMail> letters)
    {
        GameManager.DestroyAndClearList(allLetters);
        // True sorts above false, and the sort is stable, so unread letters come first and the
        // server's order holds within each half. Read A, unread B, read C, unread D become B, D,
        // A, C.
        foreach (var mail in letters.OrderByDescending(mail => mail.IsUnread))
        {
            allLetters.Add(letterButton.Instantiate(scrollRectContent).Require<LetterButton>());
            allLetters[^1].Configure(this, mail);
        }

        ShowPortraits();
    }

    void ShowLetters(bool isShown) => allLetters.ForEach(letter => letter.Owner.CheckSetActive(isShown));

    void ShowPortraits()
    {
        // Five rows, three with one parent and two with another, make two groups and so two
        // cameras. Rows whose other party is not found among the parents get no portrait.
        foreach (var fromOne in allLetters.GroupBy(letter => letter.OtherPartyId, letter => letter.mailDisplayUI))
        {
            if (Authentication.GetParentFromId(fromOne.Key) is { } parent)
                ShowPortrait(parent, [.. fromOne]);
        }
    }

    /// <summary>One camera serves all of a parent's letters.</summary>
    static void ShowPortrait(Parent parent, List<DisplayUI> displays) => DisplayCameraConductor.PlaceCamera(
        new ParentCameraParams(displays[0], parent, _ =>
            displays.ForEach(each => each.RawImage.Texture = displays[0].RawImage.Texture)));

    void Show(SceneObject view)
    {
        // Activates the given view and turns off the other four. A new view must join this list,
        // or it would stay up behind the rest.
        foreach (var each in (ReadOnlySpan<SceneObject>)
            [inboxUIGroupObject, readMailUIGroupObject, openPackageUIGroupObject, sendSelectGroupObject, writeMailUIGroupObject])
            each.CheckSetActive(each == view);
    }
}
