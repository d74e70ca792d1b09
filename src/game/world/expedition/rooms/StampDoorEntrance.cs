/*
 * Moves the minimap towards the stamp's side when the object tagged as main camera enters the
 * trigger.
 */
namespace Nuva;

public sealed class StampDoorEntrance : Component, ITriggerListener
{
    public required RoomStamp roomStamp;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == "MainCamera")
            MinimapManager.Instance?.MoveInTileDirection(roomStamp.GridNeighbour);
    }
}
