using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Nuva.Engine.Windowing;
using Nuva.Launcher;

namespace Nuva.Tools;

/// <summary>
/// What the real program costs the processor, all its threads together, at the real pace on a desktop of its own: 20
/// seconds in each state, with the frames it drew. The menu is the settings, opened by its button, over a veil that holds
/// the room still behind it. Buttons are pressed by the window's pointer where the game says they are. Each state's cores
/// are also given as a share of those while the pointer moves, timed in the same run, so that a busy machine is seen in both.
/// </summary>
sealed class PaceBenchmark : Benchmark
{
    const string GameCommandName = "paced-game", StateLine = "paced";

    // Its run waits to be held before the first flight, so that nobody needs to touch it while it is timed.
    const string MinigameTitle = "Fly High";
    const int PointerMovesEachSecond = 60;
    static readonly TimeSpan SpellTime = TimeSpan.FromSeconds(20), Settling = TimeSpan.FromSeconds(5);

    public override bool Draws => false;

    public override Measurement Run(Player player)
    {
        using var desktop = Desktop.Start();
        var load = Load();
        var states = new Dictionary<string, Spell>();
        long firstSecond;

        // The real program keeps the real time, and a Vevod made months before it would be too tired to play.
        player.Home.Clock.SetUtcNow(DateTimeOffset.UtcNow);
        player.Arrange(new() { Pet = new("Pip", Vevod.Specie.Case.Fox, Level: 5) });
        var server = new Dictionary<string, string>
        {
            ["NUVA_API_BASE_URL"] = player.Settings.API_BASE_URL, ["NUVA_PORTAL_URL"] = player.Settings.PORTAL_URL,
        };
        using (var game = Start(desktop, Path.Combine(player.Home.Folder, "paced"), [GameSession.LoginLink(player.Home.Code)],
                   server))
        {
            WaitFor(game, state => state.Scene == SceneNames.CareRoom, "the care room");
            var window = desktop.WindowOf(game.Id);
            Thread.Sleep(Settling);
            states["care_room_idle"] = Time(game);

            // Full rate must come back with the very first move, not after a while of them.
            var before = Latest(game).FramesShown;
            using (var moving = MovePointer(desktop, window))
            {
                Thread.Sleep(TimeSpan.FromSeconds(1));
                firstSecond = Latest(game).FramesShown - before;
                states["pointer_moving"] = Time(game);
            }

            // Left alone again after play, as the pointer left it, and with edges as they were softened while it moved.
            Thread.Sleep(Settling);
            states["care_room_after_play"] = Time(game);

            DesktopGame.Click(desktop, window, game, "Settings");
            WaitFor(game, state => state.HasMenu, "the settings");
            Thread.Sleep(Settling);
            states["settings_menu"] = Time(game);
            desktop.XDoTool("key", "--window", window, "Escape");
            WaitFor(game, state => !state.HasMenu, "the care room again");

            desktop.FocusAnotherWindow();
            WaitFor(game, state => !state.HasFocus, "the window without focus");
            states["unfocused"] = Time(game);

            desktop.XDoTool("windowminimize", "--sync", window);
            WaitFor(game, state => state.IsPaused, "the window minimised");
            Thread.Sleep(TimeSpan.FromSeconds(2));
            states["minimised"] = Time(game);

            if (game.Stop() != 0)
                throw new PlayException($"The minimised game did not end cleanly on the request to end. It said:\n{game.Tail}");
        }

        // A game's run begun by the pointer in the window, and then left alone (it waits to be held): never slowed.
        using (var game = Start(desktop, Path.Combine(player.Home.Folder, "paced"), [], server))
        {
            WaitFor(game, state => state.Scene == SceneNames.CareRoom, "the care room");
            var window = desktop.WindowOf(game.Id);
            // The room lets nothing be pressed while it comes in.
            Thread.Sleep(Settling);
            foreach (var button in (string[])["Go", "Games", MinigameTitle, "Play"])
                DesktopGame.Click(desktop, window, game, button);
            WaitFor(game, state => state.IsInMinigame, "a minigame's run");
            states["minigame"] = Time(game);
            game.Stop();
        }

        // A device of the same family that has not signed in: the login screen, whose pictures sway.
        using (var game = Start(desktop, Path.Combine(player.Home.Folder, "signed-out"), [], server))
        {
            WaitFor(game, state => state.Scene == SceneNames.Login, "the login screen");
            Thread.Sleep(Settling);
            states["login_screen"] = Time(game);
            game.Stop();
        }

        var newcomer = Path.Combine(player.Home.Folder, "newcomer");
        using (var game = Start(desktop, newcomer, [], []))
        {
            SpinWait.SpinUntil(() => Journal(newcomer).Contains("play_cutscene") || game.HasExited, TimeSpan.FromSeconds(90));
            if (!Journal(newcomer).Contains("play_cutscene"))
                throw new PlayException($"The first cutscene never played. It said:\n{game.Tail}");
            states["first_cutscene"] = Time(game);
            game.Stop();
        }

        var moved = states["pointer_moving"].Cores;
        return new Measurement
        {
            Figures = new Dictionary<string, object?>
            {
                ["load_before"] = load,
                ["load_after"] = Load(),
                ["frames_in_first_second_of_moving"] = firstSecond,
                ["states"] = states.ToDictionary(state => state.Key, state => new
                {
                    cores = Math.Round(state.Value.Cores, 3),
                    frames_each_second = Math.Round(state.Value.FramesEachSecond, 1),
                    of_moving = moved > 0 ? Math.Round(state.Value.Cores / moved, 3) : (double?)null,
                    softened = Math.Round(state.Value.Softened, 2),
                }),
            },
        };
    }

