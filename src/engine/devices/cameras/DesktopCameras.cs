using FlashCap;

namespace Nuva.Engine.Devices;

/// <summary>
/// Webcams, and the system's file dialog. A desktop asks its own questions when a camera starts, so all is allowed.
/// </summary>
public sealed class DesktopCameras : ICameras
{
    public IReadOnlyList<CameraInfo> All => Webcams().ConvertAll(webcam => new CameraInfo(NameOf(webcam), IsFrontFacing: true));

    public bool IsAllowed => true;

    public bool CanChoosePicture => PictureDialog.Exists;

    public Task AskPermission() => Task.CompletedTask;

    public ICameraFeed Open(CameraInfo camera) => new WebcamFeed(() => Webcams().Find(webcam => NameOf(webcam) == camera.Name));

    public Task<string?> ChoosePicture() => PictureDialog.Show();

    // Two webcams of one make have one name.
    static string NameOf(CaptureDeviceDescriptor webcam) => $"{webcam.Name} ({webcam.Identity})";

    static List<CaptureDeviceDescriptor> Webcams()
    {
        try
        {
            return [.. new CaptureDevices().EnumerateDescriptors()
                .Where(webcam => webcam.Characteristics.Any(WebcamFeed.CanRead))];
        }
        catch (Exception exception)
        {
            // Each system's capture library fails in its own way, and all of them mean that there is no camera to be had.
            Log.Warning($"The webcams could not be listed: {exception.Message}");
            return [];
        }
    }
}
