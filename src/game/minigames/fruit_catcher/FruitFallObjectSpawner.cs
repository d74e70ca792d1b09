/*
 * Drops objects into the minigame's field from its own position, at random intervals while the
 * game is live. Whenever a wait is over it draws the next from the current difficulty, then picks
 * a bad or a good object by chance. The manager calls ResetDelay and then SetRandomDelayTimer at
 * the start, in that order.
 */
namespace Nuva;

public sealed class FruitFallObjectSpawner : Component
{
    float delay, delayTimer;

    public void ResetDelay()
    {
        var difficulty = FruitFallManager.Instance?.CurrentDifficulty ?? default;
        (delayTimer, delay) = (0, Rng.Range(difficulty.minObjectSpawnDelay, difficulty.maxObjectSpawnDelay));
    }

    /// <summary>
    /// Starts partway through the wait, so that spawners begun together do not drop together: a
    /// delay of 5 with the timer at 2 leaves 3 seconds.
    /// </summary>
    public void SetRandomDelayTimer() => delayTimer = Rng.Range(0, delay);

    protected override void OnFrame()
    {
        if (!MinigameManager.IsLive || (delayTimer += Clock.Delta) < delay || FruitFallManager.Instance is not { } game)
            return;

        ResetDelay();
        SpawnObject(game);
    }

    void SpawnObject(FruitFallManager game)
    {
        // The chance is in percent, so 24 sends draws up to 0.24 to the bad objects.
        if (Rng.Value <= game.CurrentDifficulty.badObjectChance / 100)
            SpawnBadObject(game);
        else
            SpawnGoodObject(game);
    }

    void SpawnBadObject(FruitFallManager game)
    {
        if (game.BadObjects.Count > 0)
            Spawn(game, Rng.Pick(game.BadObjects));
    }

    /// <summary>With no tier to draw, or an empty one, the spawner lets this turn pass.</summary>
    void SpawnGoodObject(FruitFallManager game)
    {
        if (game.GetGoodObjectTier() is var tier and >= 0 && game.GoodObjectTiers[tier].objects is { Count: > 0 } objects)
            Spawn(game, Rng.Pick(objects));
    }

    /// <summary>A speed change later in the run leaves what is already falling as it is.</summary>
    void Spawn(FruitFallManager game, Template template) =>
        template.Instantiate(MinigameManager.Field, Owner.Position, Quaternion.Identity)
            .Require<FruitFallObject>().MultiplyFallSpeed(game.CurrentDifficulty.fallSpeedMultiplier);
}
