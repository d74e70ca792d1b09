namespace Nuva;

/// <summary>For a button that leads from the shooter to the plaza.</summary>
public sealed class DGMGameOverBehaviour : Component
{
    public void ReturnToOverworld() => SceneConductor.LoadPlaza(SceneNames.VezUzadMinigame);
}
