using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Nuva.Launcher;

namespace Nuva.Tools;

/// <summary>
/// Trips through the travel hub in the real program's window, pressed by the desktop's pointer as a child would: a family
/// of two children, each with a game of their own, side by side, and between trips the first child's window left for another
/// program now and then, so that the press on the hub is also the one that brings the window back. A tap counts as lost
/// where the hub is still open 5 seconds after it, and is then tapped again. Each tap's time runs from the pointer's click
/// to the hub's closing, as the game tells it.
/// </summary>
sealed class HubTapsBenchmark : Benchmark
{
    const string GameCommandName = "hub-tapped-game", StateLine = "hub", SeenLine = "seen";
    const int Trips = 40;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5), Settling = TimeSpan.FromSeconds(5);

    public override bool Draws => false;

    static long Now => Stopwatch.GetTimestamp() * 1000 / Stopwatch.Frequency;

    public override Measurement Run(Player player)
    {
        using var desktop = Desktop.Start();
        // The real program keeps the real time, and a Vevod made months before it would be too tired to play.
        player.Home.Clock.SetUtcNow(DateTimeOffset.UtcNow);
        player.Parent("child", "add", "Bo");
        player.Arrange(new() { Pet = new("Pip", Configs.Vevod.Specie.Case.Fox, Level: 5) });
        // The other child's cell shows a portrait of that Vevod.
        player.OnServer(work => Server.Dozazi.Hatch(
            work, Server.Dozazi.ActiveOf(work, work.All<Server.ChildRow>().Single(child => child.Name == "Bo")), "Snap",
            Configs.Vevod.Specie.Case.Crocosaur));
        var server = new Dictionary<string, string>
        {
            ["NUVA_API_BASE_URL"] = player.Settings.API_BASE_URL, ["NUVA_PORTAL_URL"] = player.Settings.PORTAL_URL,
        };
        using var game = SignIn(desktop, player, "first", 0, server, out var window);
        using var sister = SignIn(desktop, player, "second", 1, server, out var sisterWindow);
        desktop.XDoTool("windowmove", sisterWindow, "1300", "400");
        desktop.XDoTool("windowmove", window, "0", "0");
        foreach (var each in (string[])[sisterWindow, window])
        {
            // The daily gifts, where they show.
            desktop.XDoTool("windowactivate", "--sync", each);
            desktop.XDoTool("key", "--window", each, "Escape");
        }
        Thread.Sleep(Settling);

        List<double> times = [];
        var lost = 0;
        for (var trip = 0; trip < Trips; trip++)
        {
            var (scene, place) = (Latest(game).Scene, trip % 4 == 2 ? "Bo's Backyard" : "Plaza");
            if (scene != SceneNames.CareRoom)
                place = "Home";
            Click(desktop, window, game, "pilot");
            WaitFor(game, state => state.HubOpen, "the travel hub");
            Thread.Sleep(TimeSpan.FromSeconds(trip % 3 * 1.5));
            if (trip % 2 == 0)
                desktop.FocusAnotherWindow();
            if (trip % 3 == 0)
                player.Parent("--child", "Bo", "bonus", "1", "Shared the blocks");
            for (var sent = Click(desktop, window, game, "cell " + place);; sent = Click(desktop, window, game, "cell " + place))
            {
                if (SpinWait.SpinUntil(() => !Latest(game).HubOpen, Patience))
                {
                    times.Add(Latest(game).HubClosed - sent);
                    break;
                }
                lost++;
            }
            WaitFor(game, state => state.Scene == (place == "Home" ? SceneNames.CareRoom : place == "Plaza" ? SceneNames.Plaza
                : SceneNames.Backyard), place);
            Thread.Sleep(TimeSpan.FromSeconds(2.5));
        }
        return new Measurement
        {
            FrameMs = Measurement.Percentile(times, 0.5),
            Figures = new Dictionary<string, object?>
            {
                ["trips"] = Trips, ["taps_lost"] = lost, ["slowest_ms"] = times.Max(), ["load"] = Load(),
            },
        };
    }

    static NuvaProcess SignIn(
        Desktop desktop, Player player, string folder, int child, Dictionary<string, string> server, out string window)
    {
        var data = Path.Combine(player.Home.Folder, folder);
        Directory.CreateDirectory(data);
        var game = new NuvaProcess(data, [GameCommandName, GameSession.LoginLink(player.Home.Code)], desktop.Display,
            program: "Nuva.Tools", server, listens: true);
        if (!SpinWait.SpinUntil(() => game.HasExited || desktop.Shows(game.Id), TimeSpan.FromSeconds(90)) || game.HasExited)
            throw new PlayException($"The game showed no window. It said:\n{game.Tail}");
        window = desktop.WindowOf(game.Id);
        Click(desktop, window, game, $"child {child}");
        WaitFor(game, state => state.Scene == SceneNames.CareRoom, "the care room");
        return game;
    }

    /// <summary>What its games run: the real program, saying whether the hub is open, and since when it is not.</summary>
    public static Command GameCommand()
    {
        var arguments = new Argument<string[]>("arguments") { Arity = ArgumentArity.ZeroOrMore };
        var command = new Command(GameCommandName) { arguments };
        command.Hidden = true;
        command.SetAction(given =>
        {
            new Thread(Tell) { IsBackground = true }.Start();
            new Thread(Answer) { IsBackground = true }.Start();
            return NuvaCommand.Run(DataFolder.ForThisUser(), given.GetValue(arguments) ?? []);
        });
        return command;

        // Read from the side, often, for the time at which the hub went: a word out of date is no matter.
        static void Tell()
        {
            long closed = 0;
            for (var wasOpen = false;; Thread.Sleep(20))
            {
                var scene = SceneConductor.ActiveSceneName;
                bool open;
                try
                {
                    open = scene.Length > 0 && Engine.Stage.IsCreated && Scenes.Find<TravelHubMenu>() is { IsOpen: true };
                }
                catch (InvalidOperationException)
                {
                    // The scene changed under the look.
                    continue;
                }
                if (wasOpen && !open)
                    closed = Now;
                wasOpen = open;
                Console.WriteLine($"{StateLine} {(open ? 1 : 0)} {closed} {(scene.Length > 0 ? scene : "-")}");
            }
        }

        // Says where a thing can be pressed, looked for on the game's own thread.
        static void Answer()
        {
            while (Console.ReadLine() is { } asked)
            {
                if (!Engine.Stage.IsCreated)
                {
                    Console.WriteLine($"{SeenLine} {asked}|0|0|0");
                    continue;
                }
                Engine.Stage.Current.Post(() =>
                {
                    var target = asked switch
                    {
                        "pilot" => Target.Of<SelectableObject>(thing => thing.actionCase == SelectableObject.Case.Pilot),
                        _ when asked.StartsWith("cell ") => Target.Of<TravelHubCell>(cell => cell.nameText.Text == asked[5..]),
                        _ => Target.Of<ChildAccountSelectionCell>().Nth(int.Parse(asked[6..], CultureInfo.InvariantCulture)),
                    };
                    var seen = new Sight().Find(target, toPress: true);
                    var inWindow = Engine.Screen.ToWindow(seen.Point);
                    Console.WriteLine(FormattableString.Invariant(
                        $"{SeenLine} {asked}|{(seen.IsClear ? 1 : 0)}|{inWindow.X:0}|{inWindow.Y:0}"));
                });
            }
        }
    }

    // Presses it with the window's pointer once the game has twice said that it can be pressed at the same place; gives
    // the time of the click.
    static long Click(Desktop desktop, string window, NuvaProcess game, string name)
    {
        var (watch, last) = (Stopwatch.StartNew(), "");
        while (watch.Elapsed < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(TimeSpan.FromSeconds(0.3));
            bool IsAnswer(string line) => line.StartsWith($"{SeenLine} {name}|");
            var answers = game.CountLines(IsAnswer);
            game.Tell(name);
            if (!SpinWait.SpinUntil(() => game.CountLines(IsAnswer) > answers, TimeSpan.FromSeconds(5)))
                continue;
            var answer = game.LastLine(IsAnswer)!;
            if (answer == last && answer.Split('|') is [_, "1", var x, var y])
            {
                var sent = Now;
                desktop.XDoTool("mousemove", "--window", window, x, y, "click", "1");
                return sent;
            }
            last = answer;
        }
        throw new PlayException($"{name} could never be pressed. The game said:\n{game.Tail}");
    }

    static void WaitFor(NuvaProcess game, Func<State, bool> reached, string what)
    {
        if (!SpinWait.SpinUntil(() => game.HasExited || reached(Latest(game)), TimeSpan.FromSeconds(60)) || game.HasExited)
            throw new PlayException($"The game never reached {what}. It said:\n{game.Tail}");
    }

    static State Latest(NuvaProcess game) =>
        game.LastLine(line => line.StartsWith(StateLine + " "))?.Split(' ', 4) is [_, var open, var closed, var scene]
            ? new(open == "1", long.Parse(closed, CultureInfo.InvariantCulture), scene)
            : new(false, 0, "");

    static string Load() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "";

    readonly record struct State(bool HubOpen, long HubClosed, string Scene);
}
