/*
 * Moves an enemy ship by turns of gliding and waiting: OnFrame runs the timers, Glide picks
 * targets and advances the progress, and OnFixedStep places the body between start and target. Its
 * shots are asteroid objects, aimed at where the player's ship is when they are fired. Ice stops
 * gliding and shooting until freezeTimer runs out. The spawner counts the ship from its start
 * until its destruction.
 */
namespace Nuva;

/// <summary>Darts about the right half of the screen and shoots at the player, unless ice has hit it.</summary>
public sealed class DGMEnemyShipBehaviour : Component, ITriggerListener
{
    public const string EnemyName = "BasicEnemyShip";

    public required Body rb;
    public required SpriteRenderer sr;
    public required DGMAnimationBehaviour animator;

    /// <summary>Glides a second.</summary>
    public required float speed;

    /// <summary>The fewest and the most seconds.</summary>
    public required Vector2 movementDelay, projectileSpawnDelay;

    /// <summary>In pixels.</summary>
    public float edgePadding = 200;

    public required Template enemyProjectileObj, scrapObj;
    public required float freezeDelay;
    public required Sprite freezeSprite;
    public required int scrapSpawnMin, scrapSpawnMax;

    bool moving, freeze;
    float movementTimer, movementProgress, projectileSpawnTimer, freezeTimer;
    /// <summary>
    /// Before the first glide the target is still zero, but a progress of zero keeps the ship at
    /// its start.
    /// </summary>
    Vector2 startPosition, targetPosition;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Name != DGMProjectileBehaviour.MissileName)
            return;

        ShipExplodesBehaviour();
        other.Owner.Destroy();
    }

    public void SetFreeze()
    {
        // A ship that is already frozen keeps its running timer, so more ice doesn't lengthen the
        // freeze.
        if (!freeze)
            (freeze, freezeTimer, sr.Sprite, animator.Enabled) = (true, freezeDelay, freezeSprite, false);
    }

    public void ShipExplodesBehaviour()
    {
        DGMScrapBehaviour.Burst(scrapObj, Rng.Range(scrapSpawnMin, scrapSpawnMax), Owner.Position);
        Owner.Destroy();
    }

    protected override void OnStarted()
    {
        (startPosition, Owner.Name) = (Owner.Position.XY, EnemyName);
        DGMSpawnerBehaviour.Instance?.AddEnemyShip(this);
    }

    protected override void OnFrame()
    {
        // The check for play comes first, so the freeze doesn't thaw during a pause.
        if (MinigameManager.Instance is not { IsPlaying: true, GameCamera: var camera }
            || (freeze && (freezeTimer -= Clock.Delta) > 0))
            return;

        (freeze, animator.Enabled) = (false, true);
        // Only ShootAt sets the timer again, so while no ship is flying the shot stays due.
        if ((projectileSpawnTimer -= Clock.Delta) <= 0 && DGMPlayerShipBehaviour.Flying is { } ship)
            ShootAt(ship.Owner.Position - Owner.Position);
        Glide(camera);
    }

    protected override void OnFixedStep()
    {
        if (!freeze)
            rb.MoveTo(Maths.Lerp(startPosition, targetPosition, Ease.In(movementProgress)));
    }

    protected override void OnDestroyed() => DGMSpawnerBehaviour.Instance?.RemoveEnemyShip(this);

    void ShootAt(Vector3 way)
    {
        enemyProjectileObj.Instantiate(MinigameManager.Field, Owner.Position.XY.WithZ(-5))
            .Require<DGMAsteroidBehaviour>().angle = MathF.Atan2(way.Y, way.X);
        projectileSpawnTimer = Rng.Range(projectileSpawnDelay.X, projectileSpawnDelay.Y);
        AudioManager.PlayEffect(MinigameSounds.EnemyShoot);
    }

    void Glide(Camera camera)
    {
        // A progress held at 1 keeps the body on its target through the wait. At a speed of 0.5, a
        // glide takes two seconds.
        if (moving && (movementProgress += Clock.Delta * speed) >= 1)
            (moving, movementProgress, movementTimer) = (false, 1, Rng.Range(movementDelay.X, movementDelay.Y));
        else if (!moving && (movementTimer -= Clock.Delta) <= 0)
        {
            (moving, movementProgress, startPosition) = (true, 0, Owner.Position.XY);
            // On a screen 1920 wide with a padding of 200, x falls between 1160 and 1720.
            targetPosition = camera.ScreenToWorld(new(
                Rng.Range(Screen.Width / 2 + edgePadding, Screen.Width - edgePadding),
                Rng.Range(edgePadding, Screen.Height - edgePadding))).XY;
        }
    }
}
