/*
 * Plays the space shooter with its spawner turned off, so that whatever flies is put there by the
 * test. Flight starts the run, clears the field and passes on the player, the run and the ship.
 * The tests then call the ship's methods, swipe on the screen or place templates on the field, and
 * let a few frames pass for collisions to take effect. The ship's name and the spawner's lists are
 * shared state: enemies look for the ship by name, and counts are taken from the lists.
 */
namespace Nuva.Game.Tests;

public sealed class ShooterTests
{
    [Fact]
    public void HitsCostHealthUnlessShieldedAndTheLastEndsTheRunOnce() => Flight((player, run, ship) =>
    {
        int Hearts() => ship.healthIcons.Count(heart => heart.Sprite == Sprites.Heart);
        // The place of the current picture among the ship's pictures: 0 when unharmed, 1 with one
        // heart gone.
        int Look() => Array.IndexOf(ship.shipSprites, ship.shipRenderer.Sprite);
        // A little longer than the protection after a hit, so that the next hit is sure to count.
        var recovery = ship.invincibilityDelay + 0.1f;
        Assert.Equal((3, 0), (Hearts(), Look()));

        ship.DamagePlayer();
        // This hit falls within the protection given by the first, so just one heart goes.
        ship.DamagePlayer();
        Assert.Equal((2, 1), (Hearts(), Look()));

        player.Wait(recovery);
        ShooterPieces.Shield.Instantiate(MinigameManager.Field, ship.Owner.Position);
        player.Frames(3);
        Assert.True(ship.playerShieldObj.ActiveSelf);
        // Picking up a shield leaves the ship untouchable for at most a quarter of the usual time.
        // That must be waited out, or the hits below would not even reach the shield.
        Assert.InRange(ship.invincibilityTimer, 0.01f, ship.invincibilityDelay / 4);
        player.Wait(ship.invincibilityDelay / 4 + 0.1f);
        ship.DamagePlayer();
        ship.DamagePlayer();
        Assert.Equal((false, 2, 1), (ship.playerShieldObj.ActiveSelf, Hearts(), Look()));

        ship.HealPlayer();
        // The first healing brings back the third heart, and this one finds nothing to heal.
        ship.HealPlayer();
        Assert.Equal((3, 0), (Hearts(), Look()));

        for (var hit = 0; hit < 3; hit++)
        {
            player.Wait(recovery);
            ship.DamagePlayer();
        }

        Assert.Equal(("DestroyedPlayerShip", false), (ship.Owner.Name, run.IsPlaying));
        var (points, score) = (run.Points, ship.scoreText.Text);
        // After the end, scrap adds no points and a second game over posts no second score.
        ship.AddScrap();
        ship.GameOverBehaviour();
        player.WaitFor("Play Again");
        Assert.Equal((points, score, 1), (run.Points, ship.scoreText.Text, player.Backend.Count("POST /api/scores/")));
    });

