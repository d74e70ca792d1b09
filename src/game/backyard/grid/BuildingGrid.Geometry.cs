using static Nuva.Utils.IsometricTransformation;

namespace Nuva;

// On the plot, u runs along the columns and v along the rows, and cell (x, y) reaches from (x, y) to (x + 1, y + 1).
// The plot's object stands at (0, 0), the top corner of the diamond.
public sealed partial class BuildingGrid
{
    static readonly Vector2 HalfCell = new(0.5f);

    Vector2 CellSize => new(gridCellWidth, gridCellHeight);

    /// <summary>The cell covered by element [w, h] of a footprint anchored at <paramref name="p"/>.</summary>
    public static GridPoint GetGridRectOriginFromRotation(Angle rotationValue, GridPoint p, int w, int h) =>
        p + rotationValue switch
    {
        Angle.Zero => new GridPoint(w, h),
        Angle.Ninety => new(-h, w),
        Angle.OneEighty => new(-w, -h),
        Angle.TwoSeventy => new(h, -w),
        _ => throw new ArgumentOutOfRangeException(nameof(rotationValue), "Rotation Enum Value does not exist"),
    };

    public Vector2 CellToWorld(GridPoint cell) => PlotToWorld(cell + HalfCell);

    /// <summary>(x, -y) at the middle of cell (x, y).</summary>
    public Vector2 WorldPositionToRawGridPosition(Vector2 point) =>
        ((point - Owner.Position.XY) / CellSize).RotatePoint(-gridAngle) + new Vector2(-0.5f, 0.5f);

    /// <summary>The cell under a point, which may be off the plot.</summary>
    public GridPoint WorldPositionToTrueGridPosition(Vector2 point)
    {
        var raw = WorldPositionToRawGridPosition(point);
        return new(Maths.RoundToInt(raw.X), Maths.RoundToInt(-raw.Y));
    }

    /// <summary>The plot's nearest cell.</summary>
    public GridPoint WorldPositionToGridPosition(Vector2 point) => Clamp(WorldPositionToTrueGridPosition(point));

    /// <param name="withTolerance">The point is off the plot, but by no more cells than the tolerance.</param>
    public bool CheckPointInsideGrid(Vector2 point, out bool withTolerance, float borderTolerance = 0)
    {
        var raw = WorldPositionToRawGridPosition(point);
        var (u, v) = (raw.X + 0.5f, 0.5f - raw.Y);
        var outside = MathF.Max(MathF.Max(-u, u - gridWidth), MathF.Max(-v, v - gridHeight));
        withTolerance = outside > 0 && outside <= borderTolerance;
        return outside <= borderTolerance;
    }

    /// <summary>The middle of the footprint, where a building's object stands.</summary>
    public Vector2 GridRectToWorldPositionCenter(IsometricTransformation isoTransform) =>
        GetGridRectCenterOffsetFromRotation(isoTransform.Position, isoTransform.Size, isoTransform.Rotation, includePosition: true);

    /// <summary>From the middle of the footprint to the middle of its anchor cell, in the world.</summary>
    public Vector2 GetBuildingOffsetPivotFromBuilding(BuildingBehaviour building) =>
        GetGridRectCenterOffsetFromRotation(default, building.BuildingSize, building.Rotation, includePosition: false, new(1, 1));

    /// <summary>
    /// The middle of a footprint rectangle: with the position, the point in the world; without it, the way back from there
    /// to the plot's corner, less the offset.
    /// </summary>
    public Vector2 GetGridRectCenterOffsetFromRotation(
        GridPoint p, GridPoint size, Angle rotation, bool includePosition, Vector2 offset = default)
    {
        var (width, height) = ((float)size.X, (float)size.Y);
        var centre = p + rotation switch
        {
            Angle.Zero => new Vector2((width - offset.X) / 2, (height - offset.Y) / 2),
            Angle.Ninety => new(1 + (-height - offset.X) / 2, (width - offset.Y) / 2),
            Angle.OneEighty => new(1 + (-width - offset.X) / 2, 1 + (-height - offset.Y) / 2),
            Angle.TwoSeventy => new((height - offset.X) / 2, 1 + (-width - offset.Y) / 2),
            _ => throw new ArgumentOutOfRangeException(nameof(rotation), "Rotation Enum Value does not exist"),
        };
        return includePosition ? PlotToWorld(centre) : -Project(centre);
    }

    /// <summary>The anchor that pulls a footprint which sticks out back onto the plot.</summary>
    public GridPoint ClampBuilding(BuildingBehaviour building)
    {
        if (IsShapeless(building))
            return building.Position;
        var (cx, cy) = (0, 0);
        foreach (var (cell, _, _) in Footprint(building))
        {
            if (cell.X < 0)
                cx = Math.Min(cx, cell.X);
            if (cell.X > gridWidth - 1)
                cx = Math.Max(cx, cell.X - (gridWidth - 1));
            if (cell.Y < 0)
                cy = Math.Min(cy, cell.Y);
            if (cell.Y > gridHeight - 1)
                cy = Math.Max(cy, cell.Y - (gridHeight - 1));
        }
        return building.Position - new GridPoint(cx, cy);
    }

    static IEnumerable<(GridPoint Cell, int W, int H)> Footprint(BuildingBehaviour building, GridPoint anchor, Angle rotation) =>
        from w in Enumerable.Range(0, building.BuildingShape.GetLength(0))
        from h in Enumerable.Range(0, building.BuildingShape.GetLength(1))
        where building.BuildingShape[w, h]
        select (GetGridRectOriginFromRotation(rotation, anchor, w, h), w, h);

    IEnumerable<(GridPoint Cell, int W, int H)> Footprint(BuildingBehaviour building, GridPoint? anchor = null) =>
        Footprint(building, anchor ?? AnchorOf(building), building.Rotation);

    /// <summary>The anchor that goes with where its object is now.</summary>
    GridPoint AnchorOf(BuildingBehaviour building) =>
        WorldPositionToTrueGridPosition(building.Owner.Position.XY + GetBuildingOffsetPivotFromBuilding(building));

    Vector2 PlotToWorld(Vector2 uv) => Owner.Position.XY + Project(uv);

    Vector2 Project(Vector2 uv) => new Vector2(uv.X, -uv.Y).RotatePoint(gridAngle) * CellSize;

    GridPoint Clamp(GridPoint cell) => new(Math.Clamp(cell.X, 0, gridWidth - 1), Math.Clamp(cell.Y, 0, gridHeight - 1));

    bool IsOnPlot(GridPoint cell) => Clamp(cell) == cell;
}
