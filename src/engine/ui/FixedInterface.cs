namespace Nuva.Engine.UI;

/// <summary>
/// A piece of the screen's fixed interface, such as a corner of buttons or a close button: labels in the world and things
/// pinned over it keep off its rectangle while it is shown. Inside a label in the world, such as a hint hand that hangs
/// from a sign, it is in the way of the labels placed after that label, as the label itself is.
/// </summary>
public sealed class FixedInterface : UiElement
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        UiSystem.Current.Add(this);
    }

    protected override void OnDisabled()
    {
        UiSystem.Current.Remove(this);
        base.OnDisabled();
    }
}
