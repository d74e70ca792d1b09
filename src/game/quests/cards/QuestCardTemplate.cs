/*
 * Builds the scene trees of the quest and wish cards in code and wires their parts to the
 * components that run them. Card makes the shared body of the open, completed and just-stamped
 * variants, which differ only in colours, the tutorial hand and one extra behaviour. Parts are
 * caught with As(out ...) while the tree is being nested, then handed to the required fields of a
 * QuestContainer or QuestWishContainer. Texts, icons and visibility are mostly left blank or
 * inactive here, because the container fills them when it is configured.
 */
namespace Nuva;

static class QuestCardTemplate
{
    /// <summary>
    /// Quest and wish cards can stand under one heading, so they share these sizes to keep pictures
    /// and buttons in line.
    /// </summary>
    const float PictureSize = 132, ActionWidth = 364;

    /// <summary>
    /// Only this variant carries the tutorial hand, as it is the one used for quests that can still
    /// be completed.
    /// </summary>
    public static readonly AssetReferenceQuestContainer Open =
        new("Quest Card", () => Card(Theme.White, Theme.Butter, guides: true));
    public static readonly AssetReferenceQuestContainer Completed =
        new("Completed Card", () => Card(Theme.Mint, Theme.White));

    /// <summary>A card that has been completed this very moment.</summary>
    public static readonly ComponentReference<QuestContainer> Stamped = new("Completed Card, Just Now",
        () => Card(Theme.Mint, Theme.White).Add(new QuestContainerCompleteSquashAnimationBehaviour()));

    public static readonly ComponentReference<QuestWishContainer> Wish = new("Wish Card", () =>
    {
        var card = Ui.Card(Theme.Sky).Row(20).Padding(20, 14, 24, 22)
            .Set<Plate>(plate => plate.Rim = NuvaColors.Quests.wishOutline).With(
            Ui.Medallion(Theme.White, PictureSize).With(Portrait().As(out DisplayUI display)),
            Ui.Paragraph(style: Theme.Heading, align: Anchor.Left).Flexible().As(out UiLabel text),
            Ui.SpeakButton().As(out var speak),
            ActionButtonTemplate.Build("Read", Theme.Purple, Sprites.Wand).Width(ActionWidth).As(out LoadableActionButton read));
        // The read button has no action yet; Configure gives it one once the portrait's camera has
        // arrived.
        var wish = new QuestWishContainer { display = display, wishText = text, readButton = read };
        speak.OnClick(wish.OnTextToSpeechButton);
        return card.Add(wish);
    });

    static TextStyle Words => Theme.Body with { Size = 34 };

