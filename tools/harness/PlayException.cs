namespace Nuva.Tools;

/// <summary>The game did not do what the player expected.</summary>
public sealed class PlayException(string message) : Exception(message)
{
    /// <summary>The message, and the lines of the playthrough that led to it without the driver's own.</summary>
    public string Report => string.Join('\n', (StackTrace ?? "").Split('\n').Where(IsOfThePlaythrough).Prepend(Message));

    static bool IsOfThePlaythrough(string frame) =>
        frame.Replace('\\', '/') is var line && line.Contains(":line ")
        && !line.Contains("/tools/driver/") && !line.Contains("/tools/harness/") && !line.Contains("/tools/runners/");
}
