namespace Nuva;

static class EggHatchCutsceneScene
{
    public static readonly SceneAsset Asset = new(SceneNames.EggHatchCutscene, () => [new SceneObject("Camera").Tagged("MainCamera").Add(new Camera())]);
}
