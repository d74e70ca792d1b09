namespace Nuva;

/// <summary>Sends each of its units from one random point to the next. It is a prototype, and no scene has one.</summary>
public sealed class NavMeshManager : Component
{
    public required List<NavMeshUnit> navMeshUnits;

    /// <summary>Set with the units, but not used.</summary>
    public NavMeshUnit? tempUnitRef;

    public float movementRange = 30;

    protected override void OnFrame()
    {
        // A unit added during the frame waits for the next one.
        var count = navMeshUnits.Count;
        for (var index = 0; index < count; index++)
        {
            var unit = navMeshUnits[index];
            if (!unit.InitialAssignment || unit is { DestinationReached: true, agent.IsStopped: true })
            {
                (unit.InitialAssignment, unit.GoalAssigned, unit.agent.IsStopped) = (true, false, false);
                StartRoutine(FindGoal(unit));
            }
            else if (unit is { DestinationReached: true, GoalAssigned: true })
            {
                Log.Info("stop");
                unit.Stop();
            }
            Log.Info(unit.DestinationReached ? "nothing" : "continue");
        }
    }

    IEnumerator<Wait> FindGoal(NavMeshUnit unit)
    {
        Vector3? goal;
        while ((goal = unit.agent.SamplePosition(Candidate(), maxDistance: 1)) is null)
            yield return Wait.NextFrame;
        unit.SetGoal(goal.Value);

        Vector3 Candidate() => unit.Owner.Position + Rng.InUnitSphere() * movementRange;
    }
}
