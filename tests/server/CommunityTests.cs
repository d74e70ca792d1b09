/*
 * Checks community events: shared progress, milestones paid per child, the menu badge, and the
 * plaza where children see one another. Collect stands for finished quests by writing verified
 * quest rows and redeeming them, which raises both the community's count and the child's own.
 * Event and HasBadge then read the result over HTTP as the given caller. Tests with two families
 * keep the community's progress apart from the individual's.
 */
using State = Nuva.Configs.CommunityEventMilestone.MilestoneState;

namespace Nuva.Server.Tests;

public sealed class CommunityTests
{
    [Fact]
    public async Task AMilestoneNeedsTheCommunityAndTheChildAndPaysOnce()
    {
        await using var server = await TestServer.StartAsync();
        var (game, neighbour) = (await server.HatchedAsync(), await server.NewFamilyAsync());
        var first = (await Event(game)).Milestones[0];
        Task<Answer> Redeem() => game.PostAsync($"api/community-event-milestones/{first.Id}/redeem/", game.AsChild);

        // The neighbour reaches the goal alone, so the refusal that follows can only come from the
        // child having done no quest.
        await Collect(server, neighbour, first.CommunityGoal);
        (await Redeem()).Refused("more quests");
        Assert.False(await HasBadge(game));

        await Collect(server, game, 1);
        var open = await Event(game);
        // The community count takes in both families, so it stands one above the goal, while the
        // child's own count is 1.
        Assert.Equal((first.CommunityGoal + 1, 1), (open.CommunityProgress, open.IndividualProgress));
        Assert.Equal([State.Redeemable, State.Locked, State.Locked, State.Locked], open.Milestones.Select(each => each.State));
        Assert.NotNull(open.Milestones[0].UnlockedNotification);
        Assert.True(await HasBadge(game));

        // Three requests run at once and exactly one may be paid; the other two must be refused.
        var paid = Assert.Single(await Task.WhenAll(Redeem(), Redeem(), Redeem()), answer => !answer.IsRefusal);
        // Each unit of a reward becomes an inventory item of its own, so a reward with amount 3
        // adds three entries to the list.
        Assert.Equal(first.Rewards.Sum(reward => reward.Amount), paid.As<List<InventoryItem>>("item_rewards").Count);
        Assert.Equal(State.Redeemed, (await Event(game)).Milestones[0].State);
        Assert.False(await HasBadge(game));
        // Redeeming is kept per child: the neighbour can still claim the same milestone.
        Assert.Equal(State.Redeemable, (await Event(neighbour)).Milestones[0].State);
    }

    [Fact]
    public async Task ThereIsAlwaysAnEventAndEachBeginsAfresh()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        // The second turn starts at the exact moment the first event ended, so it shows that no
        // progress or badge carries over.
        for (var turn = 0; turn < 2; turn++)
        {
            var (current, now) = (await Event(game), server.Clock.GetUtcNow().UtcDateTime);
            // The start belongs to the event and the end doesn't, so back-to-back events neither
            // overlap nor leave a gap.
            Assert.True(current.StartDate <= now && now < current.EndDate);
            Assert.Equal(0, current.CommunityProgress);
            Assert.False(await HasBadge(game));

            // One child does all the quests here, which meets the community goal and the
            // individual one together.
            await Collect(server, game, current.Milestones[0].CommunityGoal);
            Assert.True(await HasBadge(game));
            server.Clock.SetUtcNow(current.EndDate);
            (await game.PostAsync($"api/community-event-milestones/{current.Milestones[0].Id}/redeem/", game.AsChild))
                .Refused("over", 404);
        }
    }

    [Fact]
    public async Task ThePlazaListsOthersWithoutTheirSecretsAndResidentsAreNoFamily()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        // The plaza is opened once before the neighbour's family is made. The order matters to the
        // last check, where family 2 must not be the neighbour's.
        await game.GetAsync("api/users/plaza/?user_id={me}");
        await server.ParentAsync("child", "add", "Unhatched");
        var neighbour = await server.NewFamilyAsync();
        await server.SeedAsync(neighbour, (work, child) =>
        {
            (child.Name, child.Username, child.Passcode) = ("Realname", "Zoomer", "9731");
            Dozazi.Hatch(work, Dozazi.ActiveOf(work, child), "Bo", Vevod.Specie.Case.Bear);
        });

        var answer = await game.GetAsync("api/users/plaza/?user_id={me}");
        var users = answer.As<List<Child>>("users");
        // The caller and the unhatched sibling are missing, and the neighbour appears under the
        // username, not the name. The other three are the residents.
        Assert.Equal(["Dovidevuz", "The Alchemist", "The Smuggler", "Zoomer"], users.Select(user => user.Username));
        Assert.DoesNotContain("passcode", answer.Body);
        Assert.DoesNotContain("Realname", answer.Body);
        // A resident can be looked at, down to its game stats, but petting its vevod gives a 404.
        Assert.NotNull(users[0].ActiveVevod?.HeadItem);
        (await game.GetAsync($"api/users/{users[0].RemoteId}/game-stats/")).Success();
        (await game.PostAsync($"api/dozazi/{users[0].ActiveVevod?.Id}/pet/", new { percent = 1 })).Refused(status: 404);
        Assert.True((await server.Stranger().PostAsync("api/auth/code-signin/", new { code = "" })).IsRefusal);
        Assert.False((await server.Server.ParentAsync("code", "--family", "2")).Succeeded);
    }

    /// <summary>
    /// Fails unless exactly one event is listed, so an overlap or a gap shows up in each test that
    /// calls it.
    /// </summary>
    static async Task<CommunityEvent> Event(Caller game) =>
        Assert.Single(await game.ListAsync<CommunityEvent>("api/community-events/?user_id={me}"));

    static async Task<bool> HasBadge(Caller game) =>
        (await game.GetAsync("api/in-game-notifications/breadcrumbs/?user_id={me}&community_event_menu=True"))
        .Success().Contains("community_event_menu");

    /// <summary>
    /// All quests are written in one unit of work. Each has its own series and is Verified before
    /// Redeem is called, and each pays 1 coin, so the child's balance rises too.
    /// </summary>
    static Task Collect(TestServer server, Caller game, int quests) => server.SeedAsync(game, (work, child) =>
    {
        for (var left = quests; left > 0; left--)
        {
            var series = Quests.Set(work, new() { ChildId = child.Id, Title = "Help", Coins = 1 });
            Quests.Redeem(work, work.Add(new QuestRow
            {
                ChildId = child.Id, Series = series, Day = work.Today, Status = QuestInstance.Status.Case.Verified,
            }));
        }
    });
}
