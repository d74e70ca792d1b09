namespace Nuva.Engine.UI;

/// <summary>Fades, disables or lets the pointer through its object and everything below it.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha { get; set; } = 1;
    public bool BlocksHits { get; set; } = true;

    /// <summary>Neither drawn nor hit, though it stays active: for something covered that must come back as it was.</summary>
    public bool IsHidden { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            if (Change(ref field, value) && IsActive)
                RefreshControls();
        }
    } = true;

    protected override void OnEnabled()
    {
        if (!Interactable)
            RefreshControls();
    }

    protected override void OnDisabled() => OnEnabled();

    void RefreshControls() => Owner.GetAllInChildren<UiControl>().ForEach(control => control.RefreshState());
}
