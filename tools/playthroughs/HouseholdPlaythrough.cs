/*
 * Plays Explorer and Leo on one computer while a parent's commands change passcodes, hand over
 * minutes and pay a bonus under the running game. Those changes are made on the server, so the
 * steps check when the game asks again and what it shows if it gets no answer. The four minutes
 * bought in HandOverMinutes stay unspent until AfterARestart, which is why their offer also turns
 * up in ComeHomeToABonus. OpenPanel, Enter and CloseDialog carry the passcode and dialog steps
 * that the others share.
 */
namespace Nuva.Tools;

/// <summary>
/// Two children on one computer, and a parent at its command line: a passcode changed because it was learnt, minutes handed
/// over before the computer has them set up, and a bonus given while the child is at home. Each holds after a restart.
/// </summary>
sealed class HouseholdPlaythrough : Playthrough
{
    const string Cartoons = "Cartoons", Waiting = "Waiting for a grown-up to set them up on this computer: Settings, then Parent Panel.";

    static Child Me => Authentication.PlayingChild;

    public override void Play(Player player)
    {
        player.ExpectAnyFailedRequest();
        player.Arrange(new() { Coins = 100 });
        player.Parent("child", "add", "Leo");
        player.Parent("child", "set", "--passcode", "2468", "--child", "Leo");
        // Leo needs a hatched Vevod so that switching to him at the end leads to the care room and
        // not to the choice of an egg.
        player.OnServer(work => Server.Dozazi.Hatch(work,
            Server.Dozazi.ActiveOf(work, work.All<Server.ChildRow>().Single(child => child.Name == "Leo")), "Pip", Vevod.Specie.Case.Fox));
        player.Parent("set", "--passcode", "1111");
        player.ComeHome();
        player.Check(Me.FirstName == "Explorer");

        // Changed after the game has loaded the child. 1111 was right at launch and must now be
        // refused.
        player.Parent("set", "--passcode", "9999");
        OpenPanel(player, tried: "1111", right: "9999");
        player.WaitFor("Allow screen time rewards?");
        // Declining leaves this computer without screen time set up, which the waiting text in
        // HandOverMinutes depends on.
        player.Press("Not now");
        CloseDialog(player);
        // Without an answer the panel must show the error and not ask for a passcode that may be
        // out of date.
        using (player.Backend.Unreachable("users/me"))
        {
            player.Press("Settings");
            player.Press("Parent Panel");
            player.WaitFor(Backend.NoAnswerText);
            player.Check(!player.Sees("Enter Passcode"));
            CloseDialog(player);
            player.Press("Close");
        }

        HandOverMinutes(player);
        ComeHomeToABonus(player);
        player.Restart(AfterARestart);
    }

    static void HandOverMinutes(Player player)
    {
        player.Parent("reward", "add", Cartoons, "--coins", "2", "--per", "minute");
        // The news of it may come first.
        player.Wait(1);
        if (player.Sees("Okay"))
            player.Press("Okay");
        player.PressSign("Rewards");
        player.BuyReward(Cartoons, 4);
        // Bought minutes are only owned until a parent hands them over; the reward command below
        // turns them from Own into Ready.
        player.WaitFor("Own: 4 Minutes");
        player.Press("Close");
        // The parent's command takes the reward's id, which is looked up on the server by its
        // title.
        var id = player.OnServer(work => work.All<Server.RewardRow>().Single(reward => reward.Title == Cartoons).Id);
        player.Check(player.Parent("reward", "give", $"{id}", "--child", "Explorer").Contains("Settings, then Parent Panel."));

        using (player.Backend.Unreachable("balances"))
        {
            player.PressSign("Rewards");
            player.WaitFor(Backend.NoAnswerText);
            CloseDialog(player);
        }
        player.PressSign("Rewards");
        player.WaitFor("Ready: 4 Minutes");
        // Ready is not yet usable: until this computer is set up, the waiting text stands in place
        // of the Use button.
        player.Check(player.Sees(Waiting) && !player.Sees("Use"));
        player.Press("Close");

        OpenPanel(player, tried: "1111", right: "9999");
        player.OpenScreenTimeSetup();
        player.Press("Set Up");
        player.Press("Videos");
        player.Press("Done");
        // Auto-approval stays off here. Setting up the computer is enough to free these minutes,
        // as a parent has already handed them over.
        player.WaitFor("Auto-Approve is OFF");
        CloseDialog(player);
        player.PressSign("Rewards");
        player.WaitFor("Ready: 4 Minutes");
        player.Check(player.Sees("Use") && !player.Sees(Waiting));
        player.Press("Close");
    }

