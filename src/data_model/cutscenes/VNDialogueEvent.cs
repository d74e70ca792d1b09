/*
 * Stores a script as one typed list per kind of event, plus two parallel lists that give the
 * playing order: the kind of each event and its place within that kind's list. AddCutscene files
 * an event by its class and extends both order lists, and GetEvent goes the other way, from kind
 * to list through ListOf and then to the place. Separate typed lists let the JSON keep each
 * class's own members without a type marker. After reading, VisualNovelJsonConvert checks IsWhole
 * before it hands the script out.
 */
using System.Collections;
using System.Text;
using static Nuva.Configs.Cutscene;

namespace Nuva.Configs;

/// <summary>A cutscene script: a list of events for each kind, and the order in which they play.</summary>
public sealed class VNDialogueEvent
{
    /// <summary>
    /// Start, Dialogue, Dialogue, Movement here goes with the places 0, 0, 1, 0, so event 2 is the
    /// second entry of dialogueCutscenes. Both lists must keep the same length.
    /// </summary>
    [Wire("cutsceneEvents")] List<CutsceneType> cutsceneEvents = [];

    /// <summary>For each event, its place in the list of its kind.</summary>
    [Wire("cutsceneEventsIndexList")] List<int> cutsceneEventsIndexList = [];

    /// <summary>
    /// Takes events of the plain base class, whose kind is None, and events of a class that
    /// AddCutscene does not list.
    /// </summary>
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

    /// <summary>
    /// Looks each event up as the sequence is walked, so a bad entry throws only when it is
    /// reached. The count is taken when the property is read, so events added later are not
    /// included.
    /// </summary>
    public IEnumerable<Cutscene> Events => Enumerable.Range(0, CutsceneCount).Select(GetEvent);

    /// <summary>Whether every event of the order is there, and of the kind that the order says.</summary>
    // A file may hold null for any list, so an absent one counts as a fault here rather than when the event plays.
    internal bool IsWhole => cutsceneEvents is { } order && cutsceneEventsIndexList is { } places
        && places.Count == order.Count && order.Zip(places).All(entry => Enum.IsDefined(entry.First)
            && ListOf(entry.First)?.Cast<Cutscene?>().ElementAtOrDefault(entry.Second)?.GetCutsceneType() == entry.First);

    public void AddCutscene(Cutscene? newCutscene)
    {
        // The list is chosen by class here but by kind in ListOf, so a new event class needs a
        // matching entry in both, or GetEvent will look in the wrong list. Null throws before
        // anything has been changed.
        IList list = newCutscene switch
        {
            null => throw new ArgumentOutOfRangeException(nameof(newCutscene)),
            CutsceneStart => startCutscenes,
            CutsceneChoice => choiceCutscenes,
            CutsceneDialogue => dialogueCutscenes,
            CutsceneFlag => flagCutscenes,
            CutsceneLoadFile => loadFileCutscenes,
            CutsceneLoadRandomFile => loadRandomFileCutscenes,
            CutsceneMovement => movementCutscenes,
            CutsceneFlagCheck => flagCheckCutscenes,
            CutsceneToggleUI => toggleUICutscenes,
            CutscenePause => pauseCutscenes,
            CutsceneDebug => debugCutscenes,
            CutsceneAnalytics => analyticsCutscenes,
            _ => defaultCutscenes,
        };
        // The count must be taken before the event is added, since it is then the place the event
        // will get: 0 for the first of its kind.
        cutsceneEventsIndexList.Add(list.Count);
        list.Add(newCutscene);
        cutsceneEvents.Add(newCutscene.GetCutsceneType());
    }

    /// <summary>
    /// Throws for an index outside the order and for a place that its list does not have. IsWhole
    /// makes the same look-up without throwing on a missing place.
    /// </summary>
    public Cutscene GetEvent(int index) => ListOf(cutsceneEvents[index]).Cast<Cutscene>().ElementAt(cutsceneEventsIndexList[index]);

    public override string ToString()
    {
        var text = new StringBuilder($"### Cutscene: {CutsceneName} ###\n\n# Cutscene Events #");
        for (var i = 0; i < CutsceneCount; i++)
        {
            try
            {
                // Everything is fetched before any of the entry is appended, so a failed look-up
                // leaves no half-written entry in the text.
                var (kind, place, record) = (cutsceneEvents[i], cutsceneEventsIndexList[i], GetEvent(i));
                text.Append($"\n - EventIndex: {i},  EventType: {kind}, CutsceneEvent Index: {place}\n{record}");
            }
            catch (Exception error)
            {
                // Stops at the first event that fails and returns the entries described so far
                // with the error, so a broken script can still be inspected.
                return $"{text}\n Issue Encountered at CutsceneEvent {i} in CutsceneEvent List\n {error.Message}";
            }
        }
        return text.Append('\n').ToString();
    }

    /// <summary>
    /// A list can be null in a script just read from a file, which IsWhole allows for. It also
    /// checks that the kind is defined first, so an unknown number makes it answer false instead of
    /// throwing here.
    /// </summary>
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
