namespace Nuva;

/// <summary>
/// Makes another Vevod the active one: at once in the child's record, and back again unless the backend agrees.
/// </summary>
public static class ActiveVevodChange
{
    static RoutineConductor.Routine? swapRoutine;

    /// <summary>Ignored while another change is out. It runs to its end whatever closes meanwhile.</summary>
    /// <param name="onSaved">Given the Vevod that was active before.</param>
    public static void Request(Child child, Vevod vevod, Action<Vevod?> onSaved)
    {
        if (swapRoutine is { IsRunning: true })
            return;
        (var previous, child.ActiveVevod) = (child.ActiveVevod, vevod);
        swapRoutine = RoutineConductor.Run(ChildNetworkWorker.UpdateDozazIlots(child, Saved, Undo), showLoadingIndicator: true);

        void Saved()
        {
            if (Authentication.LoggedInChild != child)
                return;
            AnalyticStore.Track("switch_vevod");
            onSaved(previous);
        }

        void Undo(string error)
        {
            child.ActiveVevod = previous;
            NuvaDebug.DisplayLogAction?.Invoke(error);
        }
    }
}
