/*
 * Links the photo screen's controls to PlaceVevodBehaviour, guides the child to a first placement
 * and saves photos. ChangeModel and FillDropdown both rely on the order of SupportedModelTypes, so
 * the dropdown is refilled whenever that list announces a change. A photo is requested through the
 * static flag and taken in OnAfterFrame; the callback given to the save starts Flash, which ends
 * with a message. ShowInstructions looks once per frame for a placed model, then hides the advice.
 */
namespace Nuva;

/// <summary>The photo camera's overlay: what to do first, the model's controls, and the photo itself.</summary>
public sealed class VevodCameraCanvasBehaviour : AsyncBehaviour
{
    const float FLASH_SECONDS = 0.35f, FLASH_ALPHA = 0.65f;
    const int WATERMARK_RIGHT = 60, WATERMARK_BOTTOM = 30;

    /// <summary>Set by the HUD's camera button; the photo is taken at the end of the frame.</summary>
    public static bool shouldTakeScreenshot;

    public required Menu arSettingsMenu;
    public required UiDropdown modelDropdown;
    public required SceneObject modelManagementControlsContainer, instructionsArea;
    public required UiLabel instructionsText;
    public required UiImage screenshotFlashImage;

    IAugmentedReality? planeManager;
    Texture? nuvaWatermark;
    int watermarkPhotoHeight;
    bool hasPlacedVevod;
    RoutineHandle? instructionsTextCoroutine, flashCoroutine;

    public void ScaleModel(float scaleValue) => PlaceVevodBehaviour.SizeScale = scaleValue;

    public void ChangeModel(UiDropdown dropdown)
    {
        // An index outside the list leaves the selection as it was.
        if (dropdown.Value >= 0 && dropdown.Value < PlaceVevodBehaviour.SupportedModelTypes.Count)
            PlaceVevodBehaviour.SelectedModelType = PlaceVevodBehaviour.SupportedModelTypes[dropdown.Value];
    }

    public void OpenARSettingsMenu() => arSettingsMenu.OnOpen();

    protected override void OnCreated()
    {
        planeManager = Device.Ar;
        instructionsText.Text = "";
    }

    protected override void OnEnabled()
    {
        PlaceVevodBehaviour.DropdownOptionsUpdated += FillDropdown;
        if (NavigationCanvas.Instance is { } hud)
            hud.CareViewStatusChanged += ShowModelControls;
        // The status may have changed while this was not subscribed, so it is read once here.
        ShowModelControls();
    }

    protected override void OnDisabled()
    {
        PlaceVevodBehaviour.DropdownOptionsUpdated -= FillDropdown;
        if (NavigationCanvas.Instance is { } hud)
            hud.CareViewStatusChanged -= ShowModelControls;
    }

    protected override void OnStarted()
    {
        // A press of the camera button before the scene was here is not a photo of it.
        shouldTakeScreenshot = false;
        if (!NuvaUtils.IsEditor)
            instructionsTextCoroutine = StartRoutine(ShowInstructions());
        // Models may have been added before this object subscribed, and their event is not
        // repeated, so the list is read here too.
        FillDropdown();
    }

    protected override void OnDestroyed()
    {
        instructionsTextCoroutine?.Stop();
        flashCoroutine?.Stop();
    }

    // The frame is drawn by now, and the interface over it is left out of the photo.
    protected override void OnAfterFrame()
    {
        if (!shouldTakeScreenshot)
            return;
        // Cleared before the capture, so one request gives one attempt, even if a later step
        // fails.
        shouldTakeScreenshot = false;
        var photo = RenderSystem.Current.CaptureScreen(withOverlay: false);
        // The watermark is made for a given photo height, so it is kept until that height changes,
        // for example when the screen is turned.
        if (nuvaWatermark is null || watermarkPhotoHeight != photo.Height)
            (nuvaWatermark, watermarkPhotoHeight) = (PhotoArt.Watermark(photo.Height), photo.Height);
        var watermark = nuvaWatermark;
        // Measured from the bottom right: a 1080 × 1920 photo with a 200 × 100 watermark puts it
        // at (820, 1790).
        photo.Stamp(
            watermark, photo.Width - watermark.Width - WATERMARK_RIGHT, photo.Height - watermark.Height - WATERMARK_BOTTOM);
        DeviceImageManager.SaveImageToGallery(
            photo, () => flashCoroutine = StartRoutine(Flash()), NuvaDebug.DisplayLogAction);
    }

    /// <summary>
    /// With no HUD the pattern does not match, so the controls are shown.
    /// </summary>
    void ShowModelControls() =>
        modelManagementControlsContainer.CheckSetActive(NavigationCanvas.Instance is not { IsCareView: true });

    void FillDropdown() =>
        modelDropdown.Options = PlaceVevodBehaviour.SupportedModelTypes.ConvertAll(PlaceVevodBehaviour.ModelType.GetMenuText);

    IEnumerator<Wait> ShowInstructions()
    {
        (bool HasFloor, string? Name)? shown = null;
        while (!hasPlacedVevod)
        {
            // The first model stood on the floor is the end of the advice.
            if (PlaceVevodBehaviour.ARVevod is { Owner.ActiveSelf: true } || PlaceVevodBehaviour.HasPlacedPlot)
            {
                hasPlacedVevod = true;
                break;
            }
            var now = (HasFloor: HasFloor(), Authentication.LoggedInChild?.ActiveVevod?.Name);
            // The text is written only when the floor state or the name changes; shown starts as
            // null, so the first pass writes it.
            if (now != shown)
            {
                instructionsText.Text = now.HasFloor
                    ? $"Tap on the floor to place {now.Name}!"
                    : $"Scan the floor so {now.Name} can look around first!";
            }
            shown = now;
            yield return Wait.NextFrame;
        }
        instructionsArea.SetActive(false);

        bool HasFloor()
        {
            if (planeManager is null)
                return false;
            var planes = planeManager.Planes;
            for (var i = 0; i < planes.Count; i++)
            {
                if (planes[i] is { FacesUp: true, IsTracked: true })
                    return true;
            }
            return false;
        }
    }

    IEnumerator<Wait> Flash()
    {
        screenshotFlashImage.Owner.SetActive(true);
        for (var elapsed = 0f; elapsed < FLASH_SECONDS; elapsed += Clock.Delta)
        {
            // The first argument runs from 0 to 2, so the alpha climbs to 0.65 at 0.175 seconds
            // and falls back towards 0 by 0.35.
            screenshotFlashImage.Alpha = FLASH_ALPHA * Maths.PingPong(2 * elapsed / FLASH_SECONDS, 1);
            yield return Wait.NextFrame;
        }
        screenshotFlashImage.Owner.SetActive(false);
        // With no modal to show, only the message is left out; the flash has already run.
        if (UIManager.Instance?.Modal is { } modal)
        {
            modal.Configure(new(
                "Photo Saved", "Awesome photo! Check it out in your device's gallery!",
                    buttons: new(single: new(modal.OnClose, "Got it", icon: Sprites.ThumbsUp))));
        }
    }
}
