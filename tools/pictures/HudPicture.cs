using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

/// <summary>The HUD at its most crowded: in a 4:3 window, and before the photo camera.</summary>
sealed class HudPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchAtHome(new() { Coins = 98765, Mission = 3, Items = [Apple, Apple, Strawberry, Mango, Pineapple, Blueberry] });
        player.Resize(1024, 768);
        player.Press("Go");
        player.Shot("room");
        player.Press("Go");
        player.OpenCareView();
        player.Shot("care view");
        player.Press("Photo");
        player.WaitForScene(SceneNames.VevodCamera);
        player.PressAt(Screen.Size * new Vector2(0.5f, 0.3f));
        player.Shot("photo");
        player.OpenCareView();
        player.Drag("Food", player.VevodPoint);
        player.Shot("photo meal", after: 0.8f);
    }
}
