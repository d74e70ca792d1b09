using static Nuva.VevodAnimatorTemplate;

namespace Nuva;

/// <summary>A wanderer of the <see cref="NavMeshManager"/>, which walks to what is near and runs to what is far.</summary>
public sealed class NavMeshUnit : Component
{
    public enum Objective { KeepMoving, Wait, Emote, Socialize }

    const float WalkSpeed = 3.5f, RunSpeed = 7;

    static readonly Parameter anim = "animation";

    public required NavMeshAgent agent;
    public required Animator animator;
    public float maxWalkDistance;

    /// <summary>Set with the unit, but not used: the body's <see cref="animator"/> plays its moves.</summary>
    public DefaultVevodAnimatorBehaviour? vevodAnimator;

    /// <summary>Not used.</summary>
    public Vevod? unitVevod;

    public Goal UnitGoal { get; private set; }
    public Goal? LastGoal { get; private set; }
    public bool InitialAssignment { get; set; }
    public bool GoalAssigned { get; set; }
    public bool DestinationReached => UnitGoal.Destination.Approximately(Owner.Position);

    /// <summary>Only checks that the key is one that a wanderer knows.</summary>
    public void Confgure(AnimationKey key)
    {
        if (key is not (AnimationKey.Idle or AnimationKey.Walk or AnimationKey.Run or AnimationKey.Happy or AnimationKey.Sleeping
            or AnimationKey.Sad or AnimationKey.Dirty or AnimationKey.Tired or AnimationKey.Wave or AnimationKey.Poke
            or AnimationKey.Dance or AnimationKey.Talk))
            throw new ArgumentOutOfRangeException(nameof(key));
    }

    public void SetGoal(Vector3 destination)
    {
        (LastGoal, UnitGoal, GoalAssigned) = (UnitGoal, new(destination, Objective.KeepMoving), true);
        var isFar = Vector3.Distance(Owner.Position, destination) > maxWalkDistance;
        agent.Speed = isFar ? RunSpeed : WalkSpeed;
        agent.SetDestination(destination);
        animator.Set(anim, (int)(isFar ? AnimationKey.Run : AnimationKey.Walk));
    }

    public void Stop()
    {
        agent.IsStopped = true;
        animator.Set(anim, (int)AnimationKey.Idle);
    }

    protected override void OnStarted() => (agent.IsStopped, agent.UpdatesUpAxis) = (true, true);

    public readonly record struct Goal(Vector3 Destination, Objective UnitObjective);
}
