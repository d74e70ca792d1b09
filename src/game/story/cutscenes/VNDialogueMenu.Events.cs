/*
 * Plays a cutscene's records one after another. LoadNextEvent takes the record at cutsceneIndex;
 * instant ones go through Perform and the next follows at once, while a line or a pause returns
 * and leaves it to a later call to go on. Jumps and flag checks hand over to LoadCutscene, and
 * running out of records ends the cutscene. While paused is set LoadNextEvent does nothing, so a
 * timed pause goes on through ContinueCutscene instead.
 */
using static Nuva.Configs.Cutscene;
using static Nuva.Configs.CutsceneToggleUI;

namespace Nuva;

public sealed partial class VNDialogueMenu
{
    const string UNKNOWN_FLAG_KIND = "Cutscene Flag Value Type not implemented";

    /// <summary>Runs events until one of them waits: a line, a pause, a jump, or the end.</summary>
    internal void LoadNextEvent()
    {
        if (paused || !IsOpen)
            return;
        if (cutscene is null || cutsceneIndex >= cutscene.CutsceneCount)
        {
            EndCutscene();
            return;
        }

        // The index moves on before the record runs, so a call made from within a handler gets the
        // next record and not this one again. At index 0 previous is the record itself, which
        // keeps the hiding below from firing.
        var (previous, record) = (cutscene.GetEvent(Math.Max(cutsceneIndex - 1, 0)), cutscene.GetEvent(cutsceneIndex++));
        if (previous is CutsceneDialogue && record is not CutsceneDialogue)
            dialogueBoxBehaviour.Owner.SetActive(false);
        switch (record)
        {
            case CutsceneDialogue line:
                DialogueCutscene(line);
                break;
            case CutscenePause pause:
                PauseCutscene(pause);
                break;
            case CutsceneFlagCheck check:
                FlagCheckCutscene(check);
                break;
            case CutsceneLoadFile jump:
                LoadFileCutscene(jump);
                break;
            // Only a list with at least one name counts as a jump; an empty or null one falls to
            // the default case and is skipped.
            case CutsceneLoadRandomFile { FileList: [_, ..] } jump:
                LoadRandomFileCutscene(jump);
                break;
            default:
                Perform(record);
                // Calls itself, so a run of instant records is done within one call and nests one
                // level for each.
                LoadNextEvent();
                break;
        }
    }

    static void LoadFileCutscene(CutsceneLoadFile jump) => LoadCutscene(jump.FileName);

    static void LoadRandomFileCutscene(CutsceneLoadRandomFile jump) => LoadCutscene(Rng.Pick(jump.FileList));

    /// <summary>A choice carries nothing yet; it is passed over rather than left waiting with no way on.</summary>
    static void ChoiceCutscene(CutsceneChoice choice) { }

    static void AnalyticsCutscene(CutsceneAnalytics analytics) => analytics.CallAnalytics();

