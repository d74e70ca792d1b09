using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva.Tools;

sealed class QuestsPicture : Picture
{
    const string Longest = "Put all the clean washing away in the right drawers, please!";

    public override void Take(Player player)
    {
        player.Arrange(new() { Coins = 1250 });
        player.Parent("child", "set", "--name", "Maximiliana");
        player.Parent("quest", "add", Longest, "--coins", "1000", "--routine", "night", "--reminder", "19:30",
            "--difficulty", "hard", "--skill", "teamwork", "--needs-note", "--needs-photo", "--description",
            "Socks go at the top, and jumpers at the bottom.");
        player.ArrangeQuest("Feed the cat", 15);
        player.ArrangeQuest("Practise the piano", 185, reviewNote: "That sounded beautiful!");
        player.ArrangeQuest("Water the plants", 10, Status.Rejected, "They are still dry. We can do it together tomorrow.");
        player.Parent("bonus", "25", "For being so brave at the dentist");
        player.LaunchSignedIn();
        player.WaitFor("Collect Bonus");
        player.Shot("bonus");
        player.Press("Collect Bonus");
        player.Settle();
        ShowBubble(player);
        ShowBoard(player);
        ShowCompleting(player);
        ShowCollecting(player);
        ShowLongMessage(player);
        ShowOffline(player);
    }

    static void ShowBubble(Player player)
    {
        var bubble = ParentMessageTemplates.Bubble.Instantiate(player.Find<UIManager>().Canvas.Owner)
            .Require<ParentAvatarMessageUIBehaviour>();
        bubble.SetPosition(Vector3.Up);
        bubble.SetText("Grown-up: I saw how kind you were to your little brother today, and I am so proud of you!");
        player.Shot("parent's bubble", after: 3);
        bubble.Despawn();
    }

    static void ShowBoard(Player player)
    {
        player.OpenQuestBoard();
        player.Shot("board", after: 2);
        player.PressOnQuest("Brush your teeth", "Complete");
        player.PressOnQuest("Tidy up your toys", "Complete");
        player.Shot("stamped", after: 0);
        ShowApproved(player, "Tidy up your toys");
        player.Press("Skills");
        player.Shot("skills", after: 1);
        player.Press(Target.Named("Quests").In("Quest Board"));
        player.Press(Target.Of<QuestDateContainerBehaviour>(day => day.DateOffset == 0));
        player.Shot("calendar", after: 1);
        player.Press(Target.Of<QuestDateContainerBehaviour>(day => day.DateOffset == 1));
        player.Shot("tomorrow", after: 1);
        player.Resize(1024, 768);
        player.Shot("narrow");
        player.ResizeBack();
        player.OpenQuestBoard();
        player.ScrollTo("Feed the cat");
        player.Shot("wish and done");
    }

    /// <summary>The grown-up approves while the board is open: the card's stamp stops saying that it is being checked.</summary>
    static void ShowApproved(Player player, string title)
    {
        player.Review("approve", title);
        var board = player.Find<UIManager>().QuestBoardMenu;
        player.WaitLive(() => board.Cards.Any(card => card.ContainerInstance.Series.Title == title
            && card.ContainerInstance.QuestStatus == Status.Verified));
        player.Settle();
        player.ScrollTo(title);
        player.Shot("approved while open", after: 1);
        player.Find<UIManager>().QuestBoardMenu.ResetScrollPosition();
    }

    static void ShowCompleting(Player player)
    {
        player.PressOnQuest("Read a book", "Start");
        player.Press(Target.Named("Secondary Button"));
        player.Skip(TimeSpan.FromMinutes(3));
        player.Shot("timer");
        player.Press("Close");
        player.PressOnQuest(Longest, "Face");
        player.Shot("details");
        player.PressOnQuest(Longest, "Complete");
        player.Shot("note and photo");
        player.Press("Add Photo");
        player.Shot("no camera");
        player.DropFile(AppFiles.PathOf("pictures/welcome-news.png"));
        player.Press("Snap!");
        player.Fill("Note Field", "I even matched the socks!");
        player.Shot("filled in");
        player.Press("Close");
    }

    static void ShowCollecting(Player player)
    {
        player.Press("Collect Coins");
        player.Shot("collect board");
        player.Press("Collect All");
        player.Shot("burst", after: 0.75f);
        player.Shot("deposit", after: 0.75f);
        player.WaitFor("Hooray!");
        player.Shot("raining", after: 1);
        player.Shot("pile", after: 3.5f);
        player.Press("Hooray!");
        player.Find<UIManager>().QuestCollectMenu.OnOpen();
        player.Shot("nothing to collect");
    }

    /// <summary>As long a message as a grown-up may send: the bubble scrolls down through it as it is spoken.</summary>
    static void ShowLongMessage(Player player)
    {
        player.Find<UIManager>().QuestCollectMenu.OnClose();
        player.Parent("message", "What a week! You made your bed, brushed your teeth and fed the cat every morning without "
            + "being asked. Grandma says you may choose the film on Saturday, and she will bring the popcorn. So proud of you!");
        player.OpenQuestBoard();
        var words = player.Find<QuestBoardDialogueBoxBehaviour>().dialogueText;
        player.WaitUntil(() => words.Text.EndsWith("So proud of you!", StringComparison.Ordinal));
        player.Shot("long message", after: 1);
        player.Wait(8);
        player.Shot("long message spoken", after: 0);
        player.Press("Close");
    }

    /// <summary>
    /// The board asks for the day's quests and the wishes at once; both fail, and the dialog says so once. Once it has gone,
    /// the board says so where the quests would be.
    /// </summary>
    static void ShowOffline(Player player)
    {
        using var outage = player.Backend.Unreachable();
        player.OpenQuestBoard();
        player.WaitFor(Backend.NoAnswerText);
        player.Shot("board offline");
        player.Press("Close");
        player.WaitFor(Unanswered.FillsItselfText);
        player.Shot("board waiting for the server");
    }
}
