/*
 * Checks how a plot assigns cells to buildings, judges and corrects their positions, and loads
 * them from the server. The tests of single rules go through InBackyard, which hands them the Zeus
 * plot, and use plain blocks from Block whose shape is given in the test. The loading tests
 * arrange whole yards on the server instead and watch them being placed. Cells are written as an
 * anchor plus a footprint, and a building's rotation has to be set before it is placed or checked,
 * because it decides which cells the footprint covers.
 */
using static Nuva.BuildingGrid;
using static Nuva.Configs.BackyardPlotMetadata;
using static Nuva.Configs.Item.Key.Case;
using static Nuva.Utils.IsometricTransformation;

namespace Nuva.Game.Tests;

public sealed class BuildingGridTests
{
    /// <summary>A wide footprint, two cells along its first index.</summary>
    static readonly bool[,] TwoByOne = { { true }, { true } };

    /// <summary>
    /// Unturned, the block would cover (4, 4) and (5, 4). Turned by ninety degrees it keeps its
    /// anchor and covers (4, 4) and (4, 5) instead.
    /// </summary>
    [Fact]
    public void AFootprintTurnsAboutItsAnchorAndItsObjectStandsInTheMiddle() => InBackyard((player, plot) =>
    {
        var wide = Block(player, TwoByOne);
        wide.Rotation = Angle.Ninety;
        plot.PlaceBuilding(wide, new(4, 4));

        // The last two cells must be empty: (5, 4) would be taken if the turn were ignored, and
        // (3, 4) if the block were turned by 180 degrees.
        Assert.Equal([wide, wide, null, null], new GridPoint[] { new(4, 4), new(4, 5), new(5, 4), new(3, 4) }
            .Select(cell => plot.GetBuildingFromWorldPoint(plot.CellToWorld(cell))));
        // Counting a cell as one unit wide, the footprint runs from 4 to 5 along the first index
        // and from 4 to 6 along the second, so its middle is (4.5, 5). The second index runs
        // downwards, hence the minus. The point is then turned by the grid's angle and halved in
        // height for the isometric view.
        var middle = plot.Owner.Position.XY + new Vector2(4.5f, -5).RotatePoint(plot.gridAngle) * new Vector2(1, 0.5f);
        Assert.InRange(Vector2.Distance(middle, wide.Owner.Position.XY), 0, 1e-4f);
        // The object stands in the middle of its footprint, not on its anchor. Adding the pivot
        // offset must lead back to the anchor cell.
        Assert.Equal(new(4, 4), plot.WorldPositionToTrueGridPosition(
            wide.Owner.Position.XY + plot.GetBuildingOffsetPivotFromBuilding(wide)));
        // Depth is taken from the height of the middle plus the building's own offset, times 30,
        // so it changes whenever the building moves up or down.
        Assert.Equal((middle.Y + wide.BuildingDepthYOffset) * 30, wide.Owner.Position.Z, 3);
    });

