/*
 * Checks the cutscene script format from writing to playing. A Screenplay builds a script, which
 * is serialized as one list of event kinds, one list of indexes and a separate record list for
 * each kind; reading joins them again. Further tests cover the printed description, the refusal of
 * broken input and the match between the authoring code and the shipped files. The last one plays
 * each script through the real dialogue menu.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Nuva.Configs.VNCharacter.ExpressionType;

namespace Nuva.Game.Tests;

public sealed class ScriptTests
{
    [Fact]
    public void A_script_is_written_as_an_order_and_a_list_for_each_kind()
    {
        var json = new Screenplay().Set("seen").Enter().Say(Happy, "Hi").Say(Sad, "Bye").ToJson();

        Assert.Equal(["CutsceneName", "cutsceneEvents", "cutsceneEventsIndexList"], json.Take(3).Select(member => member.Key));
        // The first list gives each event's kind, the second its place among the records of that
        // kind. Enter adds a start and two movements, so the movements get 0 and 1, and the two
        // lines of dialogue likewise. "Bye" is therefore dialogue record 1.
        Assert.Equal("[5,1,4,4,2,2] [0,0,0,1,0,1]", $"{Text(json["cutsceneEvents"])} {Text(json["cutsceneEventsIndexList"])}");
        Assert.Equal(
            """{"cutsceneType":2,"text":"Bye","altText":"","character":0,"expression":4,"abTest":false,"analytics":false}""",
            Text(json["dialogueCutscenes"]?[1]));

        static string? Text(JsonNode? node) => node?.ToJsonString();
    }

    [Fact]
    public void A_record_keeps_its_kind_and_its_place_when_read()
    {
        // The record states no type of its own, so its kind has to come from the list it stands
        // in. The unknown member "novelty" is passed over.
        var script = VisualNovelJsonConvert.ReadScript("""
            {"cutsceneEvents":[4],"cutsceneEventsIndexList":[0],"novelty":1,
             "movementCutscenes":[{"manualMovementEnabled":true,"manualMovementPosition":{"x":1.5,"y":-2}}]}
            """);
        Assert.Contains("> ManualPosition: (1.50, -2.00)", script.ToString());
    }

    [Fact]
    public void A_script_describes_each_event_on_its_own_lines()
    {
        var script = new Screenplay().Then(new CutsceneStart([VNCharacter.Type.Poacher, VNCharacter.Type.ActiveVevod]))
            .Then(new CutsceneFlagCheck("met", true, Cutscene.Skip, "Later")).Then(new CutsceneDebug("odd", true)).Then(new Cutscene())
            .Script;
        // Gives the script the name that its description prints in the heading.
        VNDialogueEventCreator.SignLocalFile("Test/one", script);

        Assert.Equal("""
            ### Cutscene: Test/one ###

            # Cutscene Events #
             - EventIndex: 0,  EventType: Start, CutsceneEvent Index: 0
                   + CutsceneStart || CharacterCount: 2
                          > Characters[0]: Poacher
                          > Characters[1]: ActiveVevod
             - EventIndex: 1,  EventType: FlagCheck, CutsceneEvent Index: 0
                   + CutsceneFlagCheck || FlagCheckType: 0, FlagID: met, FlagCheckValue: True
                          > LoadCutscene[Check Successful]: ###SKIP_CUTSCENE###
                          > LoadCutscene[Check Failed]: Later
             - EventIndex: 2,  EventType: Debug, CutsceneEvent Index: 0
                   +CutsceneDebug || Error: True, Message: odd
             - EventIndex: 3,  EventType: None, CutsceneEvent Index: 0
                   + Cutscene || CutsceneType: None

            """.ReplaceLineEndings("\n"), script.ToString());
    }

    /// <summary>
    /// The cases are cut-off JSON, a kind whose record list is missing, kind 13 without records, a
    /// missing index list, a record whose own type 5 contradicts its kind 2, and null in place of
    /// each of the three lists.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"cutsceneEvents":[2],"cutsceneEventsIndexList":[0]}""")]
    [InlineData("""{"cutsceneEvents":[13],"cutsceneEventsIndexList":[0]}""")]
    [InlineData("""{"cutsceneEvents":[2],"dialogueCutscenes":[{}]}""")]
    [InlineData("""{"cutsceneEvents":[2],"cutsceneEventsIndexList":[0],"dialogueCutscenes":[{"cutsceneType":5}]}""")]
    [InlineData("""{"cutsceneEvents":[2],"cutsceneEventsIndexList":[0],"dialogueCutscenes":null}""")]
    [InlineData("""{"cutsceneEvents":null,"cutsceneEventsIndexList":[0]}""")]
    [InlineData("""{"cutsceneEvents":[2],"cutsceneEventsIndexList":null}""")]
    public void A_malformed_script_is_refused(string json) =>
        Assert.ThrowsAny<JsonException>(() => VisualNovelJsonConvert.ReadScript(json));

    [Fact]
    public void The_shipped_files_are_what_the_authoring_code_writes()
    {
        var scripts = VNDialogueCutsceneCreator.All.ToDictionary(named => named.Name, named => named.Screenplay.Script);
        var folder = VNDialogueEventCreator.Folder;

        // The equal counts also catch a stray file in the folder, which the comparison below would
        // not visit because it goes by the authored names.
        Assert.Equal((67, 67), (scripts.Count, Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Length));
        Assert.All(scripts, script =>
            Assert.Equal(VisualNovelJsonConvert.SerializeObject(script.Value), File.ReadAllText($"{folder}/{script.Key}.json")));
    }

    [Fact]
    public void Every_script_plays_to_its_end_and_every_line_fits() => FreshGame.AtHome(player =>
    {
        // The egg hatch intro holds a debug record that logs this error when played from top to
        // bottom.
        player.ExpectError("Intro Type not Implemented");
        var menu = player.Find<UIManager>().VnDialogue;
        var box = menu.dialogueBoxBehaviour;
        foreach (var (name, screenplay) in VNDialogueCutsceneCreator.All)
        {
            // Declared inside the loop so that each script counts its own endings.
            var ends = 0;
            menu.SetCutsceneEndAction(() => ends++);
            VNDialogueMenu.LoadCutscene(name);
            // The limit of 20 turns makes a script that loops or hangs fail at the check below
            // instead of running on.
            for (var turn = 0; turn < 20 && menu.IsOpen; turn++)
            {
                box.FinishDialogue();
                player.Frames(2);
                // The line is finished first so that its full text is checked. A bracket left in
                // it means that a keyword such as [PlayerName] was not replaced.
                Assert.False(box.dialogueText.IsCut || box.dialogueText.Text.Contains('['), box.dialogueText.Text);
                (menu.IsPaused ? menu.ContinueCutscene : (Action)box.OnContinue)();
            }
            Assert.True(ends == 1 && !menu.IsOpen, name);
            // A random jump plays one of its targets in a run, so the file of each target is
            // looked up separately.
            Assert.All(screenplay.Script.Events.OfType<CutsceneLoadRandomFile>().SelectMany(pick => pick.FileList),
                target => Assert.True(File.Exists($"{VNDialogueEventCreator.Folder}/{target}.json"), target));
        }
    });
}
