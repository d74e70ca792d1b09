using System.Diagnostics;
using System.Text.Json;

namespace Nuva.Tools;

/// <summary>
/// Plays the Windows package on this machine through Wine, in fresh data folders on a virtual screen: first with the
/// household server that the game starts itself, then with "nuva server" and a parent's commands against it. Each
/// passes once the child's first cutscene plays, as the game's analytics journal records. Before them it looks at the
/// package as a family meets it: its folder, its program's kind, icon and version, its commands typed at a prompt, a start
/// that fails, and a second start. After them, nuva.com double-clicked, the consoles of the game and of "nuva server"
/// closed, and the session ended under "nuva server".
/// </summary>
static partial class WindowsCheck
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    const string FirstCutscene = "play_cutscene";

    /// <summary>Prints what it saw and returns whether both starts played.</summary>
    public static bool Run(string package, string workFolder)
    {
        if (Wine.Find() is not { } wine || PackageCommand.BuildConsoleCloser(Path.Combine(workFolder, "console-closer")) is not { } closer)
            return false;
        var clock = Stopwatch.StartNew();
        Directory.CreateDirectory(workFolder);
        using var layer = new Wine(wine, Path.Combine(workFolder, "prefix"), VirtualScreen.Display);
        try
        {
            layer.Prepare();
            using var desktop = Desktop.On(VirtualScreen.Display ?? Environment.GetEnvironmentVariable("DISPLAY") ?? "",
                manage: VirtualScreen.Display != null);
            Folder(package);
            AtThePrompt(layer, package, Fresh(workFolder, "prompt"));
            WithPortTaken(layer, desktop, package, Fresh(workFolder, "port-taken"), Path.Combine(workFolder, "port-taken.png"));
            SecondStart(layer, desktop, package, Fresh(workFolder, "second-start"));
            DoubleClicked(layer, desktop, package, "nuva.exe", Fresh(workFolder, "own-server"),
                Path.Combine(workFolder, "double-click.png"), bySessionEnd: true);
            WithSeparateServer(layer, package, Fresh(workFolder, "separate-server"));
            DoubleClicked(layer, desktop, package, "nuva.com", Fresh(workFolder, "double-click-com"),
                Path.Combine(workFolder, "double-click-com.png"), bySessionEnd: false);
            foreach (var game in new[] { true, false })
                EndedFromOutside(layer, package, Fresh(workFolder, game ? "game-console" : "server-console"), game, closer);
            EndedFromOutside(layer, package, Fresh(workFolder, "server-session"), game: false, closer: null);
            Console.WriteLine($"PASSED the Windows package under Wine, in {clock.Elapsed.TotalSeconds:0} s");
            return true;
        }
        catch (PlayException failure)
        {
            Console.Error.WriteLine($"FAILED the Windows package under Wine: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Double-clicked, either program plays and shows the game's window alone: nuva.exe, being windowed, and nuva.com, which
    /// where file extensions are hidden is the first of two "nuva", having let go of the console that the system made for
    /// it. Closed by that window's own close, or by the family logging off with the game open, the game ends in order: its
    /// place kept, its server's address withdrawn and its database closed, and at the session's end before Windows would
    /// end it regardless.
    /// </summary>
    static void DoubleClicked(
        Wine wine, Desktop desktop, string package, string exe, string home, string picture, bool bySessionEnd)
    {
        var clock = Stopwatch.StartNew();
        var how = bySessionEnd ? "with the session ended" : "closed by its window";
        using (var game = wine.DoubleClick(package, exe, home))
        {
            // Nothing that it prints reaches the check, so the journal tells that it plays.
            WaitForCutscene(game, home, $"{exe} double-clicked");
            Console.WriteLine($"passed: {exe} double-clicked, with its own server, played its first cutscene after " +
                $"{clock.Elapsed.TotalSeconds:0} s");
            var window = desktop.WaitForWindow(GameTitle, game, StartPatience);
            if (desktop.Titles() is var shown && shown.Any(title => title != GameTitle))
                throw new PlayException($"Beside the game the desktop shows {string.Join(", ", shown.Select(title => $"\"{title}\""))}.");
            desktop.Picture(picture);
            if (!File.Exists(Path.Combine(home, "server", "household.db-wal")))
                throw new PlayException($"{exe} had no open journal to leave behind. It said:\n{game.Tail}");
            // Timed from before the session's end is told, so that the time counts against the program, never for it.
            clock.Restart();
            if (bySessionEnd)
                wine.EndSession();
            else
                desktop.Close(window);
            var ended = EndedSoon(game, $"{char.ToUpperInvariant(how[0])}{how[1..]}, {exe}");
            // At the session's end the system ends the program, so its exit code is the system's.
            if (ended != 0 && !bySessionEnd)
                throw new PlayException($"Closed by its window, {exe} ended with {ended}. It said:\n{game.Tail}");
            if (bySessionEnd && clock.Elapsed > Launcher.QuitSignals.SystemAllowance)
                throw new PlayException($"With the session ended, {exe} took {clock.Elapsed.TotalSeconds:0.0} s, not the " +
                    $"{Launcher.QuitSignals.SystemAllowance.TotalSeconds:0} s at most that Windows allows.");
        }
        if (Left(home, game: true) is { } left)
            throw new PlayException($"{char.ToUpperInvariant(how[0])}{how[1..]}, {exe} left {left}.");
        wine.EndAll();
        Console.WriteLine($"passed: {exe} showed the game's window alone ({picture}), and {how}, ended in order after " +
            $"{clock.Elapsed.TotalSeconds:0.0} s, its place kept");
    }

    /// <summary>
    /// The exit code of a program that has been asked to end, which it must do within what Windows allows, and a little
    /// over for Wine's own part: one that runs on fails the check then, rather than once the usual patience is up.
    /// </summary>
    static int EndedSoon(NuvaProcess program, string what)
    {
        var patience = Launcher.QuitSignals.SystemAllowance * 2;
        return SpinWait.SpinUntil(() => program.HasExited, patience) ? program.WaitForExit()
            : throw new PlayException($"{what} had not ended after {patience.TotalSeconds:0} s. It said:\n{program.Tail}");
    }

    /// <summary>
    /// What a program that should have ended in order left behind: its database's journal, its server's address, and for
    /// the game its window's place unsaved; null where it left nothing.
    /// </summary>
    static string? Left(string home, bool game)
    {
        var server = Path.Combine(home, "server");
        var left = new[]
        {
            File.Exists(Path.Combine(server, "household.db-wal")) ? "its database's journal" : null,
            File.Exists(Path.Combine(server, "address")) ? "its address" : null,
            game && !File.Exists(Path.Combine(home, "window.json")) ? "its window's place unsaved" : null,
        }.OfType<string>().ToList();
        return left.Count > 0 ? string.Join(" and ", left) : null;
    }

    /// <summary>
    /// The console of the game typed at a prompt, or of "nuva server", closed, or the family logging off while "nuva server"
    /// runs, which Windows tells a console program through windows alone: each program must end in order before Windows
    /// would end it regardless, its window's place kept, its server's address withdrawn and its database's journal closed.
    /// </summary>
    /// <param name="closer">The check's program that closes a console; none ends the session instead.</param>
    static void EndedFromOutside(Wine wine, string package, string home, bool game, string? closer)
    {
        var what = game ? "the game" : "nuva server";
        var how = closer is null ? "With the session ended" : "With its console closed";
        var server = Path.Combine(home, "server");
        using (var program = wine.Start(package, "nuva.com", home, game ? [] : ["server"]))
        {
            program.WaitForLine(game ? Launcher.GameSession.ReadyLine : "http://");
            if (!File.Exists(Path.Combine(server, "household.db-wal")) || !File.Exists(Path.Combine(server, "address")))
                throw new PlayException($"{what} had no open journal and address to leave behind. It said:\n{program.Tail}");
            // Timed from before the end is handed over, so that the time counts against the program, never for it.
            var clock = Stopwatch.StartNew();
            if (closer is null)
                wine.EndSession();
            else
                wine.HandOver(closer, Launcher.QuitSignals.Event.Close, "nuva.com");
            var ended = EndedSoon(program, $"{how}, {what}");
            if (clock.Elapsed > Launcher.QuitSignals.SystemAllowance)
                throw new PlayException($"{how}, {what} ended after {clock.Elapsed.TotalSeconds:0.0} s, not within the " +
                    $"{Launcher.QuitSignals.SystemAllowance.TotalSeconds:0} s that Windows allows. It said:\n{program.Tail}");
            // A console closed is answered once the program has ended; at the session's end the system ends it.
            if (ended != 0 && closer is not null)
                throw new PlayException($"{how}, {what} ended with {ended}. It said:\n{program.Tail}");
            if (Left(home, game) is { } left)
                throw new PlayException($"{how}, {what} left {left}.");
            Console.WriteLine($"passed: {how.ToLowerInvariant()}, {what} ended in order after " +
                $"{clock.Elapsed.TotalSeconds:0.0} s" + (game ? ", its place kept" : ""));
        }
        wine.EndAll();
    }

    static void WithSeparateServer(Wine wine, string package, string home)
    {
        var clock = Stopwatch.StartNew();
        using (var server = wine.Start(package, "nuva.com", home, ["server"]))
        {
            var address = server.WaitForLine("http://");
            Console.WriteLine($"nuva server listens at {address.Trim()}");

            Parent(wine, package, home, "child", "set", "--name", "Mia");
            if (LoginCode(Parent(wine, package, home, "code")) is not { } code)
                throw new PlayException("\"nuva parent code\" gave no code.");

            // The game finds the running server through the data folder, as a family's second program would.
            using (var game = wine.Start(package, "nuva.exe", home, [$"nuva://child_login/{code}"]))
            {
                WaitForCutscene(game, home, "the game with nuva server");
                // Had the server ended, the game would have started one of its own in the same folder.
                if (server.HasExited)
                    throw new PlayException($"nuva server ended while the game played. It said:\n{server.Tail}");
                if (!Parent(wine, package, home, "child", "list").Contains("Mia"))
                    throw new PlayException("\"nuva parent child list\" does not name the child Mia.");
            }
            Console.WriteLine($"passed: the game with nuva server played its first cutscene after {clock.Elapsed.TotalSeconds:0} s");

            // Wine hands a console program an interrupt as Windows hands it Ctrl+C.
            server.Interrupt();
            var journal = Path.Combine(home, "server", "household.db-wal");
            if (server.WaitForExit() != 0 || File.Exists(journal))
                throw new PlayException($"Ctrl+C did not stop nuva server in order, closing its database. It said:\n{server.Tail}");
        }
        wine.EndAll();
        Console.WriteLine("passed: Ctrl+C stopped nuva server in order");
    }

    /// <summary>What a parent's command answered; a command that fails ends the check.</summary>
    static string Parent(Wine wine, string package, string home, params string[] words)
    {
        using var command = wine.Start(package, "nuva.com", home, ["parent", .. words]);
        return command.WaitForExit() == 0 ? command.Output
            : throw new PlayException($"\"nuva parent {string.Join(' ', words)}\" failed. It said:\n{command.Tail}");
    }

    static void WaitForCutscene(NuvaProcess game, string home, string what)
    {
        var journal = Path.Combine(home, "analytics.jsonl");
        var deadline = Stopwatch.StartNew();
        while (!Recorded(journal).Contains(FirstCutscene))
        {
            if (game.HasExited)
                throw new PlayException($"{what} ended before its first cutscene. It said:\n{game.Tail}");
            if (deadline.Elapsed > Patience)
                throw new PlayException($"{what} did not reach its first cutscene in {Patience.TotalMinutes:0} minutes; its " +
                    $"journal holds {string.Join(", ", Recorded(journal).DefaultIfEmpty("nothing"))}. It said:\n{game.Tail}");
            Thread.Sleep(500);
        }
    }

    /// <summary>The events in the journal, in order. A line still being written is left for the next look.</summary>
    static List<string> Recorded(string journal)
    {
        if (!File.Exists(journal))
            return [];
        using var reading = new FileStream(journal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        var events = new List<string>();
        foreach (var line in new StreamReader(reading).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                if (JsonDocument.Parse(line).RootElement.TryGetProperty("event", out var name))
                    events.Add(name.GetString() ?? "");
            }
            catch (JsonException)
            {
            }
        }
        return events;
    }

    /// <summary>The code is the last word of the answer that is made of capitals and digits alone.</summary>
    internal static string? LoginCode(string answer) =>
        answer.Split((char[])[' ', '\n', '\r', '\t', '.', ':', '"'], StringSplitOptions.RemoveEmptyEntries)
            .LastOrDefault(word => word.Length >= 6 && word.All(letter => char.IsAsciiLetterUpper(letter) || char.IsAsciiDigit(letter)));

    static string Fresh(string workFolder, string name)
    {
        var home = Path.Combine(workFolder, name);
        if (Directory.Exists(home))
            Directory.Delete(home, recursive: true);
        Directory.CreateDirectory(home);
        return home;
    }
}

