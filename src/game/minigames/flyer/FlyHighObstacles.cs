/*
 * Carries columns past the avatar, and lets columns and rocks hurt it through TakeDamage. A
 * block's own object does not move: it adds up the same Scroll that its columns travel by, to know
 * when they are gone. Columns and rocks take the rock material of the moment when they start.
 */
using static Nuva.FlyHighPlayerAvatarBehaviour;

namespace Nuva;

/// <summary>A set of columns. It stays where it was made while they travel, and takes them away once they have gone by.</summary>
public sealed class FlyHighObstacleBlockBehaviour : Component
{
    /// <summary>How far from its middle a block's columns may stand.</summary>
    public const float Reach = 8;

    /// <summary>
    /// Minus the distance its columns have travelled. With the screen's left edge at -9 and a Reach
    /// of 8, a block made at x 18 goes once this is below -35.
    /// </summary>
    float position;

    protected override void OnFixedStep() => position -= Scroll;

    protected override void OnFrame()
    {
        if (MinigameManager.Instance is { IsPlaying: true, GameCamera: var camera }
            && position + Owner.Position.X < camera.ScreenToWorld(new(0, Screen.Height / 2)).X - Reach)
            Owner.Destroy();
    }
}

public sealed class FlyHighObstacleColumnBehaviour : Component, ITriggerListener
{
    public required Body rb;
    public required MeshRenderer rend;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tag)
            FlyHighPlayerAvatarBehaviour.Instance?.TakeDamage();
    }

    /// <summary>
    /// Read once, so a column keeps its rock if the biome changes later. Without an avatar or a
    /// loaded material it keeps the one it was made with.
    /// </summary>
    protected override void OnStarted() => rend.Material = FlyHighPlayerAvatarBehaviour.Instance?.RockMaterial ?? rend.Material;

    protected override void OnFixedStep() => rb.MoveTo(Owner.Position - Vector3.Right * Scroll);
}

public sealed class FlyHighObstacleRockBehaviour : FlyHighTumbler
{
    public required MeshRenderer rend;
    public required float minRandomGravity, maxRandomGravity, minRandomSpeed, maxRandomSpeed, minScale, maxScale;

    float randomSpeed, randomGravity;

    protected override void OnStarted()
    {
        rend.Material = FlyHighPlayerAvatarBehaviour.Instance?.RockMaterial ?? rend.Material;
        // One roll sets both the speed and the last value given to Launch, so the two rise
        // together; gravity is rolled apart. A roll of 0.5 gives the speed midway between the
        // limits.
        var liveliness = Rng.Value;
        randomSpeed = float.Lerp(minRandomSpeed, maxRandomSpeed, liveliness);
        randomGravity = Rng.Range(minRandomGravity, maxRandomGravity);
        Launch(randomSpeed, randomGravity, liveliness);
        Owner.LocalScale = new(1, Rng.Range(minScale, maxScale), Rng.Range(minScale, maxScale));
    }

    protected override void Touch(FlyHighPlayerAvatarBehaviour avatar) => avatar.TakeDamage();
}
