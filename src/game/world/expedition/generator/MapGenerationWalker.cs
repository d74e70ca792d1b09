/*
 * Moves a position through an int grid that it shares with its caller and its sub-walkers, where 0
 * means uncarved. Step picks a new direction when the current run is used up, carves the cell
 * underfoot if it is fresh, then moves on. The caller drives the loop: it calls Step, asks
 * MainShouldSpawnSub and Dead, and acts on the answers.
 */
namespace Nuva;

/// <summary>Wanders a grid in straight runs, carving the cells it crosses.</summary>
public sealed class MapGenerationWalker
{
    readonly int lifeSpan, tileRarityMax = (int)MapGenerator.BasicTileType.RareTile;
    int[,] map;
    MapBiome mapBiome;
    int minimumLength, maximumLength, positionX, positionY;
    (int X, int Y) direction;
    int stepsBeforeTurn, steps;

    /// <summary>
    /// The start must lie inside the map, and the map must be at least mapWidth by mapHeight,
    /// because moves are checked against the biome and not the array.
    /// </summary>
    public MapGenerationWalker(int[,] map, MapBiome mapBiome, int positionX, int positionY, bool main)
    {
        (this.map, this.mapBiome, this.positionX, this.positionY, Main) = (map, mapBiome, positionX, positionY, main);
        (minimumLength, maximumLength) = main
            ? (mapBiome.walkerMainLengthMin, mapBiome.walkerMainLengthMax)
            : (mapBiome.walkerSubLengthMin, mapBiome.walkerSubLengthMax);
        // A main walker gets -1, which Dead reads as no limit. By default a sub-walker draws 6 to
        // 11.
        lifeSpan = main ? -1 : Rng.Range(mapBiome.walkerSubLifespanMin, mapBiome.walkerSubLifespanMax);
    }

    public bool Main { get; }

    public void Setup(int[,] map, MapBiome mapBiome, int positionX, int positionY) =>
        (this.map, this.mapBiome, this.positionX, this.positionY) = (map, mapBiome, positionX, positionY);

    public void Setup(int minimumLength, int maximumLength) =>
        (this.minimumLength, this.maximumLength) = (minimumLength, maximumLength);

    /// <summary>True when it carved a fresh cell.</summary>
    public bool Step()
    {
        if (stepsBeforeTurn <= 0)
        {
            RandomDirection();
            stepsBeforeTurn = Rng.Range(minimumLength, maximumLength);
        }
        var isFresh = map[positionX, positionY] == 0;
        if (isFresh)
            SpawnTile();
        MoveInDirection();
        return isFresh;
    }

    public void RandomDirection() =>
        direction = Rng.Value switch { < 0.25f => (0, 1), < 0.5f => (0, -1), < 0.75f => (1, 0), _ => (-1, 0) };

    public void SpawnTile() => map[positionX, positionY] = Math.Clamp(map[positionX, positionY] + 1, 0, tileRarityMax);

    /// <summary>
    /// Direction has one non-zero part, so one edge at most is hit. At x = 7 on a map 8 wide, a
    /// move of +1 gives 8: x stays 7 and the direction becomes -1. If the halved run rounds to 0,
    /// the next Step picks a new direction.
    /// </summary>
    public void MoveInDirection()
    {
        var (x, y) = (positionX + direction.X, positionY + direction.Y);
        var bounced = false;
        if (x < 0 || x >= mapBiome.mapWidth)
            (x, direction.X, bounced) = (positionX, -direction.X, true);
        if (y < 0 || y >= mapBiome.mapHeight)
            (y, direction.Y, bounced) = (positionY, -direction.Y, true);
        if (!bounced)
        {
            (positionX, positionY, stepsBeforeTurn, steps) = (x, y, stepsBeforeTurn - 1, steps + 1);
            return;
        }
        // A bounce is no step: the walker stays put and turns back for a shorter run.
        stepsBeforeTurn = Maths.RoundToInt(Rng.Range(minimumLength, maximumLength) / 2f);
    }

    /// <summary>
    /// With a delay of 10 this holds at 0, 10 and 20 steps, and it can hold twice running, as a
    /// bounce adds no step. A delay of 0 has its own case because the remainder would divide by
    /// zero.
    /// </summary>
    public bool MainShouldSpawnSub() =>
        mapBiome.walkerMainSubSpawnDelay == 0 ? steps == 0 : steps % mapBiome.walkerMainSubSpawnDelay == 0;

    public MapGenerationWalker SpawnSubWalker() => new(map, mapBiome, positionX, positionY, main: false);

    /// <summary>Asking marks the cell, which is how well-trodden cells grow rare.</summary>
    public bool Dead()
    {
        // Step has already moved on, so this marks the cell the walker now stands on, and the next
        // Step no longer finds it fresh.
        SpawnTile();
        return lifeSpan >= 0 && steps > lifeSpan;
    }
}
