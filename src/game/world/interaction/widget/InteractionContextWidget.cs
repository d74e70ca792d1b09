namespace Nuva;

/// <summary>The short list of options that drops down beside a thing in the world.</summary>
public sealed partial class InteractionContextWidget : Component
{
    public float widgetXOffset = 20, widgetYPadding = 60, widgetButtonLerpSpd = 5;

    /// <summary>The share of the window's height that is kept free at the top.</summary>
    public float widgetEdgePadding = 0.05f;

    public Color widgetDisabledTextColor = Color.White, widgetDisabledImageColor = new(0.5f, 0.5f, 0.5f);

    public Color DisableWidgetTextColor => widgetDisabledTextColor;
    public Color DisableWidgetImageColor => widgetDisabledImageColor;

    /// <summary>Setting one opens the widget for it; null hides the widget.</summary>
    public InteractableContextActionBehaviour? InteractableBehave
    {
        get => field.IfExists();
        set
        {
            Owner.SetActive(false);
            if ((field = value) is not { Interactions: [var first, ..] })
                return;

            if (field.IsDirectInteraction)
                Choose(first, field.InteractionCutscenes.ElementAtOrDefault(0));
            else
                Open(field);
        }
    }

    protected override void OnFrame()
    {
        if (InteractableBehave is null)
            Owner.SetActive(false);
    }

    protected override void OnDisabled()
    {
        foreach (var container in Owner.Children.ToArray())
        {
            container.SetActive(false);
            container.Destroy();
        }
    }

    void Open(InteractableContextActionBehaviour configuration)
    {
        Owner.SetActive(true);
        var containers = configuration.Interactions
            .Select((type, index) => CreateOption(type, configuration.InteractionCutscenes.ElementAtOrDefault(index))).ToList();
        Owner.Require<InteractionContextWidgetUIPositionBehaviour>().Configure(configuration, widgetXOffset, widgetEdgePadding);
        Owner.Require<InteractionContextWidgetAnimation>().Configure(widgetYPadding, widgetButtonLerpSpd, containers);
    }

    SceneObject CreateOption(InteractionContext.Type type, string? cutscene)
    {
        Owner.With(Ui.Box(type.ToString()).Size(0).As(out var container));
        GameManager.Instance?.Library.widgetOption.InstantiateAsync(container, option => option?.Configure(type, cutscene));
        return container;
    }
}
