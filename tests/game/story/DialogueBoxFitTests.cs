using Nuva.Tools;
using static Nuva.Configs.VNCharacter.ExpressionType;

namespace Nuva.Game.Tests;

public sealed class DialogueBoxFitTests
{
    /// <summary>The longest line of any of the game's cutscenes is shown whole in the dialogue box, at its end, in any window.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_longest_shipped_line_fits_the_box(int width, int height) => FreshGame.AtHome(player =>
    {
        player.Resize(width, height);
        var longest = VNDialogueCutsceneCreator.All.SelectMany(named => named.Screenplay.Script.Events).OfType<CutsceneDialogue>()
            .Select(line => line.Text ?? "").MaxBy(text => text.Length)!;
        var menu = player.Find<UIManager>().VnDialogue;
        menu.LoadCutscene(new Screenplay().Enter().Say(Happy, longest).Script, false);
        player.WaitFor("Continue");
        player.Settle();

        var line = menu.dialogueBoxBehaviour.dialogueText;
        Assert.False(line.IsCut, $"\"{longest}\" is cut short at {width}x{height}.");
        Assert.True(line.LineCount >= 2, "The longest line was expected to take two lines; the test no longer tries the box.");
    });
}
