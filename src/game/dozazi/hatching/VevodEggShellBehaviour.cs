namespace Nuva;

/// <summary>Eases a piece of shell back into its place. No egg uses it: what is knocked off stays off.</summary>
public sealed class VevodEggShellBehaviour : Component
{
    public void InitEggShell(
        VevodEggBehaviour eggParent, Collider3D meshCollider, Vector3 targetPosition, Quaternion targetRotation, float delayBeforeLerp, float lerpDuration)
    {
        StartRoutine(Return());

        IEnumerator<Wait> Return()
        {
            yield return Wait.Seconds(delayBeforeLerp);
            var (position, rotation) = (Owner.LocalPosition, Owner.LocalRotation);
            yield return Wait.For(Tween.Over(lerpDuration, t =>
                (Owner.LocalPosition, Owner.LocalRotation) = (Maths.Lerp(position, targetPosition, t), Quaternion.Lerp(rotation, targetRotation, t))));
            Owner.Get<Body>()?.Destroy();
            eggParent.ResetEggShellMovement(meshCollider);
            Destroy();
        }
    }
}
