namespace Nuva.Engine;

/// <summary>An asset was asked for by a key that cannot name one.</summary>
public sealed class InvalidKeyException(string message) : Exception(message);
