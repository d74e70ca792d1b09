/*
 * Builds the object tree of the world map: the sea with its scrolling map, the header, the card
 * and the pick list, together with the templates for pins and species previews. Build makes the
 * pieces from the inside out, catching the ones needed later in out variables, and ends by handing
 * them to WorldMapManager. Card does the same for WorldMapMenu. Much of the tree starts inactive
 * and is switched on by those two classes, so the sizes and anchors here have to agree with what
 * they animate.
 */
using Area = Nuva.Configs.Region.TravelArea.Case;

namespace Nuva;

static class WorldMapTemplate
{
    public static readonly Vector2 PreviewSize = new(300, 270);

    public static readonly ComponentReference<WorldMapManager> Reference = new("World Map", Build);

    static SceneObject Build()
    {
        // One box of no size for each value of Area, placed at that area's origin. The pins are
        // attached to these, so a new Area value gets a parent without a change here.
        OrderedDictionary<Area, SceneObject> islands = new(Enum.GetValues<Area>().Select(area => KeyValuePair.Create(area,
            Ui.Box($"{area}").Size(0).At(Anchor.Centre, WorldMapArt.OriginOf(area).X, WorldMapArt.OriginOf(area).Y))));
        var extent = WorldMapArt.Extent;
        // The map has no size of its own; its children are placed around its centre, so moving and
        // scaling this one box moves and scales the islands and their pins together.
        var map = Ui.Box("Map").Size(0).At(Anchor.Centre, WorldMapManager.mapDefault.X)
            .With(
                Ui.Box("Islands").Size(extent.Size).At(Anchor.Centre, extent.Centre.X, extent.Centre.Y)
                    .Add(new UiTexture { IsOpaque = true }, out var whole),
                Ui.Box("Close-up").Inactive().Add(new UiTexture { IsOpaque = true }, out var closeUp))
            .With(islands.Values)
            .Add(new MapPicture { whole = whole, closeUp = closeUp }, out var picture)
            .Add(new UiToggleGroup { AllowsNone = true }, out var pins);
        // The negative insets make this area larger than the view, which gives the scroll view a
        // range to pan in.
        var panned = Ui.Box("Panned").Stretch(-220, -120).With(map);
        // The mask cuts the map off at the edge of this box, so when FocusMap narrows it the map
        // does not run on under the card.
        var view = Ui.Box("View").Stretch().Masked().Add(new UiHitArea())
            .Add(new UiScrollView { Content = panned.Rect, Horizontal = true }, out var scroller).With(panned);
        // Stays inactive until BuildHeader has its sample pin, which is attached to the sizeless
        // box at the bottom of "Sample".
        var header = Ui.Panel().Row(20).Padding(32, 20, 36, 30).Size(640, 210).Inside(Anchor.TopLeft, 0).Inactive().With(
            Ui.Box("Sample").Size(100, 140).With(Ui.Box().Size(0).At(Anchor.Bottom).As(out var sample)),
            Ui.Box("Words").Column().Flexible().With(
                Ui.Label(Theme.Title, Anchor.Left).As(out UiLabel title),
                Ui.Paragraph("", Theme.Body with { Size = 32 }, Anchor.Left).As(out UiLabel description)));
        // Inactive until OpenRegionMap shows it. The pick list fills the left 0.5625 of the width,
        // the part left free by an open card. The card's holder starts at 1 to 1.4375, outside the
        // right edge, which is where FocusMap leaves it when no card is shown. Both numbers follow
        // from SCREEN_SPLIT in WorldMapManager and must change with it.
        var sea = Ui.Fill(WorldMapArt.Sea).Named("Sea").Stretch().Inactive().With(
            view,
            Ui.Box("Safe Area").Stretch(Theme.Margin).As(out UiRect safeArea)
                .With(header, Ui.CloseButton().At(Anchor.TopRight).As(out UiButton close)),
            Ui.Box("Beside The Card").Between(Anchor.BottomLeft, new(0.5625f, 1))
                .With(AdventureTemplates.PickList().As(out AdventureVevodCellMenu pickList)),
            Ui.Box("Card Holder").Between(Anchor.BottomRight, new(1.4375f, 1)).As(out UiRect holder)
                .With(Card().As(out WorldMapMenu card)));
        // The members set here are mostly required ones, so leaving one of those out does not
        // compile. Note that worldMap is the box that moves, while mapContent is the window around
        // it.
        return Ui.Box().Stretch().With(sea).Add(new WorldMapManager
        {
            worldMapMenu = card, adventureCellMenu = pickList, markerRef = new("Map Marker", Marker), islandParents = islands,
            content = safeArea, fullContent = sea, menuContent = holder, worldMap = map.Rect, mapContent = view.Rect,
            scrollRect = scroller, picture = picture, closeButton = close, markerToggleGroup = pins,
            headerObject = header, headerTitle = title, headerDescription = description, headerMarkerParent = sample,
            rewardsContainer = new(),
        });
    }

