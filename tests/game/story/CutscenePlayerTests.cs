/*
 * Plays short scripts through the `VnDialogue` menu and checks how they advance, pause, close and
 * end. `Screenplay` builds each script, and its `Set` steps leave flags that show afterwards how
 * far it got. A script runs on within the load call until something holds it, and may be over
 * before that call returns. End actions, end interactions and stored flags must therefore be in
 * place before the load.
 */
using static Nuva.Configs.VNCharacter.ExpressionType;

namespace Nuva.Game.Tests;

public sealed class CutscenePlayerTests
{
    [Fact]
    public void A_line_is_typed_out_literally_and_a_press_finishes_it() => FreshGame.AtHome(player =>
    {
        // The name holds the very tag that the box writes before its hidden letters, so it must be
        // shown as plain text and not obeyed. The script carries `[VevodName]` instead, which the
        // menu fills in from the name set here.
        const string line = "Hello, <alpha=#00>Bo! What a very lovely day it is for a walk.";
        Authentication.PlayingChild.ActiveVevod?.Name = "<alpha=#00>Bo";
        var menu = player.Find<UIManager>().VnDialogue;
        var (label, portrait) = (menu.dialogueBoxBehaviour.dialogueText, menu.dovidevuzCharacterBehaviour.img);
        menu.LoadCutscene(new Screenplay().Enter().Say(Happy, line.Replace("<alpha=#00>Bo", "[VevodName]")).Say(Sad, "Bye").Script, false);

        HashSet<Sprite?> frames = [];
        for (var frame = 0; frame < 60; frame++, player.Frames())
            frames.Add(portrait.Sprite);
        // `Text` is the whole line even while it is being typed; the colour tag in the markup and
        // the missing button show that typing goes on. More than two different sprites show that
        // the portrait is moving.
        Assert.True(frames.Count > 2 && label.Text == line && label.Markup.Contains("<color=#494949>") && !player.Sees("Continue"));

        player.PressAt(Screen.Size / 2);
        Assert.Equal((TextMarkup.Literal(line), Portraits.Of(default, Happy, 0)), (label.Markup, portrait.Sprite));
        player.Press("Continue");
        Assert.Equal("Bye", label.Text);
    });

    [Fact]
    public void Closing_early_runs_only_the_close_action_and_leaves_nothing_for_the_next_cutscene() => FreshGame.AtHome(player =>
    {
        var menu = player.Find<UIManager>().VnDialogue;
        var ran = "";
        menu.SetCutsceneEndAction(() => ran += "end ");
        menu.LoadCutsceneFromJsonDictionary(new Screenplay().Pause(1).Set("late").ToJson(), true, () => ran += "close ");
        // Loaded while the first is still playing, this one must be turned away without its close
        // action taking the place of the first one's.
        menu.LoadCutsceneFromJsonDictionary(new Screenplay().ToJson(), true, () => ran += "intruder ");
        player.Press("Close");
        // Longer than the one-second pause, so a timer that outlived the closing would have set
        // "late" by now.
        player.Wait(2);

        // This script ends by itself, so its own close action must not run, and an "end " kept
        // from the closed cutscene would show up here.
        menu.LoadCutsceneFromJsonDictionary(new Screenplay().Then(new CutsceneChoice()).Then(new()).ToJson(), true, () => ran += "again");
        Assert.Equal(("close ", false, false), (ran, menu.IsOpen, FlagManager.CheckFlag("late", true)));
    });

    [Fact]
    public void A_script_that_cannot_be_had_ends_at_once() => FreshGame.AtHome(player =>
    {
        player.ExpectError("not found");
        player.ExpectError("Failed to load Dialogue Event");
        var menu = player.Find<UIManager>().VnDialogue;
        // A sound script that does exist, but outside the cutscene folder, so its refusal cannot
        // be put down to a missing file. Its untimed pause would keep the menu open if it were
        // played.
        var outside = Path.Combine(player.Home.Folder, "outside");
        File.WriteAllText($"{outside}.json", new Screenplay().Pause().ToJson().ToJsonString());
        Action[] attempts =
        [
            () => VNDialogueMenu.LoadCutscene("Nowhere"),
            () => VNDialogueMenu.LoadCutscene(Path.GetRelativePath(VNDialogueEventCreator.Folder, outside)),
            () => menu.LoadCutsceneFromJsonDictionary(new() { ["cutsceneEvents"] = "all of them" }, false),
        ];

        Assert.All(attempts, attempt =>
        {
            var hasEnded = false;
            menu.SetCutsceneEndAction(() => hasEnded = true);
            attempt();
            Assert.True(hasEnded && !menu.IsOpen);
        });
    });

