/*
 * Checks that a plot's sign and a name label nearly hold their on-screen height as the camera
 * zooms far out, and regain their exact local scale on zooming back. Scales and heights are
 * recorded before the wheel turns, then compared after each zoom.
 */
namespace Nuva.Game.Tests;

public sealed class SignsFromAfarTests
{
    [Fact]
    public void ZoomedOutTheGardensSignsAndNamesStayNearlyTheSizeTheyHadAndComeBackWhenZoomedIn() => FreshGame.AtHome(player =>
    {
        SceneConductor.LoadBackyardSceneAsync(Authentication.PlayingChild);
        player.WaitForScene(SceneNames.Backyard);
        var plot = player.Find<PlotCanvas>();
        var name = player.Find<PartnerVevodBehaviour>().vevodNameText.Owner;
        var (sign, tag) = (plot.canvas.Owner, name.GetInParents<UiCanvas>()!.Owner);
        var built = (sign.LocalScale, tag.LocalScale);
        var (signHeight, tagHeight) = (Height(plot.button.Owner), Height(name));

        player.Wheel(-50);
        player.Frames();
        Assert.True(GameManager.MainCamera!.OrthographicSize > BackyardScene.CameraSize * 2);
        // With the view more than twice as large, an unscaled sign would shrink below 0.5 of its
        // height.
        Assert.InRange(Height(plot.button.Owner) / signHeight, 0.8f, 1);
        Assert.InRange(Height(name) / tagHeight, 0.8f, 1);

        player.Wheel(50);
        player.Frames();
        Assert.Equal(built, (sign.LocalScale, tag.LocalScale));
    });

    static float Height(SceneObject part) => part.Rect.ScreenBounds.Size.Y;
}
