/*
 * Builds one expedition room in code: a five by five grid of tiles whose outer ring is edge and
 * whose middle nine are open. Build makes the tiles first, because Door then rewrites tiles that
 * already exist, turning the middle of each side into a doorway. The tiles are hung under an
 * inactive room object, and a treasure, if given, goes on the centre tile.
 */
using static Nuva.MapGenerator;
using static Nuva.RoomStamp;

namespace Nuva;

/// <summary>A glade of three tiles by three inside a ring of trees.</summary>
static class ExpeditionRoomTemplate
{
    const float TileSize = 20;

    /// <summary>Inactive, with all four doors open.</summary>
    public static ExpeditionRoom Build(string id, Item? treasure)
    {
        // Keys are grid steps from the centre, so x and z run from -2 to 2 and (0, 0) is the
        // middle.
        var tiles = (from x in Enumerable.Range(-2, 5) from z in Enumerable.Range(-2, 5) select (X: x, Z: z))
            .ToDictionary(stamp => stamp, stamp => Tile(stamp.X, stamp.Z));
        var room = new ExpeditionRoom
        {
            PathGridID = id,
            stampSize = TileSize,
            roomTiles = [.. tiles.Values],
            northDoor = Door(GridNeighbour.Up, 0),
            eastDoor = Door(GridNeighbour.Right, 90),
            southDoor = Door(GridNeighbour.Down, 180),
            westDoor = Door(GridNeighbour.Left, 270),
        };
        new SceneObject(id).Inactive().With(Glade.Build()).With(tiles.Values.Select(tile => tile.Owner)).Add(room);
        if (treasure is not null)
        {
            // The doors touch only tiles one and two steps out, so the centre is still Open when
            // it becomes Reward.
            tiles[(0, 0)].stampType = Stamp.Reward;
            tiles[(0, 0)].Owner.With(Chest(treasure));
        }
        return room;

        RoomTile Door(GridNeighbour side, float heading)
        {
            // Grid y runs opposite to world z, hence the minus signs. An offset of (1, 0) makes
            // (2, 0) the door and (1, 0) the spawn tile, while (0, 1) gives (0, -2) and (0, -1).
            var (x, y) = OffsetOf(side);
            var (door, inside, stamp) = (tiles[(2 * x, -2 * y)], tiles[(x, -y)], new RoomStamp { stampType = Stamp.Door });
            stamp.Configure(side);
            (door.stampType, door.gridNeighbour, inside.stampType, door.potentialSpawn) = (Stamp.Door, side, Stamp.Spawn, inside);
            // The entrance holds the same stamp that is added to the tile, so the trigger reads
            // the side set by Configure. The gateway starts active and the thicket inactive, the
            // pair that UpdateDoorToEdge swaps.
            door.gateway = Glade.Gateway().With(new SceneObject("Entrance").Placed(0, 3, 2)
                .Add(new Collider3D { Shape = Shape3D.Box(TileSize, 8, 18), IsTrigger = true })
                .Add(new StampDoorEntrance { roomStamp = stamp }));
            door.thicket = Glade.Thicket().Inactive();
            // Turning the tile turns the gateway and thicket with it, so each is modelled for one
            // heading only.
            door.Owner.Turned(y: heading).Add(stamp).With(door.gateway, door.thicket);
            return door;
        }
    }

    static RoomTile Tile(int x, int z)
    {
        var tile = new RoomTile { stampType = Math.Abs(x) == 2 || Math.Abs(z) == 2 ? Stamp.Edge : Stamp.Open };
        new SceneObject("Tile").Placed(x * TileSize, 0, z * TileSize).Add(tile);
        return tile;
    }

    static SceneObject Chest(Item reward)
    {
        // Two animators, one on the chest model and one on its parent, let the lid and the hop
        // play independently.
        var lid = new Animator { Graph = Glade.ChestOpening(ExpeditionChest.Open, ExpeditionChest.Close) };
        var hop = new Animator { Graph = Glade.ChestHopping(ExpeditionChest.Animate) };
        var chest = new ExpeditionChest { chestAnimator = lid, chestParentAnimator = hop, vfx = Glade.Sparkles() };
        chest.ConfigureReward(reward);
        return new SceneObject("Treasure").With(Glade.Chest().Add(lid), chest.vfx).Add(hop).Add(chest)
            .Add(new Collider3D { Shape = Shape3D.Sphere(7), IsTrigger = true })
            .Add(new FaceCameraRotator());
    }
}