    /// <summary>
    /// A flag that was never stored matches neither value: with null stored and false expected, the
    /// cutscene ends at the check.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(null, true, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void A_flag_check_goes_on_when_it_matches_and_ends_when_not(bool? stored, bool expected, bool goesOn) =>
        FreshGame.AtHome(player =>
        {
            var menu = player.Find<UIManager>().VnDialogue;
            if (stored is { } value)
                FlagManager.AddFlag("door", value, persistent: false);
            var ends = 0;
            menu.SetCutsceneEndAction(() => ends++);
            menu.LoadCutscene(new Screenplay().Then(new CutsceneFlagCheck("door", expected, Cutscene.Skip, Cutscene.End))
                .Set("after").Script, true);

            // The end action runs exactly once either way, whether the check cuts the script short
            // or lets it run through.
            Assert.Equal((goesOn, 1, false), (FlagManager.CheckFlag("after", true), ends, menu.IsOpen));
        });

    [Fact]
    public void Continuing_a_timed_pause_early_stops_its_timer() => FreshGame.AtHome(player =>
    {
        var menu = player.Find<UIManager>().VnDialogue;
        // Continuing at 0.5 s sets "one" and enters the second pause, which has no time limit. The
        // first timer was due at 1 s, well within the next two seconds, and if still running would
        // release that pause and set "two".
        menu.LoadCutscene(new Screenplay().Pause(1).Set("one").Pause().Set("two").Script, false);
        player.Wait(0.5f);
        menu.ContinueCutscene();
        player.Wait(2);

        Assert.Equal((true, false, true), (FlagManager.CheckFlag("one", true), FlagManager.CheckFlag("two", true), menu.IsPaused));
        menu.ContinueCutscene();
        Assert.Equal((true, false), (FlagManager.CheckFlag("two", true), menu.IsOpen));
    });

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_cutscene_can_give_up_its_end_interaction(bool givesUp, int talks) => FreshGame.AtHome(player =>
    {
        var menu = player.Find<UIManager>().VnDialogue;
        var script = new Screenplay();
        if (givesUp)
            script.Then(new CutsceneToggleUI(false, CutsceneToggleUI.ToggleUIType.RemoveAndDisableCutsceneEndInteraction));
        menu.SetCutsceneEndInteraction(InteractionContextWidget.InteractionContext.Type.Talk);
        menu.LoadCutscene(script.Set("seen").Script, false);

        var talked = player.Recorded.Events.Count(tracked => tracked.Name == "open_talk_action");
        // The "seen" flag proves that the script went on after the toggle, so a count of zero is
        // not just a cutscene that never ran.
        Assert.Equal((talks, true), (talked, FlagManager.CheckFlag("seen", true)));
    });

    [Fact]
    public void A_hidden_stage_brings_back_only_the_box_and_the_next_cutscene_has_it_whole() => FreshGame.AtHome(player =>
    {
        var menu = player.Find<UIManager>().VnDialogue;
        SceneObject[] stage = [menu.dialogueBoxBehaviour.Owner, menu.dialogueCharactersParent];
        menu.LoadCutscene(new Screenplay().Enter().ShowStage(false).Set("hidden").Say(Happy, "Psst").Script, false);
        // In order: the box, back because a line is spoken, then the characters and the
        // background, still hidden, then the flag that shows the script did not stop at the hidden
        // stage.
        Assert.Equal(
            [true, false, false, true],
            [.. stage.Select(part => part.ActiveSelf), menu.backgroundImage.Enabled, FlagManager.CheckFlag("hidden", true)]);

        player.Press("Continue");
        menu.LoadCutscene(new Screenplay().Enter().Say(Happy, "Hi again").Script, false);
        Assert.Equal([true, true, true], [.. stage.Select(part => part.ActiveSelf), menu.backgroundImage.Enabled]);
    });
}
