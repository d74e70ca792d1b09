/*
 * Plays the backyard's build mode and its locked plots through a simulated player, then reads menu
 * fields, scene objects, coins and request counts. The tests share one order: arrange the child
 * and, where needed, a canned server answer, come home, sail to the backyard, and only then press
 * or drag. Canned answers go in before the trip so that they are in force when the game asks for
 * its data. Two small helpers at the end turn the drawer's hints and a cell's place on the shelf
 * into values that can be compared.
 */
using static Nuva.Configs.BackyardPlotMetadata;
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Game.Tests;

/// <summary>The drawer, the panel of the building in hand, and the offers on locked plots.</summary>
public sealed class BuildMenuTests
{
    /// <summary>
    /// The child owns a single rock, so placing and confirming it is enough to empty the drawer.
    /// The hints are read once before and once after, which shows that they swap and that the
    /// spoken text follows the visible one.
    /// </summary>
    [Fact]
    public void AnEmptiedDrawerPointsToTheShopAndShowsNoHand() => FreshGame.Run(player =>
    {
        player.Arrange(new() { Items = [GoodRock] });
        player.ComeHome();
        player.SailTo();
        player.Press("Build");
        player.Settle();
        var drawer = player.Find<BackyardItemSelectMenu>();
        Assert.Equal((true, true, false), Hints(drawer));
        Assert.Equal(drawer.dragHintText.Text, drawer.textToSpeechString);

        player.DragFromDrawer(GoodRock, player.CellAt(4, 4));
        player.Press("Confirm");
        // The drawer is refilled only after the save has run its course, so the hints are read
        // once everything has come to rest.
        player.Settle();
        Assert.Equal((false, false, true), Hints(drawer));
        Assert.Equal(drawer.shopForMoreHintText.Text, drawer.textToSpeechString);
        Assert.Empty(Scenes.FindAll<BackyardMenuItem>());
    });

    /// <summary>
    /// Fourteen different items make the shelf wider than its window, so there is something to
    /// scroll. Placing one of them refills the drawer, and the shelf must not jump back to its
    /// start.
    /// </summary>
    [Fact]
    public void TheDrawerKeepsItsPlaceWhenItIsFilledAgain() => FreshGame.Run(player =>
    {
        player.Arrange(new()
        {
            Items =
            [
                PinkFlower, GoodRock, SunnyPalm, TheCamperRv, BlueTent, Beachball, RosePotRed, ShipWheel, WhiteFlower, RedTent,
                CampFire, YellowFoldingChair, BunnyHomeWhite, BlueFlower,
            ],
        });
        player.ComeHome();
        player.SailTo();
        player.Press("Build");
        player.Settle();
        var shelf = player.Find<BackyardItemSelectMenu>().ScrollRect;
        // The pointer travels 300 units to the left across the middle of the shelf, which pulls
        // later items into view.
        player.Drag(shelf.Rect.ScreenBounds.Centre + new Vector2(150, 0), shelf.Rect.ScreenBounds.Centre - new Vector2(150, 0));
        player.Settle();
        var scrolled = shelf.HorizontalPosition;
        // The position must lie clear of both ends. Left at the very start, a shelf that was reset
        // on refilling would look the same as one that kept its place.
        Assert.InRange(scrolled, 0.1f, 0.9f);

        // Takes an item that is already wholly visible, so that dragging it out gives no reason to
        // scroll the shelf.
        var shown = Scenes.FindAll<BackyardMenuItem>().Last(cell => IsInView(shelf, cell.Owner.Rect));
        player.DragFromDrawer(shown.ItemToUse!.ShopItem.ItemKey, player.CellAt(4, 4));
        player.Press("Confirm");
        player.Settle();
        // Losing one cell may shift the position slightly. The tolerance lets 0.50 become 0.51,
        // but not 0, because the shelf stood at 0.1 or more.
        Assert.Equal(scrolled, shelf.HorizontalPosition, 0.02f);
    });

    /// <summary>Dropped back on its own cells it has nothing to confirm, and closing leaves it where it is saved.</summary>
    [Fact]
    public void ABuildingPutBackOnItsOwnCellsHasNothingToConfirm() => FreshGame.Run(player =>
    {
        player.Arrange();
        player.ArrangeBackyard([new(MossyRock, 6, 6)]);
        player.ComeHome();
        player.SailTo();
        player.Press("Build");
        // Counted after build mode is open, so the comparison at the end covers just the two drags
        // and the closing.
        var saves = player.Backend.Count("backyard-plot-buildings");

        player.Drag(player.CellAt(6, 6), player.CellAt(2, 7));
        // The button has to be enabled here first. Otherwise its being disabled after the second
        // drag could mean that it never reacted at all.
        Assert.True(player.Find<BackyardDescriptionMenu>().confirmButton.Interactable);
        player.Drag(player.CellAt(2, 7), player.CellAt(6, 6));
        Assert.False(player.Find<BackyardDescriptionMenu>().confirmButton.Interactable);
        player.Press("Close");
        player.Settle();

        Assert.Equal(new(6, 6), player.Find<BuildingBehaviour>().Position);
        Assert.Equal([new(MossyRock, 6, 6)], player.BuiltOnServer);
        // An equal count shows that closing sent no request, not even one that would have saved
        // the same spot again.
        Assert.Equal(saves, player.Backend.Count("backyard-plot-buildings"));
        Assert.True(player.Sees("Done"));
    });

