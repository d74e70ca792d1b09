/*
 * Drives rewards, family mail and visiting-day gifts from end to end: a parent acts through typed
 * commands, the game through HTTP calls, and both work on the same server's data. A test starts
 * its own TestServer, signs a game in, and checks the answers or the balances that result.
 * Refusals are checked too, matched on a fragment of their text. SeedAsync works on the stored
 * data directly where coins must be plentiful or rows counted, and the server's clock is moved by
 * hand where days must pass.
 */
using State = Nuva.Configs.DailyLoginEventDay.EventDayState;

namespace Nuva.Server.Tests;

public sealed class FamilyLinkTests
{
    /// <summary>
    /// Buying and giving are two steps: a purchase puts minutes in the balance, and only those a
    /// parent then gives become screen time that can be spent.
    /// </summary>
    [Fact]
    public async Task MinutesArePaidForApprovedAndSpentWithoutOverdrawing()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.SignInAsync();
        await server.ParentAsync("reward", "add", "Cartoons", "--coins", "2", "--per", "minute");
        var reward = Assert.Single(await game.ListAsync<CustomReward>("api/custom-rewards/?user_id={me}&currency=minute"));
        Task<Answer> Buy(int amount) =>
            game.PostAsync($"api/custom-rewards/{reward.Id}/purchase/", new { user_id = game.ChildId, amount });
        // A negative number spends minutes, so Log(-3) uses up three; a positive one is refused.
        Task<Answer> Log(int minutes) =>
            game.PostAsync("api/screen-time-logs/", new { user_id = game.ChildId, reward_id = int.Parse(reward.Id), minutes });

        // The child begins with 50 coins: 10 minutes at 2 coins leave 30, and 16 more would cost
        // 32.
        Assert.Equal(30, (await Buy(10)).As<int>("coins"));
        (await Buy(16)).Refused("enough coins");
        (await Log(-1)).Refused("minutes ready");

        // Of the 10 minutes bought, 4 become spendable and 6 stay waiting. Removing the reward
        // stops new purchases but must not take away what is already paid for.
        await server.ParentAsync("reward", "give", reward.Id, "--amount", "4");
        await server.ParentAsync("reward", "remove", reward.Id);
        (await Buy(1)).Refused("not in the shop");
        (await Log(5)).Refused();
        (await Log(-5)).Refused("minutes ready");
        (await Log(-3)).Success();

