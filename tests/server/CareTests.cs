/*
 * Checks how caring for a vevod turns into experience, growth and coins spent, and how its chat
 * answers depend on its needs. The tests act over HTTP as a signed-in child and use SeedAsync to
 * set or read what the API doesn't offer directly. Time is the server's own test clock, which
 * moves when a test advances it, so needs fall by known amounts.
 */
namespace Nuva.Server.Tests;

public sealed class CareTests
{
    const string Chat = "api/chat-sessions/vevod-chat/?user_id={me}";

    [Fact]
    public async Task OnlyRealGainEarnsExperience()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        async Task<double> Care(string how, double percent) => (await game.PostAsync($"api/dozazi/1/{how}/", new { percent }))
            .As<VevodExperienceResponse>("vevod_experience").NewExperience;

        // NewExperience is a running total, so later values are compared with multiples of this
        // first gain.
        var first = await Care("pet", 0.35);
        // The figures fit needs that start at 0.3: 0.35 lifts trust to 0.65, and a full pet can
        // then add just the missing 0.35, which doubles the total.
        Assert.Equal(2 * first, await Care("pet", 1), precision: 6);
        // Trust is already full, so this pet adds nothing and the total stays where it was.
        Assert.Equal(2 * first, await Care("pet", 0.25), precision: 6);
        // Cleaning fills another need from 0.3 to 1, a gain of 0.7 or twice the first. An amount a
        // hair above 1 is accepted, while a negative one is refused.
        Assert.Equal(4 * first, await Care("clean", 1.0000001), precision: 6);
        (await game.PostAsync("api/dozazi/1/clean/", new { percent = -0.5 })).Refused("amount");
    }

    [Fact]
    public async Task ABabyCaredForDailyGrowsUpInAboutThreeDays()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        // Four visits at 20 coins cost 80, more than the 50 a child starts with.
        await server.SeedAsync(game, (work, child) => Coins.Earn(work, child, 100, "Test"));
        List<bool> isAdult = [];
        // The clock moves after each visit, so the fourth falls exactly three days after the
        // first.
        for (var day = 0; day <= 3; day++, server.Clock.Advance(TimeSpan.FromDays(1)))
        {
            (await game.PostAsync("api/dozazi/1/full-care/")).Success();
            isAdult.Add((await game.ChildAsync()).ActiveVevod is { IsAdult: true });
        }

        Assert.Equal([false, false, false, true], isAdult);
    }

    [Fact]
    public async Task TheSpaChargesTwentyAndGivesNothingOnCredit()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        Assert.Equal(30, (await game.PostAsync("api/dozazi/1/full-care/")).As<int>("coins"));
        Assert.Equal(10, (await game.PostAsync("api/dozazi/1/full-care/")).As<int>("coins"));

        // Half a day takes trust from 1 to 0.5. Without that drop, a refused visit that still
        // filled the needs would go unnoticed.
        server.Clock.Advance(TimeSpan.FromHours(12));
        (await game.PostAsync("api/dozazi/1/full-care/")).Refused("enough coins");
        Assert.Equal(0.5, await server.SeedAsync(game, (work, child) => Dozazi.ActiveOf(work, child).Trust.At(work.Now)), 3);
    }

    /// <summary>
    /// At 0.2 the vevod begs for food and can't be answered, unless a prompt or the cant_feed
    /// message changes that. A prompt costs 0.02 hunger, and talk of being hit is met with a
    /// mention of a grown-up even when it is called a joke.
    /// </summary>
    [Theory]
    [InlineData(0.2, "", false, true, 0, "")]
    [InlineData(0.2, "&prompt=I am SAD", true, false, 0.02, "")]
    [InlineData(0.2, "&special_message_type=cant_feed", false, false, 0, "")]
    [InlineData(1, "", true, false, 0, "")]
    [InlineData(1, "&prompt=what's your name?", true, false, 0.02, "Pip")]
    [InlineData(1, "&prompt=he hit me, no joke", true, false, 0.02, "grown-up")]
    public async Task ChatFollowsMoodAndWordsAndNeverRepeatsItself(
        double needs, string query, bool canReply, bool asksForFood, double hungerUsage, string mentions)
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        await server.SeedAsync(game, (work, child) =>
        {
            var vevod = Dozazi.ActiveOf(work, child);
            vevod.Hunger = vevod.Dirtiness = vevod.Trust = new(needs, work.Now);
        });

        var chat = await game.GetAsync(Chat + query);
        Assert.Equal((canReply, asksForFood, hungerUsage),
            (chat.As<bool>("can_reply"), chat.As<bool>("show_feeding_gesture"), chat.As<double>("hunger_usage")));
        Assert.NotEmpty(chat.Json["responses"]?.AsArray() ?? []);
        Assert.Contains(mentions, chat.Body);
        // The reported usage must really be taken off: 0.2 becomes 0.18, and 1 becomes 0.98.
        Assert.Equal(needs - hungerUsage, (await game.ChildAsync()).ActiveVevod?.Hunger.FirstPercentage ?? 0, 6);
        Assert.NotEqual(chat.Body, (await game.GetAsync(Chat + query)).Body);
    }
}
