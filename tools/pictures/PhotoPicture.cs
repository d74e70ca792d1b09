namespace Nuva.Tools;

sealed class PhotoPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchAtHome(new() { Pet = new("Pip", Vevod.Specie.Case.Fox, Level: 6) { Wearing = [Item.Key.Case.SailorCap] } });
        SceneConductor.LoadSceneAsync(SceneNames.VevodCamera);
        player.WaitForScene(SceneNames.VevodCamera);
        player.Shot("empty");
        player.PressAt(Screen.Size * new Vector2(0.5f, 0.3f));
        player.Shot("placed");
        player.Press("Studio");
        player.Shot("studio");
        player.Press("Meadow");
        player.Press("Follow Switch");
        player.Resize(1680, 720);
        player.Shot("wide", after: 2);
    }
}
