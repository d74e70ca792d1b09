/*
 * Fills a card with a quest's data and keeps the quest, menu and selected day that its button and
 * animations also work from. ConfigureContainerWithInstance is the way in: it stores those three
 * first, because the steps after it read them, then sets stamp, portrait, button, face and
 * details. Portrait, skill icon and photo arrive later, so the first two check on arrival that
 * their target still exists, and OnDestroyed stops the photo's routine.
 */
using AnimationKey = Nuva.VevodAnimatorTemplate.AnimationKey;
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva;

/// <summary>One quest's card.</summary>
public sealed partial class QuestContainer : AsyncBehaviour
{
    public required UiImage skillIconImage, difficultyBackgroundImage;
    public required UiLabel pictureText, difficultyText, titleText, rewardText;
    public required SceneObject additionalInfoImageArea, photoGroup, detailsGroup, notesGroup;
    public required SceneObject mandatoryQuestOutline, completedTextArea;
    public required DisplayUI wishDisplay;

    public required UiButton detailViewButton;
    public required SceneObject detailView, detailViewBackground, mainSection, detailsSection, photoSection, notesSection, inReviewHeader;
    public required UiLabel detailsText, notesHeaderText, notesText, inReviewHeaderText;
    public required UiTexture photoImage;

    /// <summary>
    /// Null until the card is configured, so methods that can be called earlier test it.
    /// </summary>
    QuestMenu? questMenu;
    /// <summary>
    /// Also marks that the photo has been asked for; it is not cleared, so a card downloads its
    /// photo once.
    /// </summary>
    RoutineConductor.Routine? imageRoutine;

    public QuestInstance ContainerInstance { get; private set; } = new();

    /// <summary>The menu's selected day when the card was configured; none on the collect board.</summary>
    public QuestDateContainerBehaviour? QuestDate { get; private set; }

    /// <summary>
    /// With a day selected the quest counts as done on that day, even if the button is pressed on a
    /// later one.
    /// </summary>
    public DateTime DateCompleted => QuestDate?.Date ?? Clock.LocalNow;

    QuestSeries Series => ContainerInstance.Series;

    public void ConfigureContainerWithInstance(QuestInstance questInstance, QuestMenu menu)
    {
        if (IsDestroyed)
            return;
        (ContainerInstance, questMenu, QuestDate) = (questInstance, menu, menu.QuestDateActive);
        // Comes before ConfigureButton, which searches the menu's cards for the one that the
        // tutorial should point at.
        menu.AddQuestContainer(this);
        // The collect board shows no stamps, whatever the status.
        var isStamped = QuestInstance.Status.ShowStamp(questInstance.QuestStatus) && menu is not QuestCollectMenu;
        completedTextArea.SetActive(isStamped);
        if (isStamped)
            completedTextArea.Require<QuestContainerCompleteStampEffectBehaviour>().Show(questInstance.QuestStatus);
        TryDisplayWishVevod();
        ConfigureButton(menu);
        ConfigureFace();
        ConfigureDetails();
    }

    public void ToggleDetailView()
    {
        if (!detailView.Exists() || !detailViewBackground.Exists() || questMenu is null)
            return;
        // The backdrop copies the state of the details instead of flipping its own, so the two
        // cannot drift apart. The menu must then lay itself out again, as the card's height has
        // changed.
        detailView.SetActive(!detailView.ActiveSelf);
        detailViewBackground.SetActive(detailView.ActiveSelf);
        questMenu.RefreshLayout();
    }

    public void OnTextToSpeechButton() =>
        AudioManager.Instance?.PlayTextToSpeech(containerState == ButtonState.InReview ? inReviewHeaderText.Text : Series.Title);

