/*
 * Fills one reusable dialog from a Configurable and opens it. Configure sets the areas one after
 * another and calls OnOpen last; OnClose runs the collected close actions, destroys the details
 * that the dialog took in, and then lets the base class close. Close actions and taken-in details
 * pile up over repeated Configure calls until that close. Banner cameras arrive through a
 * callback, so a request counter tells a current answer from an outdated one.
 */
using static Nuva.VevodAnimatorTemplate;

namespace Nuva;

/// <summary>The game's dialog: a title, a body, a details area, buttons, and a banner with a live portrait.</summary>
public sealed partial class Modal : CanvasAdjustedMenu
{
    /// <summary>
    /// Added to the names of details that the dialog takes in, so that OnClose can find them. Any
    /// child whose name contains it is destroyed, whoever put it there.
    /// </summary>
    const string INSTANCE_MARK = "(Clone)";

    public required SceneObject bannerArea, mainArea, titleArea, bodyArea;
    public required SceneObject detailsParentObject, detailsContentParent, detailsBackgroundRect;
    public required SceneObject duelButtonsObject, singleButtonObject, detailsBuffer, bodyBuffer;
    public required UiLabel titleText, bodyText, detailsText;
    public required LoadableActionButton secondaryActionButton, mainActionButton, singleActionButton;
    public required CameraNameTagDisplay cameraDisplay;

    /// <summary>
    /// Holds callers' close actions and the CloseCamera calls of banner cameras, until OnClose
    /// empties it.
    /// </summary>
    Action? extraCloseAction;
    /// <summary>
    /// Goes up with every ConfigureBanner call, even one without a banner, so that older camera
    /// requests become outdated.
    /// </summary>
    int bannerRequests;

    /// <summary>Instances made under it are destroyed when the dialog closes.</summary>
    public SceneObject DetailsContentParent => detailsContentParent;

    /// <summary>
    /// Goes by the title alone, so two dialogs with the same title count as one.
    /// </summary>
    public bool IsShowing(string? title) => IsOpen && titleText.Text == title;

    /// <summary>Fills and opens the dialog. If it is open already, the earlier close actions and details stay until it closes.</summary>
    public void Configure(Configurable settings)
    {
        ConfigureMainArea(settings);
        CloseButtonObject.CheckSetActive(settings.ShowClose);
        ConfigureDetails(settings.Details);
        var hasDetails = settings.Details is not null;
        // Has to follow the main area and the details, because the speech is put together from
        // their labels.
        ConfigureTextToSpeech(hasDetails, settings.AdditionalTextToSpeech);
        ConfigureButtons(settings.Buttons, out var isSingle);
        // Also needed without details when the buttons are not a single one: a main button alone
        // shows it, a single button alone does not.
        detailsParentObject.CheckSetActive(hasDetails || (settings.Buttons is not null && !isSingle));
        ConfigureBanner(settings.Vevod, settings.Parent);
        extraCloseAction += settings.CloseAction;
        // At most one buffer shows, and only above a single button: this one with details, the
        // other without.
        detailsBuffer.CheckSetActive(isSingle && hasDetails);
        bodyBuffer.CheckSetActive(isSingle && !hasDetails);
        OnOpen();
    }

    /// <summary>Keeps a dialog up while something holds: another may take its place, but when that closes this one is back.</summary>
    public IEnumerator<Wait> Insist(Configurable settings, Func<bool> holds)
    {
        try
        {
            while (holds())
            {
                Configure(settings);
                // Wakes when the dialog closes or the condition ends. In the first case the loop
                // fills and opens it again; in the second it leaves.
                yield return Wait.While(() => IsOpen && holds());
            }
        }
        finally
        {
            // Runs too when the routine is disposed midway. The title check leaves alone another
            // dialog that has taken this one's place.
            if (IsShowing(settings.TitleText))
                OnClose();
        }
    }

    /// <summary>Changes the words of the open dialog and nothing else. A blank title or body keeps the old one.</summary>
    public void UpdateTexts(Configurable settings)
    {
        ConfigureMainArea(settings, fromTextUpdate: true);
        // No details keep the old text, but details with a blank text clear and hide it.
        if (settings.Details is { } details)
            SetTextDisplay(detailsText.Owner, detailsText, details.Text);
        ConfigureTextToSpeech(settings.Details is not null, settings.AdditionalTextToSpeech);
        UpdateButtonTexts(settings.Buttons);
    }

    public void ConfigureButtons(ButtonSettings? buttonSettings, out bool isSingleAction)
    {
        var (single, main, secondary) = (buttonSettings?.SingleAction, buttonSettings?.MainAction, buttonSettings?.SecondaryAction);
        isSingleAction = single is not null;
        Apply(singleActionButton, single);
        if (!isSingleAction)
        {
            Apply(mainActionButton, main);
            Apply(secondaryActionButton, secondary);
        }

        singleButtonObject.CheckSetActive(isSingleAction);
        duelButtonsObject.CheckSetActive(main is not null || secondary is not null);
        mainActionButton.Owner.CheckSetActive(main is not null);
        secondaryActionButton.Owner.CheckSetActive(secondary is not null);

        // A button without a record keeps its former text and action, and is hidden by the
        // switches above.
        static void Apply(LoadableActionButton button, LoadableActionButton.Configurable? record)
        {
            if (record is { } given)
                button.Configure(given);
        }
    }

