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

/// <summary>The first visit to the wardrobe, while a mission asks for something to be put on: one hand, then the next.</summary>
sealed class DressingUpPicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchAtHome(
            new() { Mission = 2, Items = [Item.Key.Case.FoundersHat, Item.Key.Case.TrainHat, Item.Key.Case.GhostHat] });
        player.FollowHand("Tap Dress Up");
        player.WaitForShelves();
        player.Shot("first visit", after: 1.5f);
        player.Press("Ghost Hat");
        player.Shot("picked", after: 1.5f);
    }
}
