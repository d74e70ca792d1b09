/*
 * Builds the mail page out of five windows, for the inbox, reading, unwrapping, choosing a parent
 * and writing, along with the cells and boxes that go in them. Build makes the windows first and
 * catches their parts in out variables, then passes those parts to one MailMenu, and connects the
 * clicks last because the handlers need that menu. Letter, ParentCell and Package are given to the
 * menu as factories, so it can make more of them while it runs.
 */
namespace Nuva;

static class MailTemplate
{
    const int LongestLetter = 500;

    /// <summary>
    /// The pose is looked up by name, so "Wrapped" must match the name Package gives its wrapped
    /// icon. Both sizes of box share this one graph.
    /// </summary>
    static readonly AnimationGraph Wobble = AnimationGraph.Of(Motion.Loop(1.1f, (pose, t) =>
        pose["Wrapped"].Move(y: 14 * Rhythm.Hop(t, 2)).Turn(z: 7 * Rhythm.Sway(t))));

    public static SceneObject Build()
    {
        var inbox = View("Letters", Sprites.Mail).Closable(out var close).With(
            Ui.Row(
                Ui.Tabs(Ui.Tab("Inbox", Sprites.Mail).As(out UiToggle received), Ui.Tab("Sent", Sprites.Note)
                    .As(out UiToggle sent)),
                Ui.Spacer(),
                Ui.Button("Write", Theme.Green, Sprites.Pencil).As(out var write)),
            Ui.List(out var letters).With(
                Ui.Empty(Mascots.Owl, "No letters here yet!", "Why not write one?").Stretch().Inactive().As(out var empty),
                Unanswered.Build(Mascots.Owl).Stretch().As(out Unanswered unanswered)));
        // The gift box here is built without claimGift, so a tap on it reaches the menu's
        // ClaimReward. The box that the menu makes for the unwrapping window is built with it and
        // ignores taps.
        var reading = View("Letter", Sprites.Mail).With(
            Ui.Label(Theme.Title, Anchor.Left).As(out UiLabel address),
            Ui.Row(
                Ui.List(out var paper).Flexible(),
                Ui.Box("Gift").Column(Theme.SmallGap, fill: false).With(
                    Package(380).As(out MailPackageRewardBehaviour parcel),
                    Ui.Label("Tap to open your gift!", Theme.Strong).As(out UiLabel tapToOpen))).Flexible(),
            Ui.Row(BackButton(out var leaveLetter), Ui.Spacer(), Ui.SpeakButton().As(out var speakLetter)));
        // The letter's text goes inside the list, whose content is known once the window above has
        // been built.
        paper.With(Ui.Paragraph(style: Theme.Body with { Size = 52 }, align: Anchor.TopLeft).As(out UiLabel body));
        // The stage starts with just the rays. It is handed to the menu as mailGiftParent, and the
        // keep button's label is caught separately from the button so that the menu can change its
        // words.
        var unwrapping = View("Surprise!", Sprites.Gift).With(
            Ui.Label("You got a gift!", Theme.Heading).As(out UiLabel got),
            Ui.Box("Stage").Row().Flexible().With(Ui.Rays(640)).As(out var stage),
            Ui.Label(Theme.Title).As(out UiLabel giftName),
            Ui.Row(Ui.Button("Put it in my bag", out var keepText, Theme.Green, Sprites.Bag).As(out var keep), Ui.SpeakButton()
                .As(out var speakGift)));
        // The row of parents starts empty. The menu receives it together with the ParentCell
        // factory that makes its cells.
        var choosing = View("Who is it for?", Sprites.Parent).With(
            Ui.Box("Parents").Row(Theme.Gap, fill: false).Flexible().As(out var parents),
            Ui.Row(BackButton(out var leaveChoice), Ui.Spacer()));
        // WriteLetterInputField and MailMenu share the same draft field and send button. The
        // former hides the button's whole object while the draft is empty and shows the invitation
        // in its place, so the two are not seen together.
        var writing = View("Write a Letter", Sprites.Pencil).With(
                Ui.Paragraph(style: Theme.Heading).As(out UiLabel question),
                Ui.Field(lines: 8, style: Theme.Body with { Size = 46 }).Named("Draft").As(out UiTextField draft),
                Ui.Row(
                    BackButton(out var leaveDraft),
                    Ui.Spacer(),
                    Ui.Amount(Sprites.Pencil, "Click the paper to write", Theme.Strong).As(out var invitation),
                    ActionButtonTemplate.Build(color: Theme.Green, icon: Sprites.Mail).As(out LoadableActionButton send)))
            .Add(new WriteLetterInputField
            {
                inputField = draft,
                confirmButton = send.Owner.Require<UiButton>(),
                confirmButtonGroup = send.Owner,
                clickToWriteHereTextGroup = invitation,
            });

        var menu = new MailMenu
        {
            closeButton = close,
            inboxUIGroupObject = inbox,
            readMailUIGroupObject = reading,
            openPackageUIGroupObject = unwrapping,
            sendSelectGroupObject = choosing,
            writeMailUIGroupObject = writing,
            noMailsText = empty,
            unanswered = unanswered,
            scrollRectContent = letters,
            inboxMailTab = received,
            sentMailTab = sent,
            letterButton = new("Letter", Letter),
            mailNameText = address,
            mailBodyText = body,
            mailTapToOpenPackageText = tapToOpen,
            openPackageButton = parcel,
            package = new("Opened Package", () => Package(420, claimGift: true)),
            mailGiftParent = stage,
            openPackageTopText = got,
            openPackageBottomText = giftName,
            addToInventoryText = keepText,
            cellRef = new("Parent", ParentCell),
            cellParent = parents,
            mailDraftHeaderText = question,
            mailDraftBodyText = draft,
            sendLetterActionButton = send,
        };
        // The limit is set on the field itself, so it holds for both the menu and the input
        // behaviour that use it.
        draft.Limit = LongestLetter;
        // Just the Inbox tab is listened to, with true for received and false for sent letters.
        // This relies on choosing Sent turning Inbox off.
        received.Changed += isOn => menu.RefreshMail(isOn);
        // One method both enters and leaves the choice of parent: Write passes true, and the Back
        // button below passes false.
        write.OnClick(() => menu.SelectFamilyMemberToMail(true));
        leaveChoice.OnClick(() => menu.SelectFamilyMemberToMail(false));
        leaveLetter.OnClick(menu.CloseMailLetter);
        leaveDraft.OnClick(menu.CloseDraftLetter);
        keep.OnClick(menu.ClosePackageUI);
        speakLetter.OnClick(menu.TextToSpeechReadMailLetter);
        speakGift.OnClick(menu.TextToSpeechOpenPackage);
        return Ui.Page(Theme.Sky).Named("Mail Menu").Inactive().With(inbox, reading, unwrapping, choosing, writing).Add(menu);
    }

