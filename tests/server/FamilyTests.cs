/*
 * Checks a family's settings and records from both sides: typed parent commands change them, and
 * the game's HTTP calls read them back, change them or are refused. Commands expected to fail go
 * through Server.ParentAsync, whose answer has Succeeded and Text, while the shorter ParentAsync
 * on TestServer gives the text alone. RunAsync reads the stored rows directly. A test starts its
 * own server, so ids, coins and clock begin afresh, and the nested Chores feature supplies
 * routines whose number is known.
 */
using System.Text.Json.Nodes;
using Routine = Nuva.Configs.QuestSeries.Routine;

namespace Nuva.Server.Tests;

public sealed class FamilyTests
{
    /// <summary>
    /// Values are set by command and read by the game, so they must survive storing and sending
    /// unchanged; the passcode 0042 would lose its zeros if it were handled as a number.
    /// </summary>
    [Fact]
    public async Task WhatAParentSetsReachesTheGame()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        await server.ParentAsync(
            "set", "--nickname", "Mum", "--avatar", "vezi_rovu", "--passcode", "0042", "--developer-mode", "on");
        await server.ParentAsync("child", "set", "--name", "Mia", "--passcode", "1234", "--night-limit", "on", "--paused", "on");
        await server.ParentAsync("message", "First");
        await server.ParentAsync("message", "@Mia well done!");

        var parent = (await game.GetAsync("api/users/me/")).As<LoggedInParent>();
        Assert.Equal(("Mum", ParentAvatar.Case.VeziRovu, "0042", true),
            (parent.FirstName, parent.AvatarCase, parent.ParentPanelPasscode, parent.EnableDeveloperMode));
        Assert.True(await game.ChildAsync()
            is { FirstName: "Mia", AccountPasscode: "1234", Preferences.HasLimit: true, ActiveVevod.IsPaused: true });
        // Two messages were sent but the list holds one, the later, with its text unaltered and
        // the parent as its sender.
        var message = Assert.Single(await game.ListAsync<JsonNode>("api/parent-messages/?receiver_id={me}"));
        Assert.Equal(("@Mia well done!", parent.RemoteId), ((string?)message?["message"], (int?)message?["sender"]?["id"]));

