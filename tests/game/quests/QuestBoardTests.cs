/*
 * Drives the quest board, the collect board, the completion menu and the camera modal through a
 * player at home, and checks what cards and buttons show as statuses change. The board tests clear
 * the quests before arranging their own, because cards are matched by status or title and
 * leftovers would upset the match. CardsOn picks the cards under one kind of menu, and Labels
 * turns them into a map from status to button text that can be held against the Buttons table. A
 * parent's answer arrives while a board is open, so those tests poll with WaitLive before they
 * assert.
 */
using Nuva.Tools;
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva.Game.Tests;

public sealed class QuestBoardTests
{
    // What each card's button says on the quest board, and on the collect board; null where it has none.
    static readonly (Status Status, string? OnBoard, string? OnCollectBoard)[] Buttons =
    [
        (Status.Open, "Complete", null),
        (Status.Retry, "Retry", null),
        (Status.Completed, null, null),
        (Status.Verified, null, "Collect"),
        (Status.Redeemed, null, null),
        (Status.Rejected, "Rejected!", "Okay"),
        (Status.RejectedViewed, "Rejected!", null),
        (Status.Skipped, "Skipped!", null),
    ];

    /// <summary>
    /// Both boards use the same kind of card and can be open together, so a card is told apart by
    /// the menu found among its parents.
    /// </summary>
    static QuestContainer[] CardsOn<TMenu>() where TMenu : QuestMenu =>
        [.. Scenes.FindAll<QuestContainer>().Where(card => card.Owner.GetInParents<TMenu>() is not null)];

    // A label that cannot be pressed is marked with "!", which no button of a card says.
    static Dictionary<Status, string?> Labels(IEnumerable<QuestContainer> cards) => cards.ToDictionary(
        card => card.ContainerInstance.QuestStatus,
        card => !card.button.Owner.ActiveSelf ? null
            : card.buttonText.Text + (card.button.Owner.Require<UiButton>().Interactable ? "" : "!"));

    [Fact]
    public void EachStatusGivesItsButtonOnEachBoard() => FreshGame.AtHome(player =>
    {
        // Labels keys cards by status, and ToDictionary throws on a repeated key, so the board may
        // hold no more than one quest of each status.
        player.ClearQuests();
        foreach (var (status, _, _) in Buttons)
            player.ArrangeQuest($"{status}", 5, status);
        player.OpenQuestBoard();
        // Dictionaries are compared without regard to order, so a missing card, an extra one or a
        // wrong label fails. "Rejected!" here means a visible button that reads "Rejected" and
        // cannot be pressed.
        Assert.Equal(Buttons.ToDictionary(row => row.Status, row => row.OnBoard), Labels(CardsOn<QuestBoardMenu>()));

        player.Find<UIManager>().QuestCollectMenu.OnOpen();
        player.Settle();
        // Only Verified and Rejected have a label in this column, so the comparison also proves
        // that the other six statuses get no card on the collect board.
        Assert.Equal(
            Buttons.Where(row => row.OnCollectBoard is not null).ToDictionary(row => row.Status, row => row.OnCollectBoard),
            Labels(CardsOn<QuestCollectMenu>()));
    });

    // A card's stamp says what the quest is now: the parent's answer reaches a board that is open, and a card configured
    // again with another status is worded again.
    [Fact]
    public void AQuestApprovedWhileTheBoardIsOpenNoLongerSaysItIsBeingChecked() => FreshGame.AtHome(player =>
    {
        player.ClearQuests();
        player.Parent("quest", "add", "Sweep the floor", "--coins", "9");
        player.OpenQuestBoard();
        player.PressOnQuest("Sweep the floor", "Complete");
        var board = player.Find<UIManager>().QuestBoardMenu;
        // Looked up afresh on each call, so that a card replaced by a rebuilt list is not held on
        // to. It gives null while there is no card and throws if there are two.
        QuestContainer? Shown() =>
            CardsOn<QuestBoardMenu>().SingleOrDefault(card => card.Owner.GetInParents<UiScrollView>() is not null);
        QuestContainer Card() => Shown() ?? throw new InvalidOperationException("No card is on the board.");
        string Stamp() => Card().completedTextArea.Require<QuestContainerCompleteStampEffectBehaviour>().text.Text;
        // Made only to read its lists of words, so that the expected texts come from the behaviour
        // itself. The members set to null are not used by this test.
        var waiting = new QuestContainerCompleteStampEffectBehaviour { text = null!, frame = null!, icon = null! };
        // The stamp puts its text in square brackets, so a word such as "Done" is expected as
        // "[Done]".
        string[] Words(string[] texts) => [.. texts.Select(text => $"[{text}]")];
        Assert.Contains(Stamp(), Words(waiting.inReviewTexts));

        player.Review("approve", "Sweep");
        // Shown() may be null while the list changes; null is not equal to Verified, so the wait
        // simply goes on.
        player.WaitLive(() => board.collectButtonObj.ActiveSelf && Shown()?.ContainerInstance.QuestStatus == Status.Verified);
        player.Settle();
        Assert.Contains(Stamp(), Words(waiting.completeTexts));
        Assert.True(Card().completedTextArea.ActiveInTree);

        var card = Card();
        // The stamp now has its finished words, so Completed must bring the review words back and
        // Redeemed must replace them again. A stamp worded only the first time its card is
        // configured would fail at the first step.
        foreach (var (status, words) in
            new[] { (Status.Completed, waiting.inReviewTexts), (Status.Redeemed, waiting.completeTexts) })
        {
            card.ContainerInstance.QuestStatus = status;
            card.ConfigureContainerWithInstance(card.ContainerInstance, board);
            Assert.Contains(Stamp(), Words(words));
        }
    });

