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
}
