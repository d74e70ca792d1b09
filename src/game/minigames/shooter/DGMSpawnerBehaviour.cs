/*
 * Runs timers for asteroid waves, enemy ships and power-ups while the minigame is live. One that
 * runs out is given a new random delay, and Create then places the piece past the right edge at a
 * random height. Asteroids and enemy ships enter themselves in the lists here when they start and
 * leave when destroyed. The enemy list limits how many ships are sent, and the asteroid list is
 * used to stop asteroids from colliding with each other.
 */
namespace Nuva;

/// <summary>Sends asteroids, enemy ships and power-ups in from beyond the right edge.</summary>
public sealed class DGMSpawnerBehaviour : Singleton<DGMSpawnerBehaviour>
{
    /// <summary>Enemy shots are asteroids too.</summary>
    public readonly List<DGMAsteroidBehaviour> asteroidsList = [];

    public readonly List<DGMEnemyShipBehaviour> enemyShipList = [];

    public required Template[] asteroidObj;

    /// <summary>Kept clear at the top and the bottom, as a share of the screen's width.</summary>
    public float borderSpawnPadding = 0.07f;

    /// <summary>In pixels.</summary>
    public float spawnHorizontalOffset = 200;

    public required int spawnNumMin, spawnNumMax;
    public required float spawnDelayMin, spawnDelayMax, spawnDelayLateGameMin, spawnDelayLateGameMax, spawnDelayLateGameDelay;
    public required Template basicEnemyShipObj, healPowerUpObj, sheildPowerUpObj;
    public required float spawnBasicEnemyShipDelayMin, spawnBasicEnemyShipDelayMax, spawnBasicEnemiesAfterDelay;
    public required float spawnPowerUpDelayMin, spawnPowerUpDelayMax;

    /// <summary>Live enemy ships at most. It is always 5, whatever the scene says.</summary>
    public int maxBasicEnemies = 5;

    /// <summary>
    /// A timer left at zero is due in the first live frame, so a wave comes at once, and a power-up
    /// too if the ship is flying. Enemy ships wait for spawnBasicEnemiesAfterDelay first.
    /// </summary>
    float spawnTimer, spawnAllowBasicEnemyShipTimer, spawnBasicEnemyShipTimer, spawnDelayLateGameTimer, spawnPowerUpTimer;

    public void AddAsteroid(DGMAsteroidBehaviour asteroid)
    {
        // The newcomer is told to ignore those already listed and is added only afterwards, so it
        // never meets itself and each pair is set once. With three in the list, the fourth makes
        // three calls.
        foreach (var other in asteroidsList)
            asteroid.Owner.Require<Collider2D>().Ignore(other.Owner.Require<Collider2D>());
        asteroidsList.Add(asteroid);
    }

    public void RemoveAsteroid(DGMAsteroidBehaviour asteroid) => asteroidsList.Remove(asteroid);

    public void AddEnemyShip(DGMEnemyShipBehaviour ship) => enemyShipList.Add(ship);

    public void RemoveEnemyShip(DGMEnemyShipBehaviour ship) => enemyShipList.Remove(ship);

    public void CreateAsteroid(int num)
    {
        // An angle of pi flies straight left, into the screen.
        for (var made = 0; made < num; made++)
            Create(Rng.Pick(asteroidObj), nearer: 0).Require<DGMAsteroidBehaviour>().angle = MathF.PI;
    }

    public void CreateBasicShipEnemy(int num)
    {
        for (var made = 0; made < num; made++)
            Create(basicEnemyShipObj, nearer: 2);
    }

    public void CreatePowerUp(Template template) => Create(template, nearer: 10);

    protected override void OnAwake() => (maxBasicEnemies, spawnAllowBasicEnemyShipTimer) = (5, spawnBasicEnemiesAfterDelay);

    protected override void OnFrame()
    {
        if (!MinigameManager.IsLive)
            return;

        spawnDelayLateGameTimer += Clock.Delta;
        if ((spawnTimer -= Clock.Delta) < 0)
        {
            // This is 0 at the start and 1 after spawnDelayLateGameDelay seconds, and moves both
            // limits of the delay. Halfway, limits of 2 early and 1 late give 1.5.
            var lateness = spawnDelayLateGameTimer / spawnDelayLateGameDelay;
            var wave = Rng.Range(spawnNumMin, spawnNumMax);
            spawnTimer = Rng.Range(
                Maths.Lerp(spawnDelayMin, spawnDelayLateGameMin, lateness),
                    Maths.Lerp(spawnDelayMax, spawnDelayLateGameMax, lateness));
            CreateAsteroid(wave);
        }

        // While the limit is reached the ship timer stands still, so after a loss the next ship
        // still waits out what was left of its delay.
        if (spawnAllowBasicEnemyShipTimer > 0 || enemyShipList.Count >= maxBasicEnemies)
            spawnAllowBasicEnemyShipTimer -= Clock.Delta;
        else if ((spawnBasicEnemyShipTimer -= Clock.Delta) < 0)
        {
            spawnBasicEnemyShipTimer = Rng.Range(spawnBasicEnemyShipDelayMin, spawnBasicEnemyShipDelayMax);
            CreateBasicShipEnemy(1);
        }

        if ((spawnPowerUpTimer -= Clock.Delta) < 0)
        {
            // The delay is drawn before the ship is looked for, so a turn without one is skipped
            // and not saved up.
            spawnPowerUpTimer = Rng.Range(spawnPowerUpDelayMin, spawnPowerUpDelayMax);
            // A ship that already has its shield is sent healing instead.
            if (DGMPlayerShipBehaviour.Flying is { } ship)
                CreatePowerUp(ship.playerShieldObj.ActiveSelf ? healPowerUpObj : sheildPowerUpObj);
        }
    }

    SceneObject Create(Template template, float nearer)
    {
        var made = template.Instantiate(Owner.Parent);
        // The share is of the width, though it limits the height. On a screen of 1920 by 1080,
        // 0.07 gives 134 pixels, so y falls between 134 and 946.
        var margin = MathF.Round(borderSpawnPadding * Screen.Width);
        var pixel = new Vector2(Screen.Width + spawnHorizontalOffset, Rng.Range(margin, Screen.Height - margin));
        // Only x and y come from the pixel. The depth is the template's own, brought towards the
        // camera by nearer.
        if (MinigameManager.Instance?.GameCamera is { } camera)
            made.Position = camera.ScreenToWorld(pixel).XY.WithZ(made.Position.Z - nearer);
        return made;
    }
}
