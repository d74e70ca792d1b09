/*
 * Fills the picture or the emoji by the type of what was bought, then passes the amount to the
 * inherited Show; null or any other type returns before that.
 */
namespace Nuva;

/// <summary>The "+3" with what was bought beside it: an item's picture, or a reward's emoji.</summary>
public sealed class PurchaseIndicator : IndicatorNotification
{
    public required UiImage itemImage;
    public required UiLabel emojiText;

    RoutineConductor.Routine? imageDownloadRoutine;

    public void Show(BaseItem? item, int amount)
    {
        // An earlier purchase's routine might otherwise still be at work on the same image.
        RoutineConductor.Stop(imageDownloadRoutine);
        switch (item)
        {
            case Item bought:
                imageDownloadRoutine = bought.ShowPicture(itemImage);
                break;
            case CustomReward reward:
                emojiText.Text = reward.EmojiString;
                break;
            default:
                return;
        }
        Show(amount);
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(imageDownloadRoutine);
        base.OnDestroyed();
    }
}
