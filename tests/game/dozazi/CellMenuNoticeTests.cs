/*
 * Checks what a cell menu lists and which notice it shows for different settings and holdings. The
 * child's data is arranged on the server before coming home, and the menu's fields are set before
 * Configure reads them.
 */
using Nuva.Server;
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class CellMenuNoticeTests
{
    // The child has only the active Vevod, and perhaps one egg besides.
    [Theory]
    [InlineData(false, true, false, "You don't have any dozazi!", 0)]
    [InlineData(true, true, false, "You don't have any vevod eggs!", 1)]
    [InlineData(false, false, true, "", 1)]
    public void A_cell_menu_tells_what_it_lacks_and_lists_eggs_as_Dozazi_without_an_egg_grid(
        bool includeActiveVevod, bool eggsEnabled, bool hasEgg, string notice, int vevodCells) => FreshGame.Run(player =>
    {
        player.Arrange();
        if (hasEgg)
        {
            player.OnServer(work =>
                Dozazi.AddEgg(work, work.All<ChildRow>().OrderBy(child => child.Id).First(), Vevod.EggSource.Case.LevelUp,
                    Vevod.Specie.Case.Bear));
        }
        player.ComeHome();
        var menu = CellMenu.Show(player);
        (menu.includeActiveVevod, menu.noDozaziConditionActive, menu.noEggsConditionActive) = (includeActiveVevod, true, true);
        (menu.eggsEnabled, menu.eggCellTemplate) = (eggsEnabled, menu.vevodCellTemplate);
        // An egg grid is supplied so that the test can prove it stays empty.
        menu.content.With(new SceneObject("Eggs").As(out var eggs));
        menu.eggCellGrid = eggs;

        menu.Configure();
        player.Settle();
        Assert.Equal((notice, notice.Length > 0), (menu.loadConditionsText.Text, menu.loadConditionsObj.ActiveSelf));
        // In the second case the active Vevod fills one cell and only eggs are lacking. In the
        // third the active one is left out and eggs are off, so the egg itself fills the cell and
        // no notice is due.
        Assert.Equal(vevodCells, menu.vevodCellGrid.GetAllInChildren<VevodCell>().Count);
        Assert.Empty(eggs.GetAllInChildren<VevodCell>());
    });
}