    public void TryDisplayWishVevod()
    {
        if (IsDestroyed)
            return;
        // Without a wish behind the quest the portrait stays hidden, and ConfigureFace shows an
        // emoji picture in its place.
        if (ContainerInstance.VevodWishVevod is not { } vevod)
        {
            wishDisplay.Owner.SetActive(false);
            return;
        }
        wishDisplay.ClearCamera();
        DisplayCameraConductor.PlaceCamera(new VevodCameraParams(wishDisplay, vevod, AnimationKey.Empty, camera =>
        {
            // If the card was destroyed while the camera was being made, OnDestroyed has already
            // run and could not clear this one, so it is cleared here.
            if (IsDestroyed)
                DisplayCameraConductor.ClearVevodDisplayCamera(camera);
            else
                wishDisplay.Owner.SetActive(true);
        }));
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(imageRoutine);
        wishDisplay.ClearCamera();
    }

    void ConfigureFace()
    {
        // A reminder of 7:30 on the title Brush teeth gives "[7:30] Brush teeth" with a grey
        // bracket. Only the colour tag is meant as markup, so both texts pass through
        // TextMarkup.Literal.
        var reminder = string.IsNullOrEmpty(Series.ReminderTime)
            ? ""
            : $"<color=#636366>[{TextMarkup.Literal(Series.ReminderTime)}]</color> ";
        titleText.Markup = reminder + TextMarkup.Literal(Series.Title);
        pictureText.Text = ContainerInstance.VevodWishVevod is null ? QuestPictures.For(Series.Title) : "";
        difficultyText.Text = Series.QuestDifficulty.ToString();
        difficultyBackgroundImage.Color = QuestSeries.Difficulty.AssociatedColor(Series.QuestDifficulty);
        mandatoryQuestOutline.SetActive(Series.Mandatory);
        rewardText.Text = $"{ContainerInstance.RedeemableReward}";
        skillIconImage.Owner.SetActive(Series.AssociatedSkill is not null);
        // The icon may load after the card has gone, hence IfExists.
        if (Series.AssociatedSkill is { } skill)
            GameManager.Instance?.Library.SkillsContainer.RetrieveAsset<Sprite>(skill,
                icon => skillIconImage.IfExists()?.Sprite = icon);
    }

    void ConfigureDetails()
    {
        // Show switches a marker and its section as well as returning a result. The three calls
        // are kept apart from the || below, which would skip the later ones once one was true.
        var hasDetails = Show(Series.Description, detailsGroup, detailsSection);
        var hasPhoto = Show(Series.PhotoUrl, photoGroup, photoSection);
        var hasNotes = Show(ContainerInstance.VerificationNotes, notesGroup, notesSection);
        var (hasAny, isInReview) = (hasDetails || hasPhoto || hasNotes, ContainerInstance.QuestStatus == Status.Completed);
        additionalInfoImageArea.SetActive(hasAny);
        mainSection.SetActive(hasAny);
        inReviewHeader.SetActive(isInReview);
        // A card in review can be opened even with no other content, to show who is reviewing it.
        detailViewButton.Enabled = hasAny || isInReview;

        (detailsText.Text, notesHeaderText.Text, notesText.Text) =
            (Series.Description, "Review Notes", ContainerInstance.VerificationNotes ?? "");
        var reviewer = Authentication.LoggedInParent?.NicknameInGroup(Authentication.Family);
        inReviewHeaderText.Text = $"In Review: This quest is being reviewed by {reviewer}.";
        if (hasPhoto && imageRoutine is null)
            imageRoutine = RoutineConductor.Run(APIClient.DownloadRawImage(Series.PhotoUrl, photoImage));
        // On the collect board a card with review notes opens by itself. The check on ActiveSelf
        // matters because a toggle would close details that are already open.
        if (hasNotes && questMenu is QuestCollectMenu && !detailView.ActiveSelf)
            ToggleDetailView();

        static bool Show(string? content, SceneObject marker, SceneObject section)
        {
            var isThere = !string.IsNullOrEmpty(content);
            marker.SetActive(isThere);
            section.SetActive(isThere);
            return isThere;
        }
    }
}

public sealed class AssetReferenceQuestContainer(string name, Func<SceneObject> build) : ComponentReference<QuestContainer>(name, build);
