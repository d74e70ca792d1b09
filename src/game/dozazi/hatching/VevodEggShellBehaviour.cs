/*
 * Waits out a delay, then moves a piece of shell from wherever it lies to a target pose, and at
 * the end removes its Body, reports to the egg and destroys itself. InitEggShell has to be called
 * first; until then OnFrame does nothing.
 */
namespace Nuva;

/// <summary>Eases a piece of shell back into its place. No egg uses it: what is knocked off stays off.</summary>
public sealed class VevodEggShellBehaviour : Component
{
    VevodEggBehaviour? eggParent;
    Collider3D? meshCollider;
    float delayBeforeLerp = 1, lerpDuration, lerpDurationTotal;
    bool start;
    Vector3 startPosition, targetPosition;
    Quaternion startRotation, targetRotation = Quaternion.Identity;

    public void InitEggShell(
        VevodEggBehaviour egg, Collider3D collider, Vector3 targetLocalPosition, Quaternion targetLocalRotation, float delay, float duration)
    {
        (eggParent, meshCollider, targetPosition, targetRotation) = (egg, collider, targetLocalPosition, targetLocalRotation);
        (delayBeforeLerp, lerpDuration, lerpDurationTotal) = (delay, duration, duration);
    }

    protected override void OnFrame()
    {
        if (eggParent is null)
            return;
        if (delayBeforeLerp > 0)
        {
            delayBeforeLerp -= Clock.Delta;
            return;
        }
        // The start pose is taken only after the delay, as the piece may still be moving until
        // then.
        if (!start)
            (start, startPosition, startRotation) = (true, Owner.LocalPosition, Owner.LocalRotation);

        lerpDuration -= Clock.Delta;
        // With a duration of 2 and 0.5 left, t is 0.75; a duration of zero gives 1 at once instead
        // of dividing by zero.
        var t = lerpDurationTotal > 0 ? 1 - MathF.Max(lerpDuration, 0) / lerpDurationTotal : 1;
        Owner.LocalPosition = Maths.Lerp(startPosition, targetPosition, t);
        Owner.LocalRotation = Quaternion.Normalize(Quaternion.Lerp(startRotation, targetRotation, t));
        if (lerpDuration > 0)
            return;
        Owner.Get<Body>()?.Destroy();
        if (meshCollider is not null)
            eggParent.ResetEggShellMovement(meshCollider);
        Destroy();
    }
}
