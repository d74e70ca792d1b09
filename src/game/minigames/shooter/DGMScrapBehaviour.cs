/*
 * Sets off explosions and carries their scrap to the ship. Burst makes the pieces, and each looks
 * up the flying ship at its start, coasts on a random heading until physicsTimer runs out, and
 * then closes in through FlyTo. A piece that gets near enough scores through AddScrap and is
 * destroyed; one whose ship no longer exists by then is just destroyed.
 */
namespace Nuva;

/// <summary>One point's worth of wreckage. It scatters, and is then drawn to the ship.</summary>
public sealed class DGMScrapBehaviour : Component
{
    public required SpriteRenderer sr;
    public required Trail tr;
    public required IReadOnlyList<Sprite> scrapSprites;
    public required float physicsDelayMin, physicsDelayMax, initSpeedMin, initSpeedMax, friction;
    public required float shipMagnetSpeed, shipMagnetAcceleration, shipMagnetSpeedMax, shipMagnetCollectDistance;
    public float zDepth = 50;

    float physicsTimer, moveAngle, velocity, shipMagnetVelocity, shipMagnetProgress;
    DGMPlayerShipBehaviour? playerShip;

    /// <summary>An explosion: its flash, its sound and its scrap.</summary>
    public static void Burst(Template scrap, int count, Vector3 at)
    {
        AudioManager.PlayEffect(MinigameSounds.Burst, 0.7f);
        ShooterPieces.Blast.Instantiate(MinigameManager.Field, at - Vector3.Forward);
        for (var made = 0; made < count; made++)
            scrap.Instantiate(MinigameManager.Field, at);
    }

    public void PlayerCollectBehaviour()
    {
        playerShip?.AddScrap();
        Owner.Destroy();
    }

    protected override void OnStarted()
    {
        // Forward leads away from the camera, so scrap lies behind the other pieces, with its
        // trail one unit further back.
        Owner.Position += Vector3.Forward * zDepth;
        tr.Owner.LocalPosition = Vector3.Forward;
        Owner.EulerAngles = new(0, 0, Rng.Range(0f, 360));
        sr.Sprite = Rng.Pick(scrapSprites);
        (moveAngle, velocity) = (Rng.Range(0, MathF.Tau), Rng.Range(initSpeedMin, initSpeedMax));
        physicsTimer = Rng.Range(physicsDelayMin, physicsDelayMax);
        playerShip = DGMPlayerShipBehaviour.Flying;
    }

    protected override void OnFrame()
    {
        // The magnet pulls by the frame, so it would go on pulling through a pause.
        if (Clock.Delta == 0)
            return;

        if (playerShip.Exists())
            physicsTimer -= Clock.Delta;
        if (physicsTimer > 0)
        {
            // Friction is the share of speed kept over a second: 0.5 halves it each second.
            velocity *= MathF.Pow(friction, Clock.Delta);
            Owner.Position -= (Heading.Of(moveAngle) * velocity * Clock.Delta).WithZ();
        }
        else if (playerShip.Exists())
            FlyTo(playerShip.Owner.Position.XY);
        else
            Owner.Destroy();
    }

    void FlyTo(Vector2 ship)
    {
        // The pull builds up as a missile's speed does, with the linear gain first so that it can
        // leave zero.
        shipMagnetVelocity = Math.Clamp(
            (shipMagnetVelocity + shipMagnetSpeed * Clock.Delta) * MathF.Pow(shipMagnetAcceleration, Clock.Delta), 0,
                shipMagnetSpeedMax);
        // This is the share of the remaining way covered in the frame, since each step starts from
        // where the piece is now. At 0.25, a piece 8 units away moves 2.
        shipMagnetProgress += shipMagnetVelocity;
        Owner.Position = Maths.Lerp(Owner.Position.XY, ship, shipMagnetProgress).WithZ(Owner.Position.Z);
        if (Vector2.Distance(Owner.Position.XY, ship) < shipMagnetCollectDistance)
            PlayerCollectBehaviour();
    }
}
