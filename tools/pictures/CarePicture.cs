/*
 * Follows one round of care, from feeding and washing to petting and scrubbing, until the Dozazi
 * levels up, then shows the chat, the settings and the log out dialog.
 */
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

sealed class CarePicture : Picture
{
    public override void Take(Player player)
    {
        // ToNextLevel is kept small so that the care below is enough to level up. With less care
        // or a higher value, the wait for Continue could find nothing.
        player.LaunchAtHome(new()
        {
            Coins = 98765,
            Items = [Apple, Apple, Apple, Strawberry, Mango, Pineapple, Blueberry],
            Pet = new("Sir Wigglesworth of Fluffyland", Vevod.Specie.Case.Bunyun, Level: 2) { Dirtiness = 0.05, ToNextLevel = 60 },
        });
        player.Press("Go");
        player.Shot("go");
        player.Press("Go");
        player.OpenCareView();
        player.Drag("Food", player.VevodPoint);
        player.Shot("eating", after: 0.8f);
        // Lets the meal finish before the washing starts.
        player.Wait(3);
        player.Wash(strokes: 20);
        player.Pet();
        player.Shot("petting", after: 0.1f);
        player.Scrub(strokes: 70);
        // Releases the pointer after scrubbing, so it is not still held when Continue is pressed.
        player.PointerUp();
        player.WaitFor("Continue");
        player.Shot("level up", after: 1);
        player.Press("Continue");
        player.Press("Talk");
        player.Shot("chat", after: 2);
        player.Press("Reply");
        player.Type("You are my best friend");
        player.Shot("reply");
        player.Press("Close");
        player.Wait(0.5f);
        player.Press("Settings");
        player.Shot("settings");
        player.Press("Log Out");
        player.Shot("log out");
    }
}
