using static Nuva.Configs.MissionCompletionStatus;

namespace Nuva.Server.Tests;

public sealed class MissionTests
{
    [Fact]
    public async Task AMissionPaysOnceAndOnlyWhenComplete()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        var instance = $"api/mission-instances/{(await MissionsAsync(game))[0].CompletionStatus.Id}";
        async Task<Case> Complete() => (await game.PostAsync($"{instance}/complete/", game.AsChild)).As<Case>("status");
        Task<Answer> Redeem() => game.PostAsync($"{instance}/redeem/", game.AsChild);

        (await Redeem()).Refused("Finish");
        Assert.Equal([Case.Complete, Case.Complete], [await Complete(), await Complete()]);
        var answers = await Task.WhenAll(Redeem(), Redeem());
        Assert.Equal([0, 2], answers.Select(answer => answer.As<List<InventoryItem>>("redeemed_items").Count).Order());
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
        Assert.Distinct([0, .. missions.Select(mission => mission.Id)]);
        Assert.Distinct([0, .. steps.Select(step => step.Id)]);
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
        await server.SeedAsync(game, (work, child) =>
            work.Of<VevodRow>(child).First().Worn.AddRange(Inventory.Grant(work, child, Item.Key.Case.SailorCap)));
        Assert.Equal([Case.Complete, Case.Complete], [await LookingGood(), await LookingGood()]);
        Assert.Equal(Case.Incomplete,
            (await MissionsAsync(game)).Single(mission => mission.Requirement == Mission.MissionRequirement.CompleteQuest)
                .CompletionStatus.Status);
    }

    static async Task<List<Mission>> MissionsAsync(Caller game) =>
        Assert.Single(await game.ListAsync<MissionGroup>("api/missions/?user_id={me}&role=child")).Missions;
}
