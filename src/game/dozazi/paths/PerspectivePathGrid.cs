/*
 * Lays path nodes on the XZ plane and groups the same nodes by stamp, so that a whole tile can be
 * blocked at once. CreateGrid has to run first, since it fills both the nodes and the stamp lists;
 * SetupCollisions then blocks the nodes that physics finds obstructed. World lookups go through
 * StampsFromFirstNode, which measures in stamps from node (0, 0). The walkability and line tests
 * ask the physics world and do not read the nodes.
 */
namespace Nuva;

/// <summary>The grid of a 3D scene: square tiles, called stamps, centred on its object. Rows run along +z.</summary>
public sealed class PerspectivePathGrid : PathGrid
{
    const float ProbeRadius = 1 / 64f, Clearance = 0.25f, SweepHeight = 10, EyeHeight = 0.1f;

    int precision = 1;
    float stampSize = 1;
    List<PathNode>[,] stampNodesGrid = new List<PathNode>[0, 0];

    public override bool GridUsesZAxis => true;
    public override bool SetDefaultGrid => false;

    /// <summary>The corner of the tiled area with the lowest x and z.</summary>
    public Vector2 Position =>
        Owner.Position.XZ - new Vector2(stampNodesGrid.GetLength(0), stampNodesGrid.GetLength(1)) * stampSize / 2;

    /// <summary>Width and height count stamps, each with <paramref name="precision"/> nodes along a side.</summary>
    public void CreateGrid(int width, int height, int precision, float stampSize)
    {
        (this.precision, this.stampSize) = (Math.Clamp(precision, 1, 100), stampSize);
        // The call reads both fields, so they are set first; a precision of 0 has become 1, which
        // keeps the spacing finite.
        CreateGrid(width, height);
    }

    public override void CreateGrid(int width, int height)
    {
        stampNodesGrid = new List<PathNode>[width, height];
        // Position depends on the size of stampNodesGrid, so the new array must already be in
        // place. One stamp of size 10 at precision 100 gives a spacing of 0.1.
        var (corner, spacing) = (Position, stampSize / precision);
        LayNodes(width * precision, height * precision,
            (column, row) => corner + new Vector2(column + 0.5f, row + 0.5f) * spacing, _ => true);
        for (var row = 0; row < Height; row++)
        {
            for (var column = 0; column < Width; column++)
                (stampNodesGrid[column / precision, row / precision] ??= []).Add(gridNodes[column, row]);
        }

        gridCreated = true;
    }

    /// <summary>Blocks every node that has a solid above, below or close beside it.</summary>
    public void SetupCollisions()
    {
        // Half the node spacing plus the clearance: size 10 at precision 100 gives 0.05 + 0.25 =
        // 0.3.
        var radius = stampSize / precision / 2 + Clearance;
        foreach (var node in gridNodes)
        {
            var upwards = new Ray(InWorld(node.Position, -SweepHeight / 2), Vector3.Up);
            node.PermanentCollider = node.PermanentCollider
                || World3D.CastSphere(upwards, radius, SweepHeight, SolidsLayer) is not null;
        }
    }

    public void DisableNodesAtStamp(int x, int z) => GetNodesFromStamp(x, z).ForEach(node => node.PermanentCollider = true);

    public List<PathNode> GetNodesFromStamp(int x, int z) => stampNodesGrid[x, z];

    public List<PathNode> GetNodesFromStampWorld(float x, float z)
    {
        var stamps = StampsFromFirstNode(x, z);
        return GetNodesFromStamp(
            NearestIndex(stamps.X, stampNodesGrid.GetLength(0)), NearestIndex(stamps.Y, stampNodesGrid.GetLength(1)));
    }

    public override PathNode GetNodeFromWorld(float x, float y)
    {
        // At precision 4, a point 1.5 stamps from the first node has index 6.
        var index = StampsFromFirstNode(x, y) * precision;
        return NearestNode(index.X, index.Y);
    }

    public override bool IsWalkable(Vector2 point) =>
        World3D.OverlapSphere(InWorld(point), ProbeRadius, SpaceLayer) is not null
        && World3D.OverlapSphere(InWorld(point), ProbeRadius, SolidsLayer) is null;

    public override bool IsSolidBetween(Vector2 from, Vector2 to) =>
        World3D.CastRay(
            new(InWorld(from, EyeHeight), InWorld(to) - InWorld(from)), Vector2.Distance(from, to), SolidsLayer) is not null;

    Vector2 StampsFromFirstNode(float x, float z) => (new Vector2(x, z) - gridNodes[0, 0].Position) / stampSize;

    Vector3 InWorld(Vector2 point, float height = 0) => new(point.X, Owner.Position.Y + height, point.Y);
}
