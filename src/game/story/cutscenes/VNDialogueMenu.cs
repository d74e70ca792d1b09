using System.Text.Json.Nodes;
using static Nuva.InteractionContextWidget;

namespace Nuva;

/// <summary>
/// Plays cutscene scripts over the current scene. The end action, the end interaction and the close action belong to the whole
/// cutscene: they outlive jumps from one script to another, and go when the menu closes.
/// </summary>
public sealed partial class VNDialogueMenu : Menu
{
    /// <summary>While enabled, it takes the presses meant for the scene.</summary>
    public required UiImage backgroundImage;

    public required UiImage backgroundFadeTransitionImage;
    public required VNDialogueBoxBehaviour dialogueBoxBehaviour;

    int cutsceneIndex;
    string? cutsceneName;
    VNDialogueEvent? cutscene;
    Action? cutsceneEndAction, cutsceneCloseAction;
    InteractionContext.Type? interaction;
    bool paused;
    RoutineConductor.Routine? unpauseCutsceneCoroutine;

    static VNDialogueMenu() =>
        CutsceneAnalytics.AnalyticsCalled += eventValue => Track("play_cutscene_analytics_event", ("event", eventValue));

    /// <summary>Whether the script waits for <see cref="ContinueCutscene"/>.</summary>
    public bool IsPaused => paused;

    public bool EnableBackgroundTouch { set => backgroundImage.Enabled = !value; }

    /// <summary>Plays the script of that name. It is also how one script jumps to another.</summary>
    public static void LoadCutscene(string? cutsceneFileName)
    {
        switch (cutsceneFileName)
        {
            case Cutscene.Skip:
                UIManager.Instance?.VnDialogue.LoadNextEvent();
                break;
            case Cutscene.End:
                UIManager.Instance?.VnDialogue.EndCutscene();
                break;
            default:
                Track("play_cutscene", ("cutscene_name", cutsceneFileName));
                UIManager.Instance?.LoadVisualNovelDialogueCoroutine(cutsceneFileName);
                break;
        }
    }

    public static string ReplaceKeywords(string message)
    {
        var (child, hatching) = (Authentication.LoggedInChild, EggHatchCutsceneManager.VevodHatch.Vevod);
        return message
            .Replace("[PlayerName]", child?.FirstName)
            .Replace("[VevodName]", child?.ActiveVevod?.Name)
            .Replace("[EggHatchDozazIpecies]", Vevod.Specie.GetName(hatching.DozazIpecie) ?? "Vevod")
            .Replace("[NewVevodName]", hatching.Name);
    }

    public void LoadCutscene(VNDialogueEvent newCutscene, bool showClose)
    {
        (cutscene, cutsceneName) = (newCutscene, newCutscene.CutsceneName);
        dialogueBoxBehaviour.Owner.SetActive(false);
        SetBackgroundFadeTransitionColor(Color.Clear);
        CloseButtonObject.CheckSetActive(showClose);
        OnOpen();
        InitCutscene();
    }

    /// <summary>Plays a script that a backend record carries, unless a cutscene is showing.</summary>
    /// <param name="closeAction">Runs only if the cutscene is closed before its end.</param>
    public void LoadCutsceneFromJsonDictionary(JsonObject cutsceneJson, bool showClose, Action? closeAction = null)
    {
        if (IsOpen)
            return;
        cutsceneCloseAction = closeAction;
        LoadCutscene(VNDialogueEventCreator.Read(() => cutsceneJson.ToJsonString(), "from the backend"), showClose);
    }

    /// <summary>Plays the current script from its beginning.</summary>
    public void InitCutscene()
    {
        EndPause();
        cutsceneIndex = 0;
        LoadNextEvent();
    }

    public void ContinueCutscene()
    {
        if (EndPause())
            LoadNextEvent();
    }

    public void EndCutscene()
    {
        (var endAction, cutsceneEndAction) = (cutsceneEndAction, null);
        Log.Guard(endAction);
        (var endInteraction, interaction) = (interaction, null);
        if (endInteraction is { } type)
            Log.Guard(InteractionContext.GetButtonAction(type));
        cutsceneCloseAction = null;
        OnClose();
    }

    public void SetCutsceneEndInteraction(InteractionContext.Type? interactionType) => interaction = interactionType;

    public void SetCutsceneEndAction(Action? action) => cutsceneEndAction = action;

    public void SetBackgroundFadeTransitionColor(Color color) => backgroundFadeTransitionImage.Color = color;

    public Color GetBackgroundFadeTransitionColor() => backgroundFadeTransitionImage.Color;

    protected override void OnCreated()
    {
        base.OnCreated();
        characters.AddRange(Enum.GetValues<VNCharacter.Type>().Select(GetCharacter).OfType<VNDialogueCharacterBehaviour>());
    }

    public override void OnOpen()
    {
        base.OnOpen();
        NavigationCanvas.Instance?.canvasMask.SetMask(true);
    }

    public override void OnClose()
    {
        EndPause();
        ClearStage();
        // Whatever was to follow this cutscene must not follow the next one.
        (cutsceneEndAction, interaction) = (null, null);
        (var closeAction, cutsceneCloseAction) = (cutsceneCloseAction, null);
        Log.Guard(closeAction);
        NavigationCanvas.Instance?.canvasMask.SetMask(!SceneConductor.CanDisplayNavigation());
        base.OnClose();
    }

    protected override void OnDestroyed()
    {
        EndPause();
        base.OnDestroyed();
    }

    static void Track(string eventName, params (string, object?)[] properties) =>
        AnalyticStore.Track(eventName, [("source", SceneConductor.ActiveSceneName), .. properties, ("cutscene_local", true)]);

    /// <summary>Answers whether there was one.</summary>
    bool EndPause()
    {
        RoutineConductor.Stop(unpauseCutsceneCoroutine);
        (var wasPaused, paused) = (paused, false);
        return wasPaused;
    }
}