    /// <summary>
    /// Every window starts inactive and has the same size, so one can take another's place without
    /// the frame changing.
    /// </summary>
    static SceneObject View(string title, Sprite icon) => Ui.Window(title, icon, Theme.Teal).Size(1500, 900).Inactive();

    /// <summary>
    /// The button comes out twice: as the return value, to be placed within a row, and as the out
    /// value, to have its click connected later.
    /// </summary>
    static SceneObject BackButton(out SceneObject button) => button = Ui.Button("Back", Theme.Red, Sprites.Back).PressedByEscape();

    /// <summary>
    /// Makes one row of the letter list. The 144 medallion around the 132 one leaves a ring 6 wide,
    /// which LetterButton gets as the outline, apart from the background. The sway is put on the
    /// box icon and not on its parent, so the gift icon beside it does not swing. No object is
    /// listed for read letters, so of the two lists just the unread one has something to switch.
    /// </summary>
    static SceneObject Letter() => Ui.Card().Row(Theme.Gap, fill: false).Padding(20, 12, 28, 18).Pressable()
        .With(
            Ui.Medallion(Theme.Sky, 144).As(out UiImage outline).With(
                Ui.Medallion(Theme.Sky, 132).At(Anchor.Centre).As(out UiImage frame)
                    .With(DisplayCameraTemplate.Portrait(small: true).As(out DisplayUI portrait))),
            Ui.Box("Words").Column(0, Anchor.Left).Flexible().With(
                Ui.Label(Theme.Heading, Anchor.Left).As(out UiLabel name),
                Ui.Label(Theme.Caption, Anchor.Left).Width(800).As(out UiLabel preview)),
            Ui.Box("Gift").Size(116).With(
                Ui.Icon(size: 76).At(Anchor.Top, y: 6).As(out UiImage gift),
                Ui.Icon().Stretch().Add(new Sway { Degrees = 9, Seconds = 1 }, out var wobble).As(out UiImage box)),
            Ui.Icon(size: 88).As(out UiImage kind),
            Ui.Badge("New").As(out var isNew))
        .Add(new LetterButton
        {
            mailDisplayUI = portrait,
            mailDisplayOutline = outline,
            mailDisplayBackground = frame,
            mailName = name,
            mailPreview = preview,
            mailIcon = kind,
            mailGiftIcon = box,
            giftItemIcon = gift,
            mailGiftAnimator = wobble,
            mailUnreadObjects = [isNew],
            mailReadObjects = [],
        });

    /// <summary>
    /// The card itself must be pressable, because MailSelectCell connects its click to the object
    /// it is added to. The portrait and the name are empty until its Configure fills them.
    /// </summary>
    static SceneObject ParentCell() => Ui.Card().Column(Theme.SmallGap, fill: false).Pressable()
        .With(
            Ui.Medallion(Theme.Sky, 340).With(DisplayCameraTemplate.Portrait().As(out DisplayUI portrait)),
            Ui.Paragraph(style: Theme.Heading).Size(370, 90).As(out UiLabel name))
        .Add(new MailSelectCell { vevodDisplayUI = portrait, familyMemberName = name });

    /// <summary>
    /// The gift sits between the back and front of the box so that it seems to rise out of it. Its
    /// size and height follow the box: at 380 the icon is 212.8 wide and raised by 76. The wrapped
    /// picture covers the same area, and MailPackageRewardBehaviour shows either it or the other
    /// three. The hit area and the behaviour are on the root, which is where the click is
    /// connected.
    /// </summary>
    static SceneObject Package(float size, bool claimGift = false) =>
        Ui.Box("Package").Size(size).Add(new UiHitArea()).Pressable()
        .With(
            Ui.Icon(FamilyArt.BoxBack).Stretch().As(out UiImage back),
            Ui.Icon(size: size * 0.56f).At(Anchor.Centre, y: size * 0.2f).As(out UiImage gift),
            Ui.Icon(FamilyArt.BoxFront).Stretch().As(out UiImage front),
            Ui.Icon(Sprites.Gift).Named("Wrapped").Stretch().As(out UiImage wrapped),
            Ui.Box("Stars").Size(10).At(Anchor.Centre).Add(new UiParticles(FamilyArt.Stars), out var stars))
        .Add(new Animator { Graph = Wobble }, out var animator)
        .Add(new MailPackageRewardBehaviour
        {
            claimGift = claimGift,
            packageAnimator = animator,
            packageUnopenedImage = wrapped,
            packageBackImage = back,
            packageFrontImage = front,
            itemGiftImage = gift,
            starParticle = stars,
        });
}
