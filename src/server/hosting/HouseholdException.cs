namespace Nuva.Server;

/// <summary>The server cannot start or be reached. The message is written for whoever ran the command.</summary>
public sealed class HouseholdException(string message, Exception? cause = null) : Exception(message, cause);
