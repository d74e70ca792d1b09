namespace Nuva.Tools;

sealed class MissionsPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchAtHome(new() { Mission = 1, Items = [Item.Key.Case.Apple] });
        player.Shot("tap");
        player.Press(player.Find<VevodGameObject>());
        player.Shot("struck out", after: 0.5f);
        player.Shot("feed", after: 1.1f);
        while (MissionsManager.GetCurrentActiveMissionStep() != null)
            player.Find<MissionsManager>().CompleteActiveMissionStep();
        player.WaitFor("Claim Reward");
        player.Shot("complete");
    }
}
