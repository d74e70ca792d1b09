/*
 * Checks the dialogue box letter by letter, the events that a cutscene records, and how a portrait
 * picks its sprites. The first two play a script through the `VnDialogue` menu; the last asks a
 * character container directly, with no game running. To see whether the speaker talks,
 * `CountedFrames` takes the place of a sprite list and counts how often a sprite is fetched from
 * it.
 */
using System.Collections;
using static Nuva.Configs.VNCharacter.ExpressionType;

namespace Nuva.Game.Tests;

public sealed class DialogueBoxTests
{
    const string Grey = "<color=#494949>", Hidden = "<alpha=#00>";

    /// <summary>
    /// The first line has capital vowels and punctuation but no blank and no small vowel; the
    /// second has both.
    /// </summary>
    [Theory]
    [InlineData("WOW!OKAY?HMM...NO!YES!GO!AEIOU", false)]
    [InlineData("ha, so we go", true)]
    public void Only_blanks_and_small_vowels_make_the_speaker_talk(string line, bool talks) => FreshGame.AtHome(player =>
    {
        var menu = player.Find<UIManager>().VnDialogue;
        var (box, portrait) = (menu.dialogueBoxBehaviour, menu.dovidevuzCharacterBehaviour);
        // This load opens the menu and brings the character in. The same line is then started
        // again through `Configure`, once the counting list and the speed are in place, so the
        // count covers that second run alone.
        menu.LoadCutscene(new Screenplay().Enter().Say(Happy, line).Script, false);
        var asked = new CountedFrames(portrait.characterAsset.happyAssetReferenceSprites);
        portrait.characterAsset.happyAssetReferenceSprites = asked;
        // Speed times frame time comes to one letter: at a sixtieth of a second a frame, 60
        // letters a second.
        box.textParseSpeed = 1 / Clock.UnscaledDelta;
        box.Configure(line, VNCharacter.Type.Dovidevuz);

        List<int> written = [];
        // The limit of five frames beyond the line's length keeps a line that never finishes from
        // looping for ever; the check for the button below then fails.
        for (var frame = 0; frame < line.Length + 5 && !player.Sees("Continue"); frame++, player.Frames())
            if (box.dialogueText.Markup is var markup && markup.IndexOf(Hidden, StringComparison.Ordinal) is > 0 and var end)
            {
                // The grey tag, 15 characters long, stands somewhere before the hidden one, so
                // taking it off leaves the number of letters written: a hidden tag at 18 means
                // three letters.
                written.Add(end - Grey.Length);
                Assert.Equal(!talks, markup.StartsWith(Grey, StringComparison.Ordinal));
            }

        // Written out one character a frame, and never cut off at the end: the whole line then keeps its own colour.
        Assert.Equal(Enumerable.Range(written[0], written.Count), written);
        Assert.StartsWith(TextMarkup.Literal(line) + Grey, box.dialogueText.Markup, StringComparison.Ordinal);
        Assert.True(player.Sees("Continue"));
        // At rest when the line starts and when it ends; anything more was a talking frame.
        Assert.Equal(talks, asked.Asked > 2);
    });

    [Fact]
    public void A_cutscene_reports_its_tracked_lines_its_own_events_and_each_advance() => FreshGame.AtHome(player =>
    {
        var menu = player.Find<UIManager>().VnDialogue;
        var script = new Screenplay().Track("egg_seen").Enter().Say(Happy, "Hi, [PlayerName]!", tracked: true).Script;
        menu.LoadCutscene(VNDialogueEventCreator.SignLocalFile("Test/tracked", script), false);
        // Finishes the typing, so that the advance is recorded with its message complete and
        // displayed in full.
        player.PressAt(Screen.Size / 2);
        player.Press("Continue");

        // Left out of the comparison because they come with the events whatever the cutscene does;
        // "source" is checked by itself at the end.
        string[] shared = ["platform", "timestamp", "parent_id", "family_id", "child_id", "source"];
        var tracked = player.Recorded.Events.Where(tracked => tracked.Name.Contains("cutscene"))
            .Select(tracked => $"{tracked.Name} {string.Join(", ", tracked.Properties.ExceptBy(shared, pair => pair.Key))}");
        // The order counts too. The event for the tracked line keeps `[PlayerName]` as written in
        // the script, while the advance carries the name as the child saw it.
        Assert.Equal(
        [
            "play_cutscene_analytics_event [event, egg_seen], [cutscene_local, True]",
            "play_cutscene_dialogue_event [cutscene_name, Test/tracked], [cutscene_speaker, Dovidevuz], "
            + "[cutscene_message, Hi, [PlayerName]!], [cutscene_local, True]",
            $"cutscene_advance [cutscene_speaker, Dovidevuz], [cutscene_message, Hi, {Authentication.PlayingChild.FirstName}!], "
            + $"[cutscene_message_complete, True], [cutscene_message_displayed, Hi, {Authentication.PlayingChild.FirstName}!]",
        ], tracked);
        Assert.All(player.Recorded.Events.Where(tracked => tracked.Name.Contains("cutscene")),
            tracked => Assert.Equal(SceneConductor.ActiveSceneName, tracked.Properties["source"]));
    });

    [Fact]
    public void A_portrait_draws_from_the_list_of_its_expression()
    {
        // The sprite itself is never needed: the test compares asset handles, so a loader that
        // gives null will do.
        var only = new Asset<Sprite>("only", () => null);
        var container = VNDialogueCharacterContainer.Of(VNCharacter.Type.Alchemist);
        container.cryAssetReferenceSprites = [only];

        // With a single sprite in the list, the neutral picture and each talking one in turn must
        // all be that one, with no step past the end.
        Assert.All([true, false, false, false], neutral => Assert.Same(only, container.GetAssetReferenceSprite(Cry, neutral)));
        Assert.Equal("Alchemist Sad 0", container.GetAssetReferenceSprite(Sad, neutral: true).Key);
        // 8 is cast from a number to stand for an expression that has no list, which must be
        // refused and not drawn as some other one.
        var error = Assert.Throws<ArgumentOutOfRangeException>(
            () => container.GetAssetReferenceSprite((VNCharacter.ExpressionType)8, neutral: true));
        Assert.Equal("key", error.ParamName);
        Assert.StartsWith("Expression has not been implemented in VNDialogueCharacterContainer", error.Message);
    }

    /// <summary>Counts how often a sprite is asked for, which the asset cache would hide.</summary>
    sealed class CountedFrames(IReadOnlyList<Asset<Sprite>> frames) : IReadOnlyList<Asset<Sprite>>
    {
        public int Asked { get; private set; }

        public int Count => frames.Count;

        /// <summary>
        /// Only fetching by index counts; reading `Count` or walking the list goes straight to the
        /// wrapped one and leaves `Asked` as it was.
        /// </summary>
        public Asset<Sprite> this[int index]
        {
            get
            {
                Asked++;
                return frames[index];
            }
        }

        public IEnumerator<Asset<Sprite>> GetEnumerator() => frames.GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
