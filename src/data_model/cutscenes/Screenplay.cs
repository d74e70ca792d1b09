using System.Text.Json.Nodes;
using static Nuva.Configs.VNCharacter;

namespace Nuva.Configs;

/// <summary>
/// Writes a script in the order it plays:
/// <c>new Screenplay(Dovidevuz).Enter().Say(Happy, "Hello, [PlayerName]!").With(Alchemist).Enter(Position.Left2).Say(…)</c>.
/// </summary>
/// <param name="character">Who enters and speaks, until <see cref="With"/> names another.</param>
public sealed class Screenplay(VNCharacter.Type character = VNCharacter.Type.Dovidevuz)
{
    public VNDialogueEvent Script { get; } = new();

    public Screenplay With(VNCharacter.Type other)
    {
        character = other;
        return this;
    }

    /// <summary>Comes on and turns towards the middle of the stage.</summary>
    public Screenplay Enter(Position mark = Position.Right2) => Appear(mark)
        .Then(new CutsceneMovement(character, mark is Position.Left1 or Position.Left2 ? MovementType.FaceRight : MovementType.FaceLeft));

    /// <summary>Comes on without turning.</summary>
    public Screenplay Appear(Position mark) => Then(new CutsceneStart([character])).MoveTo(mark);

    public Screenplay MoveTo(Position mark) => Then(new CutsceneMovement(character, MovementType.Teleport, mark));

    public Screenplay Say(ExpressionType expression, string line, bool tracked = false) =>
        Then(new CutsceneDialogue(line, character, expression, tracked));

    public Screenplay Set(string flag, bool value = true, bool persistent = false) => Then(new CutsceneFlag(flag, value, persistent));

    /// <summary>Leaves for another script if the flag is true.</summary>
    public Screenplay If(string flag, string goTo) => Then(new CutsceneFlagCheck(flag, true, goTo, Cutscene.Skip));

    public Screenplay GoTo(string name) => Then(new CutsceneLoadFile(name));

    public Screenplay GoToOneOf(params IEnumerable<string> names) => Then(new CutsceneLoadRandomFile([.. names]));

    /// <summary>Waits until the scene continues the cutscene.</summary>
    public Screenplay Pause() => Then(new CutscenePause());

    public Screenplay Pause(float seconds) => Then(new CutscenePause(seconds));

    public Screenplay ShowStage(bool isShown) => Then(new CutsceneToggleUI(isShown, CutsceneToggleUI.ToggleUIType.VisualNovel));

    public Screenplay Track(string eventValue) => Then(new CutsceneAnalytics(eventValue));

    public Screenplay Then(Cutscene next)
    {
        Script.AddCutscene(next);
        return this;
    }

    /// <summary>As a shop or an adventure carries it.</summary>
    public JsonObject ToJson() => JsonNode.Parse(VisualNovelJsonConvert.SerializeObject(Script))?.AsObject() ?? [];
}
