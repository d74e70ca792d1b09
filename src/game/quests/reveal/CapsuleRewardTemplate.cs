/*
 * Builds the rewards page and the two kinds of cell that fill it. The page starts inactive and
 * carries a CapsuleRewardMenu, which gets Capsule and ExperienceCell as factories and makes one
 * per item or Vevod. Parts are caught in out variables inside With and then passed to the
 * behaviour in Add, so a part has to be built before the behaviour that needs it.
 */
namespace Nuva;

static class CapsuleRewardTemplate
{
    /// <summary>
    /// The ribbon is left blank because the menu writes the title at each reveal. The grid gives
    /// two objects: itemArea is the whole, which the menu shows and hides, and capsules is the
    /// content, which takes the cells. The content must have a GridLayout, as the menu sets its
    /// column count. Five columns of 340 without gaps take 1700 of the 1800 width.
    /// </summary>
    public static SceneObject Build() => Ui.Page(Theme.Lilac).Named("Rewards").Inactive()
        .With(
            Ui.Rays(1500, Theme.White.WithAlpha(0.55f)),
            Ui.Ribbon("", out var title, Sprites.Gift).Inside(Anchor.Top, 56).Scaled(1.2f),
            Ui.SpeakButton().Inside(Anchor.TopLeft, Theme.Margin).As(out UiButton speak),
            Ui.Row().Named("Experience").At(Anchor.Centre).As(out var experience),
            Ui.Grid(340, 350, out var capsules, gap: 0, sunken: false).Named("Capsules").Size(1800, 740).At(Anchor.Centre, x: 12, y: -8).As(out var itemArea),
            ActionButtonTemplate.Build(color: Theme.Green, icon: Sprites.Tick).Inside(Anchor.Bottom, Theme.Margin).PoppingIn()
                .As(out LoadableActionButton onward))
        .Add(new CapsuleRewardMenu
        {
            textToSpeech = speak,
            titleText = title,
            itemArea = itemArea,
            itemDropParent = capsules.MinSize(height: 730).Set<GridLayout>(grid => grid.Align = Anchor.Centre),
            experienceVevodParent = experience,
            continueButton = onward,
            rewardCapsuleItemContainer = new("Capsule", Capsule),
            vevodExperienceCell = new("Experience Cell", ExperienceCell),
        });

    /// <summary>
    /// Holds the closed capsule and its opened parts in one cell. The lid and bowl start inactive,
    /// while the closed capsule has two halves of its own, which bob together. That closed object
    /// is caught twice, as the button to press and as the object passed for capsuleImg.
    /// </summary>
    static SceneObject Capsule() => Ui.Box()
        .With(
            Half(CapsuleArt.Top, 130).At(Anchor.Centre, -92, 108).Tilt(38).Inactive().As(out var lid),
            Half(CapsuleArt.Bottom, 190).At(Anchor.Centre, y: -50).Inactive().As(out var bowl),
            Ui.Box("Item").Stretch().PoppingIn().As(out var item).With(
                Ui.Icon(size: 210).At(Anchor.Centre, y: 52).Bobbing(6).As(out UiImage picture),
                Ui.Pill().Size(316, 84).At(Anchor.Bottom, y: 4).With(
                    Ui.Paragraph(style: Theme.Strong with { Size = 32 }).Stretch(16, 2, 16, 8).Set<UiLabel>(label => label.LineSpacing = 1).As(out UiLabel name))),
            Ui.Box("Closed Capsule").Size(270).At(Anchor.Centre).Pressable().As(out UiButton button).As(out var closed).With(
                Ui.Box("Halves").Stretch().Bobbing(8, 1.3f).With(
                    Half(CapsuleArt.Top, 270).At(Anchor.Centre, y: 60),
                    Half(CapsuleArt.Bottom, 270).At(Anchor.Centre, y: -60))),
            Ui.Box("Stars").Size(0).At(Anchor.Centre).As(out var stars).WithHand(out var hand))
        .Add(new RewardCapsuleItemContainer
        {
            rewardItemParent = item,
            itemImg = picture,
            itemNameText = name,
            capsuleButton = button,
            capsuleImg = closed,
            brokenCapsuleParts = [lid, bowl],
            smokeParticle = RewardStarsPopAnimation.Template,
            smokeParticleParent = stars,
            animator = hand,
        });

    /// <summary>
    /// Keeps the height at 0.56 of the width, so a half 270 wide is 151.2 high.
    /// </summary>
    static SceneObject Half(Sprite sprite, float width) => Ui.Icon(sprite).Size(width, width * 0.56f);

    /// <summary>
    /// The outer box has a fixed size, while the card inside starts fully faded and is what the
    /// animation receives. Two meters lie on top of each other, the front one inset by 8, so the
    /// back one can show a different value behind it. The gain label starts inactive within a box
    /// of fixed height, which keeps its room in the card. The animation is added first because
    /// VevodExperienceCell takes it as a part.
    /// </summary>
    static SceneObject ExperienceCell() => Ui.Box().Size(400, 600)
        .With(Ui.Card(Theme.Cream).Stretch().Faded(0).As(out UiRect card).As(out UiGroup fade).With(
            Ui.Row(Ui.Medallion(Theme.Sky, 300).With(DisplayCameraTemplate.Portrait().As(out DisplayUI portrait))),
            Ui.Label(Theme.Heading).As(out UiLabel name),
            Ui.Label(Theme.Strong).As(out UiLabel level),
            Ui.Box("Meters").Height(48).With(
                Ui.Meter(Theme.Butter).Stretch().As(out UiSlider back),
                Ui.Box("Front").Stretch(8).With(Ui.Plate(Theme.Gold, PlateStyle.FlatPill).Stretch().As(out UiRect fill))
                    .Add(new UiSlider { Fill = fill }, out var front).Unhittable()),
            Ui.Box("Gain").Height(64).With(Ui.Label(Theme.ButtonText).Stretch().PoppingIn().Inactive().As(out UiLabel gain)),
            Ui.Chip("Level Up!", Theme.Green, Sprites.LevelUp).Floating().CentredOn(Anchor.Top).PoppingIn().Inactive().As(out var levelUp),
            Ui.Chip("Top Level", Theme.Gold, Sprites.Crown).Floating().CentredOn(Anchor.Top).Inactive().As(out var topLevel)))
        .Add(new VevodExperienceCellAnimationBehaviour
        {
            adventureVevodCellTransform = card,
            fadeGroup = fade,
            frontExpMeter = front,
            backExpMeter = back,
            playerLevelText = level,
            experienceGainIndicator = gain,
            playerLevelUpIndicator = levelUp,
            playerLevelMaxedOutIndicator = topLevel,
        }, out var animation)
        .Add(new VevodExperienceCell { portrait = portrait, nameText = name, animationBehaviour = animation });
}
