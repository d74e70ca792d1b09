namespace Nuva;

/// <summary>
/// Makes another Vevod the active one: at once in the child's record, and back again unless the backend agrees.
/// </summary>
public static class ActiveVevodChange
{
    static RoutineConductor.Routine? swapRoutine;

    /// <summary>Ignored while another change is out. It runs to its end whatever closes meanwhile.</summary>
    /// <param name="onDone">Given the Vevod that was active before.</param>
    /// <param name="type">Why, for analytics.</param>
    /// <param name="onFail">Runs before the change is undone.</param>
    public static void Request(Child child, Vevod vevod, Action<Vevod?> onDone, string? type = null, Action? onFail = null)
    {
        if (swapRoutine is { IsRunning: true })
            return;
        (var previous, child.ActiveVevod) = (child.ActiveVevod, vevod);
        swapRoutine = RoutineConductor.Run(ChildNetworkWorker.UpdateDozazIlots(child, Saved, Undo), showLoadingIndicator: true);

        void Saved()
        {
            if (Authentication.LoggedInChild != child)
                return;
            AnalyticStore.Track("switch_vevod", type is null ? [] : [("type", type)]);
            onDone(previous);
        }

        void Undo(string error)
        {
            onFail?.Invoke();
            child.ActiveVevod = previous;
            NuvaDebug.DisplayLogAction?.Invoke(error);
        }
    }
}
