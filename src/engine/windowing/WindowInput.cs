using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nuva.Engine.Windowing;

/// <summary>Feeds what the window's library has heard into <see cref="Input"/>.</summary>
sealed class WindowInput
{
    static readonly (KeyboardKey Physical, Key Key)[] keys =
    [
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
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

    /// <summary>Call after every poll: the library keeps only what the last one brought.</summary>
    public void Feed(float density)
    {
        FeedPointer(density);
        FeedKeys();
        for (var typed = Raylib.GetCharPressed(); typed != 0; typed = Raylib.GetCharPressed())
            Input.FeedText(char.ConvertFromUtf32(typed));
        if (Raylib.IsFileDropped())
            FeedFiles();
    }

    void FeedPointer(float density)
    {
        var fromTop = Raylib.GetMousePosition() * density;
        var position = fromTop with { Y = Screen.Height - fromTop.Y };
        if (position != pointer)
            Input.FeedPointer(pointer = position);
        if (Raylib.IsMouseButtonDown(MouseButton.Left) != buttonHeld)
            Input.FeedButton(buttonHeld = !buttonHeld);
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != default)
            Input.FeedScroll(notches);
    }

    void FeedKeys()
    {
        // Presses come from the queue, which keeps their order, and those that were over before the poll.
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            for (var i = 0; i < keys.Length; i++)
            {
                if ((int)keys[i].Physical == pressed)
                    Input.FeedKey(keys[i].Key, held[i] = true);
            }
        }
        for (var i = 0; i < keys.Length; i++)
        {
            if (held[i] && !Raylib.IsKeyDown(keys[i].Physical))
                Input.FeedKey(keys[i].Key, held[i] = false);
            else if (held[i] && Raylib.IsKeyPressedRepeat(keys[i].Physical))
                Input.FeedKey(keys[i].Key, true);
        }
    }

    static unsafe void FeedFiles()
    {
        var files = Raylib.LoadDroppedFiles();
        for (var i = 0; i < files.Count; i++)
        {
            if (Marshal.PtrToStringUTF8((nint)files.Paths[i]) is { } path)
                Input.FeedDroppedFile(path);
        }
        Raylib.UnloadDroppedFiles(files);
    }
}
