/*
 * Checks how guided mission steps drive the pointing hands, both those built into the HUD and
 * those of guides placed in a scene. MissionOf answers the missions request with one mission whose
 * steps carry the given keys and ids 1, 2, 3 and so on, and it is called before ComeHome so that
 * the game loads that mission. The tests then compare the active hands, or the animators' Animate
 * state, with the step that is current.
 */
using static Nuva.Configs.MissionStep.GuidedTutorialKey;

namespace Nuva.Game.Tests;

public sealed class GuidedStepTests
{
    // The last step is one that no control completes, so that the mission never reaches the backend.
    internal static IDisposable MissionOf(Player player, params string[] keys) => player.Backend.Answer("api/missions/", $$"""
        {"results":[{"priority":1,"missions":[{"id":9,"title":"Practice","value":1,"status":{"id":9},"steps":[
          {{string.Join(",", keys.Select((key, index) => $$"""{"id":{{index + 1}},"type":"guided_tutorial","title":"Step {{index + 1}}","guided_tutorial_step":"{{key}}"}"""))}},
          {"id":99,"type":"guided_tutorial","title":"Wait"}]}]}]}
        """);

    [Theory]
    [InlineData("open_inventory", false, "tap")]
    [InlineData("clean_vevod", true, "clean")]
    [InlineData("feed_vevod", true, "feed")]
    [InlineData("pet_vevod", true, "hug")]
    [InlineData("click_chat", true, null)]
    [InlineData("open_quest_board", false, null)]
    public void The_hud_shows_the_hand_of_the_current_care_step(string key, bool inCare, string? shown) => FreshGame.Run(player =>
    {
        using var mission = MissionOf(player, key);
        // With nothing to eat the care view offers the shop instead, and no hand.
        player.Arrange(new() { Items = [Item.Key.Case.Apple] });
        player.ComeHome();
        // The care view is entered by pressing the Vevod; the other cases stay on the ordinary
        // view.
        if (inCare)
            player.Press(player.Find<VevodGameObject>());
        player.WaitUntil(() => NavigationCanvas.Instance is { IsCareView: var care } && care == inCare);
        player.Wait(0.5f);

        var hands = NavigationCanvas.Instance!.navGestures;
        var showing = new (string Name, Gesture Gesture)[]
            { ("tap", hands.tapGesture), ("feed", hands.feedGesture), ("hug", hands.hugGesture), ("clean", hands.cleanGesture) }
            .Where(each => each.Gesture.Owner.ActiveSelf).Select(each => each.Name);
        // Compares the whole list of active hands, so a second hand fails the test as surely as a
        // missing one, and a null name demands that none of the four shows.
        Assert.Equal(shown is null ? [] : [shown], showing);
    });

    [Fact]
    public void A_guide_points_at_both_its_steps_but_completes_only_its_own_and_a_world_guide_only_once() => FreshGame.Run(player =>
    {
        // The two equal steps in the middle tell a guide that completes one step from a guide that
        // completes each step it matches.
        using var mission = MissionOf(player, "open_quest_board", "complete_quest", "complete_quest", "click_arcade");
        player.Arrange();
        player.ComeHome();
        player.Show(Ui.Box().Canvas(CanvasOrder.Overlay).With(
            Ui.Box("Board").WithHand(out var boardHand)
                .Add(new PointerGuide { animator = boardHand, missionStep = OpenQuestBoard, secondaryMissionStep = CompleteQuest }, out var board),
            Ui.Box("Held back").WithHand(out var heldHand)
                .Add(new PointerGuide { animator = heldHand, missionStep = OpenQuestBoard, AdditionalPointerGuideCheck = false }, out var held),
            Ui.Box("Plain").Add(new NotificationGuide { missionStep = OpenQuestBoard }),
            Ui.Box("World").Add(new PointerGuide3D { missionStep = CompleteQuest }, out var world)));
        player.Frames(2);
        (bool Board, bool Held, int? Step) Now() =>
            (boardHand.IsOn(NotificationGuide.Animate), heldHand.IsOn(NotificationGuide.Animate), MissionsManager.GetCurrentActiveMissionStep()?.Id);

        Assert.Equal((true, false, 1), Now());
        // Step 1 is this guide's own, but its additional check is false, so it neither animates
        // nor completes anything.
        held.TryCompleteMissionStep();
        Assert.Equal((true, false, 1), Now());
        board.TryCompleteMissionStep();
        Assert.Equal((true, false, 2), Now());
        // Step 2 matches the board's secondary key: its hand stays on, yet the call leaves the
        // step alone. The first call on the world guide then moves 2 to 3, and its second call
        // does nothing although step 3 has the same key.
        board.TryCompleteMissionStep();
        world.TryCompleteMissionStep();
        world.TryCompleteMissionStep();
        Assert.Equal((true, false, 3), Now());
        MissionsManager.Instance!.CompleteActiveMissionStep();
        Assert.Equal((false, false, 4), Now());
        // A guide without an animator, such as the plain one, must not be among the event's
        // subscribers.
        Assert.DoesNotContain(MissionsManager.activeMissionChangedOrUpdated!.GetInvocationList(),
            handler => handler.Target is NotificationGuide { animator: null });
    });
}
