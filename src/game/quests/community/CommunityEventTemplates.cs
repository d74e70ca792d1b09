/*
 * Builds the interface of a community event in code: the tile with its navigation button, the
 * full-screen menu, and the milestones for the menu's progress bar. Each builder lays out its
 * parts, catches those that will change through out variables, and hands them to the component it
 * adds, which then has no need to search for them. The menu is given the milestone as a reference,
 * in milestoneRef. Picture, Total, Bar and Groove return the smaller pieces that these builders
 * fit together.
 */
namespace Nuva;

static class CommunityEventTemplates
{
    /// <summary>
    /// BuildMilestone uses PrizeSize only as the width of the prize card; the height beside it is
    /// 170.
    /// </summary>
    const float PanelWidth = 1720, BarHeight = 56, PrizeSize = 190;

    /// <summary>
    /// BuildMenu is handed over as a method, and static fields are set from top to bottom. It must
    /// not run while this line is being initialised: Milestone would still be null, and the menu
    /// would get that null as its milestoneRef.
    /// </summary>
    public static readonly AssetReferenceMenu<CommunityEventMenu> Menu = new("Community Event", BuildMenu);

    static readonly ComponentReference<CommunityEventMilestoneObject> Milestone = new("Milestone", BuildMilestone);

    /// <summary>
    /// The first factor grows the label in during the first tenth of the motion, and the second
    /// shrinks it away during the last: at t = 0.5 it has its full size, at 0.95 half of it.
    /// Meanwhile it climbs by 30 in all. The name in the pose has to match the label that Tile
    /// names Gain.
    /// </summary>
    static readonly AnimationGraph Rising = AnimationGraph.Of(Motion.Once(3, (pose, t) =>
        pose["Gain"].Move(y: 30 * t).Scale(Ease.OutBack(Math.Min(1, t / 0.1f)) * Math.Min(1, (1 - t) / 0.1f))));

    /// <summary>Hidden until it has been given an event.</summary>
    public static SceneObject Tile() =>
        Ui.Plate(Theme.Pink, PlateStyle.Button).Named("Event Tile").Size(330, 116).Pressable().Inactive()
            .With(
                Ui.Icon(Sprites.Party, 96).At(Anchor.Left, 18, 5).As(out UiImage preview),
                Ui.Plate(Theme.Cream, PlateStyle.FlatPill).Size(180, 48).At(Anchor.TopRight, -24, -12).Inactive()
                    .As(out var paper),
                Ui.Label("Event", Theme.Outlined(38)).Size(180, 48).At(Anchor.TopRight, -24, -12).As(out UiLabel text),
                Groove(out var fill).Size(180, 30).At(Anchor.BottomRight, -24, 21)
                    .Add(new LayoutElementSlider { FillRect = fill }, out var slider),
                Ui.Box("Indicator").Size(160, 90).Outside(Anchor.Right).Inactive()
                    .With(Ui.Label(Theme.Outlined(76)).Named("Gain").Stretch().As(out UiLabel gain))
                    .Add(new Animator { Graph = Rising }, out var animator)
                    .Add(new IndicatorNotification { quantityText = gain, animator = animator }, out var indicator))
            // From the left, the hand covers the picture and leaves the word on the tile and the signs below it readable.
            .WithDot(out var dot).WithHand(out var hand, from: Anchor.Left)
            .Add(new CommunityEventNavigationButton
            {
                indicator = indicator,
                slider = slider,
                tileBackground = preview,
                textBackground = paper,
                eventText = text,
                notificationObject = dot,
                animator = hand,
                breadcrumbs = [BreadcrumbsConductor.BreadcrumbKey.CommunityEventMenu],
            });

    /// <summary>
    /// The out variables are filled while the nested layout is built, so the layout has to come
    /// before the component that reads them.
    /// </summary>
    static SceneObject BuildMenu()
    {
        // The picture keeps its 16 to 9 shape and covers its parent, so on a screen of another
        // shape it is cropped and not stretched.
        var ground = Ui.Fill(Theme.Sky).Stretch().Set<UiImage>(sky => sky.IsOpaque = true)
            .With(Picture(16 / 9f, AspectMode.CoverParent, out var background));
        var frame = MenuFrame.Build("Community Event", ground,
            Ui.Box("Event").Size(PanelWidth, 984).At(Anchor.Centre).With(
                Ui.Box("Emblem").Size(720, 240).At(Anchor.Top, y: 36).With(Picture(3, AspectMode.InsideParent, out var emblem)),
                Ui.Panel().Height(760).Width(PanelWidth).At(Anchor.Bottom).Column(16).Padding(48, 76, 48, 34).PoppingIn().With(
                    Ui.Box("Totals").Row(Theme.Gap, even: true).Height(180).With(
                        Total(Sprites.Friends, Theme.Mint, out var communityTitle, out var communityTotal),
                        Total(Sprites.Child, Theme.Sky, out var playerTitle, out var playerTotal),
                        Total(Sprites.Hourglass, Theme.Butter, out var timeTitle, out var timeText)),
                    Ui.Box("Track").Flexible().With(Bar(out var meter)),
                    Ui.Paragraph(style: Theme.Body with { Size = 34 }).Height(84).As(out UiLabel description),
                    Ui.Ribbon("", out var title, Sprites.Party, Theme.Pink).Floating().CentredOn(Anchor.Top))),
            Ui.SpeakButton().At(Anchor.TopLeft).As(out UiButton speak),
            Ui.CloseButton().At(Anchor.TopRight).As(out UiButton close));

        // EventArt.Plain sits inside lambdas, so it is read when they run and not as the object is
        // put together.
        return frame.Root.Add(new CommunityEventMenu
        {
            menuContent = frame.Content,
            adjustableContent = frame.SafeArea,
            closeButton = close,
            textToSpeech = speak,
            milestoneRef = Milestone,
            backgroundRef = new("Event Background", () => EventArt.Plain.Background),
            titleRef = new("Event Title", () => EventArt.Plain.Title),
            backgroundImage = background,
            titleImage = emblem,
            progressMeter = meter,
            eventTitle = title,
            communityTitle = communityTitle,
            communityTotal = communityTotal,
            playerTitle = playerTitle,
            playerTotal = playerTotal,
            eventTimeTitle = timeTitle,
            eventTimeText = timeText,
            eventDescriptionText = description,
        });
    }

