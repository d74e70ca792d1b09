using static Nuva.SelectableObject;

namespace Nuva;

public static partial class SelectableObjectMethods
{
    /// <summary>Whatever one of these opens calls <see cref="ResetAnchor"/> when it closes; if nothing opens, the action does.</summary>
    static readonly Dictionary<Case, Action> actions = new()
    {
        [Case.FamilyTree] = GreetFromFamilyTree,
        [Case.Pilot] = OpenTravelHub,
    };

    /// <summary>The error callback for a request that an object's action waits on.</summary>
    public static void GiveUp(string error)
    {
        ResetAnchor();
        NuvaDebug.DisplayLogAction?.Invoke(error);
    }

    static void OpenTravelHub()
    {
        TravelHubMenu.Open();
        AnalyticStore.Track("open_travel", ("source", SceneConductor.ActiveSceneName));
    }

    static void GreetFromFamilyTree()
    {
        UIManager.Instance?.Modal.Configure(new(title: "Hi there friend, so excited to meet you! Check back soon to see what I can do!"));
        AnalyticStore.Track("interact_family_tree");
    }
}
