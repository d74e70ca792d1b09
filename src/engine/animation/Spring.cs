namespace Nuva.Engine.Animation;

/// <summary>A point that chases a target. A damping of 1 arrives without overshooting; less bounces.</summary>
public struct Spring(float bouncesPerSecond, float damping)
{
    public Vector3 Position;
    public Vector3 Velocity;

    public Vector3 Follow(Vector3 target, float seconds)
    {
        // Solved for the end of the step, which stays stable however stiff the spring.
        var rate = bouncesPerSecond * MathF.Tau;
        var pull = rate * rate * seconds;
        Velocity = (Velocity + (target - Position) * pull) / (1 + 2 * damping * rate * seconds + pull * seconds);
        return Position += Velocity * seconds;
    }
}
