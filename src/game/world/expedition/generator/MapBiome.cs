namespace Nuva;

/// <summary>How an expedition's map is carved. Every range excludes its maximum.</summary>
public sealed class MapBiome
{
    public int mapWidth = 8, mapHeight = 8;

    /// <summary>The fresh cells that the main walker must find. Keep it under two thirds of the grid.</summary>
    public int mapTiles = 24;

    /// <summary>Whether the carved cells are one room's floor rather than a room each.</summary>
    public bool mapIsRoom = true;

    public int walkerMainLengthMin = 3, walkerMainLengthMax = 12;
    public int walkerMainSubSpawnDelay = 10, walkerMainSubSpawnNum = 3;
    public int walkerSubLengthMin = 1, walkerSubLengthMax = 6;
    public int walkerSubLifespanMin = 6, walkerSubLifespanMax = 12;

    /// <summary>Only a developer's map draws its count of event rooms; any other has one.</summary>
    public int eventRoomSpawnMin = 4, eventRoomSpawnMax = 8;

    /// <summary>Kept with the biome, though no treasure is yet rolled from it.</summary>
    public float eventRoomRareTreasureSpawnChance = 0.3f;

    public Sky? biomeSkybox;

    // Smoothing and filling passes that were tried and set aside; nothing reads them.
    public int cellularAutomataCellsCloseMin = 2, cellularAutomataCellsCloseMax = 7, cellularAutomataCellsCloseIterations;
    public bool paintBucketFill;
}
