using static Nuva.InteractionContextWidget;

namespace Nuva;

/// <summary>One button of the context widget.</summary>
public sealed class InteractionContextWidgetOption : AsyncBehaviour
{
    public required UiImage buttonImg, buttonCellImg, strikethroughImg;
    public required UiLabel buttonTxt;
    public required UiButton buttonComp;

    InteractionContext.Type type;
    string? cutscene;
    bool buttonEnabled;

    public void Configure(InteractionContext.Type type, string? cutscene)
    {
        (this.type, this.cutscene) = (type, cutscene);
        InteractionContext.GetButtonSprite(type, sprite => buttonImg.IfExists()?.Sprite = sprite);
        buttonTxt.Text = InteractionContext.GetButtonName(type);
        EnabledOrDisableOption(true);
    }

    public void EnabledOrDisableOption(bool enable)
    {
        if (Owner.GetInParents<InteractionContextWidget>() is not { } widget)
            return;

        buttonComp.Interactable = buttonEnabled = enable;
        strikethroughImg.Enabled = !enable;
        buttonImg.Color = buttonCellImg.Color = enable ? Color.White : widget.DisableWidgetImageColor;
        buttonTxt.Style = buttonTxt.Style with { Color = enable ? Theme.Ink : widget.DisableWidgetTextColor };
    }

    public void PerformAction()
    {
        if (!buttonEnabled)
            return;

        Choose(type, cutscene);
        UIManager.Instance?.interactWidget.Owner.SetActive(false);
        UserInputManager.Instance?.ResetPlayerInput();
    }

    protected override void OnCreated() => buttonComp.Clicked += PerformAction;
}
