/*
 * Lets the game read and replace the clipboard's text through one property.
 */
namespace Nuva.Engine.Devices;

public interface IClipboard
{
    string Text { get; set; }
}
