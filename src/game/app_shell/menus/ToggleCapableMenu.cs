namespace Nuva;

/// <summary>A menu of tabs, each with a scrolling page of its own.</summary>
public class ToggleCapableMenu : Menu
{
    /// <summary>In order of arrival, and shared by every tabbed menu: resetting one destroys the tabs of all.</summary>
    protected static readonly List<VizarudToggle> toggles = [];

    public required AssetReferenceVizarudToggle toggleRef;
    public required AssetReferenceScrollRect scrollRectRef;
    public required SceneObject toggleParent;
    public required UiToggleGroup toggleGroup;
    public required SceneObject toggleContentParent;

    protected VizarudToggle? initialToggle;

    public SceneObject ToggleParent => toggleParent;

    /// <summary>The tab arrives on the next frame, and its page right after it.</summary>
    public void CreateToggle(string text, ColorSettings? colors = null, Action<VizarudToggle>? callback = null) =>
        toggleRef.InstantiateAsync(toggleParent, toggle => scrollRectRef.InstantiateAsync(toggleContentParent, scrollView =>
        {
            if (IsDestroyed || !toggle.Exists() || !scrollView.Exists())
                return;
            toggle.Configure(text, toggleGroup, scrollView, colors);
            callback?.Invoke(toggle);
            TrySetInitialToggle(toggle);
            toggles.Add(toggle);
        }));

    public virtual void SetInitialToggleActive() => initialToggle.IfExists()?.IsOn = true;

    public void TrySetInitialToggle(VizarudToggle toggle) => initialToggle = initialToggle.IfExists() ?? toggle;

    public void ResetToggles()
    {
        GameManager.DestroyAndClearList(toggles);
        initialToggle = null;
    }

    public override void OnClose()
    {
        initialToggle = null;
        base.OnClose();
    }

    protected override void OnDestroyed()
    {
        GameManager.DestroyAndClearList(toggles);
        base.OnDestroyed();
    }
}
