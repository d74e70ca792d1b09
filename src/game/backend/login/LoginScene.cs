namespace Nuva;

static class LoginScene
{
    public static readonly SceneAsset Asset = new(SceneNames.Login, () => []);
}
