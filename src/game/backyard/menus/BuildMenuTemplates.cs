/*
 * Assembles build mode's screen: one sliding box holds the drawer and the description panel, and
 * an animator on the canvas moves that box up and down. Build makes both panels first, because
 * BackyardManager is given their menus together with the canvas, the mask and the animator. From
 * then on the triggers that the menus fire pick the animation state, and the end of the closing
 * motion calls back into BackyardManager. Drawer and Description each make their controls before
 * their menu, and wire events to the menu once it exists.
 */
namespace Nuva;

/// <summary>Build mode's canvas, whose panels slide up from the bottom edge.</summary>
static class BuildMenuTemplates
{
    const float CellSize = 184, DrawerHeight = 284, DescriptionHeight = 252;
    /// <summary>
    /// The distance is greater than either panel's height, 284 or 252, since the same motion has to
    /// carry both of them off.
    /// </summary>
    const float SlideSeconds = 0.22f, SlideDistance = 420;

    public static SceneObject Build(TrellCameraBehaviour camera)
    {
        var slide = Ui.Box("Slide").Stretch()
            .With(Drawer().As(out BackyardItemSelectMenu drawer), Description().As(out BackyardDescriptionMenu description));
        return Ui.Box("Build Mode").Canvas(CanvasOrder.Scene).As(out UiCanvas canvas)
            .With(Ui.Box("Content").Stretch(Theme.Margin).With(slide).Add(new CanvasMask(), out var mask))
            .Add(new Animator { Graph = Sliding(slide.Rect), Unscaled = true }, out var animator)
            .Add(new BackyardManager
            {
                library = new(),
                itemSelectMenu = drawer,
                descriptionMenu = description,
                canvas = canvas,
                canvasMask = mask,
                contentRect = mask.RectTransform,
                animator = animator,
                backyardCamera = camera,
            });
    }

    /// <summary>
    /// One picture serves as both iconImage and itemImg, so whatever is loaded through either field
    /// shows in the same place. With a cell of 184 the icon is 160 across.
    /// </summary>
    public static SceneObject Cell() => Ui.Plate(Theme.White, PlateStyle.Card).Size(CellSize)
        .With(Ui.Icon(size: CellSize - 24).At(Anchor.Centre, y: 3).As(out UiImage picture),
            Ui.Badge("", out var count, Theme.Purple).At(Anchor.BottomRight, 8, -6))
        .Add(new BackyardMenuItem { iconImage = picture, itemImg = picture, itemCountText = count });

    /// <summary>
    /// The open and closing states can be entered from any other, so an open trigger that comes
    /// while the panels are sinking takes them up again without waiting for the close to end.
    /// </summary>
    static AnimationGraph Sliding(UiRect panels)
    {
        // The share runs from 1 down to 0 as the panels rise, and from 0 up to 1 as they sink, so
        // each motion ends where the other starts.
        var rising = Motion.Once(SlideSeconds, t => Lower(1 - Ease.Out(t)));
        var sinking = Motion.Once(SlideSeconds, t => Lower(Ease.In(t))).At(1, _ =>
        {
            // Both panels are reported closed, because the graph keeps no record of which one was
            // showing. This waits for the end of the motion, as completing a close earlier would
            // hide a panel still in view.
            BackyardManager.Instance?.OnCloseCompleteDescription();
            BackyardManager.Instance?.OnCloseCompleteItemSelect();
        });
        return new AnimationGraph().State("closed", Motion.Rest()).State("open", rising).State("closing", sinking)
            .GoFromAny("open", When.Fired(BackyardManager.OpenItemSelect))
            .GoFromAny("open", When.Fired(BackyardManager.OpenDescription))
            .GoFromAny("closing", When.Fired(BackyardManager.CloseAll));

        // A share of 0 is the resting place and 1 is fully lowered; 0.5 puts the box at -210.
        void Lower(float share) => panels.AnchoredPosition = new(0, -SlideDistance * share);
    }

