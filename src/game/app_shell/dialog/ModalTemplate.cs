/*
 * Lays out a dialog as a tree of interface objects and hands its pieces to a Modal component on
 * the frame's root. Build makes the panel first, catching each piece in an out variable as the
 * layout is written. It then wraps the panel in a MenuFrame, and last fills the Modal from those
 * variables. No text and no button action is set here, only structure, sizes and starting states.
 */
namespace Nuva;

public static class ModalTemplate
{
    /// <summary>
    /// Build has optional parameters and so cannot be passed as a method group, hence the lambda. A
    /// dialog made through this reference gets the default ground, width and height on screen.
    /// </summary>
    public static readonly AssetReferenceMenu<Modal> Reference = new("Dialog", () => Build());

    /// <param name="ground">What lies behind the dialog; by default the dimmed screen.</param>
    public static SceneObject Build(SceneObject? ground = null, float width = 1100, float y = 0)
    {
        // Both button layouts are built, a pair and a single one, each in its own holder. The
        // banner starts inactive and both buffers start at zero height.
        var panel = Ui.Panel().Named("Dialog Panel").Padding(64, 60, 64, 60).Width(width).At(Anchor.Centre, y: y).PoppingIn().With(
            Ui.Box("Banner").Height(260).Inactive().As(out var banner)
                .With(DisplayCameraTemplate.WithNameTag(300, Theme.Sky).At(Anchor.Bottom).As(out CameraNameTagDisplay portrait)),
            Ui.Column(
                Ui.Paragraph(style: Theme.Title).Named("Title").As(out UiLabel title),
                Ui.Paragraph().Named("Body").FitHeight(max: 420).As(out UiLabel body)).As(out var mainArea),
            Ui.Column(
                Ui.Well().Named("Details").As(out var detailsBackground).With(
                    Ui.Paragraph(style: Theme.Strong).FitHeight(max: 240).As(out UiLabel details),
                    Ui.Box("Details Content").Column(Theme.Gap, fill: false).As(out var detailsContent)),
                Ui.Box("Buttons").Add(new LayoutGroupLimiter { Gap = Theme.Gap }).With(
                    ActionButtonTemplate.Build().Named("Secondary Button").Flexible().As(out LoadableActionButton secondary),
                    ActionButtonTemplate.Build().Named("Main Button").Flexible().As(out LoadableActionButton main)).As(out var pair))
                .As(out var lowerBlock),
            Ui.Box("Details Buffer").Height(0).As(out var detailsBuffer),
            Ui.Box("Body Buffer").Height(0).As(out var bodyBuffer),
            Ui.Row(ActionButtonTemplate.Build().Named("Single Button").MinSize(width: 460).As(out LoadableActionButton single)).As(out var alone),
            Ui.SpeakButton().Floating().CentredOn(Anchor.TopLeft, 22, -22).As(out UiButton speak));

        // Closable assigns the close button while these arguments are evaluated, so the frame must
        // be built before the Modal below can be filled.
        var frame = MenuFrame.Build("Dialog", ground ?? Ui.Dim(), panel.Closable(out var close));
        return frame.Root.Add(new Modal
        {
            menuContent = frame.Content,
            adjustableContent = frame.SafeArea,
            closeButton = close,
            textToSpeech = speak,
            bannerArea = banner,
            cameraDisplay = portrait,
            mainArea = mainArea,
            titleArea = title.Owner,
            titleText = title,
            bodyArea = body.Owner,
            bodyText = body,
            detailsParentObject = lowerBlock,
            detailsBackgroundRect = detailsBackground,
            detailsText = details,
            detailsContentParent = detailsContent,
            detailsBuffer = detailsBuffer,
            bodyBuffer = bodyBuffer,
            duelButtonsObject = pair,
            mainActionButton = main,
            secondaryActionButton = secondary,
            singleButtonObject = alone,
            singleActionButton = single,
        });
    }
}
