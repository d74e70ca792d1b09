namespace Nuva;

/// <summary>Gives a 3D scene its one square grid, centred on this object.</summary>
public sealed class PlayroomPathGridBehaviour : Component
{
    const string GridId = "PlayroomPathGrid_Default";

    /// <summary>The nodes along a side, 100 at most.</summary>
    public required int gridPrecision;

    public required int gridSize;

    protected override void OnStarted()
    {
        PathGridManager.ClearGrids();
        Owner.Add(new PerspectivePathGrid(), out var grid);
        PathGridManager.AddGrid(GridId, grid);
        PathGridManager.SetGrid(GridId);
        grid.CreateGrid(1, 1, gridPrecision, gridSize);
        grid.SetupCollisions();
    }
}
