/*
 * Lays out the two windows for proving that a quest was done: Menu for the note and the photo,
 * Camera for taking the picture. Both build the window first, collect its changing parts through
 * out variables, create the component with them, and tie the buttons to its methods last. Both
 * return an inactive object, which appears when its component is opened.
 */
namespace Nuva;

static class QuestCompleteTemplate
{
    const int LongestNote = 300;

    public static SceneObject Menu()
    {
        // Both columns are built whatever the quest asks for. QuestCompleteMenu.Configure shows or
        // hides each as a whole, which is why the columns themselves are handed out as noteArea
        // and photoArea.
        var window = Ui.Window("Show and Tell", Sprites.Quest).Width(1400).Closable(out var close).With(
            Ui.Label(Theme.Heading).As(out UiLabel title),
            Ui.Box("Evidence").Row(40, Anchor.Top, even: true).With(
                Ui.Column(
                    Prompt(Sprites.Pencil, "Write how it went.", out var notePrompt),
                    Ui.Field("I did it!", lines: 7).Named("Note Field").Height(380)
                        .Set<UiTextField>(note => note.Limit = LongestNote)
                        .As(out UiTextField field)).Flexible().As(out var noteArea),
                Ui.Column(
                    Prompt(Sprites.Camera, "Take a photo of it.", out var photoPrompt),
                    Ui.Plate(Theme.Sand, PlateStyle.Well).Height(380).With(
                        Ui.Box("Photo").Stretch(16).Add(new UiTexture { Fit = PictureFit.Inside }, out var photo),
                        Ui.IconButton(Sprites.Camera, size: 230).Named("Add Photo").At(Anchor.Centre).Pulsing().As(out var add),
                        Ui.RoundButton(Sprites.Trash, Theme.Red).Named("Clear Photo").Inside(Anchor.TopRight, 12)
                            .As(out var clear)))
                    .Flexible().As(out var photoArea)),
            Ui.Buttons(Ui.Button("Send", Theme.Green, Sprites.Tick).Width(460).As(out UiButton confirm)),
            Speak(out var speak));

        var menu = new QuestCompleteMenu
        {
            closeButton = close, textToSpeech = speak, confirmButton = confirm, inputField = field, questTitleText = title,
            noteArea = noteArea, noteText = notePrompt,
            photoArea = photoArea, photoText = photoPrompt, photoDisplay = photo, photoButtonObj = add,
            clearPhotoButtonObj = clear,
        };
        // The handlers are methods of the menu, so they can be tied only once it exists.
        confirm.Clicked += menu.OnConfirm;
        add.OnClick(menu.AddPhoto);
        clear.OnClick(menu.ClearPhoto);
        return Ui.Dim().Named("Complete Quest").Inactive().With(window).Add(menu);
    }

    public static SceneObject Camera()
    {
        // The view and the sign for no picture share one well. TakePictureModal.ShowPicture turns
        // the sign off as soon as the viewfinder has a picture.
        var window = Ui.Window("Take a picture!", Sprites.Camera).Size(1400, 900).Closable(out var close).With(
            Ui.Plate(Theme.Sand, PlateStyle.Well).Flexible().With(
                Ui.Box("View").Stretch(16).Add(new UiTexture { Fit = PictureFit.Inside }, out var view),
                Ui.Empty(Sprites.Photo, "No picture yet", "Ask a grown-up to drop a photo on this window.").Stretch()
                    .As(out var nothing)),
            Ui.Buttons(
                Ui.Button("Choose", Theme.Blue, Sprites.Folder).As(out var choose),
                Ui.Button("Snap!", Theme.Green, Sprites.Camera).Width(420).As(out UiButton shutter),
                Ui.Button("Switch", Theme.Purple, Sprites.Swap).As(out var swap)),
            Speak(out var speak));

        // Made ahead of the modal, which requires it, and later added to the same object.
        var viewfinder = new Viewfinder();
        var modal = new TakePictureModal
        {
            closeButton = close, textToSpeech = speak, viewfinder = viewfinder, cameraDisplay = view, noPictureDisplay = nothing,
            shutterButton = shutter, switchCameraButton = swap, chooseFileButton = choose,
        };
        shutter.Clicked += modal.TakePicture;
        swap.OnClick(modal.SwitchCameras);
        // Choosing a file goes straight to the viewfinder. The modal learns of the result through
        // Changed, and the picture is handed on only when the shutter is pressed.
        choose.OnClick(viewfinder.ChooseFromDisk);
        return Ui.Dim().Named("Take Picture").Inactive().With(window).Add(viewfinder).Add(modal);
    }

    /// <summary>
    /// The label is handed back because QuestCompleteMenu reads its text aloud, which keeps the
    /// spoken prompt the same as the written one.
    /// </summary>
    static SceneObject Prompt(Sprite icon, string text, out UiLabel label) =>
        Ui.Box("Prompt").Row(Theme.SmallGap).With(Ui.Icon(icon), Ui.Label(text, Theme.Strong).As(out label));

    static SceneObject Speak(out UiButton button) =>
        Ui.SpeakButton().Floating().CentredOn(Anchor.TopLeft, 22, -22).As(out button);
}
