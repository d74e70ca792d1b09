namespace Nuva;

static class ParentMessageTemplates
{
    public static readonly ComponentReference<ParentAvatarMessageUIBehaviour> Bubble = new("Parent Message", () =>
        Ui.Box().Size(0)
            .With(Ui.Box("Words").Column().Padding(36, 28).FitWidth(max: 820).FitHeight().At(Anchor.Bottom, y: 30).PoppingIn()
            .With(
                Ui.Bubble().Floating().Stretch().As(out UiImage paper),
                Ui.Paragraph().MinSize(100, 48).As(out UiLabel text),
                Ui.SpeakButton().Floating().Outside(Anchor.Right, Theme.SmallGap).As(out var speak)))
            .Add(new ParentAvatarMessageUIBehaviour { textUI = text, imageUI = paper, textToSpeechButton = speak },
                out var bubble)
            .Set<ParentAvatarMessageUIBehaviour>(_ => speak.OnClick(bubble.OnTextToSpeechButton)));

    /// <summary>For a screen canvas in the avatar's scene.</summary>
    public static SceneObject Marker() => Ui.Box("Message Waiting").Size(0).Inactive()
        .With(Ui.Icon(Sprites.Chat, 96).At(Anchor.Bottom).Bobbing())
        .Add(new ParentMessageAvailableUIBehaviour());

    /// <summary>Puts something on a screen canvas where the main camera sees a place in the world.</summary>
    public static void ShowOver(this SceneObject overlay, Vector3 place)
    {
        if (GameManager.MainCamera is { } camera)
            overlay.Position = camera.WorldToScreen(place).XY.WithZ();
    }
}
