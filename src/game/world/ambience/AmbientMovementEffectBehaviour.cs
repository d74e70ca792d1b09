namespace Nuva;

/// <summary>Lets its object wander in small loops.</summary>
public sealed class AmbientMovementEffectBehaviour : Component
{
    public float movementSpd, rotationSpd;

    /// <summary>The most that it moves in one frame.</summary>
    public float radius;

    float sinValue, rotValue;

    protected override void OnStarted() => (sinValue, rotValue) = (Rng.Value, Rng.Value);

    protected override void OnAfterFrame()
    {
        sinValue = (sinValue + movementSpd * Clock.Delta) % 1;
        rotValue = (rotValue + rotationSpd * Clock.Delta) % MathF.Tau;
        Owner.Position += new Vector3(MathF.Cos(rotValue), MathF.Sin(rotValue), 0) * Rhythm.Sway(sinValue) * radius;
    }
}
