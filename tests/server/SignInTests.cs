namespace Nuva.Server.Tests;

public sealed class SignInTests
{
    const string SignIn = "api/auth/code-signin/";

    [Fact]
    public async Task TheFirstCodeLeadsToAWholeNewFamily()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.Stranger().SignInAsync($" {server.Server.FirstCode?.ToLowerInvariant().Insert(3, "-")} ");

        var parent = (await game.GetAsync("api/users/me/")).As<LoggedInParent>();
        var family = await game.FamilyAsync();
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime, parent.DateJoined);
        Assert.Equal("Grown-up", parent.NicknameInGroup(family));
        Assert.IsType<Parent>(family.Profiles.Single(profile => profile.User.RemoteId == parent.RemoteId).User);

        var child = await game.ChildAsync();
        Assert.Equal((50, false), (child.Coins, child.Preferences?.HasLimit));
        Assert.True(child.ActiveVevod is { DateHatched: null, IsPaused: false, Id: > 0 });

        var stats = await game.GetAsync("api/users/{me}/game-stats/");
        Assert.Equal(0, stats.As<PlayerStats>().TotalLevel.Level);
        Assert.All(Enum.GetValues<Skill.Key>().Select(Wire.Text), key => Assert.Equal(key, (string?)stats.Json[key]?["key"]));
        Assert.NotEmpty(await game.ListAsync<MissionGroup>("api/missions/?user_id={me}&role=child"));
        Assert.DoesNotContain(game.Token, new Tables(Path.Combine(server.Folder, "household.db")).Dump());
    }

    [Fact]
    public async Task GuessingIsStoppedForAMinute()
    {
        await using var server = await TestServer.StartAsync();
        var (guesser, code) = (server.Stranger(), await server.ParentAsync("code"));
        for (var guess = 0; guess < 10; guess++)
            (await guesser.PostAsync(SignIn, new { code = $"GUESS{guess}" })).Refused("didn't work");

        (await guesser.PostAsync(SignIn, new { code })).Refused("Wait a minute", 429);
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        await guesser.SignInAsync(code);
    }

    [Fact]
    public async Task ANewCodeEndsTheOldOneButNotItsTokens()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.SignInAsync();
        var code = await server.ParentAsync("code", "--new");
        server.Clock.Advance(TimeSpan.FromDays(3650));

        (await server.Stranger().PostAsync(SignIn, new { code = server.Server.FirstCode })).Refused();
        Assert.Equal((await game.ChildAsync()).RemoteId, (await server.Stranger().SignInAsync(code)).ChildId);
    }

    [Fact]
    public async Task TheGateAndTheCohortsFollowTheSettings()
    {
        await using var server = await TestServer.StartAsync(
            new() { MinimumVersion = "1.10.0", Maintenance = true, Cohorts = { ["a-trial"] = "variant-a" } });

        foreach (var (version, isOld) in new[] { ("1.9.9", true), ("1.10", false), ("2.0.0", false), ("junk", true) })
        {
            var game = server.Stranger();
            game.Http.DefaultRequestHeaders.Add("Version", version);
            game.Http.DefaultRequestHeaders.TryAddWithoutValidation("Authorization", "stale");
            var gate = await game.GetAsync("api/platforms/minimum-version/?platform=vizarud");
            Assert.Equal((isOld, true), (gate.As<bool>("should_update"), gate.As<bool>("under_maintenance")));
        }
        var cohorts = await (await server.SignInAsync()).GetAsync("api/experiment-cohorts/");
        Assert.Equal("""[{"experiment":"a-trial","variant":"variant-a"}]""", cohorts.Json["results"]?.ToJsonString());
    }
}
