namespace Nuva;

/// <summary>
/// What rocks and berries share: they drop ever faster, turning over, while the world carries them to the left.
/// </summary>
public abstract class FlyHighTumbler : Component, ITriggerListener
{
    public required Body rb;
    public required OutOfBoundsBehaviour outOfBounds;

    /// <summary>The share of its falling speed that is left after a second.</summary>
    public required float gravityMultiplier;

    public required float minRandomAngleSpeed, maxRandomAngleSpeed;

    float speed, gravity, gravitySpeed, randomAngleXAxisSpeed, randomAngleYAxisSpeed;

    /// <summary>What it turns to at every step.</summary>
    protected Vector3 rotationAngles;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == FlyHighPlayerAvatarBehaviour.Tag && FlyHighPlayerAvatarBehaviour.Instance is { } avatar)
            Touch(avatar);
    }

    protected abstract void Touch(FlyHighPlayerAvatarBehaviour avatar);

    /// <param name="ownSpeed">To the left, on top of the world's.</param>
    /// <param name="pull">Added to the falling speed every frame.</param>
    /// <param name="liveliness">From 0 to 1: how much of the range of spins is open to it.</param>
    protected void Launch(float ownSpeed, float pull, float liveliness)
    {
        var fastest = float.Lerp(minRandomAngleSpeed, maxRandomAngleSpeed, liveliness);
        (speed, gravitySpeed) = (ownSpeed, pull);
        (randomAngleXAxisSpeed, randomAngleYAxisSpeed) =
            (Rng.Range(minRandomAngleSpeed, fastest), Rng.Range(minRandomAngleSpeed, fastest));
        Owner.EulerAngles = rotationAngles = RandomAngles();
    }

    /// <summary>In degrees, on every axis.</summary>
    protected static Vector3 RandomAngles() => new Vector3(Rng.Value, Rng.Value, Rng.Value) * 360;

    protected override void OnFrame()
    {
        if (!MinigameManager.IsLive)
            return;

        outOfBounds.TryDestroyObjectOffScreen();
        gravity = (gravity + gravitySpeed) * MathF.Pow(gravityMultiplier, Clock.Delta);
    }

    protected override void OnFixedStep()
    {
        if (!MinigameManager.IsLive)
            return;

        rotationAngles += new Vector3(randomAngleXAxisSpeed, randomAngleYAxisSpeed, 0) * Clock.FixedDelta;
        rb.MoveTo(Owner.Position.XY - new Vector2(speed, gravity) * Clock.FixedDelta
            - new Vector2(FlyHighPlayerAvatarBehaviour.Scroll, 0));
        rb.TurnTo(Quaternion.Euler(rotationAngles));
    }
}
