/*
 * Builds the daily login calendar as a tree of scene objects and hands the parts that change to a
 * DailyLoginMenu. Build lays out the panel and its background, catching each changeable part in an
 * out variable as the tree is made, and passes them to the component at the end. Day is given to
 * the menu as a factory and is not called here, so the grid starts with no cells. The cells share
 * the Wiggle graph, but each has an Animator of its own.
 */
namespace Nuva;

static class DailyLoginTemplate
{
    /// <summary>
    /// The pose finds its target by the name "Gift", which Day gives to the item's icon. Rename one
    /// without the other and the motion loses what it should move.
    /// </summary>
    static readonly AnimationGraph Wiggle = AnimationGraph.Of(Motion.Loop(1.1f, (pose, t) =>
        pose["Gift"].Move(y: 14 * Rhythm.Hop(t, 2)).Turn(z: 9 * Rhythm.Sway(t))));

    public static SceneObject Build()
    {
        // The ribbon's text and the corner pictures are left blank here, because they depend on
        // the event. The out variables are set while this expression runs, so the component
        // further down can only be made after it.
        var panel = Ui.Panel().Named("Calendar").Size(1400, 900).Padding(32, 70, 32, 36).At(Anchor.Centre, y: -36).PoppingIn()
            .As(out UiImage paper).With(
                Ui.Label(Theme.Heading with { Size = 40 }).Height(56).As(out UiLabel details),
                Ui.Grid(280, 304, out var days, gap: 36, sunken: false),
                Ui.Ribbon("", out var title, color: Theme.Pink).Floating().CentredOn(Anchor.Top, y: -4)
                    .With(Ui.Box("Title Art").Size(96).With(
                        Ui.Icon().Stretch().Aspect(1).Add(new BackgroundFill(), out var titleArt))),
                Corner(Anchor.TopLeft, out var topLeft), Corner(Anchor.TopRight, out var topRight),
                Corner(Anchor.BottomLeft, out var bottomLeft), Corner(Anchor.BottomRight, out var bottomRight),
                Ui.Icon(Mascots.FoxCheering, 340).Floating().CentredOn(Anchor.BottomLeft, -110, 170).Bobbing(),
                Ui.Icon(Mascots.BunnyCheering, 340).Floating().CentredOn(Anchor.BottomRight, -120, 170).Bobbing(seconds: 2.4f),
                Ui.SpeakButton().Floating().CentredOn(Anchor.TopLeft, 22, -22).As(out UiButton speak));
        // The picture keeps its 16:9 shape and covers the page. On a 1600 by 1200 page it becomes
        // about 2133 by 1200, so its sides are cut off and no bars appear.
        var ground = Ui.Page(Theme.Sky)
            .With(Ui.Icon().Stretch().Aspect(16f / 9, AspectMode.CoverParent).As(out UiImage background));
        var frame = MenuFrame.Build("Daily Login", ground, panel.Closable(out var close));
        return frame.Root.Add(new DailyLoginMenu
        {
            menuContent = frame.Content,
            adjustableContent = frame.SafeArea,
            closeButton = close,
            textToSpeech = speak,
            itemRef = new("Day", Day),
            backgroundRef = new("Daily Login Background", () => FamilyArt.Bunting),
            titleRef = new("Daily Login Title", () => Sprites.Gift),
            loginItemsParent = days,
            backgroundImage = background,
            titleImage = titleArt,
            panelImage = paper,
            topLeftImage = topLeft,
            topRightImage = topRight,
            bottomLeftImage = bottomLeft,
            bottomRightImage = bottomRight,
            eventInfo = title,
            eventTimeDetails = details,
        });
    }

    /// <summary>
    /// The picture's centre sits on the corner point itself, so a 240 picture reaches 120 beyond
    /// both edges that meet there.
    /// </summary>
    static SceneObject Corner(Anchor corner, out UiImage image) => Ui.Icon(size: 240).Floating().CentredOn(corner).As(out image);

    /// <summary>
    /// The Animator starts disabled, so the gift keeps still until wiggleAnimator is turned on. The
    /// tick and the item count are handed over with the objects that hold them, so that a whole
    /// badge can be hidden and not just its picture or text.
    /// </summary>
    static SceneObject Day() => Ui.Box().Add(new UiHitArea()).Pressable()
        .With(
            Ui.Plate(Theme.Purple, PlateStyle.Button with { Radius = 44 }).Stretch(10).As(out UiImage card)
                .Ringed(out var ring),
            Ui.Medallion(Theme.Butter, 200).At(Anchor.Centre, y: 16).As(out UiImage circle),
            Ui.Icon(size: 184).Named("Gift").At(Anchor.Centre, y: 18).As(out UiImage gift),
            Ui.Medallion(Theme.White, 80).CentredOn(Anchor.TopLeft, 36, -36)
                .With(Ui.Label(Theme.Number).Stretch().As(out UiLabel number)),
            Ui.Label(Theme.Outlined(50)).Size(180, 60).At(Anchor.Bottom, y: 24).As(out UiLabel amount),
            Ui.Medallion(Theme.White, 104).CentredOn(Anchor.BottomRight, -50, 60).As(out var taken)
                .With(Ui.Icon(Sprites.Tick, 76).At(Anchor.Centre).As(out UiImage tick)),
            Ui.Icon(Sprites.Star, 104).CentredOn(Anchor.TopRight, -30, -36).Pulsing().As(out var star))
        .Add(new Animator { Graph = Wiggle, Enabled = false }, out var wiggle)
        .Add(new DailyLoginItem
        {
            outlineImage = ring.Require<UiImage>(),
            backgroundImage = card,
            circleImage = circle,
            itemImage = gift,
            checkMarkImage = tick,
            dayCount = number,
            itemCount = amount,
            starObject = star,
            checkMarkObject = taken,
            itemCountObject = amount.Owner,
            wiggleAnimator = wiggle,
        });
}
