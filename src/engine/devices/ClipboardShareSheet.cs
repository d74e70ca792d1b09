/*
 * Shares by putting the title, text and link on the clipboard, then raises a notice telling the
 * player to paste them.
 */
namespace Nuva.Engine.Devices;

public sealed class ClipboardShareSheet : IShareSheet
{
    public event Action<string>? Noticed;

    public void Share(string title, string text, string link)
    {
        Device.Clipboard.Text = $"{title}\n{text}{link}";
        Noticed?.Invoke("Copied! Paste it into a message to send it.");
    }
}
