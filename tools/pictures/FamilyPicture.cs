/*
 * Follows a family's dealings between parent and child: the daily gift, letters, rewards bought
 * with coins, and the parent panel. Take runs it as one story, with Mail and ParentPanel as
 * chapters that close what they opened so that the signs can be pressed again. The parent's side
 * is played through commands and the server's rows, the child's through the screen.
 */
namespace Nuva.Tools;

sealed class FamilyPicture : Picture
{
    /// <summary>
    /// The reward is added, bought and looked up by this one title, so the text must match in all
    /// three places.
    /// </summary>
    const string Cartoons = "Saturday morning cartoons on the sofa";

    public override void Take(Player player)
    {
        player.Arrange(new() { Coins = 98765, GetsDailyGifts = true });
        // With two gifts already taken, the dialog opens partway through its run.
        player.OnServer(work =>
            work.Add(new Server.DailyGiftRow { ChildId = work.All<Server.ChildRow>().First().Id, Taken = 2 }));
        player.ArrangeQuest("Water the plants", coins: 120);
        player.LaunchSignedIn();
        player.Shot("daily gift", after: 1.5f);
        // The gift is on screen from launch, so it is taken before Mail presses any sign.
        player.TakeDailyGift();
        Mail(player);

        player.Parent("reward", "add", Cartoons, "--coins", "2", "--per", "minute");
        player.Parent("reward", "add", "Pocket money", "--coins", "50", "--per", "dollar");
        // Runs after the mail and both rewards have been added, so that the news they brought
        // already counts as seen.
        player.OnServer(work => work.All<Server.NotificationRow>().ToList().ForEach(news => news.ViewedAt = work.Now));
        player.PressSign("Rewards");
        player.BuyReward(Cartoons, 4);
        player.Press("Close");
        // The give command takes an id, which is known only once the reward exists. Single throws
        // if two rewards share the title.
        var cartoons = player.OnServer(work => work.All<Server.RewardRow>().Single(reward => reward.Title == Cartoons).Id);
        player.Parent("reward", "give", $"{cartoons}");
        player.PressSign("Rewards");
        player.Shot("rewards waiting", after: 2);
        player.Press("Close");
        ParentPanel(player);
        player.PressSign("Rewards");
        // No give command follows this purchase. ParentPanel has switched on auto-approval, so Use
        // can be pressed straight away.
        player.BuyReward(Cartoons, 120);
        player.Shot("rewards", after: 2);
        player.Press("Use");
        player.Shot("screen time");
    }

    /// <summary>
    /// Sends a letter with a gift, then reads it, unpacks it and drafts an answer without sending
    /// it.
    /// </summary>
    static void Mail(Player player)
    {
        player.Parent("mail", "send", "You were so kind to your sister today. I am very proud of you! 💛", "--gift", "Sailor Cap");
        player.PressSign("Mail");
        player.Shot("delivery");
        player.Press("Letters");
        player.Shot("inbox", after: 1);
        player.Press(Target.Containing("so kind"));
        player.Shot("letter");
        player.Press("Package");
        player.Shot("gift", after: 0.9f);
        player.Press("Put it in my bag");
        player.Press("Write");
        player.Shot("parents");
        player.Press(Target.Of<MailSelectCell>());
        player.Type("Thank you! Pip loves the hat.");
        player.Shot("draft");
        PressInTurn(player, "Back", "Back", "Close");

        // Opened while the server does not answer, the letter box says so where the letters would be, and fills itself in.
        using (player.Backend.Unreachable())
        {
            player.Press("Letters");
            player.WaitFor(Backend.NoAnswerText);
            player.Press("Close");
            player.WaitFor(Unanswered.FillsItselfText);
            player.Shot("letters waiting for the server");
        }
        // Waits outside the block, since the letters can arrive only when the server answers
        // again.
        player.WaitFor(Target.Containing("so kind"));
        PressInTurn(player, "Close", "Close");
    }

    /// <summary>
    /// Settles after each press, because the same caption can come twice in a row and the second
    /// must not hit the screen that is just leaving.
    /// </summary>
    static void PressInTurn(Player player, params string[] ways)
    {
        foreach (var way in ways)
        {
            player.Press(way);
            player.Settle();
        }
    }

    /// <summary>
    /// Sets up screen time rewards and turns on auto-approval, which the later purchase relies on.
    /// </summary>
    static void ParentPanel(Player player)
    {
        player.Press("Settings");
        player.Shot("settings");
        player.Press("Parent Panel");
        player.Press("Allow");
        player.Shot("parent panel options");
        player.Press("Screen Time Reward Setup");
        player.Press("Explorer");
        player.Press("Set Up");
        player.Press("Videos");
        player.Shot("picker");
        player.Press("Done");
        player.Press("Auto-Approve Switch");
        player.Shot("parent panel");
        // Two Close buttons are in play: this one belongs to the modal, and the next press closes
        // the settings beneath it.
        player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
        player.Press("Close");
    }
}