    // The collect board follows the parent's answers as they are pushed, as the quest board does: each card comes as it is
    // answered, with nothing closed and opened again.
    [Fact]
    public void TheOpenCollectBoardTakesInEachAnswerAsTheParentGivesIt() => FreshGame.AtHome(player =>
    {
        player.ClearQuests();
        player.Parent("quest", "add", "Sweep the floor", "--coins", "9");
        player.Parent("quest", "add", "Water the plants", "--coins", "4");
        player.OpenQuestBoard();
        player.PressOnQuest("Sweep the floor", "Complete");
        player.PressOnQuest("Water the plants", "Complete");
        player.Find<UIManager>().QuestCollectMenu.OnOpen();
        player.Settle();
        // Both quests are completed but unanswered, so the board starts empty, and each card seen
        // later must have come while it was open.
        Assert.Empty(CardsOn<QuestCollectMenu>());
        // SequenceEqual heeds order, so both sides are sorted by status. The whole set is
        // compared: an extra or missing card keeps the wait going.
        bool Shows(params (Status, string?)[] cards) =>
            Labels(CardsOn<QuestCollectMenu>()).OrderBy(card => card.Key).SequenceEqual(cards.ToDictionary().OrderBy(card => card.Key));

        player.Review("approve", "Sweep");
        player.WaitLive(() => Shows((Status.Verified, "Collect")), "the approved quest came to the collect board");
        player.Review("reject", "Water");
        player.WaitLive(() => Shows((Status.Verified, "Collect"), (Status.Rejected, "Okay")), "the rejected one came too");
    });

    // An answer that comes while a timer runs on another card is not shown by rebuilding the list under it: it waits until
    // the timer has gone, and shows then.
    [Fact]
    public void AnAnswerThatComesWhileATimerRunsShowsOnceItHasGone() => FreshGame.AtHome(player =>
    {
        player.ClearQuests();
        player.Parent("quest", "add", "Sweep the floor", "--coins", "9");
        player.Parent("quest", "add", "Brush your teeth", "--timer", "1");
        player.OpenQuestBoard();
        player.PressOnQuest("Sweep the floor", "Complete");
        var board = player.Find<UIManager>().QuestBoardMenu;
        // Exists is asked first, so that the quest of a card that has gone is not read.
        QuestContainer? Sweeping() =>
            board.Cards.SingleOrDefault(card => card.Exists() && card.ContainerInstance.Series.Title == "Sweep the floor");
        player.PressOnQuest("Brush your teeth", "Start");
        player.WaitFor("01:00");
        // The cards themselves are kept, not their titles, so that a list rebuilt with the same
        // quests can still be noticed.
        var cards = board.Cards.Where(card => card.Exists()).ToArray();

        // Counted before the answer, so that a fetch set off by it would show as a higher number
        // below.
        var asked = player.Backend.Count("quest-instances/assigned/");
        player.Review("approve", "Sweep");
        // The breadcrumb shows that the answer has reached the game. Without this wait the checks
        // below could pass merely because nothing had arrived, and the second after it gives an
        // unwanted rebuild time to happen.
        player.WaitLive(() => BreadcrumbsConductor.BreadcrumbValue(BreadcrumbsConductor.BreadcrumbKey.QuestBoard));
        player.Wait(1);
        Assert.Equal(cards, board.Cards.Where(card => card.Exists()));
        Assert.Equal(Status.Completed, Sweeping()?.ContainerInstance.QuestStatus);
        Assert.Equal(asked, player.Backend.Count("quest-instances/assigned/"));

        player.Press("Close");
        // The parent does nothing more here, so the approval must come from the answer that was
        // held back.
        player.WaitLive(() => Sweeping() is { ContainerInstance.QuestStatus: Status.Verified }, "the approval showed");
    });

