/*
 * Shows one option's icon and label, and runs the option when pressed. Configure must come first,
 * since it stores the type and cutscene and enables the button. A press goes through PerformAction
 * to the widget's Choose, then hides the widget and resets the player's input.
 */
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
        InteractionContext.GetButtonSprite(type, sprite =>
        {
            // The sprite may come after the widget has closed and this button is gone.
            if (!buttonImg.Exists())
                return;
            buttonImg.Enabled = true;
            buttonImg.Sprite = sprite;
        });
        buttonTxt.Text = InteractionContext.GetButtonName(type);
        EnabledOrDisableOption(true);
    }

    public void EnabledOrDisableOption(bool enable)
    {
        if (!buttonCellImg.Exists())
            return;

        var widget = Owner.GetInParents<InteractionContextWidget>();
        buttonComp.Interactable = buttonEnabled = enable;
        strikethroughImg.Enabled = !enable;
        buttonImg.Color = buttonCellImg.Color = enable ? Color.White : widget?.DisableWidgetImageColor ?? Color.White;
        buttonTxt.Style = buttonTxt.Style with { Color = enable ? Color.Black : widget?.DisableWidgetTextColor ?? Color.White };
    }

    public void PerformAction()
    {
        if (!buttonEnabled)
            return;

        Choose(type, cutscene);
        // Comes after the choice, because hiding the widget makes it remove its options, this
        // button among them.
        UIManager.Instance?.interactWidget.Owner.SetActive(false);
        UserInputManager.Instance?.ResetPlayerInput();
    }

    protected override void OnCreated() => buttonComp.Clicked += PerformAction;
}