    /// <summary>
    /// The menu sits on the outer box, while its contentObject is the inner one that starts
    /// inactive. Hiding the content therefore leaves the menu's own object active.
    /// </summary>
    static SceneObject Drawer()
    {
        // The shop hint and the drag hint both float over the shelf; the menu shows one or the
        // other, depending on whether there is anything to place.
        var panel = Ui.Panel().Named("Drawer").Padding(40, 30, 40, 14).Dock(Edge.Bottom, DrawerHeight).Nudge(y: -24).With(
            Ui.Shelf(out var cells, sunken: false).Height(CellSize + 56).As(out UiScrollView shelf),
            Ui.Row(Ui.Icon(Sprites.Shop, 150), Ui.Paragraph(
                    "Nothing left to place!\nFind more in the backyard shop.", Theme.Heading, Anchor.Left)
                        .As(out UiLabel shopHint))
                .Floating().Stretch().As(out var shopForMore),
            Ui.Chip("Drag one onto the grass!", out var dragHint, Theme.Green, Sprites.Hand).Height(72)
                .Floating().At(Anchor.TopLeft, 120, 46).As(out var dragHintDisplay),
            Ui.SpeakButton().Floating().At(Anchor.TopLeft, 10, 62).As(out UiButton speak),
            Ui.Button("Done", Theme.Green, Sprites.Tick).Floating().At(Anchor.TopRight, -10, 78).As(out UiButton close)
                .WithHand(out var hand, from: Anchor.Top)
                .Add(new NotificationGuide { animator = hand, missionStep = MissionStep.GuidedTutorialKey.ClickBackyardBoat }));
        // The gesture is inside the content, so it is hidden along with the panel. The start and
        // end given here hold only until the menu lays the path from a real cell to a real plot.
        var content = Ui.Box("Shown").Stretch().Inactive()
            .With(panel, GestureTemplates.BackyardDrag(from: new(-740, -390), to: default)
            .As(out BackyardDragToPlaceGesture gesture));
        var menu = new BackyardItemSelectMenu
        {
            contentObject = content,
            closeButton = close,
            textToSpeech = speak,
            inventoryContentParent = cells,
            scrollRect = shelf,
            dragHintDisplay = dragHintDisplay,
            dragHintText = dragHint,
            shopForMoreDisplay = shopForMore,
            shopForMoreHintText = shopHint,
            dragToPlace = gesture,
        };
        // Each scroll is reported so that the menu can put the list back where it was after its
        // cells are replaced. The menu ignores reports made during the replacement.
        shelf.Scrolled += () => menu.CacheScrollPosition(new(shelf.HorizontalPosition, shelf.VerticalPosition));
        return Ui.Box("Item Select").Stretch().With(content).Add(menu);
    }

    /// <summary>
    /// Here the panel itself is the contentObject and starts inactive, again with the menu on the
    /// box around it.
    /// </summary>
    static SceneObject Description()
    {
        var panel = Ui.Panel().Named("Description Panel").Row(Theme.Gap).Padding(44, 26, 96, 38).Size(1560, DescriptionHeight)
            .At(Anchor.Bottom, y: -24).Inactive().Closable(out var close).With(
                Ui.Box("Cell").Size(CellSize).Row().As(out var cellParent),
                Ui.Box("Words").Column(4).Flexible().With(
                    Ui.Label(Theme.Heading, Anchor.Left).As(out UiLabel name),
                    Ui.Box("Tags").Row(Theme.Gap).As(out var tags),
                    Ui.Paragraph(style: Theme.Body with { Size = 32 }, align: Anchor.Left).FitHeight(max: 124)
                        .As(out UiLabel about)),
                Tool(Sprites.Box, "Return", Theme.Orange).As(out UiButton putAway),
                Tool(Sprites.Rotate, "Rotate", Theme.Blue).As(out UiButton rotate),
                Tool(Sprites.Tick, "Confirm", Theme.Green).As(out UiButton confirm).WithHand(out var hand, from: Anchor.Top)
                    .Add(new PointerGuide { animator = hand, missionStep = MissionStep.GuidedTutorialKey.PlaceBackyardItem },
                        out var guide),
                Ui.SpeakButton().Floating().CentredOn(Anchor.TopLeft, 0, 0).As(out UiButton speak));
        var menu = new BackyardDescriptionMenu
        {
            contentObject = panel,
            closeButton = close,
            textToSpeech = speak,
            descriptionMenuItemParent = cellParent,
            itemTagParent = tags,
            itemNameText = name,
            itemDescriptionLimiter = about,
            confirmButton = confirm,
            confirmButtonGuide = guide,
        };
        // These three are wired here because BackyardMenu connects only the close and speech
        // buttons.
        putAway.Clicked += menu.ReturnToInventory;
        rotate.Clicked += menu.RotateBuilding;
        confirm.Clicked += menu.ConfirmChanges;
        return Ui.Box("Description").Stretch().With(panel).Add(menu);
    }

    static SceneObject Tool(Sprite icon, string caption, Color color) => Ui.IconButton(icon, color, caption, size: 160);
}
