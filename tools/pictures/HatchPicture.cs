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
        player.Type("  ");
        player.Press("Confirm");
        player.WaitFor(EggHatchCutsceneManager.NeedsAName);
        player.Shot("blank name", after: 0.5f);
    }
}
