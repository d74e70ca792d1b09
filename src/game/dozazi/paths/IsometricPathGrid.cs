/*
 * Samples the physics world at regular points to mark each node free or blocked, and answers
 * walkability questions with live overlap and ray tests. After a wait, OnStarted leads through
 * LateInit to SetGridValues, which measures the polygon and calls CreateGrid. The area round the
 * polygon then becomes a solid, which those tests see too.
 */
namespace Nuva;

/// <summary>The grid of a 2D scene, cut out of the polygon collider on its own object. Rows run downwards.</summary>
public class IsometricPathGrid : PathGrid
{
    const float DefaultSize = 0.0625f, ProbeRadius = 1 / 64f;

    /// <summary>The distance between nodes; 0 takes the usual one.</summary>
    public float size;

    Vector2 gridPosition;
    SceneObject? solidSpace;

    /// <summary>The walkable polygon.</summary>
    public Collider2D Space => Owner.Require<Collider2D>();

    public IReadOnlyList<Vector2> Points => Space.Shape.Points;
    public Vector2 Position => Owner.Position.XY;

    Rect LocalExtent => Rect.Between(Points.Aggregate(Vector2.Min), Points.Aggregate(Vector2.Max));

    public virtual void LateInit() => RoutineConductor.RunAfterWait(() =>
    {
        if (IsAlive)
            SetGridValues();
    });

    public void SetGridValues()
    {
        if (size == 0)
            size = DefaultSize;

        var extent = LocalExtent;
        gridPosition = Position + new Vector2(extent.Min.X, extent.Max.Y);
        // The casts cut off what is left over: a width of 1.03 at size 0.0625 gives 16 columns.
        CreateGrid((int)(extent.Width / size), (int)(extent.Height / size));
    }

    public override void CreateGrid(int width, int height)
    {
        // The old solid has to go at once, or it would block nodes of the new grid; the new one is
        // built after the nodes for the same reason, as it touches the polygon's edge.
        solidSpace.IfExists()?.DestroyNow();
        LayNodes(width, height, (column, row) => gridPosition + new Vector2(column, -row) * size,
            point => Touches(point, SpaceLayer) && !Touches(point, SolidsLayer));
        solidSpace = BuildSolidSpace();
        solidSpace.SetParent(Owner, keepWorldPose: true);
        gridCreated = true;

        bool Touches(Vector2 point, int mask) => World2D.OverlapBox(point, new(size), mask: mask) is not null;
    }

    /// <summary>
    /// Reverses the layout, with y measured downwards: at size 0.0625, a point 0.5 right of the
    /// corner and 0.25 below it is column 8, row 4.
    /// </summary>
    public override PathNode GetNodeFromWorld(float x, float y) =>
        NearestNode((x - gridPosition.X) / size, (gridPosition.Y - y) / size);

    public override bool IsWalkable(Vector2 point) =>
        World2D.OverlapCircle(point, ProbeRadius, SpaceLayer) is not null
        && World2D.OverlapCircle(point, ProbeRadius, SolidsLayer) is null;

    public override bool IsSolidBetween(Vector2 from, Vector2 to) =>
        World2D.CastRay(from, to - from, Vector2.Distance(from, to), SolidsLayer) is not null;

    protected override void OnStarted() => LateInit();

    /// <summary>The polygon's bounding box with the polygon cut out, so that no short cut leaves the walkable space.</summary>
    SceneObject BuildSolidSpace()
    {
        var (min, max) = (LocalExtent.Min, LocalExtent.Max);
        var topLeft = new Vector2(min.X, max.Y);
        // One closed path: round the box, back to topLeft, then round the polygon and back to its
        // first point, which leaves the polygon as a hole.
        var outline = Shape2D.Polygon([topLeft, max, new(max.X, min.Y), min, topLeft, .. Points, Points[0]]);
        return new SceneObject("Pathfinding_Grid_SolidSpace") { Layer = solidsLayer.LayerIndex }.Placed(Position.WithZ())
            .Add(new Collider2D { Shape = outline });
    }
}
