/*
 * Builds the one object tree that serves the wardrobe and the shops, and ties it to the manager
 * and the menu. Build makes the preview first and collects its parts through out variables,
 * because the menu needs the scenery, hint and close button, and the manager in turn needs the
 * menu. Tab and Page are handed to the menu as factories, along with the item template, so tabs,
 * pages and cells are made from its data and not here. Parts that depend on a pick or on a shop,
 * such as the offer and the reset line, start inactive and are passed to the manager.
 */
namespace Nuva;

/// <summary>
/// The tabs on the left, and on the right the preview with its buttons. It covers the main scene, and needs no camera.
/// </summary>
static class InventoryShopScene
{
    /// <summary>
    /// The preview takes 680 on the right and the shelves stop 32 short of it, which leaves them
    /// 1824 - 712 = 1112. The panel starts 8 below the tabs, at 116, and the pages at 130.
    /// </summary>
    const float PreviewWidth = 680, TabHeight = 108;

    public static readonly SceneAsset Asset = new(SceneNames.InventoryShop, () => [Build()]);

    /// <summary>No more than the window shows: the picture is drawn anew every frame.</summary>
    static int PicturePixels => Math.Clamp((int)(Screen.Height * 0.65f), 256, 1024);

    static SceneObject Build()
    {
        var root = Ui.Box("Wardrobe").Canvas(CanvasOrder.StackedScene).With(
            Ui.Backdrop(ShopArt.DressingRoom).As(out UiImage backdrop),
            Ui.Box("Safe Area").Stretch(Theme.Margin).As(out UiRect safeArea).With(
                Ui.Box("Counter").Size(1824, 984).At(Anchor.Centre).As(out var counter)));

        // The swap button and the footprint share the bottom right corner, and the offer covers
        // the place of the hint, so showing both of a pair at once makes them overlap. The
        // picture's texture follows the window's height within limits: 300 would give 195 and is
        // raised to 256, 2160 would give 1404 and is cut to 1024.
        var preview = Ui.Box("Preview").Dock(Edge.Right, PreviewWidth).With(
            Ui.Icon(ShopArt.FittingBooth).Size(ShopArt.FittingBooth.Size).At(Anchor.Top, y: -50).As(out UiImage scenery).With(
                DisplayCameraTemplate.Picture(out var picture).Size(700).At(Anchor.Bottom, y: -6)
                    .Add(new DisplayUI { rawImage = picture, TextureSize = PicturePixels }, out var display),
                Ui.Bubble(Anchor.Left).Width(400).At(Anchor.Centre).Inactive().As(out var prompt)
                    .With(Ui.Icon(Sprites.Backyard, 120), Ui.Paragraph("Pick something to see it here!", Theme.Strong)),
                Ui.RoundButton(Sprites.Info, Theme.Blue, 112).Named("Info").At(Anchor.BottomLeft, -8, 36).Inactive()
                    .As(out UiButton info),
                Ui.IconButton(Sprites.Swap, Theme.Pink, "Swap", 124).At(Anchor.BottomRight, 0, 36)
                    .OnClick(NavAppMethods.SwapActiveVevod).As(out var swap),
                Footprint().At(Anchor.BottomRight, 0, 20).As(out GridShopDisplay footprint)),
            Ui.Row(
                Ui.Icon(Sprites.Rotate, 76),
                Ui.Slider(color: Theme.Purple).Named("Turn").As(out UiSlider slider)).Size(600, Theme.Target)
                    .At(Anchor.Bottom, y: 122),
            Ui.Chip("Tap something you like!", Theme.Cream, Sprites.Hand).At(Anchor.Bottom, y: 26).As(out var hint),
            Ui.Box("Offer").Size(520, Theme.ButtonHeight).At(Anchor.Bottom).PoppingIn().Inactive().As(out var buttonHolder)
                .With(ActionButtonTemplate.Build("Save", Theme.Green, Sprites.Tick).Stretch()
                    .WithHand(out var hand, Anchor.TopRight).As(out LoadableActionButton save)),
            CoinDisplay.Build().At(Anchor.Top, y: 16).As(out var coins),
            Ui.CloseButton().At(Anchor.TopRight).As(out UiButton close));
        (save.animator, save.secondaryMissionStep) = (hand, MissionStep.GuidedTutorialKey.WearAccessory);
        (slider.Max, slider.Value) = (360, 180);

        var shelves = Ui.Box("Shelves").Stretch(right: PreviewWidth + 32);
        counter.With(shelves, preview);
        // Comes after the preview, whose parts it takes. The menu is only constructed here; it
        // joins the root at the end.
        var menu = Menu(shelves, backdrop, scenery, hint, close);
        shelves.With(Ui.Chip("", out var resetTime, Theme.Cream, Sprites.Calendar).CentredOn(Anchor.Bottom).Inactive()
            .As(out var resetLine));

        // The save button is passed twice, as the loadable button and as the plain UiButton on the
        // same object, so the two references must stay on one object.
        root.Add(new InventoryShopManager
        {
            canvasRect = safeArea,
            inventoryShopMenu = menu,
            plusMinusRef = WidgetTemplates.Counter,
            displayUI = display,
            slider = slider,
            infoButton = info.Owner,
            itemSelectPrompt = prompt,
            swapButton = swap,
            gridDisplay = footprint,
            resetTimeDisplay = resetLine,
            resetTimeText = resetTime,
            buttonContentHolder = buttonHolder,
            saveBuyButton = save,
            cloudConfirmButton = save.Owner.Require<UiButton>(),
            coinDisplay = coins,
        }, out var manager);
        info.Clicked += manager.DisplayItemInfo;
        // Subscribed after the slider got its range of 0 to 360 and its start at 180, so setting
        // those does not turn the display. From the start the player has 180 to either side.
        slider.Changed += manager.RotateDisplay;
        // The menu finds its manager on its own object through Require, so both sit on the root
        // and the manager is added first.
        return root.Add(menu);
    }

