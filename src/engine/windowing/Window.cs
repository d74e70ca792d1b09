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

    // Input, a quit or work handed over from another thread wakes it sooner.
    const double LongestSleepSeconds = 1;

    readonly WindowFrame frame;
    readonly WindowInput input = new();
    readonly Painter painter = new();
    readonly SpareTime? spareTime;
    static long framesShown;

    Window(WindowOptions options)
    {
        frame = new WindowFrame(options);
        Title = options.Title;
        painter.Multisamples = options.Multisampling ?? !painter.IsSoftware;
        spareTime = options.Multisampling is null && painter.IsSoftware ? new() : null;
        (Painter.Current, Screen.HasGraphics) = (painter, true);
        // Before anything reads the connection, or a click that came first would go unheard.
        X11Clicks.Listen();
        if (!options.Hidden)
            frame.Show();
        Raylib.PollInputEvents();
        Screen.Resize(options.Size ?? WindowFrame.Pixels);
    }

    int forwardAsked;
    Action? wake;

    /// <summary>How many frames <see cref="Run"/> has shown in this process. Any thread may read it.</summary>
    internal static long FramesShown => Interlocked.Read(ref framesShown);

    public static bool HasDisplay => Display.Problem() is null;

    /// <summary>From any thread: the window comes to the front, restored if minimised, at its next look at the desktop.</summary>
    public void AskForward()
    {
        Volatile.Write(ref forwardAsked, 1);
        // A minimised window sleeps until something reaches it.
        Volatile.Read(ref wake)?.Invoke();
    }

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
            throw problem;
    }

    /// <exception cref="NoDisplayException">No window can open here.</exception>
    public static Window Open(WindowOptions options)
    {
        if (Painter.Current is not null)
            throw new InvalidOperationException("A window is open already.");
        DemandDisplay();

        NativeHeap.KeepFreedMemory();
        SoftwareThreads.Cap();
        var size = Screen.Hold(options.Size ?? Screen.DefaultSize);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow
            | (OperatingSystem.IsMacOS() && options.Size is null ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow((int)size.X, (int)size.Y, options.Title);
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException("A window could not be opened. The game needs OpenGL 3.3 or later.", DisplayLack.OpenGl);
        Raylib.SetExitKey(KeyboardKey.Null);
        return new Window(options);
    }

    /// <summary>
    /// Plays the stage in real time until the window is closed or the stage quits. It draws at the rate that
    /// <see cref="FramePace"/> gives, only what has changed, and sleeps in between.
    /// </summary>
    public void Run()
    {
        var stage = Stage.Current;
        using var sleep = new WindowSleep();
        stage.Wake = wake = sleep.Wake;
        try
        {
            Run(stage, sleep);
        }
        finally
        {
            stage.Wake = wake = null;
        }
    }

    void Run(Stage stage, WindowSleep sleep)
    {
        var pacer = new StepPacer(Raylib.GetTime());
        var pace = new FramePace(Raylib.GetTime());
        int stepsPaused = 0, stepsUndrawn = 0;
        var lastDrawn = Raylib.GetTime();
        Raylib.SetWindowState(ConfigFlags.VSyncHint);
        while (!stage.HasQuit)
        {
            Listen(stage);
            var began = Raylib.GetTime();
            if (input.Heard)
                pace.NoteInput(began);
            var steps = pacer.TakeSteps(began);
            stepsPaused = stage.IsPaused ? Math.Min(stepsPaused + steps, StepsAfterPausing) : 0;
            for (var i = 0; i < steps && stepsPaused < StepsAfterPausing; i++, stepsUndrawn++)
                stage.Step();

            var moving = stage.NeedsFullRate || painter.ViewsMoved;
            var rate = pace.Rate(stage.TargetFrameRate, stage.HasFocus, stage.IsPaused, moving, began);
            if (rate > 0 && stepsUndrawn > 0 && stepsUndrawn * rate >= 60)
            {
                stepsUndrawn = 0;
                if (Present(began, atFullRate: rate >= stage.TargetFrameRate))
                    (Clock.DrawnFrameSeconds, lastDrawn) = (began - lastDrawn, began);
            }
            else if (steps == 0)
            {
                sleep.Sleep(stepsPaused >= StepsAfterPausing ? LongestSleepSeconds : pacer.SecondsUntilDue);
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

    /// <summary>Draws the stage unless it would look just as the window shows it already. False where it drew nothing.</summary>
    internal bool DrawIfChanged()
    {
        if (!painter.DrawFrameIfChanged(RenderSystem.Current))
            return false;
        Raylib.SwapScreenBuffer();
        return true;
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

    /// <summary>Keeps the window's place for the next start, as closing it does, where the system closes the window.</summary>
    public void KeepPlace() => frame.Remember();

    public void Dispose()
    {
        if (Painter.Current != painter)
            return;
        KeepPlace();
        (Painter.Current, Screen.HasGraphics) = (null, false);
        DeviceResource.ForgetAll();
        X11Clicks.Forget();
        Raylib.CloseWindow();
    }

    // False where the picture would not have changed, and nothing was drawn.
    bool Present(double frameBegan, bool atFullRate)
    {
        // Softening is a luxury of play: a frame at a lower rate is drawn without it.
        painter.Softens = atFullRate && spareTime is { Allows: true };
        bool drew;
        try
        {
            drew = painter.DrawFrameIfChanged(RenderSystem.Current);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            drew = true;
        }
        if (!drew)
            return false;
        if (spareTime is not null)
        {
            // Timed before the swap, which may wait for the monitor.
            painter.WaitForDevice();
            spareTime.NoteFrame(Raylib.GetTime() - frameBegan, mayTakeUp: atFullRate);
        }
        Raylib.SwapScreenBuffer();
        Interlocked.Increment(ref framesShown);
        return true;
    }

    void Listen(Stage stage)
    {
        input.Poll();
        if (Interlocked.Exchange(ref forwardAsked, 0) == 1)
            WindowFrame.BringForward();
        if (Raylib.WindowShouldClose() || stage.IsQuitAsked)
        {
            stage.Quit();
            return;
        }
        if (input.AsksForFullScreen)
            frame.ToggleFullScreen();
        // Shown again or brought forward, the window may have lost what it showed.
        var (focused, minimised) = (Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
        if (X11Clicks.Exposed || focused != stage.HasFocus || minimised != stage.IsPaused)
            painter.ForgetShown();
        stage.SetFocus(focused);
        stage.SetPaused(minimised);
        if (stage.IsPaused)
            return;
        frame.HoldAtSmallest();
        Screen.Resize(WindowFrame.Pixels);
    }
}
