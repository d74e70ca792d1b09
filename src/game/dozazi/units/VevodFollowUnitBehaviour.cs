/*
 * Switches between two states held in isCloseToFollowObj: wandering round the leader, and
 * following it. Wander gives way once the leader is beyond followRange, and Follow lasts until
 * Step finds it within closeRange and calls Greet. Otherwise Step lets the state choose a route
 * first and the base class walk it after. With no leader or no valid grid, only the base step
 * runs.
 */
namespace Nuva;

/// <summary>Wanders near an object, and catches up when it has been left behind.</summary>
public class VevodFollowUnitBehaviour : VevodUnitBehaviour
{
    const float MOVEMENT_REALIGN_DELAY = 0.5f;

    /// <summary>
    /// closeRange lies under followRange so that the state does not flicker: with 1 and 2,
    /// following starts at 2.1 and goes on through 1.5 until the distance is under 1.
    /// </summary>
    public float closeRange = 1, followRange = 2, followRunRange = 3, realignmentRange = 0.25f;
    public float finishFollowRandomHappyAnimationChance = 0.1f;
    public float randomMovementRadiusMin = 0.75f, randomMovementRadiusMax = 7;
    public float randomMovementDelayMin = 1, randomMovementDelayMax = 6;

    SceneObject? followObj;
    bool isCloseToFollowObj = true;
    float randomMovementTimer, movementRealignTimer;

    public SceneObject? FollowObj { get => followObj.IfExists(); set => followObj = value; }

    public override void Step()
    {
        if (FollowObj is not { } leader || !PathGridManager.IsGridValid)
        {
            base.Step();
            return;
        }

        var target = PathGridManager.ToGround(leader.Position);
        var distance = Vector2.Distance(GroundPosition, target);
        if (isCloseToFollowObj)
        {
            Wander(target, distance);
        }
        else
        {
            Follow(target, distance);
            if (distance < closeRange)
            {
                Greet(target);
                return;
            }
        }

        base.Step();
        FaceOnGrid();
    }

    public override void EndMovement()
    {
        base.EndMovement();
        FaceOnGrid();
    }

    void Wander(Vector2 target, float distance)
    {
        // The timer starts at zero, so the first wander is chosen on the first step that takes any
        // time.
        if ((randomMovementTimer -= Clock.Delta) < 0)
        {
            randomMovementTimer = Rng.Range(randomMovementDelayMin, randomMovementDelayMax);
            MoveToRandomPoint(target, randomMovementRadiusMin, randomMovementRadiusMax);
        }

        if (distance <= followRange)
            return;
        StartMovementWalk(target);
        isCloseToFollowObj = false;
    }

    void Follow(Vector2 target, float distance)
    {
        if ((movementRealignTimer -= Clock.Delta) > 0)
            return;

        movementRealignTimer = MOVEMENT_REALIGN_DELAY;
        // When the leader has moved, only the route changes: this overload leaves the speed as it
        // was.
        if (Destination is { } end && Vector2.Distance(end, target) > realignmentRange)
            StartMovement(target);
        else if (!moving && distance > followRange)
            StartMovementWalk(target);

        if (movementAnimationKey != VevodAnimatorTemplate.AnimationKey.Run && distance > followRunRange)
            StartMovementRun(target);
    }

    void Greet(Vector2 target)
    {
        // Ending a walk can play the idle animation, so the happy one has to come after it.
        EndMovement();
        (isCloseToFollowObj, moveDirection) = (true, DirectionOf(target - GroundPosition));
        FaceOnGrid();
        if (Rng.Value < finishFollowRandomHappyAnimationChance)
            Animator?.PlayHappyAnimation();
    }
}
