using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Nuva.Launcher;

namespace Nuva.Tools;

/// <summary>
/// A family runs <c>./nuva server</c> beside the game, and stops it and starts it again on another port, twice, while the
/// child plays on. The game finds it each time, through the data folder, as it did at start.
/// </summary>
sealed class MovingServerPlaythrough : Playthrough
{
    const string Cat = "Feed the cat";
    const int CatCoins = 15;
    const string Connected = "Connected to Server";

    static readonly int OwnPort = FreePort(avoiding: 0);

    public override void Play(Player player)
    {
        // The port that the game's own server would take; the family's is always given on the command line.
        File.WriteAllText(Path.Combine(player.Home.Folder, "settings.json"),
            $$"""{ "server": { "port": {{OwnPort}}, "portalPort": 0 } }""");
        var folder = new DataFolder(player.Home.Folder);
        // The family's server keeps the real time, and the game's days must be its days.
        player.Home.Clock.SetUtcNow(DateTimeOffset.UtcNow);
        List<NuvaProcess> servers = [];
        try
        {
            PlayOn(player, folder, servers);
        }
        finally
        {
            servers.ForEach(server => server.Dispose());
        }
    }

    static void PlayOn(Player player, DataFolder folder, List<NuvaProcess> servers)
    {
        NuvaProcess StartServer(int avoiding = 0)
        {
            var port = FreePort(avoiding);
            var started = new NuvaProcess(folder.Path, ["server", "--port", $"{port}"]);
            servers.Add(started);
            started.WaitForLine($"http://127.0.0.1:{port}/");
            return started;
        }

        var server = StartServer();
        var code = Regex.Match(server.WaitForLine("login code is"), @"login code is (\S+)").Groups[1].Value;
        using var backend = Choose(player, folder);
        player.Launch(GameSession.LoginLink(code));
        HatchAndCompleteAQuest(player, folder);
        var coins = Authentication.PlayingChild.Coins;

        // Stopped as Ctrl+C stops it, and started again elsewhere before the child does anything: the sockets find it.
        var connections = player.Logged.Count(line => line == Connected);
        var oldPort = Port(server);
        server.Stop();
        server = StartServer(avoiding: oldPort);
        player.Shot("between");
        player.WaitLive(() => player.Logged.Count(line => line == Connected) >= connections + 2, "both sockets reconnected");
        Parent(folder, "approve", Parent(folder, "review").Split('\n').Single(line => line.Contains(Cat)).Split(' ')[0]);
        player.WaitLive(() => player.Sees("Dot"), "the approval was pushed on the new server's socket");
        CollectCoins(player);
        player.Check(Authentication.PlayingChild.Coins == coins + CatCoins);

        // Gone without a goodbye, and the game cannot start one of its own: the words say what to do.
        using var taken = new TcpListener(IPAddress.Loopback, OwnPort);
        taken.Start();
        server.Kill();
        player.Press(((Target)"Quests").In(Target.Of<SelectableObject>()));
        player.WaitFor(Backend.NoServerText);
        player.Shot("no server");
        // Once the dialog has gone, the board says why it is empty, and waits.
        player.Press("Close");
        player.Settle();
        player.Check(player.Sees(Backend.NoServerText) && player.Sees(Unanswered.FillsItselfText), "the board says why");
        player.Shot("the board waits for the server");
        // The family does as it says, and the open board fills itself once the server is found.
        server = StartServer();
        player.WaitLive(() => player.Sees(Target.Of<QuestContainer>()), "the open board filled itself");
        player.Check(!player.Sees(Backend.NoServerText));
        player.Press("Close");

        // Gone again, and this time the game may serve the household itself. A request that fails on the way, whether
        // the board's own or the badges' as it closed, starts it, and the board shows the child's own quests: at once, or
        // by itself once the game's own server answers.
        server.Kill();
        taken.Stop();
        if (!TryOpenBoard(player))
        {
            player.Press("Close");
            player.WaitLive(() => player.Sees(Target.Of<QuestContainer>()), "the open board filled itself");
        }
        player.Check(player.Sees(Target.Of<QuestContainer>()), "the board shows the quests");
        player.Press("Close");
        // The folder is the game's now, and a family's server started meanwhile says so rather than serve it too.
        var own = GameSettings.Current.API_BASE_URL;
        player.Check(own == $"http://127.0.0.1:{OwnPort}/");
        using (var late = new NuvaProcess(folder.Path, ["server"]))
            player.Check(late.WaitForExit() == 1 && late.Output.Contains($"already running for this data folder, at {own}"),
                late.Output);

        player.Restart(player =>
        {
            using var again = Choose(player, new DataFolder(player.Home.Folder));
            player.Launch();
            player.WaitForScene(SceneNames.CareRoom);
            var child = Authentication.PlayingChild;
            player.Check(child.ActiveVevod is { Name: "Snowy" }, "the Vevod hatched before the moves was kept");
            player.Check(child.GetAmountOfInventoryItem(Item.Key.Case.FoundersHat) == 1, "the daily gift was kept");
            player.Check(child.Coins == coins + CatCoins, "the coins collected after the first move were kept, once");
        });
    }

