/*
 * Checks how an expedition map is made, one step at a time: walkers carve a grid of tile values,
 * each carved cell gets a room shape from its carved neighbours, and each shape gets a minimap
 * picture and a turn. In these grids 0 is uncarved and 1 to 3 are ever rarer tiles. The first
 * index is x and the second is y, which grows downwards, so array literals read as columns. The
 * later steps are fed small grids written by hand, so they do not depend on the random carving.
 */
using static Nuva.MapGenerator;
using static Nuva.MapGenerator.GridNeighbour;
using RoomType = Nuva.MapGenerator.ExpeditionRoom.Type;
using RoomShapes = Nuva.MapGenerator.ExpeditionRoom;

namespace Nuva.Game.Tests;

public sealed class ExpeditionGeneratorTests
{
    [Fact]
    public void CarvingStopsOnceNoCellIsLeftThatTheWalkersCanCarve() => FreshGame.Run(_ =>
    {
        // Sub walkers carve without counting, so the main walker often runs out of fresh cells before it has found its
        // count; a biome may ask for more cells than its grid has; and on a grid three wide the main walker keeps to the
        // border, where it only ever turns in a corner.
        var crowded = new MapBiome();
        // Thirty tiles are asked of a grid with 4 × 4 = 16 cells, so the count can never be
        // reached.
        var tooSmall = new MapBiome { mapWidth = 4, mapHeight = 4, mapTiles = 30, walkerMainSubSpawnNum = 0 };
        var narrow = new MapBiome { mapWidth = 3, mapHeight = 3, walkerMainSubSpawnNum = 0 };
        // Carving runs in a task so that an endless loop fails the test after twenty seconds
        // instead of hanging the whole run.
        var carving = Task.Run(() =>
        {
            // Each seed gives a repeatable walk, and many of them make it likely that some leave
            // the main walker without fresh cells.
            for (var seed = 0; seed < 200; seed++)
            {
                Rng.Seed(seed);
                GenerateMap(crowded);
            }
            return (GenerateMap(tooSmall), GenerateMap(narrow));
        });
        Assert.True(carving.Wait(TimeSpan.FromSeconds(20)), "Carving went on with no cell left that it could carve.");
        var (small, border) = carving.Result;
        Assert.All(small.Cast<int>(), cell => Assert.InRange(cell, 1, 3));
        // All eight border cells are carved and the middle one is not, as the main walker never
        // leaves the border here.
        Assert.Equal(8, FilledCells(border).Count());
        Assert.Equal(0, border[1, 1]);
    });

    /// <summary>
    /// Half of 5 is 2.5 and becomes 2, while half of 7 is 3.5 and becomes 4: a tie goes to the even
    /// number. With one tile to carve, only the start is filled.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 4, 4)]
    [InlineData(10, 6, 5, 3)]
    [InlineData(5, 5, 2, 2)]
    [InlineData(7, 7, 4, 4)]
    public void TheMainWalkerStartsAtTheMiddleCellRoundedToEven(int width, int height, int x, int y) => FreshGame.Run(_ =>
    {
        var map = GenerateMap(new MapBiome { mapWidth = width, mapHeight = height, mapTiles = 1 });
        Assert.Equal((width, height), (map.GetLength(0), map.GetLength(1)));
        Assert.Equal(new[] { (x, y) }, FilledCells(map));
        Assert.Equal(1, map[x, y]);
    });

    /// <summary>
    /// Each further mark makes the tile one step rarer, up to the rarest: the main walker's 1
    /// becomes 2 with one sub walker and 3 with two, and a third leaves it at 3.
    /// </summary>
    [Theory]
    [InlineData(0, BasicTileType.DefaultTile)]
    [InlineData(1, BasicTileType.UncommonTile)]
    [InlineData(2, BasicTileType.RareTile)]
    [InlineData(3, BasicTileType.RareTile)]
    public void EverySubWalkerMarksItsStartBeforeItFirstSteps(int subWalkers, BasicTileType start) => FreshGame.Run(_ =>
    {
        // The first pass spawns them and the main walker carves the middle; the second marks it once for each of them.
        var map = GenerateMap(new MapBiome { mapTiles = 2, walkerMainSubSpawnNum = subWalkers });
        Assert.Equal(start, (BasicTileType)map[4, 4]);
        Assert.All(map.Cast<int>(), cell => Assert.InRange(cell, 0, 3));
    });

    [Fact]
    public void NothingCarvedGivesNoRoomAndNoEventRoom() => FreshGame.Run(_ =>
    {
        var biome = new MapBiome { mapTiles = 0 };
        Assert.All(GenerateMap(biome).Cast<int>(), cell => Assert.Equal(0, cell));
        Assert.All(GenerateMap(new MapBiome { mapTiles = 0, mapIsRoom = false }).Cast<int>(), cell => Assert.Equal(0, cell));
    });

