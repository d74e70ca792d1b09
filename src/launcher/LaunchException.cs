namespace Nuva.Launcher;

/// <summary>
/// Something that the user can put right. The message says what is wrong and what to do, and is shown as it is, with no
/// stack trace; the detail, when there is one, is what the system itself said, for whoever helps.
/// </summary>
public sealed class LaunchException(string message, Exception? cause = null, string? detail = null) : Exception(message, cause)
{
    public string? Detail { get; } = detail ?? cause?.Message;

    /// <summary>The setting that it is about, whose words say where it is set.</summary>
    public string? Setting { get; init; }

    /// <summary>The message, and then the detail.</summary>
    public string Told => Detail is { Length: > 0 } detail ? $"{Message}\n\nDetails: {detail}" : Message;
}
