namespace Nuva;

static class CareRoomScene
{
    public static readonly SceneAsset Asset = new(SceneNames.CareRoom, () => [new SceneObject("Camera").Tagged("MainCamera").Add(new Camera())]);
}
