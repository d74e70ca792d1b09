namespace Nuva;

/// <summary>Free and blocked nodes laid over a scene's floor. A point on it is a world (x, y), or (x, z) in a 3D scene.</summary>
public abstract class PathGrid : Component
{
    const int StraightStep = 10, DiagonalStep = 14;

    public SingleLayer spaceLayer = new(Layers.Walkable);
    public SingleLayer solidsLayer = new(Layers.Solid);

    protected PathNode[,] gridNodes = new PathNode[0, 0];
    protected bool gridCreated;

    public int SpaceLayer => spaceLayer.Mask;
    public int SolidsLayer => solidsLayer.Mask;
    public bool GridCreated => gridCreated && MaxSize > 0;
    public int MaxSize => gridNodes.Length;
    public int Width => gridNodes.GetLength(0);
    public int Height => gridNodes.GetLength(1);
    public virtual bool GridUsesZAxis => false;

    /// <summary>Whether it makes itself the current grid.</summary>
    public virtual bool SetDefaultGrid => true;

    public PathNode this[int column, int row] => gridNodes[column, row];

    /// <summary>The open set of a search, kept with the nodes so that no search has to make one.</summary>
    internal PathHeap<PathNode> OpenSet { get; private set; } = new(0);

    public abstract void CreateGrid(int width, int height);

    /// <summary>The nearest node; for a point outside the grid, one on its border. Here nodes are a unit apart.</summary>
    public virtual PathNode GetNodeFromWorld(float x, float y)
    {
        var origin = gridNodes[0, 0].Position;
        return NearestNode(x - origin.X, origin.Y - y);
    }

    public PathNode GetNodeFromWorld(Vector2 point) => GetNodeFromWorld(point.X, point.Y);

    /// <summary>Whether a point lies on walkable space and clear of every solid.</summary>
    public abstract bool IsWalkable(Vector2 point);

    /// <summary>Whether a solid stands on the straight line between two points.</summary>
    public abstract bool IsSolidBetween(Vector2 from, Vector2 to);

    /// <summary>Blocked ones too, column by column. A list that is given is emptied and used for the answer.</summary>
    public List<PathNode> GetNeighbors(PathNode node, List<PathNode>? neighbours = null)
    {
        (neighbours ??= []).Clear();
        var (y, x) = Math.DivRem(node.GridPosition, Width);
        for (var column = Math.Max(x - 1, 0); column <= Math.Min(x + 1, Width - 1); column++)
        {
            for (var row = Math.Max(y - 1, 0); row <= Math.Min(y + 1, Height - 1); row++)
                if (column != x || row != y)
                    neighbours.Add(gridNodes[column, row]);
        }

        return neighbours;
    }

    public int GetDistance(PathNode a, PathNode b)
    {
        var ((ay, ax), (by, bx)) = (Math.DivRem(a.GridPosition, Width), Math.DivRem(b.GridPosition, Width));
        var (across, along) = (Math.Abs(ax - bx), Math.Abs(ay - by));
        return DiagonalStep * Math.Min(across, along) + StraightStep * Math.Abs(across - along);
    }

    /// <summary>The position of the node with that flattened index.</summary>
    public Vector2 GridVector(int index)
    {
        var (row, column) = Math.DivRem(Math.Clamp(index, 0, MaxSize - 1), Width);
        return gridNodes[column, row].Position;
    }

    protected static int NearestIndex(float index, int count) => Maths.RoundToInt(Math.Clamp(index, 0, count - 1));

    protected PathNode NearestNode(float column, float row) => gridNodes[NearestIndex(column, Width), NearestIndex(row, Height)];

    /// <summary>Replaces every node, row by row.</summary>
    protected void LayNodes(int width, int height, Func<int, int, Vector2> positionOf, Func<Vector2, bool> isFree)
    {
        gridCreated = false;
        gridNodes = new PathNode[width, height];
        OpenSet = new(MaxSize);
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var position = positionOf(column, row);
                gridNodes[column, row] = new(isFree(position), position.X, position.Y, column + row * width);
            }
        }
    }

    protected override void OnCreated() => Register();

    protected override void OnEnabled() => Register();

    protected override void OnDestroyed() => PathGridManager.SetGrid(grid: null);

    void Register()
    {
        if (SetDefaultGrid)
            PathGridManager.SetGrid(this);
    }
}
