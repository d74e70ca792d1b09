/*
 * Builds the object tree for the chat menu and wires its buttons. Two stretched halves share the
 * frame: one for replying, which starts hidden, and one for listening. Each gets its speech bubble
 * from Bubble, which also hands back the ChatContainer that the menu uses to change it. The menu
 * is created last, from the parts gathered on the way.
 */
namespace Nuva;

static class TalkingVevodTemplate
{
    const float BubbleWidth = 1240;
    const int LongestReply = 200;
    const string Disclaimer =
        "Your Vevod is a pretend friend. Keep private things private, and tell a grown-up about any worries.";

    public static readonly AssetReferenceMenu<TalkingVevodMenu> Reference = new("Talking Vevod", Build);

    static SceneObject Build()
    {
        var (top, bottom) = (Ui.Box("Replying").Stretch().Inactive(), Ui.Box("Listening").Stretch());
        top.With(
            Bubble(top, Anchor.Bottom, out var topContainer).At(Anchor.Top),
            Ui.Field("Say something...").Named("Reply Field").Width(BubbleWidth - 270).At(Anchor.Bottom, -135, 20)
                .As(out UiTextField input)
                // Inside the field, so that pressing it does not take the keyboard away and cancel the reply.
                .With(Ui.Button("Send", Theme.Green, Sprites.Mail).Width(270).Outside(Anchor.Right, 16).As(out UiButton send)));
        bottom.With(
            Bubble(bottom, Anchor.Top, out var bottomContainer).At(Anchor.Bottom)
                .With(Ui.SpeakButton().Floating().CentredOn(Anchor.TopLeft, 10, -10).As(out UiButton speak)),
            Ui.IconButton(Sprites.Chat, Theme.Green, "Reply", 176).At(Anchor.BottomRight, y: 12).Pulsing()
                .As(out UiButton reply));

        var frame = MenuFrame.Build("Talking Vevod", Ui.Fill(Color.Clear).Stretch(),
            top, bottom,
            Ui.Paragraph(Disclaimer, Theme.Outlined(38)).Width(BubbleWidth).At(Anchor.Top).As(out UiLabel disclaimer),
            Ui.CloseButton().At(Anchor.TopRight).As(out UiButton close));
        var menu = new TalkingVevodMenu
        {
            menuContent = frame.Content,
            adjustableContent = frame.SafeArea,
            closeButton = close,
            textToSpeech = speak,
            topContainer = topContainer,
            bottomContainer = bottomContainer,
            replyButton = reply.Owner,
            replyInput = input,
            disclaimerText = disclaimer,
        };
        input.Limit = LongestReply;
        reply.Clicked += menu.OpenReplyToVevod;
        // The text is read at the click, not when the menu is built, so it is whatever the field
        // holds by then.
        send.Clicked += () => menu.TrySendReply(input.Text);
        return frame.Root.Add(menu);
    }

    /// <summary>
    /// The container is given the whole view, not just the bubble, so hiding it also hides what
    /// shares that half, such as the reply field or the reply button.
    /// </summary>
    static SceneObject Bubble(SceneObject view, Anchor tail, out TalkingVevodMenu.ChatContainer container)
    {
        var bubble = Ui.Bubble(tail).Row(Theme.Gap).Padding(72, 20, 32, 20).Size(BubbleWidth, 200).PoppingIn().With(
            Ui.Paragraph(style: Theme.Heading).Flexible().As(out UiLabel text),
            Ui.Box("Paging").Row(Theme.SmallGap).As(out var paging).With(
                Ui.RoundButton(Sprites.ArrowUp, Theme.Purple).Named("Previous Line").OnClick(() => Page(false))
                    .As(out UiButton up),
                Ui.RoundButton(Sprites.ArrowDown, Theme.Green).Named("Next Line").OnClick(() => Page(true))
                    .As(out UiButton down)));
        container = new(view, paging, up, down, text);
        return bubble;

        // The menu does not exist yet when the bubble is built, so it is looked up through the
        // parents at each click. Without one the click does nothing.
        void Page(bool showBelow) => view.GetInParents<TalkingVevodMenu>()?.ViewAdditionalText(showBelow);
    }
}