        // The word none clears the passcode to null. The night limit is not named and must stay
        // on, so a command may change only the settings it is given.
        await server.ParentAsync("child", "set", "--passcode", "none", "--paused", "off");
        Assert.True(await game.ChildAsync()
            is { AccountPasscode: null, Preferences.HasLimit: true, ActiveVevod.IsPaused: false });
    }

    [Fact]
    public async Task CommandsAskWhoIsMeantAndRefusePlainly()
    {
        await using var server = await TestServer.StartAsync();
        // Theo is added while there is one family, so no --family is needed. The second family
        // then leaves a bare command unclear.
        await server.ParentAsync("child", "add", "Theo");
        await server.ParentAsync("family", "add");
        // The highest id belongs to the family just added; it is used below to ask for Theo where
        // he does not live.
        var added = await server.Server.RunAsync(work => work.All<FamilyRow>().Max(family => family.Id));

        // Explorer still needs --family, whereas Theo gets as far as the passcode complaint: a
        // name that points to one child settles the family too. Where the family is known but the
        // child is not, the complaint lists the names to choose from. The last row shows that theo
        // and Theo count as the same name.
        foreach (var (typed, complaint) in new[]
        {
            ("code", "Add --family"),
            ("code --family 9", "no family 9"),
            ("code --family two", "--family must be a number"),
            ("quest add Chore --coins lots", "--coins must be a number"),
            ("child set --child Explorer --paused on", "Add --family"),
            ("child set --family 1 --paused on", "Add --child: Explorer, Theo"),
            ($"child set --family {added} --child Theo --paused on", "no child called Theo"),
            ("child set --child Theo --paused on --passcode 12", "four digits"),
            ("child set --child Theo --paused maybe", "on, off"),
            ("child add theo --family 1", "already has"),
        })
        {
            // Splitting at spaces means that no argument in the table can contain one. The typed
            // text is passed to the first assertion so that a failure names its row.
            var answer = await server.Server.ParentAsync(typed.Split(' '));
            Assert.False(answer.Succeeded, typed);
            Assert.Contains(complaint, answer.Text);
        }
        // A refused command must leave nothing behind: one above paired a valid --paused on with a
        // bad passcode, and Theo's row must show neither.
        Assert.Matches("Theo +- +50 +none +none +no$", await server.ParentAsync("child", "list", "--child", "theo"));
    }

    [Fact]
    public async Task ANumberBeyondItsRangeIsToldTheRangeAndTheLargestIsTaken()
    {
        await using var server = await TestServer.StartAsync();
        // A number too large for its type is told the range, not that it is no number: 99999999999
        // does not fit an int and 1e400 does not fit a double. NaN and a fraction of a coin are
        // told that they must be numbers. 2147483648 is one above the largest int.
        foreach (var (typed, complaint) in new[]
        {
            ("quest add Chore --coins 99999999999", "--coins can be at most 1000."),
            ("quest add Chore --coins 1001", "--coins can be at most 1000."),
            ("quest add Chore --coins -1", "--coins must be at least 0."),
            ("quest add Chore --coins 1.5", "--coins must be a number"),
            ("quest add Chore --timer 601", "--timer can be at most 600."),
            ("quest add Chore --timer 1e400", "--timer can be at most 600."),
            ("quest add Chore --timer 0.05", "--timer must be at least 0.1."),
            ("quest add Chore --timer NaN", "--timer must be a number"),
            ("reward add Treat --coins 100001", "--coins can be at most 100000."),
            ("reward give 1 --amount 0", "--amount must be at least 1."),
            ("bonus 10001 Kindness", "COINS can be at most 10000."),
            ("quest remove 99999999999", "ID can be at most 2147483647."),
            ("code --family 2147483648", "--family can be at most 2147483647."),
        })
        {
            var answer = await server.Server.ParentAsync(typed.Split(' '));
            Assert.False(answer.Succeeded, typed);
            Assert.Contains(complaint, answer.Text);
        }

        await server.ParentAsync("quest", "add", "Chore", "--coins", "1000", "--timer", "600");
        await server.ParentAsync("reward", "add", "Treat", "--coins", "100000");
        await server.ParentAsync("bonus", "10000", "Kindness");
        // Timers are typed in minutes and stored in seconds, so 600 becomes 36,000. Single also
        // proves that the refused commands stored nothing, since a second Chore or bonus would
        // make it throw.
        Assert.Equal((1000, 36_000, 100_000, 10_000), await server.Server.RunAsync(work => (
            work.All<QuestSeriesRow>().Single(series => series.Title == "Chore").Coins,
            work.All<QuestSeriesRow>().Single(series => series.Title == "Chore").TimerSeconds,
            work.All<RewardRow>().Single(reward => reward.Title == "Treat").Cost,
            work.All<BonusRow>().Single().Coins)));
        // The largest id passes the range check and fails only when the quest is looked up, hence
        // a different complaint.
        Assert.Contains("There is no quest 2147483647", (await server.Server.ParentAsync("quest", "remove", "2147483647")).Text);
    }

    [Fact]
    public async Task NamesAreTrimmedAndChecked()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.HatchedAsync();
        // The active vevod is renamed through its own path, and must follow the same rules as the
        // child's name.
        var vevodPath = $"api/dozazi/{(await game.ChildAsync()).ActiveVevod?.Id}/";

        (string?, string)[] badNames = [(null, "empty"), ("  ", "empty"), (new('a', 31), "long"), ("a\nb", "show")];
        // A missing name and one of spaces alone get the same complaint, as trimming leaves
        // nothing of the second.
        foreach (var (name, complaint) in badNames)
        {
            (await game.PatchAsync("api/users/{me}/", new { username = name })).Refused(complaint);
            (await game.PatchAsync(vevodPath, new { name })).Refused(complaint);
        }
        (await game.PatchAsync("api/users/{me}/", new { username = " Zoë 🦊 " })).Success();
        (await game.PatchAsync(vevodPath, new { name = new string('a', 30) })).Success();
        // The outer spaces are gone while the accent and the emoji remain, and 30 letters pass
        // where 31 were too long.
        Assert.True(await game.ChildAsync() is { Username: "Zoë 🦊", ActiveVevod.Name.Length: 30 });
    }

    [Fact]
    public async Task OnlyLimitedRoutinesThatHaveBegunHoldAChildBack()
    {
        await using var server = await TestServer.StartAsync(extra: new Chores());
        var game = await server.SignInAsync();
        await server.ParentAsync("child", "set", "--morning-limit", "on", "--night-limit", "on");
        async Task<int> Remaining() => (await game.GetAsync("api/users/{me}/game-limits/")).As<int>("num_quests_remaining");
        // Counts the routines that the features found by FindAll give, so the sums below still
        // hold when those quests change. A lookup has an empty group for an absent routine, so
        // Count gives 0 there instead of throwing.
        var ordinary = await server.SeedAsync(game, (work, child) =>
            Feature.FindAll().SelectMany(feature => feature.QuestsToDo(work, child)).ToLookup(routine => routine));

        // The 2 are the morning chores; the night limit is on as well, but night has not begun.
        Assert.Equal(2 + ordinary[Routine.Morning].Count(), await Remaining());
        server.Clock.Advance(TimeSpan.FromHours(8));
        // Eight hours later the night chore joins the two morning ones, 2 + 1 = 3. Afternoon and
        // Anytime stay out, as only the morning and night limits were switched on.
        Assert.Equal(3 + ordinary[Routine.Morning].Count() + ordinary[Routine.Night].Count(), await Remaining());
    }

    [Fact]
    public async Task SessionsOverlapAndADeviceBelongsToOneChild()
    {
        await using var server = await TestServer.StartAsync();
        var game = await server.SignInAsync();
        // The next session begins while this one is open and must not close it. That second one is
        // never ended, which gives the null below.
        var first = (await game.PostAsync("api/session-lengths/", game.AsChild)).As<int>("id");
        (await game.PostAsync("api/session-lengths/", game.AsChild)).Success();
        var device = new { user_id = game.ChildId, device_token = "abc", application_id = "android_vizarud" };
        // The second round repeats both calls: ending again at ten minutes must not move the end
        // from five, and registering again must not add a row.
        for (var time = 0; time < 2; time++)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(5));
            (await game.PostAsync($"api/session-lengths/{first}/end/", game.AsChild)).Success();
            (await game.PostAsync("api/push-notifications/register/", device)).Success();
        }

        var sessions = await server.Server.RunAsync(work => work.All<SessionRow>().OrderBy(row => row.Id).ToList());
        Assert.Equal([TimeSpan.FromMinutes(5), null], sessions.Select(session => session.EndedAt - session.StartedAt));
        // The other family's call succeeds but removes nothing, leaving 1; the owner's call then
        // brings it to 0. The order matters, as the owner going first would leave no row to
        // protect.
        foreach (var (caller, left) in new[] { (await server.NewFamilyAsync(), 1), (game, 0) })
        {
            // Leaves user_id out, so the request itself does not say whose device it is.
            var withoutChild = new { device.device_token, device.application_id };
            (await caller.PostAsync("api/push-notifications/unregister/", withoutChild)).Success();
            Assert.Equal(left, await server.Server.RunAsync(work => work.All<PushTokenRow>().Count()));
        }
    }

    /// <summary>
    /// Gives two morning routines and one of each other kind used here, so counting kinds instead
    /// of quests would produce a wrong sum.
    /// </summary>
    sealed class Chores : Feature
    {
        public override IEnumerable<Routine> QuestsToDo(Work work, ChildRow child) =>
            [Routine.Morning, Routine.Morning, Routine.Afternoon, Routine.Night, Routine.Anytime];
    }
}
