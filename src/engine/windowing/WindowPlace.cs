using System.Text.Json;
using Nuva.Engine.Devices;

namespace Nuva.Engine.Windowing;

/// <summary>
/// Where the window stood when it was last an ordinary window, and whether it has since been made to fill the screen.
/// </summary>
sealed record WindowPlace(int X, int Y, int Width, int Height, bool Maximised = false, bool FullScreen = false)
{
    /// <summary>Absent when none has been kept, or the file cannot be read.</summary>
    public static WindowPlace? Load(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<WindowPlace>(File.ReadAllBytes(file));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            return null;
        }
    }

    public void Save(string file)
    {
        try
        {
            WholeFile.Write(file, JsonSerializer.SerializeToUtf8Bytes(this));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The window's place could not be saved: {failure.Message}");
        }
    }

    /// <summary>
    /// Moved and shrunk until it lies wholly on the monitor that held its middle. Absent when that one is gone.
    /// </summary>
    public WindowPlace? FittedTo(IEnumerable<Rect> monitors)
    {
        var middle = new Vector2(X + Width / 2f, Y + Height / 2f);
        var home = monitors.FirstOrDefault(monitor => monitor.Contains(middle));
        if (Width <= 0 || Height <= 0 || home.IsEmpty)
            return null;
        var size = Vector2.Min(new(Width, Height), home.Size);
        var corner = Vector2.Clamp(new(X, Y), home.Min, home.Max - size);
        return this with { X = (int)corner.X, Y = (int)corner.Y, Width = (int)size.X, Height = (int)size.Y };
    }
}
