namespace Nuva.Launcher;

/// <summary>Something that the user can put right. The message is shown as it is, with no stack trace.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
