using Nuva.Launcher;
using Nuva.Server;

namespace Nuva.Tools;

public sealed partial class Player
{
    /// <summary>The game's settings in this household, whose ports are its own.</summary>
    public GameSettings Settings
    {
        get => field ?? GameSettings.For(Home.Server.Address)
            with { PORTAL_URL = $"{Home.Server.PortalAddress}", PLAZA_PORT = Home.PlazaPort };
        set;
    }

    /// <summary>How the game looks for its backend again when it stops answering; with none, it stays where it was.</summary>
    public IBackendFinder? Finder { get; set; }

    /// <summary>Starts the game, as if opened by the link when there is one, and waits for its first screen.</summary>
    public void Launch(string? link = null)
    {
        BeginLaunch(link);
        Settle();
        Record("launch");
    }

    /// <summary>A new user's first start: the game is handed the family's login link.</summary>
    public void LaunchSignedIn() => Launch(GameSession.LoginLink(Home.Code));

    /// <summary>Starts the game and lets no frame pass, for watching what happens while it loads.</summary>
    public void BeginLaunch(string? link = null)
    {
        if (isLaunched)
            throw new PlayException("The game is running already. Restart gives a player who can launch it again.");

        isLaunched = true;
        if (link != null)
            Device.DeepLinks.Receive(link);
        NuvaGame.Boot(Settings, Finder);
    }

    /// <summary>Runs <c>./nuva parent …</c> and gives what it printed.</summary>
    public string Parent(params string[] arguments) => Home.Parent(arguments);

    /// <summary>The parent's verdict on the one quest awaiting review whose line names this title.</summary>
    public string Review(string verdict, string title, params string[] options) =>
        Parent([verdict, Parent("review").Split('\n').Single(line => line.Contains(title)).Split(' ')[0], .. options]);

    /// <summary>Reads or changes the server's rows in one transaction. The lambda works on copies of what it captures.</summary>
    internal T OnServer<T>(Func<Work, T> body)
    {
        var server = Home.Server;
        return Sandbox.RunOutside(() => Tools.Home.Finish(() => server.RunAsync(body)));
    }

    /// <inheritdoc cref="OnServer{T}"/>
    internal void OnServer(Action<Work> body) => OnServer(work =>
    {
        body(work);
        return true;
    });
}
