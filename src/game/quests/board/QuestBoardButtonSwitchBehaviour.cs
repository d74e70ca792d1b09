/*
 * Switches a button between its active and inactive colours, for image and text together; the
 * state set beforehand in the active field is applied on creation, so the looks match it from the
 * start.
 */
namespace Nuva;

/// <summary>A button with two looks.</summary>
public sealed class QuestBoardButtonSwitchBehaviour : Component
{
    public required UiImage img;
    public required UiLabel txt;
    public Color activeSprite = Theme.Purple, inactiveSprite = Theme.White;
    public Color activeColor = Theme.White, inactiveColor = Theme.Ink;
    public bool active;

    public void SwitchButtonState(bool newActive)
    {
        active = newActive;
        (img.Color, txt.Color) = active ? (activeSprite, activeColor) : (inactiveSprite, inactiveColor);
    }

    protected override void OnCreated() => SwitchButtonState(active);
}
