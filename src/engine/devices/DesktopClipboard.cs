using Raylib_cs;

namespace Nuva.Engine.Devices;

/// <summary>The system's clipboard is reached through the window. Without one, the text stays in this process.</summary>
public sealed class DesktopClipboard : IClipboard
{
    public string Text
    {
        get => Screen.HasGraphics ? Raylib.GetClipboardText_() ?? "" : field;
        set
        {
            field = value;
            if (Screen.HasGraphics)
                Raylib.SetClipboardText(value);
        }
    } = "";
}
