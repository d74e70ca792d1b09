/*
 * Checks that text which looks like markup in a parent's message is shown letter for letter, in
 * the quest board's dialogue box and in the speech bubble.
 */
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class ParentWordsTests
{
    [Theory]
    [InlineData("<color=#FF0000>Red</color> and blue")]
    [InlineData("Well done <alpha=#00>you")]
    [InlineData("Writing <lt> shows a less-than sign")]
    public void TheBoardsParentSaysTagsAsTheyWereWritten(string words) => FreshGame.AtHome(player =>
    {
        player.OpenQuestBoard();
        var box = player.Find<UIManager>().QuestBoardMenu.dialogueBehaviour;
        box.Owner.SetActive(true);
        box.LoadNewText(words);
        player.Frames(3);
        // While the box is typing, more may follow the words, so only the start is compared; the
        // wait then asks for the words alone.
        Assert.StartsWith(words, box.dialogueText.Text);
        player.WaitUntil(() => box.dialogueText.Text == words);
    });

    [Fact]
    public void TheSpeechBubbleTypesTagsAsTheyWereWritten() => FreshGame.AtHome(player =>
    {
        const string words = "Mum: <color=#FF0000>Red</color> <alpha=#00>hero";
        var bubble = ParentMessageTemplates.Bubble.Instantiate(player.Find<UIManager>().menuContentParent)
            .Require<ParentAvatarMessageUIBehaviour>();
        bubble.SetText(words);
        player.WaitUntil(() => bubble.DoneTyping);
        // Tags taken as markup would be missing from the plain text, and this comparison would
        // fail.
        Assert.Equal(words, bubble.textUI.Text);
    });
}
