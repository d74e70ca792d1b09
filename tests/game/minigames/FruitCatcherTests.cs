/*
 * Checks the fruit-catching minigame: how its difficulty steps up, how tiers are drawn, what
 * falling things do, and how the catcher takes hits and runs. The first test works on plain
 * difficulty values. The others go through InAnOrchard, which starts a real run, stops the
 * spawners, clears the field and hands over the player, the game and the catcher. Each test then
 * sets the game's fields or calls the catcher directly, and lets time pass through the player
 * before it looks at the outcome.
 */
using static Nuva.FruitFallManager;
using static Nuva.VevodAnimatorTemplate;

namespace Nuva.Game.Tests;

public sealed class FruitCatcherTests
{
    /// <summary>
    /// A value moves by its whole step as long as it has not reached its limit, so the last step
    /// may overshoot. Here 28 is short of 30 and becomes 33, then stays there, while 10 goes to 12
    /// and then 14 past a limit of 13. The spawn delay runs downwards: 0.8, 0.55, then 0.3, below
    /// its limit of 0.5.
    /// </summary>
    [Fact]
    public void EachValueStepsWhileShortOfItsLimitAndMayPassIt()
    {
        var step = new DifficultyIncrease(2, 5, 0.25f, 0.5f);
        var limits = new DifficultyLimits(13, 30, 0.5f, 2);
        var first = new Difficulty(10, 28, 0.8f, 1.5f).Stepped(step, limits);
        var second = first.Stepped(step, limits);

        Assert.Equal(new Difficulty(12, 33, 0.55f, 2), first, Near);
        Assert.Equal(new Difficulty(14, 33, 0.3f, 2), second, Near);
        // The longest delay is not among the four values passed in: it comes out at 0.6 when the
        // shortest is 0.3.
        Assert.Equal(0.6f, second.maxObjectSpawnDelay, 0.001f);
        // With all four values at or past their limits, a further step must return exactly the
        // same values, so no tolerance is used.
        Assert.Equal(second, second.Stepped(step, limits));

        // Repeated float subtraction does not land exactly on 0.55 or 0.3, so the steps are
        // compared within a thousandth.
        static bool Near(Difficulty a, Difficulty b) =>
            new[] { a.difficultyTime - b.difficultyTime, a.badObjectChance - b.badObjectChance,
                a.minObjectSpawnDelay - b.minObjectSpawnDelay, a.fallSpeedMultiplier - b.fallSpeedMultiplier }
            .All(difference => MathF.Abs(difference) < 0.001f);
    }

    [Fact]
    public void OnlyAHarderGameIsAnnouncedAndTiersAreDrawnByWeight() => InAnOrchard((player, game, _) =>
    {
        // Only the first value grows here, which must not count as a harder game. The display is
        // looked at before each of 60 frames, so that even a brief showing is caught.
        game.difficultyIncrease = new(5, 0, 0, 0);
        game.IncreaseDifficulty();
        var seen = false;
        for (var frame = 0; frame < 60; frame++, player.Frames())
            seen |= game.difficultyIncreaseDisplay.ActiveSelf;
        Assert.False(seen);

        // Raising the chance of bad objects does count, and the display must be up one frame
        // later.
        game.difficultyIncrease = new(0, 1, 0, 0);
        game.IncreaseDifficulty();
        player.Frames();
        Assert.True(game.difficultyIncreaseDisplay.ActiveSelf);

        // Weights 1 and 3 give tier 1 a share of 3/4. Over 4000 draws the standard deviation is
        // about 0.007, so a band of 0.03 either side of 0.75 hardly ever fails by chance.
        game.goodObjectTiers = [new(1, []), new(3, [])];
        var draws = Enumerable.Range(0, 4000).Select(_ => game.GetGoodObjectTier()).ToList();
        Assert.InRange(draws.Count(tier => tier == 1) / 4000.0, 0.72, 0.78);
        Assert.Equal(4000, draws.Count(tier => tier is 0 or 1));

        // No tiers at all and tiers whose weights add up to zero both leave nothing to draw, which
        // is reported as -1.
        foreach (var tiers in new List<GoodObjectTier>[] { [], [new(0, [])] })
        {
            game.goodObjectTiers = tiers;
            Assert.Equal(-1, game.GetGoodObjectTier());
        }
    });

