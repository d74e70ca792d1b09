/*
 * Checks that loading more Dozazi in the bank does not hide eggs that came with the first page.
 * One egg and fifty friends are stored, then the menu is opened and its second page requested. The
 * cells in both grids are counted after the screen has settled.
 */
using Nuva.Server;
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class BankPageTests
{
    [Fact]
    public void A_second_page_without_eggs_keeps_the_eggs_of_the_first_in_sight() => FreshGame.Run(player =>
    {
        // Dozazi come in the order they were made, so this egg is on the first page and none is on the second.
        player.OnServer(work =>
            Dozazi.AddEgg(work, work.All<ChildRow>().OrderBy(child => child.Id).First(), Vevod.EggSource.Case.LevelUp,
                Vevod.Specie.Case.Bear));
        player.Arrange(new()
        {
            OtherDozazi = [.. Enumerable.Range(1, 50).Select(number => new PetAtHome($"Friend {number}", Vevod.Specie.Case.Bunyun))],
        });
        player.ComeHome();
        var bank = player.Find<UIManager>().dozazItorageMenu;
        bank.Configure();
        player.Settle();
        // The first page shows 48 of the 50 stored Dozazi, leaving two for the next.
        Assert.Equal(48, bank.storageDozaziGrid.GetAllInChildren<StorageVevodCell>().Count);

        player.Press("Show More");
        player.Settle();
        Assert.Equal(50, bank.storageDozaziGrid.GetAllInChildren<StorageVevodCell>().Count);
        // The second page brings no eggs, so rebuilding the egg grid from that page alone would
        // empty it.
        Assert.Single(bank.eggsGrid.GetAllInChildren<EggCell>());
        Assert.True(bank.eggsGrid.ActiveSelf && !bank.noEggsTextObj.ActiveSelf && !bank.loadMoreDozaziButton.ActiveSelf);
    });
}
