namespace Nuva;

/// <summary>Finds routes over the current grid with A*, and thins them out by line of sight.</summary>
public sealed class PathScript : Component
{
    const int SamplesPerUnit = 32;

    static readonly List<PathNode> neighbours = [];
    static long searches;

    /// <summary>The last route found; null when there was none.</summary>
    public Vector2[]? path;

    static PathGrid Grid => PathGridManager.Grid ?? throw new InvalidOperationException("There is no path grid.");

    /// <summary>The free node nearest to a point, or the point itself when there is none.</summary>
    public static Vector2 ClosestPoint(Vector2 position)
    {
        var (grid, best, bestDistance) = (Grid, position, float.PositiveInfinity);
        for (var row = 0; row < grid.Height; row++)
        {
            for (var column = 0; column < grid.Width; column++)
                if (grid[column, row] is { Empty: true } node && Vector2.DistanceSquared(position, node.Position) is var distance
                    && distance < bestDistance)
                    (best, bestDistance) = (node.Position, distance);
        }

        return best;
    }

    /// <summary>True when the straight way is blocked.</summary>
    public static bool CheckLineRay(Vector2 a, Vector2 b) =>
        (Grid.GridUsesZAxis && !CheckLine(a, b)) || Grid.IsSolidBetween(a, b);

    /// <summary>True when every node on the straight way is free.</summary>
    public static bool CheckLine(Vector2 a, Vector2 b)
    {
        var (grid, samples, stride) = (Grid, (int)(Vector2.Distance(a, b) * SamplesPerUnit), (b - a).Normalized / SamplesPerUnit);
        for (var sample = 0; sample < samples; sample++)
            if (!grid.GetNodeFromWorld(a + stride * sample).Empty)
                return false;
        return true;
    }

    /// <summary>
    /// The route begins at the node after the start. Within one node it is just the start; with no way through, null.
    /// </summary>
    public Vector2[]? GetPath(Vector2 start, Vector2 end)
    {
        CreatePath(start, end);
        if (path is [])
            path = [start];
        else
            CleanPath();
        return path;
    }

    public void CreatePath(Vector2 start, Vector2 end)
    {
        path = null;
        if (!PathGridManager.IsGridValid)
            return;

        var (grid, open, search) = (Grid, Grid.OpenSet, ++searches);
        var (startNode, endNode) = (grid.GetNodeFromWorld(start), grid.GetNodeFromWorld(end));
        startNode.GCost = 0;
        open.Clear();
        open.Add(startNode);
        while (open.Count > 0)
        {
            var current = open.RemoveFirst();
            current.ClosedBy = search;
            if (current == endNode)
            {
                SetPath(startNode, endNode);
                return;
            }

            foreach (var neighbour in grid.GetNeighbors(current, neighbours))
            {
                if (!neighbour.Empty || neighbour.ClosedBy == search)
                    continue;

                var cost = current.GCost + grid.GetDistance(current, neighbour);
                if (!open.Contains(neighbour))
                {
                    (neighbour.GCost, neighbour.HCost, neighbour.Parent) = (cost, grid.GetDistance(neighbour, endNode), current);
                    open.Add(neighbour);
                }
                else if (cost < neighbour.GCost)
                {
                    (neighbour.GCost, neighbour.Parent) = (cost, current);
                    open.UpdateData(neighbour);
                }
            }
        }
    }

    public void SetPath(PathNode startNode, PathNode endNode)
    {
        Stack<Vector2> route = [];
        for (var node = endNode; node != startNode && node is not null; node = node.Parent)
            route.Push(node.Position);
        path = [.. route];
    }

    /// <summary>Keeps the two ends, and between them only the points where the route has to turn.</summary>
    public void CleanPath()
    {
        if (path is not [var first, ..])
            return;

        List<Vector2> kept = [first];
        for (var next = 2; next < path.Length; next++)
            if (CheckLineRay(kept[^1], path[next]))
                kept.Add(path[next - 1]);
        path = [.. kept, path[^1]];
    }
}
