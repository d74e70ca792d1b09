namespace Nuva.Engine.Networking;

/// <summary>A message's first byte. The server's go on with a network id; a client can only mean its own player.</summary>
enum MessageKind : byte { Arrival, OwnArrival, Change, Departure, RemoteCall }
