/*
 * Checks that a building whose save is still under way cannot be changed, sent again or replaced
 * by another. The tests hold back the server's answer, act in the meantime, then release it and
 * compare the request count, the server's buildings and the scene.
 */
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Game.Tests;

public sealed class SaveInFlightTests
{
    const string Route = "backyard-plot-buildings";

    /// <summary>A new building and a moved one: each is saved once and ends where the server has it.</summary>
    [Fact]
    public void WhileASaveIsOutThePanelsButtonsDoNothing() => FreshGame.Run(player =>
    {
        OpenBuildModeBesideAMossyRock(player);

        player.DragFromDrawer(GoodRock, player.CellAt(7, 2));
        // Covers the first save of a new building. The second call below covers the move of an
        // existing one, which must behave the same.
        PressEverythingWhileSaving(player);
        Assert.Equal([new(MossyRock, 6, 6), new(GoodRock, 7, 2)], player.BuiltOnServer);

        player.Drag(player.CellAt(6, 6), player.CellAt(2, 7));
        PressEverythingWhileSaving(player);
        Assert.Equal([new(MossyRock, 2, 7), new(GoodRock, 7, 2)], player.BuiltOnServer);

        Assert.Empty(Authentication.PlayingChild.Inventory);
        var standing = Scenes.FindAll<BuildingBehaviour>().Select(building => (building.Position, building.Rotation));
        // The default rotation shows that the turn asked for during the save had no effect,
        // neither then nor later.
        Assert.Equal([(new(2, 7), default), (new(7, 2), default)], standing.OrderBy(each => each.Position.X));
    });

    /// <summary>Picking up another building would confirm the one on its way a second time.</summary>
    [Fact]
    public void WhileASaveIsOutNoOtherBuildingCanBePickedUp() => FreshGame.Run(player =>
    {
        OpenBuildModeBesideAMossyRock(player);
        player.DragFromDrawer(GoodRock, player.CellAt(7, 2));

        // Counted before Confirm, so exactly one more request may follow.
        var earlier = player.Backend.Count(Route);
        // The answer is held back until this block ends, so the drag happens while the save is
        // out.
        using (player.Backend.Hold(Route))
        {
            player.Press("Confirm");
            // The spinner's veil takes presses as well; the backyard must refuse the drag without it.
            player.Find<UIManager>().loadingIndicator.SetActive(false);
            player.Drag(player.CellAt(6, 6), player.CellAt(2, 7));
        }
        player.Settle();

        Assert.Equal(earlier + 1, player.Backend.Count(Route));
        Assert.Equal([new(MossyRock, 6, 6), new(GoodRock, 7, 2)], player.BuiltOnServer);
        Assert.Empty(Authentication.PlayingChild.Inventory);
        var standing = Scenes.FindAll<BuildingBehaviour>().Select(building => building.Position);
        Assert.Equal([new(6, 6), new(7, 2)], standing.OrderBy(spot => spot.X));
    });

    /// <summary>
    /// Expects a building in hand that may be confirmed. The menu's methods are called directly, so
    /// the refusal has to come from them and not from a covered or disabled button. Afterwards the
    /// count may have grown by one, for the Confirm alone.
    /// </summary>
    static void PressEverythingWhileSaving(Player player)
    {
        var (menu, earlier) = (player.Find<BackyardDescriptionMenu>(), player.Backend.Count(Route));
        using (player.Backend.Hold(Route))
        {
            player.Press("Confirm");
            menu.RotateBuilding();
            menu.ReturnToInventory();
            menu.ConfirmChanges();
            menu.CloseButton();
        }
        player.Settle();
        Assert.Equal(earlier + 1, player.Backend.Count(Route));
    }

    /// <summary>
    /// Leaves the game in build mode with a mossy rock at (6, 6) and one good rock in the drawer,
    /// the starting point both tests rely on.
    /// </summary>
    static void OpenBuildModeBesideAMossyRock(Player player)
    {
        player.Arrange(new() { Items = [GoodRock] });
        player.ArrangeBackyard([new(MossyRock, 6, 6)]);
        player.ComeHome();
        player.SailTo();
        player.Press("Build");
    }
}
