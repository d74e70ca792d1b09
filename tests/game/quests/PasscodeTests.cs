/*
 * Checks that the game asks the server for the current passcode when it is needed, for the parent
 * panel and for a child picked at sign-in. The tests change passcodes with player.Parent while the
 * game runs, then try the old code and the new one. Others make the server unreachable before or
 * after the prompt appears, and entry must then be refused. OpenPanel and Enter hold the shared
 * steps.
 */
using Nuva.Server;
using Nuva.Tools;

namespace Nuva.Game.Tests;

/// <summary>A parent changes a passcode because a child has learnt it: a running game asks for the new one at once.</summary>
public sealed class PasscodeTests
{
    static readonly Target Confirm = "Confirm";

    [Fact]
    public void The_parent_panel_asks_for_the_passcode_set_last_and_refuses_the_old_one() => FreshGame.Run(player =>
    {
        player.Parent("set", "--passcode", "1111");
        player.LaunchAtHome();
        // The game was launched while 1111 was set, so accepting 9999 requires fetching the
        // passcode again.
        player.Parent("set", "--passcode", "9999");
        OpenPanel(player);
        Enter(player, "1111");
        player.WaitFor("Wrong Passcode");
        Enter(player, "9999");
        player.WaitFor("Allow screen time rewards?");
        // Declines the screen time question and closes the modal, so that OpenPanel can start from
        // Settings again.
        player.Press("Not now");
        player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));

        // Changed again while the dialog is up: the code is checked as it is when Confirm is pressed.
        OpenPanel(player);
        player.Parent("set", "--passcode", "4242");
        Enter(player, "9999");
        player.WaitFor("Wrong Passcode");
        Enter(player, "4242");
        player.WaitFor("Allow screen time rewards?");
        player.Press("Not now");
        player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));

        // This takes the passcode away. OpenPanel cannot be used here, as it waits for a prompt
        // that must not appear.
        player.Parent("set", "--passcode", "none");
        player.Press("Settings");
        player.Press("Parent Panel");
        player.WaitFor("Allow screen time rewards?");
        Assert.False(player.Sees("Enter Passcode"));
    });

    [Fact]
    public void Without_the_server_nobody_gets_into_the_parent_panel_and_it_opens_once_the_server_answers() =>
        FreshGame.Run(player =>
    {
        player.Parent("set", "--passcode", "1111");
        player.LaunchAtHome();
        player.ExpectAnyFailedRequest();
        var dialog = player.Find<UIManager>().Modal;
        // Without an answer the game cannot tell whether a passcode is set, so it shows the error
        // and neither a prompt nor the panel.
        using (player.Backend.Unreachable("users/me"))
        {
            player.Press("Settings");
            player.Press("Parent Panel");
            player.WaitFor(Backend.NoAnswerText);
            Assert.False(player.Sees("Enter Passcode"));
            player.Press(((Target)"Close").In(dialog));
        }

        player.Press("Parent Panel");
        player.WaitFor("Enter Passcode");
        using (player.Backend.Unreachable("users/me"))
        {
            // The code is right but cannot be checked, so the message differs from Wrong Passcode
            // and the panel stays shut.
            Enter(player, "1111");
            player.WaitFor("Passcode Not Checked");
            Assert.True(player.Sees(Backend.NoAnswerText) && !player.Sees("Allow screen time rewards?"));
        }
        // The code is still in the field, so confirming again is enough once the server answers.
        player.Press(Confirm);
        player.WaitFor("Allow screen time rewards?");
    });

    [Fact]
    public void A_child_picked_at_sign_in_is_asked_for_the_passcode_set_last() => FreshGame.Run(player =>
    {
        player.Parent("child", "add", "Leo");
        player.Parent("child", "set", "--passcode", "1111", "--child", "Leo");
        player.LaunchSignedIn();
        // Limits the name to the picker's cells, so the same name elsewhere on the screen is not
        // pressed.
        Target Cell(string name) => ((Target)name).In(Target.Of<ChildAccountSelectionCell>());
        // The picker has to be up before the passcodes change, or it would simply load the new
        // ones.
        player.WaitFor(Cell("Leo"));

        // Set while the picker is up: a new passcode, and one where there was none.
        player.Parent("child", "set", "--passcode", "2222", "--child", "Leo");
        player.Parent("child", "set", "--passcode", "3333", "--child", "Explorer");
        // Explorer had no passcode when the picker appeared. The prompt shows that the check is
        // made on the press.
        player.Press(Cell("Explorer"));
        player.WaitFor("Enter Passcode");
        player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
        player.ExpectAnyFailedRequest();
        using (player.Backend.Unreachable("families"))
        {
            player.Press(Cell("Leo"));
            player.WaitFor(Backend.NoAnswerText);
            Assert.False(player.Sees("Enter Passcode"));
        }
        player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
        player.Press(Cell("Leo"));
        player.WaitFor("Enter Passcode");
        // Leo's passcode from before the change must be refused, although it was valid when the
        // picker loaded.
        player.Type("1111");
        player.Press(Confirm);
        player.WaitFor("Wrong Passcode");
        using (player.Backend.Unreachable("families"))
        {
            Enter(player, "2222");
            player.WaitFor("Passcode Not Checked");
        }
        // The field still holds 2222, so Leo is signed in by this press alone.
        player.Press(Confirm);
        player.WaitUntil(() => Authentication.LoggedInChild?.FirstName == "Leo", description: "Leo was signed in");
    });

    /// <summary>
    /// Works only while a passcode is set, because it waits for the prompt.
    /// </summary>
    static void OpenPanel(Player player)
    {
        player.Press("Settings");
        player.Press("Parent Panel");
        player.WaitFor("Enter Passcode");
    }

    /// <summary>
    /// Fills the field as a whole, because an earlier attempt may have left its code there.
    /// </summary>
    static void Enter(Player player, string passcode)
    {
        player.Fill(Target.Of<UiTextField>(), passcode);
        player.Press(Confirm);
    }
}
