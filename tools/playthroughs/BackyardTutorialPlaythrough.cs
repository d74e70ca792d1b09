namespace Nuva.Tools;

/// <summary>A child who only copies the hand decorates the backyard and finds the boat.</summary>
sealed class BackyardTutorialPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.LaunchAtHome(new() { Mission = 4, Items = [Item.Key.Case.PinkFlower] });
        player.SailTo();
        Listen(player);
        player.FollowHand();
        player.FollowHand();
        player.ClaimMissionReward();
        player.Check(player.BuiltOnServer is [{ Key: Item.Key.Case.PinkFlower }]);
        Listen(player);
        player.FollowHand();
        player.ClaimMissionReward();
        player.WaitFor("Travel Hub");
    }

    static void Listen(Player player)
    {
        player.WaitFor("Continue");
        while (MissionsManager.GetCurrentActiveMissionStep() is { Type: MissionStep.StepType.VisualNovel })
        {
            player.Press("Continue");
            player.Wait(1);
        }
    }
}
