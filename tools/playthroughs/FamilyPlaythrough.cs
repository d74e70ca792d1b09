/*
 * Follows a parent's screen time reward, letter and bonus through two sessions of play and into
 * the next day. Parent commands create them on the server, and the child's presses then collect,
 * buy, spend and reply. Many steps run twice, first through Offline with their route out of reach
 * and then for real, so a failure has to leave the step open to another try. Coins, minutes and
 * gifts carry over from method to method, so the amounts in ComeBack depend on everything before
 * it.
 */
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

/// <summary>
/// A parent offers screen time and sends a gift; the child buys and spends minutes, writes back, and comes again next day.
/// </summary>
sealed class FamilyPlaythrough : Playthrough
{
    const string Cartoons = "Cartoons", Letter = "Well done <b>this</b> week!", Reply = "Thank you for the hat";

    static Child Me => Authentication.PlayingChild;

    public override void Play(Player player)
    {
        player.Arrange(new() { Coins = 100, GetsDailyGifts = true });
        player.Parent("reward", "add", Cartoons, "--coins", "2", "--per", "minute");
        player.Parent("mail", "send", Letter, "--gift", "sailor cap");
        player.LaunchSignedIn();

        // The news of the reward and the calendar lie in the order that their answers came.
        player.Wait(1);
        if (player.Sees("Okay"))
            player.Press("Okay");
        Offline(player, "redeem", () => player.Press(FamilyLink.TodaysGift));
        player.TakeDailyGift();
        // The news is still here only if the calendar had opened over it; otherwise it was
        // dismissed above.
        if (player.Sees("Okay"))
            player.Press("Okay");
        // One day's gift, counted once although the first attempt to redeem it failed.
        player.Check(Me.GetAmountOfInventoryItem(Strawberry) == 2);

        SetUpScreenTime(player);
        BuyAndSpendMinutes(player);
        ReadAndReply(player);
        player.Check(player.Parent("mail", "list").Contains($"from Explorer (new):\n  {Reply}"));
        player.Parent("bonus", "5", "For sharing");
        player.Restart(ComeBack);
    }

    static void SetUpScreenTime(Player player)
    {
        // The passcode is set while the game is running, so the panel has to ask the server for
        // the child before it can open. That is why the press fails while users/me is away.
        player.Parent("set", "--passcode", "4321");
        player.Press("Settings");
        Offline(player, "users/me", () => player.Press("Parent Panel"));
        player.Press("Parent Panel");
        player.WaitFor("Enter Passcode");
        player.Type("4321");
        player.Press("Confirm");
        player.OpenScreenTimeSetup();
        player.Press("Set Up");
        player.WaitFor(Target.Containing("cannot lock other programs"));
        player.Press("Videos");
        player.Press("Done");
        // With auto-approval on, bought minutes are ready at once; without it a parent would have
        // to hand them over first.
        player.Press("Auto-Approve Switch");
        player.WaitFor("Auto-Approve is ON");
        player.Check(Device.FamilyControls.Locked is ["Videos"]);
        player.Press("Close");
    }

    static void BuyAndSpendMinutes(Player player)
    {
        Offline(player, "balances", () => player.PressSign("Rewards"));
        player.PressSign("Rewards");
        // Thirty minutes at 2 coins each cost 60, which leaves 40 of the 100 coins.
        player.BuyReward(Cartoons, 30);
        player.WaitFor("Ready: 30 Minutes");
        player.Check(Me.Coins == 40);

        player.Press("Use");
        Offline(player, "screen-time-logs", () => player.Press("Use now"));
        // Nothing may be unlocked until the server has logged the minutes.
        player.Check(!Device.FamilyControls.HasActiveSession);
        player.Press("Use");
        // Ten of the thirty minutes are used, which leaves the 20 that are offered after the
        // restart.
        player.SetCount(10);
        player.Press("Use now");
        player.WaitFor("You now have access to your apps for 10 minutes");
        player.Press("Close");
    }

    static void ReadAndReply(Player player)
    {
        player.ArrangeQuest("Water the plants", coins: 12);
        Offline(player, "family-mails", () => player.PressSign("Mail"));
        player.PressSign("Mail");
        player.WaitFor("12 Coins to Collect!");
        player.Press("Collect");
        player.Press("Hooray!");
        player.WaitFor("No Coins to Collect!");
        player.WaitFor("1 Unread Message!");

        player.Press("Letters");
        player.Press(Letter);
        player.WaitFor("From: Grown-up");
        Offline(player, "redeem", () => player.Press("Package"));
        player.Press("Package");
        player.Press("Put it in my bag");
        player.Check(Me.GetAmountOfInventoryItem(SailorCap) == 1);

        player.Press("Write");
        player.Press(Target.Of<MailSelectCell>());
        player.Type(Reply);
        // Naming the method cuts off sending alone, and not the reading of mail on the same route.
        // The letter must survive the failure, as SEND MAIL is pressed again without typing.
        Offline(player, "POST /api/family-mails", () => player.Press("SEND MAIL"));
        player.Press("SEND MAIL");
        player.WaitFor("Message sent to Grown-up!");
        player.Press("Close");
        player.Press("Sent");
        player.WaitFor(Reply);
        player.Press("Close");
        player.WaitFor("No Unread Messages!");
        player.Press("Close");
    }

    static void ComeBack(Player player)
    {
        // The bonus and the offer take turns in the one dialog, whichever answer came first.
        player.Launch();
        for (var dialogs = 0; dialogs < 2; dialogs++)
        {
            player.Settle();
            if (player.Sees("Collect Bonus"))
            {
                player.Press("Collect Bonus");
                continue;
            }
            player.WaitFor("20 minutes total available");
            player.Press("Use now");
            // The ten minutes started before the restart are still running, so a second session is
            // refused and the 20 minutes stay unspent.
            player.WaitFor("There is already an ongoing session.");
            player.Press("Close");
        }
        // 40 coins after the purchase, 12 from the quest and 5 from the bonus make 57.
        player.WaitUntil(() => Me.Coins == 57);
        player.Check(!player.Sees("Daily Gifts") && player.Backend.Count("screen-time-logs") == 2);

        player.Minimise();
        // The day passes while the game is minimised, so it has to notice the new date on being
        // restored. By then the ten-minute session is over, and the offer that was refused before
        // can be accepted.
        player.Skip(TimeSpan.FromDays(1));
        player.Restore();
        // The gifts open last, and the offer waits behind them.
        player.TakeDailyGift();
        player.Press("Use now");
        player.WaitFor("Screen Time Activated!");
        player.Press("Close");
        player.Check(Me.GetAmountOfInventoryItem(BlueFlower) == 1 && Me.GetAmountOfInventoryItem(SailorCap) == 1);
    }

    /// <summary>Tries something while a route is out of reach, and reads the error.</summary>
    static void Offline(Player player, string route, Action attempt)
    {
        // The route stays away until the method returns, so the dialog is closed while still
        // offline and the caller's next press finds the backend back.
        using var away = player.Backend.Unreachable(route);
        attempt();
        player.WaitFor(Backend.NoAnswerText);
        player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
    }
}
