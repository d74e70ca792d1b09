namespace Nuva;

/// <summary>Takes its object to a destination. Its navigation mesh is the scene's path grid.</summary>
public sealed class NavMeshAgent : UnitBehaviour
{
    public bool IsStopped { get; set; }
    public float Speed { get; set; } = 3.5f;

    /// <summary>Whether the object's up follows the ground under it. The path grids are flat, so that is always the world's up.</summary>
    public bool UpdatesUpAxis { get; set; }

    /// <summary>
    /// The nearest point that can be walked on, if there is one within the distance. It is a node of the grid, as a route
    /// ends on one: a point between nodes would never be reached.
    /// </summary>
    public Vector3? SamplePosition(Vector3 point, float maxDistance)
    {
        if (!PathGridManager.IsGridValid)
            return null;
        var grid = PathGridManager.Grid;
        var node = grid.GridVector(grid.GetNodeFromWorld(FindClosestPointOnPathGrid(PathGridManager.ToGround(point))).GridPosition);
        var nearest = PathGridManager.ToWorld(node, Owner.Position);
        return Vector3.Distance(nearest, point) <= maxDistance ? nearest : null;
    }

    public void SetDestination(Vector3 destination) => StartMovement(Speed, PathGridManager.ToGround(destination));

    public override void Step()
    {
        if (!IsStopped)
            base.Step();
    }
}
