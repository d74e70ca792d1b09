namespace Nuva;

/// <summary>Takes a photo with a webcam, or from a file that is chosen or dropped on the window.</summary>
public sealed class TakePictureModal : Menu
{
    public required Viewfinder viewfinder;
    public required UiTexture cameraDisplay;
    public required UiButton shutterButton;
    public required SceneObject switchCameraButton, chooseFileButton, noPictureDisplay;

    List<CameraInfo> supportedDevices = [];
    int currentCameraIndex;

    /// <summary>Is handed a picture of its own to keep.</summary>
    public Action<Texture>? TextureCallback { get; set; }

    public override void OnOpen()
    {
        base.OnOpen();
        supportedDevices = [.. Device.Cameras.All.OrderBy(camera => camera.IsFrontFacing)];
        switchCameraButton.SetActive(supportedDevices.Count > 1);
        chooseFileButton.SetActive(Device.Cameras.CanChoosePicture);
        currentCameraIndex = 0;
        RenderSelectedCamera();
        ShowPicture();
    }

    public void RenderSelectedCamera()
    {
        if (supportedDevices.IsValidIndex(currentCameraIndex))
            viewfinder.StartCamera(supportedDevices[currentCameraIndex]);
    }

    public void SwitchCameras()
    {
        currentCameraIndex = (currentCameraIndex + 1) % supportedDevices.Count;
        RenderSelectedCamera();
    }

    public void TakePicture()
    {
        if (viewfinder.Snapshot() is { } picture)
        {
            AudioManager.PlayEffect(InterfaceSounds.Shutter);
            TextureCallback?.Invoke(picture);
        }
        OnClose();
    }

    protected override void OnCreated()
    {
        textToSpeechString = "Take a picture!";
        viewfinder.Changed += ShowPicture;
        viewfinder.Failed += text => NuvaDebug.DisplayLogAction?.Invoke(text);
    }

    void ShowPicture()
    {
        cameraDisplay.Texture = viewfinder.Picture;
        noPictureDisplay.SetActive(viewfinder.Picture is null);
        shutterButton.Interactable = viewfinder.Picture is not null;

        // A child who faces the camera expects a mirror. The photo itself is the right way round.
        cameraDisplay.Owner.Scaled(viewfinder.IsLive && supportedDevices[currentCameraIndex].IsFrontFacing ? -1 : 1, 1, 1);
    }
}
