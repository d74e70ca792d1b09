namespace Nuva.Engine.UI;

/// <summary>On or off; a click switches it.</summary>
public class UiToggle : UiControl, IClickTarget
{
    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>For whoever dresses it: raised on every switch, also those that <see cref="Changed"/> is not told of.</summary>
    public event Action<bool>? Shown;

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? Check { get; init; }

    /// <summary>It belongs to the group while it is active, and joining while on switches the others off.</summary>
    public UiToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            if (IsActive)
                value?.Join(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <summary>Raises <see cref="Changed"/> with the state as it stands.</summary>
    public void Announce() => Changed?.Invoke(isOn);

    public virtual void OnClick(UiPointer pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    internal void Switch(bool value, bool notify)
    {
        if (!Change(ref isOn, value))
            return;
        if (isOn && IsActive)
            Group?.SwitchOffOthers(this, notify);
        Show();
        if (notify)
            Announce();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Group?.Join(this);
        Show();
    }

    protected override void OnDisabled()
    {
        Group?.Leave(this);
        base.OnDisabled();
    }

    void Set(bool value, bool notify)
    {
        if (value || !IsActive || Group is not { AllowsNone: false })
            Switch(value, notify);
    }

    void Show()
    {
        Check?.SetActive(isOn);
        Shown?.Invoke(isOn);
    }
}