    static InventoryShopMenu Menu(SceneObject shelves, UiImage backdrop, UiImage scenery, SceneObject hint, UiButton close)
    {
        // The coloured panel comes first and the content after it, as a sibling, so hiding the
        // tabs during a rebuild leaves the panel in place. The decoration is not hittable, so it
        // takes no touches, and gets its sprite only when the menu picks the one for the wardrobe
        // or the shop.
        shelves.With(
            Ui.Plate(Theme.White, PlateStyle.Panel with { Lip = 0 }).Stretch(top: TabHeight + 8).With(
                Ui.Plate(Theme.Sky, PlateStyle.Flat with { Radius = 46 }).Stretch(6).As(out UiImage ground),
                Ui.Box("Decoration").Stretch(24)
                    .Add(new UiImage { Mode = ImageMode.Tiled, Hittable = false }, out var decoration),
                Ui.Plate(Theme.White, PlateStyle.Ring with { Radius = 46 }).Stretch(6).As(out UiImage outline)),
            Ui.Box("Tabs And Pages").Stretch().Inactive().As(out var content).With(
                Ui.Box("Tabs").Dock(Edge.Top, TabHeight).Row(10, Anchor.Left).Add(new UiToggleGroup(), out var tabs),
                Ui.Box("Pages").Stretch(14, TabHeight + 22, 14, 14).As(out var pages),
                Ui.Panel().Named("No Items").Width(800).At(Anchor.Centre, y: -50).Inactive().As(out var noItems).With(
                    Ui.Icon(Mascots.Bunny, 300),
                    Ui.Paragraph("Nothing here yet! ", Theme.Title).As(out UiLabel top),
                    Ui.Paragraph("Look for outfits and potions in the Plaza's shops.").As(out UiLabel bottom),
                    Ui.SpeakButton().Floating().CentredOn(Anchor.TopLeft, 22, -22).As(out UiButton speak))));
        // The toggle group sits on the row that is also the parent of the tabs, so one object
        // serves as both.
        return new InventoryShopMenu
        {
            closeButton = close,
            textToSpeech = speak,
            tabsAndPages = content,
            toggleRef = new("Wardrobe Tab", Tab),
            toggleParent = tabs.Owner,
            toggleGroup = tabs,
            scrollRectRef = new("Wardrobe Page", Page),
            toggleContentParent = pages,
            menuItemRef = new("Wardrobe Item", InventoryShopItemTemplate.Build),
            canvasImage = backdrop,
            previewScenery = scenery,
            backgroundImage = ground,
            backgroundOutline = outline,
            backgroundDecoration = decoration,
            pickHint = hint,
            noItemsObject = noItems,
            noItemsTextTop = top,
            noItemsTextBottom = bottom,
        };
    }

    /// <summary>
    /// Five tabs fill 5 × 214 + 4 × 10 = 1110 of the shelves' 1112, so a wider tab or a sixth would
    /// not fit. The chosen ring reaches 7 beyond the plate, inside the gap of 10.
    /// </summary>
    static SceneObject Tab() => Ui.Plate(Theme.White, PlateStyle.Tile).Size(214, TabHeight).Row(8).Padding(12, 4, 12, 12)
        .As(out UiImage plate).Ringed(out var chosen)
        .With(
            Ui.Plate(Theme.White, PlateStyle.Ring with { Radius = 36, Outline = 6 }).Floating().Stretch().As(out UiImage outline),
            Ui.Icon(size: 68).As(out UiImage icon),
            Ui.Label(Theme.Strong with { Size = 38 }).As(out UiLabel label))
        .Add(new VizarudToggle { targetGraphic = plate, outlineImage = outline, toggleText = label, Check = chosen.Stretch(-7) })
        .Add(new WardrobeTabIcon { image = icon })
        .Pressable();

    static SceneObject Page()
    {
        var page = Ui.Grid(232, InventoryShopItemTemplate.Height, out var cells, gap: 24, sunken: false).Stretch();
        // A page is 1112 - 28 = 1084 wide, and 1002 inside its side padding. Four cells with their
        // gaps need 4 × 232 + 3 × 24 = 1000, so slightly more padding would cost a column.
        cells.Grid(232, InventoryShopItemTemplate.Height, 24, align: Anchor.TopLeft).Padding(38, 44, 44, 44);
        return page;
    }

    static SceneObject Footprint()
    {
        // Made into a list because it is used twice: a lazy sequence would create new plates the
        // second time, and the display would colour squares that are not in the tree.
        var squares = Enumerable.Range(0, GridShopDisplay.Side * GridShopDisplay.Side).Select(_ => Ui.Plate(Theme.Sand)).ToList();
        // This size is fixed and does not follow GridShopDisplay.Side, so a change of Side needs a
        // new size here.
        return Ui.Plate(Theme.Cream, PlateStyle.Tile with { Radius = 26 }).Named("Footprint").Size(156, 164)
            .Grid(38, 38, 4, columns: GridShopDisplay.Side).Padding(16, 16, 16, 24).With(squares)
            .Add(new GridShopDisplay { gridPreviewCells = squares.ConvertAll(square => square.Require<Plate>()) });
    }
}
