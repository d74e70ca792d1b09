/*
 * Follows rewards counted in minutes from buying, through the parent's handing over and the setup
 * on a computer, to their use. Some tests go through the menus and the parent's commands, while
 * others write rows on the server to reach a state quickly. Minutes can be used only where a setup
 * row names this device, and a use that fails must leave them unspent.
 */
using Nuva.Server;
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class RewardShopTests
{
    [Fact]
    public void Minutes_of_a_removed_reward_can_be_used_and_are_not_spent_without_permission() => FreshGame.AtHome(player =>
    {
        var device = Device.Identifier;
        player.OnServer(work =>
        {
            // The first assigned reward becomes one of minutes that is removed from the shop but
            // still has a minute ready.
            var held = work.All<RewardAssignmentRow>().OrderBy(row => row.Id).First();
            (held.ReadyMinutes, held.RewardIn(work).Currency, held.RewardIn(work).RemovedAt) =
                (1, CustomReward.Currency.Minute, work.Now);
            work.Add(new ScreenTimeSetupRow { ChildId = held.ChildId, AssignmentId = held.Id, Device = device,
                AppData = "Games" });
        });
        player.PressSign("Rewards");
        player.WaitFor("Ready: 1 Minute");
        // One button only: the other reward can still be bought, while the removed one can only be
        // used up.
        Assert.Single(player.Texts, "Buy");

        player.Press("Use");
        player.Press("Use now");
        player.WaitFor("Error");
        // Permission was not given in this test, so the use must stop before a log is sent, or the
        // minute would be lost for nothing.
        Assert.Equal(0, player.Backend.Count("screen-time-logs"));
    });

    const string Cartoons = "Cartoons", SetUpNeeded = "Waiting for a grown-up to set them up on this computer: Settings, then Parent Panel.";

    [Fact]
    public void Minutes_handed_over_are_in_sight_and_can_be_used_once_set_up_here() => FreshGame.Run(player =>
    {
        player.Arrange(new() { Coins = 100 });
        player.ComeHome();
        player.Parent("reward", "add", Cartoons, "--coins", "2", "--per", "minute");
        player.PressSign("Rewards");
        player.BuyReward(Cartoons, 4);
        player.WaitFor("Own: 4 Minutes");
        player.Press("Close");
        // Bought minutes are only owned; the parent's "give" makes them ready, so the label goes
        // from "Own: 4" to "Ready: 4".
        Assert.Contains("Gave Explorer 4 of \"Cartoons\".", player.Parent("reward", "give", $"{CartoonsId(player)}"));

        player.PressSign("Rewards");
        player.WaitFor("Ready: 4 Minutes");
        // Nothing is set up on this computer yet, so the hint must stand in place of the button.
        Assert.True(player.Sees(SetUpNeeded) && !player.Sees("Use"));
        player.Press("Close");

        player.Press("Settings");
        player.Press("Parent Panel");
        player.OpenScreenTimeSetup();
        player.Press("Set Up");
        player.Press("Videos");
        player.Press("Done");
        player.WaitFor("Auto-Approve is OFF");
        // The modal's own button is named, because the panel beneath has a "Close" too, which is
        // pressed next.
        player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
        player.Press("Close");
        player.PressSign("Rewards");
        player.WaitFor("Ready: 4 Minutes");
        Assert.True(player.Sees("Use") && !player.Sees(SetUpNeeded));

        // Starting again proves that the minutes and the setup were stored, not just held in the
        // running game.
        player.Restart(player =>
        {
            player.LaunchSignedIn();
            player.WaitFor("4 minutes total available");
            player.Press("Use now");
            player.WaitFor("You now have access to your apps for 4 minutes");
        });
    });

    [Fact]
    public void Minutes_set_up_only_on_another_computer_wait_here_and_a_refused_use_keeps_them() => FreshGame.AtHome(player =>
    {
        var device = Device.Identifier;
        player.Parent("reward", "add", Cartoons, "--coins", "2", "--per", "minute");
        player.OnServer(work =>
        {
            var held = work.All<RewardAssignmentRow>().ToList().Single(row => row.RewardIn(work).Title == Cartoons);
            held.ReadyMinutes = 6;
            // A row for another device must not count as a setup here.
            work.Add(new ScreenTimeSetupRow { ChildId = held.ChildId, AssignmentId = held.Id, Device = "kitchen", AppData = "Games" });
        });
        player.PressSign("Rewards");
        player.WaitFor("Ready: 6 Minutes");
        Assert.True(player.Sees(SetUpNeeded) && !player.Sees("Use"));
        player.Press("Close");

        player.OnServer(work =>
        {
            var held = work.All<RewardAssignmentRow>().ToList().Single(row => row.RewardIn(work).Title == Cartoons);
            work.Add(new ScreenTimeSetupRow { ChildId = held.ChildId, AssignmentId = held.Id, Device = device, AppData = "Games" });
        });
        // Permission and setup are both in place now, so the refused request is the only thing
        // left to stop the use.
        Device.FamilyControls.Authorise();
        player.PressSign("Rewards");
        player.Press("Use");
        player.ExpectError("Not today.");
        using (player.Backend.Refuse("screen-time-logs", "Not today."))
        {
            player.Press("Use now");
            player.WaitFor("Not today.");
        }
        // The apps must not be opened when the server has not recorded the use.
        Assert.False(Device.FamilyControls.HasActiveSession);
        player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
        player.WaitFor("Ready: 6 Minutes");
        // Read from the server's rows, so that the label above cannot hide minutes that were spent
        // there.
        Assert.Equal(6, player.OnServer(work => work.All<RewardAssignmentRow>().Sum(row => row.ReadyMinutes)));
    });

    /// <summary>
    /// Single throws if no reward has this title or if two have it, so a test may add it only once.
    /// </summary>
    static int CartoonsId(Player player) =>
        player.OnServer(work => work.All<RewardRow>().Single(reward => reward.Title == Cartoons).Id);

    [Fact]
    public void With_no_rewards_the_child_is_told_so_and_gets_the_room_back() => FreshGame.AtHome(player =>
    {
        // The commands take ids, and these two are the rewards that the child starts with.
        player.Parent("reward", "remove", "1");
        player.Parent("reward", "remove", "2");
        player.PressSign("Rewards");
        player.WaitFor("Looks like you don't have any rewards...");
        player.Press("Okay");
        // Can be pressed only if closing the message has given the room back.
        player.Press("Settings");
    });
}