    [Fact]
    public void AnEmptyDaySaysSoAndLeavesTheCollectButtonAsItWas() => FreshGame.AtHome(player =>
    {
        player.ClearQuests();
        // A quest arranged without a status is Verified, which is what brings up the collect
        // button awaited below.
        player.ArrangeQuest("Walk the dog", 6);
        player.OpenQuestBoard();
        player.WaitFor("Collect Coins");

        // Answering the wish closes its dialog and takes its card away.
        player.Press("Read");
        player.Press("Reject");
        player.Settle();
        Assert.False(player.Sees("Pip has a wish!") || player.Sees("I wish for you to..."));

        // Counted after the wish is answered, so that only requests made by changing the day can
        // raise it.
        var (board, asked) = (player.Find<UIManager>().QuestBoardMenu, player.Backend.Count("quest-instances/stats/"));
        // A tap anywhere ends the parent's words, the next sends them away, and the calendar is back.
        player.PressAt(player.PointOf("Completed"));
        player.Settle();
        player.PressAt(player.PointOf("Completed"));
        foreach (var offset in new[] { 0, -1 })
        {
            player.Press(Target.Of<QuestDateContainerBehaviour>(day => day.DateOffset == offset));
            player.Wait(1);
        }
        player.WaitFor("Yesterday");
        player.Settle();
        // The day shown has no cards, yet the collect button stays, because the approved quest of
        // the other day is still waiting.
        Assert.Equal((0, true, true), (board.Cards.Count, board.noQuestsDisplayObject.ActiveSelf, board.collectButtonObj.ActiveSelf));
        Assert.Equal(asked, player.Backend.Count("quest-instances/stats/"));
    });

    [Fact]
    public void TheCompletionMenuSaysWhatIsMissingAndSendsNothingUntilItIsThere() => FreshGame.AtHome(player =>
    {
        player.ClearQuests();
        player.Parent("quest", "add", "Diary", "--needs-note", "--needs-photo");
        player.OpenQuestBoard();
        player.PressOnQuest("Diary", "Complete");

        // The message names just what is missing: both things at this press, and only the photo
        // once the note has been typed.
        player.Press("Send");
        player.WaitFor("Please enter a note and upload a photo before completing.");
        player.Press("Close");
        player.Press("Note Field");
        player.Type("Dear diary");
        player.Press("Send");
        player.WaitFor("Please upload a photo before completing.");
        player.Press("Close");
        // Two presses of Send have made no request, and the note has outlived the messages shown
        // over it.
        Assert.Equal(0, player.Backend.Count("/complete/"));
        Assert.True(player.Sees("Dear diary"));
    });

    [Fact]
    public void TheCameraTakesOneWebcamAtTheBackAndOneAtTheFront() => FreshGame.AtHome(player =>
    {
        var (cameras, modal) = (player.Recorded.Cameras, player.Find<UIManager>().QuestBoardMenu.TakePictureModal);
        var view = Texture.Paint(8, 8, _ => Color.White);
        cameras.PlugIn(view);
        modal.OnOpen();
        player.Settle();
        // A lone front camera leaves nothing to switch to, so the button is hidden. Its picture
        // has an X scale of 1, where the back camera's has -1.
        Assert.Equal((false, 1f, 1), (modal.switchCameraButton.ActiveSelf, modal.cameraDisplay.Owner.LocalScale.X, cameras.Running));

        // Two at the front and one at the back: the back one first, then the first front one, then back again.
        modal.OnClose();
        cameras.PlugIn(view, isFrontFacing: false);
        cameras.PlugIn(view);
        modal.OnOpen();
        player.Settle();
        List<float> scales = [modal.cameraDisplay.Owner.LocalScale.X];
        for (var i = 0; i < 2; i++)
        {
            modal.SwitchCameras();
            player.Settle();
            scales.Add(modal.cameraDisplay.Owner.LocalScale.X);
        }
        Assert.True(modal.switchCameraButton.ActiveSelf);
        // The second front camera is skipped: stepping through all three would give -1, 1, 1
        // instead.
        Assert.Equal([-1f, 1, -1], scales);
        modal.OnClose();
        // Closing has to stop the webcam as well as hide the picture.
        Assert.Equal(0, cameras.Running);
    });

    [Fact]
    public void WithNoWebcamAndNoFileDialogTheCameraClosesAtOnce() => FreshGame.AtHome(player =>
    {
        var modal = player.Find<UIManager>().QuestBoardMenu.TakePictureModal;
        player.Recorded.Cameras.CanChoosePicture = false;
        modal.OnOpen();
        // Called before any frame has settled, so switching must cope with having no webcam at
        // all.
        modal.SwitchCameras();
        player.Settle();
        Assert.False(modal.IsOpen);
    });

    [Fact]
    public void ACollectedQuestTrainsOnlyItsOwnSkillByItsDifficulty() => FreshGame.AtHome(_ =>
    {
        var stats = Authentication.PlayingChild.PlayerStats!;
        double[] Experience() => [.. Enum.GetValues<Skill.Key>().Select(key => stats[key].Experience)];
        var before = Experience();
        new QuestInstance { Series = new() { AssociatedSkill = Skill.Key.Focus, QuestDifficulty = QuestSeries.Difficulty.Case.Hard } }
            .RewardSkillExperience();
        // A quest without a skill must train nothing; if it fell back on some skill, that entry
        // would be 300 too high.
        new QuestInstance { Series = new() { QuestDifficulty = QuestSeries.Difficulty.Case.Hard } }.RewardSkillExperience();
        // A hard quest is worth 300, so Focus at 20 would become 320 while the other skills keep
        // their values exactly.
        Assert.Equal(
            [.. Enum.GetValues<Skill.Key>().Select((key, i) => before[i] + (key == Skill.Key.Focus ? 300 : 0))], Experience());
    });
}