    /// <summary>
    /// The ratio is width over height. The emblem's 3 fills its box of 720 by 240 exactly, since
    /// 720 / 240 = 3, while a CoverParent picture may reach past its parent.
    /// </summary>
    static SceneObject Picture(float ratio, AspectMode mode, out BackgroundFill fill) =>
        Ui.Icon().Stretch().Aspect(ratio, mode).Add(new BackgroundFill(), out fill);

    /// <summary>
    /// Both texts start out empty and are handed back, so that the menu can fill them for the
    /// event.
    /// </summary>
    static SceneObject Total(Sprite icon, Color color, out UiLabel title, out UiLabel total) =>
        Ui.Card(color).Row(16).Padding(20, 6, 20, 12).Flexible().With(
            Ui.Icon(icon, Theme.Target),
            Ui.Box("Words").Column().Flexible().With(
                Ui.Paragraph("", Theme.Caption with { Color = Theme.Ink }, Anchor.Left).Height(102).As(out title),
                Ui.Label(Theme.Number with { Size = 48 }, Anchor.Left).As(out total)));

    /// <summary>
    /// The bar hangs between the two bottom corners, so its height comes from the insets alone:
    /// from 112 up to 112 + 56 = 168, which leaves BarHeight. The 130 keeps its right end clear of
    /// the edge.
    /// </summary>
    static SceneObject Bar(out SliderLayoutGroup meter) =>
        Ui.Box("Progress").Between(Anchor.BottomLeft, Anchor.BottomRight, new(0, -(112 + BarHeight), 130, 112))
            .With(Groove(out var fill).Stretch().As(out UiRect groove))
            .Add(new SliderLayoutGroup { FillAreaRect = groove, FillRect = fill }, out meter);

    /// <summary>
    /// The fill is handed back because its driver differs: Tile gives it to a LayoutElementSlider,
    /// Bar to a SliderLayoutGroup.
    /// </summary>
    static SceneObject Groove(out UiRect fill) => Ui.Plate(Theme.Lilac, PlateStyle.Groove).Named("Groove")
        .With(Ui.Plate(Theme.Green, PlateStyle.Fill).Stretch(4).Set<Plate>(plate => plate.Mode = ImageMode.Filled).As(out fill));

    // A sliver of the bar that ends at the goal, with the prize above it and the button below.
    static SceneObject BuildMilestone() => Ui.Box().Size(2, 0).Add(new LayoutElementSlider(), out var slider)
        .With(
            Ui.Rays(300).CentredOn(Anchor.Centre, y: 135).As(out var glow),
            Ui.Plate(Theme.White, PlateStyle.Card).Named("Prize").Size(PrizeSize, 170).CentredOn(Anchor.Centre, y: 135).With(
                Ui.Icon(size: 150).At(Anchor.Centre, y: 4).As(out UiImage item),
                Ui.Icon(Sprites.Lock, 68).CentredOn(Anchor.TopRight, -6, -24).As(out var padlock),
                Ui.Icon(Sprites.Done, 76).CentredOn(Anchor.TopRight, -6, -24).As(out var tick)),
            Ui.Plate(Theme.Green, PlateStyle.Badge).Size(110, 76).At(Anchor.Centre).As(out UiImage marker)
                .With(Ui.Label(Theme.Outlined(40)).Stretch(8, 0).As(out UiLabel goal)),
            ActionButtonTemplate.Build(icon: Sprites.Gift).MinSize().Padding(14, 4, 20, 14).Size(270, Theme.Target)
                .CentredOn(Anchor.Centre, y: -92).As(out LoadableActionButton button))
        .Add(new CommunityEventMilestoneObject
        {
            slider = slider,
            itemImage = item,
            goalMarker = marker,
            rewardGoalText = goal,
            lockObject = padlock,
            checkMarkObject = tick,
            glowObject = glow,
            redeemButton = button,
            requirementListRef = RequirementsList.Reference,
        });
}
