namespace Nuva.Engine;

/// <summary>
/// One run of a routine. However it ends (finished, stopped or by an exception) its iterators are disposed, innermost
/// first, so <c>finally</c> and <c>using</c> are the way to give back what a routine holds.
/// </summary>
public sealed class RoutineHandle
{
    readonly Stack<IEnumerator<Wait>> nesting = new();
    readonly Component host;
    Wait wait;
    long waitingSince;
    bool isStepping;

    internal RoutineHandle(IEnumerator<Wait> routine, Component host)
    {
        nesting.Push(routine);
        this.host = host;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends it with its nested routines. Called from inside, it lets the current step finish.</summary>
    public void Stop()
    {
        if (IsRunning)
            host.Routines?.Remove(this);
        IsRunning = false;
        while (!isStepping && nesting.TryPop(out var routine))
            Log.Guard(static routine => routine.Dispose(), routine);
    }

    internal void Start() => Step(phase: null);

    internal void Resume(RoutinePhase phase)
    {
        if (IsRunning && wait.Phase == phase)
            Step(phase);
    }

    void Step(RoutinePhase? phase)
    {
        var goesOn = false;
        isStepping = true;
        try
        {
            goesOn = (phase is not null && !wait.IsOver(Clock.Frame > waitingSince)) || RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Error($"Routine of {host}: {exception}");
        }
        isStepping = false;
        if (!goesOn || !IsRunning)
            Stop();
    }

    bool RunToNextWait()
    {
        while (IsRunning && nesting.TryPeek(out var routine))
        {
            if (!routine.MoveNext())
            {
                nesting.Pop().Dispose();
            }
            else if (routine.Current.Nested is { } nested)
            {
                nesting.Push(nested);
            }
            else
            {
                (wait, waitingSince) = (routine.Current.Begin(), Clock.Frame);
                return true;
            }
        }
        return false;
    }
}
