/*
 * Shows a message as one coloured line. Configure sets its text, colour and severity, and
 * IncreaseCount raises the number in brackets; both redraw through Show. cleanLog holds the
 * message without markup, for the object's name and the clipboard.
 */
namespace Nuva;

/// <summary>One line of the on-screen log, which counts its message's repeats.</summary>
public sealed class CopyCapableDebugLogListItem : Component
{
    public required UiLabel debugLogText;

    string cleanLog = "", logColorText = "", logSeverityText = "";
    int logCount = 1;

    public void Configure(object log, Color color, SceneObject? reference)
    {
        Owner.Name = cleanLog = reference is null ? $"{log}" : $"{reference}: {log}";
        logColorText = color.ToHex();
        // The severity is told by the colour alone; any other colour leaves it empty, and the line
        // begins with plain "Log".
        logSeverityText = IsSame(color, NuvaDebug.ErrorColor) ? "Error" : IsSame(color, NuvaDebug.WarningColor) ? "Warning" : "";
        Show();
    }

    public void IncreaseCount()
    {
        logCount++;
        Show();
    }

    public void CopyDebugLogToClipboard() => Device.Clipboard.Text = cleanLog;

    /// <summary>
    /// Allows for rounding: colours count as the same if they lie less than about 0.00001 apart.
    /// </summary>
    static bool IsSame(Color a, Color b) => new Vector4(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A).LengthSquared() < 1e-10f;

    void Show() =>
        debugLogText.Markup = $"><color={logColorText}>Log{logSeverityText}: {TextMarkup.Literal(cleanLog)} [{logCount}]</color>";
}
