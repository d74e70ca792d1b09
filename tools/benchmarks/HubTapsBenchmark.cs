using System.CommandLine;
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
    const string GameCommandName = "hub-tapped-game", StateLine = "hub";
    const int Trips = 40;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5), Settling = TimeSpan.FromSeconds(5);

    public override bool Draws => false;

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
        using var sibling = SignIn(desktop, player, "second", 1, server, out var siblingWindow);
        desktop.XDoTool("windowmove", siblingWindow, "1300", "400");
        desktop.XDoTool("windowmove", window, "0", "0");
        foreach (var each in (string[])[siblingWindow, window])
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
            DesktopGame.Click(desktop, window, game, "pilot");
            WaitFor(game, state => state.HubOpen, "the travel hub");
            Thread.Sleep(TimeSpan.FromSeconds(trip % 3 * 1.5));
            if (trip % 2 == 0)
                desktop.FocusAnotherWindow();
            if (trip % 3 == 0)
                player.Parent("--child", "Bo", "bonus", "1", "Shared the blocks");
            var sent = DesktopGame.Click(desktop, window, game, "cell " + place);
            // As a child would, who taps again when nothing happens.
            for (; !SpinWait.SpinUntil(() => !Latest(game).HubOpen, Patience); lost++)
                sent = DesktopGame.Click(desktop, window, game, "cell " + place);
            times.Add(Latest(game).HubClosed - sent);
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
        DesktopGame.Click(desktop, window, game, $"child {child}");
        WaitFor(game, state => state.Scene == SceneNames.CareRoom, "the care room");
        return game;
    }

    /// <summary>What its games run: the real program, saying whether the hub is open, and since when it is not.</summary>
    public static Command GameCommand() => DesktopGame.Command(GameCommandName, Tell, asked => asked switch
    {
        "pilot" => Target.Of<SelectableObject>(thing => thing.actionCase == SelectableObject.Case.Pilot),
        _ when asked.StartsWith("cell ") => Target.Of<TravelHubCell>(cell => cell.nameText.Text == asked[5..]),
        _ => Target.Of<ChildAccountSelectionCell>().Nth(int.Parse(asked[6..], CultureInfo.InvariantCulture)),
    });

    // Read from the side, often, for the moment the hub went: a word out of date is no matter.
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
                closed = DesktopGame.Now;
            wasOpen = open;
            Console.WriteLine($"{StateLine} {(open ? 1 : 0)} {closed} {(scene.Length > 0 ? scene : "-")}");
        }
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
