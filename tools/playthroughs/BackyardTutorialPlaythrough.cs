namespace Nuva.Tools;

/// <summary>A child who only copies the hand decorates the backyard and finds the boat.</summary>
sealed class BackyardTutorialPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.LaunchAtHome(new() { Mission = 4, Items = [Item.Key.Case.PinkFlower] });
        player.SailTo();
        player.HearMissionStory();
        var completions = player.Backend.Count("/complete/");
        player.FollowHand();
        player.FollowHand();
        player.ClaimMissionReward();
        player.Check(player.BuiltOnServer is [{ Key: Item.Key.Case.PinkFlower }]);
        // Both the last step and the new building finish the mission, and it is to reach the server once.
        player.Check(player.Backend.Count("/complete/") == completions + 1);
        player.HearMissionStory();
        player.FollowHand();
        player.ClaimMissionReward();
        player.WaitFor("Travel Hub");
    }
}