    /// <summary>
    /// Shows which answer wins when several could apply: a locked plot or a position off the plot
    /// first, then the saved spot, then whether the cells are free.
    /// </summary>
    [Fact]
    public void LegalityLooksAtThePlotThenTheSavedSpotThenTheCells() => InBackyard((player, plot) =>
    {
        var (saved, other) = (Block(player, TwoByOne), Block(player, TwoByOne));
        plot.PlaceBuilding(saved, new(4, 4));
        // Makes (4, 4) without rotation the saved spot of this block. Without that flag there
        // would be no spot for Unchanged to refer to.
        saved.CacheIsometricTransform(saved.IsoTransform, plot, Legality.Unchanged, refreshToNetworkSave: true);
        plot.PlaceBuilding(other, new(2, 2));

        // The same anchor with another rotation is no longer the saved spot, but it is free. At
        // (3, 2) the block would take (3, 2) from the other one. At (9, 0) it would reach index
        // 10, past the last cell, and at (0, 0) turned by 180 degrees it would reach -1.
        foreach (var (anchor, rotation, expected) in (ReadOnlySpan<(GridPoint, Angle, Legality)>)
            [
                (new(4, 4), Angle.Zero, Legality.Unchanged),
                (new(4, 4), Angle.Ninety, Legality.Legal),
                (new(3, 2), Angle.Zero, Legality.Illegal),
                (new(9, 0), Angle.Zero, Legality.Illegal),
                (new(0, 0), Angle.OneEighty, Legality.Illegal),
            ])
        {
            saved.Rotation = rotation;
            Assert.Equal(expected, plot.CheckBuildingLegality(saved, anchor));
        }

        // Its own cells never stand in its way, and one that is put back where it is saved may stand on another's.
        saved.Rotation = Angle.Zero;
        Assert.Equal(Legality.Legal, plot.CheckBuildingLegality(other, new(2, 2)));
        // The other block now covers (5, 4), which the saved block also needs. The saved spot
        // still answers Unchanged because it is compared before the cells are.
        plot.PlaceBuilding(other, new(5, 4));
        Assert.Equal(Legality.Unchanged, plot.CheckBuildingLegality(saved, new(4, 4)));

        // Without an anchor the check uses where the object stands, and off the plot that is
        // OutOfBounds. The same cell passed as an anchor is merely Illegal.
        saved.Owner.Position = plot.CellToWorld(new(-2, 5)).WithZ();
        Assert.Equal(Legality.OutOfBounds, plot.CheckBuildingLegality(saved));
        Assert.Equal(Legality.Illegal, plot.CheckBuildingLegality(saved, new(-2, 5)));
        (plot.defaultUnlocked, plot.Unlocked) = (false, false);
        // The block already stands on these cells, yet a locked plot answers before they are
        // looked at.
        Assert.Equal(Legality.OutOfBounds, plot.CheckBuildingLegality(other, new(5, 4)));
    });

    /// <summary>
    /// The three blocks cover (1, y) and (2, y) for y = 0, 2 and 4. Taking out the first moves the
    /// others up in the list of buildings, and their cells must still lead to the right ones.
    /// </summary>
    [Fact]
    public void RemovingABuildingLeavesTheOthersOnTheirCells() => InBackyard((player, plot) =>
    {
        var blocks = Enumerable.Range(0, 3).Select(_ => Block(player, TwoByOne)).ToList();
        for (var i = 0; i < blocks.Count; i++)
            plot.PlaceBuilding(blocks[i], new(1, 2 * i));
        plot.RemoveBuilding(blocks[0]);
        Assert.Equal(blocks[1..], plot.Buildings);
        Assert.Null(plot.GetBuildingFromWorldPoint(plot.CellToWorld(new(1, 0))));

        // Moving the last one must free its own cells and nobody else's.
        plot.PlaceBuilding(blocks[2], new(6, 6));
        // The cells (1, 2) and (2, 2) still belong to the second block, (1, 4) has been freed by
        // the move, and (7, 6) is the second cell of the block now anchored at (6, 6).
        Assert.Equal([null, blocks[1], blocks[1], null, blocks[2]], new GridPoint[] { new(1, 0), new(1, 2), new(2, 2), new(1, 4), new(7, 6) }
            .Select(cell => plot.GetBuildingFromWorldPoint(plot.CellToWorld(cell))));
        // The removed block may take the freed cells. Anchored at (0, 2) it would also need (1,
        // 2), which is occupied.
        Assert.Equal(Legality.Legal, plot.CheckBuildingLegality(blocks[0], new(1, 4)));
        Assert.Equal(Legality.Illegal, plot.CheckBuildingLegality(blocks[0], new(0, 2)));
    });

