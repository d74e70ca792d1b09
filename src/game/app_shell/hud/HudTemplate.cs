using static Nuva.BreadcrumbsConductor;
using static Nuva.Configs.MissionStep;
using static Nuva.NavApp;

namespace Nuva;

/// <summary>The cards and coins along the top, the buttons along the bottom, and the care view's tray on the left.</summary>
static class HudTemplate
{
    public static SceneObject Build()
    {
        var care = CareViewTemplate.Build();
        var safeArea = Ui.Box("Safe Area").Stretch(Theme.Margin).With(
            StatusTemplates.StatsCard(out var careNotification).At(Anchor.TopLeft).Pivot(Anchor.Top).Add(new FixedInterface())
                .As(out DozazItatsCard statsCard),
            StatusTemplates.BackyardCard().At(Anchor.TopLeft).Add(new FixedInterface())
                .As(out NavigationBackyardChildProfileUI backyardCard),
            StatusTemplates.StatusBar(care.ShopHint).CentredOn(Anchor.Top, 120, -60).Add(new FixedInterface())
                .As(out NavigationDozazItatusBar statusBar),
            care.Tray.Dock(Edge.Left, CareViewTemplate.TrayWidth, new(0, 220, 0, 170)),
            CommunityEventTemplates.Tile().CentredOn(Anchor.Top, 20, -54).Add(new FixedInterface())
                .As(out CommunityEventNavigationButton communityEvent),
            MissionCardTemplate.Build().Add(new FixedInterface()),
            Ui.Row(
                CoinDisplay.Build().As(out var coins),
                Ui.RoundButton(Sprites.Settings, Theme.Purple, 108).Named("Settings").Add(new SettingsButton()))
                    .At(Anchor.TopRight).Add(new FixedInterface()),
            Ui.Row(
                Button(new() { buttonType = ButtonType.Home }, "Home", Sprites.Home, Theme.Orange).As(out NavApp home),
                Button(new() { buttonType = ButtonType.Back, missionStep = GuidedTutorialKey.ExitCare }, "Back", Sprites.Back,
                    Theme.Red)
                    .PressedByEscape().As(out NavApp back),
                Button(new() { buttonType = ButtonType.DozazIwap }, "Dozazi", Sprites.Pet, Theme.Teal).As(out NavApp swap),
                Button(new() { buttonType = ButtonType.VevodChat, missionStep = GuidedTutorialKey.ClickChat }, "Talk",
                    Sprites.Chat, Theme.Purple)
                    .As(out NavApp chat),
                Button(new CameraApp { cameraAR = Sprites.Camera, cameraFlash = Sprites.CameraFlash }, "Photo", Sprites.Camera,
                    Theme.Blue)
                    .As(out CameraApp camera),
                Button(new() { buttonType = ButtonType.DeveloperMenu }, "Tools", Sprites.Wrench, Theme.Grey)
                    .As(out NavApp developer))
                .At(Anchor.BottomLeft).Add(new FixedInterface()),
            Ui.Row(
                Explore().As(out var explore),
                Belongings().As(out var belongings),
                Ui.Row(
                    ShopButton(Shop.Identifier.ParentShop, "Rewards", Sprites.Gift, Theme.Gold, BreadcrumbKey.CustomRewards)
                        .As(out ShopApp rewards),
                    ShopButton(Shop.Identifier.Fruits, "Fruit", Sprites.Basket, Theme.Green).As(out ShopApp fruit),
                    ShopButton(Shop.Identifier.BasicBackyard, "Shop", Sprites.Shop, Theme.Green).As(out ShopApp backyardShop))
                    .As(out var shops),
                Button(new() { buttonType = ButtonType.BuildMode, missionStep = GuidedTutorialKey.OpenBuildMenu }, "Build",
                    Sprites.Hammer, Theme.Orange)
                    .As(out NavApp build))
                .At(Anchor.BottomRight).Add(new FixedInterface()));

        return Ui.Box("HUD").Canvas(CanvasOrder.Hud).As(out UiCanvas canvas)
            .With(Ui.Box("Mask").Stretch().Add(new CanvasMask(), out var mask).With(
                Ui.Box("Left Side").Size(0).At(Anchor.Left).As(out var leftSide),
                safeArea,
                GestureTemplates.Navigation().As(out NavGestures gestures),
                care.Effects))
            .Add(care.Interactions)
            .Add(new NavigationCanvas
            {
                canvas = canvas,
                canvasMask = mask,
                maskRect = safeArea.Rect,
                leftSideRefObject = leftSide,
                navGestures = gestures,
                statusInteractions = care.Interactions,
                careInventory = care.Tray,
                careStatus = statusBar,
                coinDisplay = coins,
                dozazItatsCard = statsCard,
                backyardChildProfileCard = backyardCard,
                vevodCareNotification = careNotification,
                homeButton = home,
                backButton = back,
                dozazIwapButton = swap,
                vevodChat = chat,
                cameraButton = camera,
                developerMenuButton = developer,
                buildButton = build,
                communityEventButton = communityEvent,
                fruitShopButton = fruit,
                backyardShopButton = backyardShop,
                customRewardsShopButton = rewards,
                shopGroup = shops,
                inventoryGroup = belongings,
                exploreGroup = explore,
            });
    }

    static SceneObject Explore() => Ui.Row(
        NavAppTemplate.Expandable("travel", "Go", Sprites.Compass, Theme.Blue,
            Button(new() { buttonType = ButtonType.Backyard, breadcrumbs = [BreadcrumbKey.Backyard] }, "Yard", Sprites.Backyard,
                Theme.Green),
            Button(new() { buttonType = ButtonType.Plaza }, "Plaza", Sprites.Plaza, Theme.Pink),
            Button(new() { buttonType = ButtonType.WorldMap }, "Map", Sprites.Map, Theme.Teal),
            Button(new() { buttonType = ButtonType.Minigames }, "Games", Sprites.GamePad, Theme.Purple)),
        Button(new() { buttonType = ButtonType.Quest, breadcrumbs = [BreadcrumbKey.QuestBoard] }, "Quests", Sprites.Quest,
            Theme.Gold));

    static SceneObject Belongings() => Ui.Row(
        Button(new() { buttonType = ButtonType.Inventory }, "Bag", Sprites.Bag, Theme.Blue),
        Button(
            new()
            {
                buttonType = ButtonType.InventoryShop,
                missionStep = GuidedTutorialKey.OpenInventory,
                secondaryMissionStep = GuidedTutorialKey.WearAccessory,
            },
            "Dress Up", Sprites.Shirt, Theme.Pink));

    static SceneObject ShopButton(Shop.Identifier shop, string caption, Sprite icon, Color color,
        params BreadcrumbKey[] badges) =>
        Button(new ShopApp { identifier = shop, breadcrumbs = badges }, caption, icon, color);

    static SceneObject Button(NavApp app, string caption, Sprite icon, Color color) =>
        NavAppTemplate.Build(app, caption, icon, color);
}
