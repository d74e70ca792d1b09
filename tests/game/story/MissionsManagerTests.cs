/*
 * Checks how the missions manager picks a mission, plays its story steps and offers its reward.
 * The first test feeds it crafted groups and presses through the dialogue, asking for the story
 * step again midway. The second reports progress on a launched mission until the reward dialog
 * opens, then loads a scene over it.
 */
namespace Nuva.Game.Tests;

public sealed class MissionsManagerTests
{
    [Fact]
    public void The_first_open_mission_of_the_scene_plays_each_story_step_once() => FreshGame.Run(player =>
    {
        // Mission 4 is the one to play: its group has priority 1, mission 2 is already redeemed
        // and mission 3 belongs to another scene.
        using var missions = player.Backend.Answer("api/missions/", """
            {"results":[
              {"priority":2,"missions":[{"id":1,"status":{"id":1},"steps":[{"id":1,"type":"guided_tutorial"}]}]},
              {"priority":1,"missions":[
                {"id":2,"status":{"id":2,"status":"redeemed"}},
                {"id":3,"status":{"id":3},"scene_name":"Plaza"},
                {"id":4,"status":{"id":4},"steps":[
                  {"id":2,"type":"visual_novel","visual_novel_name":"FTUX/ftux_plaza_dda_eligible"},
                  {"id":3,"type":"visual_novel","visual_novel_name":"FTUX/ftux_plaza_intro"},
                  {"id":4,"type":"guided_tutorial","guided_tutorial_step":"click_arcade"},
                  {"id":5,"type":"guided_tutorial"}]}]}]}
            """);
        player.Arrange();
        player.LaunchSignedIn();
        player.WaitFor("Continue");
        // Asking again while a cutscene is on screen must not start it a second time; the two
        // story steps give two play_cutscene events in all.
        MissionsManager.TriggerVisualNovelMissionStepIfApplicable();
        player.Press("Continue");
        player.WaitFor("Continue");
        MissionsManager.TriggerVisualNovelMissionStepIfApplicable();
        player.Find<VNDialogueBoxBehaviour>().OnContinue();
        player.Wait(1);

        Assert.Equal((4, 4), (MissionsManager.ActiveMission?.Id, MissionsManager.GetCurrentActiveMissionStep()?.Id));
        Assert.Equal(2, player.Recorded.Events.Count(tracked => tracked.Name == "play_cutscene"));
    });

    [Fact]
    public void A_reward_is_offered_once_and_again_if_its_dialog_is_swept_away() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Mission = 3 });
        var manager = player.Find<MissionsManager>();
        manager.CheckCompleteMission(Mission.MissionRequirement.CompleteQuest, 2);
        manager.CheckCompleteMission(Mission.MissionRequirement.PlayMinigame, 1);
        player.Settle();
        Assert.False(player.Sees("Claim Reward"));

        // Two quests and a minigame were not enough, and one more quest is, so the reports add up.
        manager.CheckCompleteMission(Mission.MissionRequirement.CompleteQuest, 1);
        player.WaitFor("Claim Reward");
        Assert.Single(player.Find<UIManager>().MenusOpen);

        // Loading a scene closes the dialog before it is claimed, and the offer has to return for
        // the press below to find it.
        SceneConductor.LoadSceneAsync(SceneNames.CareRoom);
        player.Settle();
        player.Press("Claim Reward");
        player.WaitFor("Closed Capsule");
    });
}
