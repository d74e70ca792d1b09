namespace Nuva;

/// <summary>Each one caught takes a hit in the avatar's place.</summary>
public sealed class FlyHighPowerBerryBehaviour : FlyHighTumbler
{
    public required float startGravity, startSpeed, sizeAnimationIntensity, sizeAnimationSpeed;

    float size;

    // Unlike a rock's, its spin does not start from the way it was made facing.
    protected override void OnStarted()
    {
        Launch(startSpeed, startGravity, Rng.Value);
        rotationAngles = RandomAngles();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (MinigameManager.IsLive)
            Owner.LocalScale = new(1 + sizeAnimationIntensity * Rhythm.Sway(size += sizeAnimationSpeed * Clock.Delta));
    }

    protected override void Touch(FlyHighPlayerAvatarBehaviour avatar)
    {
        avatar.AddPowerBerry();
        Owner.Destroy();
    }
}
