/*
 * Runs the present from closed box to revealed tiles. OnOpen resets the box and hides all three
 * tabs, so LoadRewards has to come after it to choose the present or the empty tab. Each tap calls
 * OpenPresent, which moves RewardPresentBoxAnimation on a stage; at the last one the rewards tab
 * appears and DelayedSpawnReward sends stars to the tiles. The tiles are created inactive, and the
 * last star sent to each one reveals it.
 */
namespace Nuva;

/// <summary>A present that takes three taps, whose stars then fly into the reward tiles. Nothing in the game opens it.</summary>
public class RewardMenu : Menu
{
    public required SceneObject presentAnimationTab, rewardsTab, noRewardsTab, presentGiftIcon;
    public required SceneObject rewardContentTransform, starSpawnParent, presentOpenSpawnParent;
    public required UiScrollView rewardsScrollRect;
    public required UiLabel presentContextText, presentOpeningContextText, rewardsContextText, noRewardsContextText;
    public required Template rewardPreviewHolder, starsExplodeAnimation, starsPopAnimation, presentOpenAnimation;

    /// <summary>How many tiles show without scrolling.</summary>
    public int rewardContentEntriesSize = 4;

    public int presentStarsPopSpawnMin = 6, presentStarsPopSpawnMax = 10;
    public int rewardStarsExplodeSpawnMin = 4, rewardStarsExplodeSpawnMax = 7;
    public float delayTime = 0.5f;

    readonly List<RewardPreviewHolder> rewardPreviewHoldersList = [];
    RewardPresentBoxAnimation? presentBoxAnimation;

    protected virtual string RewardTabTextToSpeech => rewardsContextText.Text;

    public override void OnOpen()
    {
        // Destroyed at once, because its OnDestroyed puts the gift back in place and the new
        // animation takes the position it finds as its resting place. A later destruction could
        // leave it resting at a shaken position.
        presentBoxAnimation.IfExists()?.DestroyNow();
        presentGiftIcon.Add(presentBoxAnimation = new());
        presentOpeningContextText.Owner.CheckSetActive(true);
        ShowTab(null);
        // Clears away stars and lids that an earlier opening left behind.
        GameManager.DestroyChildObjects(starSpawnParent);
        GameManager.DestroyChildObjects(presentOpenSpawnParent);
        base.OnOpen();
    }

    public override void OnClose()
    {
        presentBoxAnimation.IfExists()?.DestroyNow();
        base.OnClose();
    }

    public void LoadRewards(List<Item>? items)
    {
        GameManager.DestroyAndClearList(rewardPreviewHoldersList);
        foreach (var item in items ?? [])
        {
            // Inactive until its star arrives, though its picture and words are requested straight
            // away.
            rewardPreviewHoldersList.Add(rewardPreviewHolder.Instantiate(rewardContentTransform).Inactive().Require<RewardPreviewHolder>());
            rewardPreviewHoldersList[^1].SetRewardPreview(item, 1);
        }
        rewardsScrollRect.VerticalPosition = 1;
        // A null list counts as an empty one and shows the tab for no rewards.
        ShowTab(items.HasItems() ? presentAnimationTab : noRewardsTab);
    }

    public void OpenPresent()
    {
        if (!presentBoxAnimation.Exists())
            return;
        presentBoxAnimation.NextStage();
        presentOpeningContextText.Owner.CheckSetActive(false);
        for (var stars = Rng.Range(presentStarsPopSpawnMin, presentStarsPopSpawnMax); stars > 0; stars--)
            starsPopAnimation.Instantiate(starSpawnParent, presentGiftIcon.Position);
        // The first two taps end here. The third brings the stage to 3 and goes on; it also hides
        // the tab that holds the gift's button, so no further tap comes from there.
        if (!presentBoxAnimation.IsFinished)
            return;

        presentOpenAnimation.Instantiate(presentOpenSpawnParent, presentGiftIcon.Position);
        RoutineConductor.Run(DelayedSpawnReward());
        ShowTab(rewardsTab);
    }

    public void PlayRewardTTS()
    {
        // The active tab decides the words. With none active, as between OnOpen and LoadRewards,
        // nothing is spoken.
        var spoken = presentAnimationTab.ActiveSelf ? presentContextText.Text + ". Tap on the Present to open it!"
            : rewardsTab.ActiveSelf ? RewardTabTextToSpeech + ". You received " + SpokenRewards()
            : noRewardsTab.ActiveSelf ? noRewardsContextText.Text
            : null;
        if (spoken is not null)
            AudioManager.Instance?.PlayTextToSpeech(spoken);
    }

    /// <summary>
    /// Three tiles give "1 Hat, 1 Ball, and 1 Egg."; a single one gives "1 Hat" and none gives an
    /// empty string.
    /// </summary>
    string SpokenRewards() => rewardPreviewHoldersList.ConvertAll(tile => tile.GetTtsRewardInfo()) is var texts && texts.Count > 1
        ? $"{string.Join(", ", texts[..^1])}, and {texts[^1]}."
        : string.Concat(texts);

    void ShowTab(SceneObject? shown)
    {
        foreach (var tab in (SceneObject[])[presentAnimationTab, rewardsTab, noRewardsTab])
            tab.CheckSetActive(tab == shown);
    }

    IEnumerator<Wait> DelayedSpawnReward()
    {
        // Goes through a copy, since LoadRewards may clear the list during the waits. The menu is
        // checked before each tile, so closing it ends the sequence.
        foreach (var (index, tile) in rewardPreviewHoldersList.ToArray().Index().TakeWhile(_ => Owner.ActiveInTree))
        {
            for (var stars = Rng.Range(rewardStarsExplodeSpawnMin, rewardStarsExplodeSpawnMax); stars > 0; stars--)
            {
                var star = starsExplodeAnimation.Instantiate(starSpawnParent).Require<RewardStarsExplodeAnimation>();
                star.RewardTarget = tile.Owner;
                // Only the last star of each batch carries the tile's picture and reveals it, so
                // the spawn minimum has to stay at 1 or more or a tile could stay hidden. With 4
                // entries showing, the tile at index 4, the fifth, is the first to scroll the
                // list.
                if (stars == 1)
                    (star.RewardSprite, star.RewardObject, star.RewardScrollRect) =
                        (tile.RewardSprite, tile.Owner, index >= rewardContentEntriesSize ? rewardsScrollRect : null);
            }
            yield return Wait.NextFrame;
            yield return Wait.Seconds(delayTime);
        }
    }
}
