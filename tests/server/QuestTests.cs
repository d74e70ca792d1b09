/*
 * Checks quests from both sides: a parent adds and reviews them by command, and the child
 * completes and redeems them over HTTP. xUnit makes a new instance of the class for each test, so
 * every test starts with a fresh server and a child whose egg has hatched, held in the two fields.
 * Most tests add one quest titled "Chore" through AddAsync and find it again by that title. Wishes
 * and bonuses are covered too, as they also lead to quests or coins.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva.Server.Tests;

public sealed class QuestTests : IAsyncLifetime
{
    /// <summary>
    /// The test clock starts on this Wednesday, which is why it is the default day of the helpers
    /// below.
    /// </summary>
    const string Wednesday = "2026-05-13", Thursday = "2026-05-14";

    TestServer server = null!;
    Caller game = null!;

    /// <summary>
    /// The inner assignment sets the server before the child is hatched on it, so both fields are
    /// filled before a test runs.
    /// </summary>
    public async ValueTask InitializeAsync() => game = await (server = await TestServer.StartAsync()).HatchedAsync();

    public ValueTask DisposeAsync() => server.DisposeAsync();

    [Fact]
    public async Task AQuestReachesTheGameAsItWasSetOnItsOwnDaysOnly()
    {
        var quest = await AddAsync("--coins", "25", "--days", "wed,fri", "--routine", "night", "--reminder", "19:30",
            "--skill", "kindness", "--difficulty", "hard", "--timer", "1.5", "--needs-photo");
        // The reminder is compared as minutes since midnight, 19 × 60 + 30 = 1170, and the timer's
        // 1.5 minutes as 90 seconds.
        Assert.Equal(
            (25, QuestSeries.Routine.Night, 19 * 60 + 30, Skill.Key.Kindness, TimeSpan.FromSeconds(90), true),
            (quest.RedeemableReward, quest.Series.QuestRoutine, quest.Series.ComparableReminderTime, quest.Series.AssociatedSkill,
                quest.Series.TimerLength, quest.Series.RequiresCompletionPhoto));

        Assert.Equal(quest.RemoteId, (await ChoreAsync())?.RemoteId);
        // The 15th is a Friday, one of the quest's days. The 8th below is a Friday too, but before
        // the quest was added, so it must show nothing.
        Assert.NotNull(await ChoreAsync("2026-05-15"));
        Assert.Null(await ChoreAsync(Thursday));
        Assert.Null(await ChoreAsync("2026-05-08"));
        await server.ParentAsync("quest", "remove", $"{quest.Series.Id}");
        Assert.Null(await ChoreAsync("2026-05-15"));
    }

    [Theory]
    [InlineData("--no-review --needs-note", "review too")]
    [InlineData("--no-review --needs-photo", "review too")]
    [InlineData("--days 5", "daily")]
    [InlineData("--reminder teatime", "time of day")]
    [InlineData("--coins -1", "at least 0")]
    [InlineData("--timer NaN", "must be a number")]
    public async Task ASenselessQuestIsRefused(string options, string because)
    {
        // The options are split at spaces, so no value in the table may contain one. This
        // ParentAsync returns an answer that can be a refusal, which the test needs to read.
        var answer = await server.Server.ParentAsync(["quest", "add", "Chore", .. options.Split(' ')]);
        Assert.Contains(because, answer.Text);
        Assert.Null(await ChoreAsync());
    }

    [Theory]
    [InlineData(Status.Open, "complete")]
    [InlineData(Status.Retry, "complete")]
    [InlineData(Status.Completed, "approve reject retry")]
    [InlineData(Status.Verified, "redeem")]
    [InlineData(Status.Rejected, "accept-rejection")]
    [InlineData(Status.Redeemed, "")]
    [InlineData(Status.RejectedViewed, "")]
    public async Task EachStatusAllowsOnlyItsOwnSteps(Status status, string allowed)
    {
        var id = (await AddAsync()).RemoteId;
        List<string> taken = [];
        // The steps that succeed are joined in this order, so the allowed lists in the table must
        // follow it.
        foreach (var step in new[] { "complete", "redeem", "accept-rejection", "approve", "reject", "retry" })
        {
            // A step that succeeds changes the status, so it is set back before each try.
            await server.Server.RunAsync(work => work.Find<QuestRow>(id)?.Status = status);
            // The last three steps are a parent's commands; the others are the child's requests.
            var isTaken = step is "approve" or "reject" or "retry"
                ? (await server.Server.ParentAsync(step, $"{id}")).Succeeded
                : (await PostAsync(id, step)).Status == 200;
            if (isTaken)
                taken.Add(step);
        }
        Assert.Equal(allowed, string.Join(' ', taken));
    }

    [Fact]
    public async Task SixtyFourRedeemsAtOncePayOnce()
    {
        // Without a review the quest can be redeemed straight away, so all the requests compete
        // for the same payment.
        var id = (await AddAsync("--coins", "7", "--skill", "focus", "--difficulty", "hard", "--no-review")).RemoteId;
        (await PostAsync((await ChoreAsync(Thursday))!.RemoteId, "redeem")).Refused("too early");

        var answers = await Task.WhenAll(Enumerable.Range(0, 64).Select(_ => PostAsync(id, "redeem")));

        Assert.Equal(63, answers.Count(answer => answer.IsRefusal));
        var stats = (await game.GetAsync("api/users/{me}/game-stats/")).As<PlayerStats>();
        // The child starts with 50 coins, so one payment of 7 makes 57. A second would show in the
        // coins, the experience and the count alike.
        Assert.Equal((57, 300, 1), ((await game.ChildAsync()).Coins, stats.Focus.Experience, stats.NumQuestsCompleted));
    }

    [Fact]
    public async Task OnlyAWholeJpegIsKeptAndARetryReplacesIt()
    {
        var id = (await AddAsync("--needs-photo", "--needs-note")).RemoteId;
        var jpeg = Picture(SKEncodedImageFormat.Jpeg);
        (await game.PostAsync($"api/quest-instances/{id}/complete/", new { completion_notes = "Done" })).Refused("photo");
        (await UploadAsync(id, jpeg, note: " ")).Refused("note");
        // A sound picture of the wrong format, a JPEG missing its last quarter, and an empty file.
        foreach (var broken in new[] { Picture(SKEncodedImageFormat.Png), jpeg[..(jpeg.Length * 3 / 4)], [] })
            (await UploadAsync(id, broken)).Refused("couldn't open");
        (await UploadAsync(id, new byte[7 << 20])).Refused("too big", 413);

        (await UploadAsync(id, jpeg)).Success();
        // A retry hands the quest back to the child with the parent's note, which allows the
        // second upload.
        await server.ParentAsync("retry", $"{id}", "--note", "Once more");
        Assert.Equal("Once more", (await ChoreAsync())?.VerificationNotes);
        (await UploadAsync(id, jpeg, note: "Better now")).Success();

        // Two uploads were accepted but one file remains, so the second took the place of the
        // first.
        var file = Assert.Single(Directory.GetFiles(Path.Combine(server.Folder, "photos")));
        Assert.Equal(jpeg, File.ReadAllBytes(file));
        // The path is escaped because its dots, and backslashes on Windows, have a meaning in a
        // pattern.
        Assert.Matches($"Better now +{Regex.Escape(file)}", await server.ParentAsync("review"));
    }

    [Fact]
    public async Task StatsListsBadgesAndLimitsAgree()
    {
        await server.ParentAsync("child", "set", "--morning-limit", "on");
        var id = (await AddAsync("--routine", "morning")).RemoteId;
        await ExpectAsync(blocking: 3, verified: 0);

        // Quests that need a review are completed and wait for the parent; the others are redeemed
        // directly. The limit is lifted by the child's part alone, before anything is approved.
        foreach (var quest in (await DayAsync()).Where(quest => quest.Series.Mandatory))
            (await PostAsync(quest.RemoteId, quest.Series.RequiresReview ? "complete" : "redeem")).Success();
        await ExpectAsync(blocking: 0, verified: 0);
        await server.ParentAsync("approve", $"{id}");
        await ExpectAsync(blocking: 0, verified: 1);
        await PostAsync(id, "redeem");
        await ExpectAsync(blocking: 0, verified: 0);

        // The number of verified quests must be the same in the statistics, the filtered list and
        // the badges. The badge answer holds names, and one name is asked for, so this suits 0 or
        // 1 verified quests.
        async Task ExpectAsync(int blocking, int verified) => Assert.Equal((blocking, verified, verified, verified), (
            (await game.GetAsync("api/users/{me}/game-limits/")).As<int>("num_quests_remaining"),
            (await game.GetAsync("api/quest-instances/stats/?user_id={me}")).As<QuestStats>().NumApproved,
            (await game.ListAsync<QuestInstance>("api/quest-instances/?status=verified&user_id={me}")).Count,
            (await game.GetAsync("api/in-game-notifications/breadcrumbs/?user_id={me}&quest_board=True"))
                .As<List<string>>("active_notifications").Count));
    }

    [Fact]
    public async Task AnAcceptedWishIsAQuestForThatDayAndTheNextDayBringsAnother()
    {
        var wish = Assert.Single(await WishesAsync());
        Assert.True((await game.PostAsync($"api/vevod-wishes/{wish.Id}/accept/", game.AsChild)).As<VevodWish>().IsAccepted);
        (await game.PostAsync($"api/vevod-wishes/{wish.Id}/accept/", game.AsChild)).Refused("already");
        // An accepted wish becomes a quest marked by VevodWishVevod, with the wish's title, and it
        // is due that day alone.
        Assert.Equal(wish.Template.Title, (await DayAsync()).Single(quest => quest.VevodWishVevod is not null).Series.Title);
        Assert.DoesNotContain(await DayAsync(Thursday), quest => quest.VevodWishVevod is not null);

        server.Clock.Advance(TimeSpan.FromDays(1));
        (await game.PostAsync($"api/vevod-wishes/{Assert.Single(await WishesAsync()).Id}/reject/", game.AsChild)).Success();
        // A rejected wish is not replaced on the same day.
        Assert.Empty(await WishesAsync());

        Task<List<VevodWish>> WishesAsync() => game.ListAsync<VevodWish>("api/vevod-wishes/?user_id={me}");
    }

    [Fact]
    public async Task ABonusPaysOnce()
    {
        const string waiting = "api/bonus-rewards/?user_id={me}&has_redeemed=False";
        await server.ParentAsync("bonus", "30", "For being brave");
        var bonus = Assert.Single(await game.ListAsync<BonusReward>(waiting));
        // The answers are not checked; the coins tell. One payment makes 50 + 30 = 80, and a
        // second would make 110.
        await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => game.PostAsync($"api/bonus-rewards/{bonus.Id}/redeem/")));
        Assert.Equal(80, (await game.ChildAsync()).Coins);
        Assert.Empty(await game.ListAsync<BonusReward>(waiting));
    }

    static byte[] Picture(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(256, 256);
        // Noise compresses poorly, so the JPEG is large and cutting a quarter removes real image
        // data. The fixed seed gives the same picture on every run.
        new Random(1).NextBytes(bitmap.GetPixelSpan());
        return bitmap.Encode(format, 80).ToArray();
    }

    /// <summary>
    /// Reads the new quest back from Wednesday's list, so the options must leave it due that day,
    /// or the type check fails on null.
    /// </summary>
    async Task<QuestInstance> AddAsync(params string[] options)
    {
        await server.ParentAsync(["quest", "add", "Chore", .. options]);
        return Assert.IsType<QuestInstance>(await ChoreAsync());
    }

    Task<List<QuestInstance>> DayAsync(string date = Wednesday) =>
        game.ListAsync<QuestInstance>($"api/quest-instances/assigned/?date={date}&user_id={{me}}");

    /// <summary>
    /// Gives null when the day has no such quest, which the tests use to show its absence.
    /// </summary>
    async Task<QuestInstance?> ChoreAsync(string date = Wednesday) =>
        (await DayAsync(date)).Find(quest => quest.Series.Title == "Chore");

    Task<Answer> PostAsync(int id, string step) => game.PostAsync($"api/quest-instances/{id}/{step}/", new { role = "child" });

    /// <summary>
    /// The photo travels as a file under completion_photo_url, the note as a plain field beside it.
    /// </summary>
    Task<Answer> UploadAsync(int id, byte[] photo, string note = "Done") => game.SendAsync(
        "POST", $"api/quest-instances/{id}/complete/", new MultipartFormDataContent
        {
            { new ByteArrayContent(photo), "completion_photo_url", "image.jpg" }, { new StringContent(note), "completion_notes" },
        });
}
