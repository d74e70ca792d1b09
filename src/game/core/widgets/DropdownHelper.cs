namespace Nuva.Utils;

/// <summary>Sits on a dropdown's list, which is made anew at each opening, and scrolls it to where it was left.</summary>
public sealed class DropdownHelper : Component
{
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<UiDropdown, object> lastRectPositions = [];

    public required UiDropdown dropdown;
    public required UiScrollView scrollRect;

    float lastRectPosition = 1;

    public void UpdateScrollRectPosition() => lastRectPosition = scrollRect.VerticalPosition;

    protected override void OnEnabled() => StartRoutine(DelayedPositionUpdate());

    protected override void OnFrame() => UpdateScrollRectPosition();

    protected override void OnDisabled()
    {
        lastRectPositions.AddOrUpdate(dropdown, lastRectPosition);
        dropdown.RefreshCaption();
    }

    IEnumerator<Wait> DelayedPositionUpdate() =>
        Menu.ApplyScrollPositionVertical(scrollRect, (float)lastRectPositions.GetValue(dropdown, _ => lastRectPosition));
}
