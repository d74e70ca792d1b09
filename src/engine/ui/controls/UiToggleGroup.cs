namespace Nuva.Engine.UI;

/// <summary>Keeps at most one of its active toggles on.</summary>
public sealed class UiToggleGroup : Component
{
    readonly List<UiToggle> toggles = [];

    /// <summary>Whether the toggle that is on can be switched off without another taking its place.</summary>
    public bool AllowsNone { get; set; }

    public UiToggle? Chosen => toggles.Find(toggle => toggle.IsOn);

    /// <summary>Works whatever <see cref="AllowsNone"/> says.</summary>
    public void SwitchAllOff(bool notify = true) => SwitchOffOthers(null, notify);

    public void Join(UiToggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
        if (toggle.IsOn)
            SwitchOffOthers(toggle, notify: true);
    }

    public void Leave(UiToggle toggle) => toggles.Remove(toggle);

    internal void SwitchOffOthers(UiToggle? chosen, bool notify)
    {
        foreach (var other in toggles.FindAll(toggle => toggle != chosen))
            other.Switch(false, notify);
    }
}
