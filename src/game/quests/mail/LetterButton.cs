/*
 * Shows one letter as a row in the MailMenu's list and opens it on a click. Configure must come
 * first: it ties the row to its menu and letter, and picks the look by who sent it and whether it
 * is new. A new letter is first marked as read on the server and opens when the reply arrives,
 * while the others open at once.
 */
namespace Nuva;

/// <summary>One letter in the list.</summary>
public sealed class LetterButton : AsyncBehaviour
{
    public required DisplayUI mailDisplayUI;
    public required UiLabel mailName, mailPreview;
    public required UiImage mailDisplayOutline, mailDisplayBackground, mailIcon, mailGiftIcon, giftItemIcon;
    public required Component mailGiftAnimator;
    public required SceneObject[] mailReadObjects, mailUnreadObjects;
    public Sprite receivedMailSprite = Sprites.Mail, sentMailSprite = Sprites.Pencil;
    public Sprite openedBoxSprite = FamilyArt.BoxFront, unopenedBoxSprite = Sprites.Gift;
    public Color receivedColor = Theme.Sky, sentColor = Theme.Mint;

    FamilyMail mail = new();
    bool senderIsPlayer;
    MailMenu? mailMenu;
    RoutineConductor.Routine? imageRoutine, readRoutine;

    /// <summary>
    /// MailMenu groups the rows by this id, so that letters to and from one parent share a
    /// portrait.
    /// </summary>
    public int OtherPartyId => mail.OtherParty.RemoteId;

    /// <summary>
    /// A letter the child sent may still be unread by its receiver, but it is not news to the
    /// child.
    /// </summary>
    bool IsNew => mail.IsUnread && !senderIsPlayer;

    public void Configure(MailMenu newMailMenu, FamilyMail newMail)
    {
        (mailMenu, mail, senderIsPlayer) = (newMailMenu, newMail, newMail.IsSentByChild);
        (mailIcon.Sprite, mailDisplayBackground.Color) =
            senderIsPlayer ? (sentMailSprite, sentColor) : (receivedMailSprite, receivedColor);
        mailDisplayOutline.Color = mailDisplayBackground.Color;
        (mailName.Text, mailPreview.Text) = (Letters.NameOf(mail.OtherParty), mail.Body.ReplaceLineEndings(" "));
        UpdateGiftNotification(mail);
        if (IsNew)
            SetMailAsUnread();
        else
            SetMailAsRead();
    }

    /// <summary>
    /// There are three cases. Without a gift, both icons are hidden; with an unclaimed one, the
    /// closed box is animated and the item stays secret; once claimed, the open box is still and
    /// the item's picture is loaded.
    /// </summary>
    public void UpdateGiftNotification(FamilyMail letter)
    {
        mailGiftIcon.Owner.CheckSetActive(letter.Gift is not null);
        mailGiftIcon.Sprite = letter.HasUnclaimedGift ? unopenedBoxSprite : openedBoxSprite;
        mailGiftAnimator.Enabled = letter.HasUnclaimedGift;
        giftItemIcon.Owner.CheckSetActive(letter is { Gift: not null, HasUnclaimedGift: false });
        if (giftItemIcon.Owner.ActiveSelf)
            imageRoutine = letter.Gift?.ShowPicture(giftItemIcon);
    }

    public void ClickLetterButton()
    {
        if (!IsNew)
        {
            mailMenu?.OpenMailLetter(mail);
        }
        else if (readRoutine is not { IsRunning: true })
        {
            // Reached only while no earlier request is running, so a quick second click sends
            // nothing. After a failure the row is still new, and a click tries again.
            AnalyticStore.Track("view_family_mail");
            readRoutine = RoutineConductor.Run(InboxNetworkWorker.MarkMailAsRead(mail, read =>
            {
                SetMailAsRead();
                // The server's copy replaces the row's, so the next click goes by the read state
                // in the reply.
                mailMenu?.OpenMailLetter(mail = read);
            }, NuvaDebug.DisplayLogAction));
        }
    }

    protected override void OnCreated() => Owner.OnClick(ClickLetterButton);

    protected override void OnDisabled()
    {
        RoutineConductor.Stop(imageRoutine);
        RoutineConductor.Stop(readRoutine);
    }

    public void SetMailAsRead() => ShowAsNew(false);

    public void SetMailAsUnread() => ShowAsNew(true);

    void ShowAsNew(bool isNew)
    {
        Array.ForEach(mailUnreadObjects, sign => sign.CheckSetActive(isNew));
        Array.ForEach(mailReadObjects, sign => sign.CheckSetActive(!isNew));
    }
}
