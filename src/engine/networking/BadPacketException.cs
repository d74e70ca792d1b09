namespace Nuva.Engine.Networking;

/// <summary>The other side sent what no honest program would. Its connection is closed, and nobody else's.</summary>
public sealed class BadPacketException(string message) : Exception(message);
