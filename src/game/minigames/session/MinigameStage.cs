namespace Nuva;

/// <summary>What the three minigame scenes are built on.</summary>
static class MinigameStage
{
    /// <summary>
    /// The main scene stays loaded beneath, so the field lies far to one side of it, out of its sight and reach.
    /// </summary>
    static readonly Vector3 Site = new(-1500, 0, 0);

    /// <summary>The field, with the session, its camera and everything in the game's world.</summary>
    public static SceneObject Field(SceneObject camera, params IEnumerable<SceneObject> children) =>
        new SceneObject("Field").Placed(Site)
            .With(camera, new SceneObject("Session").Add(new MinigameManager { gameCamera = camera.Require<Camera>() }))
            .With(children);

    /// <summary>Draws in place of the main scene's camera, under a sky and a light of its own.</summary>
    public static SceneObject Camera(Sky sky) =>
        new SceneObject("Game Camera").Add(new Camera { Order = 10, Sky = sky, Light = Light.Day, Near = 2, Far = 120 });

    /// <summary>A flat view, ten units high.</summary>
    public static SceneObject FlatCamera(Sky sky) =>
        Camera(sky).Placed(0, 0, -30).Set<Camera>(camera => camera.Orthographic = true);

    /// <summary>The game's displays and its pause button, on a sheet that keeps the pointer from the scene beneath.</summary>
    public static SceneObject Hud(params IEnumerable<SceneObject> children) => Ui.Box("Game Hud").Canvas(CanvasOrder.StackedScene)
        .With(Ui.Fill(Color.Clear).Stretch())
        .With(children)
        .With(Ui.RoundButton(Sprites.Pause, Theme.Blue, 120).Named("Pause").Inside(Anchor.TopRight, Theme.Margin)
            .PressedByEscape().OnClick(() => MinigameManager.Instance?.Pause()));

    /// <summary>A pill for the top left corner, with its children in a row.</summary>
    public static SceneObject Tray(params IEnumerable<SceneObject> children) =>
        Ui.Pill().Height(112).Row(Theme.SmallGap).Padding(28, 0, 32, 10).With(children);
}
