/*
 * Opens an adventure from the plaza's map and switches to the native tab and back, checking that
 * the pick list is open, shut and open again.
 */
using Nuva.Tools;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Game.Tests;

public sealed class AdventureTabsTests
{
    [Fact]
    public void The_pick_list_stays_shut_behind_the_native_tab_and_comes_back_with_the_card() => FreshGame.Run(player =>
    {
        player.Arrange(new()
        {
            Pet = Player.Adventurer("Pip", Species.Fox),
            OtherDozazi = [Player.Adventurer("Bo", Species.Bear), Player.Adventurer("Zig", Species.Dragon)],
        });
        player.ArrangeAdventures((plan => plan.Places == 1 && plan.Story is null, null));
        player.ComeHome();
        player.GoToPlaza();
        player.OpenAdventureMap();
        player.OpenAdventure(_ => true);
        player.Settle();
        // Found once and kept, so the checks below follow this same menu through both tab changes
        // and not a replacement for it.
        var list = player.Find<AdventureVevodCellMenu>();
        Assert.True(list.IsOpen);

        player.Press("Native Dozazi");
        player.Settle();
        Assert.False(list.IsOpen);

        player.Press("Adventures");
        player.Settle();
        Assert.True(list.IsOpen);
    });
}
