namespace Nuva.Tools;

sealed class LoginPicture : Picture
{
    public override void Take(Player player)
    {
        player.Parent("child", "add", "Maximiliana");
        player.Parent("child", "add", "Bo");
        player.Arrange(new() { Pet = new("Pip", Vevod.Specie.Case.Fox) { Wearing = [Item.Key.Case.SailorCap] } });
        player.Launch();
        player.Shot("entry");

        player.Press("Create Account");
        player.Shot("who");
        player.Press("Parent");
        player.Shot("create account");
        player.Press("Go Back");

        player.Press("Enter Code");
        player.ExpectError("code-signin");
        player.Type("WRONG");
        player.Press("Log In!");
        player.Settle();
        player.Shot("wrong code");

        player.Fill("Code Field", player.Home.Code);
        player.Press("Log In!");
        player.WaitFor("Return to Login");
        player.Shot("children");
    }
}
