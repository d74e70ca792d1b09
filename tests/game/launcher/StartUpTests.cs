/*
 * Starts the real program in a fresh home folder and follows it from the first line to the exit
 * code: first and later starts, a missing screen or sound device, keys, minimising and sizing, and
 * the message window of a failed start. Tests of a running game wait for GameSession.ReadyLine
 * before they touch it, and call Stop before they search the output for complaints, so that what
 * is said on closing counts too. The last tests start no process and read settings through
 * DataFolder and GameSettingsReader.
 */
using Nuva.Launcher;
using Nuva.Tools;

namespace Nuva.Game.Tests;

/// <summary>The real program, in real processes.</summary>
public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// Names a display on which no X server should answer, so the game is told of a screen and
    /// fails to open it.
    /// </summary>
    const string NoSuchDisplay = ":4095";

    // Where neither sound server answers and ALSA knows no card, there is no device to open.
    static readonly Dictionary<string, string> NoSoundServer = new()
    {
        ["PULSE_SERVER"] = "unix:/nonexistent/pulse",
        ["PIPEWIRE_REMOTE"] = "/nonexistent/pipewire",
        ["JACK_NO_START_SERVER"] = "1",
        ["ALSA_CONFIG_PATH"] = "/dev/null",
    };

    readonly string home = Directory.CreateTempSubdirectory("nuva-start-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public void The_first_start_prints_the_code_a_second_hands_over_its_link_and_corrupt_preferences_are_kept_aside()
    {
        // The damaged file has to be there before the first start, which should set it aside under
        // another name with its content unchanged.
        File.WriteAllText(Path.Combine(home, "preferences.json"), "{ broken");

        using (var first = Start())
        {
            first.WaitForLine(GameSession.ReadyLine);
            // Both run while the first game is up: one asks for the login code, the other is a
            // second start that should pass on its link and end.
            using var parent = Start("parent", "code");
            using var second = Start("nuva://quests");

            // Waiting for both exits also completes their outputs. The parent's output must be the
            // bare code, since it is set as it stands into the sentence that the first game
            // printed.
            Assert.Equal((0, 0), (parent.WaitForExit(), second.WaitForExit()));
            Assert.Contains($"login code is {parent.Output}.", first.Output);
            Assert.Contains("has been given the link", second.Output);
            Assert.Contains("preferences could not be read", first.Output);
            Assert.Equal("{ broken", File.ReadAllText(Path.Combine(home, "preferences.json.corrupt")));
            Assert.Equal(0, first.Stop());
            Assert.DoesNotContain("error", first.Output, StringComparison.OrdinalIgnoreCase);
        }

        // A server is already running on the same folder, on a port the system picks, when the
        // game starts again. The family exists by now, so no login code may be printed.
        using var server = Start("server", "--port", "0");
        server.WaitForLine("http://");
        using var again = Start();
        again.WaitForLine(GameSession.ReadyLine);
        Assert.DoesNotContain("login code", again.Output);
    }

    [Fact]
    public void With_no_display_it_says_so_and_keeps_the_first_start_for_later()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        using var nuva = new NuvaProcess(home, [], NoSuchDisplay);

        AssertPlainRefusal(nuva, "Nuva found no screen to open its window on.", "There is no display");
        // The refusal must come before the server folder is made. Otherwise the family's first
        // start would be used up with nobody there to see it.
        Assert.False(Directory.Exists(new DataFolder(home).ServerPath));
    }

    [Fact]
    public void With_no_sound_device_it_plays_in_silence_and_says_nothing_of_it()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here can a test take the sound servers away.");
        using var nuva = new NuvaProcess(home, [], VirtualScreen.Display, environment: NoSoundServer);

        nuva.WaitForLine(GameSession.ReadyLine);
        // The title's song has begun by now, and the device has had time to be found missing.
        Thread.Sleep(TimeSpan.FromSeconds(2));

        Assert.Equal(0, nuva.Stop());
        Assert.DoesNotContain("error", nuva.Output, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("audio", nuva.Output, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void Escape_pressed_in_the_window_is_the_games_and_does_not_close_it()
    {
        using var nuva = Start();
        nuva.WaitForLine(GameSession.ReadyLine);

        Assert.SkipUnless(nuva.PressKeyInWindow("Escape"), "Keys can be sent to a window only on X, with xdotool.");
        // That nothing happens can only be seen by waiting: the game gets two seconds in which it
        // would have closed.
        Thread.Sleep(TimeSpan.FromSeconds(2));

        Assert.False(nuva.HasExited, nuva.Output);
        Assert.Equal(0, nuva.Stop());
    }

    [Fact]
    public void A_request_to_end_ends_a_minimised_game_in_good_order()
    {
        // Missing is null when the desktop can be used and otherwise holds the reason for the
        // skip. The empty text only satisfies the parameter, which takes no null.
        Assert.SkipWhen(Desktop.Missing is not null, Desktop.Missing ?? "");
        using var desktop = Desktop.Start();
        using var nuva = new NuvaProcess(home, [], desktop.Display);
        nuva.WaitForLine(GameSession.ReadyLine);

        // With --sync the tool returns once the window is minimised, so the next line does not run
        // ahead of it.
        desktop.XDoTool("windowminimize", "--sync", desktop.WindowOf(nuva.Id));
        Assert.False(desktop.Shows(nuva.Id));
        // Long enough for the stage to stand still, as it does once what it sent on pausing has left.
        Thread.Sleep(TimeSpan.FromSeconds(3));

        Assert.Equal(0, nuva.Stop());
        Assert.DoesNotContain("error", nuva.Output, StringComparison.OrdinalIgnoreCase);
    }

    [Fact]
    public void A_window_made_smaller_than_the_smallest_grows_back_to_it()
    {
        using var nuva = Start();
        nuva.WaitForLine(GameSession.ReadyLine);

        // Only the width is below the smallest, so only it may change: 480 by 700 should become
        // Screen.Smallest.X by 700.
        Assert.SkipUnless(nuva.SizeWindow(480, 700), "A window can be sized from outside only on X, with xdotool.");
        // The result of the wait is not needed, because after ten seconds without success the
        // assertion below fails and shows the size that was found.
        SpinWait.SpinUntil(() => nuva.WindowSize() == new Vector2(Screen.Smallest.X, 700), TimeSpan.FromSeconds(10));

        Assert.Equal(new Vector2(Screen.Smallest.X, 700), nuva.WindowSize());
        Assert.Equal(0, nuva.Stop());
    }

    /// <summary>
    /// Started from a desktop, a game that cannot start says why in a message window as well as in its output; with no
    /// display, or nobody at the screen, only in its output, and nothing waits for a click.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, false, false)]
    [InlineData(true, true, false)]
    public void A_start_that_fails_says_why_in_a_window_where_someone_can_see_it(bool display, bool unattended, bool shown)
    {
        // Of the three rows only the one with a display and somebody attending expects a window;
        // taking away either one leaves just the output.
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere the system's own message box is shown, as the Windows check sees.");
        // A stand-in for the desktop's message program, which notes what it was asked to show and is closed at once.
        var programs = Directory.CreateDirectory(Path.Combine(home, "programs")).FullName;
        var (zenity, shownFile) = (Path.Combine(programs, "zenity"), Path.Combine(home, "shown.txt"));
        // Each argument is written with a zero byte after it. The message itself has several
        // lines, so line ends could not tell where one argument stops and the next begins.
        File.WriteAllText(zenity, $"#!/bin/sh\nprintf '%s\\0' \"$@\" > '{shownFile}'\n");
        File.SetUnixFileMode(zenity, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        File.WriteAllText(Path.Combine(home, "file"), "");

        using var nuva = new NuvaProcess(Path.Combine(home, "file", "nuva"), [], display ? VirtualScreen.Display : null,
            environment: new Dictionary<string, string>
            {
                ["PATH"] = $"{programs}:{Environment.GetEnvironmentVariable("PATH")}",
                ["DISPLAY"] = display ? VirtualScreen.Display ?? Environment.GetEnvironmentVariable("DISPLAY")! : "",
                ["WAYLAND_DISPLAY"] = "",
                ["NUVA_UNATTENDED"] = unattended ? "1" : "",
            });

        AssertPlainRefusal(nuva, "is a file, not a folder", "");
        Assert.Equal(shown, File.Exists(shownFile));
        if (shown)
            Assert.Equal(["--warning", "--no-markup", "--title=Nuva cannot start", $"--text={nuva.Output.Trim()}"],
                File.ReadAllText(shownFile).Split('\0', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The first row already fails as JSON, the others on a single value. Parsing and checking both
    /// happen inside the lambda, so each must end in a LaunchException that names the culprit.
    /// </summary>
    [Theory]
    [InlineData("{ broken", "settings.json")]
    [InlineData("""{ "API_BASE_URL": "http://example.org/" }""", "API_BASE_URL must begin with https://")]
    [InlineData("""{ "SOCKET_BASE_URL": "ws://example.org/ws/" }""", "SOCKET_BASE_URL must begin with wss://")]
    [InlineData("""{ "PARENT_SIGN_UP_URL": "/etc/passwd" }""", "PARENT_SIGN_UP_URL must be an address")]
    public void Bad_settings_are_named(string json, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<LaunchException>(() => ReadSettings(json)).Message);

    [Fact]
    public void Another_backend_brings_its_own_sockets_and_pages_unless_they_are_set_too()
    {
        var settings = ReadSettings(
            """{ "API_BASE_URL": "https://example.org/v2", "PARENT_SIGN_UP_URL": "https://example.com/join" }""");

        // The backend gains a closing slash; the sockets take its host and path with the wss
        // scheme and "ws/" added; the portal keeps only the host, with http and a port of its own.
        // The sign-up page was set and stays as given, and the analytics key is null.
        Assert.Equal(
            ("https://example.org/v2/", "wss://example.org/v2/ws/", "http://example.org:13337/",
                "https://example.com/join", null),
            (settings.API_BASE_URL, settings.SOCKET_BASE_URL, settings.PORTAL_URL,
                settings.PARENT_SIGN_UP_URL, settings.ANALYTICS_API_KEY));
    }

    static void AssertPlainRefusal(NuvaProcess nuva, string saying, string detail) =>
        StartFailureTests.AssertTold(nuva, saying, detail);

    NuvaProcess Start(params string[] arguments) => new(home, arguments, VirtualScreen.Display);

    /// <summary>
    /// Goes by way of a real file, so the text is parsed as the game would parse it. When no other
    /// backend is set, OtherBackend gives null and a loopback address takes its place.
    /// </summary>
    GameSettings ReadSettings(string json)
    {
        File.WriteAllText(Path.Combine(home, "settings.json"), json);
        var settings = new DataFolder(home).Settings;
        return GameSettingsReader.Read(settings, GameSettingsReader.OtherBackend(settings) ?? new Uri("http://127.0.0.1:5000/"));
    }
}
