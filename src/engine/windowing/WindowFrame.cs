using Raylib_cs;

namespace Nuva.Engine.Windowing;

/// <summary>The open window's place and size on the desktop.</summary>
sealed class WindowFrame
{
    readonly string? placeFile;
    WindowPlace place;
    Vector2 refused;

    public WindowFrame(WindowOptions options)
    {
        placeFile = options.PlaceFile;
        place = Measure();
        var (narrowest, lowest) = ((int)MathF.Ceiling(Screen.Smallest.X / Density), (int)MathF.Ceiling(Screen.Smallest.Y / Density));
        Raylib.SetWindowMinSize(narrowest, lowest);
        if (options.Size is not null)
            return;

        place = (placeFile is null ? null : WindowPlace.Load(placeFile)?.FittedTo(Monitors())) ?? FirstPlace();
        Raylib.SetWindowSize(Math.Max(place.Width, narrowest), Math.Max(place.Height, lowest));
        Raylib.SetWindowPosition(place.X, place.Y);
    }

    /// <summary>
    /// Pixels in one of the desktop's units. Only macOS measures windows and the pointer in anything but pixels.
    /// </summary>
    public static float Density => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI().X : 1;

    public static Vector2 Pixels => Vector2.Round(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) * Density);

    static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>
    /// Grows a window that was made smaller than the smallest: the desktop's limit is only a hint, which a desktop with no
    /// window manager, or one that tiles, may pass over, and the game would then be drawn past the window's edge.
    /// </summary>
    public void HoldAtSmallest()
    {
        var pixels = Pixels;
        var held = Screen.Hold(pixels);
        // Asked once for each size, so as not to wrestle every frame with a desktop that refuses.
        if (held == pixels || pixels == refused || IsFullScreen || Raylib.IsWindowMaximized())
            return;
        refused = pixels;
        Raylib.SetWindowSize((int)MathF.Ceiling(held.X / Density), (int)MathF.Ceiling(held.Y / Density));
    }

    public void Show()
    {
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (place.Maximised)
            Raylib.MaximizeWindow();
        if (place.FullScreen)
            ToggleFullScreen();
    }

    /// <summary>To the front of the desktop, restored if it was minimised, with the keyboard's focus.</summary>
    public static void BringForward()
    {
        if (Raylib.IsWindowMinimized())
            Raylib.RestoreWindow();
        Raylib.SetWindowFocused();
    }

    public void ToggleFullScreen()
    {
        NotePlace();
        Raylib.ToggleBorderlessWindowed();
        // Full screen would otherwise float above the browser pages that the game opens.
        if (Raylib.IsWindowState(ConfigFlags.TopmostWindow))
            Raylib.ClearWindowState(ConfigFlags.TopmostWindow);
    }

    public void Remember()
    {
        NotePlace();
        if (placeFile is not null)
            (place with { Maximised = Raylib.IsWindowMaximized(), FullScreen = IsFullScreen }).Save(placeFile);
    }

    void NotePlace()
    {
        if (!IsFullScreen && !Raylib.IsWindowMaximized() && !Raylib.IsWindowMinimized())
            place = Measure();
    }

    static WindowPlace Measure()
    {
        var corner = Raylib.GetWindowPosition();
        return new((int)corner.X, (int)corner.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    static WindowPlace FirstPlace()
    {
        var monitor = Monitor(Raylib.GetCurrentMonitor());
        var wanted = Screen.DefaultSize * MathF.Max(1, Raylib.GetWindowScaleDPI().X) / Density;
        var room = monitor.IsEmpty ? Vector2.One : monitor.Size / wanted;
        var area = Rect.Around(monitor.Centre, wanted * MathF.Min(1, MathF.Min(room.X, room.Y)));
        return new((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
    }

    static IEnumerable<Rect> Monitors() => Enumerable.Range(0, Raylib.GetMonitorCount()).Select(Monitor);

    static Rect Monitor(int index) =>
        new(Raylib.GetMonitorPosition(index), new Vector2(Raylib.GetMonitorWidth(index), Raylib.GetMonitorHeight(index)));
}
