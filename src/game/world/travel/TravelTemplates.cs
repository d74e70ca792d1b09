/*
 * Builds in code the scene objects for the travel hub, its cells and the travel guide. Each
 * builder lays out its parts, catches the ones that matter through out variables, and hands them
 * to the component that drives them. Hub does not make any cells: it gives the menu Cell as a
 * factory, and TravelHubMenu calls for as many as it needs. Texts and icons that depend on the
 * destination are left blank here for those components to fill.
 */
namespace Nuva;

static class TravelTemplates
{
    const float CellWidth = 340, CellHeight = 430, PictureSize = 236;

    public static SceneObject Hub()
    {
        // The shelf stands 496 high, 66 more than a cell. The spacer measures against the strip
        // and starts disabled, until TravelHubMenu.OnOpen enables it.
        var shelf = Ui.Shelf(out var strip, gap: 24, sunken: false).Height(CellHeight + 66).As(out UiScrollView view)
            .Add(new LayoutElementSpacer { ReferenceTransform = strip.Rect, widthBuffer = 0, Enabled = false }, out var spacer);
        // The title and question are empty because TravelHubMenu.OnStarted writes both.
        var window = Ui.Window("", out var title, Sprites.Boat, Theme.Blue).Padding(48, 96, 48, 28).FitWidth(max: 1556)
            .Closable(out var close).With(
                Ui.Label(Theme.Heading).As(out UiLabel question),
                shelf,
                Arrow(Sprites.ChevronLeft, Anchor.Left).As(out UiButton left),
                Arrow(Sprites.ChevronRight, Anchor.Right).As(out UiButton right),
                Ui.SpeakButton().Floating().CentredOn(Anchor.TopLeft, 22, -22).As(out UiButton speak));
        var frame = MenuFrame.Build("Travel Hub", Ui.Dim(), window);
        // The strip's rectangle serves both as the parent of new cells and as the width that
        // scrolling is worked out from, so it must be the content of this same view.
        var menu = new TravelHubMenu
        {
            menuContent = frame.Content,
            adjustableContent = frame.SafeArea,
            closeButton = close,
            textToSpeech = speak,
            cellRef = new("Travel Hub Cell", Cell),
            scrollRect = view,
            scrollerParent = strip.Rect,
            travelHubTopText = title,
            travelHubBottomText = question,
            leftButton = left.Owner,
            rightButton = right.Owner,
            spacer = spacer,
        };
        // Wired only now because the handlers are methods of the menu, which needs the buttons to
        // be built first.
        left.Clicked += menu.ScrollLeftButton;
        right.Clicked += menu.ScrollRightButton;
        return frame.Root.Add(menu);
    }

    /// <summary>
    /// The arrow and the second stop are kept as whole objects, so that TravelGuide.Configure can
    /// hide them for the backyard. The first stop is not, as it is shown for each destination.
    /// </summary>
    public static SceneObject Guide() => Ui.Row(
            Stop(Theme.Sky, out var place, out var placeName),
            Ui.Icon(Sprites.ArrowRight, 88).Set<UiImage>(image => image.Color = Theme.Gold).As(out var arrow),
            Stop(Theme.Butter, out var thing, out var thingName).As(out var destination))
        .Add(new TravelGuide
        {
            arrowObject = arrow,
            destinationObject = destination,
            locationIcon = place,
            locationText = placeName,
            destinationIcon = thing,
            destinationText = thingName,
        });

    /// <summary>
    /// Each call builds a separate card with its own parts. The icon frame starts active and the
    /// family frame inactive, as SetActiveFrame(false) would leave them; both are centred in one
    /// picture box, so showing both would overlap them. The icon is 0.72 of the picture, about 170
    /// of 236.
    /// </summary>
    static SceneObject Cell() => Ui.Card().Size(CellWidth, CellHeight).Pressable()
        .With(
            Ui.Box("Picture").Size(PictureSize).With(
                Ui.Medallion(Theme.Sky, PictureSize).At(Anchor.Centre).As(out var iconFrame)
                    .With(Ui.Icon(size: PictureSize * 0.72f).At(Anchor.Centre).As(out UiImage icon)),
                Ui.Medallion(Theme.Mint, PictureSize).At(Anchor.Centre).Inactive().As(out var familyFrame)
                    .With(DisplayCameraTemplate.Portrait(small: true).As(out DisplayUI portrait))),
            Ui.Paragraph(style: Theme.Heading with { Size = 42 }).Height(150).As(out UiLabel name))
        .WithDot(out var dot).WithHand(out var hand)
        .Add(new TravelHubCell
        {
            familyFrame = familyFrame,
            iconFrame = iconFrame,
            vevodDisplayUI = portrait,
            travelIcon = icon,
            homeSprite = Sprites.Home,
            plazaSprite = Sprites.Plaza,
            backyardSprite = Sprites.Backyard,
            nameText = name,
            notificationObject = dot,
            animator = hand,
        });

    /// <summary>
    /// Both arrows get the same vertical shift, so they stay level with each other.
    /// </summary>
    static SceneObject Arrow(Sprite icon, Anchor side) =>
        Ui.RoundButton(icon, Theme.Purple, 120).Floating().CentredOn(side, y: -40);

    /// <summary>
    /// Hands back the icon and label still empty; the stop means nothing until Configure has set
    /// them.
    /// </summary>
    static SceneObject Stop(Color color, out UiImage icon, out UiLabel name) => Ui.Box("Stop").Width(320).Column(4).With(
        Ui.Medallion(color, 140).With(Ui.Icon(size: 104).At(Anchor.Centre).As(out icon)),
        Ui.Label(Theme.Strong).As(out name));
}
