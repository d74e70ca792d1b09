/*
 * Pins the content of the shipped cutscene scripts without repeating their dialogue. Shipped holds
 * the authored scripts by name, and Outline turns one into a single line of text that the theories
 * compare with a written-out table. Other tests check relations between scripts: group sizes,
 * unique names, jump targets and the kinds of flag they set. One test plays the kiosk welcome in a
 * running game and across a restart, to show that its flag check works and its flag is kept. A
 * deliberate change to a script's events, moods, jumps or keywords needs its row changed too,
 * while new wording alone does not.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Nuva.Tools;

namespace Nuva.Game.Tests;

/// <summary>The scripts that ship hold to the outlines that the scenes, the backend and each other rely on.</summary>
public sealed partial class ShippedScriptTests
{
    /// <summary>
    /// Built from the authoring code and not from the files on disk. ToDictionary throws on a
    /// repeated name, which would fail the tests that use this table.
    /// </summary>
    static readonly Dictionary<string, VNDialogueEvent> Shipped =
        VNDialogueCutsceneCreator.All.ToDictionary(named => named.Name, named => named.Screenplay.Script);

    [Fact]
    public void Each_group_writes_its_own_scripts_under_names_no_other_uses()
    {
        NamedScript[][] groups =
        [
            OnboardingScripts.Tour(), OnboardingScripts.Kiosk(), ShopScripts.Greetings(), RegionalShopScripts.GreenBlush(),
            RegionalShopScripts.BrineBeach(), RegionalShopScripts.DewpointWetlands(), EggHatchScripts.All(), ShopScripts.Intros(),
        ];

        // The sizes add up to 67, the number of shipped scripts, so a script added to a group
        // changes this list and the total below.
        Assert.Equal([4, 1, 21, 6, 6, 6, 20, 3], groups.Select(group => group.Length));
        // With 67 scripts in the groups, 67 distinct names leave no room for a name used twice,
        // within a group or across two.
        Assert.Equal(67, groups.SelectMany(group => group).Select(named => named.Name).Distinct().Count());
        Assert.All(groups, group =>
        {
            var own = group.Select(named => named.Name).ToHashSet();
            // Random picks stay inside their group: a greeting for one region may not choose a
            // line that another group wrote.
            Assert.All(group.SelectMany(named => named.Screenplay.Script.Events.OfType<CutsceneLoadRandomFile>()).SelectMany(pick => pick.FileList),
                target => Assert.Contains(target, own));
        });
    }

    [Fact]
    public void Every_jump_lands_on_a_shipped_script_and_no_record_carries_what_the_builder_leaves_out()
    {
        // Gathers the targets of direct jumps, random picks and both branches of flag checks. Skip
        // and End are commands to the player and not script names, so they are removed before the
        // lookup.
        var targets = Shipped.Values.SelectMany(script => script.Events).SelectMany(Targets).Except([Cutscene.Skip, Cutscene.End]);
        Assert.All(targets, target => Assert.True(Shipped.ContainsKey(target), target));

        // The name is left unset by the builder; it is the dictionary key, and the file name, that
        // identifies a script.
        Assert.All(Shipped.Values, script => Assert.Null(script.CutsceneName));
        Assert.All(Shipped.Values.SelectMany(script => script.Events).OfType<CutsceneDialogue>(),
            line => Assert.True(line.AlternateText is null && !line.ABTestingEnabled, line.Text));

        // A jump without a file name yields "no name", which no script is called, so the lookup
        // fails on it instead of passing over it. Records that do not jump yield nothing.
        static IEnumerable<string> Targets(Cutscene record) => record switch
        {
            CutsceneLoadFile jump => [jump.FileName ?? "no name"],
            CutsceneLoadRandomFile pick => pick.FileList,
            CutsceneFlagCheck check => [check.FlagCheckSuccessLoadCutsceneFilename ?? "no name", check.FlagCheckFailLoadCutsceneFilename ?? "no name"],
            _ => [],
        };
    }

    /// <summary>
    /// Each row reads in playing order, with records parted by bars. DDAIntro shows most of the
    /// notation: the check ends the cutscene if the flag is already set and otherwise skips on to
    /// the next record; then the keeper enters, is placed at Right2 and faces left; four lines
    /// follow, each as speaker and mood, with [PlayerName] where the text uses that keyword; last
    /// the flag is set, and "kept" marks it as persistent. Setting it after the lines means that a
    /// welcome broken off early has not yet counted as seen.
    /// </summary>
    [Theory]
    [InlineData("FTUX/ftux_backyard_intro",
        "FTUX_Backyard_IntroCutscene=True | +Dovidevuz | Teleport Right2 | FaceLeft | Dovidevuz/Happy [PlayerName] | Dovidevuz/Surprised | Dovidevuz/Idle")]
    [InlineData("FTUX/ftux_head_to_plaza",
        "FTUX_HeadToPlaza_Cutscene=True | +Dovidevuz | Teleport Right2 | FaceLeft | Dovidevuz/Idle | Dovidevuz/Happy | Dovidevuz/Idle")]
    [InlineData("FTUX/ftux_plaza_intro",
        "FTUX_Plaza_IntroCutscene=True | +Dovidevuz | Teleport Right2 | FaceLeft | Dovidevuz/Happy [PlayerName] | Dovidevuz/Happy")]
    [InlineData("FTUX/ftux_plaza_dda_eligible", "FTUX_Plaza_IntroCutscene=False")]
    [InlineData("DDA/DDAIntro",
        "if DDAKiosk_Intro_FirstTimeKioskInteraction_JGDWD ###END_CUTSCENE### else ###SKIP_CUTSCENE### | +Dovidevuz | Teleport Right2 | FaceLeft"
        + " | Dovidevuz/Happy [PlayerName] | Dovidevuz/Think | Dovidevuz/Happy | Dovidevuz/Happy | DDAKiosk_Intro_FirstTimeKioskInteraction_JGDWD=True kept")]
    [InlineData("Shopkeeper/dovidevuz_shop_intro", "+Dovidevuz | Teleport Left2 | FaceRight | Dovidevuz/Happy")]
    [InlineData("Shopkeeper/alchemist_shop_intro", "+Alchemist | Teleport Left2 | FaceRight | Alchemist/Happy | Alchemist/Happy")]
    [InlineData("Shopkeeper/smuggler_shop_intro", "+Poacher | Teleport Left2 | FaceRight | Poacher/Happy | Poacher/Happy")]
    [InlineData("Poacher/PoacherIntro", "+Poacher | Teleport Right2 | FaceLeft"
        + " | one of Poacher/Default/PoacherIntro_A, Poacher/Default/PoacherIntro_B, Poacher/Default/PoacherIntro_C, Poacher/Default/PoacherIntro_D")]
    [InlineData("GhostDovidevuzIntro", "+GhostDovidevuz | Teleport Right2 | FaceLeft | one of GhostDovidevuz/GhostDovidevuzIntro_A,"
        + " GhostDovidevuz/GhostDovidevuzIntro_B, GhostDovidevuz/GhostDovidevuzIntro_C")]
    [InlineData("GhostDovidevuz/GhostDovidevuzIntro_C", "GhostDovidevuz/Idle | GhostDovidevuz/Idle")]
    [InlineData("WinterHolidaysDovidevuzIntro", "+Dovidevuz | Teleport Right2 | FaceLeft | one of WinterHolidaysDovidevuz/WinterHolidaysDovidevuzIntro_A,"
        + " WinterHolidaysDovidevuz/WinterHolidaysDovidevuzIntro_B")]
    [InlineData("Alchemist/AlchemistIntro_DewpointWetlands",
        "+Alchemist | Teleport Right2 | FaceLeft | one of Alchemist/DewpointWetlands/AlchemistIntro_DewpointWetlands_A")]
    public void A_tour_kiosk_or_shop_script_has_its_outline(string name, string outline) => Assert.Equal(outline, Outline(name));

    /// <summary>
    /// The three moods belong to the shopkeeper, the alchemist and the smuggler in that order; the
    /// smuggler's scripts are filed under Poacher.
    /// </summary>
    [Theory]
    [InlineData("GreenBlush", "Think", "Sad", "Sad")]
    [InlineData("BrineBeach", "Surprised", "Happy", "Think")]
    [InlineData("DewpointWetlands", "Happy", "Think", "Happy")]
    public void A_regional_keeper_says_one_line_in_the_mood_of_its_region(string region, string shopkeeper, string alchemist, string smuggler)
    {
        // Comparing the whole outline also proves that the script has a single record: no
        // entrance, jump or flag. The entrance is in the intro that picks it.
        Assert.Equal($"Shopkeeper/{shopkeeper}", Outline($"Shopkeeper/{region}/Shopkeeper_{region}_A"));
        Assert.Equal($"Alchemist/{alchemist}", Outline($"Alchemist/{region}/AlchemistIntro_{region}_A"));
        Assert.Equal($"Poacher/{smuggler}", Outline($"Poacher/{region}/PoacherIntro_{region}_A"));
        // The pick has one candidate for now, so a second line for a region must be added to this
        // expectation as well.
        Assert.Equal($"+Shopkeeper | Teleport Right2 | FaceLeft | one of Shopkeeper/{region}/Shopkeeper_{region}_A", Outline($"Shopkeeper/ShopkeeperIntro_{region}"));
    }

    [Fact]
    public void A_default_greeting_is_its_keepers_alone()
    {
        // Each count gives the letters to try: 4 covers A to D and 2 covers A and B. Each of these
        // scripts must be one idle line by its own keeper, 13 scripts in all.
        foreach (var (stem, keeper, count) in (ValueTuple<string, string, int>[])
            [("Shopkeeper/Default/ShopkeeperIntro", "Shopkeeper", 4), ("Alchemist/Default/AlchemistIntro", "Alchemist", 3),
             ("Poacher/Default/PoacherIntro", "Poacher", 4), ("WinterHolidaysDovidevuz/WinterHolidaysDovidevuzIntro", "Dovidevuz", 2)])
            for (var letter = 'A'; letter < 'A' + count; letter++)
                Assert.Equal($"{keeper}/Idle", Outline($"{stem}_{letter}"));
        // The ghost's greetings run longer, so A and B are checked by their number of records; the
        // outline of C stands in the table above.
        Assert.Equal(3, Shipped["GhostDovidevuz/GhostDovidevuzIntro_A"].CutsceneCount);
        Assert.Equal(3, Shipped["GhostDovidevuz/GhostDovidevuzIntro_B"].CutsceneCount);
    }

    [Fact]
    public void The_kiosk_welcome_plays_once_for_a_child_and_then_not_even_after_a_restart() => FreshGame.AtHome(player =>
    {
        // The first visit shows the four lines of the DDAIntro outline and sets the flag; on the
        // second the opening check finds it and ends the cutscene before any line.
        Assert.Equal(4, Lines(player));
        Assert.Equal(0, Lines(player));
        // A flag kept just for the session would be gone here and the four lines would play again,
        // so this is what tests persistence.
        player.Restart(again =>
        {
            again.Launch();
            again.WaitForScene(SceneNames.CareRoom);
            Assert.Equal(0, Lines(again));
        });

        // Plays the welcome once and returns how many lines it showed. Whether the cutscene
        // finished is checked separately, so a result of 0 means that it ended without speaking
        // and not that it failed to start.
        static int Lines(Player player)
        {
            var menu = player.Find<UIManager>().VnDialogue;
            var (lines, ends) = (0, 0);
            menu.SetCutsceneEndAction(() => ends++);
            VNDialogueMenu.LoadCutscene("DDA/DDAIntro");
            // Stops at the first ending or after ten turns. A turn in which the menu is not open
            // uses up one of the ten but counts no line.
            for (var turn = 0; turn < 10 && ends == 0; turn++)
            {
                player.Frames(2);
                if (!menu.IsOpen)
                    continue;
                // Counted before the line is finished and continued, since continuing from the
                // last line can close the menu.
                lines++;
                menu.dialogueBoxBehaviour.FinishDialogue();
                menu.dialogueBoxBehaviour.OnContinue();
            }
            // Exactly one ending is required: none would mean a stuck script, and two would run
            // the scene's follow-up action twice.
            Assert.Equal(1, ends);
            return lines;
        }
    });

    /// <summary>Flag ids and script names drop the scene's common beginnings, to keep the table readable.</summary>
    [Theory]
    [InlineData("EggHatchIntro", "EggHatchIntro=True | pause | +Dovidevuz | Teleport Left2 | EggHatchIntroStart=True"
        + " | if Intro_PlayerFirstEggGame StartFirstEggHatchGameIntroCutscene else ###SKIP_CUTSCENE###"
        + " | if Intro_PlayerBoughtEggFromShop PlayerBoughtEggFromShopIntroCutscene else ###SKIP_CUTSCENE###"
        + " | if Intro_PlayerAcquiredRandomEggFromRewards PlayerAcquiredRandomEggFromRewardsIntroCutscene else ###SKIP_CUTSCENE###"
        + " | error EggHatchCutscene Intro Type not Implemented!")]
    [InlineData("StartFirstEggHatchGameIntroCutscene", "PlayerFirstEggGameIntro=True | Dovidevuz/Happy* [PlayerName] | Dovidevuz/Sad* | Dovidevuz/Idle* [PlayerName]"
        + " | if CoChoiceVevodPick CoChoiceFlowAnalyticsCutscene else ###SKIP_CUTSCENE### | track EggHatch_Tutorial_NormalFlow | Dovidevuz/Idle* | PickPlayerFirstVevodEgg=True")]
    [InlineData("CoChoiceFlowAnalyticsCutscene", "track EggHatch_Tutorial_CoChoiceFlow | go to PlayerPickedTheirFirstEggCutscene")]
    [InlineData("SelectingAmbornLoreCutscene",
        "SelectFerox=False | SelectPolair=False | SelectAmborn=True | +Dovidevuz | Teleport Left2 | Dovidevuz/Happy | Dovidevuz/Think | SelectingFirstVevod=True")]
    [InlineData("SelectingFeroxLoreCutscene",
        "SelectAmborn=False | SelectPolair=False | SelectFerox=True | +Dovidevuz | Teleport Left2 | Dovidevuz/Happy | Dovidevuz/Think | SelectingFirstVevod=True")]
    [InlineData("SelectingPolairLoreCutscene",
        "SelectAmborn=False | SelectFerox=False | SelectPolair=True | +Dovidevuz | Teleport Left2 | Dovidevuz/Happy | Dovidevuz/Think | SelectingFirstVevod=True")]
    [InlineData("PlayerPickedTheirFirstEggTransitionCutscene", "MoveSelectedEggToCenter=True | go to PlayerPickedTheirFirstEggCutscene")]
    [InlineData("PlayerPickedTheirFirstEggCutscene", "PlayerFirstEggGameIntro=True | SelectingFirstVevod=False | +Dovidevuz | Teleport Left2"
        + " | Dovidevuz/Happy | Dovidevuz/Idle [PlayerName] | Dovidevuz/Idle | go to EggHatchInteractiveAnimationCutscene")]
    [InlineData("PlayerBoughtEggFromShopIntroCutscene", "PlayerBoughtEggFromShopIntro=True | Dovidevuz/Happy | ScreenShake=True | Dovidevuz/Surprised"
        + " | go to EggHatchInteractiveAnimationCutscene")]
    [InlineData("PlayerAcquiredRandomEggFromRewardsIntroCutscene", "PlayerAcquiredRandomEggFromRewardsIntro=True | Dovidevuz/Happy | ScreenShake=True"
        + " | Dovidevuz/Surprised | go to EggHatchInteractiveAnimationCutscene")]
    [InlineData("EggHatchInteractiveAnimationCutscene", "EggHatchPlayerInteractionReminder=False | EggHatchInteractiveAnimation=True")]
    [InlineData("EggHatchPlayerInteractionReminderCutscene", "EggHatchPlayerInteractionReminder=True | +Dovidevuz | Teleport Left2 | one of"
        + " EggHatchPlayerInteractionReminderCutsceneA, EggHatchPlayerInteractionReminderCutsceneB, EggHatchPlayerInteractionReminderCutsceneC")]
    [InlineData("EggHatchPlayerInteractionReminderCutsceneA", "Dovidevuz/Surprised [PlayerName] | go to EggHatchInteractiveAnimationCutscene")]
    [InlineData("EggHatchPlayerInteractionReminderCutsceneB", "Dovidevuz/Cry [PlayerName] | Dovidevuz/Surprised | go to EggHatchInteractiveAnimationCutscene")]
    [InlineData("EggHatchPlayerInteractionReminderCutsceneC",
        "ScreenShake=True | Dovidevuz/Mad [PlayerName] | Dovidevuz/Happy | go to EggHatchInteractiveAnimationCutscene")]
    [InlineData("EggHatchInteractiveAnimationFinishedCutscene", "EggHatchPlayerInteractionReminder=False | EggHatchInteractiveAnimation=False | pause 2"
        + " | +Dovidevuz | Teleport Left2 | Dovidevuz/Surprised [EggHatchDozazIpecies] | Dovidevuz/Idle [PlayerName]"
        + " | if CoChoiceVevodPick FirstEggExplainCutscene else ###SKIP_CUTSCENE### | Dovidevuz/Think [EggHatchDozazIpecies] | go to EggHatchNameVevodCutscene")]
    [InlineData("EggHatchNameVevodCutscene", "NameVevodEvent=True | VisualNovel hide | pause | go to EggHatchNameConfirmVevodCutscene")]
    [InlineData("EggHatchNameConfirmVevodCutscene", "PlayVevodWaveAnimation=True | CreateStarParticleEffectAtVevod=True | pause 0.6 | VisualNovel show"
        + " | Dovidevuz/Happy [NewVevodName] [EggHatchDozazIpecies] [PlayerName] | if Intro_PlayerFirstEggGame FirstEggExplainCutscene else ###SKIP_CUTSCENE###"
        + " | go to EndCutscene")]
    [InlineData("FirstEggExplainCutscene", "FirstEggExplain=True | Dovidevuz/Happy [NewVevodName] | Dovidevuz/Idle [PlayerName] | go to EndCutscene")]
    [InlineData("EndCutscene", "EndCutscene=True | Teleport RightExit | pause | ReturnToMainScene=True")]
    public void An_egg_hatch_script_has_its_outline(string name, string outline)
    {
        // The intro is stored under its bare name, while the other scripts of the group share a
        // folder and a prefix that the table leaves out.
        var full = name == EggHatchScript.Intro ? name : "EggHatchCutscene/EggHatch_" + name;
        // The longer beginning belongs to script names and the shorter one to flag ids.
        // "EggHatchCutscene/EggHatch_EndCutscene", for example, becomes "EndCutscene", which is
        // how the rows write their jump targets.
        Assert.Equal(outline, Outline(full).Replace("EggHatchCutscene/EggHatch_", "").Replace("EggHatchCutscene_", ""));
    }

    [Fact]
    public void The_egg_hatch_scripts_are_saved_in_story_order_and_set_only_session_flags()
    {
        // Names are given without their closing "Cutscene", apart from the three reminders, where
        // a letter follows that word.
        string[] order =
        [
            "StartFirstEggHatchGameIntro", "CoChoiceFlowAnalytics", "SelectingAmbornLore", "SelectingFeroxLore", "SelectingPolairLore",
            "PlayerPickedTheirFirstEggTransition", "PlayerPickedTheirFirstEgg", "PlayerBoughtEggFromShopIntro", "PlayerAcquiredRandomEggFromRewardsIntro",
            "EggHatchInteractiveAnimation", "EggHatchPlayerInteractionReminder", "EggHatchPlayerInteractionReminderCutsceneA",
            "EggHatchPlayerInteractionReminderCutsceneB", "EggHatchPlayerInteractionReminderCutsceneC", "EggHatchInteractiveAnimationFinished",
            "EggHatchNameVevod", "EggHatchNameConfirmVevod", "FirstEggExplain", "End",
        ];
        // "End" becomes "EggHatchCutscene/EggHatch_EndCutscene", while a reminder ending in
        // CutsceneA, B or C gets the prefix alone. The intro and these 19 names make the group's
        // 20, and the comparison is by position, so a reordering fails as well.
        Assert.Equal(
            [EggHatchScript.Intro, .. order.Select(name => $"EggHatchCutscene/EggHatch_{name}{(name.EndsWith("CutsceneA") || name.EndsWith("CutsceneB") || name.EndsWith("CutsceneC") ? "" : "Cutscene")}")],
            EggHatchScripts.All().Select(named => named.Name));
        // A persistent flag here would outlast the hatching and still be set when the next egg is
        // hatched. The flag's id is the failure message.
        Assert.All(EggHatchScripts.All().SelectMany(named => named.Screenplay.Script.Events.OfType<CutsceneFlag>()),
            flag => Assert.True(flag.ValueType == Cutscene.FlagKind.BooleanValue && !flag.FlagIsPersistent, flag.FlagID));
    }

    /// <summary>
    /// Describes a shipped script as one line, a piece for each record, and throws if the name is
    /// unknown. What is out of the ordinary gets a mark: "kept" for a persistent flag, "not
    /// boolean" for another value type, "is false" for a reversed check, and an asterisk for a line
    /// with analytics. Dialogue is cut down to speaker, mood and the distinct keywords in order of
    /// first use. Pauses are written in the invariant culture so that 0.6 keeps its point on any
    /// machine. A record of another kind appears as its type name, so it cannot slip by unseen.
    /// </summary>
    static string Outline(string name) => string.Join(" | ", Shipped[name].Events.Select(record => record switch
    {
        CutsceneFlag flag => $"{flag.FlagID}={flag.BooleanValue}{(flag.FlagIsPersistent ? " kept" : "")}{(flag.ValueType == Cutscene.FlagKind.BooleanValue ? "" : " not boolean")}",
        CutsceneFlagCheck check => $"if {check.FlagID}{(check.FlagCheckValueBoolean ? "" : " is false")} "
            + $"{check.FlagCheckSuccessLoadCutsceneFilename} else {check.FlagCheckFailLoadCutsceneFilename}",
        CutsceneStart start => "+" + string.Join(" +", start.Characters),
        CutsceneMovement move => move.MovementType == VNCharacter.MovementType.Teleport ? $"Teleport {move.Position}"
            : $"{move.MovementType}{(move.Position == default ? "" : " at " + move.Position)}",
        CutsceneDialogue line => $"{line.Character}/{line.Expression}{(line.AnalyticsEnabled ? "*" : "")}"
            + string.Concat(Keyword().Matches(line.Text ?? "").Select(keyword => " " + keyword.Value).Distinct()),
        CutsceneLoadFile jump => $"go to {jump.FileName}",
        CutsceneLoadRandomFile pick => "one of " + string.Join(", ", pick.FileList),
        CutscenePause pause => pause.UseTimer ? "pause " + pause.PauseDuration.ToString(CultureInfo.InvariantCulture) : "pause",
        CutsceneToggleUI toggle => $"{toggle.UIType} {(toggle.EnableUI ? "show" : "hide")}",
        CutsceneAnalytics analytics => "track " + analytics.Event,
        CutsceneDebug debug => $"{(debug.Error ? "error" : "log")} {debug.Message}",
        _ => record.GetType().Name,
    }));

    /// <summary>
    /// Matches a bracketed word of letters, digits or underscores, such as [NewVevodName]; brackets
    /// around a phrase with spaces are ordinary text.
    /// </summary>
    [GeneratedRegex(@"\[\w+\]")]
    private static partial Regex Keyword();
}
