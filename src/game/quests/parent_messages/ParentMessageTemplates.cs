namespace Nuva;

static class ParentMessageTemplates
{
    const float BubbleHeight = 112, TailHeight = 44;

    /// <summary>Sized by its behaviour every frame, so nothing in it is laid out.</summary>
    public static readonly ComponentReference<ParentAvatarMessageUIBehaviour> Bubble = new("Parent Message", () =>
        Ui.Box().Size(0)
            .With(Ui.Bubble().Named("Words").Size(BubbleHeight).At(Anchor.Centre, y: BubbleHeight / 2 + TailHeight)
                .PoppingIn().As(out UiImage paper)
                .With(
                    Ui.Paragraph().Named("Message").Floating().Size(100, 48).At(Anchor.Centre).As(out UiLabel text),
                    Ui.SpeakButton().Floating().At(Anchor.Centre).As(out var speak)))
            .Add(new ParentAvatarMessageUIBehaviour
            {
                textUI = text, imageUI = paper, imageTailUI = TailOf(paper), textToSpeechButton = speak,
            }, out var bubble)
            .Set<ParentAvatarMessageUIBehaviour>(_ => speak.OnClick(bubble.OnTextToSpeechButton)));

    // The tail hangs from the point it is put at, its top lying over the bubble's outline.
    static UiImage TailOf(UiImage paper)
    {
        var tail = paper.Owner.Find("Tail")!;
        tail.Rect.SetAnchors(Anchor.Centre.Point, Anchor.Centre.Point);
        tail.Rect.Pivot = new(0.5f, 1 - 10 / TailHeight);
        return tail.Require<UiImage>();
    }

    /// <summary>For a screen canvas in the avatar's scene.</summary>
    public static SceneObject Marker() => Ui.Box("Message Waiting").Size(0).Inactive()
        .With(Ui.Icon(Sprites.Chat, 96).At(Anchor.Bottom).Bobbing())
        .Add(new ParentMessageAvailableUIBehaviour());

    /// <summary>Puts something on a screen canvas where the main camera sees a place in the world.</summary>
    public static void ShowOver(this SceneObject overlay, Vector3 place)
    {
        // Without a camera it stays where it was last seen.
        if (GameManager.MainCamera is { } camera)
            WorldPin.Of(overlay).Stand(place, camera);
    }
}