    [Fact]
    public void EachCellBecomesItsShapeAndTheRarestOneTheEventRoom() => FreshGame.Run(_ =>
    {
        // The 3 in the middle has carved cells to its left (2) and right (1) and none above or
        // below, so it is a horizontal corridor. As the rarest tile it becomes the event room,
        // marked by a negative sign.
        int[,] tiles = { { 1, 2, 1 }, { 0, 3, 0 }, { 0, 1, 0 } };
        int[,] rooms =
        {
            { (int)RoomType.DeadEndDown, (int)RoomType.IntersectionRight, (int)RoomType.DeadEndUp },
            { 0, -(int)RoomType.CorridorHorizontal, 0 },
            { 0, (int)RoomType.DeadEndLeft, 0 },
        };
        Assert.Equal(rooms, GenerateExpeditionMap(tiles, new MapBiome { mapWidth = 3, mapHeight = 3 }));
    });

    /// <summary>
    /// The values stand for the cell itself, then up, down, left and right. An uncarved cell is
    /// Empty whatever surrounds it, and so is a carved one with no carved neighbour. How rare a
    /// neighbour is makes no difference.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 0, 0, 0 }, RoomType.Empty)]
    [InlineData(new[] { 0, 1, 0, 0, 0 }, RoomType.Empty)]
    [InlineData(new[] { 3, 1, 2, 1, 1 }, RoomType.Cross)]
    [InlineData(new[] { 1, 1, 0, 1, 1 }, RoomType.IntersectionUp)]
    [InlineData(new[] { 1, 0, 1, 0, 1 }, RoomType.CornerDownRight)]
    [InlineData(new[] { 2, 0, 0, 3, 1 }, RoomType.CorridorHorizontal)]
    [InlineData(new[] { 1, 0, 0, 1, 0 }, RoomType.DeadEndLeft)]
    public void ACellIsShapedByItsCarvedNeighbours(int[] around, RoomType shape) => Assert.Equal(shape, GetRoomTypeFromCell(around));

    [Fact]
    public void NeighboursBeyondTheEdgeAreUncarved()
    {
        int[,] map = { { 1, 2 }, { 3, 4 } };
        // With diagonals asked for, four more values follow the straight neighbours. For the top
        // left cell only the last, down and right, lies on the map.
        Assert.Equal([1, 0, 2, 0, 3, 0, 0, 0, 4], GetNeighbours(map, 0, 0, true));
        Assert.Equal([4, 3, 0, 2, 0], GetNeighbours(map, 1, 1, false));
        Assert.Equal([true, false, true, false, true], NeighboursActive([1, 0, 2, 0, 3]));
    }

    [Fact]
    public void EachShapesMinimapPictureTurnsToItsOwnDoors() => FreshGame.Run(_ =>
    {
        // The openings that each picture is drawn with before it is turned; the map's Up is up on screen.
        Dictionary<RoomShapes.MinimapSprite, GridNeighbour[]> drawn = new()
        {
            [RoomShapes.MinimapSprite.CrossSprite] = [Up, Down, Left, Right],
            [RoomShapes.MinimapSprite.CorridorSprite] = [Up, Down],
            [RoomShapes.MinimapSprite.CornerSprite] = [Down, Right],
            [RoomShapes.MinimapSprite.IntersectionSprite] = [Left, Right, Down],
            [RoomShapes.MinimapSprite.DeadEndSprite] = [Right],
        };
        // Skips Empty, the lowest value, which has no picture to turn and is checked after the
        // loop.
        foreach (var shape in Enum.GetValues<RoomType>().Skip(1))
        {
            var cell = new SceneObject { LocalEulerAngles = new(0, 0, RoomShapes.GetRoomMinimapSpriteAngle(shape)) };
            var turned = drawn[RoomShapes.GetRoomMinimapSprite(shape)!.Value].Select(side =>
            {
                // Map offsets grow downwards but the scene's y grows upwards, so y is negated both
                // here and where the turned side is matched.
                var way = cell.Rotation.Rotate(new Vector3(OffsetOf(side).X, -OffsetOf(side).Y, 0));
                // Single throws unless the turned opening lands on exactly one side, so an angle
                // that is no quarter turn fails here.
                return Sides.Single(other => Vector3.Distance(way, new(OffsetOf(other).X, -OffsetOf(other).Y, 0)) < 0.01f);
            });
            Assert.Equal(Sides.Where(side => RoomShapes.Opens(shape, side)).Order(), turned.Order());
            // The event room pictures follow the plain ones in the same order, five places on, so
            // a picture added to one group must be matched in the other.
            Assert.Equal(RoomShapes.GetRoomMinimapSprite(shape) + 5, RoomShapes.GetEventRoomMinimapSprite(shape));
        }
        Assert.Null(RoomShapes.GetRoomMinimapSprite(RoomType.Empty));
        Assert.Null(RoomShapes.GetEventRoomMinimapSprite(RoomType.Empty));
        // Values outside the enums are refused with an exception that names the parameter, whereas
        // Empty gives null.
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(() => RoomShapes.GetRoomMinimapSpriteAngle((RoomType)16)).ParamName);
        Assert.Equal("type", Assert.Throws<ArgumentOutOfRangeException>(
            () => RoomShapes.GetEventRoomIconSprite((RoomShapes.EventRoomType)5)).ParamName);
        Assert.Equal(RoomShapes.MinimapSprite.BorderlandsIconSprite,
            RoomShapes.GetEventRoomIconSprite(RoomShapes.EventRoomType.Borderlands));
    });
}
