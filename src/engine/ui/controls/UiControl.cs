/*
 * Turns pointer events, the control's own switch and the groups above it into one state for
 * subclasses and listeners to follow. The callbacks record only hovering and pressing;
 * RefreshState then works the state out afresh and announces it if it differs. Enabling, disabling
 * and a change of parent take the same path.
 */
namespace Nuva.Engine.UI;

public enum ControlState { Normal, Hovered, Pressed, Disabled }

/// <summary>Something to operate. It has no look of its own: whoever dresses it follows <see cref="StateChanged"/>.</summary>
public abstract class UiControl : UiElement, IHoverTarget, IPressTarget
{
    bool isHovered, isPressed;

    public event Action<ControlState>? StateChanged;

    /// <summary>Off, it still stops the pointer but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public ControlState State { get; private set; }

    /// <summary>Active and interactable, and in no group that is not.</summary>
    public bool IsUsable => IsActive && State != ControlState.Disabled;

    public virtual void OnPointerEnter(UiPointer pointer) => Track(ref isHovered, true);

    public virtual void OnPointerExit(UiPointer pointer) => Track(ref isHovered, false);

    public virtual void OnPress(UiPointer pointer)
    {
        // Set without a refresh, so the state goes straight to Pressed, even if no enter came
        // before.
        isHovered = true;
        Track(ref isPressed, true);
    }

    public virtual void OnRelease(UiPointer pointer) => Track(ref isPressed, false);

    internal void RefreshState()
    {
        // Disabled wins over the pointer. A press that slides off falls back to Normal, except on
        // a drag target, which stays Pressed.
        var state = !Interactable || IsInDisabledGroup() ? ControlState.Disabled
            : isPressed && (isHovered || this is IDragTarget) ? ControlState.Pressed
            : isHovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State)
            return;
        // Stored before anyone is told, so handlers that read State or IsUsable see the new value.
        State = state;
        OnStateChanged();
        StateChanged?.Invoke(state);
    }

    protected virtual void OnStateChanged() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        UiHitArea.Ensure(Owner);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RefreshState();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isHovered = false;
        Track(ref isPressed, false);
    }

    protected override void OnParentChanged() => RefreshState();

    void Track(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }

    /// <summary>
    /// Starts at the control's own object; one disabling group is enough, whatever nearer groups
    /// allow.
    /// </summary>
    bool IsInDisabledGroup()
    {
        for (var above = HasOwner ? Owner : null; above is not null; above = above.Parent)
        {
            if (above.Get<UiGroup>() is { Enabled: true, IsAlive: true, Interactable: false })
                return true;
        }
        return false;
    }
}