    static SceneObject Card()
    {
        // Shown in place of tabs for the plaza. It lies inside "Pages", so it takes up the same
        // space as a tab's page would.
        var message = Ui.Box("Message").Stretch(Theme.Margin, 0).Column(Theme.Gap).With(
            Ui.Icon(Sprites.Plaza, 240),
            Ui.Paragraph("", Theme.Heading).As(out UiLabel emptyTitle),
            Ui.Paragraph().As(out UiLabel emptyDescription));
        // The heading, description and tabs stand above "Pages", which is flexible and takes the
        // height left over by them and the travel button. WorldMapMenu shows and hides this box as
        // a whole, leaving the coloured ground behind it.
        var content = Ui.Box("Content").Stretch(24, 20, 0, 16).Column(8).With(
            Ui.Box("Heading").Row(Theme.SmallGap).Padding(left: 22, right: 32).With(
                Ui.Label(Theme.Title, Anchor.Left).Flexible().As(out UiLabel name),
                Ui.SpeakButton().As(out UiButton speak),
                Ui.CloseButton().As(out UiButton close)),
            Ui.Box("Description").Padding(left: 22, right: 32).Height(78)
                .With(Ui.Paragraph("", Theme.Caption with { Color = Theme.Ink }, Anchor.TopLeft).Flexible().As(out UiLabel description)),
            Ui.Box("Tabs").Row(Theme.SmallGap).Padding(right: 24).Add(new UiToggleGroup(), out var group).As(out var tabs),
            Ui.Box("Pages").Flexible().With(message).As(out var pages),
            ActionButtonTemplate.Build("Travel Here", Theme.Green, Sprites.Balloon).Width(460).As(out LoadableActionButton travel));
        // Configure replaces the colours of the ground, the clouds and the strip below them with
        // the palette of the current mode, so the ones given here do not last. The clouds' inset
        // of 90 equals the height of the strip; change the two together, or a gap or an overlap
        // appears.
        return Ui.Fill(Theme.Sky).Named("Region Card").Stretch().Inactive().As(out UiImage ground)
            .With(
                Ui.Box("Clouds").Dock(Edge.Bottom, 130, new Insets(0, 0, 0, 90))
                    .Add(new UiImage { Sprite = WorldMapArt.Clouds, Hittable = false }, out var clouds),
                Ui.Fill(Theme.White).Dock(Edge.Bottom, 90).As(out UiImage underClouds),
                Ui.Fill(Theme.Ink).Dock(Edge.Left, 8),
                content)
            .Add(new WorldMapMenu
            {
                content = content, closeButton = close, textToSpeech = speak, travelButton = travel,
                background = ground, backgroundCloud = clouds, backgroundCloudBuffer = underClouds,
                regionNameText = name, regionDescriptionText = description,
                emptyTextArea = message, emptyTitleText = emptyTitle, emptyDescriptionText = emptyDescription,
                toggleRef = WidgetTemplates.Tab, toggleParent = tabs, toggleGroup = group, toggleContentParent = pages,
                scrollRectRef = new("Region Page", () => Ui.List(out _, sunken: false).Stretch()),
                adventureCardRef = AdventureTemplates.Card, regionVevodRef = new("Native Vevod", Preview),
                requirementListRef = RequirementsList.Reference,
            });
    }

    /// <summary>
    /// The bust sits inside the medallion and is slightly smaller, 164 against 176, so the round
    /// backdrop shows around it. SetVevodPreview turns the backdrop on when the sprite has arrived.
    /// </summary>
    static SceneObject Preview() => Ui.Card().Column(4)
        .With(
            Ui.Medallion(Theme.Sky, 176).As(out UiImage medallion).With(Ui.Icon(size: 164).At(Anchor.Centre, y: 6).As(out UiImage bust)),
            Ui.Label(Theme.Strong).As(out UiLabel name))
        .Add(new RegionVevodPreview { iconImage = bust, backgroundImage = medallion, vevodName = name });

    /// <summary>
    /// Three pins share one point: one for adventures, one for travel and one for the player's own
    /// place. Each starts inactive, and MapMarker receives both the toggle and the object of each.
    /// The adventure pin carries two faces and two status badges, of which only the badges start
    /// inactive on their own account.
    /// </summary>
    static SceneObject Marker() => Ui.Box().Size(0).At(Anchor.Centre)
        .With(
            Pin(Theme.Purple, Face(Sprites.Chest).As(out var daily), Face(Sprites.Note).As(out var story),
                Status(Sprites.Hourglass, Theme.Blue).Inactive().As(out var away),
                Status(Sprites.Tick, Theme.Green).Pulsing().Inactive().As(out var back))
                .As(out UiToggle pin),
            Pin(Theme.Blue, Face(Sprites.Balloon)).As(out UiToggle travel),
            Pin(Theme.Red, Face(Sprites.Paw), Ui.Chip("You are here", Theme.Red).Outside(Anchor.Bottom, 8)).As(out UiToggle here))
        .Add(new MapMarker
        {
            dailyIcon = daily, storyIcon = story, inProgress = away, complete = back,
            pinToggle = pin, travelToggle = travel, youAreHereToggle = here,
            pinObject = pin.Owner, travelObject = travel.Owner, youAreHereObject = here.Owner,
        });

    /// <summary>
    /// The pin stands with its bottom edge on the marker's point, so its foot stays on the place
    /// when AdjustMarkers scales the marker. The random phase keeps neighbouring pins from swaying
    /// in step.
    /// </summary>
    static SceneObject Pin(Color color, params SceneObject[] faces) => Ui.Box("Pin").Size(104, 136).At(Anchor.Bottom).Inactive()
        .Add(new UiImage { Sprite = WorldMapArt.Pin(color) }).Add(new UiToggle()).With(faces)
        .Add(new Sway { Swell = new(0.03f), Seconds = 1.6f, Phase = Rng.Range(0f, 1f) });

    /// <summary>
    /// Centred 52 from the top of a pin 136 high, which puts the icon above the middle, in the
    /// upper part of the pin.
    /// </summary>
    static SceneObject Face(Sprite icon) => Ui.Icon(icon, 54).CentredOn(Anchor.Top, y: -52);

    /// <summary>
    /// Hangs on the top right corner, so that it leaves most of the face below it visible.
    /// </summary>
    static SceneObject Status(Sprite icon, Color color) =>
        Ui.Medallion(color, 58).CentredOn(Anchor.TopRight, -4, -12).With(Ui.Icon(icon, 40).At(Anchor.Centre));
}