    /// <summary>
    /// Of three requirements the middle one is met. The text must drop that one, keep the other two
    /// in the order the server gave, and end with the price.
    /// </summary>
    [Fact]
    public void ALockedPlotListsWhatItsRegionStillNeedsInOrderThenItsPrice() => FreshGame.Run(player =>
    {
        player.Arrange();
        using var regions = player.Backend.Answer("api/regions/", """
            {"results": [{"id": 1, "type": "woods", "name": "Green Blush", "requirements": [
                {"description": "Raise 2 adult Dozazi", "is_satisfied": false, "value": 2},
                {"description": "Visit the beach", "is_satisfied": true, "value": 1},
                {"description": "Hatch a second egg", "is_satisfied": false, "value": 1}]}], "next": null}
            """);
        player.ComeHome();
        player.SailTo();
        // The plot has to be on screen before its button can be pressed.
        player.PanTo(PlotName.Hades);
        // Other locked plots can have a button of the same type, so this one is picked by the grid
        // it hangs under.
        player.Press(Target.Of<LoadableActionButton>(button => button.Owner.GetInParents<BuildingGrid>()?.GridId == PlotName.Hades));
        Assert.Equal("To unlock this plot, you need to: -Raise 2 adult Dozazi -Hatch a second egg -Purchase this plot for 300 coins.",
            Assert.Single(player.Texts, text => text.StartsWith("To unlock")));
    });

    /// <summary>Poseidon is not offered in this version: neither it nor its offer shows, while the others' offers do.</summary>
    [Fact]
    public void APlotThatThisVersionDoesNotOfferStaysOutOfSight() => FreshGame.Run(player =>
    {
        player.Arrange();
        // In this raw string double braces insert a value and single braces are plain JSON. Each
        // plot gets one row under its lower-case name, and the version flag is false for Poseidon
        // alone.
        using var offers = player.Backend.Answer("api/backyard-plots/", $$"""
            {"results": [{{string.Join(", ", Enum.GetValues<PlotName>().Select(plot => $$"""
                {"name": "{{plot.ToString().ToLowerInvariant()}}", "can_unlock_in_version": {{(plot != PlotName.Poseidon ? "true" : "false")}},
                 "cost": 100, "region_to_unlock": ""}
                """))}}], "next": null}
            """);
        player.ComeHome();
        player.SailTo();
        // Enum.GetValues returns the plots by ascending value and Order sorts the found ones the
        // same way, so the order of objects in the scene does not matter.
        Assert.Equal(Enum.GetValues<PlotName>().Except([PlotName.Poseidon]),
            Scenes.FindAll<BuildingGrid>().Select(plot => plot.GridId).Order());
        // Zeus has a grid but no offer, so it drops out of this list and not out of the one above.
        Assert.Equal(Enum.GetValues<PlotName>().Except([PlotName.Zeus, PlotName.Poseidon]),
            Scenes.FindAll<PlotCanvas>().Select(offer => offer.Owner.GetInParents<BuildingGrid>()!.GridId).Order());
    });

    /// <summary>Whatever goes wrong with the permit, the child is told, keeps the coins and can buy it once the server is back.</summary>
    [Fact]
    public void AFailedPermitSaysSoAndLeavesThePlotForSale() => FreshGame.Run(player =>
    {
        const string Route = "purchased-backyard-plots";
        player.ExpectError(Route);
        player.Arrange(new() { Coins = 200 });
        player.ComeHome();
        player.SailTo();
        player.PanTo(PlotName.Poseidon);
        // The faults are wrapped in functions so that each starts when its own round begins.
        // Created directly in the array, all three would be in force at once.
        foreach (var fault in (Func<IDisposable>[])
            [() => player.Backend.Unreachable(Route), () => player.Backend.Refuse(Route), () => player.Backend.Garble(Route)])
        {
            // The fault ends with this block, before the error is closed, so the next round starts
            // from a working server.
            using (fault())
            {
                player.Press("Expand");
                player.Press("Buy Permit");
                player.WaitFor("Error");
            }
            player.Press("Close");
            player.Settle();
            // Unchanged coins and a visible Expand button are also what the next round needs in
            // order to press the same buttons again.
            Assert.Equal(200, Authentication.PlayingChild.Coins);
            Assert.True(player.Sees("Expand"));
        }
        // The fourth attempt runs without a fault and without reloading the backyard, so a failure
        // must leave nothing behind that blocks a retry.
        player.Press("Expand");
        player.Press("Buy Permit");
        // The permit costs 150, which takes the child from 200 coins to 50.
        player.WaitUntil(() => Authentication.PlayingChild.Coins == 50);
        Assert.False(player.Sees("Expand"));
        Assert.Contains(PlotName.Poseidon, BackyardManager.Grid!.UnlockedGrids.Select(plot => plot.Name));
    });

    /// <summary>
    /// Returns the three flags as one tuple, so a failed comparison shows them together. The order
    /// is drag hint, hand, shop hint: a filled drawer gives (true, true, false).
    /// </summary>
    static (bool DragHint, bool Hand, bool ShopForMore) Hints(BackyardItemSelectMenu drawer) =>
        (drawer.dragHintDisplay.ActiveSelf, drawer.dragToPlace.Owner.ActiveSelf, drawer.shopForMoreDisplay.ActiveSelf);

    /// <summary>
    /// Compares the left and right edges only. With a window from 100 to 500, a cell from 450 to
    /// 550 is cut off and does not count as in view.
    /// </summary>
    static bool IsInView(UiScrollView shelf, UiRect cell) =>
        cell.ScreenBounds.X >= shelf.Viewport.ScreenBounds.X && cell.ScreenBounds.Max.X <= shelf.Viewport.ScreenBounds.Max.X;
}