    static void ComeHomeToABonus(Player player)
    {
        // Read before the bonus is given, so that the final check is for exactly 30 more, whatever
        // was spent earlier.
        var coins = Me.Coins;
        player.Check(player.Parent("bonus", "30", "New Year's Day", "--child", "Explorer").Contains("from another place"));
        // Closing a menu is no homecoming, so the bonus must not be offered yet. It takes a return
        // from another scene, as the two sailings below make.
        player.PressSign("Mail");
        player.Press("Close");
        player.Settle();
        player.Check(!player.Sees("Collect Bonus"));

        player.SailTo();
        // A refused bonus is passed over in silence, with neither an offer nor the refusal's text,
        // and must still be there on the next return.
        using (player.Backend.Refuse("bonus-rewards", "Not now."))
        {
            player.Press("Home");
            TakeTurns(player);
            player.Check(!player.Sees("Collect Bonus") && !player.Sees("Not now."));
        }
        player.SailTo();
        player.Press("Home");
        TakeTurns(player);
        player.WaitUntil(() => Me.Coins == coins + 30, description: "the bonus was paid");
    }

    /// <summary>The offer of the minutes and the bonus take turns in the one dialog, whichever answer came first.</summary>
    static void TakeTurns(Player player)
    {
        player.WaitForScene(SceneNames.CareRoom);
        // At most two dialogs can come. The minutes are cancelled and not used, so they last until
        // the restart; when the bonus was refused, one round finds nothing to press.
        for (var dialogs = 0; dialogs < 2; dialogs++)
        {
            player.Settle();
            if (player.Sees("Collect Bonus"))
                player.Press("Collect Bonus");
            else if (player.Sees("4 minutes total available"))
                player.Press("Cancel");
        }
    }

    static void AfterARestart(Player player)
    {
        player.LaunchSignedIn();
        player.WaitFor("4 minutes total available");
        player.Press("Use now");
        player.WaitFor("You now have access to your apps for 4 minutes");
        CloseDialog(player);
        player.WaitUntil(() => !UIManager.IsMenuDelayActive, description: "no menu was in the way");
        OpenPanel(player, tried: "1111", right: "9999");
        player.Settle();
        // The permission was declined earlier, so the question may come up again before the panel
        // can be used.
        if (player.Sees("Allow"))
            player.Press("Allow");
        player.Press("Screen Time Reward Setup");
        player.WaitFor("Screen Time Reward Management");
        CloseDialog(player);

        player.Press("Settings");
        player.Press("Switch Accounts");
        player.Press("Switch");
        var leo = Target.Containing("Leo").In(Target.Of<ChildAccountSelectionCell>());
        player.WaitFor(leo);
        // Leo's passcode changes while his cell is already on the screen, so 2468, which was right
        // when the list was opened, must be turned down.
        player.Parent("child", "set", "--passcode", "1357", "--child", "Leo");
        player.Press(leo);
        player.WaitFor("Enter Passcode");
        Enter(player, "2468");
        player.WaitFor("Wrong Passcode");
        // The right passcode cannot be confirmed without the backend, so it is reported as not
        // checked, and not as wrong. It stays in the field, and pressing Confirm alone is enough
        // once the route is back.
        using (player.Backend.Unreachable("families"))
        {
            Enter(player, "1357");
            player.WaitFor("Passcode Not Checked");
        }
        player.Press("Confirm");
        player.WaitForScene(SceneNames.CareRoom);
        player.Check(Me.FirstName == "Leo");
    }

    /// <summary>
    /// Needs the Settings button within reach. The wrong attempt leaves the prompt open, so the
    /// right passcode goes into the same field; the two must differ for the refusal to appear.
    /// </summary>
    static void OpenPanel(Player player, string tried, string right)
    {
        player.Press("Settings");
        player.Press("Parent Panel");
        player.WaitFor("Enter Passcode");
        Enter(player, tried);
        player.WaitFor("Wrong Passcode");
        Enter(player, right);
        player.WaitUntilGone("Enter Passcode");
    }

    static void Enter(Player player, string passcode)
    {
        player.Fill(Target.Of<UiTextField>(), passcode);
        player.Press("Confirm");
    }

    static void CloseDialog(Player player) => player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
}
