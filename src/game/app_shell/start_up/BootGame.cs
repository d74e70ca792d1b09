namespace Nuva;

/// <summary>Brings in the persistent managers and sends the game on to the login.</summary>
public sealed class BootGame : Component
{
    public required SceneAsset persistentManagers;

    protected override void OnStarted() => Scenes.Load(persistentManagers, scene => SceneConductor.LoadSceneAsync(SceneNames.Login, scene));
}
