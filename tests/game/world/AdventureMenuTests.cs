/*
 * Takes one adventure menu through a whole day in a single game: cards while adventures remain,
 * the same cards when the list is filled again, the pick list taking the title's room, and then
 * the two messages for an empty list. Each stage builds on the rows that the stage before it left
 * on the server, so their order matters. Collect writes a finished and redeemed run straight into
 * its row, and Settle runs before the refreshed menu is read.
 */
using Nuva.Server;
using static Nuva.Tools.Player;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Game.Tests;

/// <summary>The day's adventures as a list: a card for each that is not yet collected, or a word on why there is none.</summary>
public sealed class AdventureMenuTests
{
    [Fact]
    public void TheListKeepsItsCardsWhenFilledAgainAndSaysWhenTheDayIsDone() => FreshGame.Run(player =>
    {
        player.Arrange(new()
        {
            Pet = Adventurer("Pip", Species.Fox), OtherDozazi = [Adventurer("Bo", Species.Bear), Adventurer("Zig", Species.Dragon)],
        });
        player.ArrangeAdventures((plan => plan.Id == 1, null), (plan => plan.Id == 2, null), (plan => plan.Id == 3, null));
        // Of the three planned adventures one is collected before the child comes home, which
        // leaves the two cards counted below.
        player.OnServer(work => Collect(work, work.All<AdventureRow>().OrderBy(row => row.Id).First()));
        player.ComeHome();
        var menu = AdventureMenuTemplate.Reference.Instantiate(player.Show(Ui.Box().Canvas())).Require<AdventureMenu>();

        menu.OnOpen();
        player.Settle();
        var cards = Scenes.FindAll<AdventureCard>();
        Assert.Equal(2, cards.Count);
        Assert.False(menu.emptyMessageArea.ActiveSelf);
        Assert.Contains(player.Recorded.Events, happened => happened.Name == "open_adventures_menu");

        menu.DisplayCanvasContent();
        player.Settle();
        // Compared card for card with the earlier find, so a refill that added, dropped or
        // reordered cards would fail here.
        Assert.Equal(cards, Scenes.FindAll<AdventureCard>());

        // The assemble button loads the pick list once, and the title makes way for it.
        player.Press("Assemble a Team");
        player.Settle();
        player.Frames(AdventureMenu.MAX_FRAMES);
        Assert.True(menu.VevodCardMenu.IsOpen);
        Assert.False(menu.assembleButton.Owner.ActiveSelf);
        Assert.Equal((50f, 60f), (menu.title.titleAreaLayout.PreferredHeight, menu.title.titleText.FontSize));

        menu.OnClose();
        Assert.Equal((95f, 96f), (menu.title.titleAreaLayout.PreferredHeight, menu.title.titleText.FontSize));
        // The query becomes a list first, because Collect sets RedeemedAt, the very value that it
        // filters on.
        player.OnServer(work => work.All<AdventureRow>().Where(row => row.RedeemedAt == null).ToList().ForEach(row => Collect(work, row)));
        menu.OnOpen();
        player.Settle();
        Assert.Empty(Scenes.FindAll<AdventureCard>());
        Assert.Equal(("You finished today's adventures!", "Come back tomorrow!"), (menu.topMessage.Text, menu.bottomMessage.Text));
        Assert.Equal("You finished today's adventures! Come back tomorrow!", menu.textToSpeechString);
        Assert.False(menu.assembleButton.Owner.ActiveSelf || menu.VevodCardMenu.IsOpen);

        menu.OnClose();
        // Without Bo and Zig only Pip is left, one short of two. This reason now replaces the
        // finished-day message, though every adventure is still collected.
        player.OnServer(work => work.Remove(work.All<VevodRow>().Single(vevod => vevod.Name == "Bo")));
        player.OnServer(work => work.Remove(work.All<VevodRow>().Single(vevod => vevod.Name == "Zig")));
        menu.OnOpen();
        player.Settle();
        Assert.Equal(("You need at least 2 adult dozazi to go on adventures!", NuvaConsts.WorldMap.notEnoughDozazi.Body),
            (menu.topMessage.Text, menu.bottomMessage.Text));
        Assert.True(menu.emptyMessageArea.ActiveInTree);
    });

    static void Collect(Work work, AdventureRow run) =>
        (run.StartedAt, run.EndsAt, run.RedeemedAt) = (work.Now.AddHours(-2), work.Now.AddHours(-1), work.Now);
}
