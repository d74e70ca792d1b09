namespace Nuva;

/// <summary>A menu whose own object stays active, and whose content keeps clear of the window's edges.</summary>
public class CanvasAdjustedMenu : Menu
{
    /// <summary>A picture behind the menu, which reaches the edges.</summary>
    public BackgroundFill? backgroundFill;

    public required UiRect adjustableContent;

    /// <summary>Shows the whole menu. It starts inactive.</summary>
    public required SceneObject menuContent;

    UiRect? rectTransform;

    public override SceneObject MenuObject => menuContent;

    /// <summary>The menu's own rectangle, looked up once.</summary>
    public UiRect RectTransform => rectTransform ??= Owner.Rect;

    public override void OnOpen()
    {
        base.OnOpen();
        adjustableContent.Owner.CheckSetActive(true);
    }

    public override void OnClose()
    {
        base.OnClose();
        adjustableContent.Owner.CheckSetActive(false);
    }

    public void CloseAndDestroy()
    {
        OnClose();
        Owner.Destroy();
    }

    protected override void OnCreated()
    {
        if (CanvasManager.Instance is not null)
            CanvasManager.AddCanvas(adjustableContent);
        else
            RoutineConductor.RunOnConditional(() => CanvasManager.Instance is not null, () => CanvasManager.AddCanvas(adjustableContent));
        if (backgroundFill is { } fill)
            RoutineConductor.RunOnConditional(() => IsDestroyed || fill.Background.Sprite is not null, fill.SetRatio);
    }
}

/// <summary>The template of a menu that is made when it is wanted, by <see cref="UIManager.OpenMenu{T}"/>.</summary>
public sealed class AssetReferenceMenu<T>(string name, Func<SceneObject> build) : ComponentReference<T>(name, build) where T : Menu;
