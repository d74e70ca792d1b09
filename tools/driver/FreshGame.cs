namespace Nuva.Tools;

/// <summary>
/// Runs a body against a game whose statics nobody has touched, in a household of its own. Any number may run side by side.
/// The body works on copies of what it captures, so it cannot change the caller's variables.
/// </summary>
public static class FreshGame
{
    /// <summary>The stage is empty and the game not launched. The server starts when it is first needed.</summary>
    public static void Run(Action<Player> body, bool hasWindow = false, Album? album = null, Vector2? windowSize = null) =>
        Ask(WithNoAnswer(body), hasWindow, album, windowSize);

    /// <summary>Begins once the game has reached its first screen, with nobody signed in.</summary>
    public static void Booted(Action<Player> body) => Run(player =>
    {
        player.Launch();
        body(player);
    });

    /// <summary>Begins where a new user's first start ends: the first family's child is signed in.</summary>
    public static void SignedIn(Action<Player> body) => Run(player =>
    {
        player.LaunchSignedIn();
        body(player);
    });

    /// <summary>Begins in the care room, with a hatched Vevod and nothing in the way.</summary>
    public static void AtHome(Action<Player> body) => Run(player =>
    {
        player.LaunchAtHome();
        body(player);
    });

    /// <param name="windowSize">The window's size at every start of the game; the usual one when null.</param>
    public static T Ask<T>(Func<Player, T> body, bool hasWindow = false, Album? album = null, Vector2? windowSize = null)
    {
        using var home = new Home();
        using var turn = hasWindow ? VirtualScreen.TakeTurn() : null;
        return Sit(new Seat(home, home.Folder, hasWindow, album, WindowSize: windowSize), body);
    }

    internal static T Sit<T>(Seat seat, Func<Player, T> body) => Sandbox.Run(() =>
    {
        using var player = new Player(seat);
        var answer = body(player);
        player.Quit();
        return answer;
    });

    internal static Func<Player, bool> WithNoAnswer(Action<Player> body) => player =>
    {
        body(player);
        return true;
    };
}
