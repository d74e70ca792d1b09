using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva.Tools;

sealed partial class WeekPlaythrough
{
    const float Full = 0.9f;

    /// <summary>The game was left open overnight.</summary>
    static void BeginDay(Player player)
    {
        player.Minimise();
        player.Skip(TimeSpan.FromDays(1));
        player.Restore();
        DailyRound(player);
    }

    /// <summary>Closes the game for the night, and the household's server with the computer it runs on.</summary>
    static void Sleep(Player player, Action<Player> tomorrow) => player.Restart(player =>
    {
        player.Home.RestartServer();
        player.Skip(TimeSpan.FromDays(1));
        tomorrow(player);
    });

    static void DailyRound(Player player)
    {
        ComeIn(player);
        DoChores(player);
        Care(player);
    }

    /// <summary>Answers whatever greets the child in the care room.</summary>
    static void ComeIn(Player player)
    {
        player.WaitForScene(SceneNames.CareRoom);
        Dismiss(player);
    }

    /// <summary>Answers what has opened by itself: the news, a gift, a level gained, a shelf unlocked. Never an error.</summary>
    static void Dismiss(Player player)
    {
        for (player.Wait(1); UIManager.Instance is { HasOpenMenu: true }; player.Wait(1))
        {
            player.Check(!player.Sees("Error"));
            if (player.Sees(FamilyLink.TodaysGift))
                player.TakeDailyGift();
            else
                player.Press(Array.Find(["Continue", "Okay"], word => player.Sees(word)) ?? "Close");
            player.Settle();
        }
    }

    static void GoHome(Player player)
    {
        player.Press("Home");
        ComeIn(player);
    }

    static void OpenTheWelcomeLetter(Player player)
    {
        player.PressSign("Mail");
        foreach (var step in (Target[])["Letters", Target.Of<LetterButton>(), "Package", "Put it in my bag"])
            player.Press(step);
        player.Settle();
        Dismiss(player);
    }

    static void BuyAStory(Player player)
    {
        player.PressSign("Rewards");
        player.BuyReward("An extra bedtime story");
        player.WaitFor("Own: 1");
        Dismiss(player);
        player.Parent("reward", "give", "1");
    }

    static void DoChores(Player player)
    {
        var coins = Me.Coins;
        player.Press(((Target)"Quests").In(Target.Of<NavApp>()));
        player.Settle();
        var chores = Scenes.FindAll<QuestContainer>().ConvertAll(card => card.ContainerInstance)
            .FindAll(quest => quest.QuestStatus == Status.Open);
        foreach (var quest in chores)
            DoChore(player, quest.Series);

        foreach (var line in player.Parent("review").Split('\n').Skip(1))
            player.Parent("approve", line.Split(' ')[0]);
        player.Press("Collect Coins");
        player.Press("Collect All");
        player.Press("Hooray!");
        Dismiss(player);
        var earned = chores.Sum(quest => quest.RedeemableReward);
        player.Check(earned >= 35 && Me.Coins == coins + earned && Me.Coins == player.CoinsOnServer, "the day's quests paid");
    }

    static void DoChore(Player player, QuestSeries chore)
    {
        player.PressOnQuest(chore.Title, chore.TimerLength is null ? "Complete" : "Start");
        if (chore.TimerLength is not { } length)
            return;

        player.Press("Secondary Button");
        player.Skip(length);
        player.WaitFor("Time's Up!");
        player.Press("Main Button");
        player.Settle();
    }

    static void Care(Player player)
    {
        player.OpenCareView();
        Meet(() => Friend.Hunger, Feed);
        Meet(() => Friend.Dirtiness, () => player.Wash(strokes: 70));
        Meet(() => Friend.Trust, () => player.Pet());
        player.Press("Back");
        player.Wait(1);

        void Meet(Func<Stat> need, Action care)
        {
            for (var tries = 0; need().Percentage < Full; tries++)
            {
                player.Check(tries < 10, "care met the need");
                care();
                // A Vevod that gains a level dances before the dialog comes.
                player.WaitUntil(() => NavigationCanvas.Instance is { Mask.IsOn: false } || player.Sees("Continue"));
                Dismiss(player);
            }
        }

        void Feed()
        {
            if (player.Sees("Get Food"))
            {
                player.Press("Get Food");
                player.Press("Jumpkin Pie");
                player.Press("Confirm");
                player.WaitFor("+1");
                Dismiss(player);
            }
            player.Feed();
        }
    }
}
