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

    /// <summary>
    /// Holds a Vevod, for so many frames, where its name would lie over a point of the screen if nothing were in its way.
    /// </summary>
    /// <param name="eachFrame">Runs after every frame.</param>
    public void HoldNameOver(SceneObject unit, Func<Vector2> point, int frames, Action? eachFrame = null)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            var rise = unit.PointToWorld(new(0, UnitTemplates.TagHeight, 0)) - unit.Position;
            if (GameManager.MainCamera?.ScreenToRay(point()) is { } ray)
            {
                var spot = ray.Origin + ray.Direction * ((unit.Position.Y + rise.Y - ray.Origin.Y) / ray.Direction.Y);
                unit.Position = new(spot.X - rise.X, unit.Position.Y, spot.Z - rise.Z);
            }
            Frames(1);
            eachFrame?.Invoke();
        }
    }

    /// <summary>In the plaza: hears a keeper out, and waits for the shop.</summary>
    public void EnterShop(SelectableObject.Case keeper)
    {
        Visit(keeper);
        this.ReadOnUntil(() => SceneConductor.IsStackedSceneActive);
        this.WaitForShelves();
    }
}
