/*
 * Counts the completion requests for one mission to show that a failed post may be repeated while
 * a post still under way is not doubled.
 */
namespace Nuva.Game.Tests;

public sealed class MissionPostingTests
{
    [Fact]
    public void A_mission_on_its_way_is_posted_once_and_again_only_after_a_failure() => FreshGame.Run(player =>
    {
        using var missions = player.Backend.Answer("api/missions/", """
            {"results":[{"priority":1,"missions":[
              {"id":4,"title":"Decorate","requirement":"place_backyard_item","value":1,"status":{"id":4},
               "steps":[{"id":4,"type":"guided_tutorial","guided_tutorial_step":"place_backyard_item"}]}]}]}
            """);
        using var complete = player.Backend.Answer("/complete/", """{"id":4,"status":"complete"}""");
        player.Arrange();
        player.ComeHome();
        var manager = MissionsManager.Instance!;
        int Posts() => player.Backend.Count("/mission-instances/4/complete/");

        player.ExpectError("URL: api/mission-instances/4/complete/");
        // The refusal holds for this block, and settling inside it lets the post fail before the
        // accepting answer applies again. The failure is logged, so the error is announced
        // beforehand.
        using (player.Backend.Refuse("/complete/"))
        {
            manager.CheckCompleteMission(Mission.MissionRequirement.PlaceBackyardItem, 1);
            player.Settle();
        }
        Assert.Equal(1, Posts());

        // Reported again before the answer has come, as the last step and the new building both do.
        manager.CheckCompleteMission(Mission.MissionRequirement.PlaceBackyardItem, 1);
        // Three calls come before the game settles, one of them direct, and together they add a
        // single post: 1 failed plus 1 accepted makes 2.
        manager.CompleteMission(MissionsManager.ActiveMission!);
        manager.CheckCompleteMission(Mission.MissionRequirement.PlaceBackyardItem, 1);
        player.Settle();
        Assert.Equal(2, Posts());
        Assert.Equal(MissionCompletionStatus.Case.Complete, MissionsManager.ActiveMission?.CompletionStatus.Status);
    });
}
