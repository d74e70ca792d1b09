namespace Nuva;

/// <summary>One place on a <see cref="PathGrid"/>. Its costs and parent mean something only during a search.</summary>
public sealed class PathNode(bool placeFree, float x, float y, int gridNum) : IHeap<PathNode>
{
    /// <summary>Blocked by the lie of the land.</summary>
    public bool PermanentCollider { get; set; } = !placeFree;

    /// <summary>Blocked by something placed later, such as a building.</summary>
    public bool Collider { get; set; }

    public bool Empty => !PermanentCollider && !Collider;

    /// <summary>Column + row × the grid's width.</summary>
    public int GridPosition { get; } = gridNum;

    /// <summary>In the world, on the grid's plane.</summary>
    public Vector2 Position { get; } = new(x, y);

    public int HeapIndex { get; set; }
    public int GCost { get; set; }
    public int HCost { get; set; }
    public int FCost => GCost + HCost;
    public PathNode? Parent { get; set; }

    /// <summary>The number of the last search that finished with it.</summary>
    internal long ClosedBy { get; set; }

    /// <summary>The cheaper node ranks higher; of two that cost the same, the one nearer the goal.</summary>
    public int CompareTo(PathNode? other) =>
        other is null ? 1 : other.FCost != FCost ? other.FCost.CompareTo(FCost) : other.HCost.CompareTo(HCost);
}
