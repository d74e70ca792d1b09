/*
 * Spawns the physical coins of the pile and gives them shared meshes to be drawn with. Configure
 * mixes the three kinds into one order, SpawnCoin stacks them in a column over the spawn point,
 * and the coins are then grouped by model and drawn in batches.
 */
namespace Nuva;

/// <summary>Drops a shuffled column of coins onto the pile.</summary>
public sealed class QuestBankCoinPhysicsSpawnerBehaviour : Component
{
    const int CoinsToAMesh = 16;

    static readonly Detail CoinDetail = Detail.ForPixels(50);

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
        // Grouping reads all coins before it yields a group, so the whole column stands before the
        // first mesh is built.
        foreach (var kind in coins.Select(SpawnCoin).GroupBy(coin => coin.model))
        {
            // The last to fall lie on top. Drawn first, they save shading all that they hide.
            foreach (var batch in kind.Select(coin => coin.Owner).Reverse().Chunk(CoinsToAMesh))
            {
                // One mesh repeats the model for up to 16 coins, each moved by its own joint; 40
                // coins of a kind need three.
                var mesh = Kit.Repeat(batch.Length, kind.Key.Part).Build(CoinDetail);
                batch[0].Add(new MeshRenderer { Mesh = mesh, Joints = batch });
            }
        }
    }

    QuestBankCoinPhysicsBehaviour SpawnCoin(Template coin)
    {
        var reach = randomSpawnDisplacement;
        var place = spawnPoint.PointToWorld(new(Rng.Range(-reach, reach), spawnHeight, Rng.Range(-reach, reach)));
        // Each coin starts 0.24 above the one before, so that they do not spawn inside each other.
        // The fiftieth starts 11.76 up.
        spawnHeight += spawnHeightIncrease;
        return coin.Instantiate(spawnPoint, place).Require<QuestBankCoinPhysicsBehaviour>();
    }
}
