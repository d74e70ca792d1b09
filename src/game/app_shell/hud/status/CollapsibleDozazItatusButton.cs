namespace Nuva;

/// <summary>
/// A need's button with two looks: selectable where the Vevod can be cared for, and elsewhere a small way home.
/// </summary>
public sealed class CollapsibleDozazItatusButton : DozazItatusButton
{
    public DozazItatusMeter? selectableStatusMeter;
    public required SceneObject selectableButton, collapsedButton;
    public required UiGraphic selectionOutline, selectableShadow;

    bool lastSceneCareCapable, isCollapsed, isSelected;

    public Action<bool>? SelectedEvent { get; set; }

    public void ReconfigureUIOnSceneChange(string sceneName)
    {
        if (sceneName == SceneNames.Backyard)
        {
            Owner.CheckSetActive(false);
        }
        else if (SceneConductor.CanDisplayNavigation(sceneName))
        {
            Owner.CheckSetActive(true);
            UpdateStatusMeter();
            HandleDisplay(SceneConductor.IsCareCapableScene(sceneName));
        }
        else if (lastSceneCareCapable)
        {
            HandleDisplay(false);
        }
    }

    public override void TryUpdateMeter(float meterValue)
    {
        ShowNotification = meterValue < DozazItatusMeter.Mid;
        NavigationCanvas.Instance?.CheckShowVevodCareNotification();
        selectableStatusMeter?.UpdateMeter(meterValue);
        base.TryUpdateMeter(meterValue);
    }

    protected override void ClickAction()
    {
        if (isCollapsed)
            base.ClickAction();
        TryCompleteMissionStep();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SelectedEvent += OnSelectionChanged;
    }

    protected override void OnDisabled()
    {
        SelectedEvent -= OnSelectionChanged;
        base.OnDisabled();
    }

    void HandleDisplay(bool isCareCapable)
    {
        selectableButton.CheckSetActive(isCareCapable);
        collapsedButton.CheckSetActive(!isCareCapable);
        isSelected &= isCareCapable && !lastSceneCareCapable;
        (isCollapsed, lastSceneCareCapable) = (!isCareCapable, isCareCapable);
    }

    void OnSelectionChanged(bool setSelection)
    {
        isSelected = setSelection;
        selectableButton.Scaled(isSelected ? 1.1f : 1);
        (selectionOutline.Enabled, selectableShadow.Enabled) = (isSelected, !isSelected);
    }
}
