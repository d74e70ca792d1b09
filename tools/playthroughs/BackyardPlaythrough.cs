/*
 * Decorates a backyard through drags and buttons, buys a second plot, and compares the result with
 * what the server holds. Decorate leaves a turned bush and a rock on the first plot, and Expand
 * moves the rock to the new one, so they must run in that order. The layout is checked again after
 * a restart, before a sibling's yard is visited, where nothing may be moved. Standing reads the
 * buildings from the scene in the same form as the server's list.
 */
using static Nuva.Configs.BackyardPlotMetadata;
using static Nuva.Configs.Item.Key.Case;
using static Nuva.Utils.IsometricTransformation;

namespace Nuva.Tools;

/// <summary>Placing, turning, moving and returning buildings, buying a plot, and visiting a sibling.</summary>
sealed class BackyardPlaythrough : Playthrough
{
    /// <summary>
    /// The layout both phases end with. Its order matters, because it is compared item by item with
    /// the server's list and with Standing.
    /// </summary>
    static readonly Built[] AsLeft = [new(DenseBush, 6, 3, Angle.TwoSeventy), new(GoodRock, 4, 4, Plot: PlotName.Poseidon)];

    public override void Play(Player player)
    {
        // The sibling must exist before a backyard can be arranged under that name.
        player.Parent("child", "add", "Bo");
        player.Arrange(new() { Coins = 200, Items = [DenseBush, GoodRock, Beachball] });
        player.ArrangeBackyard([new(MossyRock, 5, 5)], "Bo");
        player.ComeHome();
        player.SailTo();
        Decorate(player);
        Expand(player);
        player.Check(player.BuiltOnServer.SequenceEqual(AsLeft));

        player.Restart(player =>
        {
            player.ComeHome();
            player.SailTo();
            player.Check(Standing().SequenceEqual(AsLeft));
            // The plot took the coins from 200 to 50, and the ball is the one item of three that
            // was returned to the drawer.
            player.Check(Authentication.PlayingChild is { Coins: 50, Inventory: [{ ShopItem.ItemKey: Beachball }] });
            Visit(player);
        });
    }

    /// <summary>
    /// Goes plot by plot in order of id, so the result can be compared as a sequence. A building
    /// without an item gets the default key, which makes a comparison fail rather than throw.
    /// </summary>
    internal static IEnumerable<Built> Standing() =>
        from plot in Scenes.FindAll<BuildingGrid>()
        orderby plot.GridId
        from building in plot.Buildings
        select new Built(building.Item?.ShopItem.ItemKey ?? default, building.Position.X, building.Position.Y, building.Rotation,
            plot.GridId);

    static void Decorate(Player player)
    {
        player.Press("Build");
        // The bush covers two cells, so it is dropped midway between (2, 2) and (3, 2) and saved
        // under the first of them.
        player.DragFromDrawer(DenseBush, (player.CellAt(2, 2) + player.CellAt(3, 2)) / 2);
        player.Press("Confirm");
        player.WaitFor("Done");
        player.Check(player.BuiltOnServer is [{ X: 2, Y: 2 }]);

        // On top of the bush it cannot be kept, and closing the panel gives it back.
        player.DragFromDrawer(Beachball, player.CellAt(3, 2));
        player.Check(!player.Find<BackyardDescriptionMenu>().confirmButton.Interactable);
        player.Press("Close");
        // On a free cell, unlike on the bush, closing the panel without Confirm keeps the ball
        // where it was dropped.
        player.DragFromDrawer(Beachball, player.CellAt(7, 7));
        player.Press("Close");
        player.Settle();
        player.Check(player.BuiltOnServer is [_, { Key: Beachball, X: 7, Y: 7 }]);

        player.Drag(player.CellAt(2, 2), player.CellAt(6, 2));
        player.Press("Rotate");
        // Turning changes which cells the bush covers, so it is picked up at its present position
        // rather than at a cell. Dropped between (6, 3) and (6, 2), it ends up saved at (6, 3), as
        // AsLeft expects.
        player.Drag(player.PointOf(
            Target.Of<BuildingBehaviour>(each => each.Item?.ShopItem.ItemKey == DenseBush).Matches()[0].Position),
            (player.CellAt(6, 3) + player.CellAt(6, 2)) / 2);
        player.Press("Confirm");
        player.Settle();

        player.PressAt(player.CellAt(7, 7));
        player.Press("Return");
        player.Settle();
        player.DragFromDrawer(GoodRock, player.CellAt(2, 14));
        // The two are the returned ball and the rock that was not placed.
        player.Check(Authentication.PlayingChild.Inventory.Count == 2, "a drop off the plots keeps the item");
        player.DragFromDrawer(GoodRock, player.CellAt(1, 7));
        player.Press("Confirm");
        player.Press("Done");
        player.WaitFor("Build");
    }

    static void Expand(Player player)
    {
        player.PanTo(PlotName.Poseidon);
        player.Press("Expand");
        player.Press("Buy Permit");
        // The permit costs 150 of the 200 coins; building goes on once the purchase shows in the
        // balance.
        player.WaitUntil(() => Authentication.PlayingChild.Coins == 50);
        player.Press("Build");
        // Given as shares of the screen, so the drag is the same in a window of any size.
        player.Drag(Screen.Size * new Vector2(0.6f, 0.6f), Screen.Size * new Vector2(0.4f, 0.85f));
        // Carries the rock across plots, from (1, 7) on the first to (4, 4) on the one just
        // bought.
        player.Drag(player.CellAt(1, 7), player.CellAt(4, 4, PlotName.Poseidon));
        player.Press("Confirm");
        player.Settle();
    }

    static void Visit(Player player)
    {
        player.SailTo("Bo's Backyard");
        player.Check(Standing().SequenceEqual([new(MossyRock, 5, 5)]));
        player.Check(!player.Sees("Build") && Scenes.Find<PlotCanvas>() is null);
        // Build mode is forced on because a visitor has no button for it. The drag must then leave
        // the rock in place and switch the mode off again.
        BackyardManager.IsBuildMode = true;
        var rock = player.Find<BuildingBehaviour>().Owner;
        var spot = rock.Position;
        player.Drag(player.CellAt(5, 5), player.CellAt(2, 2));
        player.Check(rock.Position == spot && !BackyardManager.IsBuildMode);
    }
}
