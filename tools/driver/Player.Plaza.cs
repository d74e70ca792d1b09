namespace Nuva.Tools;

public sealed partial class Player
{
    /// <summary>Whether the household's portal knows of a plaza server.</summary>
    public bool IsPlazaListed => MultiplayerUtils.Portal.GetGameServerInstanceListAsync().Result?.Count > 0;

    /// <summary>By the travel hub, from the care room or a backyard. The child needs a username.</summary>
    public void GoToPlaza()
    {
        Visit(SelectableObject.Case.Pilot);
        Press(Target.Of<TravelHubCell>(cell => cell.nameText.Text == "Plaza"));
        WaitForScene(SceneNames.Plaza);
        Settle();
    }

    /// <summary>Presses one of the scene's stands or characters, once the camera has come to rest.</summary>
    public void Visit(SelectableObject.Case stand)
    {
        WaitUntil(() => !UIManager.IsMenuDelayActive && DynCamera.Instance is not { IsAnimating: true });
        Press(Target.Of<SelectableObject>(thing => thing.actionCase == stand));
    }

    /// <summary>In the plaza: hears a keeper out, and waits for the shop.</summary>
    public void EnterShop(SelectableObject.Case keeper)
    {
        Visit(keeper);
        this.ReadOnUntil(() => SceneConductor.IsStackedSceneActive);
        this.WaitForShelves();
    }
}
