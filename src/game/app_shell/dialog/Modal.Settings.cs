namespace Nuva;

public sealed partial class Modal
{
    /// <summary>One use of the dialog. Whatever is left out is hidden. Every text is shown literally.</summary>
    public readonly struct Configurable(
        string? title = null, string? body = null, string? additionalText = null, bool showClose = true, Action? closeAction = null,
        DetailsSettings? details = null, ButtonSettings? buttons = null, Vevod? vevod = null, Parent? parent = null)
    {
        public string? TitleText { get; } = title;
        public string? BodyText { get; } = body;

        /// <summary>Spoken after the rest, and not shown.</summary>
        public string? AdditionalTextToSpeech { get; } = additionalText;

        public bool ShowClose { get; } = showClose;

        /// <summary>Runs once when the dialog next closes, even if it has been configured for something else by then.</summary>
        public Action? CloseAction { get; } = closeAction;

        public DetailsSettings? Details { get; } = details;
        public ButtonSettings? Buttons { get; } = buttons;

        /// <summary>Shown live in the banner.</summary>
        public Vevod? Vevod { get; } = vevod;

        /// <summary>Shown live in the banner, when there is no Vevod.</summary>
        public Parent? Parent { get; } = parent;
    }

    public readonly struct DetailsSettings(string? text = null, IReadOnlyList<SceneObject>? objects = null, bool shouldInstantiate = true)
    {
        public string? Text { get; } = text;
        public IReadOnlyList<SceneObject> Objects { get => field ?? []; } = objects;

        /// <summary>
        /// True: the objects are freshly built trees, which the dialog takes in and destroys when it closes. False: they are
        /// under <see cref="DetailsContentParent"/> already.
        /// </summary>
        public bool ShouldInstantiate { get; } = shouldInstantiate;
    }

    /// <summary>One wide button, or a main and a secondary one side by side.</summary>
    public readonly struct ButtonSettings(
        LoadableActionButton.Configurable? open = null, LoadableActionButton.Configurable? single = null,
        LoadableActionButton.Configurable? main = null, LoadableActionButton.Configurable? secondary = null)
    {
        /// <summary>Carried for the caller; the dialog shows no button for it.</summary>
        public LoadableActionButton.Configurable? OpenAction { get; } = open;

        public LoadableActionButton.Configurable? SingleAction { get; } = single;
        public LoadableActionButton.Configurable? MainAction { get; } = main;
        public LoadableActionButton.Configurable? SecondaryAction { get; } = secondary;
    }
}
