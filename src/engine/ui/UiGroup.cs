namespace Nuva.Engine.UI;

/// <summary>Fades, disables or lets the pointer through its object and everything below it.</summary>
public sealed class UiGroup : UiElement
{
    public float Alpha { get; set; } = 1;
    public bool BlocksHits { get; set; } = true;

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