    /// <summary>What Enter does in a text field of the dialog.</summary>
    public void PressMainButton() => (singleButtonObject.ActiveSelf ? singleActionButton : mainActionButton).Owner.Get<UiButton>()?.Click();

    public override void OnClose()
    {
        // Taken first, so that an action that closes the dialog again does not run twice.
        (var closeActions, extraCloseAction) = (extraCloseAction, null);
        Log.GuardEach(closeActions);
        // Copied to an array first, since destroying a child may change the collection being
        // walked.
        foreach (var detail in detailsContentParent.Children.Where(child => child.Name.Contains(INSTANCE_MARK)).ToArray())
            detail.Destroy();
        base.OnClose();
    }

    /// <summary>
    /// Blank text is stored as an empty string and hides the area. The speech and the main area's
    /// visibility rely on this.
    /// </summary>
    static void SetTextDisplay(SceneObject area, UiLabel label, string? text)
    {
        label.Text = string.IsNullOrWhiteSpace(text) ? "" : text;
        area.CheckSetActive(label.Text.Length > 0);
    }

    /// <summary>
    /// On a text update a blank title or body is skipped; otherwise it clears and hides its label.
    /// </summary>
    void ConfigureMainArea(Configurable settings, bool fromTextUpdate = false)
    {
        if (!fromTextUpdate || !string.IsNullOrWhiteSpace(settings.TitleText))
            SetTextDisplay(titleArea, titleText, settings.TitleText);
        if (!fromTextUpdate || !string.IsNullOrWhiteSpace(settings.BodyText))
            SetTextDisplay(bodyArea, bodyText, settings.BodyText);
        mainArea.CheckSetActive(titleArea.ActiveSelf || bodyArea.ActiveSelf);
    }

    void ConfigureDetails(DetailsSettings? details)
    {
        detailsBackgroundRect.CheckSetActive(details is not null);
        // Null details clear the label too, so no words remain from an earlier use.
        SetTextDisplay(detailsText.Owner, detailsText, details?.Text);
        // Shown for objects that are already in place, even if none are listed, or for at least
        // one to take in. Details with only a text leave it hidden.
        detailsContentParent.CheckSetActive(details is { ShouldInstantiate: false } or { Objects.Count: > 0 });
        // An object named "Badge" becomes "Badge(Clone)". Objects already in place are not renamed
        // here.
        if (details is { ShouldInstantiate: true, Objects: var objects })
            detailsContentParent.With(objects.Select(detail => detail.Named(detail.Name + INSTANCE_MARK)));
    }

    void ConfigureTextToSpeech(bool hasDetails, string? additionalText)
    {
        // Title "Well done" and body "You won" give "Well done. ", a line break and "You won". The
        // full stop is left out if the title ends in punctuation.
        var spoken = titleText.Text is { Length: > 0 } title ? $"{title}{(title.EndsWithPunctuation() ? "" : ".")} \n" : "";
        spoken += bodyText.Text;
        if (hasDetails && detailsText.Text.Length > 0)
            spoken += $" {detailsText.Text}.";
        if (!string.IsNullOrWhiteSpace(additionalText))
            spoken += $" {additionalText}";
        textToSpeechString = spoken;
        TextToSpeechButton.CheckSetActive(spoken.Length > 0);
    }

    /// <summary>
    /// A button whose record is null stays as it is.
    /// </summary>
    void UpdateButtonTexts(ButtonSettings? buttons)
    {
        singleActionButton.UpdateButtonText(buttons?.SingleAction);
        mainActionButton.UpdateButtonText(buttons?.MainAction);
        secondaryActionButton.UpdateButtonText(buttons?.SecondaryAction);
    }

    void ConfigureBanner(Vevod? vevod = null, Parent? parent = null)
    {
        // Kept by the callback below, to compare with the counter when the camera arrives. A Vevod
        // takes precedence over a parent.
        var request = ++bannerRequests;
        if (vevod is not null)
            DisplayCameraConductor.PlaceCamera(new VevodCameraParams(cameraDisplay, vevod, AnimationKey.Empty, ConfigureBannerCamera));
        else if (parent is not null)
            DisplayCameraConductor.PlaceCamera(new ParentCameraParams(cameraDisplay, parent, ConfigureBannerCamera));
        else
            bannerArea.CheckSetActive(false);

        void ConfigureBannerCamera(DisplayCamera? displayCamera)
        {
            if (displayCamera is null)
                return;
            // If request 3 is answered when the counter is at 4, or after the dialog has closed,
            // the camera is closed at once, since no later OnClose would know of it.
            if (!IsOpen || request != bannerRequests)
            {
                displayCamera.CloseCamera();
                return;
            }
            // Ties the camera to the dialog's next close. The banner is switched on only now, when
            // there is a camera to show.
            extraCloseAction += displayCamera.CloseCamera;
            bannerArea.CheckSetActive(true);
        }
    }
}
