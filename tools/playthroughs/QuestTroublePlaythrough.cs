namespace Nuva.Tools;

/// <summary>With the backend gone, refusing or muddled, the child is told, loses no work and no coins, and can go on.</summary>
sealed class QuestTroublePlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.ExpectError("api/");
        player.Arrange(new() { Coins = 100 });
        player.ClearQuests();
        player.Parent("quest", "add", "Diary", "--needs-note", "--needs-photo", "--routine", "morning");
        player.Parent("child", "set", "--morning-limit", "on");
        player.Parent("bonus", "5", "Just because");
        player.ArrangeQuest("First", 7);
        player.ArrangeQuest("Second", 20);
        player.LaunchSignedIn();

        // The board comes first, and the bonus waits its turn until the board has gone.
        player.WaitFor("Explorer's Quests");
        player.Check(!player.Sees("Just because"));
        KeepTheWork(player);
        CollectWhatCanBe(player);

        // The limit is met by now, but only the backend can say so.
        Failing(player, player.Backend.Unreachable("game-limits"), "Close", Backend.NoAnswerText);
        player.Press("Close");
        player.WaitUntilGone("Explorer's Quests");
        player.WaitFor("Just because");
        Failing(player, player.Backend.Unreachable("bonus-rewards"), "Collect Bonus", Backend.NoAnswerText);

        player.Restart(player =>
        {
            player.LaunchSignedIn();
            player.Press("Collect Bonus");
            player.WaitUntilGone("Just because");
            player.Check(Authentication.PlayingChild.Coins == 132 && player.CoinsOnServer == 132);
        });
    }

    static void Failing(Player player, IDisposable fault, Target press, string told)
    {
        using (fault)
        {
            player.Press(press);
            player.WaitFor(told);
            player.Settle();
        }
        player.Press("Close");
    }

    static void KeepTheWork(Player player)
    {
        player.Press("Close");
        player.WaitFor(Target.Containing("Just 1 more quest"));
        player.Press("Close");

        player.PressOnQuest("Diary", "Complete");
        player.Type("Dear diary");
        player.Press("Add Photo");
        player.Recorded.Cameras.ChosenFile = AppFiles.PathOf("pictures/welcome-news.png");
        player.Press("Choose");
        player.Press("Snap!");
        Failing(player, player.Backend.Unreachable("/complete/"), "Send", Backend.NoAnswerText);
        Failing(player, player.Backend.Garble("/complete/"), "Send", Backend.UnreadableText);

        // Waking up reloads the board behind the menu.
        using (player.Backend.Answer("bonus-rewards", """{"results": []}"""))
        {
            player.Minimise();
            player.Skip(TimeSpan.FromMinutes(1));
            player.Restore();
            player.Settle();
        }
        player.Press("Send");
        player.WaitFor(Target.Icon(Sprites.Hourglass));
        player.Check(player.Parent("review") is var waiting && waiting.Contains("Dear diary") && waiting.Contains(".jpg"));
    }

    static void CollectWhatCanBe(Player player)
    {
        Failing(player, player.Backend.Unreachable("status=rejected"), "Collect Coins", Backend.NoAnswerText);
        player.Check(!player.Sees("Nothing to collect yet"));
        player.Press("Close");
        player.Press("Collect Coins");
        player.Settle();

        var second = player.Find<QuestContainer>(card => card.ContainerInstance.RedeemableReward == 20)
            .ContainerInstance.RemoteId;
        Failing(player, player.Backend.Refuse($"/{second}/redeem/", "Not now."), "Collect All", "Not now.");
        player.WaitFor("107");
        player.Check(!player.Sees("First"));

        var sent = player.Backend.Count("/redeem/");
        using (player.Backend.Hold("/redeem/"))
        {
            var card = player.Find<QuestContainer>(card => card.Owner.GetInParents<QuestCollectMenu>() is not null);
            card.OnCompleteButton();
            card.OnCompleteButton();
        }
        player.WaitFor("YOU COLLECTED 20 COINS!");
        player.WaitFor("127");
        player.Check(player.Backend.Count("/redeem/") == sent + 1);
        player.Press("Hooray!");
        player.WaitFor("Explorer's Quests");
        player.Settle();
    }
}
