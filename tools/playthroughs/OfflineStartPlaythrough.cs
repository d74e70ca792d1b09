/*
 * Makes the backend fail at each step from the first launch to the care room, and takes the way on
 * that each message offers. The order follows the start itself: no connection, then the version
 * check, then the login code, then the data loaded after login. Each fault ends with its using
 * block, and the last login meets none.
 */
namespace Nuva.Tools;

/// <summary>Each way that the backend can fail on the road to the first scene has its message, and its way on.</summary>
sealed class OfflineStartPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.Arrange();
        using (player.Backend.Unreachable())
        {
            player.Launch();
            player.WaitFor("Connection Issues");
            player.Shot("no connection");
            // A dialog that displaces the connection message must not strand the child, who can
            // still get back to it once that dialog is closed.
            NuvaDebug.DisplayLogAction?.Invoke("Another dialog takes its place");
            player.Press("Close");
            player.Press("Speak");
            player.Press("I am connected");
            player.Press("Read Instructions");
            player.Check(player.Recorded.Pages.Contains(GameSettings.Current.PARENTAL_CONTROLS_HELP_URL));
        }

        // With both flags set, the update message wins over the maintenance one.
        using (player.Backend.Answer("minimum-version", """{"should_update": true, "under_maintenance": true}"""))
            Resume(player, "App Update Required");
        using (player.Backend.Answer("minimum-version", """{"under_maintenance": true}"""))
            Resume(player, "Under Construction");
        Resume(player, "Enter Code");

        player.Press("Enter Code");
        player.Type(player.Home.Code);
        using (player.Backend.Answer("code-signin", "{}"))
        {
            player.Press("Log In!");
            player.WaitFor(Backend.UnreadableText);
            player.Check(!Authentication.HasToken);
        }

        // The code is typed only once, above, so it must survive each logout. Each round ends on
        // the code screen, ready for the next login.
        foreach (var route in (string[])["users/me", "families", "game-stats", "inventory-items"])
        {
            using (player.Backend.Unreachable(route))
            {
                player.Press("Log In!");
                player.WaitFor("Something Went Wrong");
            }
            player.Press("Log Out and Retry");
            player.Press("Enter Code");
        }
        player.Press("Log In!");
        player.WaitForScene(SceneNames.CareRoom);
    }

    /// <summary>
    /// Coming back from being minimised makes the game ask the backend again, so call this while
    /// the answer to be tested is in force.
    /// </summary>
    static void Resume(Player player, string expected)
    {
        player.Minimise();
        player.Restore();
        player.WaitFor(expected);
        player.Shot(expected);
    }
}
