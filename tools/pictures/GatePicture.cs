namespace Nuva.Tools;

/// <summary>What stands between a child and the game when the backend cannot let them in.</summary>
sealed class GatePicture : Picture
{
    public override void Take(Player player)
    {
        player.Arrange();
        using (player.Backend.Unreachable())
        {
            player.Launch();
            player.WaitFor("Connection Issues");
            player.Shot("no connection");
            player.Press("I am connected");
            player.WaitFor("Parental Controls Issues");
            player.Shot("parental controls");
        }

        using (player.Backend.Answer("minimum-version", """{"should_update": true}"""))
            Resume(player, "App Update Required", "update");
        using (player.Backend.Answer("minimum-version", """{"under_maintenance": true}"""))
            Resume(player, "Under Construction", "maintenance");
        Resume(player, "Enter Code", "open again");

        player.Press("Enter Code");
        player.Type(player.Home.Code);
        using (player.Backend.Unreachable("families"))
        {
            player.Press("Log In!");
            player.WaitFor("Something Went Wrong");
            player.Shot("went wrong");
        }
    }

    static void Resume(Player player, string expected, string name)
    {
        player.Minimise();
        player.Restore();
        player.WaitFor(expected);
        player.Shot(name);
    }
}
