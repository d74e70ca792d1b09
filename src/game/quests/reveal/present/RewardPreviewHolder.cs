/*
 * Fills a tile from an item and keeps the words to be spoken for it. SetRewardPreview stores the
 * speech at once and leaves the labels to the picture's callback, so RewardMenu can read the
 * rewards aloud before the downloads end.
 */
namespace Nuva;

/// <summary>A reward's tile. Its words appear with its picture.</summary>
public class RewardPreviewHolder : Component
{
    public required UiImage rewardItemSprite;
    public required UiLabel rewardItemName, rewardItemAmount;

    string rewardTTS = "";
    RoutineConductor.Routine? imageDownloadRoutine;

    public Sprite? RewardSprite => rewardItemSprite.Sprite;

    public string GetTtsRewardInfo() => rewardTTS;

    /// <summary>An amount of 0 is neither shown nor spoken.</summary>
    public void SetRewardPreview(Item reward, int amount)
    {
        rewardTTS = amount == 0 ? reward.Name : $"{amount} {reward.Name}";
        imageDownloadRoutine = RoutineConductor.Run(ImageLibrary.GetOrDownloadVisual(new SpriteRequest(reward.ImageUrl, rewardItemSprite, () =>
        {
            (rewardItemName.Text, rewardItemAmount.Text) = (reward.Name, $"x{amount}");
            // The text would read "x0" for an amount of 0, so the label is hidden instead.
            rewardItemAmount.Owner.CheckSetActive(amount != 0);
        })));
    }

    /// <summary>
    /// Keeps a late download from writing to the labels of a destroyed tile.
    /// </summary>
    protected override void OnDestroyed() => RoutineConductor.Stop(imageDownloadRoutine);
}

public sealed class ExpeditionRewardPreviewHolder : RewardPreviewHolder
{
    /// <summary>
    /// Passes 0, so that a region's reward shows and speaks its name alone.
    /// </summary>
    public void SetRewardPreview(RegionReward reward) => SetRewardPreview(reward.ShopItem, 0);
}
