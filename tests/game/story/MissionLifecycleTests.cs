/*
 * Checks which mission is active and how it moves on to completion and redemption, against canned
 * backend answers. The first test takes a mission without steps through its claim and then reports
 * a quest that counts for a mission in another group. The second walks between two children's
 * backyards and reads the active mission after each scene has loaded.
 */
namespace Nuva.Game.Tests;

public sealed class MissionLifecycleTests
{
    [Fact]
    public void A_mission_without_steps_completes_at_once_waits_to_be_redeemed_and_reports_reach_every_group() => FreshGame.Run(player =>
    {
        // The group with priority 1 is listed second but supplies the active mission, so the order
        // comes from the priority and not from the list.
        using var missions = player.Backend.Answer("api/missions/", """
            {"results":[
              {"priority":2,"missions":[
                {"id":3,"title":"Any quest","requirement":"complete_quest","value":1,"status":{"id":3},"steps":[{"id":3,"type":"guided_tutorial"}]},
                {"id":4,"title":"Three quests","requirement":"complete_quest","value":3,"status":{"id":4},"steps":[{"id":4,"type":"guided_tutorial"}]}]},
              {"priority":1,"missions":[
                {"id":1,"title":"Hello","value":1,"status":{"id":1},"steps":[]},
                {"id":2,"title":"Next","value":1,"status":{"id":2},"steps":[{"id":2,"type":"guided_tutorial","title":"Hold on"}]}]}]}
            """);
        using var complete = player.Backend.Answer("/complete/", """{"id":1,"status":"complete"}""");
        using var redeem = player.Backend.Answer("/redeem/", """{"status":"redeemed","redeemed_items":[],"item_rewards":[]}""");
        player.Arrange();
        player.LaunchSignedIn();
        string[] Completed() => [.. player.Recorded.Events.Where(tracked => tracked.Name == "mission_complete")
            .Select(tracked => (string)tracked.Properties["mission"]!)];

        player.WaitFor("Claim Reward");
        Assert.Equal((1, MissionCompletionStatus.Case.Complete), (MissionsManager.ActiveMission?.Id, MissionsManager.ActiveMission?.CompletionStatus.Status));
        Assert.Equal(["Hello"], Completed());

        player.Press("Claim Reward");
        player.WaitFor("Hold on");
        // The redeem answer carries no items or rewards, and the reward menu stays closed while
        // the next mission takes over.
        Assert.False(player.Find<UIManager>().RewardMenu.IsOpen);
        Assert.Equal(2, MissionsManager.ActiveMission?.Id);

        // One quest is enough for mission 3, whose value is 1, but not for mission 4, whose value
        // is 3. Both are outside the active group, and mission 2 stays active throughout.
        MissionsManager.Instance!.CheckCompleteMission(Mission.MissionRequirement.CompleteQuest, 1);
        player.Settle();
        Assert.Equal(["Hello", "Any quest"], Completed());
        Assert.Equal(2, MissionsManager.ActiveMission?.Id);
    });

    [Fact]
    public void In_a_backyard_only_the_missions_for_its_owner_or_for_its_visitors_apply() => FreshGame.Run(player =>
    {
        using var missions = player.Backend.Answer("api/missions/", """
            {"results":[{"priority":1,"missions":[
              {"id":1,"title":"At home","value":1,"is_scene_owner":true,"status":{"id":1},"steps":[{"id":1,"type":"guided_tutorial"}]},
              {"id":2,"title":"Visiting","value":1,"is_scene_owner":false,"status":{"id":2},"steps":[{"id":2,"type":"guided_tutorial"}]}]}]}
            """);
        player.Parent("child", "add", "Mia");
        player.Arrange();
        player.ComeHome();
        var me = Authentication.PlayingChild;
        int? ActiveIn(Child owner)
        {
            // The active mission is read after the scene has arrived, since the answer depends on
            // whose backyard is loaded.
            SceneConductor.LoadBackyardSceneAsync(owner);
            player.WaitForScene(SceneNames.Backyard);
            return MissionsManager.ActiveMission?.Id;
        }

        Assert.Equal(1, MissionsManager.ActiveMission?.Id);
        // Mia's yard is visited by the playing child, so the mission with is_scene_owner false
        // applies; back in the child's own yard the other one does.
        Assert.Equal(2, ActiveIn(Authentication.GetAllChildren.Find(child => child.RemoteId != me.RemoteId)!));
        Assert.Equal(1, ActiveIn(me));
    });
}
