namespace Nuva.Engine.Devices;

/// <summary>
/// A picture of the real world: live from a webcam, or a file that was chosen or dropped on the window, which stops the webcam.
/// Disabling it turns the camera off and forgets the picture.
/// </summary>
public sealed class Viewfinder : Component
{
    const int LongestSide = 1920;
    const long LargestFile = 64 << 20;

    ICameraFeed? feed;
    Task<string?>? choice;

    /// <summary><see cref="Picture"/> is another texture, or none. A live one also changes in place, without this.</summary>
    public event Action? Changed;

    /// <summary>A file was no picture, or the webcam would not start. The text is for a child to read.</summary>
    public event Action<string>? Failed;

    public Texture? Picture { get; private set; }

    public bool IsLive => feed is not null;

    public void StartCamera(CameraInfo camera)
    {
        Stop();
        feed = Device.Cameras.Open(camera);
    }

    public void Stop()
    {
        feed?.Dispose();
        feed = null;
        Show(null);
    }

    /// <summary>Opens the system's file dialog, unless it is open already.</summary>
    public void ChooseFromDisk() => choice ??= Device.Cameras.ChoosePicture();

    /// <summary>A copy of the picture as it is now.</summary>
    public Texture? Snapshot()
    {
        if (Picture is not { } picture)
            return null;
        var copy = new Texture(picture.Width, picture.Height) { Mipmaps = true };
        picture.Pixels.CopyTo(copy.Pixels);
        return copy;
    }

    protected override void OnEnabled() => Input.FileDropped += Load;

    protected override void OnDisabled()
    {
        Input.FileDropped -= Load;
        StopAllRoutines();
        choice = null;
        Stop();
    }

    protected override void OnFrame()
    {
        if (choice is { IsCompleted: true } made)
        {
            choice = null;
            if (made.Outcome() is { } path)
                Load(path);
        }
        if (feed is { HasFailed: true })
        {
            Stop();
            Failed?.Invoke("The camera won't start. Is something else using it?");
        }
        else if (feed?.TakeFrame() is { } frame)
        {
            ShowLive(frame);
        }
    }

    static Texture? Read(string path)
    {
        try
        {
            return new FileInfo(path).Length is > 0 and <= LargestFile ? Texture.Decode(
                File.ReadAllBytes(path), LongestSide) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    void Load(string path)
    {
        StopAllRoutines();
        StartRoutine(Loading());

        IEnumerator<Wait> Loading()
        {
            var reading = Task.Run(() => Read(path));
            yield return Wait.For(reading);
            if (reading.Outcome() is { } picture)
            {
                Stop();
                Show(picture);
            }
            else
            {
                Failed?.Invoke("That file isn't a picture we can open. Try a PNG or a JPEG.");
            }
        }
    }

    void ShowLive(Texture frame)
    {
        if (Picture is { } shown && shown.Size == frame.Size)
        {
            frame.Pixels.CopyTo(shown.Pixels);
            shown.MarkChanged();
            return;
        }
        frame.Mipmaps = false;
        Show(frame);
    }

    void Show(Texture? picture)
    {
        if (Picture == picture)
            return;
        Picture?.Dispose();
        Picture = picture;
        Changed?.Invoke();
    }
}
