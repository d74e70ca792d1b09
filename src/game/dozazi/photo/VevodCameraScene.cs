/*
 * Builds the photo scene in code and wires it up. Build lays out the camera, the settings window,
 * the overlay with its hint and model controls, and a front canvas with the flash, keeping the
 * widgets it needs in out variables. It then creates the behaviours around those widgets, connects
 * the events, and attaches the behaviours to scene objects in the return statement, when their
 * fields are already filled.
 */
namespace Nuva;

static class VevodCameraScene
{
    // Any larger and the Vevod's head would leave the picture when it stands close.
    const float SmallestSize = 0.2f, LargestSize = 1.2f;

    // Reading the painted backdrop is what a first visit would wait for.
    public static readonly SceneAsset Asset = new(SceneNames.VevodCamera, Build, prepare: PhotoArt.Meadow.Preload);

    static SceneObject[] Build()
    {
        var view = new SceneObject("Camera").Tagged("MainCamera").Add(new Camera(), out var camera)
            .Add(new Viewfinder(), out var viewfinder);
        // The window starts inactive and opens through the studio button, which calls
        // OpenARSettingsMenu on the canvas behaviour that holds settingsMenu. Its close button
        // comes out of Closable and goes to the Menu in the same chain.
        var settings = Ui.Dim().Named("Photo Settings").Inactive().With(
            Ui.Window("Photo Studio", Sprites.Camera).Width(1040).Closable(out var close).With(
                Heading(Sprites.Pet, "Place").With(Ui.Dropdown().As(out UiDropdown models)),
                Heading(Sprites.Photo, "Background"),
                Ui.Row(
                    Ui.Button("Meadow", Theme.Green, Sprites.Flower).As(out var meadow),
                    Ui.Button("Camera", Theme.Blue, Sprites.Camera).As(out var webcam),
                    Ui.Button("Picture", Theme.Orange, Sprites.Folder).As(out var picture)),
                Ui.Paragraph("You can drop a picture on the window, too!", Theme.Caption)))
            .Add(new Menu { closeButton = close }, out var settingsMenu);

        // The small and the large pet icon on either side of the slider mark its two ends.
        var overlay = Ui.Box("Photo Overlay").Canvas(CanvasOrder.BehindHud).With(
            Ui.Bubble().Row(16).FitWidth(max: 1300).At(Anchor.Centre, y: -70).Unhittable().Bobbing().As(out var instructions)
                .With(Ui.Icon(Sprites.Hand, 84), Ui.Label(Theme.Heading).As(out UiLabel instructionsText)),
            Ui.Plate(Theme.Cream, PlateStyle.Panel).Named("Model Controls").Height(136).Row(14).Padding(28, 8, 22, 20)
                .Inside(Anchor.BottomRight, Theme.Margin).As(out var controls).With(
                    Ui.Icon(Sprites.Pet, 44),
                    Ui.Slider().Named("Size").Width(280).As(out UiSlider size),
                    Ui.Icon(Sprites.Pet, 80),
                    Ui.Box().Width(8),
                    Ui.Label("Follow", Theme.Strong),
                    Ui.Switch().Named("Follow Switch").As(out UiToggle follow),
                    Ui.RoundButton(Sprites.Eye, Theme.Teal).Named("Hide").As(out var hide),
                    Ui.RoundButton(Sprites.Photo, Theme.Purple).Named("Studio").As(out var studio)));
        var front = Ui.Box("Photo Front").Canvas(CanvasOrder.Scene)
            .With(settings, Ui.Fill(Color.White).Named("Flash").Stretch().Unhittable().Inactive().As(out UiImage flash));

        // The behaviour holds the switch itself, which is why the Changed handler below can drop
        // the new value and call ToggleFollowFeature without an argument.
        var following = new ARVevodFollowCameraBehaviour { followFeatureToggle = follow };
        var placing = new PlaceVevodBehaviour { vevodFollowCameraBehaviour = following };
        var backdrop =
            new PhotoBackdrop { camera = camera, viewfinder = viewfinder, webcamButton = webcam, pictureButton = picture };
        var canvas = new VevodCameraCanvasBehaviour
        {
            arSettingsMenu = settingsMenu,
            modelDropdown = models,
            modelManagementControlsContainer = controls,
            instructionsArea = instructions,
            instructionsText = instructionsText,
            screenshotFlashImage = flash,
        };

        (size.Min, size.Max, size.Value) = (SmallestSize, LargestSize, PlaceVevodBehaviour.DEFAULT_SIZE_SCALE);
        // The tuple above assigns from left to right, so the range is in place before the value.
        // Subscribing only now keeps those first assignments from reaching ScaleModel through this
        // handler.
        size.Changed += canvas.ScaleModel;
        follow.Changed += _ => following.ToggleFollowFeature();
        models.Changed += _ => canvas.ChangeModel(models);
        hide.OnClick(placing.HideCurrentARModel);
        studio.OnClick(canvas.OpenARSettingsMenu);
        // Each background button has two handlers, one to choose the backdrop and one to close the
        // window. The dropdown has no closing handler, so a child can change the model and still
        // pick a background.
        meadow.OnClick(backdrop.UseMeadow).OnClick(settingsMenu.OnClose);
        webcam.OnClick(backdrop.UseWebcam).OnClick(settingsMenu.OnClose);
        picture.OnClick(backdrop.UsePicture).OnClick(settingsMenu.OnClose);
        return [view.Add(backdrop), new SceneObject("Floor").Add(following).Add(placing), overlay.Add(canvas), front];
    }

    /// <summary>
    /// Returns the row itself, so a caller can append to it, as "Place" does with its dropdown. The
    /// flexible label takes up the spare width and pushes such an addition to the right.
    /// </summary>
    static SceneObject Heading(Sprite icon, string text) =>
        Ui.Row(Ui.Icon(icon), Ui.Label(text, Theme.Heading, Anchor.Left).Flexible());
}
