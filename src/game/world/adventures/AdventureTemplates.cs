/*
 * Builds the scene objects for the adventure card, its spots, rewards and travelling party, and
 * for the pick list with its cells. Each builder lays out the visible pieces, captures the ones
 * that code must reach, and passes them to the component that runs them. BuildCard refers to Spot
 * and Mystery as templates, which AdventureCard instantiates as it needs them, while Journey is
 * built into the card and refers to Runner in the same way.
 */
namespace Nuva;

static class AdventureTemplates
{
    /// <summary>
    /// SpotSize is the diameter of a place in the party and also sets its icon, 150 - 26 = 124.
    /// RunnerSize is both the height of a runner's box and the size of the picture inside it.
    /// </summary>
    const float SpotSize = 150, RunnerSize = 210;

    /// <summary>
    /// Shared by the adventures menu, which instantiates one card for each adventure it adds.
    /// </summary>
    public static readonly ComponentReference<AdventureCard> Card = new("Adventure Card", BuildCard);

    /// <summary>
    /// The scale swings between 0.88 and 1.00, so the icon shrinks and returns but does not outgrow
    /// its place. Spot's animator plays it, and AdventureDozazIpot turns that animator on for an
    /// empty place that takes any species.
    /// </summary>
    static readonly AnimationGraph Beckoning =
        AnimationGraph.Of(Motion.Loop(1.4f, (pose, t) => pose.Self.Scale(0.94f + 0.06f * MathF.Sin(t * MathF.Tau))));

    /// <summary>A closed shelf of Dozazi along the top of its parent.</summary>
    public static SceneObject PickList()
    {
        // Starts inactive, which is what makes the shelf closed at first. The notice inside it is
        // hidden separately, so it does not appear just because the shelf opens.
        var panel = Ui.Panel().Dock(Edge.Top, 456, new Insets(32, 32, 32, 0)).Column(4).Padding(20, 14, 20, 28).PoppingIn().Inactive()
            .With(
                Ui.Amount(Sprites.Paw, "Who will go?", Theme.Heading),
                Ui.Shelf(out var shelf, gap: 16, sunken: false).As(out UiScrollView list),
                Ui.Paragraph().Inactive().As(out UiLabel notice));
        // The cells have a box of their own, so cells added or sorted later stay together and the
        // More button keeps its place after them.
        shelf.With(Ui.Box("Cells").Row(16).As(out var cells), Ui.IconButton(Sprites.Plus, caption: "More").As(out UiButton more));
        // The component goes on the outer box and not on the panel, so hiding the panel does not
        // disable it.
        return Ui.Box("Pick List").Stretch().With(panel).Add(new AdventureVevodCellMenu
        {
            content = panel,
            vevodCellGrid = cells,
            scrollRect = list,
            loadConditionsObj = notice.Owner,
            loadConditionsText = notice,
            loadMoreDozaziButton = more,
            vevodCellTemplate = new("Adventure Vevod Cell", Cell),
        });
    }