    /// <summary>
    /// With nothing to draw the spawners let their turns pass, rather than fail every frame; and what misses the ground
    /// goes after twenty seconds.
    /// </summary>
    [Fact]
    public void SpawnersWithNothingToDrawStayQuietAndNothingFallsForever() => InAnOrchard((player, game, _) =>
    {
        // Forty units to the right of the last spawner there is no ground to land on, so only the
        // time limit can remove the stray.
        var beyond = game.ObjectSpawners[^1].Owner.Position + 40 * Vector3.Right;
        var stray = game.BadObjects[0].Instantiate(MinigameManager.Field, beyond);
        Array.ForEach([.. game.ObjectSpawners], spawner => spawner.Enabled = true);
        (game.goodObjectTiers, game.badObjects) = ([new(5, [])], []);
        // The two waits add up to 20.5 seconds and so straddle the limit of twenty. Finding just
        // the stray at 19.5 also shows that the running spawners made nothing.
        player.Wait(19.5f);
        Assert.Equal([stray], Scenes.FindAll<FruitFallObject>().ConvertAll(thing => thing.Owner));
        player.Wait(1);
        Assert.Empty(Scenes.FindAll<FruitFallObject>());
    });

    [Fact]
    public void ABadThingFallsThroughABlinkingCatcherAndAFullOneStillScores() => InAnOrchard((player, game, catcher) =>
    {
        var run = player.Find<MinigameManager>();
        // At full health the points still count, but the hit points stay at 3 and no healing
        // effect is shown.
        catcher.OnCollect(points: 5, health: 1);
        Assert.Equal((3, 5, 0), (game.PlayerHp, run.Points, Effects("Heal")));

        catcher.OnHit();
        // The prickle starts right above a catcher that has just been hit. It must get past
        // without being used up and without costing a second hit point.
        var prickle = game.BadObjects[0].Instantiate(MinigameManager.Field, catcher.Owner.Position + 2.5f * Vector3.Up);
        var from = prickle.Position.Y;
        player.Wait(0.4f);
        Assert.True(prickle.IsAlive && prickle.Position.Y < from - 1);
        Assert.Equal((2, true), (game.PlayerHp, catcher.IsInvincible));

        // By now 1.6 seconds have gone by since the first hit, so the blinking is over and the
        // next hit counts. The same gap comes before the third, which takes the last hit point,
        // ends the run and starts no new blinking.
        player.Wait(1.2f);
        catcher.OnHit();
        player.Wait(1.6f);
        catcher.OnHit();
        Assert.Equal((0, false, false), (game.PlayerHp, catcher.IsInvincible, run.IsPlaying));

        int Effects(string name) => catcher.vfxParent.Children.Count(effect => effect.Name.StartsWith(name) && effect.IsAlive);
    });

    [Fact]
    public void BothArrowsOrNoneStandStillAndTheOuterTreesBoundTheRun() => InAnOrchard((player, game, catcher) =>
    {
        // The body appears under the catcher some time after the run starts, and its animation
        // cannot be read before then.
        player.WaitUntil(() => catcher.Owner.GetInChildren<VevodGameObject>() is not null);
        var body = catcher.Owner.GetInChildren<VevodGameObject>()!;
        var start = catcher.Owner.Position.X;
        player.HoldKeys(1, Key.Left, Key.Right);
        Assert.Equal((start, AnimationKey.Idle), (catcher.Owner.Position.X, body.AnimatorBehaviour.GetAnimation()));

        // An arrow let go during the pause does not keep the Vevod running afterwards.
        var run = player.Find<MinigameManager>();
        // The key is fed directly instead of through HoldKeys, so that it can go down before the
        // pause and come up during it.
        Input.FeedKey(Key.Right, true);
        player.Frames(5);
        run.Pause();
        Input.FeedKey(Key.Right, false);
        player.Frames(2);
        run.Resume();
        var stopped = catcher.Owner.Position.X;
        player.Frames(10);
        Assert.Equal((stopped, AnimationKey.Idle), (catcher.Owner.Position.X, body.AnimatorBehaviour.GetAnimation()));

        Input.FeedKey(Key.Left, true);
        player.Frames(10);
        Assert.Equal(AnimationKey.Run, body.AnimatorBehaviour.GetAnimation());
        player.Wait(3);
        Input.FeedKey(Key.Left, false);
        player.Frames();
        // The catcher stops once it is at or past the outermost spawner, so it may overshoot by as
        // much as one step's movement.
        var edge = game.ObjectSpawners[0].Owner.Position.X;
        Assert.InRange(catcher.Owner.Position.X, edge - catcher.moveSpeed * Clock.StepSeconds, edge);
    });

    /// <summary>A run with nothing falling, the hit points full.</summary>
    static void InAnOrchard(Action<Player, FruitFallManager, FruitFallPlayerController> test) => FreshGame.AtHome(player =>
    {
        player.ChooseMinigame("Fruit Party");
        player.StartRun();
        var game = player.Find<FruitFallManager>();
        // The spawners are stopped before the field is emptied, so that nothing new arrives
        // between the clearing and the test.
        Array.ForEach([.. game.ObjectSpawners], spawner => spawner.Enabled = false);
        Scenes.FindAll<FruitFallObject>().ForEach(thing => thing.Owner.Destroy());
        player.Frames();
        test(player, game, game.playerController);
    });
}
