namespace Nuva.Engine;

enum RoutinePhase { FixedStep, Frame, EndOfFrame }

/// <summary>Resumes waiting routines in the order they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<RoutineHandle> running = [];

    public void Start(RoutineHandle routine)
    {
        running.Add(routine);
        routine.Start();
    }

    public void Resume(RoutinePhase phase)
    {
        // Those started during this pass have just had a step.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(phase);
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
