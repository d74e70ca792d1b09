namespace Nuva;

/// <summary>Everything that lives for the whole run.</summary>
static class PersistentManagersScene
{
    public static readonly SceneAsset Asset = new(SceneNames.PersistentManagers, () =>
    [
        Managers(),
        SocketClientManager.Build(),
        AudioManagerTemplate.Build(),
        RegionManager.Build(),
        HudTemplate.Build(),
        InterfaceTemplate.Build(),
        VisualLogTemplate.Build(),
        new SceneObject("Garbage Truck").Add(new GarbageTruck()),
    ]);

    static SceneObject Managers() => new SceneObject("Managers")
        .With(DisplayCameraTemplate.Pool().As(out DisplayCameraSettings displayCameras))
        .Add(new GameManager { library = new GameAddressablesLibrary(), displayCameraSettings = displayCameras })
        .Add(new UserInputManager())
        .Add(new MissionsManager())
        .Add(new DeeplinkHandler())
        .Add(new ScreenTimeManager())
        .Add(Library());

    static AddressablesLibrary Library() => new()
    {
        loginScene = LoginScene.Asset,
        vevodCameraScene = VevodCameraScene.Asset,
        inventoryShopScene = InventoryShopScene.Asset,
        backyardScene = BackyardScene.Asset,
        fruitFallScene = FruitFallScene.Asset,
        flyHighScene = FlyHighScene.Asset,
        vezUzadMiniGameScene = VezUzadScene.Asset,
        plazaScene = PlazaScene.Asset,
        careScene = CareRoomScene.Asset,
        eggHatchCutsceneScene = EggHatchCutsceneScene.Asset,
        debugScene = DebugScenes.Empty,
        debugAccessoriesScene = DebugScenes.Accessories,
    };
}
