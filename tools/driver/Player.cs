using Nuva.Engine.Windowing;

namespace Nuva.Tools;

/// <summary>
/// Somebody at the game, who can only look, point, type and wait. Every call returns when it is done, and throws a
/// <see cref="PlayException"/> when it cannot be, or when the game logs an error.
/// </summary>
public sealed partial class Player : IDisposable, Crossing.IStaysBehind
{
    readonly Seat seat;
    readonly ErrorWatch errors = new();
    readonly Stage stage;
    readonly Window? window;
    bool isLaunched, isClosed;

    internal Player(Seat seat)
    {
        this.seat = seat;
        stage = new Stage(Home.Clock, seed: 1);
        Device.Use(DeviceServices.Desktop(seat.Folder, useKeychain: false) with
        {
            Browser = Recorded,
            Haptics = Recorded,
            Analytics = Recorded,
            Cameras = Recorded.Cameras,
            Gallery = new FolderGallery(Path.Combine(seat.Folder, "pictures")),
        });
        WallClock.Source = Home.Clock;
        Home.Faulted += Log.Error;
        if (seat.HasWindow)
            window = Window.Open(new WindowOptions
            {
                Title = "Nuva", Size = seat.WindowSize ?? Screen.DefaultSize, Multisampling = false,
            });
    }

    public Home Home => seat.Home;

    /// <summary>Makes requests fail or wait, and lists them.</summary>
    public BackendFaults Backend => Home.Backend;

    /// <summary>The pages, haptics and analytics that the game has asked for.</summary>
    public DeviceRecorder Recorded { get; } = new();

    /// <summary>Everything that the engine and the game have logged.</summary>
    public IReadOnlyList<string> Logged => errors.Lines;

    /// <summary>Puts a tree on the stage, with or without the game.</summary>
    public SceneObject Show(SceneObject tree)
    {
        stage.Spawn(tree);
        Frames(2);
        return tree;
    }

    /// <summary>From now on such errors are allowed, and at least one must have come by the time the game closes.</summary>
    public void ExpectError(string containing) => errors.Expect(containing);

    /// <summary>For play with the backend failing at random: only an exception counts as an error from now on.</summary>
    public void ExpectAnyFailedRequest() => errors.ToleratesHandledFailures = true;

    /// <summary>The real window's size in pixels; absent with no window.</summary>
    public Vector2? WindowPixels => window?.Size;

    /// <summary>The whole window as it is drawn, bars and all, with its bottom row first.</summary>
    public Texture WindowPicture() => (window ?? throw new PlayException("Only a window can be looked at.")).DrawAndRead();

    /// <summary>Back to the size that the window opened at.</summary>
    public void ResizeBack()
    {
        var size = seat.WindowSize ?? Screen.DefaultSize;
        Resize((int)size.X, (int)size.Y);
    }

    public void Resize(int width, int height)
    {
        if (window != null)
            window.Resize(new Vector2(width, height));
        else
            Screen.Resize(new Vector2(width, height));
        Frames(2);
    }

    public void Minimise()
    {
        stage.SetFocus(false);
        stage.SetPaused(true);
        Frames();
    }

    public void Restore()
    {
        stage.SetPaused(false);
        stage.SetFocus(true);
        Frames();
    }

    public void OpenLink(string link)
    {
        if (!Device.DeepLinks.Receive(link))
            throw new PlayException($"{link} is not one of the game's links.");
        Frames();
    }

    /// <summary>
    /// Closes the game and goes on with a new player on the same data folder, in a sandbox with fresh statics. The game is not
    /// launched yet. Captured values are copied over; objects on the stage are not.
    /// </summary>
    public void Restart(Action<Player> carryOn)
    {
        Quit();
        FreshGame.Sit(seat, FreshGame.WithNoAnswer(carryOn));
    }

    /// <summary>Plays on another of the household's devices, with no window, on a thread of its own.</summary>
    public Task OnAnotherDevice(Action<Player> play)
    {
        var other = new Seat(Home, Path.Combine(Home.Folder, Path.GetRandomFileName()), false, null, KeepsTime: false);
        return Task.Factory.StartNew(() => FreshGame.Sit(other, FreshGame.WithNoAnswer(play)), TaskCreationOptions.LongRunning);
    }

    void IDisposable.Dispose() => Close();

    /// <summary>Closes the window, as a person would.</summary>
    internal void Quit()
    {
        if (isClosed)
            return;

        // An answer that was on its way is told in a frame, so an error expected from it is given the frames to arrive in.
        if (!stage.HasQuit)
            TryWait(() => errors.HasSeenAllExpected, 0);
        stage.Quit();
        WaitForAnswers();
        Close();
        errors.ThrowIfAny();
        errors.ThrowIfAnyWasMissed();
    }

    void Close()
    {
        if (isClosed)
            return;

        isClosed = true;
        Home.Faulted -= Log.Error;
        stage.Dispose();
        window?.Dispose();
    }
}
