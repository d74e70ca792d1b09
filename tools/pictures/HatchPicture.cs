namespace Nuva.Tools;

sealed class HatchPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchSignedIn();
        player.Wait(6);
        player.Shot("welcome");
        player.ReadOnUntil("Amborn Egg");
        player.Shot("eggs");
        player.PickEgg("Amborn");
        player.CrackEgg();
        player.Wait(5);
        player.Shot("baby");
        player.ReadOnUntil("Name Your Vevod!");
        player.Shot("name");
    }
}
