namespace Nuva.Tools;

/// <summary>Stands in for the webcams and the file dialog. There are no webcams until a playthrough plugs one in.</summary>
public sealed class ScriptedCameras : ICameras
{
    readonly Dictionary<CameraInfo, Texture?> views = [];

    public IReadOnlyList<CameraInfo> All => [.. views.Keys];
    public bool IsAllowed { get; set; } = true;
    public bool CanChoosePicture { get; set; } = true;

    /// <summary>What the file dialog answers; null cancels it.</summary>
    public string? ChosenFile { get; set; }

    /// <summary>How many cameras have their light on.</summary>
    public int Running { get; private set; }

    /// <param name="view">What it sees; null for one that will not start.</param>
    public void PlugIn(Texture? view, bool isFrontFacing = true) => views[new($"Webcam {views.Count + 1}", isFrontFacing)] = view;

    Task ICameras.AskPermission() => Task.CompletedTask;

    Task<string?> ICameras.ChoosePicture() => Task.FromResult(ChosenFile);

    ICameraFeed ICameras.Open(CameraInfo camera)
    {
        Running++;
        return new Feed(this, views[camera]);
    }

    sealed class Feed(ScriptedCameras cameras, Texture? view) : ICameraFeed
    {
        public bool HasFailed => view is null;

        public Texture? TakeFrame() => view;

        public void Dispose() => cameras.Running--;
    }
}
