namespace Nuva;

/// <summary>Where the player stands on entering a room, and which way they look, in degrees.</summary>
public sealed record DoorSpawn(Vector3 SpawnLocation, Vector3 SpawnRotation);
