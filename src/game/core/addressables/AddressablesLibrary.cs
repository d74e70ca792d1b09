namespace Nuva.Utils.Addressables;

/// <summary>Knows where each scene comes from, and what to release when the main scene changes.</summary>
public sealed partial class AddressablesLibrary : Singleton<AddressablesLibrary>
{
    public SceneAsset? loginScene;
    public SceneAsset? careScene;
    public SceneAsset? backyardScene;
    public SceneAsset? plazaScene;
    public SceneAsset? vevodCameraScene;
    public SceneAsset? eggHatchCutsceneScene;
    public SceneAsset? inventoryShopScene;
    public SceneAsset? vezUzadMiniGameScene;
    public SceneAsset? fruitFallScene;
    public SceneAsset? flyHighScene;
    public SceneAsset? debugScene;
    public SceneAsset? debugAccessoriesScene;

    /// <summary>Starts every scene's preparation, for those that have one, on spare cores.</summary>
    public void PrepareScenesAhead()
    {
        foreach (var scene in (SceneAsset?[])[loginScene, careScene, backyardScene, plazaScene, vevodCameraScene,
            eggHatchCutsceneScene, inventoryShopScene, vezUzadMiniGameScene, fruitFallScene, flyHighScene, debugScene,
            debugAccessoriesScene])
        {
            scene?.PrepareAhead();
        }
    }

    public List<Asset> UnloadItems { get; } = [];
    public List<SceneObject> UnloadInstances { get; } = [];

    protected override bool IsPersistent => true;

    public SceneAsset? GetSceneReference(string sceneName) => sceneName switch
    {
        SceneNames.Login => loginScene,
        SceneNames.CareRoom => careScene,
        SceneNames.Backyard => backyardScene,
        SceneNames.Plaza => plazaScene,
        SceneNames.VevodCamera => vevodCameraScene,
        SceneNames.EggHatchCutscene => eggHatchCutsceneScene,
        SceneNames.InventoryShop => inventoryShopScene,
        SceneNames.VezUzadMinigame => vezUzadMiniGameScene,
        SceneNames.FruitFallMinigame => fruitFallScene,
        SceneNames.FlyHighMinigame => flyHighScene,
        SceneNames.DebugScene => debugScene,
        SceneNames.DebugAccessories => debugAccessoriesScene,
        _ => null,
    };

    public void UnloadAddressables(Action? onUnloadComplete)
    {
        foreach (var instance in UnloadInstances)
            instance.IfExists()?.Destroy();
        foreach (var item in UnloadItems.Where(item => AddressablesManager.IsLoaded(item) || AddressablesManager.IsLoading(item)))
            AddressablesManager.Unload(item);
        UnloadInstances.Clear();
        UnloadItems.Clear();
        onUnloadComplete?.Invoke();
    }

    // A child may stay in one scene for an hour; the menus closed meanwhile must not be kept in memory by this list.
    protected override void OnFrame() => UnloadInstances.RemoveAll(static instance => !instance.IsAlive);
}
