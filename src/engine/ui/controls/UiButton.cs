namespace Nuva.Engine.UI;

/// <summary>Fires when a press on it is released on it.</summary>
public class UiButton : UiControl, IClickTarget
{
    public event Action? Clicked;

    /// <summary>A close, back or pause button: Escape presses the front-most one that could be clicked.</summary>
    public bool PressedByEscape { get; set; }

    public virtual void OnClick(UiPointer pointer) => Click();

    /// <summary>Does what a click would: nothing, unless it is usable.</summary>
    public void Click()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    public void ClearListeners() => Clicked = null;
}
