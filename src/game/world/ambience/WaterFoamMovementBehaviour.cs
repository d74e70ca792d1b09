/*
 * Swings its object along a cosine around the position it had at start: phase 0 puts it
 * movementLength above that point, phase 0.5 as far below.
 */
namespace Nuva;

/// <summary>Bobs its object up and down.</summary>
public sealed class WaterFoamMovementBehaviour : Component
{
    public float movementLength, movementSpeed;

    float movementValue;
    Vector3 rest;

    protected override void OnStarted() => rest = Owner.LocalPosition;

    protected override void OnFrame()
    {
        movementValue = (movementValue + movementSpeed * Clock.Delta) % 1;
        Owner.LocalPosition = rest + Vector3.Up * movementLength * MathF.Cos(MathF.Tau * movementValue);
    }
}
