/*
 * Checks placing and turning buildings on the backyard grid, camera movement there and in the
 * plaza, and which regions stay unlocked. InBackyard starts from home, loads the backyard and
 * waits for the scene before running a test, and FirstPlot picks the plot the building tests
 * share. Those tests compare three views of the same thing: the plot's record of buildings, the
 * path grid's colliders and the building's own model.
 */
using static Nuva.BuildingGrid;
using static Nuva.Utils.IsometricTransformation;

namespace Nuva.Game.Tests;

public sealed class BackyardTests
{
    [Fact]
    public void EveryBuildingInEveryRotationTakesItsCellsAndFreesThemAgain() => InBackyard(player =>
    {
        var (paths, plot) = (player.Find<IsometricBuildablePathGrid>(), FirstPlot(player));
        // The 10 by 10 cells of the plot, row by row: 37 becomes (7, 3).
        var cells = Enumerable.Range(0, 100).Select(i => new GridPoint(i % 10, i / 10)).ToList();
        foreach (var (key, template) in new BackyardBuildingsContainer().References)
        {
            var building = template.Instantiate().Require<BuildingBehaviour>();
            foreach (var rotation in Enum.GetValues<Angle>())
            {
                building.Rotation = rotation;
                // The building is placed again in each rotation without being removed first, so
                // the comparison below also fails if cells of the previous rotation stay taken.
                plot.PlaceBuilding(building, new(4, 4));
                Assert.Equal(Legality.Legal, plot.CheckBuildingLegality(building));

                // Cells and model must agree on which way the footprint runs.
                var expected = from w in Enumerable.Range(0, building.BuildingSize.X)
                               from h in Enumerable.Range(0, building.BuildingSize.Y)
                               let point = building.Owner.PointToWorld(new(
                                   (building.BuildingSize.X - 1) / 2f - w, 0, h - (building.BuildingSize.Y - 1) / 2f))
                               select (plot.WorldPositionToTrueGridPosition(point.XY), building.BuildingCollisions[w, h]);
                // Pairs each cell the building owns with whether it blocks walking, since a
                // footprint may contain cells that stay walkable. The expected points are centred
                // on the model: a width of 2 gives x offsets 0.5 and -0.5, a depth of 3 gives z
                // offsets -1, 0 and 1.
                var taken = cells.Where(cell => plot.GetBuildingFromWorldPoint(plot.CellToWorld(cell)) == building)
                    .Select(cell => (cell, paths.GetNodeFromWorld(plot.CellToWorld(cell)).Collider));
                Assert.True(taken.ToHashSet().SetEquals(expected), $"{key} at {rotation}");
            }
            plot.RemoveBuilding(building);
            building.Owner.Destroy();
            player.Frames();
            Assert.All(cells, cell => Assert.False(paths.GetNodeFromWorld(plot.CellToWorld(cell)).Collider));
        }
    });

    [Fact]
    public void ABuildingTurnedAtTheEdgeIsPulledBackOntoThePlot() => InBackyard(player =>
    {
        var (grid, plot) = (player.Find<IsometricBuildablePathGrid>(), FirstPlot(player));
        var net = new AssetReferenceBuildingBehaviourItem(Item.Key.Case.VolleyballNet).Instantiate().Require<BuildingBehaviour>();
        grid.SetUnplacedBuilding(net);
        // The order matters, because the last position is where the net is then placed and turned.
        // At (5, 15) it is far enough off the plot to be shown at three times its size; at (5, 11)
        // it is still out of bounds but back to normal scale. At (0, 5) the middle lies on the
        // plot, yet the spot is illegal.
        foreach (var (middle, legality, scale) in (ReadOnlySpan<(GridPoint, Legality, float)>)
            [(new(5, 15), Legality.OutOfBounds, 3), (new(5, 11), Legality.OutOfBounds, 1), (new(0, 5), Legality.Illegal, 1),
                (new(5, 0), Legality.Legal, 1)])
        {
            grid.MoveUnplacedBuilding(plot.CellToWorld(middle));
            Assert.Equal((legality, scale), (grid.CheckBuildingLegality(net), net.Owner.LocalScale.X));
        }
        grid.PlaceUnplacedBuilding();
        grid.RotateUnplacedBuilding();
        // The turn makes the footprint run across the edge at row 0, so the middle moves inwards
        // to row 2 and the spot stays legal.
        Assert.Equal((new GridPoint(5, 2), Angle.TwoSeventy, Legality.Legal), (net.Position, net.Rotation, net.Legality));
    });

