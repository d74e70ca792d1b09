namespace Nuva;

/// <summary>Makes maps indexed [x, y], with y growing downwards. One seed of <see cref="Rng"/> gives one map.</summary>
public static partial class MapGenerator
{
    public enum BasicTileType { Empty, DefaultTile, UncommonTile, RareTile }

    public enum GridNeighbour { Center, Up, Down, Left, Right, UpLeft, UpRight, DownLeft, DownRight }

    static readonly (int X, int Y)[] Offsets = [(0, 0), (0, -1), (0, 1), (-1, 0), (1, 0), (-1, -1), (1, -1), (-1, 1), (1, 1)];

    public static IReadOnlyList<GridNeighbour> Sides { get; } =
        [GridNeighbour.Up, GridNeighbour.Down, GridNeighbour.Left, GridNeighbour.Right];

    public static (int X, int Y) OffsetOf(GridNeighbour neighbour) => Offsets[(int)neighbour];

    public static int[,] GenerateMap(MapBiome mapBiome)
    {
        var tileMap = new int[mapBiome.mapWidth, mapBiome.mapHeight];
        var (x, y) = (Maths.RoundToInt(mapBiome.mapWidth * 0.5f), Maths.RoundToInt(mapBiome.mapHeight * 0.5f));
        List<MapGenerationWalker> walkers = [new(tileMap, mapBiome, x, y, main: true)];
        // Sub walkers carve without counting, so they may leave the main walker too few fresh cells to reach its count; and
        // on a grid of three by three the main walker only ever turns in a corner, so it never reaches the middle. Carving
        // therefore also stops once no cell is left uncarved, or once no fresh cell has come in a hundred passes a cell.
        var patience = 100 * tileMap.Length;
        for (int carved = 0, uncarved = tileMap.Length, idle = 0; carved < mapBiome.mapTiles && uncarved > 0 && idle < patience;)
        {
            for (var i = walkers.Count - 1; i >= 0; i--)
            {
                var walker = walkers[i];
                if (walker.Main && walker.MainShouldSpawnSub())
                {
                    for (var spawned = 0; spawned < mapBiome.walkerMainSubSpawnNum; spawned++)
                        walkers.Add(walker.SpawnSubWalker());
                }
                if (!walker.Main && walker.Dead())
                    walkers.RemoveAt(i);
                else if (walker.Step())
                    carved++;
            }
            var left = tileMap.Cast<int>().Count(static cell => cell == 0);
            (uncarved, idle) = left < uncarved ? (left, 0) : (uncarved, idle + 1);
        }
        return mapBiome.mapIsRoom ? tileMap : GenerateExpeditionMap(tileMap, mapBiome);
    }

    /// <summary>Each cell becomes its room's shape, negated for an event room. Those take the rarest cells.</summary>
    public static int[,] GenerateExpeditionMap(int[,] map, MapBiome mapBiome)
    {
        var rooms = new int[mapBiome.mapWidth, mapBiome.mapHeight];
        List<(int X, int Y)>[] byRarity = [[], [], []];
        foreach (var (x, y) in FilledCells(map))
        {
            byRarity[map[x, y] - 1].Add((x, y));
            rooms[x, y] = (int)GetRoomTypeFromCell(GetNeighbours(map, x, y, false));
        }
        var events = GameManager.IsDebugging ? Rng.Range(mapBiome.eventRoomSpawnMin, mapBiome.eventRoomSpawnMax) : 1;
        for (; events > 0 && byRarity.LastOrDefault(cells => cells.Count > 0) is { } rarest; events--)
        {
            var cell = Rng.Pick(rarest);
            rooms[cell.X, cell.Y] *= -1;
            rarest.Remove(cell);
        }
        return rooms;
    }

    public static int[,] GenerateExpeditionRoom(int[,] map) => map;

    /// <summary>Row by row.</summary>
    public static IEnumerable<(int X, int Y)> FilledCells(int[,] map) =>
        from y in Enumerable.Range(0, map.GetLength(1))
        from x in Enumerable.Range(0, map.GetLength(0))
        where map[x, y] != 0
        select (x, y);

    /// <summary>In the order of <see cref="GridNeighbour"/>; 0 beyond the edge.</summary>
    public static int[] GetNeighbours(int[,] map, int positionX, int positionY, bool diagonalsIncluded) =>
    [
        .. from offset in Offsets.Take(diagonalsIncluded ? 9 : 5)
           let x = positionX + offset.X
           let y = positionY + offset.Y
           select x >= 0 && x < map.GetLength(0) && y >= 0 && y < map.GetLength(1) ? map[x, y] : 0,
    ];

    public static bool[] NeighboursActive(int[] neighbourValues) => Array.ConvertAll(neighbourValues, value => value != 0);

    /// <summary>From the five values of <see cref="GetNeighbours"/>: a cell that has no carved cell beside it is no room.</summary>
    public static ExpeditionRoom.Type GetRoomTypeFromCell(int[] neighbourValues) =>
        neighbourValues.Take(5).Count(value => value != 0) <= 1
            ? ExpeditionRoom.Type.Empty
            : Enum.GetValues<ExpeditionRoom.Type>()
                .First(type => Sides.All(side => ExpeditionRoom.Opens(type, side) == (neighbourValues[(int)side] != 0)));
}
