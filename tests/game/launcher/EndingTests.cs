using System.Diagnostics;
using Nuva.Launcher;
using Nuva.Tools;
using Event = Nuva.Launcher.QuitSignals.Event;

namespace Nuva.Game.Tests;

/// <summary>How the program ends when it is asked to from outside, and whether it keeps a console that nobody typed in.</summary>
public sealed class EndingTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("nuva-ending-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    public static TheoryData<string[], int, bool> Consoles => new()
    {
        // Double-clicked, the system made the console for this program alone.
        { [], 1, true },
        { ["nuva://quests"], 1, true },
        // Typed at a prompt, the prompt shares it; started by another program that reads its output, there is none.
        { [], 2, false },
        { [], 0, false },
        // Whatever names a command prints something to be read, even from a shortcut of its own.
        { ["server"], 1, false },
        { ["parent", "code"], 1, false },
        { ["--help"], 1, false },
        { ["no-such-command"], 1, false },
    };

    [Theory]
    [MemberData(nameof(Consoles))]
    public void Only_a_console_made_for_playing_alone_is_let_go(string[] arguments, int programsOnConsole, bool letGo) =>
        Assert.Equal(letGo, ConsoleOfItsOwn.ShouldLetGo(arguments, programsOnConsole));

    [Fact]
    public void A_second_interruption_ends_at_once_while_a_closed_console_is_always_ended_in_order()
    {
        foreach (var kind in new[] { Event.CtrlC, Event.CtrlBreak, Event.End })
        {
            Assert.Equal(new(true, true, false), QuitSignals.AnswerTo(kind, before: 0));
            Assert.Equal(new(false, false, false), QuitSignals.AnswerTo(kind, before: 1));
        }
        // Windows ends the program as soon as it has its answer, so the answer waits for the end.
        foreach (var kind in new[] { Event.Close, Event.Logoff, Event.Shutdown })
            for (var before = 0; before < 2; before++)
                Assert.Equal(new(true, true, true), QuitSignals.AnswerTo(kind, before));
    }

    [Fact]
    public void A_closed_console_asks_to_quit_cuts_the_last_requests_and_is_answered_once_everything_has_ended()
    {
        var signals = new QuitSignals(listens: false, holds: true);
        using var asked = new ManualResetEventSlim();
        signals.Forward(asked.Set);

        // The system hands the event over on a thread of its own, and ends the program once the thread returns.
        bool? answer = null;
        var system = new Thread(() => answer = signals.Hear(Event.Close));
        system.Start();
        Assert.True(asked.Wait(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken));
        Assert.False(system.Join(TimeSpan.FromMilliseconds(300)), "The console was answered before the end was done.");
        // Of Windows' five seconds, two are kept for the window's place and the database.
        Assert.InRange(signals.Within(GameSession.TimeForLastRequests), TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(2.8));

        signals.Dispose();
        Assert.True(system.Join(TimeSpan.FromSeconds(1)), "The console was not answered once everything had ended.");
        Assert.True(answer);
    }

    [Fact]
    public void A_request_that_comes_before_there_is_anything_to_quit_is_passed_on_once_there_is()
    {
        using var signals = new QuitSignals(listens: false, holds: false);
        Assert.True(signals.Hear(Event.Close));
        Assert.Equal(GameSession.TimeForLastRequests, signals.Within(GameSession.TimeForLastRequests));

        var asked = 0;
        signals.Forward(() => asked++);
        Assert.Equal(1, asked);
        // A second Ctrl+C is left to the system, which ends the program at once, and asks nothing more of it.
        Assert.True(signals.Hear(Event.CtrlC));
        Assert.False(signals.Hear(Event.CtrlC));
        Assert.Equal(2, asked);
    }

    [Fact]
    public void The_session_ending_under_the_window_asks_to_quit_and_counts_down_without_holding_the_window_thread()
    {
        using var signals = new QuitSignals(listens: false, holds: true);
        var asked = 0;
        signals.Forward(() => asked++);

        // Heard on the window's own thread, which is to end the game itself: held there, it would wait for itself.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        signals.HearSessionEnd();
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(1));
        Assert.Equal(1, asked);

        Thread.Sleep(TimeSpan.FromMilliseconds(400));
        // Of Windows' five seconds, two are kept for the window's place and the database, and time has passed.
        Assert.InRange(signals.Within(GameSession.TimeForLastRequests), TimeSpan.FromSeconds(1.5), TimeSpan.FromSeconds(2.7));
    }

    /// <summary>The parts of a game's run, as it begins them, each noting in <paramref name="done"/> when it is ended.</summary>
    static OrderlyEnd GameRun(List<string> done, string? failing = null)
    {
        void Note(string part)
        {
            done.Add(part);
            if (part == failing)
                throw new InvalidOperationException($"{part} failed");
        }

        var end = new OrderlyEnd();
        end.Then(() => Note("held request answered"));
        end.Then(() => Note("server closed"));
        end.Then(() => Note("window closed with its place"), whenTheSystemEnds: () => Note("window's place kept"));
        end.Then(() => Note("stage ended"));
        end.Then(() => Note("last requests sent"));
        return end;
    }

    [Fact]
    public void Closed_or_ended_with_the_session_the_game_ends_in_the_same_order_each_part_once()
    {
        var closed = new List<string>();
        GameRun(closed).Run();
        Assert.Equal(["last requests sent", "stage ended", "window closed with its place", "server closed", "held request answered"],
            closed);

        // The system closes the window with the program, which it ends the moment it has the answer.
        var ended = new List<string>();
        var end = GameRun(ended);
        end.Run(bySystem: true);
        Assert.Equal(
            ["last requests sent", "stage ended", "window's place kept", "server closed", "held request answered"], ended);

        // Left running after all, the program leaves its loop and closes its window, and ends nothing twice.
        ended.Clear();
        end.Run();
        end.Run();
        Assert.Equal(["window closed with its place"], ended);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_part_that_fails_to_end_keeps_no_other_from_ending(bool bySystem)
    {
        var done = new List<string>();
        var end = GameRun(done, failing: "stage ended");

        var failure = Assert.Throws<InvalidOperationException>(() => end.Run(bySystem));

        Assert.Equal("stage ended failed", failure.Message);
        Assert.Equal(["last requests sent", "stage ended", bySystem ? "window's place kept" : "window closed with its place",
            "server closed", "held request answered"], done);
    }

    [Theory]
    [InlineData(null, 3000)]
    [InlineData(5000, 3000)]
    [InlineData(4000, 2000)]
    [InlineData(2500, 500)]
    [InlineData(1000, 0)]
    [InlineData(-200, 0)]
    public void The_last_requests_wait_only_as_long_as_leaves_time_to_keep_the_place_and_close_the_database(
        int? millisecondsLeft, int waited) =>
        Assert.Equal(TimeSpan.FromMilliseconds(waited), QuitSignals.Within(GameSession.TimeForLastRequests,
            millisecondsLeft is { } left ? TimeSpan.FromMilliseconds(left) : null));

    /// <summary>A terminal that is closed hangs up on what runs in it, as a closed console does on Windows.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_closed_terminal_ends_the_game_and_the_server_in_order(bool game)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows has no hangup; its console's events are answered instead.");
        using var nuva = game ? new NuvaProcess(home, [], VirtualScreen.Display) : new NuvaProcess(home, ["server", "--port", "0"]);
        nuva.WaitForLine(game ? GameSession.ReadyLine : "http://");
        var server = new DataFolder(home).ServerPath;
        Assert.True(File.Exists(Path.Combine(server, "address")));

        var clock = Stopwatch.StartNew();
        using (var hangUp = Process.Start("kill", ["-HUP", $"{nuva.Id}"]))
            hangUp.WaitForExit();

        Assert.Equal(0, nuva.WaitForExit());
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, QuitSignals.SystemAllowance);
        Assert.False(File.Exists(Path.Combine(server, "address")), "The server's address was left behind.");
        Assert.False(File.Exists(Path.Combine(server, "household.db-wal")), "The database's journal was left behind.");
        Assert.Equal(game, File.Exists(Path.Combine(home, "window.json")));
    }
}
