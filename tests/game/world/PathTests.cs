/*
 * Tests the walking grid, the path finder and the units that follow its routes, from single nodes
 * up to a walk round an obstacle. A grid turns world points into nodes and back, PathScript
 * searches the grid in use for a route, and a unit walks that route frame by frame. A solid put up
 * after the grid was laid changes only the nodes, so a unit already walking needs its route
 * recalculated.
 */
namespace Nuva.Game.Tests;

public sealed class PathTests
{
    [Fact]
    public void GridsMapPointsToNodes() => FreshGame.Run(player =>
    {
        player.Show(new SceneObject().Placed(10, 0, 20).Add(new PerspectivePathGrid(), out var grid));
        // Two stamps by one, with 4 nodes along each side, give 8 by 4 nodes one unit apart,
        // centred on (10, 20). Node 0 therefore lies at (6.5, 18.5), and an index below zero is
        // clamped to it.
        grid.CreateGrid(2, 1, precision: 4, stampSize: 4);

        Assert.Equal(new(6.5f, 18.5f), grid.GridVector(-3));
        // Along x, 9 lies at index 2.5 and 10 at 3.5, which round to the even 2 and 4. Points far
        // outside are clamped to corners: 7 ends the first row and 24 = 3 * 8 starts the last.
        Assert.Equal([2, 4, 7, 24], new Vector2[] { new(9, 18.5f), new(10, 18.5f), new(99, -99), new(-99, 99) }
            .Select(point => grid.GetNodeFromWorld(point).GridPosition));
        Assert.Equal([0, 8, 9, 2, 10], grid.GetNeighbors(grid[1, 0]).Select(node => node.GridPosition));
        // Three columns and one row apart cost one diagonal step of 14 and two straight ones of
        // 10.
        Assert.Equal(34, grid.GetDistance(grid[0, 0], grid[3, 1]));

        grid.DisableNodesAtStamp(1, 0);
        PathGridManager.SetGrid(grid);
        // An unknown name leaves the grid in use as it was.
        PathGridManager.SetGrid("no such grid");
        // The second stamp, from x = 10 on, is shut, so the nearest open column is at 9.5. A z of
        // 20 lies midway between two rows, and the lower one wins.
        Assert.Equal(new(9.5f, 19.5f), PathScript.ClosestPoint(new(13, 20)));

        grid.Owner.DestroyNow();
        Assert.False(PathGridManager.IsGridValid);
    });

    [Fact]
    public void RoutesStayInsideThePolygonAndKeepOnlyTheirCorners() => FreshGame.Run(player =>
    {
        var grid = TestGround.Flat(
            player, Shape2D.Polygon(new(0, 0), new(6, 0), new(6, 6), new(3.9f, 6), new(3.9f, 2.1f), new(0, 2.1f)));
        var finder = new PathScript();
        var (start, end) = (new Vector2(1.05f, 1), new Vector2(5, 5));

        // Both points fall on the same node, so the route is the start alone.
        Assert.Equal([start], finder.GetPath(start, new(1, 1.05f))!);
        // A straight route keeps its first node and its end; the nodes between them are dropped.
        Assert.Equal([new(1.25f, 1), new(5, 1)], finder.GetPath(start, new(5, 1))!);

        var route = finder.GetPath(start, end)!;
        Assert.InRange(route.Length, 3, 6);
        Assert.Contains(route, point => Vector2.Distance(point, new(4, 2)) < 0.6f);
        Assert.Equal(end, route[^1]);

        // The wall runs from x = 3 to 7 and so closes the whole upright arm, which is only 3.9 to
        // 6 wide.
        TestGround.Build(player, grid, new(3, 3, 4, 0.5f));
        Assert.Null(finder.GetPath(start, end));

        grid.SetGridValues();
        // Laying the grid again must not pile up further children under it.
        Assert.Single(grid.Owner.Children.ToArray());
    });

    [Fact]
    public void AUnitKeepsItsPaceAndFacingAndGoesRoundWhatIsBuiltInItsWay() => FreshGame.Run(player =>
    {
        var grid = TestGround.Flat(player);
        // The parent's offset and scale must not leak into the unit's ground position or pace.
        player.Show(new SceneObject("Parent").Placed(0.123f, 77.7f, 5).Scaled(0.7f)
            .With(new SceneObject().Add(new UnitBehaviour(), out var unit)));
        unit.GroundPosition = new(4, 0);

        unit.StartMovement(speed: 2, new(-4, 0));
        // Sixty frames of walking at speed 2 cover 2 units; the extra frame passes before the
        // first step.
        player.Frames(61);
        Assert.Equal(2, unit.GroundPosition.X, tolerance: 0.01);

        // Leaves a strip one unit wide above and below, so a way round exists.
        var wall = new Rect(-0.5f, -2, 1, 4);
        TestGround.Build(player, grid, wall);
        unit.StartRoutine(PathGridManager.RecalculateUnitPathfinding());
        player.WaitUntil(() =>
        {
            Assert.False(wall.Contains(unit.GroundPosition));
            Assert.True(MathF.Abs(unit.MoveDirection) > 80);
            return !unit.IsMoving;
        });
        Assert.True(Vector3.Distance(new(-4, 0, 5), unit.Owner.Position) < 0.001f);
    });

    [Fact]
    public void ATargetCloseBesideFurnitureIsStillWalkedTo() => FreshGame.Run(player =>
    {
        player.Show(new SceneObject("Room").With(
            new SceneObject { Layer = Layers.Walkable }.Add(new Collider3D { Shape = Shape3D.Box(10, 0.1f, 10) }),
            new SceneObject { Layer = Layers.Solid }.Add(new Collider3D { Shape = Shape3D.Box(2, 2, 2) }),
            new SceneObject().Add(new PlayroomPathGridBehaviour { gridSize = 10, gridPrecision = 40 }),
            new SceneObject().Placed(-3, 0.5f).Add(new UnitBehaviour(), out var unit)));

        // The target lies only 0.1 from the box's side, too close to stand on, so the unit has to
        // stop at the nearest spot it can use.
        unit.StartMovement(speed: 5, new(1.1f, 0));
        player.Wait(3);

        Assert.Equal(0.5f, unit.Owner.Position.Y);
        Assert.InRange(Vector2.Distance(unit.GroundPosition, new(1.1f, 0)), 0.2f, 0.6f);
    });
}
