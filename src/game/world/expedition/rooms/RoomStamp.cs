/*
 * Marks what a tile is used for and, for a door, holds the side given through Configure, which
 * StampDoorEntrance reads when the door is entered.
 */
namespace Nuva;

public sealed class RoomStamp : Component
{
    public enum Stamp { Open, Edge, Door, Reward, Spawn }

    public Stamp stampType;

    public Stamp StampType => stampType;

    /// <summary>Where a door leads.</summary>
    public MapGenerator.GridNeighbour GridNeighbour { get; private set; }

    public void Configure(MapGenerator.GridNeighbour gridNeighbour) => GridNeighbour = gridNeighbour;
}
