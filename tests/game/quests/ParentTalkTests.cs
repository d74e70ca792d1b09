/*
 * Checks how the parent appears to the child: the words in the quest board's dialogue box, the
 * names and avatar, the speech bubble over the figure, and the skill bars on the same board. The
 * dialogue box keeps its untyped words in the markup behind a hiding tag, and Shown and IsWhole
 * read that markup to tell how far the typing has come. Many steps depend on frames, so moving a
 * Frames or Settle call can change what a later assertion sees. Changes by the parent are made
 * while the game runs, to show that they arrive without a restart.
 */
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class ParentTalkTests
{
    /// <summary>
    /// One possible message per line. The tests accept whichever line is picked.
    /// </summary>
    static readonly string[] supportive = File.ReadAllLines(AppFiles.PathOf("ParentAvatarSupportiveMessages.txt"));

    /// <summary>
    /// Cuts the markup at the tag that starts the hidden rest. With "Hi" typed out of "Hi there",
    /// only "Hi" stands before it.
    /// </summary>
    static string Shown(QuestBoardDialogueBoxBehaviour box) => box.dialogueText.Markup.Split("<color=#000000>")[0];

    /// <summary>
    /// Typing is done when nothing follows the hiding tags. The length check keeps a box without
    /// words from counting as finished.
    /// </summary>
    static bool IsWhole(QuestBoardDialogueBoxBehaviour box) =>
        box.dialogueText.Text.Length > 0
        && box.dialogueText.Markup.EndsWith("<color=#000000><alpha=#00>", StringComparison.Ordinal);

    // The board's title is no button, so a press there is a press on nothing in particular.
    static void PressAside(Player player) => player.PressAt(player.PointOf(Target.Containing("'s Quests")));

    [Fact]
    public void TheBoardsParentFirstSaysTheirMessageAndLaterWordsOfEncouragement() => FreshGame.AtHome(player =>
    {
        // Sent before the board opens, so that it is the first thing the parent says there.
        player.Parent("message", "Well done today!");
        player.OpenQuestBoard();
        var box = player.Find<UIManager>().QuestBoardMenu.dialogueBehaviour;
        player.WaitUntil(() => box.dialogueText.Text == "Well done today!");

        player.PressOnQuest("Brush your teeth", "Complete");
        player.WaitUntil(() => box.IsActive && supportive.Contains(box.dialogueText.Text));
    });

    [Fact]
    public void NamesThatAParentChangesReachTheRunningGamesBoard() => FreshGame.AtHome(player =>
    {
        player.Press("Quests");
        player.WaitFor("Explorer's Quests");
        player.WaitFor("Grown-up");
        // The board is closed before the names change, so this test covers the next opening; the
        // one after it covers a board left open.
        player.Press(Target.Named("Close").In(Target.Of<QuestBoardMenu>()));
        player.WaitUntilGone("Explorer's Quests");

        player.Parent("child", "set", "--name", "Mia");
        player.Parent("set", "--nickname", "Mum");
        // Reopening waits until the running game holds both names, so a board that still shows the
        // old ones is at fault and not early.
        player.WaitUntil(() => Authentication.LoggedInParentNickname == "Mum" && Authentication.PlayingChild.FirstName == "Mia");
        player.Press("Quests");
        player.WaitFor("Mia's Quests");
        player.WaitFor("Mum");
        Assert.False(player.Sees("Grown-up"));
    });

    [Fact]
    public void NamesThatAParentChangesWhileTheBoardIsOpenShowThereAtOnce() => FreshGame.AtHome(player =>
    {
        player.Press("Quests");
        player.WaitFor("Explorer's Quests");
        player.WaitFor("Grown-up");

        player.Parent("child", "set", "--name", "Mia");
        player.Parent("set", "--nickname", "Mum");
        // Nothing is pressed between the change and this wait, so the open board has to renew its
        // labels by itself.
        player.WaitFor("Mia's Quests");
        player.WaitFor("Mum");
        Assert.False(player.Sees("Explorer's Quests"));
        Assert.False(player.Sees("Grown-up"));
    });

    // The avatar is shown where the nickname is, and reaches a running game the same way: the open board's portrait turns
    // into the new one with no new greeting, and the plaza's figure gives way to it.
    [Fact]
    public void AnAvatarThatAParentPicksTakesTheOldOnesPlaceAtOnce() => FreshGame.AtHome(player =>
    {
        // Instances carry "(Clone)" after the template's name; removing it leaves a name to
        // compare. No figure gives null.
        static string? Look(ParentFigure? figure) => figure?.Owner.Name.Replace("(Clone)", "");
        // Only figures active in the tree count, so a hidden one does not spoil the comparison.
        static string?[] Standing(Func<ParentFigure, bool> where) =>
            [.. Scenes.FindAll<ParentFigure>().Where(figure => figure.Owner.ActiveInTree && where(figure)).Select(Look)];
        static string?[] OnThePlaza() => Standing(figure => figure.Owner.GetInParents<SpawnParentAvatar>() is not null);

        player.Parent("set", "--avatar", "dozededore");
        player.OpenQuestBoard();
        var box = player.Find<UIManager>().QuestBoardMenu.dialogueBehaviour;
        player.WaitUntil(() => Look(box.Speaker) == "Dozededore" && box.dialogueText.Text.Length > 0);
        var greeting = box.dialogueText.Text;
        player.Parent("set", "--avatar", "vezi_rovu");
        player.WaitLive(() => Look(box.Speaker) == "VeziRovu", "the board's portrait took the new avatar");
        // The list must hold exactly one name: a portrait left over from the old avatar would fail
        // here, not only a missing new one.
        Assert.Equal(["VeziRovu"], Standing(figure => figure.Owner.GetInParents<DisplayCamera>() is not null));
        Assert.Equal(greeting, box.dialogueText.Text);
        player.Press(Target.Named("Close").In(Target.Of<QuestBoardMenu>()));

        player.GoToPlaza();
        // The pattern matches a list of one element, so the wait goes on while two figures stand
        // there or none.
        player.WaitUntil(() => OnThePlaza() is ["VeziRovu"]);
        player.Parent("set", "--avatar", "zodovovu");
        player.WaitLive(() => OnThePlaza() is ["Zodovovu"], "the plaza's figure gave way to the new avatar");
    });

    [Fact]
    public void ThePartShownEndsAtABlankOrAVowelAndTapsHurryThenCloseEvenWithNothingToSay() => FreshGame.AtHome(player =>
    {
        player.OpenQuestBoard();
        var board = player.Find<UIManager>().QuestBoardMenu;
        var box = board.dialogueBehaviour;
        player.WaitUntil(() => IsWhole(box));
        // The text is already whole, so this single press closes the box and brings the calendar
        // back.
        PressAside(player);
        player.WaitUntil(() => !box.IsActive && board.questCalendarParentObj.ActiveInTree);

        board.dialogueBehaviour.Owner.SetActive(true);
        (box.textParseSpeed, box.vowelParsing) = (6, true);
        box.LoadNewText("Hi there");
        player.Frames(1);
        List<string> parts = [];
        player.WaitUntil(() =>
        {
            // The condition runs many times while one part is on show, so a part is added only
            // when it differs from the last.
            if (parts.LastOrDefault() != Shown(box))
                parts.Add(Shown(box));
            return IsWhole(box);
        });
        // Each part stops just before the next blank or vowel: H, i, " th", "er", "e". The blank
        // is therefore typed together with the letters after it.
        Assert.Equal(["", "H", "Hi", "Hi th", "Hi ther", "Hi there"], parts);

        box.textParseSpeed = 1;
        box.LoadNewText("One quest at a time, and every one is a step.");
        player.Frames(2);
        // Pressing Speak is not a press aside: it must not hurry the typing, so the text has to be
        // unfinished one frame later.
        player.Press(Target.Named("Speak").In("Parent's Words"));
        player.Frames(1);
        Assert.False(IsWhole(box));
        player.Settle();
        // With words still to come, the first press shows the whole sentence and leaves the box
        // up; the second one closes it.
        PressAside(player);
        player.Frames(1);
        Assert.True(box.IsActive);
        Assert.Equal("One quest at a time, and every one is a step.", Shown(box));
        PressAside(player);
        player.WaitUntil(() => !box.IsActive && board.questCalendarParentObj.ActiveInTree);

        // A file that cannot be read leaves nothing to say, and the next press puts the box away.
        box.Owner.SetActive(true);
        player.ExpectError("Nowhere.txt File Missing");
        // The conductor runs the load, with LoadNewText as the callback for what was read. The box
        // has to end up empty and still close with a single press.
        RoutineConductor.Run(box.LoadText("Nowhere.txt", box.LoadNewText));
        player.Frames(1);
        Assert.Equal("", box.dialogueText.Text);
        PressAside(player);
        player.WaitUntil(() => !box.IsActive);
    });

    [Fact]
    public void EachOpeningOfTheSkillsTabFillsTheBarsFromEmptyToTheProgressInTheirLevel() => FreshGame.AtHome(player =>
    {
        player.OpenQuestBoard();
        // This amount of experience lies halfway through its level, hence the 0.5 expected below.
        // Kindness is left alone and must stay at 0.
        Authentication.LoggedInChild!.PlayerStats!.Focus.Experience = 172.5;
        var tab = player.Find<UIManager>().QuestBoardMenu.pages.Skills;
        var (focus, kindness) = (tab.childSkillSliderFocus, tab.childSkillSliderKindness);
        // The foreground's X offset is the margin on both sides, so a full bar is the background's
        // width less twice that offset: 190 for a width of 200 and an offset of 5.
        float Fill(QuestBoardChildSkillsSliderBehaviour bar) =>
            bar.sliderForegroundImageRectTransform.SizeDelta.X
            / (bar.sliderBackgroundImg.Rect.Size.X - 2 * bar.sliderForegroundImageRectTransform.AnchoredPosition.X);

        // The second round shows that the bar starts from empty again. Left at 0.5 from the first,
        // it would fail the range check after one frame.
        for (var opening = 0; opening < 2; opening++)
        {
            player.Press("Skills");
            player.Frames(1);
            Assert.InRange(Fill(focus), 0.01f, 0.2f);
            player.Wait(1.5f);
            Assert.Equal(0.5f, Fill(focus), 0.001f);
            Assert.Equal(0, Fill(kindness));
            // Leaves the Skills tab, so that the next press opens it anew.
            player.Press(Target.Named("Quests").In("Quest Board"));
        }
    });

    [Fact]
    public void TheSpeechBubbleWaitsWithDotsThenTypesItsWordsIntoAFittingBubbleAndShrinksAway() => FreshGame.AtHome(player =>
    {
        var canvas = player.Find<UIManager>().Canvas.Owner;
        var bubble = ParentMessageTemplates.Bubble.Instantiate(canvas).Require<ParentAvatarMessageUIBehaviour>();
        List<string> shown = [];
        // No text has been set yet, so these frames record only what the bubble shows while it
        // waits.
        for (var frame = 0; frame < 75; frame++, player.Frames(1))
        {
            if (shown.LastOrDefault() != bubble.textUI.Text)
                shown.Add(bubble.textUI.Text);
        }
        // The dots grow one at a time and then begin again from nothing. Only the first five
        // changes are compared, since the cycle may go on.
        Assert.Equal(["", ".", ".   .", ".   .   .", ""], shown[..5]);
        Assert.False(bubble.textToSpeechButton.ActiveSelf);

        bubble.SetText("Mum: Hello, my star");
        player.WaitUntil(() => bubble.DoneTyping);
        player.Frames(1);
        var words = bubble.CalculateLengthOfText("Mum: Hello, my star");
        // The text area is the measured width of the words plus the padding. The picture behind it
        // may differ from that by about 6 units either way.
        Assert.Equal(words + bubble.textPadding, bubble.textUI.Rect.Size.X, 0.5f);
        Assert.InRange(bubble.imageUI.Rect.Size.X - words - bubble.textPadding, -6.01f, 6.01f);
        Assert.True(bubble.textToSpeechButton.ActiveSelf);

        // The speech button goes at once, but the bubble takes time to shrink and must be gone
        // within 2 seconds.
        bubble.Despawn();
        Assert.False(bubble.textToSpeechButton.ActiveSelf);
        player.WaitUntil(() => !bubble.Exists(), seconds: 2);

        // Here the words are set before a frame has passed. What is shown must at every check be
        // the beginning of the message, so a waiting dot would fail; an empty message must finish
        // typing too.
        foreach (var message in new[] { "Dad: Brilliant work", "" })
        {
            var early = ParentMessageTemplates.Bubble.Instantiate(canvas).Require<ParentAvatarMessageUIBehaviour>();
            early.SetText(message);
            player.WaitUntil(() =>
            {
                Assert.StartsWith(early.textUI.Text, message, StringComparison.Ordinal);
                return early.DoneTyping;
            });
            Assert.Equal(message, early.textUI.Text);
            early.Owner.Destroy();
        }
    });
}
