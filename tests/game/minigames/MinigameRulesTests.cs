/*
 * Checks rules of play in three minigames: that obstacles can be passed, and how hits, healing and
 * protection add up. The first test is plain geometry over the block tables and starts no game.
 * The others start a run, turn off whatever creates obstacles or enemies, and then call the
 * player's methods or drop objects on it, so that each hit comes from the test. Waits between hits
 * let the short protection after a hit run out.
 */
namespace Nuva.Game.Tests;

public sealed class MinigameRulesTests
{
    [Fact]
    public void EveryFlyerBlockHasAWayThrough()
    {
        // Room is the clearance wanted around a column, both above and below it and between
        // neighbours. Reach is how far up and down from the middle a way through is sought.
        const float Room = 1, Reach = 4.3f;
        foreach (var (name, columns) in FlyHighBlocks.All)
            foreach (var column in columns)
            {
                // Columns too close together to fly between have to be passed at one height. The
                // column itself is at distance zero, so it is part of this list.
                var abreast =
                    columns.Where(other => MathF.Abs(other.X - column.X) < 2 * FlightProps.ColumnRadius + Room).ToList();
                // These are 41 heights from -4.3 to 4.3, 0.215 apart. A column from -1 to 1 rules
                // out those from -2 to 2.
                var heights = Enumerable.Range(-20, 41).Select(step => step * Reach / 20);
                Assert.True(heights.Any(y => abreast.TrueForAll(other => y < other.Bottom - Room || y > other.Top + Room)), name);
            }
    }

    [Fact]
    public void TheCatcherBlinksAfterAHitAndHealsNoFurtherThanFull() => FreshGame.AtHome(player =>
    {
        player.ChooseMinigame("Fruit Party");
        var (run, game) = (player.StartRun(), player.Find<FruitFallManager>());
        var catcher = game.playerController;
        Array.ForEach([.. game.ObjectSpawners], spawner => spawner.Enabled = false);
        Scenes.FindAll<FruitFallObject>().ForEach(thing => thing.Owner.Destroy());

        catcher.OnHit();
        // The second hit comes at the same moment and is ignored, so 3 hit points become 2 and not
        // 1. Healing by 2 then stops at 3.
        catcher.OnHit();
        Assert.Equal(2, game.PlayerHp);
        catcher.OnCollect(points: 7, health: 2);
        Assert.Equal((3, 7), (game.PlayerHp, run.Points));

        for (var hit = 0; hit < 3; hit++)
        {
            // The wait comes before the hit, since the catcher may still be blinking from the
            // previous one.
            player.Wait(2);
            catcher.OnHit();
        }
        // Once the run is lost, collecting neither adds points nor brings a hit point back.
        catcher.OnCollect(points: 7, health: 1);
        Assert.Equal((0, 7, false), (game.PlayerHp, run.Points, run.IsPlaying));
    });

    [Fact]
    public void ABerryTakesOneHitForTheFlyer() => FreshGame.AtHome(player =>
    {
        player.ChooseMinigame("Fly High");
        var (run, avatar) = (player.StartRun(), player.Find<FlyHighPlayerAvatarBehaviour>());
        avatar.obstacleGeneratorBehaviour.Enabled = false;
        player.PressAt(Screen.Size / 2);
        // The camera's place is kept to show that a hit taken by the berry leaves the view where
        // it was.
        var view = run.GameCamera.Owner.Position;

        avatar.AddPowerBerry();
        avatar.TakeDamage();
        // The berry takes the first hit, and this second one at the same moment does nothing.
        // After three seconds that protection is over, and the next hit ends the run.
        avatar.TakeDamage();
        player.Wait(3);
        Assert.Equal((true, view), (run.IsPlaying, run.GameCamera.Owner.Position));

        avatar.TakeDamage();
        player.Wait(2);
        Assert.False(run.IsPlaying);
    });

    [Fact]
    public void IceFreezesAnEnemyAndTheShieldTakesOneHit() => FreshGame.AtHome(player =>
    {
        player.ChooseMinigame("Asteroid Adventure");
        player.StartRun();
        var (spawner, ship) = (player.Find<DGMSpawnerBehaviour>(), player.Find<DGMPlayerShipBehaviour>());
        spawner.Enabled = false;

        ship.AddShield();
        player.Wait(0.6f);
        DropIceOn(ship);
        // The ice uses up the shield, while the ship keeps its undamaged picture.
        Assert.Equal((false, ship.shipSprites[0]), (ship.playerShieldObj.ActiveSelf, ship.shipRenderer.Sprite));

        spawner.CreateBasicShipEnemy(1);
        player.Wait(1.6f);
        var enemy = player.Find<DGMEnemyShipBehaviour>();
        DropIceOn(enemy);
        // The place is noted after the ice has struck, so any movement in the next four seconds
        // would show.
        var place = enemy.Owner.Position;
        player.Wait(4);
        Assert.Equal((enemy.freezeSprite, place), (enemy.sr.Sprite, enemy.Owner.Position));

        void DropIceOn(Component target)
        {
            // The ice is created right on its target, and three frames give the collision time to
            // be noticed.
            spawner.asteroidObj.Single(kind => kind.Key == "Ice").Instantiate(MinigameManager.Field, target.Owner.Position);
            player.Frames(3);
        }
    });
}