    [Fact]
    public void ASwipeFromTheShipDragsItAndOneFromElsewhereThrowsOnce() => Flight((player, run, ship) =>
    {
        var camera = run.GameCamera;
        Vector2 Pixel(Vector3 world) => camera.WorldToScreen(world).XY;
        int Missiles() => Scenes.FindAll<DGMProjectileBehaviour>().Count;
        // The number of pixels to one world unit, so that swipes can be measured in world units at
        // any screen size.
        var unit = Pixel(Vector3.Right).X - Pixel(Vector3.Zero).X;
        var depth = ship.Owner.Position.Z;

        player.Drag(Pixel(ship.Owner.Position), Pixel(ship.Owner.Position) + new Vector2(0, 3 * unit));
        // The drag aims at the very corner, but the ship stops 7 percent of the screen short of
        // both edges.
        player.Drag(Pixel(ship.Owner.Position), new Vector2(0, Screen.Height));
        Assert.Equal(0, Missiles());
        // The point is given the ship's own depth, so that the distance measures just how far off
        // it is across the screen.
        var corner = camera.ScreenToWorld(new(Screen.Width * 0.07f, Screen.Height * 0.93f)).XY.WithZ(depth);
        Assert.True(Vector3.Distance(corner, ship.Owner.Position) < 0.05f, $"{ship.Owner.Position}");

        var open = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.3f);
        player.PointerDown(open);
        // A swipe throws once it has gone far enough: 0.8 units is too short and 1.2 is enough.
        // Going on to 4 units under the same press throws nothing more.
        player.MoveTo(open + new Vector2(0.8f * unit, 0), seconds: 0.1f);
        Assert.Equal(0, Missiles());
        player.MoveTo(open + new Vector2(1.2f * unit, 0), seconds: 0.1f);
        player.MoveTo(open + new Vector2(4 * unit, 0), seconds: 0.1f);
        player.PointerUp();
        var missile = Assert.Single(Scenes.FindAll<DGMProjectileBehaviour>()).Owner;
        var thrownFrom = missile.Position.X;
        player.Frames(5);
        Assert.True(missile.Position.X > thrownFrom + 0.1f);

        player.Wait(1.5f);
        Assert.Equal(0, Missiles());
        // A new press may throw again, and a downward swipe works as well as one to the right.
        player.Drag(open, open - new Vector2(0, 2 * unit));
        Assert.Equal(1, Missiles());
    });

    [Fact]
    public void NoMoreThanFiveEnemiesFlyAndNoneShootsWhileThereIsNoShip() => Flight((player, run, ship) =>
    {
        var spawner = player.Find<DGMSpawnerBehaviour>();
        (spawner.spawnBasicEnemyShipDelayMin, spawner.spawnBasicEnemyShipDelayMax) = (0.1f, 0.2f);
        // The ship must outlive the whole test, whatever the enemies send at it.
        ship.invincibilityTimer = 1000;
        spawner.Enabled = true;
        player.Wait(spawner.spawnBasicEnemiesAfterDelay + 2);
        Assert.Equal(5, spawner.enemyShipList.Count);
        // Losing one enemy makes room, and the spawner fills it within half a second.
        spawner.enemyShipList[0].ShipExplodesBehaviour();
        player.Wait(0.5f);
        Assert.Equal(5, spawner.enemyShipList.Count);

        spawner.Enabled = false;
        int Shots() => spawner.asteroidsList.Count(shot => shot.ignorePlayerProjectile);
        Scenes.FindAll<DGMAsteroidBehaviour>().ForEach(rock => rock.Owner.Destroy());
        // Enemies find the ship by its name, so renaming it takes it from their sight without
        // ending the run.
        ship.Owner.Name = "Elsewhere";
        player.Wait(6);
        Assert.Equal(0, Shots());
        ship.Owner.Name = DGMPlayerShipBehaviour.ShipName;
        // Six seconds without a target have left all five ready to shoot, so they do so as soon as
        // the name is back.
        player.Frames(2);
        Assert.Equal(5, Shots());
        Assert.True(run.IsPlaying);
    });

    [Fact]
    public void MissilesBreakAsteroidsIntoScrapThatScoresButPassEnemyShots() => Flight((player, run, ship) =>
    {
        var spawner = player.Find<DGMSpawnerBehaviour>();
        var target = ship.Owner.Position + new Vector3(8, 3, 0);
        // This enemy is needed only for the projectile it carries, which is then placed at the
        // same spot as a missile.
        spawner.CreateBasicShipEnemy(1);
        player.Frames(2);
        var enemy = Assert.Single(spawner.enemyShipList);
        var shot = enemy.enemyProjectileObj.Instantiate(MinigameManager.Field, target);
        var missile = ShooterPieces.Missile.Instantiate(MinigameManager.Field, target);
        player.Frames(3);
        Assert.Equal((true, true), (shot.IsAlive, missile.IsAlive));
        // All three are removed so that nothing but the next missile can touch the boulder.
        enemy.Owner.Destroy();
        shot.Destroy();
        missile.Destroy();
        player.Frames(2);

        var boulder = spawner.asteroidObj.First(kind => kind.Key == "Boulder").Instantiate(MinigameManager.Field, target);
        player.Frames(2);
        ShooterPieces.Missile.Instantiate(MinigameManager.Field, target);
        player.Frames(3);
        Assert.False(boulder.IsAlive);
        Assert.InRange(spawner.asteroidsList.Count(rock => rock.Owner.Name.StartsWith("Pebble")), 2, 3);
        // The scrap is counted while it is still on its way, then the pebbles are cleared so that
        // they cannot hit the ship.
        var scrap = Scenes.FindAll<DGMScrapBehaviour>().Count;
        spawner.asteroidsList.ForEach(rock => rock.Owner.Destroy());
        Assert.InRange(scrap, 4, 6);

        // Scrap reaches the ship without any steering, and each piece is worth one point.
        player.WaitUntil(() => Scenes.FindAll<DGMScrapBehaviour>().Count == 0, seconds: 10);
        Assert.Equal(scrap, run.Points);
        Assert.Equal($"Scrap: {scrap}", ship.scoreText.Text);
    });

    [Fact]
    public void AFlipbookThatDoesNotLoopStopsOnItsLastPicture() => Flight((player, _, _) =>
    {
        var flipbook = new Template("Flipbook", () => new SceneObject().Add(new SpriteRenderer(), out var look)
            .Add(new DGMAnimationBehaviour
            {
                sr = look, animationSprites = [Sprites.Star, Sprites.StarBlue, Sprites.Heart], animationSpeed = 30, loop = false,
            })).Instantiate(MinigameManager.Field);
        // Half a second is enough to get through the three pictures. The last must remain, where a
        // looping flipbook would have begun again with the star.
        player.Wait(0.5f);
        Assert.Equal(Sprites.Heart, flipbook.Require<SpriteRenderer>().Sprite);
    });

    /// <summary>A run of the shooter with nothing on its way in.</summary>
    static void Flight(Action<Player, MinigameManager, DGMPlayerShipBehaviour> body) => FreshGame.AtHome(player =>
    {
        player.ChooseMinigame("Asteroid Adventure");
        var run = player.StartRun();
        var (spawner, ship) = (player.Find<DGMSpawnerBehaviour>(), player.Find<DGMPlayerShipBehaviour>());
        // The spawner goes off before the asteroids are cleared, or new ones could slip in
        // afterwards.
        spawner.Enabled = false;
        Scenes.FindAll<DGMAsteroidBehaviour>().ForEach(rock => rock.Owner.Destroy());
        player.Frames();
        body(player, run, ship);
    });
}