        var held = await game.GetAsync("api/custom-rewards/balances/?user_id={me}");
        // 6 is the 10 bought less the 4 given, and the 1 below is 4 less the 3 spent, so the
        // refused calls changed neither. The removed reward is still sent, marked as deleted.
        Assert.True(held.As<List<CustomRewardBalance>>("balances") is [{ Balance: 6, CustomReward.IsDeleted: true }]);
        Assert.True(held.As<List<CustomRewardBalance>>("screen_time_balances") is [{ Balance: 1 }]);
    }

    [Fact]
    public async Task GivingMinutesThatNoComputerHasSetUpSaysWhereToSetThemUp()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.SignInAsync();
        await server.ParentAsync("reward", "add", "Cartoons", "--coins", "2", "--per", "minute");
        await server.SeedAsync(game, (work, child) => Coins.Earn(work, child, 100, "Test"));
        var reward = Assert.Single(await game.ListAsync<CustomReward>("api/custom-rewards/?user_id={me}&currency=minute"));
        (await game.PostAsync($"api/custom-rewards/{reward.Id}/purchase/", new { user_id = game.ChildId, amount = 4 })).Success();
        const string where = "set up in the game on Explorer's computer: Settings, then Parent Panel.";

        // The gift goes through although no device is set up; the answer only adds where to do
        // that.
        Assert.Contains(where, await server.ParentAsync("reward", "give", reward.Id, "--amount", "2"));
        (await game.PostAsync("api/device-screen-time-configurations/",
            new { assignment_id = reward.Assignments[0].RemoteId, app_data = "Videos", device_identifier = "kitchen" })).Success();
        // No amount is typed, and the answer names the 2 left of the 4 bought. The exact match
        // also shows that the hint is gone once a device is configured.
        Assert.Equal("Gave Explorer 2 of \"Cartoons\".", await server.ParentAsync("reward", "give", reward.Id));
    }

    [Fact]
    public async Task AutoApprovedMinutesAreReadyAtOnceAndAGivenTreatIsUsedUp()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.SignInAsync();
        await server.ParentAsync("reward", "add", "Cartoons", "--coins", "2", "--per", "minute");
        // Has no currency filter, since both the minutes and the treat are wanted from one list.
        var rewards = await game.ListAsync<CustomReward>("api/custom-rewards/?user_id={me}&purchasable_from_vizarud=True");
        var (story, cartoons) = (rewards.Single(each => each.Price == 40), rewards.Single(each => each.Name == "Cartoons"));
        // bypass_redeem is set on the assignment, not on the reward, so this id is the one to
        // patch. It lets bought minutes skip the parent's approval.
        var assignment = Assert.Single(cartoons.Assignments);
        (await game.PatchAsync($"api/custom-reward-assignments/{assignment.RemoteId}/", new { bypass_redeem = true })).Success();
        await server.SeedAsync(game, (work, child) => Coins.Earn(work, child, 100, "Test"));

        // 50 coins to begin with and 100 earned make 150; 3 minutes at 2 coins leave 144, then two
        // stories at 40 leave 64.
        Assert.Equal(144, (await game.PostAsync($"api/custom-rewards/{cartoons.Id}/purchase/",
            new { user_id = game.ChildId, amount = 3 })).As<int>("coins"));
        Assert.Equal(64, (await game.PostAsync($"api/custom-rewards/{story.Id}/purchase/",
            new { user_id = game.ChildId, amount = 2 })).As<int>("coins"));
        await server.ParentAsync("reward", "give", story.Id, "--amount", "1");

        // One of the two stories was given and is simply gone, leaving 1 and no screen time. The
        // cartoons never wait in the first list.
        var held = await game.GetAsync("api/custom-rewards/balances/?user_id={me}");
        Assert.True(held.As<List<CustomRewardBalance>>("balances") is [{ Balance: 1, CustomReward.Name: "An extra bedtime story" }]);
        Assert.True(held.As<List<CustomRewardBalance>>("screen_time_balances") is [{ Balance: 3, CustomReward.Name: "Cartoons" }]);
    }

    [Fact]
    public async Task AGiftIsTheChildsOnlyOnceOpenedAndOpensOnce()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.SignInAsync();
        var letter = Assert.Single(
            await game.ListAsync<FamilyMail>("api/family-mails/?user_id={me}&is_unread=True&receiver_id={me}"));
        // The gift can be seen in the letter but does not yet belong to the child.
        Assert.NotEqual(game.ChildId, letter.ItemGift?.UserId);

        var opened = (await game.PostAsync($"api/family-mails/{letter.Id}/redeem/", game.AsChild)).As<FamilyMail>();
        Assert.Equal((game.ChildId, false), (opened.ItemGift?.UserId, opened.IsUnread));
        (await game.PostAsync($"api/family-mails/{letter.Id}/redeem/", game.AsChild)).Refused("no gift left");
        // Counts the stored units, so a second opening that was refused but still granted
        // something would show up as 2.
        Assert.Equal(1, await server.SeedAsync(game, (work, child) => work.Of<InventoryRow>(child).Count()));
    }

    [Fact]
    public async Task EachVisitingDayHasOneGiftAndTheRoundBeginsAgainAfterSeven()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.SignInAsync();
        Task<Answer> Redeem(int id) => game.PostAsync($"api/daily-login-event-days/{id}/redeem/", game.AsChild);
        // visit++ runs before the clock moves, so the gaps alternate between 2 days and 1: a
        // missed day must not skip a gift. The eighth visit has 7 % 7 = 0 and so expects the first
        // day again.
        for (var visit = 0; visit < 8; visit++, server.Clock.Advance(TimeSpan.FromDays(visit % 2 + 1)))
        {
            var days = Assert.Single(await game.ListAsync<DailyLoginEvent>("api/daily-login-events/?user_id={me}")).EventDays;
            var today = Assert.Single(days, day => day.State == State.AvailableToRedeem);
            Assert.Equal(visit % 7, days.IndexOf(today));
            Assert.Equal(today.Amount, (await Redeem(today.Id)).As<List<InventoryItem>>("item_rewards").Count);
            // The list includes today, so this covers a second redeem as well as the other days.
            foreach (var day in days)
                (await Redeem(day.Id)).Refused("not for today");
        }
    }
}
