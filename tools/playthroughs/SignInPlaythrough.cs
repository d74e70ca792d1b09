namespace Nuva.Tools;

/// <summary>A wrong code, the right one, the picker and a passcode; staying signed in; switching child; logging out.</summary>
sealed class SignInPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.Arrange();
        player.Parent("child", "set", "--name", "Mia", "--passcode", "4321");
        player.Parent("child", "add", "Leo");
        player.Launch();

        player.Press("Enter Code");
        player.ExpectError("code-signin");
        player.Type("NOT-A-CODE");
        player.Press("Log In!");
        player.Settle();
        player.Check(!Authentication.HasToken && player.Sees("Code Field"));
        player.Shot("wrong code");

        player.Fill("Code Field", player.Home.Code.ToLowerInvariant());
        player.PressKeys(Key.Enter);
        player.WaitFor("Leo");
        player.Press("Mia & Pip");
        player.WaitFor("Enter Passcode");
        player.Type("11");
        player.Check(player.Sees("• •") && !player.Sees("11"), "a passcode shows a dot for each digit, and never the digit");
        player.Shot("passcode half typed");
        player.Type("11");
        player.Press("Confirm");
        player.WaitFor("Wrong Passcode");
        player.Check(player.Find<UIManager>().IsCovered(player.Find<LoginManager>().LoginModal),
            "the list of children waits wholly behind the passcode");
        player.Fill("Input Field", "4321");
        player.Press("Confirm");
        player.WaitForScene(SceneNames.CareRoom);
        player.Check(player.Backend.Count("POST /api/session-lengths/") == 1, "one login started one session");

        player.Restart(player =>
        {
            player.Launch();
            player.WaitForScene(SceneNames.CareRoom);
            player.Check(Authentication.PlayingChild.FirstName == "Mia");

            player.Press("Settings");
            player.Press("Switch Accounts");
            player.Press("Switch");
            player.Press("Mia & Pip");
            player.WaitFor("Enter Passcode");
            player.Type("4321");
            player.PressKeys(Key.Enter);
            player.WaitForScene(SceneNames.CareRoom);

            player.Press("Settings");
            player.Press("Log Out");
            player.Press("Log Out");
            player.Press("Enter Code");
            player.WaitFor(player.Home.Code.ToLowerInvariant());
            player.Check(!Authentication.HasToken);
        });
    }
}