    /// <summary>
    /// Lays the card out from top to bottom: story strip, heading, rewards, team and buttons. The
    /// texts start empty because AdventureCard writes them when it is given an adventure.
    /// </summary>
    static SceneObject BuildCard()
    {
        var card = Ui.Plate(Theme.White, PlateStyle.Tile).Column(Theme.SmallGap).Padding(24, 20, 24, 34).As(out Plate plate).With(
            Glitter().As(out var glitter),
            Ui.Plate(Theme.Ink, PlateStyle.Badge).Height(52).Row(16).Padding(24, 0).As(out Plate story).With(
                Ui.Icon(Sprites.Note, 40), Ui.Label(Theme.Tag).As(out UiLabel storyText), Ui.Spacer(),
                Ui.Label(Theme.Tag).As(out UiLabel storyPlace)),
            Ui.Box("Heading").Row(Theme.SmallGap).With(
                Ui.Box("Words").Column().Flexible().With(
                    Ui.Label(Theme.Heading, Anchor.Left).As(out UiLabel title),
                    Ui.Paragraph("", Theme.Body with { Size = 32 }, Anchor.Left).As(out UiLabel description)),
                Ui.SpeakButton().As(out UiButton speak)),
            Ui.Box("Rewards").Row(14).PreferredSize(height: 96).As(out LayoutItem rewardsRow).With(
                Ui.Box("Loot").Row().As(out var loot),
                Ui.Chip("", out var experience, Theme.White, Sprites.Star),
                Ui.Spacer(),
                Ui.Chip("", out var time, Theme.Purple, Sprites.Clock).As(out UiImage notch),
                Ui.Chip("", out var cost, Theme.White, Sprites.Coin)),
            Ui.Plate(Theme.White, PlateStyle.Flat).Named("Team").Row(Theme.SmallGap).Padding(16, 8).PreferredSize(height: 190)
                .As(out UiImage teamGround).As(out LayoutItem team).With(
                    Ui.Box("Needs").Column(8).Width(180).As(out var needs).With(
                        Ui.Paragraph("", Theme.Strong).As(out UiLabel teamStatus),
                        Ui.Chip("", out var difficulty, Theme.Green).As(out UiImage difficultyChip)),
                    Ui.Box("Spots").Row(6).Flexible().As(out var spots),
                    Journey(out var remaining).As(out AdventureScrollingAnimation journey)),
            Ui.Box("Buttons").Row(Theme.SmallGap).With(
                Button("Shuffle", Theme.Purple, Sprites.Dice).As(out LoadableActionButton shuffle),
                Button("Go!", Theme.Green, Sprites.Flag).As(out LoadableActionButton ready),
                Button("Come Home", Theme.Orange, Sprites.Home).As(out LoadableActionButton quickReturn),
                Button("Claim Reward", Theme.Blue, Sprites.Chest).As(out LoadableActionButton claim)));
        // Some pieces fill two roles. The story plate is both notchStoryImage and
        // notchStoryOutline, so the card colours its face and its rim through separate fields, and
        // teamGround supplies the background colour as well as the rectangle. A change to one of
        // these pieces shows in both roles.
        var adventure = new AdventureCard
        {
            shuffleButton = shuffle, readyButton = ready, quickReturnButton = quickReturn, rewardButton = claim,
            scrollingAnimation = journey, timeRemainingText = remaining,
            mysteryRewardRef = new("Mystery Reward", Mystery), mysteryRewardParent = loot,
            dozazIpotRef = new("Adventure Spot", Spot), dozazIpotParent = spots,
            titleText = title, descriptionText = description, timeToCompleteText = time, coinCostText = cost, vevodXpText = experience,
            difficultyText = difficulty, difficultyImage = difficultyChip, teamStatusText = teamStatus,
            storyUIGroup = story.Owner, storyText = storyText, storyMissionCountText = storyPlace,
            notchStoryImage = story, notchStoryOutline = story, notchImage = notch,
            baseCardImage = plate, outlines = [plate], legendaryBackground = glitter,
            teamBackgroundImage = teamGround, teamContentObject = spots, teamDifficultyGroupObject = needs,
            rewardsLayout = rewardsRow, teamHolderLayout = team, teamBackground = teamGround.Rect,
        };
        // Can be connected only now, since the handler is a method of the component just created.
        speak.Clicked += adventure.OnTextToSpeechButton;
        // Returns the plate with the component on it, where the menu's Require call looks for it
        // after instantiating the card.
        return card.Add(adventure);
    }

    /// <summary>
    /// Built inactive, so that a new card shows no action until the code for its state turns one
    /// on, as SetAdventureReadyStatus does for the ready button.
    /// </summary>
    static SceneObject Button(string text, Color color, Sprite icon) =>
        ActionButtonTemplate.Build(text, color, icon).Row(8).Padding(22, 4, 22, 14).Inactive();

    /// <summary>
    /// The three sparkles get the phases 0, 0.3 and 0.7, so that they do not swell in step.
    /// </summary>
    static SceneObject Glitter() => Ui.Plate(Color.Hex(0xFFE27A), PlateStyle.Flat).Named("Legendary").Floating().Stretch(10, 10, 10, 22)
        .With(Twinkle(Anchor.TopRight, 0), Twinkle(Anchor.BottomRight, 0.3f), Twinkle(Anchor.BottomLeft, 0.7f));

    /// <summary>
    /// Expects a phase as a share of the cycle; two sparkles with the same phase would move as one.
    /// </summary>
    static SceneObject Twinkle(Anchor corner, float phase) =>
        Ui.Icon(Sprites.Sparkle, 52).CentredOn(corner).Add(new Sway { Swell = new(0.25f), Seconds = 1.6f, Phase = phase });

    // Smaller than a badge's usual size, but its letter no smaller than the smallest text.
    static readonly float SmallBadge = Theme.SmallestText / Theme.Tag.Size;

    /// <summary>
    /// The icon has no sprite of its own here. AdventureCard sets it through MysteryReward.Image
    /// straight after instantiating, once the loot sprite has loaded.
    /// </summary>
    static SceneObject Mystery() => Ui.Medallion(Theme.White, Theme.Target)
        .With(Ui.Icon(size: 70).At(Anchor.Centre).As(out UiImage icon), Ui.Badge("?", Theme.Purple).Nudge(14).Scaled(SmallBadge))
        .Add(new MysteryReward { iconImage = icon });

