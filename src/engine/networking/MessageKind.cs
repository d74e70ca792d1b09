namespace Nuva.Engine.Networking;

/// <summary>A message's first byte. From the server, a player's network id follows; from a client, only its own is meant.</summary>
enum MessageKind : byte { Arrival, OwnArrival, Change, Departure, RemoteCall }