    /// <summary>
    /// The container's fields are required, so a new part added there must also be caught and
    /// passed on here, or this will not compile.
    /// </summary>
    static SceneObject Card(Color paper, Color behindPicture, bool guides = false)
    {
        // The tick is only a starting icon, since SetButton replaces it along with the label and
        // colour.
        var action = ActionButtonTemplate.Build(icon: Sprites.Tick).Padding(20, 4, 26, 14).Width(ActionWidth).At(Anchor.Centre)
            .As(out LoadableActionButton button);
        // Tuple elements are evaluated from left to right: WithHand must come first, because it
        // declares the hand that the second element assigns to the animator.
        if (guides)
            (_, button.animator, button.secondaryMissionStep) =
                (action.WithHand(out var hand, Anchor.Left), hand, MissionStep.GuidedTutorialKey.CompleteQuest);

        // Two pairs share a place here. The picture label and the wisher's portrait lie in one
        // medallion: the portrait starts inactive, and a quest from a wish gets an empty label.
        // The stamp and the action button lie in one box, whose fixed size keeps the words column
        // from changing width when the button is hidden.
        var face = Ui.Box("Face").Row(20).With(
            Ui.Medallion(behindPicture, PictureSize).With(
                Ui.Label(new TextStyle(84, Color.White)).Stretch().As(out UiLabel picture),
                Portrait().Inactive().As(out DisplayUI wisher)),
            Ui.Box("Words").Column(6).Flexible().With(
                Ui.Paragraph(style: Theme.Heading with { Size = 42 }, align: Anchor.Left).As(out UiLabel title)
                    .With(Ui.Fill(Theme.Ink).Size(0, 6).At(Anchor.Left).Inactive().As(out var strike)),
                Ui.Box("Facts").Row(16, Anchor.Left).With(
                    Ui.Amount(Sprites.Coin, "", out var reward),
                    Ui.Chip("", out var difficulty, Theme.Green).Height(52).As(out UiImage difficultyPlate),
                    Ui.Icon(size: 58).As(out UiImage skill),
                    Ui.Box("Markers").Row(4).As(out var markers).With(
                        Ui.Icon(Sprites.Info, 52).As(out var detailsMarker),
                        Ui.Icon(Sprites.Photo, 52).As(out var photoMarker),
                        Ui.Icon(Sprites.Chat, 52).As(out var notesMarker)))),
            Ui.SpeakButton().As(out var speak),
            Ui.Box("Action").Size(ActionWidth, Theme.ButtonHeight).With(Stamp().As(out var stamp), action));

        // The review line stands outside Main so that it can show on its own: a quest in review
        // with no description, photo or notes hides Main but still has something to open.
        var details = Ui.Box("Details").Column(Theme.SmallGap).Inactive().With(
            Line(Sprites.Hourglass, Ui.Paragraph(style: Words, align: Anchor.Left).As(out UiLabel inReview))
                .As(out var inReviewLine),
            Ui.Box("Main").Column(Theme.SmallGap).As(out var main).With(
                Line(Sprites.Info, Ui.Paragraph(style: Words, align: Anchor.Left).As(out UiLabel description))
                    .As(out var descriptionLine),
                Ui.Box("Photo").Height(320).Add(new UiTexture { Fit = PictureFit.Inside }, out var photo),
                Line(Sprites.Chat, Ui.Box().Column().With(
                    Ui.Label(Theme.Caption, Anchor.Left).As(out UiLabel notesHeader),
                    Ui.Paragraph(style: Words, align: Anchor.Left).As(out UiLabel notes)))
                    .With(Ui.SpeakButton().Add(new TextToSpeechButton { text = notes })).As(out var notesLine)));
        // The details sit inside the backdrop and both start inactive, so opening them means
        // switching on both, as ToggleDetailView does.
        var backdrop = Ui.Well(Theme.Cream).Named("Detail View").Column().Inactive().With(details);

        // The UiButton covers the card as a whole and is kept as opener, so that ConfigureDetails
        // can turn it off when there is nothing to unfold.
        var card = Ui.Card(paper).Padding(20, 14, 24, 22).With(face, backdrop).Ringed(out var outline)
            .Add(new UiButton(), out var opener);
        var container = new QuestContainer
        {
            pictureText = picture, wishDisplay = wisher, titleText = title, strikethrough = strike, rewardText = reward,
            difficultyText = difficulty, difficultyBackgroundImage = difficultyPlate, skillIconImage = skill,
            additionalInfoImageArea = markers, detailsGroup = detailsMarker, photoGroup = photoMarker, notesGroup = notesMarker,
            button = button, buttonImage = action.Require<UiImage>(), buttonText = button.buttonDisplayText,
            completedTextArea = stamp, mandatoryQuestOutline = outline,
            detailViewButton = opener, detailView = details, detailViewBackground = backdrop, mainSection = main,
            inReviewHeader = inReviewLine, inReviewHeaderText = inReview, detailsSection = descriptionLine,
            detailsText = description,
            photoSection = photo.Owner, photoImage = photo, notesSection = notesLine, notesHeaderText = notesHeader,
            notesText = notes,
        };
        // Both click handlers are methods of the container, so they can be wired only after it has
        // been created.
        speak.OnClick(container.OnTextToSpeechButton);
        return card.OnClick(container.ToggleDetailView).Add(container);
    }

    static SceneObject Portrait() => DisplayCameraTemplate.Portrait(small: true).Stretch(-10, -18, -10, -2);

    static SceneObject Line(Sprite icon, SceneObject words) => Ui.Box("Line").Row(16).With(Ui.Icon(icon, 60), words.Flexible());

    /// <summary>
    /// Starts inactive, with no word or icon. The effect behaviour must stay on this same object,
    /// because ConfigureContainerWithInstance looks it up on completedTextArea before calling Show
    /// with the quest's status.
    /// </summary>
    static SceneObject Stamp() =>
        Ui.Plate(Theme.Green, PlateStyle.Ring with { Radius = 26, Outline = 6 }).Named("Stamp").Size(330, 96).At(Anchor.Centre)
            .Row(8)
            .Padding(16, 0).Inactive().As(out UiImage frame)
            .With(Ui.Icon(size: 64).As(out UiImage icon), Ui.Label(Theme.Heading with { Size = 40 }).As(out UiLabel word))
            .Add(new QuestContainerCompleteStampEffectBehaviour
            {
                text = word, frame = frame, icon = icon, randomHorizontalMovement = 14, randomVerticalMovement = 8,
            });
}
