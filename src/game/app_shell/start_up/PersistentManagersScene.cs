/*
 * Describes the scene that BootGame loads before the login, with the managers, audio, interface
 * and other objects that outlast a change of scene. Asset holds the recipe, and its lambda creates
 * the root objects when the scene is built. Managers puts the central components on one object and
 * takes their data from two helpers: Assets for the shared references and Library for the scene
 * assets.
 */
using Specie = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva;

/// <summary>Everything that lives for the whole run.</summary>
static class PersistentManagersScene
{
    /// <summary>
    /// The objects are made inside the lambda, so touching this field creates only the asset and no
    /// manager.
    /// </summary>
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

    /// <summary>
    /// The order carries values forward: the camera pool comes first because GameManager needs its
    /// settings, and the mobile bridge precedes the ScreenTimeManager that receives it.
    /// </summary>
    static SceneObject Managers() => new SceneObject("Managers")
        .With(DisplayCameraTemplate.Pool().As(out DisplayCameraSettings displayCameras))
        .Add(new GameManager { library = Assets(), displayCameraSettings = displayCameras })
        .Add(new UserInputManager())
        .Add(new MissionsManager())
        .Add(new DeeplinkHandler())
        .Add(new ScreenTimeManagerMobileBridge(), out var familyControls)
        .Add(new ScreenTimeManager { mobileBridge = familyControls })
        .Add(Library());

    /// <summary>
    /// Each species here must match the case that returns the same field in GetVevodReference.
    /// Specie.Dragon, for instance, is built into ambornObject, and the switch gives ambornObject
    /// for Dragon.
    /// </summary>
    static GameAddressablesLibrary Assets() => new()
    {
        dozededore = ParentAvatarTemplate.For(ParentAvatar.Case.Dozededore),
        veziRovu = ParentAvatarTemplate.For(ParentAvatar.Case.VeziRovu),
        zodovovu = ParentAvatarTemplate.For(ParentAvatar.Case.Zodovovu),
        ahootObject = VevodTemplate.For(Specie.Ahoot),
        ambornObject = VevodTemplate.For(Specie.Dragon),
        bunyunObject = VevodTemplate.For(Specie.Bunyun),
        crocosaurObject = VevodTemplate.For(Specie.Crocosaur),
        feroxObject = VevodTemplate.For(Specie.Fox),
        nuvaicornObject = VevodTemplate.For(Specie.Nuvaicorn),
        polairObject = VevodTemplate.For(Specie.Bear),
        purrklesObject = VevodTemplate.For(Specie.Purrkles),
        scorpleoObject = VevodTemplate.For(Specie.ScorplioM),
        scorplioObject = VevodTemplate.For(Specie.ScorplioF),
        whoofeeObject = VevodTemplate.For(Specie.Whoofee),
        travelGuideReference = new("Travel Guide", TravelTemplates.Guide),
        widgetOption = new("Widget Option", InteractionContextWidgetTemplate.BuildOption),
        widgetOptionSpriteContainer = new(),
        backyardBuildingsContainer = new(),
        dozazIkinContainer = new(),
        vevodBustContainer = new(),
        skillsContainer = new(),
        backgroundMusicContainer = new(),
        vevodClothingItemsContainer = new(),
    };

    /// <summary>
    /// Unlike Assets, whose result GameManager keeps in a field, this one is added to the Managers
    /// object as a component of its own. It maps each field to the scene asset to load, so a new
    /// scene needs its entry here.
    /// </summary>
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
