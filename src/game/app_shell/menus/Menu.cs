namespace Nuva;

/// <summary>A screen. It is shown and hidden only through <see cref="OnOpen"/> and <see cref="OnClose"/>, which register it.</summary>
public class Menu : AsyncBehaviour
{
    public UiButton? closeButton;
    public UiButton? textToSpeech;
    public string? textToSpeechString;

    protected RoutineConductor.Routine? horizontalScroll, verticalScroll;

    /// <summary>What opening shows and closing hides.</summary>
    public virtual SceneObject MenuObject => Owner;

    /// <summary>Whether the world beneath is hidden or dimmed while it is open, so that labels in the world must not show.</summary>
    public virtual bool CoversWorld => true;

    public bool IsOpen => MenuObject is { IsAlive: true, ActiveSelf: true };
    public SceneObject? TextToSpeechButton => textToSpeech?.Owner;
    public SceneObject? CloseButtonObject => closeButton?.Owner;

    /// <summary>Scrolls at the end of the frame, when fresh content has been laid out.</summary>
    public static IEnumerator<Wait> ApplyScrollPositionHorizontal(UiScrollView scrollRect, float position) =>
        ApplyScroll(scrollRect, () => scrollRect.HorizontalPosition = position);

    /// <inheritdoc cref="ApplyScrollPositionHorizontal"/>
    public static IEnumerator<Wait> ApplyScrollPositionVertical(UiScrollView scrollRect, float position) =>
        ApplyScroll(scrollRect, () => scrollRect.VerticalPosition = position);

    public virtual void OnOpen()
    {
        if (IsOpen)
            return;
        AudioManager.Instance?.StopTextToSpeech();
        UIManager.IsMenuDelayActive = true;
        MenuObject.CheckSetActive(true);
        UIManager.Instance?.AddOpenMenu(this);
        SelectableObject.TryShowCanvasAction?.Invoke();
    }

    public virtual void OnClose()
    {
        if (GameManager.Instance is null || !IsOpen)
            return;
        AudioManager.Instance?.StopTextToSpeech();
        MenuObject.CheckSetActive(false);
        UIManager.Instance?.RemoveOpenMenu(this);
    }

    public virtual void OnTextToSpeech()
    {
        if (!string.IsNullOrWhiteSpace(textToSpeechString))
            AudioManager.Instance?.PlayTextToSpeech(textToSpeechString);
    }

    /// <summary>Lays the menu out at once, so that sizes can be read.</summary>
    public void RefreshLayout() => Owner.Rect.RebuildLayout();

    protected override void OnEnabled()
    {
        textToSpeech?.Clicked += OnTextToSpeech;
        closeButton?.Clicked += OnClose;
    }

    protected override void OnDisabled()
    {
        textToSpeech?.Clicked -= OnTextToSpeech;
        closeButton?.Clicked -= OnClose;
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(horizontalScroll);
        RoutineConductor.Stop(verticalScroll);
        UIManager.Instance?.RemoveOpenMenu(this);
    }

    static IEnumerator<Wait> ApplyScroll(UiScrollView scrollRect, Action scroll)
    {
        yield return Wait.EndOfFrame;
        if (!scrollRect.Exists())
            yield break;
        scroll();
        scrollRect.Rect.RebuildLayout();
    }
}
