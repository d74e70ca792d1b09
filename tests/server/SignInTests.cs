/*
 * Follows a sign-in code from the first family to the tokens it gives out, and checks the public
 * version gate. Codes and tokens live separately: a code can be used again and can be replaced,
 * while tokens already given out go on working. Time limits are tested by moving the server's
 * clock.
 */
namespace Nuva.Server.Tests;

public sealed class SignInTests
{
    const string SignIn = "api/auth/code-signin/";

    [Fact]
    public async Task TheFirstCodeLeadsToAWholeNewFamily()
    {
        await using var server = await TestServer.StartAsync();
        // Lower case, a hyphen after the third character and spaces around the code must all be
        // forgiven, as people type codes by hand.
        var game = await server.Stranger().SignInAsync($" {server.Server.FirstCode?.ToLowerInvariant().Insert(3, "-")} ");

        var parent = (await game.GetAsync("api/users/me/")).As<LoggedInParent>();
        var family = await game.FamilyAsync();
        Assert.Equal(server.Clock.GetUtcNow().UtcDateTime, parent.DateJoined);
        Assert.Equal("Grown-up", parent.NicknameInGroup(family));
        Assert.IsType<Parent>(family.Profiles.Single(profile => profile.User.RemoteId == parent.RemoteId).User);

        var child = await game.ChildAsync();
        // A new child starts with 50 coins, which the sums in ShopTests build on.
        Assert.Equal((50, false), (child.Coins, child.Preferences?.HasLimit));
        Assert.True(child.ActiveVevod is { DateHatched: null, IsPaused: false, Id: > 0 });

        var stats = await game.GetAsync("api/users/{me}/game-stats/");
        Assert.Equal(0, stats.As<PlayerStats>().TotalLevel.Level);
        // Each skill appears under its wire name and repeats that name in its "key" member, so a
        // skill missing from the reply gives null and fails.
        Assert.All(Enum.GetValues<Skill.Key>().Select(Wire.Text), key => Assert.Equal(key, (string?)stats.Json[key]?["key"]));
        Assert.NotEmpty(await game.ListAsync<MissionGroup>("api/missions/?user_id={me}&role=child"));

        // The code stays good, and each sign-in is a token of its own.
        var again = await server.Stranger().SignInAsync(server.Server.FirstCode!);
        Assert.NotEqual(game.Token, again.Token);
        Assert.Equal(parent.RemoteId, (await again.GetAsync("api/users/me/")).As<LoggedInParent>().RemoteId);
        (await game.GetAsync("api/users/me/")).Success();
        var stored = new Tables(Path.Combine(server.Folder, "household.db")).Dump();
        // Searches the dumped rows for both tokens as sent, so storing either one in readable form
        // fails the test.
        Assert.All([game.Token, again.Token], token => Assert.DoesNotContain(token, stored));
    }

    [Fact]
    public async Task GuessingIsStoppedForAMinute()
    {
        await using var server = await TestServer.StartAsync();
        // The right code is fetched beforehand, so the eleventh attempt is refused for the number
        // of guesses and not for its code.
        var (guesser, code) = (server.Stranger(), await server.ParentAsync("code"));
        for (var guess = 0; guess < 10; guess++)
            (await guesser.PostAsync(SignIn, new { code = $"GUESS{guess}" })).Refused("didn't work");

        (await guesser.PostAsync(SignIn, new { code })).Refused("Wait a minute", 429);
        // The wait is over at exactly one minute, and the guesser who was stopped gets in.
        server.Clock.Advance(TimeSpan.FromMinutes(1));
        await guesser.SignInAsync(code);
    }

    [Fact]
    public async Task ANewCodeEndsTheOldOneButNotItsTokens()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.SignInAsync();
        var code = await server.ParentAsync("code", "--new");
        // Ten years of 365 days, to show that neither the old token nor the unused new code runs
        // out with time.
        server.Clock.Advance(TimeSpan.FromDays(3650));

        (await server.Stranger().PostAsync(SignIn, new { code = server.Server.FirstCode })).Refused();
        // The old token still reads its child, and the new code leads to that same child, not to a
        // new family.
        Assert.Equal((await game.ChildAsync()).RemoteId, (await server.Stranger().SignInAsync(code)).ChildId);
    }

    [Fact]
    public async Task TheGateAndTheCohortsFollowTheSettings()
    {
        await using var server = await TestServer.StartAsync(
            new() { MinimumVersion = "1.10.0", Maintenance = true, Cohorts = { ["a-trial"] = "variant-a" } });

        // Versions compare part by part as numbers: 1.9.9 is older than 1.10.0 although it sorts
        // later as text, and 1.10 is not older. A version that can't be read counts as old.
        foreach (var (version, token, isOld) in
            new[] { ("1.9.9", "stale", true), ("1.10", null, false), ("2.0.0", "stale", false), ("junk", null, true) })
        {
            var game = server.Stranger();
            game.Http.DefaultRequestHeaders.Add("Version", version);
            // Set on the client itself because Caller's token comes only from signing in. The gate
            // has to answer even with a token the server doesn't know.
            if (token is not null)
                game.Http.DefaultRequestHeaders.TryAddWithoutValidation("Authorization", token);
            var gate = await game.GetAsync("api/platforms/minimum-version/?platform=vizarud");
            Assert.Equal((isOld, true), (gate.As<bool>("should_update"), gate.As<bool>("under_maintenance")));
        }
        var cohorts = await (await server.SignInAsync()).GetAsync("api/experiment-cohorts/");
        Assert.Equal("""[{"experiment":"a-trial","variant":"variant-a"}]""", cohorts.Json["results"]?.ToJsonString());
    }
}
