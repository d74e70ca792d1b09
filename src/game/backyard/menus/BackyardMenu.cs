namespace Nuva;

/// <summary>One of build mode's two panels. Opening either closes the other at once.</summary>
public abstract class BackyardMenu : Menu
{
    public required SceneObject contentObject;

    protected bool closeButtonPressed;

    /// <summary>A close has been asked for, and has not completed.</summary>
    public bool IsClosing { get; private set; }

    public override SceneObject MenuObject => contentObject;

    // Build mode's panels sit at the edge of a backyard that is being worked on.
    public override bool CoversWorld => false;

    protected static BackyardManager? Manager => BackyardManager.Instance;
    protected static IsometricBuildablePathGrid? Grid => BackyardManager.Grid;

    public override void OnOpen()
    {
        if (IsOpen)
            Manager?.ResetAnimationTriggers();
        IsClosing = closeButtonPressed = false;
        base.OnOpen();
    }

    /// <summary>Closed from outside, with every other menu, it takes build mode with it.</summary>
    public override void OnClose()
    {
        base.OnClose();
        BackyardManager.IsBuildMode = false;
    }

    /// <summary>At the end of the closing animation, or when the other panel opens.</summary>
    public virtual void OnCloseComplete()
    {
        if (!IsOpen)
            return;
        base.OnClose();
        IsClosing = false;
    }

    public virtual void CloseButton() => IsClosing = closeButtonPressed = true;

    protected override void OnEnabled()
    {
        textToSpeech?.Clicked += OnTextToSpeech;
        closeButton?.Clicked += CloseButton;
    }

    protected override void OnDisabled()
    {
        textToSpeech?.Clicked -= OnTextToSpeech;
        closeButton?.Clicked -= CloseButton;
    }
}
