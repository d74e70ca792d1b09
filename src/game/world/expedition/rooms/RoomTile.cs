namespace Nuva;

/// <summary>One square of a room's floor.</summary>
public sealed class RoomTile : Component
{
    public RoomStamp.Stamp stampType;

    /// <summary>The side of the room that the tile lies on. Doors take their way out from their <see cref="RoomStamp"/>.</summary>
    public MapGenerator.GridNeighbour gridNeighbour;

    /// <summary>The square just inside a door.</summary>
    public RoomTile? potentialSpawn;

    /// <summary>What a door shows while it is open, and once it is closed.</summary>
    public SceneObject? gateway, thicket;

    public RoomStamp.Stamp StampType => stampType;

    public void UpdateDoorToEdge()
    {
        stampType = RoomStamp.Stamp.Edge;
        potentialSpawn?.stampType = RoomStamp.Stamp.Open;
        gateway?.SetActive(false);
        thicket?.SetActive(true);
    }

    /// <summary>Ends when nothing is loading, so its own task must be given back before it waits.</summary>
    public IEnumerator<Wait> Configure()
    {
        using (RoutineConductor.HoldLoading())
            gateway?.SetActive(stampType == RoomStamp.Stamp.Door);
        while (RoutineConductor.TotalTasks > 0)
            yield return Wait.NextFrame;
    }
}
