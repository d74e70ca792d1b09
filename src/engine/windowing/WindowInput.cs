using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nuva.Engine.Windowing;

/// <summary>Feeds what the window's library has heard into <see cref="Input"/>.</summary>
sealed class WindowInput
{
    static readonly (KeyboardKey Physical, Key Key)[] keys =
    [
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Tab, Key.Tab), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.LeftSuper, Key.Control), (KeyboardKey.RightSuper, Key.Control),
        (KeyboardKey.A, Key.A), (KeyboardKey.C, Key.C), (KeyboardKey.V, Key.V), (KeyboardKey.X, Key.X),
    ];

    readonly bool[] held = new bool[keys.Length];
    Vector2 pointer;
    bool buttonHeld;

    /// <summary>F11 was pressed since the last poll, even if it was let go before it.</summary>
    public bool AsksForFullScreen { get; private set; }

    /// <summary>Whether the last poll heard anything from the player, a button or key still held included.</summary>
    public bool Heard { get; private set; }

    /// <summary>Takes in everything that has happened to the window since the last call.</summary>
    public void Poll()
    {
        Heard = false;
        Win32Clicks.Listen();
        Raylib.PollInputEvents();
        // What the connection took in since the last poll, the poll's own reading included, before what the library made of it.
        foreach (var (fromTop, isDown) in X11Clicks.Take())
            FeedPointer(fromTop, isDown);
        foreach (var (fromTop, isDown) in Win32Clicks.Heard)
            FeedPointer(fromTop, isDown);

        FeedPointer(Raylib.GetMousePosition() * WindowFrame.Density, Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != default)
        {
            Input.FeedScroll(notches);
            Heard = true;
        }
        FeedKeys();
        while (FeedLetter()) { }
        if (Raylib.IsFileDropped())
            FeedFiles();
        Heard |= buttonHeld || held.Contains(true) || Raylib.GetMouseDelta() != default;
    }

    bool FeedLetter()
    {
        var typed = Raylib.GetCharPressed();
        if (typed != 0)
            Input.FeedText(char.ConvertFromUtf32(typed));
        Heard |= typed != 0;
        return typed != 0;
    }

    void FeedPointer(Vector2 fromTop, bool isDown)
    {
        var position = Screen.FromWindow(fromTop);
        Heard |= position != pointer || isDown != buttonHeld;
        if (position != pointer)
            Input.FeedPointer(pointer = position);
        if (isDown != buttonHeld)
            Input.FeedButton(buttonHeld = isDown);
    }

    void FeedKeys()
    {
        // Presses come from the queue, which keeps their order, and those that were over before the poll.
        AsksForFullScreen = false;
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            Heard = true;
            AsksForFullScreen |= (KeyboardKey)pressed == KeyboardKey.F11;
            for (var i = 0; i < keys.Length; i++)
            {
                if ((int)keys[i].Physical == pressed)
                    Input.FeedKey(keys[i].Key, held[i] = true);
            }
            // Letters wait in a queue of their own. Taking one for each printing key keeps them ahead of a quick Enter.
            if ((KeyboardKey)pressed is < KeyboardKey.Escape or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd))
                FeedLetter();
        }
        for (var i = 0; i < keys.Length; i++)
        {
            if (held[i] && !Raylib.IsKeyDown(keys[i].Physical))
                Input.FeedKey(keys[i].Key, held[i] = false);
            else if (held[i] && Raylib.IsKeyPressedRepeat(keys[i].Physical))
                Input.FeedKey(keys[i].Key, true);
        }
    }

    unsafe void FeedFiles()
    {
        Heard = true;
        var files = Raylib.LoadDroppedFiles();
        for (var i = 0; i < files.Count; i++)
        {
            if (Marshal.PtrToStringUTF8((nint)files.Paths[i]) is { } path)
                Input.FeedDroppedFile(path);
        }
        Raylib.UnloadDroppedFiles(files);
    }
}
