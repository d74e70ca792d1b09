/*
 * Keeps the tiles of one expedition and leads the player from cell to cell. InitExpedition seeds
 * Rng, has GenerateMap make the grid, lays a tile for each filled cell, then picks an exit or
 * Borderlands cell and an entrance, and asks ExpeditionRoomGenerator for the first room. Later
 * moves enter through MoveInTileDirection, which finds the neighbour of currentTile and passes it
 * to HandleTileMove; that slides the minimap and builds the room from the tile's own seed. Rng is
 * shared, so the order of the draws decides what a seed gives.
 */
using static Nuva.MapGenerator;
using EventRoomType = Nuva.MapGenerator.ExpeditionRoom.EventRoomType;

namespace Nuva;

/// <summary>Holds the expedition's map, and knows which of its rooms the player is in.</summary>
public sealed class MinimapManager : Singleton<MinimapManager>
{
    public required UiImage playerMarkerImg;
    public required SceneObject minimapParent;
    public required Template minimapTileObj;
    public required Atmosphere atmosphere;
    public float tileSize = 100, movementSpeed = 2.5f;

    readonly List<MinimapTileBehaviour> minimapTiles = [];
    MinimapTileBehaviour? currentTile;
    MinimapMovementBehaviour? movementBehaviour;

    public MinimapTileBehaviour? CurrentTile => currentTile;

    /// <summary>
    /// Map rows grow downwards, so y is negated: with a tile size of 100, cell (3, 2) lies at (300,
    /// -200). Putting the parent at the negative of that, (-300, 200), brings the cell to the
    /// centre.
    /// </summary>
    public static Vector2 PlaceOf(Vector2 cell, float tileSize) => new Vector2(cell.X, -cell.Y) * tileSize;

    public static void GenerateRoomFromTile(MinimapTileBehaviour tileBehaviour, GridNeighbour gridDirection)
    {
        // Seeding again from the tile makes the room independent of how many draws came before, so
        // a cell starts from the same random state on each visit.
        Rng.Seed(tileBehaviour.LevelSeed);
        ExpeditionRoomGenerator.Instance?.CreateNextRoom(tileBehaviour, gridDirection, isStart: false);
        if (GameManager.IsDebugging)
            NuvaDebug.LogEditor($"Room Seed: {tileBehaviour.LevelSeed}");
    }

    public void InitExpedition(int randomSeed, bool spawnBorderland, MapBiome expeditionBiome)
    {
        UIManager.Instance?.ShowLoadingScreen(true);
        GameManager.DestroyAndClearList(minimapTiles);
        atmosphere.Sky = expeditionBiome.biomeSkybox ?? atmosphere.Sky;
        Rng.Seed(randomSeed);
        if (GameManager.IsDebugging)
            NuvaDebug.LogEditor($"Expedition Map Seed: {randomSeed}");
        LayTiles(GenerateMap(expeditionBiome));

        // Both lists are copied before any room is picked, because Configure marks the entrance
        // and the Borderlands room as event rooms too. Split later, they would land among the
        // events and could be given treasure.
        var (plain, events) = (minimapTiles.FindAll(tile => !tile.IsEventRoom), minimapTiles.FindAll(tile => tile.IsEventRoom));
        if (plain.Count < 2)
        {
            Log.Error("An expedition needs two plain rooms; give its biome more tiles.");
            UIManager.Instance?.ShowLoadingScreen(false);
            return;
        }
        // An exit leaves no mark on its tile, but taking it out of the plain list still keeps the
        // entrance off the same cell. That is why two plain rooms are required.
        TakePlain(spawnBorderland ? EventRoomType.Borderlands : EventRoomType.Exit);
        var startTile = currentTile = TakePlain(EventRoomType.Entrance);
        if (GameManager.IsDebugging)
        {
            foreach (var tile in events)
                tile.Configure(Rng.Value > 0.5f ? EventRoomType.RareTreasure : EventRoomType.CommonTreasure, null);
        }
        ExpeditionRoomGenerator.Instance?.CreateNextRoom(startTile, GridNeighbour.Center, isStart: true);
        minimapParent.Rect.AnchoredPosition = -PlaceOf(startTile.Coordinates, tileSize);
        startTile.SetRoomVisible();

        MinimapTileBehaviour TakePlain(EventRoomType type)
        {
            var tile = Rng.Pick(plain);
            plain.Remove(tile);
            tile.Configure(type, null);
            return tile;
        }
    }

    public void MoveInTileDirection(GridNeighbour gridDirection)
    {
        // A move is dropped while the last slide still exists, for a diagonal or Center, and where
        // no tile lies on that side.
        if (Sides.Contains(gridDirection) && !movementBehaviour.Exists() && currentTile?.GetNeighbour(gridDirection) is { } next)
            HandleTileMove(next, gridDirection);
    }

    public void HandleTileMove(MinimapTileBehaviour tileToMoveTo, GridNeighbour gridDirection)
    {
        UIManager.Instance?.ShowLoadingScreen(true);
        // currentTile changes before the room is requested, so CurrentTile already names the new
        // cell while the generator runs.
        MoveToTile(tileToMoveTo);
        GenerateRoomFromTile(tileToMoveTo, gridDirection);
    }

    public void MoveToTile(MinimapTileBehaviour tileToMoveTo)
    {
        (currentTile, movementBehaviour) = (tileToMoveTo, new());
        // The component must be attached before Configure, which reads the starting position from
        // its Owner.
        minimapParent.Add(movementBehaviour);
        movementBehaviour.Configure(tileToMoveTo, tileSize, movementSpeed);
    }

    /// <summary>The marker stays at the centre of the minimap, so there is nothing to place.</summary>
    public void SetPlayerMarker()
    {
    }

    public void SetPlayMarkerRotation(float angle) => playerMarkerImg.Owner.LocalEulerAngles = new(0, 0, -angle);

    protected override void OnSceneLoaded(Scene scene) => GameManager.DestroyAndClearList(minimapTiles);

    /// <summary>The name under which a cell is looked up while the map is laid.</summary>
    static string CellKey(int x, int y) => $"{x}-{y}";

    void LayTiles(int[,] map)
    {
        Dictionary<string, MinimapTileBehaviour> lookup = [];
        foreach (var (x, y) in FilledCells(map))
        {
            var tile = lookup[CellKey(x, y)] = minimapTileObj.Instantiate(minimapParent).Size(tileSize).Require<MinimapTileBehaviour>();
            minimapTiles.Add(tile);
            tile.Owner.Rect.AnchoredPosition = PlaceOf(new(x, y), tileSize);
            tile.Configure(x, y, map[x, y] < 0, (MapGenerator.ExpeditionRoom.Type)Math.Abs(map[x, y]));
        }
        // Linking takes a second pass, since a neighbour may be laid after the tile that needs it.
        for (var i = minimapTiles.Count - 1; i >= 0; i--)
        {
            var tile = minimapTiles[i];
            var active = NeighboursActive(GetNeighbours(map, tile.X, tile.Y, false));
            // GetNeighbours gives 0 beyond the edge, so a side off the map stays null without a
            // lookup.
            var around = Sides.Select(side => active[(int)side] && OffsetOf(side) is var (dx, dy)
                ? lookup.GetValueOrDefault(CellKey(tile.X + dx, tile.Y + dy))
                : null);
            // With the tile itself first and Sides in the order up, down, left, right, both arrays
            // can be indexed by GridNeighbour.
            tile.Configure(active, [tile, .. around]);
        }
    }
}