    [Fact]
    public void TheGroundFollowsThePointerAndTheViewStaysOnTheMap() => InBackyard(player =>
    {
        var (from, to) = (player.CellAt(5, 12), new Vector2(700, 400));
        player.Drag(from, to);
        // The cell is looked up again after the drag: the ground that was under the pointer at the
        // start must be within a pixel of where it was let go.
        Assert.InRange(Vector2.Distance(player.CellAt(5, 12), to), 0, 1);
        player.Wheel(-50);
        player.Drag(new Vector2(400, 300), new Vector2(1200, 650));
        // Zooming out and dragging far leaves the view at the map's limit, seen here at screen
        // point (0, 0). A missing camera would yield (0, 0), about 40 units off, and fail.
        Assert.InRange(Vector2.Distance(GameManager.MainCamera?.ScreenToWorld(default).XY ?? default, new(-38, -12)), 0, 0.01f);
    });

    [Fact]
    public void ThePlazaCameraReachesFurtherTheCloserItIs() => FreshGame.AtHome(_ =>
    {
        // Lies beyond the limits on both axes, so the clamped result is the limit itself, with the
        // height set to 0.
        var far = new Vector3(99, 5, -99);
        GameManager.MainCamera?.FieldOfView = 18;
        Assert.Equal(Vector3.Zero, TrellPlazaCameraBehaviour.ClampCameraBounds(far));
        // A quarter of the field of view opens up room to move: 16.3125 in x and 18 in z, where 18
        // degrees allowed none.
        GameManager.MainCamera?.FieldOfView = 4.5f;
        Assert.InRange(Vector3.Distance(new(16.3125f, 0, -18), TrellPlazaCameraBehaviour.ClampCameraBounds(far)), 0, 0.001f);
    });

    [Fact]
    public void RegionsOutlastAFailedRefreshButNotTheirChild() => FreshGame.AtHome(player =>
    {
        player.ExpectError("egions");
        using (player.Backend.Refuse("regions"))
        {
            // The callback belongs to success alone; a failed refresh logs an error and leaves the
            // regions loaded earlier in place.
            RegionManager.UpdateRegions(() => Assert.Fail("A failure does not call back."));
            player.Settle();
        }
        Assert.True(RegionManager.HasUnlockedAssociatedRegion(Region.RegionKey.Case.GreenBlush));
        Assert.False(RegionManager.HasUnlockedAssociatedRegion(Region.RegionKey.Case.BrineBeach));
        // Unlocked regions belong to the logged-in child, so they go with it, while a null region
        // still counts as unlocked.
        Authentication.RemoveLoggedInChild();
        Assert.False(RegionManager.HasUnlockedAssociatedRegion(Region.RegionKey.Case.GreenBlush));
        Assert.True(RegionManager.HasUnlockedAssociatedRegion(null));
    });

    static BuildingGrid FirstPlot(Player player) =>
        player.Find<BuildingGrid>(plot => plot.GridId == BackyardPlotMetadata.PlotName.Zeus);

    static void InBackyard(Action<Player> body) => FreshGame.AtHome(player =>
    {
        SceneConductor.LoadBackyardSceneAsync(Authentication.PlayingChild);
        player.WaitForScene(SceneNames.Backyard);
        body(player);
    });
}