    /// <summary>
    /// Makes an empty place. The unknown-pet icon is the look that Configure caches, unless the
    /// bust of a wanted species replaces it, and the portrait and the minus button stay hidden
    /// until a Vevod is in.
    /// </summary>
    static SceneObject Spot()
    {
        // The animator sits on the icon alone, so the beckoning leaves the disc, portrait and
        // button still.
        var place = Ui.Medallion(Theme.White, SpotSize).Pressable().With(
            Ui.Icon(Sprites.PetUnknown, SpotSize - 26).At(Anchor.Centre).As(out UiImage icon)
                .Add(new Animator { Graph = Beckoning }, out var animator),
            DisplayCameraTemplate.Portrait(small: true).Stretch(-16, -26, -16, -6).Inactive().As(out DisplayUI portrait),
            Ui.RoundButton(Sprites.Minus, Theme.Red, 68).Named("Take Out").At(Anchor.TopRight, 12, 12).Inactive().As(out var takeOut)
                .Set<UiImage>(image => image.HitMargin = 14),
            GestureTemplates.AdventureTap().As(out Gesture hand));
        var spot = new AdventureDozazIpot
        {
            iconImage = icon, displayUI = portrait, tapGesture = hand, animator = animator, unAssignButton = takeOut,
        };
        // Matches the look that ResetSpot gives an empty place, so a new spot is grey before
        // anything has been picked.
        icon.Greyed = true;
        // For a member of a started party this button is hidden, and UnAssignVevod would refuse
        // the click anyway.
        takeOut.OnClick(spot.UnAssignVevod);
        // The whole disc takes the tap, even while the hand is hidden. AssignVevod decides whether
        // it counts, so a tap without a fitting pick does nothing.
        return place.OnClick(spot.AssignVevod).Add(spot);
    }

    /// <summary>
    /// Hands the time label out to BuildCard, because the countdown that writes it runs in
    /// AdventureCard and not in the animation. The box starts hidden and carries the animation
    /// component, so the Owner that both classes switch on and off is this whole box, landscape and
    /// label included. It floats over the team plate, covering the spots while the party is away.
    /// </summary>
    static SceneObject Journey(out UiLabel remaining) => Ui.Box("Journey").Floating().Stretch(8).Masked().Inactive()
        .With(
            Ui.Box("Landscape").Stretch().Add(new UiTexture { Uv = new(0, 0, 1.9f, 1) }, out var image)
                .Add(new TilePatternRenderTextureBehaviour
                {
                    img = image, patternSpriteHeight = 256, scrollSpd = -0.3f, scrollVertical = false,
                }, out var landscape),
            Ui.Box("Party").Stretch(left: 0, top: 0, right: 200, bottom: -14).Row(0, Anchor.Bottom, fill: false).As(out var party),
            Ui.Chip("", out remaining, Theme.Purple, Sprites.Hourglass).Width(240).Inside(Anchor.TopRight, 10))
        .Add(new AdventureScrollingAnimation
        {
            repeatingBackground = landscape,
            cameraParent = party,
            adventureProgressDisplayRef = new("Runner", Runner),
            dayBackground = new("Trail by Day", () => TrailArt.Day),
            nightBackground = new("Trail by Night", () => TrailArt.Night),
        });

    /// <summary>
    /// The box is 140 wide but the picture 210, so in a row without gaps neighbouring runners
    /// overlap by about 70 and the party looks like a group. The picture is anchored at the bottom,
    /// which keeps the feet on one line.
    /// </summary>
    static SceneObject Runner() => Ui.Box().Size(140, RunnerSize)
        .With(DisplayCameraTemplate.Picture(out var image).Size(RunnerSize).At(Anchor.Bottom))
        .Add(new AdventureProgressVevodDisplayUI { rawImage = image, referenceTransform = image.Rect, IsSmall = true });

    // The portrait stands on the status chip rather than behind it, so that a Vevod who cannot go still shows its face.
    // The name has room for two lines at the smallest text, which the longest name that the server takes needs.
    static SceneObject Cell() => Ui.Plate(Theme.White, PlateStyle.Card).Size(272, 330).Pressable().As(out UiImage ground)
        .With(
            Ui.Plate(Theme.Lilac, PlateStyle.Flat).Stretch(14, 14, 14, 84),
            DisplayCameraTemplate.Portrait(small: true).Stretch(-8, -4, -8, 130).As(out DisplayUI portrait),
            Ui.Paragraph(style: Theme.Strong).Set<UiLabel>(label => label.LineSpacing = 1.1f)
                .Dock(Edge.Bottom, 68, new Insets(10, 0, 10, 12)).As(out UiLabel name),
            Ui.Icon(Sprites.Star, 60).Inside(Anchor.TopLeft, 6).As(out var star),
            Ui.Chip("", out var status, Theme.Red).Width(244).Padding(10, 0).At(Anchor.Bottom, y: 74).As(out var chip),
            ActionButtonTemplate.Build("SPA", Theme.Teal).MinSize(width: 0).Size(124, Theme.Target).Padding(8, 4, 8, 14)
                .At(Anchor.TopRight, 4, 4).As(out LoadableActionButton spa),
            // It taps the portrait from the right, keeping above the name as it comes.
            GestureTemplates.AdventureTap().Scaled(0.7f).Nudge(40, 45).Set<TapGesture>(tap => tap.startPosition = new(90, 10))
                .As(out Gesture hand))
        .Add(new AdventureVevodCell
        {
            vevodDisplayUI = portrait, vevodNameText = name, vevodIsActiveIcon = star, dozazItatusIcon = chip,
            dozazItatusText = status, dozazIpaButton = spa, gesture = hand, vevodCellBackgroundImg = ground,
        });
}
