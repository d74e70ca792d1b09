/*
 * Photographs the developer tools: the menu, the item list, the on-screen log, and two debug
 * scenes reached by jumping.
 */
namespace Nuva.Tools;

sealed class DeveloperPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchAsDeveloper();
        player.Press("Tools");
        player.Press("On-Screen Log Switch");
        player.Shot("menu");
        player.Press("Items");
        player.Shot("items");
        player.PressAt(Vector2.One);
        player.Press("Close");

        // Logged twice, so the log has a repeated message to show.
        NuvaDebug.LogEditorWarning("No Grids");
        NuvaDebug.LogEditorWarning("No Grids");
        // Has to come before the error is logged, and matches on a part of its text.
        player.ExpectError("api/shops/");
        NuvaDebug.LogEditorError("Error: <color=#00FF00>This shop is closed.</color>, URL: api/shops/");
        player.Shot("log");

        // The second press of this switch turns the log off again before the remaining shots.
        player.Press("Tools");
        player.Press("On-Screen Log Switch");
        player.Press("Debug Mode Switch");
        player.Resize(1024, 768);
        player.Shot("menu narrow");
        player.ResizeBack();
        player.Press("Close");
        player.JumpTo(SceneNames.DebugScene);
        player.Shot("scene");
        player.JumpTo(SceneNames.DebugAccessories);
        player.Shot("accessories");
    }
}
