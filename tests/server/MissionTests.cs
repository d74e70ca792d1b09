/*
 * Checks how missions are completed, redeemed and listed. A mission can be completed by a request
 * from the game, or be found complete when the list is fetched because the child's things meet its
 * requirement. The tests for the second way change the server's data directly through SeedAsync
 * and send no completion request, so the status they read must come from the listing itself.
 * MissionsAsync fetches the list afresh on each call.
 */
using static Nuva.Configs.MissionCompletionStatus;

namespace Nuva.Server.Tests;

public sealed class MissionTests
{
    [Fact]
    public async Task AMissionPaysOnceAndOnlyWhenComplete()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        // The completion status has an id of its own, and the complete and redeem routes take that
        // one, not the mission's.
        var instance = $"api/mission-instances/{(await MissionsAsync(game))[0].CompletionStatus.Id}";
        async Task<Case> Complete() => (await game.PostAsync($"{instance}/complete/", game.AsChild)).As<Case>("status");
        Task<Answer> Redeem() => game.PostAsync($"{instance}/redeem/", game.AsChild);

        (await Redeem()).Refused("Finish");
        // Completing twice gives the same answer, so a repeated request does no harm.
        Assert.Equal([Case.Complete, Case.Complete], [await Complete(), await Complete()]);
        // Either request may win, so the counts are sorted before comparing: one gets both items,
        // the other succeeds with none.
        var answers = await Task.WhenAll(Redeem(), Redeem());
        Assert.Equal([0, 2], answers.Select(answer => answer.As<List<InventoryItem>>("redeemed_items").Count).Order());
        // Completing a redeemed mission must not set it back to Complete, which would let it pay
        // again.
        Assert.Equal(Case.Redeemed, await Complete());
        Assert.Empty((await Redeem()).As<List<Item>>("item_rewards"));
        Assert.Equal(Case.Redeemed, (await MissionsAsync(game))[0].CompletionStatus.Status);
    }

    [Fact]
    public async Task EveryMissionHasStepsAndNoIdIsZeroOrShared()
    {
        await using var server = await TestServer.StartAsync();
        var missions = await MissionsAsync(await server.HatchedAsync());
        var steps = missions.SelectMany(mission => mission.Steps).ToList();

        Assert.All(missions, mission => Assert.NotEmpty(mission.Steps));
        // With 0 put into the list, an id of zero shows up as a duplicate, so one check covers
        // both rules.
        Assert.Distinct([0, .. missions.Select(mission => mission.Id)]);
        Assert.Distinct([0, .. steps.Select(step => step.Id)]);
        // The two null tests are evaluated before they are compared, so this holds when exactly
        // one of the two is set: a step is either a tutorial or a visual novel.
        Assert.All(steps, step => Assert.True(step.GuidedTutorialStep is null != step.VisualNovelName is null));
    }

    [Fact]
    public async Task DressingUpIsDoneWhereverItWasDoneAndTheGameIsToldAtItsNextLook()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        async Task<Case> LookingGood() =>
            (await MissionsAsync(game)).Single(mission => mission.Requirement == Mission.MissionRequirement.DressVevod)
                .CompletionStatus.Status;

        Assert.Equal(Case.Incomplete, await LookingGood());
        // Grants the cap and puts it on the first vevod in one change, without telling the server
        // that a mission was met.
        await server.SeedAsync(game, (work, child) =>
            work.Of<VevodRow>(child).First().Worn.AddRange(Inventory.Grant(work, child, Item.Key.Case.SailorCap)));
        // The first look must find the requirement met, and the second must still say so.
        Assert.Equal([Case.Complete, Case.Complete], [await LookingGood(), await LookingGood()]);
        // A requirement that was not met stays incomplete, so the look does not simply complete
        // them all.
        Assert.Equal(Case.Incomplete,
            (await MissionsAsync(game)).Single(mission => mission.Requirement == Mission.MissionRequirement.CompleteQuest)
                .CompletionStatus.Status);
    }

    /// <summary>A requirement met while the game was away, or told while the server could not hear, is seen next time.</summary>
    [Theory]
    [InlineData(Mission.MissionRequirement.CompleteQuest)]
    [InlineData(Mission.MissionRequirement.PlaceBackyardItem)]
    [InlineData(Mission.MissionRequirement.GoOnDda)]
    public async Task WhatTheChildsThingsShowIsDone(Mission.MissionRequirement requirement)
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        // Adults enough for the adventures to be offered.
        await server.SeedAsync(game, (work, child) =>
        {
            // This second vevod and the experience for both are set up before the first check,
            // which then proves that the preparation itself completes none of the required
            // missions.
            var second = Dozazi.AddEgg(work, child, Vevod.EggSource.Case.Capsule, Vevod.Specie.Case.Dragon);
            Dozazi.Hatch(work, second, "Ember", Vevod.Specie.Case.Dragon);
            foreach (var vevod in work.Of<VevodRow>(child).ToList())
                vevod.Experience = LevelTable.Dozazi.Threshold(5);
        });
        async Task<List<(Mission.MissionRequirement? Requirement, Case Status)>> Required() =>
        [
            .. (await MissionsAsync(game)).Where(mission => mission.Requirement is not null)
                .Select(mission => (mission.Requirement, mission.CompletionStatus.Status)),
        ];
        Assert.All(await Required(), mission => Assert.Equal(Case.Incomplete, mission.Status));

        await server.SeedAsync(game, (work, child) =>
        {
            // Each case leaves behind just the trace that its requirement looks for. A new
            // InlineData value needs a case here, or it falls into the default and starts an
            // adventure.
            switch (requirement)
            {
                case Mission.MissionRequirement.CompleteQuest:
                    // A quest that needs no review can be redeemed at once, without a parent
                    // approving it first.
                    Quests.Redeem(work, Quests.On(work, child, work.Today).First(quest => !quest.Series.NeedsReview));
                    break;
                case Mission.MissionRequirement.PlaceBackyardItem:
                    var lantern = Inventory.Grant(work, child, Item.Key.Case.CampingLantern)[0];
                    Buildings.Place(work, lantern, work.Of<PlotRow>(child).First(), 2, 2);
                    break;
                default:
                    work.Add(new AdventureRow
                    {
                        ChildId = child.Id, OfferedOn = work.Today, PlanId = 1, Marker = default, StartedAt = work.Now,
                    });
                    break;
            }
        });
        var after = await Required();
        // Without this, the check below would also pass if the mission were missing from the list.
        Assert.Contains(after, mission => mission.Requirement == requirement);
        Assert.All(after, mission =>
            Assert.Equal(mission.Requirement == requirement ? Case.Complete : Case.Incomplete, mission.Status));
    }

    /// <summary>
    /// The child's list must hold exactly one group; a second one fails every test here.
    /// </summary>
    static async Task<List<Mission>> MissionsAsync(Caller game) =>
        Assert.Single(await game.ListAsync<MissionGroup>("api/missions/?user_id={me}&role=child")).Missions;
}
