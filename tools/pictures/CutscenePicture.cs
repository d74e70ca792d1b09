/*
 * Builds a short cutscene around the longest line of dialogue in the game's own screenplays, so
 * the pictures show whether the text box can hold it.
 */
using static Nuva.Configs.VNCharacter.ExpressionType;

namespace Nuva.Tools;

sealed class CutscenePicture : Picture
{
    public override void Take(Player player)
    {
        player.LaunchAtHome(new() { Pet = new("Sir Wigglesworth Woo", Vevod.Specie.Case.Fox) });
        // A missing text counts as empty. Last throws if no screenplay has any dialogue.
        var longest = VNDialogueCutsceneCreator.All.SelectMany(named => named.Screenplay.Script.Events).OfType<CutsceneDialogue>()
            .Select(line => line.Text ?? "").OrderBy(text => text.Length).Last();
        var screenplay = new Screenplay().Enter(VNCharacter.Position.Left2).Say(Happy, longest)
            .With(VNCharacter.Type.Alchemist).Enter().Say(Question, "Will you help me test some new colors?")
            .With(VNCharacter.Type.ActiveVevod).Say(Idle, "Yip!");
        player.Find<UIManager>().VnDialogue.LoadCutscene(screenplay.Script, showClose: true);

        player.Shot("talking", after: 1.2f);
        // One caption for each Say above, in the same order, so a new line needs a new caption.
        foreach (var caption in (string[])["longest line", "two characters", "own vevod"])
        {
            player.WaitFor("Continue");
            player.Shot(caption);
            player.Press("Continue");
        }
    }
}