    [Fact]
    public void ClampingPullsAnOverhangBackOntoThePlot() => InBackyard((player, plot) =>
    {
        var wide = Block(player, new bool[3, 1] { { true }, { true }, { true } });
        // Valid indices run from 0 to 9, and the block is three cells long. Anchored at 8 it would
        // cover 8, 9 and 10, so it moves back to 7. Turned by 180 degrees at 0 it would cover 0,
        // -1 and -2, so it moves to 2. The last row already fits and must stay.
        foreach (var (anchor, rotation, expected) in (ReadOnlySpan<(GridPoint, Angle, GridPoint)>)
            [
                (new(0, 5), Angle.OneEighty, new(2, 5)),
                (new(8, 9), Angle.Zero, new(7, 9)),
                (new(4, 1), Angle.TwoSeventy, new(4, 2)),
                (new(4, 9), Angle.Ninety, new(4, 7)),
                (new(5, 5), Angle.Ninety, new(5, 5)),
            ])
        {
            wide.Rotation = rotation;
            // Puts the block at the overhanging anchor first, because ClampBuilding takes no
            // anchor and starts from where the block stands.
            plot.SnapBuilding(wide, setDepth: false, anchor);
            Assert.Equal(expected, plot.ClampBuilding(wide));
        }
    });

    [Fact]
    public void ABuildingRemembersItsPlacementsAndAlwaysReportsItsLegality() => InBackyard((player, plot) =>
    {
        var wide = Block(player, new bool[3, 1] { { true }, { true }, { true } });
        var raised = 0;
        wide.LegalityChanged += () => raised++;
        wide.Legality = Legality.Legal;
        // Without a plot the block reads as OutOfBounds, whatever was assigned.
        Assert.Equal(Legality.OutOfBounds, wide.Legality);
        wide.BuildingGrid = plot;
        wide.Legality = Legality.Legal;
        wide.Legality = Legality.Legal;
        // Three assignments give three events, including the one that repeated the same value and
        // the one made without a plot.
        Assert.Equal((3, Legality.Legal), (raised, wide.Legality));

        for (var turn = 0; turn < 4; turn++)
        {
            wide.RotateBuildingRight();
            // Turning changes the rotation and leaves the size in its unturned form, so code that
            // needs the covered cells has to take both into account.
            Assert.Equal(new(3, 1), wide.BuildingSize);
        }
        Assert.Equal(Angle.Zero, wide.Rotation);

        var (first, second) = (wide.IsoTransform with { Position = new(1, 1) }, wide.IsoTransform with { Position = new(2, 2) });
        // A legal placement becomes both the last and the last legal one, an illegal one only the
        // last, and one out of bounds neither. None of these calls marks a network save, so that
        // record stays null.
        wide.CacheIsometricTransform(first, plot, Legality.Legal);
        wide.CacheIsometricTransform(second, plot, Legality.Illegal);
        wide.CacheIsometricTransform(wide.IsoTransform with { Position = new(3, 3) }, plot, Legality.OutOfBounds);
        Assert.Equal(second, wide.LastTransform?.Transform);
        Assert.Equal(first, wide.LastLegalTransform?.Transform);
        Assert.Null(wide.LastNetworkSavedTransform);
        Assert.Same(plot, wide.LastTransformBuildingGrid);
    });

