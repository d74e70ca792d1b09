/*
 * Shows one letter by itself and, on a click, marks it as read and claims its gift. Configure
 * fills the view; ClickLetter starts the two requests without waiting for one before the other.
 * The reply to a claim passes through Configure again before the reward menu opens.
 */
namespace Nuva;

/// <summary>A letter shown by itself, which one click both reads and unwraps.</summary>
public sealed class LetterContainer : AsyncBehaviour
{
    public required UiLabel senderText, bodyText, readText;
    public required UiImage giftItemImage;

    FamilyMail mail = new();
    RoutineConductor.Routine? imageRoutine, readRoutine, claimRoutine;

    public void Configure(FamilyMail newMail)
    {
        (mail, senderText.Text, bodyText.Text) = (newMail, newMail.Address, newMail.Body);
        (readText.Enabled, giftItemImage.Enabled) = (!mail.IsUnread, mail.IsUnread);
        // The picture needs two things to be seen: an unread letter, which enables the image, and
        // a shop item, which activates its owner.
        giftItemImage.Owner.CheckSetActive(mail.ShopItemGift is not null);
        imageRoutine = mail.ShopItemGift?.ShowPicture(giftItemImage);
    }

    public void ClickLetter()
    {
        // Once the held letter is read, clicks do nothing, so its gift is not claimed again from
        // here.
        if (!mail.IsUnread)
            return;

        readRoutine = RoutineConductor.Run(
            InboxNetworkWorker.MarkMailAsRead(mail, read => (mail, readText.Enabled) = (read, true), NuvaDebug.DisplayLogAction));
        if (mail.ShopItemGift is not null)
            ClaimGift();
    }

    public void ClaimGift() => claimRoutine = RoutineConductor.Run(InboxNetworkWorker.RedeemMailGift(mail, opened =>
    {
        Configure(opened);
        if (opened.ShopItemGift is { } gift)
            UIManager.Instance?.RewardMenu.Configure([gift]);
    }, NuvaDebug.DisplayLogAction), showLoadingIndicator: true);

    public void OnTextToSpeech() => AudioManager.Instance?.PlayTextToSpeech($"{senderText.Text} {bodyText.Text}");

    protected override void OnDisabled()
    {
        RoutineConductor.Stop(imageRoutine);
        RoutineConductor.Stop(readRoutine);
        RoutineConductor.Stop(claimRoutine);
    }
}
