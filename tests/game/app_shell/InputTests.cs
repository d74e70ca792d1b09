namespace Nuva.Game.Tests;

public sealed class InputTests
{
    [Fact]
    public void TheWheelLeavesTheWorldAloneUnderAMenu() => FreshGame.AtHome(player =>
    {
        SceneConductor.LoadBackyardSceneAsync(Authentication.PlayingChild);
        player.WaitForScene(SceneNames.Backyard);
        var camera = Assert.IsType<Camera>(GameManager.MainCamera);
        var modal = player.Find<UIManager>().Modal;
        var size = camera.OrthographicSize;

        modal.Configure(new("Hello"));
        player.Wheel(1);
        Assert.Equal(size, camera.OrthographicSize);

        modal.OnClose();
        player.Wait(0.3f);
        player.Wheel(1);
        Assert.NotEqual(size, camera.OrthographicSize);
    });

    /// <summary>
    /// A dialog that came while the plaza was still loading is as much in front of the plaza as one that comes after: the
    /// wheel leaves the view alone under it, and a tap on the ground straight after its "Okay", as a quick second click
    /// lands, waits out the pause that follows the last dialog, as it would after any other.
    /// </summary>
    [Fact]
    public void ADialogThatOpensWhileThePlazaLoadsHoldsThePlazaUntilItHasGone() => FreshGame.AtHome(player =>
    {
        // On a real machine the plaza takes some frames to load, and what was asked for as the travel hub closed may answer
        // with a dialog meanwhile; here a load takes no time, so the dialog comes just before it.
        var modal = player.Find<UIManager>().Modal;
        SceneConductor.LoadPlaza(SceneNames.CareRoom);
        modal.Configure(new("Welcome!", buttons: new(single: new(modal.OnClose, "Okay"))));
        player.WaitForScene(SceneNames.Plaza);
        player.WaitFor("Okay");

        var camera = Assert.IsType<Camera>(GameManager.MainCamera);
        var view = camera.FieldOfView;
        player.Wheel(-1);
        Assert.Equal(view, camera.FieldOfView);

        var vevod = PlayerBehaviour.Instance!.PlayerVevod!;
        var ground = player.PointOf("Okay") + new Vector2(0, 120);
        player.Press("Okay");
        player.PressAt(ground);
        player.Frames(3);
        Assert.False(vevod.IsMoving, "the Vevod walked off at a tap that came in the pause after the dialog");

        player.Wait(0.3f);
        player.PressAt(ground);
        player.Frames(3);
        Assert.True(vevod.IsMoving);
    });
}
