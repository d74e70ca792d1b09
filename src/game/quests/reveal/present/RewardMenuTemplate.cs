/*
 * Builds the present window in code and joins it to a RewardMenu. The controls are caught in out
 * variables while the tree is put together, then assigned to the menu's fields, so each has to be
 * declared earlier in the chain than the Add that uses it. The templates passed along carry the
 * components that RewardMenu requires on what it spawns: RewardPreviewHolder on a tile and
 * RewardStarsExplodeAnimation on a star.
 */
namespace Nuva;

static class RewardMenuTemplate
{
    /// <summary>
    /// The boxes for lids and stars stand beside the window, not inside a tab. The third tap hides
    /// the present's tab, and anything spawned in there would vanish with it. The gift's box holds
    /// both icon and button, so they move together when RewardPresentBoxAnimation shakes that box.
    /// </summary>
    public static SceneObject Build() => Ui.Dim().Named("Present").Inactive()
        .With(
            Ui.Window("Rewards", Sprites.Gift).Size(1300, 800).Closable(out var close).With(
                Ui.Column(
                    Ui.Label("You have a present", Theme.Title).As(out UiLabel presentText),
                    Ui.Box("Stand").Height(400).With(Ui.Box("Gift").Size(340).At(Anchor.Centre).As(out var gift)
                        .With(Ui.Icon(Sprites.Gift).Stretch()).Add(new UiButton(), out var open)),
                    Ui.Label("Tap it three times!", Theme.Body).As(out UiLabel hint)).As(out var presentTab),
                Ui.Column(
                    Ui.Label("Hooray", Theme.Title).As(out UiLabel rewardsText),
                    Ui.Grid(260, 350, out var tiles).As(out UiScrollView scroll)).Flexible().As(out var rewardsTab),
                Ui.Column(Ui.Row(Ui.Icon(Sprites.Box, 260)), Ui.Label("Nothing inside this time.", Theme.Heading).As(out UiLabel emptyText)).As(out var emptyTab),
                Ui.SpeakButton().Floating().CentredOn(Anchor.TopLeft, 22, -22).As(out UiButton speak)),
            Ui.Box("Lid").Size(0).At(Anchor.Centre).As(out var lids),
            Ui.Box("Stars").Size(0).At(Anchor.Centre).As(out var stars))
        .Add(new RewardMenu
        {
            closeButton = close,
            presentAnimationTab = presentTab,
            rewardsTab = rewardsTab,
            noRewardsTab = emptyTab,
            presentGiftIcon = gift,
            rewardContentTransform = tiles,
            rewardsScrollRect = scroll,
            presentContextText = presentText,
            presentOpeningContextText = hint,
            rewardsContextText = rewardsText,
            noRewardsContextText = emptyText,
            starSpawnParent = stars,
            presentOpenSpawnParent = lids,
            rewardPreviewHolder = new("Reward Tile", Tile),
            starsPopAnimation = RewardStarsPopAnimation.Template,
            starsExplodeAnimation = new("Star", () => Ui.Icon(Sprites.Star).As(out UiImage star).Add(new RewardStarsExplodeAnimation { img = star })),
            presentOpenAnimation = new("Lid", () => Ui.Icon(Sprites.Gift, 340).As(out UiImage lid).Add(new OpenRewardAnimation { img = lid })),
        })
        .Set<RewardMenu>(menu =>
        {
            // Connected here because the handlers belong to the menu, which exists only after the
            // Add above.
            open.Clicked += menu.OpenPresent;
            speak.Clicked += menu.PlayRewardTTS;
        });

    /// <summary>
    /// Makes a fresh tile each time the template is used. Picture, name and amount are left without
    /// content here and are filled by SetRewardPreview.
    /// </summary>
    static SceneObject Tile() => Ui.Card().PoppingIn()
        .With(
            Ui.Row(Ui.Icon(size: 170).As(out UiImage picture)),
            Ui.Paragraph(style: Theme.Strong with { Size = 30 }).As(out UiLabel name),
            Ui.Label(Theme.Caption).As(out UiLabel amount))
        .Add(new RewardPreviewHolder { rewardItemSprite = picture, rewardItemName = name, rewardItemAmount = amount });
}
