namespace Nuva.Server;

/// <summary>
/// Thrown by a rule to say no. The text is shown as it stands, to a child in the game or a parent at the prompt.
/// </summary>
sealed class Refusal(string text, int status = StatusCodes.Status400BadRequest) : Exception(text)
{
    public int Status => status;

    /// <summary>What another family owns is refused exactly like what does not exist.</summary>
    public static Refusal NotFound() => new("We couldn't find that.", StatusCodes.Status404NotFound);

    public static Refusal Unreadable() => new("We couldn't understand that. Please try again.");

    /// <summary>Nothing could be saved, and so nothing was changed: the disk has no room left.</summary>
    public static Refusal DiskFull() => new(
        "Nuva has no room left on the computer's disk, so nothing was changed. Please ask a grown-up to help.",
        StatusCodes.Status507InsufficientStorage);

    public static Refusal Fault() => new("Something went wrong. Please try again.", StatusCodes.Status500InternalServerError);
}
