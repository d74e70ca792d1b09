using System.Globalization;

namespace Nuva;

/// <summary>The button of dialogs and menus. It runs an action, or a routine during which it looks busy and takes no press.</summary>
public sealed partial class LoadableActionButton : PointerGuide
{
    public required UiLabel buttonDisplayText;
    public required UiGraphic buttonColor;
    public required Animator cloudAnimator;
    public UiLabel? coinCostText;
    public UiGraphic? containerColor;
    public Color defaultColor = NuvaColors.LoadableActionButton.defaultColor;
    public Color defaultTextColor = Color.White;

    /// <summary>The icon that the button was built with, shown whenever a configuration brings none of its own.</summary>
    public Sprite? defaultIcon;
    public SceneObject? coinDisplayParentArea, descriptionOutlineArea, basic, tapToContinue;
    public Animator? iconAnimator;
    public bool animateIcon;

    Action? buttonAction;
    Func<IEnumerator<Wait>>? loadableAction;
    bool disableOnComplete;
    RoutineConductor.Routine? buttonLoadRoutine;
    bool isBusy;

    public bool BlockSecondaryGuideCheck { get; set; }

    public void Configure(Configurable record)
    {
        (buttonAction, loadableAction, disableOnComplete) = (record.Action, record.Routine, record.DisableOnComplete);
        UpdateButtonColors(defaultColor, defaultTextColor);
        ShowIcon(record.Icon ?? defaultIcon);
        UpdateButtonText(record);
        Owner.Get<UiButton>()?.PressedByEscape = record.TurnsBack;
    }

    /// <summary>Leaves the colours, and whether the cost shows, as they are.</summary>
    public void Configure(Func<IEnumerator<Wait>> routine, string? text = null, int? cost = null, bool disableAfterRoutine = false)
    {
        (loadableAction, disableOnComplete) = (routine, disableAfterRoutine);
        SetTexts(text, cost);
    }

    public void UpdateButtonText(Configurable? record)
    {
        if (record is not { } given)
            return;
        UpdateButtonColors(given.ButtonColor, given.TextColor);
        SetTexts(given.Text, given.Cost);
        coinDisplayParentArea.CheckSetActive(given.Cost is not null);
        if (given.Icon is { } sprite)
            ShowIcon(sprite);
    }

    public void UpdateButtonColors(Color? background, Color? text = null)
    {
        if (background is { } plate)
        {
            buttonColor.Color = plate;
            containerColor?.Color = plate;
        }
        if (text is { } ink)
        {
            buttonDisplayText.Color = ink;
            coinCostText?.Color = ink;
        }
    }

    public void DisableButtonImage(Color? textColor = null)
    {
        descriptionOutlineArea.CheckSetActive(false);
        coinDisplayParentArea.CheckSetActive(false);
        buttonDisplayText.Color = textColor ?? buttonDisplayText.Color;
    }

    public void AdjustButtonDisplay(bool useCloud, Sprite? sprite = null)
    {
        tapToContinue.CheckSetActive(useCloud);
        basic.CheckSetActive(!useCloud);
        if (sprite is not null)
            Icon?.Sprite = sprite;
    }

    /// <summary>
    /// Starts the routine, unless it is running; otherwise runs the action. A button that hides when done takes no press while
    /// its routine runs, since hiding it would stop the request whose answer the routine is waiting for.
    /// </summary>
    public void OnPressButton()
    {
        if (loadableAction is not null && !isBusy)
        {
            buttonLoadRoutine = RoutineConductor.Run(LoadButtonAction(loadableAction));
        }
        else
        {
            if (isBusy && disableOnComplete)
                return;
            buttonAction?.Invoke();
            HideIfDone();
        }
        TryCompleteMissionStep();
    }

    public void StopRoutineEarly()
    {
        SetBusy(false);
        RoutineConductor.Stop(buttonLoadRoutine);
        buttonLoadRoutine = null;
    }

    protected override bool OtherConditionMet() => !BlockSecondaryGuideCheck && base.OtherConditionMet();

    protected override void OnCreated() => Owner.OnClick(OnPressButton);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopRoutineEarly();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        RoutineConductor.Stop(buttonLoadRoutine);
        buttonLoadRoutine = null;
    }

    IEnumerator<Wait> LoadButtonAction(Func<IEnumerator<Wait>> routine)
    {
        SetBusy(true);
        try
        {
            yield return Wait.For(routine());
        }
        finally
        {
            if (!IsDestroyed)
                SetBusy(false);
        }
        if (IsDestroyed)
            yield break;
        buttonLoadRoutine = null;
        // A routine that has given the button new work has not finished with it.
        if (loadableAction == routine)
            HideIfDone();
    }

    void HideIfDone()
    {
        if (disableOnComplete && !IsDestroyed)
            Owner.SetActive(false);
    }

    void SetBusy(bool busy)
    {
        isBusy = busy;
        cloudAnimator.Owner.CheckSetActive(busy);
        if (animateIcon)
            iconAnimator?.CheckSetEnabled(busy);
    }

    void ShowIcon(Sprite? sprite)
    {
        if (Icon is not { } image)
            return;
        image.Sprite = sprite;
        image.Owner.CheckSetActive(sprite is not null);
    }

    void SetTexts(string? text, int? cost)
    {
        if (!string.IsNullOrWhiteSpace(text))
            buttonDisplayText.Text = text;
        if (cost is { } coins)
            coinCostText?.Text = coins.ToString(CultureInfo.InvariantCulture);
    }
}
