using FrameWait = Nuva.Engine.Wait;

namespace Nuva;

/// <summary>
/// Starts the game's routines on the game manager, so that they outlive scenes, and keeps the counts that decide when the
/// loading screen and the loading indicator may go.
/// </summary>
public static class RoutineConductor
{
    static int loadingWaitTasks;
    static int loadingRoutines;

    public static int TotalTasks => loadingWaitTasks + loadingRoutines;

    public static bool IsBusyLoading => TotalTasks > 0 || AddressablesManager.LoadingAssetsCount > 0;

    /// <summary>Takes the routine's first step before returning. With no game manager it starts nothing and answers null.</summary>
    public static Routine? Run(IEnumerator<FrameWait> routine, bool showLoadingIndicator = false, bool showLoadingScreen = false)
    {
        if (GameManager.Instance is not { } host)
            return null;

        var handle = new Routine(isLoadTracking: showLoadingIndicator || showLoadingScreen);
        if (showLoadingIndicator && UIManager.Instance?.ShowLoadingIndicator() is { } indicator)
            host.StartRoutine(indicator);
        if (showLoadingScreen && UIManager.Instance?.ShowLoadingScreen() is { } screen)
            host.StartRoutine(screen);
        handle.Start(host, routine);
        return handle;
    }

    public static void Stop(Routine? routine)
    {
        if (GameManager.Instance is not null)
            routine?.Stop();
    }

    /// <summary>Ends as soon as nothing is loading.</summary>
    public static IEnumerator<FrameWait> Wait()
    {
        while (IsBusyLoading)
            yield return FrameWait.NextFrame;
    }

    /// <summary>Calls back at the end of the first frame in which nothing is loading.</summary>
    public static void RunAfterWait(Action? callback)
    {
        Run(AfterWait());

        IEnumerator<FrameWait> AfterWait()
        {
            yield return FrameWait.For(Wait());
            yield return FrameWait.EndOfFrame;
            callback?.Invoke();
        }
    }

    /// <summary>Calls back once the condition holds; never inside this call, nor before a scene load in progress has completed.</summary>
    public static void RunOnConditional(Func<bool> condition, Action? callback)
    {
        Run(OnConditional());

        IEnumerator<FrameWait> OnConditional()
        {
            // A scene's loaded notice forgets the open menus, so a callback that opens one must come after it.
            while (SceneConductor.IsLoading)
                yield return FrameWait.NextFrame;
            yield return FrameWait.Until(condition);
            callback?.Invoke();
        }
    }

    /// <summary>Waits for a routine that goes on even if the waiter is stopped, as a button's is when its dialog closes.</summary>
    public static IEnumerator<FrameWait> Uninterrupted(IEnumerator<FrameWait> routine)
    {
        var running = Run(routine, showLoadingIndicator: true);
        yield return FrameWait.While(() => running is { IsRunning: true });
    }

    /// <summary>Starts all the routines at once, and ends when the last of them has.</summary>
    public static IEnumerator<FrameWait> ParallelizeMultipleRoutines(params IEnumerable<IEnumerator<FrameWait>> enumerators)
    {
        List<Routine?> started = [.. enumerators.Select(routine => Run(routine))];
        while (started.Exists(static routine => routine is { IsRunning: true }))
            yield return FrameWait.NextFrame;
    }

    /// <summary>Counts a load that the loading display must wait for. <see cref="HoldLoading"/> keeps the pair together.</summary>
    public static void UpdateLoadingWaitTasks(bool increase)
    {
        if (increase || loadingWaitTasks > 0)
            loadingWaitTasks += increase ? 1 : -1;
        else
            NuvaDebug.LogEditorWarning("Loading tasks dropped below zero. There's probably a missing loading task bump somewhere.");
    }

    /// <summary>Takes one loading-wait task. Disposing the answer gives it back, once however often it is disposed.</summary>
    public static IDisposable HoldLoading() => new LoadingHold();

    /// <summary>One run of a routine. A run that fails with an exception has ended like any other.</summary>
    public sealed class Routine
    {
        RoutineHandle? hosted;

        internal Routine(bool isLoadTracking)
        {
            IsLoadTracking = isLoadTracking;
            if (isLoadTracking)
                loadingRoutines++;
        }

        public bool IsRunning { get; private set; } = true;
        public bool IsLoadTracking { get; }

        internal void Start(Component host, IEnumerator<FrameWait> routine) => hosted = host.StartRoutine(RunToEnd(routine));

        internal void Stop()
        {
            End();
            hosted?.Stop();
        }

        IEnumerator<FrameWait> RunToEnd(IEnumerator<FrameWait> routine)
        {
            try
            {
                yield return FrameWait.For(routine);
            }
            finally
            {
                End();
            }
        }

        void End()
        {
            if (IsRunning && IsLoadTracking)
                loadingRoutines--;
            IsRunning = false;
        }
    }

    sealed class LoadingHold : IDisposable
    {
        bool isHeld = true;

        public LoadingHold() => UpdateLoadingWaitTasks(true);

        public void Dispose()
        {
            if (isHeld)
                UpdateLoadingWaitTasks(false);
            isHeld = false;
        }
    }
}
