/*
 * Flies a star in two phases: outward at a slowing speed until physicsTimer runs out, then toward
 * its target until it is close enough to arrive. RewardMenu sets the target after creating the
 * star, and gives the tile, its picture and perhaps the scroll view to one star of each batch.
 * Arrive destroys the star and, only for that one, reveals the tile.
 */
namespace Nuva;

/// <summary>A star that flies out, is then pulled to its target, and may reveal a tile as it arrives.</summary>
public sealed class RewardStarsExplodeAnimation : Component
{
    public required UiImage img;
    public float minSize = 0.6f, maxSize = 1.2f;
    public float physicsDelayMin = 0.3f, physicsDelayMax = 0.6f;
    public float initSpeedMin = 500, initSpeedMax = 1200, friction = 0.05f;
    public float rewardMagnetSpeed = 0.05f, rewardMagnetAcceleration = 8, rewardMagnetSpeedMax = 0.1f, rewardMagnetDistance = 12;
    public Vector3 rewardTargetOffset;

    float physicsTimer, moveAngle, velocity, magnetVelocity, magnetProgress;
    SceneObject? rewardTarget, rewardObject;
    UiScrollView? rewardScrollRect;

    /// <summary>Without one it keeps flying.</summary>
    public SceneObject? RewardTarget { set => rewardTarget = value; }

    /// <summary>Shown as it arrives.</summary>
    public SceneObject? RewardObject { set => rewardObject = value; }

    /// <summary>Scrolled to the bottom as it arrives, for a tile beyond the first screenful.</summary>
    public UiScrollView? RewardScrollRect { set => rewardScrollRect = value; }
    /// <summary>
    /// A null, as when the tile's picture has not loaded yet, leaves the star its own picture.
    /// </summary>
    public Sprite? RewardSprite { set => img.Sprite = value ?? img.Sprite; }

    protected override void OnStarted()
    {
        Owner.Tilt(Rng.Range(0, 360)).Scaled(Rng.Range(minSize, maxSize));
        moveAngle = Rng.Range(0, MathF.Tau);
        velocity = Rng.Range(initSpeedMin, initSpeedMax);
        physicsTimer = Rng.Range(physicsDelayMin, physicsDelayMax);
    }

    protected override void OnFrame()
    {
        // The timer runs only while there is a target, which is why a star without one stays in
        // the flying phase. If the target goes after the timer has run out, the star arrives at
        // once.
        if (rewardTarget.Exists())
            physicsTimer -= Clock.Delta;
        if (physicsTimer > 0)
            Fly();
        else if (!rewardTarget.Exists() || IsPulledIn(rewardTarget.Position + rewardTargetOffset))
            Arrive();
    }

    void Fly()
    {
        // With a friction of 0.05 the star keeps 5% of its speed after a second, whatever the
        // frame rate.
        velocity *= MathF.Pow(friction, Clock.Delta);
        Owner.LocalPosition -= Clock.Delta * velocity * new Vector3(MathF.Cos(moveAngle), MathF.Sin(moveAngle), 0);
    }

    bool IsPulledIn(Vector3 target)
    {
        // The pull grows by itself, eightfold a second, but adds at most 0.1 to the progress in a
        // frame.
        magnetVelocity = (magnetVelocity + rewardMagnetSpeed * Clock.Delta) * MathF.Pow(rewardMagnetAcceleration, Clock.Delta);
        magnetProgress += magnetVelocity = Math.Clamp(magnetVelocity, 0, rewardMagnetSpeedMax);
        // Starts from the current position, so the progress is the share of the remaining distance
        // covered in this frame. At 0.5 a star 20 units away ends 10 away, which is within 12 and
        // counts as arrived. The target is read afresh each frame, so a tile that moves is
        // followed.
        Owner.Position = Maths.Lerp(Owner.Position, target, magnetProgress);
        return Vector3.Distance(Owner.Position, target) <= rewardMagnetDistance;
    }

    void Arrive()
    {
        Owner.Destroy();
        // Ends here for the stars that only decorate, and for one whose tile has been destroyed in
        // the meantime.
        if (!rewardObject.Exists())
            return;
        rewardObject.SetActive(true);
        Device.Haptics.Play(Haptic.Success);
        rewardScrollRect?.VerticalPosition = 0;
        rewardScrollRect?.Velocity = new(0, 1200);
    }
}