    /// <summary>What the benchmark's process runs: the real program, telling how many frames it has shown.</summary>
    public static Command GameCommand()
    {
        return DesktopGame.Command(GameCommandName, Tell, asked => asked);

        // Read from the side: a word out of date is no matter, while a post to the stage would wake it.
        static void Tell()
        {
            while (true)
            {
                Thread.Sleep(250);
                var (focused, paused) = Engine.Stage.IsCreated
                    ? (Engine.Stage.Current.HasFocus, Engine.Stage.Current.IsPaused)
                    : (true, false);
                // Once a main scene is in, the interface's manager is registered and is never looked for here.
                var scene = SceneConductor.ActiveSceneName;
                var menu = scene.Length > 0 && (UIManager.Instance?.HasOpenMenu ?? false);
                var softens = Engine.Rendering.Painter.Current?.Softens ?? false;
                var playing = scene.Length > 0 && MinigameManager.IsLive;
                Console.WriteLine(
                    $"{StateLine} {Window.FramesShown} {Bit(focused)} {Bit(paused)} {Bit(menu)} {Bit(softens)} {Bit(playing)} {scene}");
            }
        }

        static int Bit(bool value) => value ? 1 : 0;

    }

    static NuvaProcess Start(Desktop desktop, string folder, string[] arguments, Dictionary<string, string> environment)
    {
        Directory.CreateDirectory(folder);
        return new NuvaProcess(
            folder, [GameCommandName, .. arguments], desktop.Display, program: "Nuva.Tools", environment, listens: true);
    }

    // Whether edges were softened is looked at once a second, as it may change within a spell.
    static Spell Time(NuvaProcess game)
    {
        var (used, shown, watch) = (game.ProcessorTime, Latest(game).FramesShown, Stopwatch.StartNew());
        var (looks, softened) = (0, 0);
        for (; watch.Elapsed < SpellTime; looks++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            softened += Latest(game).Softens ? 1 : 0;
        }
        var (usedAfter, shownAfter, seconds) = (game.ProcessorTime, Latest(game).FramesShown, watch.Elapsed.TotalSeconds);
        return new((usedAfter - used).TotalSeconds / seconds, (shownAfter - shown) / seconds, (double)softened / looks);
    }

    static void WaitFor(NuvaProcess game, Func<State, bool> reached, string what)
    {
        if (!SpinWait.SpinUntil(() => game.HasExited || reached(Latest(game)), TimeSpan.FromSeconds(90)) || game.HasExited)
            throw new PlayException($"The game never reached {what}. It said:\n{game.Tail}");
    }

    // Each move has its own pause, in one xdotool, so that no process is started for each.
    static IDisposable MovePointer(Desktop desktop, string window)
    {
        var moves = new List<string>();
        for (var i = 0; i < SpellTime.TotalSeconds * PointerMovesEachSecond * 1.5; i++)
        {
            var turn = i * 0.02;
            moves.AddRange(["mousemove", "--window", window,
                $"{640 + 400 * Math.Cos(turn):0}", $"{360 + 200 * Math.Sin(2 * turn):0}",
                "sleep", $"{1.0 / PointerMovesEachSecond:0.000}"]);
        }
        var start = new ProcessStartInfo("xdotool", moves) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = desktop.Display;
        var mover = Process.Start(start)!;
        return new Stopping(mover);
    }

    static State Latest(NuvaProcess game)
    {
        var line = game.LastLine(line => line.StartsWith(StateLine + " "));
        if (line is null)
            return new(0, true, false, false, false, false, "");
        var words = line.Split(' ', 8);
        return new(long.Parse(words[1], CultureInfo.InvariantCulture), words[2] == "1", words[3] == "1", words[4] == "1",
            words[5] == "1", words[6] == "1", words.Length > 7 ? words[7] : "");
    }

    static string Journal(string folder)
    {
        var journal = Path.Combine(folder, "analytics.jsonl");
        if (!File.Exists(journal))
            return "";
        using var reading = new StreamReader(
            new FileStream(journal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reading.ReadToEnd();
    }

    static string Load() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "";

    /// <summary>One state's cores and frames a second, and the share of it for which edges were softened.</summary>
    readonly record struct Spell(double Cores, double FramesEachSecond, double Softened);

    readonly record struct State(
        long FramesShown, bool HasFocus, bool IsPaused, bool HasMenu, bool Softens, bool IsInMinigame, string Scene);

    sealed class Stopping(Process process) : IDisposable
    {
        public void Dispose()
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
