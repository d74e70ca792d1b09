namespace Nuva;

/// <summary>Drops a shuffled column of coins onto the pile.</summary>
public sealed class QuestBankCoinPhysicsSpawnerBehaviour : Component
{
    /// <summary>More would neither fit in the dish nor fall smoothly.</summary>
    const int MostCoins = 100;

    public required Template bronzeCoinObj, silverCoinObj, goldCoinObj;
    public required SceneObject spawnPoint;
    public float spawnHeightIncrease = 0.24f, randomSpawnDisplacement = 1.05f;

    float spawnHeight;

    /// <summary>Coins that lie there already stay.</summary>
    public void Configure(int bronze, int silver, int gold)
    {
        spawnHeight = 0;
        List<Template> coins = [.. Enumerable.Repeat(bronzeCoinObj, bronze)];
        foreach (var coin in Enumerable.Repeat(silverCoinObj, silver).Concat(Enumerable.Repeat(goldCoinObj, gold)))
            coins.Insert(Rng.Range(0, coins.Count), coin);
        foreach (var coin in coins.Take(MostCoins))
            SpawnCoin(coin);
    }

    public void SpawnCoin(Template coin)
    {
        var reach = randomSpawnDisplacement;
        coin.Instantiate(spawnPoint, spawnPoint.PointToWorld(new(Rng.Range(-reach, reach), spawnHeight, Rng.Range(-reach, reach))));
        spawnHeight += spawnHeightIncrease;
    }
}
