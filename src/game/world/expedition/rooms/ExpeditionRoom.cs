/*
 * Prepares a room for play: closes the doors an event room must not have, builds the path grid
 * from its tiles and then configures each tile. ConfigureEventRoom runs these steps in order as a
 * routine, and plain rooms go through it too, only without the closing of doors. The grid and the
 * floor colliders both rely on CheckIfRoomTileIsEmpty to tell floor from edge.
 */
using static Nuva.MapGenerator;

namespace Nuva;

/// <summary>A square of floor tiles round the world's origin, with a door in the middle of each side.</summary>
public sealed class ExpeditionRoom : Component
{
    /// <summary>
    /// The index of the middle stamp in a grid of five by five; it has to change along with the
    /// grid's width and height.
    /// </summary>
    const int CentreStamp = 2;

    /// <summary>The shape that the room was made for; its doors, not this, decide where it leads.</summary>
    public MapGenerator.ExpeditionRoom.Type layout;

    public required RoomTile northDoor, southDoor, eastDoor, westDoor;
    public required List<RoomTile> roomTiles;

    /// <summary>Looks for the room in each region. Every room wears the glade's, so none of these is read.</summary>
    public MeshRenderer? meshRenderer;
    public Material? greenBlushMat, brineBeachMat, dewpointWetlandsMat;

    public int pathfindingGridWidth = 5, pathfindingGridHeight = 5;
    public float stampSize = 20;

    public required string PathGridID { get; set; }
    public float TileSize => stampSize;

    /// <summary>
    /// Empty here means open to walk on: the tile is active and is not an edge.
    /// </summary>
    public static bool CheckIfRoomTileIsEmpty(RoomTile tile) => tile.Owner.ActiveSelf && tile.StampType != RoomStamp.Stamp.Edge;

    /// <summary>The caller destroys them.</summary>
    public List<Collider3D> CreateRoomColliders() => [.. Enumerable.Reverse(roomTiles).Where(CheckIfRoomTileIsEmpty).Select(tile =>
    {
        // The box is almost flat, so a ray meets it at floor level.
        var floor = new Collider3D { Shape = Shape3D.Box(stampSize, 0.001f, stampSize) };
        tile.Owner.With(new SceneObject("ColliderChild") { Layer = Layers.Walkable }.Add(floor));
        return floor;
    })];

    public void CreatePathfindingGrid()
    {
        Owner.Add(new PerspectivePathGrid(), out var grid);
        PathGridManager.AddGrid(PathGridID, grid);
        grid.CreateGrid(pathfindingGridWidth, pathfindingGridHeight, ExpeditionRoomGenerator.Instance?.Precision ?? 1, stampSize);
        var open = GetPathfindingGridByEmptyStamps();
        for (var z = 0; z < pathfindingGridHeight; z++)
        {
            for (var x = 0; x < pathfindingGridWidth; x++)
            {
                if (!open[x, z])
                    grid.DisableNodesAtStamp(x, z);
            }
        }
    }

    public bool[,] GetPathfindingGridByEmptyStamps()
    {
        // Entries start as false, so a stamp without a tile is blocked.
        var open = new bool[pathfindingGridWidth, pathfindingGridHeight];
        foreach (var tile in roomTiles)
        {
            // With stamps of 20, a tile at x -40 and z 20 gives (-2, 1), which becomes [0, 3].
            // World positions are used, so the room must stand at the origin when this runs, and a
            // tile outside the grid would throw.
            var stamp = tile.Owner.Position.XZ / stampSize;
            open[Maths.RoundToInt(stamp.X) + CentreStamp, Maths.RoundToInt(stamp.Y) + CentreStamp] = CheckIfRoomTileIsEmpty(tile);
        }
        return open;
    }

    public void CloseDoorsOutside(MapGenerator.ExpeditionRoom.Type shape)
    {
        // The doors are listed in the order of Sides: up is north, down south, left west and right
        // east. Changing one order alone would close the wrong doors.
        foreach (var (side, door) in Sides.Zip([northDoor, southDoor, westDoor, eastDoor]))
        {
            if (!MapGenerator.ExpeditionRoom.Opens(shape, side))
                door.UpdateDoorToEdge();
        }
    }

    /// <summary>The path grid is ready after the first step.</summary>
    public IEnumerator<Wait> ConfigureEventRoom(MinimapTileBehaviour tile, Action? completionAction)
    {
        // As an iterator, none of this runs until the first step, and the exception below is
        // thrown then, not at the call.
        if (tile.IsEventRoom)
        {
            if (tile.TileType is < MapGenerator.ExpeditionRoom.Type.Cross or > MapGenerator.ExpeditionRoom.Type.DeadEndRight)
                throw new ArgumentOutOfRangeException(nameof(tile), tile.TileType, "An event room needs a shape with doors.");
            // Doors are closed before the grid is made, because the grid reads the state of the
            // tiles only once.
            CloseDoorsOutside(tile.TileType);
        }
        CreatePathfindingGrid();
        // A room that is not the current one registers its grid without making it the active one.
        if (ExpeditionRoomGenerator.Instance?.CurrentRoom == this)
            PathGridManager.SetGrid(PathGridID);
        // Each tile finishes before the next begins, and completionAction waits for the last.
        foreach (var roomTile in roomTiles)
            yield return Wait.For(roomTile.Configure());
        completionAction?.Invoke();
    }
}
