using System.Collections;
using System.Text;
using static Nuva.Configs.Cutscene;

namespace Nuva.Configs;

/// <summary>A cutscene script: a list of events for each kind, and the order in which they play.</summary>
public sealed class VNDialogueEvent
{
    [Wire("cutsceneEvents")] List<CutsceneType> cutsceneEvents = [];

    /// <summary>For each event, its place in the list of its kind.</summary>
    [Wire("cutsceneEventsIndexList")] List<int> cutsceneEventsIndexList = [];

    [Wire("defaultCutscenes")] List<Cutscene> defaultCutscenes = [];
    [Wire("choiceCutscenes")] List<CutsceneChoice> choiceCutscenes = [];
    [Wire("dialogueCutscenes")] List<CutsceneDialogue> dialogueCutscenes = [];
    [Wire("flagCutscenes")] List<CutsceneFlag> flagCutscenes = [];
    [Wire("flagCheckCutscenes")] List<CutsceneFlagCheck> flagCheckCutscenes = [];
    [Wire("loadFileCutscenes")] List<CutsceneLoadFile> loadFileCutscenes = [];
    [Wire("loadRandomFileCutscenes")] List<CutsceneLoadRandomFile> loadRandomFileCutscenes = [];
    [Wire("movementCutscenes")] List<CutsceneMovement> movementCutscenes = [];
    [Wire("startCutscenes")] List<CutsceneStart> startCutscenes = [];
    [Wire("toggleUICutscenes")] List<CutsceneToggleUI> toggleUICutscenes = [];
    [Wire("pauseCutscenes")] List<CutscenePause> pauseCutscenes = [];
    [Wire("debugCutscenes")] List<CutsceneDebug> debugCutscenes = [];
    [Wire("analyticsCutscenes")] List<CutsceneAnalytics> analyticsCutscenes = [];

    [Wire("CutsceneName")] public string? CutsceneName { get; set; }

    public int CutsceneCount => cutsceneEvents.Count;

    public IEnumerable<Cutscene> Events => Enumerable.Range(0, CutsceneCount).Select(GetEvent);

    /// <summary>Whether every event of the order is there, and of the kind that the order says.</summary>
    internal bool IsWhole => cutsceneEventsIndexList.Count >= CutsceneCount && cutsceneEvents.Zip(cutsceneEventsIndexList).All(entry =>
        Enum.IsDefined(entry.First)
        && ListOf(entry.First).Cast<Cutscene>().ElementAtOrDefault(entry.Second)?.GetCutsceneType() == entry.First);

    public void AddCutscene(Cutscene? newCutscene)
    {
        var kind = newCutscene?.GetCutsceneType() ?? throw new ArgumentOutOfRangeException(nameof(newCutscene));
        cutsceneEventsIndexList.Add(ListOf(kind).Add(newCutscene));
        cutsceneEvents.Add(kind);
    }

    public Cutscene GetEvent(int index) => ListOf(cutsceneEvents[index]).Cast<Cutscene>().ElementAt(cutsceneEventsIndexList[index]);

    public override string ToString()
    {
        var text = new StringBuilder($"### Cutscene: {CutsceneName} ###\n\n# Cutscene Events #");
        for (var i = 0; i < CutsceneCount; i++)
        {
            try
            {
                var (kind, place, record) = (cutsceneEvents[i], cutsceneEventsIndexList[i], GetEvent(i));
                text.Append($"\n - EventIndex: {i},  EventType: {kind}, CutsceneEvent Index: {place}\n{record}\n");
            }
            catch (ArgumentOutOfRangeException error)
            {
                return $"{text}\n Issue Encountered at CutsceneEvent {i} in CutsceneEvent List\n {error.Message}";
            }
        }
        return text.ToString();
    }

    IList ListOf(CutsceneType kind) => kind switch
    {
        CutsceneType.None => defaultCutscenes,
        CutsceneType.Start => startCutscenes,
        CutsceneType.Dialogue => dialogueCutscenes,
        CutsceneType.Choice => choiceCutscenes,
        CutsceneType.Movement => movementCutscenes,
        CutsceneType.Flag => flagCutscenes,
        CutsceneType.LoadFile => loadFileCutscenes,
        CutsceneType.LoadRandomFile => loadRandomFileCutscenes,
        CutsceneType.FlagCheck => flagCheckCutscenes,
        CutsceneType.ToggleUI => toggleUICutscenes,
        CutsceneType.Pause => pauseCutscenes,
        CutsceneType.Debug => debugCutscenes,
        CutsceneType.Analytics => analyticsCutscenes,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
