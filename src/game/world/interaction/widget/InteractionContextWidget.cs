namespace Nuva;

/// <summary>The short list of options that drops down beside a thing in the world.</summary>
public sealed partial class InteractionContextWidget : Component
{
    public float widgetXOffset = 20, widgetYPadding = 60, widgetButtonLerpSpd = 5;

    /// <summary>The share of the window's height that is kept free at the top.</summary>
    public float widgetEdgePadding = 0.05f;

    public Color widgetDisabledTextColor = Color.White, widgetDisabledImageColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>By type: whether an option of that type is shown, and the option.</summary>
    readonly bool[] widgetExists = new bool[InteractionContext.TypeCount];
    readonly InteractionContextWidgetOption?[] widgetOptions = new InteractionContextWidgetOption?[InteractionContext.TypeCount];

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

    protected override void OnDisabled() => RemoveOptions();

    void Open(InteractableContextActionBehaviour configuration)
    {
        Owner.SetActive(true);
        foreach (var child in Owner.Children)
            child.LocalPosition = Vector3.Zero;

        RemoveOptions();
        var interactions = configuration.Interactions;
        for (var index = interactions.Count - 1; index >= 0; index--)
            CreateOption(interactions[index], configuration.InteractionCutscenes.ElementAtOrDefault(index));

        Owner.Require<InteractionContextWidgetUIPositionBehaviour>().Configure(configuration, widgetXOffset, widgetEdgePadding,
            depth: (interactions.Count - 1) * widgetYPadding + Theme.Target);
        Owner.Require<InteractionContextWidgetAnimation>()
            .Configure(widgetYPadding, widgetButtonLerpSpd, [.. Owner.Children.Take(interactions.Count)]);
    }

    /// <summary>Each goes in first, so that the last made, the first interaction, is at the top.</summary>
    void CreateOption(InteractionContext.Type type, string? cutscene)
    {
        Owner.With(Ui.Box(type.ToString()).Size(0).As(out var container));
        container.SiblingIndex = 0;
        GameManager.Instance?.Library.widgetOption.InstantiateAsync(container, option =>
        {
            if (option is null || !container.IsAlive)
                return;
            option.Owner.LocalPosition = Vector3.Zero;
            option.Configure(type, cutscene);
            (widgetOptions[(int)type], widgetExists[(int)type]) = (option, true);
        });
    }

    /// <summary>Also the containers whose option has not arrived yet.</summary>
    void RemoveOptions()
    {
        for (var type = widgetExists.Length - 1; type >= 0; type--)
        {
            if (!widgetExists[type])
                continue;
            widgetExists[type] = false;
            widgetOptions[type]?.Owner.Parent?.Destroy();
            widgetOptions[type] = null;
        }

        foreach (var container in Owner.Children.ToArray())
        {
            container.SetActive(false);
            container.Destroy();
        }
    }
}
