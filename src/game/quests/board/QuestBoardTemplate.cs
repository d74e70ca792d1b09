namespace Nuva;

static class QuestBoardTemplate
{
    const float SideWidth = 456, TopBar = 124;

    /// <summary>A line of the parent's words at the smallest text, with a label's usual spacing.</summary>
    const float WordsLine = Theme.SmallestText * 1.2f;

    public static readonly ComponentReference<QuestDateContainerBehaviour> Day = new("Day", () =>
        Ui.Plate(Theme.White).Size(380, 124).Row(14).Padding(24, 0, 24, 10).Pressable().Faded(1).As(out UiImage plate)
            .As(out UiGroup face)
            .With(
                Ui.Plate(Theme.Purple).Floating().Stretch().Inactive().As(out UiImage selected),
                Ui.Icon(Sprites.Calendar, 80),
                Ui.Label(Theme.Heading).As(out UiLabel weekday),
                Ui.Label(Theme.Title).As(out UiLabel number))
            .Add(new QuestDateContainerBehaviour
            {
                backgroundImg = plate, selectedBackgroundImg = selected, dayOfTheWeekTxt = weekday, dayNumberTxt = number,
                face = face,
            }));

    public static SceneObject Build()
    {
        var nothing = Ui.Empty(Mascots.DragonAsleep, "No quests on this day", "Time to play!");
        var questsPage = QuestListTemplate.List(out var list, out var content, nothing, out var unanswered);
        var skillsPage = SkillsTabTemplate.Build(out var profileButton).Inactive();
        var collect = Ui.Button("Collect", Theme.Gold, Sprites.PiggyBank).Named("Collect Coins").Width(SideWidth).Pulsing()
            .Inactive();

        var side = Ui.Box("Side").Dock(Edge.Left, SideWidth).With(
            DisplayCameraTemplate.WithNameTag(380, Theme.Sky).At(Anchor.Centre, y: -26).As(out CameraNameTagDisplay portrait)
                .Add(new QuestBoardParentAvatarUIBehaviour { nameTagDisplay = portrait, displayUI = portrait }, out var avatar),
            Ui.RoundButton(Sprites.ChevronLeft).At(Anchor.Left, -16, -40).As(out var previous),
            Ui.RoundButton(Sprites.ChevronRight).At(Anchor.Right, 16, -40).As(out var next),
            collect.At(Anchor.Bottom, y: 140),
            PageButton("Quests", Sprites.Quest).At(Anchor.BottomLeft).As(out QuestBoardButtonSwitchBehaviour questsButton),
            PageButton("Skills", Sprites.Star).At(Anchor.BottomRight).As(out QuestBoardButtonSwitchBehaviour skillsButton),
            Ui.Box("Calendar").Size(SideWidth, 984).At(Anchor.Centre).As(out var calendar).With(
                Ui.Plate(Theme.Cream, PlateStyle.Panel).Stretch(-14, -26, -14, -38).PoppingIn().Inactive()
                    .As(out var calendarGround),
                Ui.Label(Theme.Banner).Named("Day Name").Size(SideWidth, 84).At(Anchor.Top, y: -30).As(out UiLabel dayName),
                Ui.Box("Stack").Size(0).At(Anchor.Top, y: -190).As(out var stack)),
            Dialogue([previous, next]).At(Anchor.Centre, y: 200).Set<UiRect>(rect => rect.Pivot = Anchor.Bottom.Point)
                .As(out QuestBoardDialogueBoxBehaviour dialogue));

        var root = Ui.Page(Theme.Lilac).Named("Quest Board").Inactive().With(
            Ui.Box("Safe Area").Stretch(Theme.Margin).With(
                QuestListTemplate.Frame().Stretch(left: SideWidth + 40, top: TopBar).With(questsPage, skillsPage),
                Ui.Ribbon("", out var title, Sprites.Quest).FitWidth(max: 720).At(Anchor.TopLeft, SideWidth + 116, 14),
                CoinDisplay.Build().At(Anchor.TopRight, -128, 8),
                Ui.CloseButton().At(Anchor.TopRight, y: 6).As(out UiButton close),
                side),
            Ui.Box("Animations").Stretch().Unhittable().As(out var animations),
            QuestListTemplate.Puffs(out var puffs),
            QuestCompleteTemplate.Menu().As(out QuestCompleteMenu completeMenu),
            QuestCompleteTemplate.Camera().As(out TakePictureModal camera));

        var board = new QuestBoardMenu
        {
            closeButton = close,
            scrollRect = list,
            scrollRectContent = content,
            noQuestsDisplayObject = nothing,
            unanswered = unanswered,
            animationsParent = animations,
            puffs = puffs,
            questCompleteMenu = completeMenu,
            takePictureModal = camera,
            playerIdentifierQuestsText = title,
            collectButtonObj = collect,
            pages = new(questsPage, questsButton, skillsPage.Require<QuestBoardChildSkillsTabBehaviour>(), skillsButton),
            questCalendarParentObj = calendar,
            calendarGround = calendarGround,
            anchorCalendarInner = stack,
            calendarHeaderText = dayName,
            calendarButtonsSpacing = 142,
            dialogueBehaviour = dialogue,
            parentAvatarUIBehaviour = avatar,
            parentAvatarShiftLeftButton = previous,
            parentAvatarShiftRightButton = next,
        };
        dialogue.questBoardMenu = board;
        collect.OnClick(board.OnCollectButton);
        previous.OnClick(board.ShiftPreviousParentAvatar);
        next.OnClick(board.ShiftNextParentAvatar);
        profileButton.OnClick(board.OpenPlayerStats);
        questsButton.Owner.OnClick(board.pages.ShowQuests);
        skillsButton.Owner.OnClick(board.pages.ShowSkills);
        return root.Add(board);
    }

    static SceneObject PageButton(string text, Sprite icon) =>
        Ui.Plate(Theme.White).Named(text).Size(222, 116).Row(4).Padding(8, 0, 14, 10).Pressable().As(out UiImage plate)
            .With(Ui.Icon(icon, 68), Ui.Label(text, Theme.Strong).As(out UiLabel label))
            .Add(new QuestBoardButtonSwitchBehaviour { img = plate, txt = label });

    static SceneObject Dialogue(SceneObject[] carousel)
    {
        var bubble = Ui.Bubble().Named("Parent's Words").Width(SideWidth).Column(0, Anchor.Top).Padding(26, 18, 26, 22)
            .MinSize(height: 200).PoppingIn().Inactive().With(
                Ui.Label(Theme.Strong with { Color = Theme.Purple }).Size(260, 46).As(out UiLabel speaker),
                // The longest message that a grown-up may send, 200 letters, takes nine lines at the smallest text: the
                // bubble has room above the portrait for five whole lines, and scrolls through the rest as they are spoken.
                Ui.ScrollingParagraph(Theme.Body with { Size = 42 }, 5 * WordsLine, out var words, out var scroll),
                Ui.SpeakButton().Floating().CentredOn(Anchor.TopRight, -40, -10).As(out var speak));
        var box = new QuestBoardDialogueBoxBehaviour
        {
            dialogueText = words, dialogueScroll = scroll, speakerText = speaker,
            noHideUIObjects = [speak, scroll.Owner.Find("Scroll Bar")!, .. carousel],
        };
        speak.OnClick(box.OnTextToSpeechButton);
        return bubble.Add(box);
    }
}
