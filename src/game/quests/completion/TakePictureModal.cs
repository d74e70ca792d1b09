namespace Nuva;

/// <summary>Takes a photo with a webcam, or from a file that is chosen or dropped on the window.</summary>
public sealed class TakePictureModal : Menu
{
    public required Viewfinder viewfinder;
    public required UiTexture cameraDisplay;
    public required UiButton shutterButton;
    public required SceneObject switchCameraButton, chooseFileButton, noPictureDisplay;

    readonly List<CameraInfo> supportedDevices = [];
    int currentCameraIndex;

    /// <summary>Is handed a picture of its own to keep.</summary>
    public Action<Texture>? TextureCallback { get; set; }

    public override void OnOpen()
    {
        base.OnOpen();
        FindCameras();
        chooseFileButton.SetActive(Device.Cameras.CanChoosePicture);

        // Without a webcam, a picture from disk is the only way; with neither there is nothing to do here.
        if (supportedDevices.Count == 0 && !Device.Cameras.CanChoosePicture)
        {
            OnClose();
            return;
        }
        currentCameraIndex = 0;
        RenderSelectedCamera();
        ShowPicture();
    }

    public override void OnClose()
    {
        base.OnClose();
        viewfinder.Stop();
    }

    public void RenderSelectedCamera()
    {
        if (!supportedDevices.IsValidIndex(currentCameraIndex))
            return;
        viewfinder.StartCamera(supportedDevices[currentCameraIndex]);
        ShowPicture();
    }

    public void SwitchCameras()
    {
        if (supportedDevices.Count == 0)
            return;
        currentCameraIndex = (currentCameraIndex + 1) % supportedDevices.Count;
        RenderSelectedCamera();
    }

    public void TakePicture()
    {
        if (TextureCallback is { } receivers && viewfinder.Snapshot() is { } picture)
        {
            AudioManager.PlayEffect(InterfaceSounds.Shutter);
            receivers(picture);
        }
        OnClose();
    }

    protected override void OnCreated()
    {
        textToSpeechString = "Take a picture!";
        viewfinder.Changed += ShowPicture;
        viewfinder.Failed += text => NuvaDebug.DisplayLogAction?.Invoke(text);

        // The webcam itself waits for the menu to open, which is after the child has been asked about it.
        FindCameras();
    }

    // The first camera at the back and the first at the front, in that order.
    void FindCameras()
    {
        var all = Device.Cameras.All;
        supportedDevices.Clear();
        supportedDevices.AddRange(all.Where(camera => !camera.IsFrontFacing).Take(1));
        supportedDevices.AddRange(all.Where(camera => camera.IsFrontFacing).Take(1));
        switchCameraButton.SetActive(all.Count > 1);
    }

    void ShowPicture()
    {
        cameraDisplay.Texture = viewfinder.Picture;
        noPictureDisplay.SetActive(viewfinder.Picture is null);
        shutterButton.Interactable = viewfinder.Picture is not null;

        // Frames come upright and unmirrored; the view from a camera at the back is shown mirrored.
        var isBack = viewfinder.IsLive && supportedDevices.IsValidIndex(currentCameraIndex)
            && !supportedDevices[currentCameraIndex].IsFrontFacing;
        cameraDisplay.Owner.Scaled(isBack ? -1 : 1, 1, 1);
    }
}
