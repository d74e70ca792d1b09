namespace Nuva;

/// <summary>Sends the care room's Vevod for a little walk and back now and then, while nothing else wants it.</summary>
public sealed class CareRoomStroll : Component
{
    const float ShortestRest = 12, LongestRest = 20, Dawdle = 5, AtSpot = 0.2f;

    public required VevodCareUnitBehaviour unit;
    public required SceneObject spot;
    public required Vector2[] haunts;

    bool IsFree => unit is { IsMoving: false, Animator: { } animator }
        && animator.GetAnimation() is VevodAnimatorTemplate.AnimationKey.Idle or VevodAnimatorTemplate.AnimationKey.Empty
        && !SelectableObjectMethods.ShouldBlockByDefault();

    bool IsAtSpot => Vector2.Distance(unit.GroundPosition, spot.Position.XZ) < AtSpot;

    protected override void OnStarted() => StartRoutine(Stroll());

    IEnumerator<Wait> Stroll()
    {
        while (true)
        {
            yield return Wait.Seconds(IsAtSpot && !unit.IsMoving ? Rng.Range(ShortestRest, LongestRest) : Dawdle);
            if (!IsFree)
                continue;

            // A guiding hand points at the spot, so the Vevod stays there while one may be showing.
            if (!IsAtSpot)
                unit.StartMovementWalk(spot.Position.XZ);
            else if (MissionsManager.GetCurrentActiveMissionStep() is null)
                unit.StartMovementWalk(Rng.Pick(haunts));
        }
    }
}
