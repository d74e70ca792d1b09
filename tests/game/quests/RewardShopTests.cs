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
            var held = work.All<RewardAssignmentRow>().OrderBy(row => row.Id).First();
            (held.ReadyMinutes, held.RewardIn(work).Currency, held.RewardIn(work).RemovedAt) =
                (1, CustomReward.Currency.Minute, work.Now);
            work.Add(new ScreenTimeSetupRow { ChildId = held.ChildId, AssignmentId = held.Id, Device = device,
                AppData = "Games" });
        });
        player.PressSign("Rewards");
        player.WaitFor("Ready: 1 Minute");
        Assert.Single(player.Texts, "Buy");

        player.Press("Use");
        player.Press("Use now");
        player.WaitFor("Error");
        Assert.Equal(0, player.Backend.Count("screen-time-logs"));
    });

    [Fact]
    public void With_no_rewards_the_child_is_told_so_and_gets_the_room_back() => FreshGame.AtHome(player =>
    {
        player.Parent("reward", "remove", "1");
        player.Parent("reward", "remove", "2");
        player.PressSign("Rewards");
        player.WaitFor("Looks like you don't have any rewards...");
        player.Press("Okay");
        player.Press("Settings");
    });
}
