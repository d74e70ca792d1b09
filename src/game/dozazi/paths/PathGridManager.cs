using System.Diagnostics.CodeAnalysis;

namespace Nuva;

/// <summary>Knows the current grid, the scene's other grids by name, and every unit that walks on them.</summary>
public static class PathGridManager
{
    const float ReplanDelay = 0.05f;

    static readonly Dictionary<string, PathGrid> pathGrids = [];
    static readonly List<UnitBehaviour> unitBehaviours = [];

    public static PathGrid? Grid { get => field.IfExists(); set; }

    [MemberNotNullWhen(true, nameof(Grid))]
    public static bool IsGridValid => Grid is { GridCreated: true };

    /// <summary>Whether the ground is the x-z plane.</summary>
    public static bool UsesZAxis => Grid is { GridUsesZAxis: true };

    public static void SetGrid(PathGrid? grid) => Grid = grid;

    /// <summary>An id with no grid leaves the current one as it is.</summary>
    public static void SetGrid(string id) => Grid = GetGrid(id) ?? Grid;

    public static PathGrid? GetGrid(string id) => pathGrids.GetValueOrDefault(id).IfExists();

    public static void AddGrid(string id, PathGrid grid) => pathGrids.Add(id, grid);

    public static bool ContainsGrid(string id) => pathGrids.ContainsKey(id);

    public static void RemoveGrid(string id) => pathGrids.Remove(id);

    public static void ClearGrids()
    {
        pathGrids.Clear();
        Grid = null;
    }

    public static void AddUnit(UnitBehaviour unit) => unitBehaviours.Add(unit);

    public static void RemoveUnit(UnitBehaviour unit) => unitBehaviours.Remove(unit);

    /// <summary>Has every unit plan again, shortly after the grid's blocked nodes have changed.</summary>
    public static IEnumerator<Wait> RecalculateUnitPathfinding()
    {
        yield return Wait.Seconds(ReplanDelay);

        // Backwards, so that a unit can leave the list while it is being walked.
        for (var index = unitBehaviours.Count - 1; index >= 0; index--)
        {
            if (index >= unitBehaviours.Count)
                continue;
            if (unitBehaviours[index].Exists())
                unitBehaviours[index].RecalculatePath();
            else
                unitBehaviours.RemoveAt(index);
        }
    }

    /// <summary>A world position as a point on the ground.</summary>
    public static Vector2 ToGround(Vector3 position) => UsesZAxis ? position.XZ : position.XY;

    /// <summary>A point on the ground as a world position; the third coordinate is that of <paramref name="level"/>.</summary>
    public static Vector3 ToWorld(Vector2 point, Vector3 level) =>
        UsesZAxis ? new(point.X, level.Y, point.Y) : point.WithZ(level.Z);

    /// <summary>A point on the ground as a world position on the grid's own plane.</summary>
    public static Vector3 ToWorld(Vector2 point) => ToWorld(point, Grid?.Owner.Position ?? default);

    /// <summary>The point of the ground under a window pixel; absent above the horizon.</summary>
    public static Vector2? GroundUnder(Camera camera, Vector2 pixel) => Grid is { GridUsesZAxis: true } grid
        ? camera.ScreenToRay(pixel).HitPlane(grid.Owner.Position, Vector3.Up)?.XZ
        : camera.ScreenToWorld(pixel).XY;
}
