namespace Nuva.Engine.Devices;

public sealed record CameraInfo(string Name, bool IsFrontFacing);

/// <summary>Where pictures of the real world come from. A <see cref="Viewfinder"/> is the way to use it.</summary>
public interface ICameras
{
    /// <summary>The webcams plugged in now; often none.</summary>
    IReadOnlyList<CameraInfo> All { get; }

    bool IsAllowed { get; }

    /// <summary>Whether the system has a dialog for <see cref="ChoosePicture"/>.</summary>
    bool CanChoosePicture { get; }

    /// <summary>Completes when the user has answered; <see cref="IsAllowed"/> then says how.</summary>
    Task AskPermission();

    /// <summary>Starts the camera, which runs until the feed is disposed.</summary>
    ICameraFeed Open(CameraInfo camera);

    /// <summary>Completes with the path of a file that the user picked, or with null.</summary>
    Task<string?> ChoosePicture();
}

public interface ICameraFeed : IDisposable
{
    /// <summary>The camera is busy, forbidden or gone.</summary>
    bool HasFailed { get; }

    /// <summary>The newest frame, upright and not mirrored; null if there has been none since the last call.</summary>
    Texture? TakeFrame();
}
