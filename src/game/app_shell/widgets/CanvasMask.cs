namespace Nuva;

/// <summary>While on, hides everything below it, from the pointer too, yet leaves it running. A stacked scene switches it on.</summary>
public sealed class CanvasMask : Component
{
    public bool resetOnUnload = true;
    public Action? maskSetActiveEvent, maskSetInactiveEvent;

    UiRect? rectTransform;

    // Hides by fading the whole group out, which also stops it taking presses.
    UiGroup? mask2D;

    public bool IsOn { get; private set; }
    public UiRect RectTransform => rectTransform ??= Owner.Rect;
    public UiGroup Mask => mask2D ??= Owner.Get<UiGroup>() ?? Owner.Faded(1).Require<UiGroup>();

    public void SetMask(bool on)
    {
        IsOn = on;
        (Mask.Alpha, Mask.BlocksHits) = (on ? 0 : 1, !on);
        (on ? maskSetActiveEvent : maskSetInactiveEvent)?.Invoke();
    }

    protected override void OnEnabled()
    {
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
    }

    protected override void OnDisabled()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Unloaded -= OnSceneUnloaded;
    }

    void OnSceneLoaded(Scene scene)
    {
        if (SceneConductor.IsStackedScene(scene.Name))
            SetMask(true);
    }

    void OnSceneUnloaded(Scene scene)
    {
        if (resetOnUnload && SceneConductor.IsStackedScene(scene.Name))
            SetMask(false);
    }
}
