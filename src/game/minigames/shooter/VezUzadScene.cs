/*
 * Puts together the shooter minigame: the interface with hearts, score and hint, and the field
 * with camera, stars, spawner, heroine and ship. Build makes the interface first, because the ship
 * needs the heart images and the score label to write to. It then makes the field, where Spawner
 * and Ship fill in the tuning of their behaviours and take their flying pieces from ShooterPieces.
 * The scene has two roots, the field and the interface.
 */
namespace Nuva;

static class VezUzadScene
{
    /// <summary>
    /// Sets both the ship's health points and the number of heart icons, so the two cannot drift
    /// apart.
    /// </summary>
    const int Health = 3;

    public static readonly SceneAsset Asset = new(SceneNames.VezUzadMinigame, Build);

    static SceneObject[] Build()
    {
        // Kept as an array so that the icons are built once. The tray shows these very images and
        // the ship is handed the same ones; a lazy query would build a second set that is never on
        // screen.
        UiImage[] hearts = [.. Enumerable.Range(0, Health).Select(_ => Ui.Icon(Sprites.Heart).Require<UiImage>())];
        var hud = MinigameStage.Hud(
            MinigameStage.Tray(hearts.Select(heart => heart.Owner)).Inside(Anchor.TopLeft, Theme.Margin),
            MinigameStage.Tray(Ui.Icon(SpaceSprites.Scrap[0]), Ui.Label("Scrap: 0", Theme.Heading).As(out UiLabel score))
                .At(Anchor.Top, y: -Theme.Margin),
            MinigameStage.Tray(Ui.Icon(Sprites.Hand), Ui.Label("Drag your ship. Swipe to throw a rocket!", Theme.Heading))
                .At(Anchor.Bottom, y: Theme.Margin).Bobbing().Add(new Fleeting(8)));

        // Space has two layers of stars; the third stays empty.
        var stars = FlyHighParallaxBackgroundBehaviour.Backdrop(0.005f, 0.04f, 0).As(out FlyHighParallaxBackgroundBehaviour background);
        // Paints as many layers as the scenery has, so Backdrop must offer at least that many.
        for (var layer = 0; layer < FlightScenery.Space.Layers.Length; layer++)
            background.SetBackground(layer, FlightScenery.Space.Paint(layer));

        // Arguments are evaluated from left to right, so the heroine's picture has to come before
        // Ship, which takes her renderer.
        var field = MinigameStage.Field(
            MinigameStage.FlatCamera(new(Theme.DeepInk)).With(stars),
            Spawner(),
            ShooterPieces.Picture(SpaceSprites.HeroineIdle, out var heroine).Named("VezUzad"),
            Ship(heroine, score, hearts));
        return [field.Add(new DGMGameOverBehaviour()), hud];
    }

    /// <summary>
    /// Rocks, enemies and power-ups each have delays of their own, so one can be tuned without the
    /// others. For rocks there are two pairs: the middle of the early one is 2.5 and of the late
    /// one 0.525, nearly five times as dense.
    /// </summary>
    static SceneObject Spawner() => new SceneObject("Spawner").Add(new DGMSpawnerBehaviour
    {
        asteroidObj = ShooterPieces.Asteroids,
        spawnNumMin = 1,
        spawnNumMax = 3,
        spawnDelayMin = 2,
        spawnDelayMax = 3,
        spawnDelayLateGameMin = 0.35f,
        spawnDelayLateGameMax = 0.7f,
        spawnDelayLateGameDelay = 180,
        basicEnemyShipObj = ShooterPieces.Enemy,
        spawnBasicEnemiesAfterDelay = 24,
        spawnBasicEnemyShipDelayMin = 6,
        spawnBasicEnemyShipDelayMax = 11,
        healPowerUpObj = ShooterPieces.Heal,
        sheildPowerUpObj = ShooterPieces.Shield,
        spawnPowerUpDelayMin = 12,
        spawnPowerUpDelayMax = 18,
    });

    // Where it starts is still on a 4:3 screen.
    static SceneObject Ship(SpriteRenderer heroine, UiLabel score, UiImage[] hearts) => ShooterPieces.Picture(null, out var look)
        .Named(DGMPlayerShipBehaviour.ShipName).Placed(-5, 0, -3)
        .With(
            ShooterPieces.Picture(SpaceSprites.Shield, out _).Named(DGMPlayerShipBehaviour.ShieldName).Placed(0, 0, -0.1f)
                .Inactive()
                .Add(new Collider2D { Shape = Shape2D.Circle(1.05f), IsTrigger = true }).As(out var shield),
            new SceneObject("Exhaust").Placed(-0.9f, 0, 0.5f).Add(new ParticleEmitter(FlightProps.Wake) { PerSecond = 30 }))
        .Add(new Collider2D { Shape = Shape2D.Circle(0.5f), IsTrigger = true }, out var hull)
        .Add(new DGMPlayerShipBehaviour
        {
            shipRenderer = look,
            shipSprites = SpaceSprites.Ship,
            shipCollider = hull,
            shipMoveRadius = 1.3f,
            shipRotateSpd = 0.3f,
            healthPoints = Health,
            healthIcons = hearts,
            flickerAlpha = 0.3f,
            flickerDelay = 0.1f,
            invincibilityDelay = 2,
            playerShieldObj = shield,
            vezUzad = heroine,
            vezUzadBobSize = 0.12f,
            vezUzadIdleSprite = SpaceSprites.HeroineIdle,
            vezUzadHoldSprite = SpaceSprites.HeroineHold,
            vezUzadTossSprite = SpaceSprites.HeroineToss,
            vezUzadGameOverRotateSpd = 120,
            projectileObj = ShooterPieces.Missile,
            scrapObj = ShooterPieces.Scrap,
            scrapSpawnMin = 14,
            scrapSpawnMax = 20,
            scoreText = score,
        });
}
