/*
 * Builds the object tree of the collect screen and ties it to a new QuestCollectMenu. The tree
 * comes first, handing out its parts through out variables, because the menu's required members
 * need them at creation. The menu is then added to the root, which starts inactive.
 */
namespace Nuva;

static class QuestCollectTemplate
{
    /// <summary>
    /// Shared so that the columns line up: the list frame starts at 456 + 40 = 496 from the left,
    /// clear of the side column, and the ribbon at 456 + 116 = 572.
    /// </summary>
    const float SideWidth = 456, TopBar = 124;

    public static SceneObject Build()
    {
        // Made ahead of the tree because it is used twice, inside the list and as the menu's
        // noQuestsDisplayObject.
        var nothing = Ui.Empty(Sprites.PiggyBank, "Nothing to collect yet", "Finish a quest, and ask your grown-up to check it!");
        var root = Ui.Page(Theme.Sky).Named("Collect Board").Inactive().With(
            Ui.Box("Safe Area").Stretch(Theme.Margin).With(
                QuestListTemplate.Frame().Stretch(left: SideWidth + 40, top: TopBar)
                    .With(Ui.Well().Stretch(24, 24, 24, 36), QuestListTemplate.List(out var list, out var content, nothing, out var unanswered)),
                Ui.Ribbon("Collect Your Coins", Sprites.PiggyBank, Theme.Orange).At(Anchor.TopLeft, SideWidth + 116, 14),
                CoinDisplay.Build().At(Anchor.TopRight, -128, 8),
                Ui.CloseButton().At(Anchor.TopRight, y: 6).As(out UiButton close),
                Ui.Box("Side").Dock(Edge.Left, SideWidth).With(
                    Ui.Box("Cheer").Size(440).At(Anchor.Centre, y: 150).With(
                        Ui.Rays(600),
                        Ui.Icon(Mascots.FoxCheering, 440).At(Anchor.Centre).Bobbing()),
                    ActionButtonTemplate.Build("Collect All", Theme.Gold, Sprites.PiggyBank).Size(SideWidth, 150)
                        .At(Anchor.Bottom, y: 140)
                        .Pulsing().As(out LoadableActionButton collectAll),
                    Ui.Button("Quests", Theme.Purple, Sprites.Quest).Width(SideWidth).At(Anchor.Bottom).As(out var quests))),
            BankTemplates.PiggyBank(out var piggyBank, out var abovePiggyBank),
            Ui.Box("Animations").Stretch().Unhittable().As(out var animations),
            QuestListTemplate.Puffs(out var puffs),
            BankTemplates.Pile().As(out QuestBankCoinPileUIBehaviour pile));

        // The pile and the menu refer to each other, so the pile receives the menu in the same
        // statement that gives the menu its pile. The ending delay is replaced by
        // BankTemplates.FlightSeconds, which ties the wait before the pile to the flight time of
        // the coins.
        var menu = pile.collectMenu = new QuestCollectMenu
        {
            closeButton = close,
            scrollRect = list,
            scrollRectContent = content,
            noQuestsDisplayObject = nothing,
            unanswered = unanswered,
            animationsParent = animations,
            puffs = puffs,
            questCollectScreen = list.Owner,
            questCollectAllButtonArea = collectAll.Owner,
            questCollectAllButton = collectAll,
            questCollectAllEndingAnimationDelay = BankTemplates.FlightSeconds,
            pileUIBehaviour = pile,
            piggyBankImg = piggyBank,
            piggyBankAboveTarget = abovePiggyBank,
        };
        // Can only be hooked up now, since the button was built before there was a menu to call.
        quests.OnClick(menu.OnQuestsButton);
        return root.Add(menu);
    }
}
