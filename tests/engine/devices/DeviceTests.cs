/*
 * Exercises the desktop device services against real files, a second claim on the same data folder
 * and a loopback socket. A test case gets its own temporary folder, because xUnit builds a new
 * instance per case, and Dispose removes it. A restart is played by building the services or a
 * store again over the same folder, so only what reached the disk can carry over. Work that
 * finishes on other threads is awaited, or polled for while the stage is stepped.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using Nuva.Engine.Devices;

namespace Nuva.Engine.Tests;

public sealed class DeviceTests : StageTest
{
    readonly string folder = Directory.CreateTempSubdirectory("nuva-devices-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void What_was_saved_is_there_after_a_restart_and_clearing_preferences_spares_the_rest()
    {
        var first = Start();
        // An int, a float and a string with quotes and non-ASCII letters have to come back with
        // their types and text intact.
        first.Preferences.Set("child", 57);
        first.Preferences.Set("volume", 0.65f);
        first.Preferences.Set("scene", "Ünïcode \"quoted\"");
        first.Preferences.Save();
        first.Credentials.Write("token", "secret");
        first.Credentials.Write("code", "ABC");
        first.Push.Register(_ => { });

        var second = Start();
        var saved = second.Preferences;
        Assert.Equal((57, 0.65f, "Ünïcode \"quoted\""),
            (saved.GetInt("child"), saved.GetFloat("volume"), saved.GetString("scene")));
        // Asking for a string value as an int yields the caller's default, not an exception.
        Assert.Equal(-1, saved.GetInt("scene", -1));
        // The push token, the identifier and the credentials must outlive this, which the third
        // start checks. Only "token" is removed from the credentials, and by its own call.
        saved.DeleteAll();
        saved.Save();
        second.Credentials.Delete("token");

        var third = Start();
        Assert.False(third.Preferences.Has("child"));
        Assert.Equal((null, "ABC"), (third.Credentials.Read("token"), third.Credentials.Read("code")));
        Assert.Equal((first.Identifier, first.Push.Token), (third.Identifier, third.Push.Token));
        // Windows has no Unix file modes, so the rule that only the owner may read or write the
        // credentials is checked elsewhere.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PathOf("credentials.json")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"child\": \"5")]
    [InlineData("[1, 2]")]
    [InlineData("{\"child\": {}}")]
    public void Corrupt_preferences_are_kept_aside_and_begin_again(string corrupt)
    {
        // The name for a file set aside is already taken here, so the second corrupt file must get
        // another name and not overwrite the first. The taken name is the shorter and sorts first,
        // hence the order expected below.
        File.WriteAllText(PathOf("preferences.json.corrupt"), "an earlier one");
        File.WriteAllText(PathOf("preferences.json"), corrupt);

        var preferences = Start().Preferences;
        Assert.False(preferences.Has("child"));
        preferences.Set("child", 1);
        preferences.Save();

        Assert.Equal(["an earlier one", corrupt], Directory.GetFiles(folder, "*.corrupt*").Order().Select(File.ReadAllText));
        Assert.Equal(1, Start().Preferences.GetInt("child"));
    }

    [Fact]
    public void A_save_that_fails_keeps_the_values_for_the_next()
    {
        // The parent folder does not exist yet, so the first save cannot write, and it must not
        // throw either. Nothing is set between the two saves: the second succeeds only if the
        // failed one did not count the value as saved.
        var preferences = new FilePreferences(PathOf("missing/preferences.json"));
        preferences.Set("child", 3);
        preferences.Save();
        Directory.CreateDirectory(PathOf("missing"));
        preferences.Save();

        Assert.Equal(3, new FilePreferences(PathOf("missing/preferences.json")).GetInt("child"));
    }

    [Fact]
    public async Task A_second_start_brings_the_first_forward_hands_its_links_over_and_they_wait_for_a_listener()
    {
        var links = new DeepLinkInbox();
        // Counted with Interlocked because the callback may run on a thread other than the test's.
        var forward = 0;
        using (var running = RunningGame.TryClaim(folder))
        {
            Assert.NotNull(running);
            running.ForwardLinksTo(links, () => Interlocked.Increment(ref forward));
            // While the first claim is held, a second on the same folder gets null, and that
            // caller hands its link over instead.
            Assert.Null(RunningGame.TryClaim(folder));
            // All four calls bring the game forward, but null carries no link and the https
            // address is not passed on, so four forwards give two opened links.
            foreach (var link in new[] { "nuva://child_login/AB12", null, "https://quests/", "nuva://quests" })
                Assert.True(await RunningGame.HandOver(folder, link));

            // Steps once with nobody subscribed, so links that have already arrived must be held
            // and not dropped.
            Step();
            var opened = new List<string>();
            links.Opened += link => opened.Add(link.Host + link.PathAndQuery);
            // Links arrive from outside the stage's loop, so the stage is stepped until both are
            // out. If they never come, the wait ends after 30 seconds and the next assertion
            // fails.
            SpinWait.SpinUntil(() => { Step(); return opened.Count == 2; }, TimeSpan.FromSeconds(30));
            Assert.Equal(["child_login/AB12", "quests/"], opened);
            Assert.Equal(4, forward);
        }
        // Disposing the first claim must free the folder for a new one.
        using var next = RunningGame.TryClaim(folder);
        Assert.NotNull(next);
    }

    /// <summary>
    /// The cases differ in letter case with and without case folding, in a trailing separator, and
    /// in the folder itself.
    /// </summary>
    [Theory]
    [InlineData(@"C:\Users\Mia\AppData\Local\Nuva", @"c:\users\MIA\appdata\local\nuva", true, true)]
    [InlineData(@"C:\Users\Mia\AppData\Local\Nuva", @"c:\users\MIA\appdata\local\nuva", false, false)]
    [InlineData("/home/mia/.local/share/nuva/", "/home/mia/.local/share/nuva", false, true)]
    [InlineData("/home/mia/nuva", "/home/leo/nuva", true, false)]
    public void Two_spellings_of_one_data_folder_meet_at_one_pipe(string one, string other, bool ignoresCase, bool meet) =>
        Assert.Equal(meet, RunningGame.PipeName(one, ignoresCase) == RunningGame.PipeName(other, ignoresCase));

    /// <summary>
    /// WebPage gives null for what it refuses, here a file address, a bare path and a script.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=1", true)]
    [InlineData("http://127.0.0.1:5000/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_pages_reach_the_shell(string address, bool allowed) =>
        Assert.Equal(allowed, SystemBrowser.WebPage(address) != null);

    [Fact]
    public async Task Pictures_saved_at_once_under_one_name_are_all_kept()
    {
        var gallery = new FolderGallery(folder);
        // WhenAll returns the paths in the order of the tasks, so path n must hold the single byte
        // n. Had two saves shared a file, one byte would be missing and another read twice.
        var saved = await Task.WhenAll(Enumerable.Range(0, 8).Select(n => gallery.SavePng("Album", "image", [(byte)n])));

        Assert.Equal(Enumerable.Range(0, 8), saved.Select(path => (int)File.ReadAllBytes(path).Single()));
    }

    [Fact]
    public void The_analytics_journal_stays_small_and_keeps_the_newest()
    {
        var journal = new AnalyticsJournal(PathOf("events"), "device", fullSize: 1000);
        journal.Start(new AnalyticsOptions(null, null, Logging: true, SessionTracking: true, ChildPrivacy: true));
        for (var n = 0; n < 100; n++)
            journal.LogEvent($"event_{n}", new Dictionary<string, object?>());

        // A hundred events overflow the 1000-byte limit several times. The upper bound leaves room
        // for about two full files, so older events must have been discarded.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 1000, 2400);
        Assert.Contains("event_99", File.ReadLines(PathOf("events")).Last());
    }

    [Fact]
    public async Task Analytics_are_sent_only_with_a_key_and_withhold_a_childs_device()
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint then reports.
        using var service = new TcpListener(IPAddress.Loopback, 0);
        service.Start();
        // The keyless journal runs first over the same path. Had it sent its event, or left it for
        // the keyed one to send, the checks for a single event with "keyed" true would fail.
        foreach (var key in new[] { null, "k1" })
        {
            var journal = new AnalyticsJournal(PathOf("events"), "this-device");
            journal.Start(new AnalyticsOptions($"http://{service.LocalEndpoint}/", key, false, true, ChildPrivacy: true));
            journal.SetUserId("12_57");
            journal.LogEvent("logout", new Dictionary<string, object?> { ["keyed"] = key != null });
        }

        var cancel = TestContext.Current.CancellationToken;
        using var caller = await service.AcceptTcpClientAsync(cancel);
        using var request = new StreamReader(caller.GetStream());
        var length = 0;
        // Headers end at the first empty line. The length counts bytes while the buffer below
        // counts characters, so the two agree only for an ASCII body.
        while (await request.ReadLineAsync(cancel) is { Length: > 0 } header)
            length = header.StartsWith("Content-Length:") ? int.Parse(header.Split(':')[1]) : length;
        var body = new char[length];
        await request.ReadBlockAsync(body, cancel);

        var sent = JsonDocument.Parse(body).RootElement;
        var only = Assert.Single(sent.GetProperty("events").EnumerateArray());
        Assert.Equal(("k1", "12_57"), (sent.GetProperty("api_key").GetString(), only.GetProperty("user").GetString()));
        Assert.True(only.GetProperty("properties").GetProperty("keyed").GetBoolean());
        Assert.DoesNotContain("this-device", new string(body));
    }

    /// <summary>
    /// Without the keychain, credentials go to a file in the test's folder and leave the machine's
    /// own store alone.
    /// </summary>
    DeviceServices Start() => DeviceServices.Desktop(folder, useKeychain: false);

    string PathOf(string name) => Path.Combine(folder, name);
}