    static void FlagCutscene(CutsceneFlag flag)
    {
        switch (flag.ValueType)
        {
            case FlagKind.BooleanValue:
                FlagManager.AddFlag(flag.FlagID, flag.BooleanValue, flag.FlagIsPersistent);
                break;
            case FlagKind.IntegerValue:
                FlagManager.AddFlag(flag.FlagID, flag.IntegerValue, flag.FlagIsPersistent);
                break;
            case FlagKind.StringValue:
                // Null is stored as an empty string, and FlagCheckCutscene turns null into the
                // same, so the two agree.
                FlagManager.AddFlag(flag.FlagID, flag.StringValue ?? "", flag.FlagIsPersistent);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(flag.ValueType), UNKNOWN_FLAG_KIND);
        }
    }

    /// <summary>
    /// Both outcomes load a script and the caller does not go on to the next record, so a check
    /// needs a file for each outcome.
    /// </summary>
    static void FlagCheckCutscene(CutsceneFlagCheck check)
    {
        var matches = check.FlagCheckValueType switch
        {
            FlagKind.BooleanValue => FlagManager.CheckFlag(check.FlagID, check.FlagCheckValueBoolean),
            FlagKind.IntegerValue => FlagManager.CheckFlag(check.FlagID, check.FlagCheckValueInteger),
            FlagKind.StringValue => FlagManager.CheckFlag(check.FlagID, check.FlagCheckValueString ?? ""),
            _ => throw new ArgumentOutOfRangeException(nameof(check.FlagCheckValueType), UNKNOWN_FLAG_KIND),
        };
        LoadCutscene(matches ? check.FlagCheckSuccessLoadCutsceneFilename : check.FlagCheckFailLoadCutsceneFilename);
    }

    static void DebugCutscene(CutsceneDebug debug)
    {
        if (debug.Error)
            NuvaDebug.LogEditorError($"###Visual Novel Cutscene Error### :{debug.Message}");
        else
            NuvaDebug.LogEditor(debug.Message);
    }

    /// <summary>The events that take no time. A record of no kind, or an empty random pick, is passed over.</summary>
    void Perform(Cutscene record)
    {
        switch (record)
        {
            case CutsceneStart start:
                StartCutscene(start);
                break;
            case CutsceneMovement movement:
                MovementCutscene(movement);
                break;
            case CutsceneFlag flag:
                FlagCutscene(flag);
                break;
            case CutsceneToggleUI toggle:
                ToggleUICutscene(toggle);
                break;
            case CutsceneDebug debug:
                DebugCutscene(debug);
                break;
            case CutsceneChoice choice:
                ChoiceCutscene(choice);
                break;
            case CutsceneAnalytics analytics:
                AnalyticsCutscene(analytics);
                break;
        }
    }

    /// <summary>
    /// Shows a line and returns; the cutscene waits until LoadNextEvent is called again. The box is
    /// filled before it is made active, so one that was hidden does not come up with the old text.
    /// </summary>
    void DialogueCutscene(CutsceneDialogue line)
    {
        // The text goes out as written, with its keywords not yet replaced.
        if (line.AnalyticsEnabled)
            Track("play_cutscene_dialogue_event",
                ("cutscene_name", cutsceneName), ("cutscene_speaker", NameOf(line.Character)), ("cutscene_message", line.Text));
        AudioManager.Instance?.StopTextToSpeech();
        textToSpeechString = ReplaceKeywords(line.Text ?? "");
        dialogueBoxBehaviour.ClearText();
        dialogueBoxBehaviour.Configure(textToSpeechString, line.Character);
        // ActiveVevod has no portrait, so only the box changes for its lines.
        GetCharacter(line.Character)?.SetExpression(line.Expression, neutral: true);
        dialogueBoxBehaviour.Owner.CheckSetActive(true);
    }

    /// <summary>
    /// Without a timer the pause lasts until something else calls ContinueCutscene, as
    /// DynCameraAnimator does at the end of a shot whose anchor has AdvanceVisualNovel set. With
    /// one, a routine makes the call after PauseDuration seconds.
    /// </summary>
    void PauseCutscene(CutscenePause pause)
    {
        paused = true;
        if (pause.UseTimer)
            unpauseCutsceneCoroutine = RoutineConductor.Run(ContinueLater());

        IEnumerator<Wait> ContinueLater()
        {
            yield return Wait.Seconds(pause.PauseDuration);
            ContinueCutscene();
        }
    }

    /// <summary>
    /// The order of the cases matters: the stage and the interaction entry are handled first,
    /// undefined values throw, and only then is a screen closed or opened.
    /// </summary>
    void ToggleUICutscene(CutsceneToggleUI toggle)
    {
        switch (toggle.UIType)
        {
            case ToggleUIType.VisualNovel:
                ShowStage(toggle.EnableUI);
                break;
            case ToggleUIType.RemoveAndDisableCutsceneEndInteraction:
                interaction = null;
                break;
            case var unknown when !Enum.IsDefined(unknown):
                throw new ArgumentOutOfRangeException(nameof(toggle));
            case var screen when !toggle.EnableUI:
                CloseScreen(screen);
                break;
            // Value 3 becomes option 2, so reordering either enum opens the wrong screen.
            // RegionCampShop is left out: asking to open it does nothing, though CloseScreen
            // accepts it.
            case var screen and not ToggleUIType.RegionCampShop:
                // The screens are the widget's options in the same order, after the stage's own entry.
                InteractionContextWidget.PerformAction((InteractionContextWidget.InteractionContext.Type)(screen - 1));
                break;
        }
    }

    static void CloseScreen(ToggleUIType screen)
    {
        switch (screen)
        {
            case ToggleUIType.QuestBoard:
                UIManager.Instance?.QuestBoardMenu.OnClose();
                break;
            case ToggleUIType.CustomShop:
                UIManager.Instance?.CloseMenu<CustomShopMenu>();
                break;
            case ToggleUIType.QuestCollect:
                UIManager.Instance?.QuestCollectMenu.OnClose();
                break;
            // These kinds share one ShopMenu, so closing any of them closes that menu, whichever
            // shop it was opened for.
            case ToggleUIType.BasicShop or ToggleUIType.RegionBasecampShop or ToggleUIType.RegionCampShop or ToggleUIType.AlchemistShop
                or ToggleUIType.PoacherShop or ToggleUIType.HalloweenShop or ToggleUIType.WinterHolidayShop:
                UIManager.Instance?.CloseMenu<ShopMenu>();
                break;
        }
    }
}
