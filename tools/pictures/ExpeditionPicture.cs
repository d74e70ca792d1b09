namespace Nuva.Tools;

sealed class ExpeditionPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchAtHome();
        player.BeginExpedition();
        player.ExploreUntil(room => room.HoldsTreasure);
        player.PressAt(player.PointOf(Vector3.Zero));
        player.Wait(2);
        player.Shot("glade");
        player.WaitFor("New Reward!");
        player.Shot("reward");

        // A developer's map marks every event room, so the minimap shows each kind of icon on the way.
        player.Press("Close");
        player.Find<GameManager>().debugModeActive = true;
        player.BeginExpedition();
        player.ExploreUntil(room => room.IsBorderlandsEntrance);
        player.Shot("borderlands");
    }
}
