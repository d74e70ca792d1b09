namespace Nuva;

public sealed class FruitFallObjectSpawner : Component
{
    float delay, delayTimer;

    public void ResetDelay()
    {
        var difficulty = FruitFallManager.Instance?.CurrentDifficulty ?? default;
        (delayTimer, delay) = (0, Rng.Range(difficulty.minObjectSpawnDelay, difficulty.maxObjectSpawnDelay));
    }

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
        var isBad = Rng.Value <= game.CurrentDifficulty.badObjectChance / 100;
        Rng.Pick(isBad ? game.BadObjects : game.GoodObjectTiers[game.GetGoodObjectTier()].objects)
            .Instantiate(MinigameManager.Field, Owner.Position, Quaternion.Identity)
            .Require<FruitFallObject>().MultiplyFallSpeed(game.CurrentDifficulty.fallSpeedMultiplier);
    }
}
