namespace Nuva;

/// <summary>Where the player stands on entering a room, and which way they look, in degrees.</summary>
public sealed class DoorSpawn(Vector3 location, Vector3 rotation)
{
    public Vector3 SpawnLocation { get; set; } = location;
    public Vector3 SpawnRotation { get; set; } = rotation;
}