    /// <summary>
    /// A sibling's overlapping building is neither deleted nor shown, and the rest of the yard still loads, one by one,
    /// behind the loading screen.
    /// </summary>
    [Fact]
    public void SavedBuildingsArePlacedInTurnAndAVisitorDeletesNothing() => FreshGame.Run(player =>
    {
        player.Parent("child", "add", "Bo");
        player.Arrange();
        // The first two overlap, so four of the five can stand. The last two lie on another plot,
        // which shows that loading goes on past the conflict.
        player.ArrangeBackyard([new(DenseBush, 2, 2), new(GoodRock, 3, 2), new(MossyRock, 6, 6), new(GoodRock, 1, 1, Plot: PlotName.Poseidon),
            new(DenseBush, 4, 4, Angle.Ninety, PlotName.Poseidon)], "Bo");
        player.ComeHome();
        // Opens the sibling's yard while the first child is still the one playing, which makes
        // this a visit.
        SceneConductor.LoadBackyardSceneAsync(Authentication.GetAllChildren.Single(child => child.FirstName == "Bo"));
        player.WaitUntil(() => Scenes.Find<IsometricBuildablePathGrid>() is { UnlockedGrids.Count: > 0 });
        // Minus one means not yet counted. The count is taken at the first check that finds
        // loading finished, so buildings placed after the loading screen would be missing from it.
        var standingWhenLoaded = -1;
        player.WaitUntil(() =>
        {
            if (!RoutineConductor.IsBusyLoading)
                standingWhenLoaded = Scenes.FindAll<BuildingBehaviour>().Count;
            return standingWhenLoaded >= 0;
        });

        Assert.Equal(4, standingWhenLoaded);
        var paths = player.Find<IsometricBuildablePathGrid>();
        Assert.Equal(4, Enum.GetValues<Item.BuildingFunctionType>().Sum(function => paths.FindBuildingsByFunction(function).Count));
        // All five rows are still on the server, including the one that could not be placed.
        Assert.Equal(5, player.OnServer(work =>
            work.Of<Server.BuildingRow>(work.All<Server.ChildRow>().Single(child => child.Name == "Bo")).Count()));
        var poseidon = player.Find<BuildingGrid>(plot => plot.GridId == PlotName.Poseidon);
        Assert.Equal([GoodRock, DenseBush], poseidon.Buildings.Select(building => building.Item?.ShopItem.ItemKey));
    });

    /// <summary>What was still waiting to be placed when the child left must not land in the next backyard.</summary>
    [Fact]
    public void LeavingWhileBuildingsLoadLeavesNothingForTheNextVisit() => FreshGame.Run(player =>
    {
        Built[] yard = [new(DenseBush, 2, 2), new(GoodRock, 5, 5), new(MossyRock, 7, 7), new(Beachball, 1, 8)];
        player.Arrange();
        player.ArrangeBackyard(yard);
        player.ComeHome();
        SceneConductor.LoadBackyardSceneAsync(Authentication.PlayingChild);
        // Waits for a moment when the grid is ready but fewer than four buildings stand. Only then
        // is something still waiting when the yard is left.
        player.WaitUntil(() => Scenes.Find<IsometricBuildablePathGrid>() is { UnlockedGrids.Count: > 0 } paths
            && paths.FindBuildingsByFunction(Item.BuildingFunctionType.Decoration).Count < yard.Length);
        SceneConductor.LoadBackyardSceneAsync(Authentication.PlayingChild);
        player.Settle();

        Assert.Equal(yard, player.BuiltOnServer);
        // Leftovers from the first visit would show up as extra buildings here, or as returned
        // items in the inventory.
        Assert.Equal(yard.Length, Scenes.FindAll<BuildingBehaviour>().Count);
        Assert.Empty(Authentication.PlayingChild.Inventory);
    });

    /// <summary>
    /// Puts a building with the given shape into the scene but on no plot; the test places it
    /// itself. The collision array is a copy, so the two arrays can be changed independently.
    /// </summary>
    static BuildingBehaviour Block(Player player, bool[,] shape)
    {
        player.Show(new SceneObject("Block").Add(new BuildingBehaviour
        {
            buildingShapeArray = shape, buildingCollisionArray = (bool[,])shape.Clone(),
        }, out var block));
        return block;
    }

    /// <summary>
    /// Opens the playing child's backyard and waits for the scene before looking for the plot,
    /// which does not exist until then.
    /// </summary>
    static void InBackyard(Action<Player, BuildingGrid> body) => FreshGame.AtHome(player =>
    {
        SceneConductor.LoadBackyardSceneAsync(Authentication.PlayingChild);
        player.WaitForScene(SceneNames.Backyard);
        body(player, player.Find<BuildingGrid>(plot => plot.GridId == PlotName.Zeus));
    });
}
