/*
 * Runs the window in which a child hands in the proof for a quest. Configure fills it for one
 * quest card and opens it, AddPhoto leads to the camera window, which returns its picture through
 * ShowPhoto, and OnConfirm passes everything to the quest board. The menu owns the texture in
 * imageUploaded, and it is replaced only in ShowPhoto. Init has to find the board first, since
 * both the camera and the sending go through it.
 */
namespace Nuva;

/// <summary>Asks for the note and the photo that a quest needs, and keeps them until the backend has them.</summary>
public sealed class QuestCompleteMenu : InputFieldMenu
{
    public required UiLabel questTitleText, noteText, photoText;
    public required UiTexture photoDisplay;
    public required SceneObject noteArea, photoArea, photoButtonObj, clearPhotoButtonObj;

    QuestBoardMenu? questMenu;
    QuestContainer? questContainer;
    QuestInstance? questInstance;
    DateTime dateCompleted;
    Texture? imageUploaded;
    RoutineConductor.Routine? cameraPermissionsRoutine;

    public static void MissingRequirementMessage(string message) =>
        UIManager.Instance?.Modal.Configure(new("Almost there!", message));

    public void Configure(QuestContainer container)
    {
        (questContainer, questInstance, dateCompleted) = (container, container.ContainerInstance, container.DateCompleted);
        var series = questInstance.Series;
        questTitleText.Text = series.Title;
        // Must come before the window opens, so that a photo from another quest cannot be sent
        // with this one.
        ClearPhoto();
        noteArea.SetActive(series.RequiresCompletionNotes);
        photoArea.SetActive(series.RequiresCompletionPhoto);
        textToSpeechString = string.Join(' ', Prompts(series));
        // The note field is focused after this call, because the template leaves the window
        // inactive until it is opened.
        OnOpen();
        if (series.RequiresCompletionNotes)
            inputField.Focus();
    }

    public override void Init()
    {
        base.Init();
        questMenu = Owner.GetInParents<QuestBoardMenu>();
    }

    /// <summary>The button stays usable, and says what is missing.</summary>
    public override void HandleConfirmInteractable()
    {
    }

    /// <summary>
    /// A card that is already pressed is ignored, so a second tap sends nothing. The window closes
    /// only through succeeded; after a failure the note and the photo are still there to send
    /// again.
    /// </summary>
    public void OnConfirm()
    {
        if (questContainer is not { Pressed: false } card || questInstance is not { } quest)
            return;
        var lacksNotes = quest.Series.RequiresCompletionNotes && string.IsNullOrEmpty(inputField.Text);
        var lacksPhoto = quest.Series.RequiresCompletionPhoto && imageUploaded is null;
        if (lacksNotes && lacksPhoto)
            MissingRequirementMessage("Please enter a note and upload a photo before completing.");
        else if (lacksNotes)
            MissingRequirementMessage("Please enter a note before completing.");
        else if (lacksPhoto)
            MissingRequirementMessage("Please upload a photo before completing.");
        else
            questMenu?.CompleteQuestInstance(quest, dateCompleted, inputField.Text, imageUploaded, card, succeeded: OnClose);
    }

    /// <summary>
    /// The routine is kept so that OnDestroyed can stop it if the question about the camera is
    /// still open.
    /// </summary>
    public void AddPhoto() => cameraPermissionsRoutine = RoutineConductor.Run(
        DeviceImageManager.GetAndRequestCameraPermissionStatus(OpenCamera, NuvaDebug.DisplayLogAction));

    public void ClearPhoto() => ShowPhoto(null);

    public override void OnClose()
    {
        base.OnClose();
        ClearPhoto();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RoutineConductor.Stop(cameraPermissionsRoutine);
    }

    IEnumerable<string> Prompts(QuestSeries series)
    {
        if (series.RequiresCompletionNotes)
            yield return noteText.Text;
        if (series.RequiresCompletionPhoto)
            yield return photoText.Text;
    }

    void OpenCamera()
    {
        // The answer about the camera may arrive after this window has been closed.
        if (!IsOpen || questMenu?.TakePictureModal is not { } camera)
            return;
        camera.TextureCallback = ShowPhoto;
        camera.OnOpen();
    }

    void ShowPhoto(Texture? photo)
    {
        // The texture held so far is released here, so photo must be a new one or null, not the
        // one already shown.
        imageUploaded?.Dispose();
        photoDisplay.Texture = imageUploaded = photo;
        photoDisplay.Enabled = photo is not null;
        photoButtonObj.SetActive(photo is null);
        clearPhotoButtonObj.SetActive(photo is not null);
    }
}
