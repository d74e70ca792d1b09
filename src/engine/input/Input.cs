namespace Nuva.Engine;

/// <summary>
/// The pointer and the keys. A window or a playthrough feeds them in at any time; they are published in order at the
/// start of the next frame, as events and as state that holds for that frame. Positions are screen pixels.
/// </summary>
public static class Input
{
    static readonly Queue<Fed> queue = new();
    static int keysHeld, keysPressed, keysReleased;
    static bool pressOnInterface;

    enum Kind { Move, Button, Scroll, Key, Text, File }

    readonly record struct Fed(Kind Kind, Vector2 Vector = default, bool IsDown = false, Key Key = default, string Text = "");

    /// <summary>Raised for every move, and again just before each press and release.</summary>
    public static event Action<Vector2>? PointerMoved;

    /// <summary>The left button went down; <see cref="PressPerformed"/> follows at once.</summary>
    public static event Action? PressStarted;

    public static event Action? PressPerformed;

    /// <summary>The left button came up.</summary>
    public static event Action? PressCancelled;

    /// <summary>Notches of the wheel; positive y is away from the user.</summary>
    public static event Action<Vector2>? Scrolled;

    /// <summary>A key went down, or repeats while held.</summary>
    public static event Action<Key>? KeyPressed;

    public static event Action<string>? TextTyped;

    /// <summary>The path of a file dropped on the window.</summary>
    public static event Action<string>? FileDropped;

    /// <summary>
    /// Whether the interface lies under a point, as the player was last shown it. Asked once as each press starts, before
    /// anyone hears of the press; the interface's system answers it.
    /// </summary>
    public static Func<Vector2, bool>? InterfaceAt { get; set; }

    /// <summary>
    /// The press that is down, or that came up this frame, began on the interface. It is the interface's from start to end,
    /// its moves and its release too, whatever has become of the interface meanwhile: a dialog that closes as it is pressed
    /// leaves nothing of the press to the world beneath.
    /// </summary>
    public static bool IsPressOnInterface => pressOnInterface && (IsPointerHeld || WasPointerReleased);

    public static Vector2 PointerPosition { get; private set; }
    public static Vector2 PointerDelta { get; private set; }
    public static Vector2 ScrollDelta { get; private set; }
    public static bool IsPointerHeld { get; private set; }
    public static bool WasPointerPressed { get; private set; }
    public static bool WasPointerReleased { get; private set; }

    public static bool IsHeld(Key key) => (keysHeld & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (keysPressed & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (keysReleased & Bit(key)) != 0;

    public static void FeedPointer(Vector2 position) => queue.Enqueue(new(Kind.Move, position));

    public static void FeedButton(bool isDown) => queue.Enqueue(new(Kind.Button, IsDown: isDown));

    public static void FeedScroll(Vector2 notches) => queue.Enqueue(new(Kind.Scroll, notches));

    /// <summary>Feeding a held key as down again is a repeat.</summary>
    public static void FeedKey(Key key, bool isDown) => queue.Enqueue(new(Kind.Key, IsDown: isDown, Key: key));

    public static void FeedText(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    public static void FeedDroppedFile(string path) => queue.Enqueue(new(Kind.File, Text: path));

    internal static void Begin()
    {
        queue.Clear();
        (PointerPosition, IsPointerHeld, keysHeld, pressOnInterface) = (default, false, 0, false);
        InterfaceAt = null;
        PressStarted = PressPerformed = PressCancelled = null;
        PointerMoved = Scrolled = null;
        TextTyped = FileDropped = null;
        KeyPressed = null;
    }

    internal static void Publish()
    {
        PointerDelta = ScrollDelta = default;
        WasPointerPressed = WasPointerReleased = false;
        keysPressed = keysReleased = 0;

        // The button changes once a frame at most, and stays where it changed, so that polling misses no quick click.
        while (queue.TryPeek(out var fed) && !(fed.Kind is Kind.Button or Kind.Move && (WasPointerPressed || WasPointerReleased)))
            Apply(queue.Dequeue());
    }

    static void Apply(Fed fed)
    {
        switch (fed.Kind)
        {
            case Kind.Move when fed.Vector != PointerPosition:
                PointerDelta += fed.Vector - PointerPosition;
                PointerPosition = fed.Vector;
                Log.GuardEach(PointerMoved, PointerPosition);
                break;
            // The bars beside a letterboxed game hold nothing to press or scroll, however far the world or a menu reaches.
            case Kind.Button when fed.IsDown && !IsPointerHeld && !Screen.Contains(PointerPosition):
            case Kind.Scroll when !Screen.Contains(PointerPosition):
                break;
            case Kind.Button when fed.IsDown != IsPointerHeld:
                ApplyButton(fed.IsDown);
                break;
            case Kind.Scroll:
                ScrollDelta += fed.Vector;
                Log.GuardEach(Scrolled, fed.Vector);
                break;
            case Kind.Key when fed.IsDown:
                keysPressed |= Bit(fed.Key) & ~keysHeld;
                keysHeld |= Bit(fed.Key);
                Log.GuardEach(KeyPressed, fed.Key);
                break;
            case Kind.Key:
                keysReleased |= Bit(fed.Key) & keysHeld;
                keysHeld &= ~Bit(fed.Key);
                break;
            case Kind.Text:
                Log.GuardEach(TextTyped, fed.Text);
                break;
            case Kind.File:
                Log.GuardEach(FileDropped, fed.Text);
                break;
        }
    }

    static void ApplyButton(bool isDown)
    {
        if (isDown)
            pressOnInterface = InterfaceAt?.Invoke(PointerPosition) == true;
        (IsPointerHeld, WasPointerPressed, WasPointerReleased) = (isDown, isDown, !isDown);
        Log.GuardEach(PointerMoved, PointerPosition);
        if (isDown)
        {
            Log.GuardEach(PressStarted);
            Log.GuardEach(PressPerformed);
        }
        else
        {
            Log.GuardEach(PressCancelled);
        }
    }

    static int Bit(Key key) => 1 << (int)key;
}
