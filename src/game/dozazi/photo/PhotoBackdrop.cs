/*
 * Paints the camera's sky from the viewfinder's picture, or from the meadow while there is none.
 * The Use methods only instruct the viewfinder; Show, subscribed to its Changed event while this
 * is enabled, brings the result to the sky.
 */
namespace Nuva;

/// <summary>What lies behind the virtual floor: the webcam's picture, one from disk, or else the painted meadow.</summary>
public sealed class PhotoBackdrop : Component
{
    public required Camera camera;
    public required Viewfinder viewfinder;
    public required SceneObject webcamButton, pictureButton;

    Texture? meadow;
    CameraInfo? webcam;

    public void UseMeadow() => viewfinder.Stop();

    public void UsePicture() => viewfinder.ChooseFromDisk();

    public void UseWebcam()
    {
        if (webcam is not null)
            viewfinder.StartCamera(webcam);
    }

    protected override void OnEnabled()
    {
        viewfinder.Changed += Show;
        viewfinder.Failed += Complain;
    }

    protected override void OnDisabled()
    {
        viewfinder.Changed -= Show;
        viewfinder.Failed -= Complain;
    }

    protected override void OnStarted()
    {
        Device.Ar.Pose(camera);
        // False sorts before true, so a camera that does not face front is preferred.
        webcam = Device.Cameras.All.MinBy(candidate => candidate.IsFrontFacing);
        webcamButton.SetActive(webcam is not null);
        pictureButton.SetActive(Device.Cameras.CanChoosePicture);
        Show();
        UseWebcam();
    }

    static void Complain(string text) => NuvaDebug.DisplayLogAction?.Invoke(text);

    /// <summary>
    /// The meadow is painted when first needed and then kept, so a later change of screen height
    /// does not repaint it.
    /// </summary>
    void Show() => camera.Sky = new Sky(Color.White)
    {
        Picture = viewfinder.Picture
            ?? (meadow ??= PhotoArt.Meadow.Paint(Math.Clamp(Screen.Height / PhotoArt.Meadow.Size.Y, 0.75f, 1.5f))),
    };
}
