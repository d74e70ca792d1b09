using Nuva.Engine.Rendering;
using Raylib_cs;

namespace Nuva.Engine.Windowing;

/// <summary>
/// Shows <see cref="Stage.Current"/>. The game calls <see cref="Run"/>; tools step the stage themselves and call
/// <see cref="Draw"/> or <see cref="Capture"/>. A process has one open at a time, and uses it from one thread.
/// </summary>
public sealed class Window : IDisposable
{
    // A minimised game stands still, once what it sent on pausing has had time to leave.
    const int StepsAfterPausing = 60;
    const double PollSeconds = 0.002, PausedPollSeconds = 0.05;

    readonly WindowFrame frame;
    readonly WindowInput input = new();
    readonly Painter painter = new();
    readonly SpareTime? spareTime;

    Window(WindowOptions options)
    {
        frame = new WindowFrame(options);
        Title = options.Title;
        painter.Multisamples = options.Multisampling ?? !painter.IsSoftware;
        spareTime = options.Multisampling is null && painter.IsSoftware ? new() : null;
        (Painter.Current, Screen.HasGraphics) = (painter, true);
        if (!options.Hidden)
            frame.Show();
        Raylib.PollInputEvents();
        Screen.Resize(options.Size ?? WindowFrame.Pixels);
    }

    int forwardAsked;

    public static bool HasDisplay => Display.Problem() is null;

    /// <summary>From any thread: the window comes to the front, restored if minimised, at its next look at the desktop.</summary>
    public void AskForward() => Volatile.Write(ref forwardAsked, 1);

    /// <summary>The window's size in pixels, as the desktop has made it.</summary>
    public Vector2 Size => WindowFrame.Pixels;

    public string Title
    {
        get;
        set => Raylib.SetWindowTitle(field = value);
    }

    /// <exception cref="NoDisplayException">No window can open here.</exception>
    public static void DemandDisplay()
    {
        if (Display.Problem() is { } problem)
            throw new NoDisplayException(problem);
    }

    /// <exception cref="NoDisplayException">No window can open here.</exception>
    public static Window Open(WindowOptions options)
    {
        if (Painter.Current is not null)
            throw new InvalidOperationException("A window is open already.");
        DemandDisplay();

        NativeHeap.KeepFreedMemory();
        var size = Screen.Hold(options.Size ?? Screen.DefaultSize);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow
            | (OperatingSystem.IsMacOS() && options.Size is null ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow((int)size.X, (int)size.Y, options.Title);
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException("A window could not be opened. The game needs OpenGL 3.3 or later.");
        Raylib.SetExitKey(KeyboardKey.Null);
        return new Window(options);
    }

    /// <summary>Plays the stage in real time until the window is closed or the stage quits.</summary>
    public void Run()
    {
        var stage = Stage.Current;
        var pacer = new StepPacer(Raylib.GetTime());
        int stepsPaused = 0, stepsUndrawn = 0;
        var lastDrawn = Raylib.GetTime();
        Raylib.SetWindowState(ConfigFlags.VSyncHint);
        while (!stage.HasQuit)
        {
            Listen(stage);
            var began = Raylib.GetTime();
            var steps = pacer.TakeSteps(began);
            stepsPaused = stage.IsPaused ? Math.Min(stepsPaused + steps, StepsAfterPausing) : 0;
            for (var i = 0; i < steps && stepsPaused < StepsAfterPausing; i++, stepsUndrawn++)
                stage.Step();

            if (!stage.IsPaused && stepsUndrawn > 0 && stepsUndrawn * stage.TargetFrameRate >= 60)
            {
                (stepsUndrawn, Clock.DrawnFrameSeconds, lastDrawn) = (0, began - lastDrawn, began);
                Present(began);
            }
            else if (steps == 0)
            {
                Raylib.WaitTime(stage.IsPaused ? PausedPollSeconds : Math.Min(PollSeconds, pacer.SecondsUntilDue));
            }
        }
    }

    /// <summary>Draws the stage as it stands, and returns when the device has finished.</summary>
    public DrawCounts Draw() => Draw(RenderSystem.Current);

    internal DrawCounts Draw(RenderSystem world)
    {
        painter.DrawFrame(world);
        Raylib.SwapScreenBuffer();
        painter.WaitForDevice();
        return painter.LastFrame;
    }

    /// <summary>Draws the stage as it stands and reads the whole window back, bars and all, before showing it.</summary>
    internal Texture DrawAndRead()
    {
        painter.DrawFrame(RenderSystem.Current);
        var drawn = painter.ReadWindow();
        Raylib.SwapScreenBuffer();
        return drawn;
    }

    /// <summary>The stage as it stands, with smooth edges on any renderer.</summary>
    public Texture Capture() => RenderSystem.Current.CaptureScreen();

    /// <summary>Asks for a size, which the window takes as <see cref="Screen"/> holds it.</summary>
    public void Resize(Vector2 pixels)
    {
        var held = Screen.Hold(pixels) / WindowFrame.Density;
        Raylib.SetWindowSize((int)held.X, (int)held.Y);
        Raylib.PollInputEvents();
        Screen.Resize(pixels);
    }

    public unsafe void SetIcon(Texture icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = pixels, Width = icon.Width, Height = icon.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public void Dispose()
    {
        if (Painter.Current != painter)
            return;
        frame.Remember();
        (Painter.Current, Screen.HasGraphics) = (null, false);
        DeviceResource.ForgetAll();
        Raylib.CloseWindow();
    }

    void Present(double frameBegan)
    {
        painter.Softens = spareTime is { Allows: true };
        Log.Guard(static painter => painter.DrawFrame(RenderSystem.Current), painter);
        if (spareTime is not null)
        {
            // Timed before the swap, which may wait for the monitor.
            painter.WaitForDevice();
            spareTime.NoteFrame(Raylib.GetTime() - frameBegan);
        }
        Raylib.SwapScreenBuffer();
    }

    void Listen(Stage stage)
    {
        input.Poll();
        if (Interlocked.Exchange(ref forwardAsked, 0) == 1)
            WindowFrame.BringForward();
        if (Raylib.WindowShouldClose())
        {
            stage.Quit();
            return;
        }
        if (input.AsksForFullScreen)
            frame.ToggleFullScreen();
        stage.SetFocus(Raylib.IsWindowFocused());
        stage.SetPaused(Raylib.IsWindowMinimized());
        if (stage.IsPaused)
            return;
        frame.HoldAtSmallest();
        Screen.Resize(WindowFrame.Pixels);
    }
}