    /// <summary>As the launcher chooses it, finding the family's server through the data folder.</summary>
    static ChosenBackend Choose(Player player, DataFolder folder)
    {
        var backend = new ChosenBackend(folder, TextWriter.Null);
        player.Settings = GameSettingsReader.Read(folder.Settings, backend.WaitUntilReady().Address);
        player.Finder = backend.Finder;
        return backend;
    }

    static void HatchAndCompleteAQuest(Player player, DataFolder folder)
    {
        player.PickEgg("Amborn");
        player.CrackEgg();
        player.NameVevod("Snowy");
        player.ReadOnUntil(() => SceneConductor.IsCurrentScene(SceneNames.CareRoom));
        player.WaitFor("Daily Gifts");
        player.TakeDailyGift();
        player.WaitFor("Nuva News");
        player.Press("Close");

        Parent(folder, "quest", "add", Cat, "--coins", $"{CatCoins}");
        OpenBoard(player);
        player.PressOnQuest(Cat, "Complete");
        player.Press("Close");
    }

    static void OpenBoard(Player player)
    {
        player.Press(((Target)"Quests").In(Target.Of<SelectableObject>()));
        player.WaitFor("Explorer's Quests");
        player.Settle();
    }

    // Fails when a request of the board's went unanswered.
    static bool TryOpenBoard(Player player)
    {
        player.Press(((Target)"Quests").In(Target.Of<SelectableObject>()));
        player.WaitFor("Explorer's Quests");
        player.Settle();
        return !player.Sees(Backend.NoAnswerText);
    }

    static void CollectCoins(Player player)
    {
        OpenBoard(player);
        player.Press("Collect Coins");
        player.Press("Collect All");
        player.WaitFor($"YOU COLLECTED {CatCoins} COINS!");
        player.Press("Hooray!");
        player.WaitUntilGone("Collect Coins");
        player.Press("Close");
    }

    static int Port(NuvaProcess server) =>
        int.Parse(Regex.Match(server.WaitForLine("http://127.0.0.1:"), @"127\.0\.0\.1:(\d+)").Groups[1].Value);

    static int FreePort(int avoiding)
    {
        while (true)
        {
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            var port = ((IPEndPoint)probe.LocalEndpoint).Port;
            if (port != avoiding && port != OwnPort)
                return port;
        }
    }

    static string Parent(DataFolder folder, params string[] words)
    {
        using var parent = new NuvaProcess(folder.Path, ["parent", .. words]);
        var exit = parent.WaitForExit();
        return exit == 0 ? parent.Output.Trim() : throw new PlayException($"parent {string.Join(' ', words)}: {parent.Output}");
    }
}
