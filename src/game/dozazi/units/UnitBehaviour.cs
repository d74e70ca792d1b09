namespace Nuva;

/// <summary>Something that walks the current path grid.</summary>
public class UnitBehaviour : AsyncBehaviour
{
    const float ArrivedSquared = 1e-10f;

    protected readonly PathScript path = new();

    protected bool outlineActive, canMove = true, moving, finishedMoving;
    protected float moveSpeed, moveDirection;
    protected int pathNum;

    /// <summary>The route being followed. Its first point is where the unit stood.</summary>
    protected Vector2[]? pathArray;

    public bool IsMoving => moving;

    /// <summary>Degrees on the ground, anticlockwise from +x.</summary>
    public float MoveDirection => moveDirection;

    /// <summary>Where it is going; absent while it stands.</summary>
    public Vector2? Destination => moving ? pathArray?[^1] : null;

    /// <summary>Where it stands on the ground.</summary>
    public Vector2 GroundPosition
    {
        get => PathGridManager.ToGround(Owner.Position);
        set => Owner.Position = PathGridManager.ToWorld(value, Owner.Position);
    }

    public virtual void Init()
    {
        Owner.Add(path);
        PathGridManager.AddUnit(this);
        (pathArray, moving, pathNum, moveSpeed, moveDirection) = (null, false, 0, 1, Rng.Range(0, 360));
    }

    public void StartMovement(float speed, Vector2 target)
    {
        moveSpeed = speed;
        StartMovement(target);
    }

    /// <summary>With no way there, a unit that was walking arrives where it is on its next step.</summary>
    public virtual void StartMovement(Vector2 target)
    {
        if (!canMove || !PathGridManager.IsGridValid)
        {
            EndMovement();
            return;
        }

        var route = path.GetPath(GroundPosition, FindClosestPointOnPathGrid(target));
        moving |= route is not null;
        (pathArray, pathNum, finishedMoving) = (route ?? new Vector2[1], 0, false);
        pathArray[0] = GroundPosition;
    }

    public virtual void Step()
    {
        if (!moving || pathArray is null || !PathGridManager.IsGridValid)
            return;

        var here = GroundPosition;
        if (pathNum == pathArray.Length || IsAt(pathArray[^1]))
        {
            finishedMoving = true;
            EndMovement();
        }
        else if (IsAt(pathArray[pathNum]))
        {
            pathNum++;
        }
        else if (moveSpeed * Clock.Delta is > 0 and var stride)
        {
            var waypoint = pathArray[pathNum];
            var next = Maths.MoveTowards(here, waypoint, stride);
            (GroundPosition, moveDirection) = (next, DirectionOf(waypoint - here));

            // Under a parent a position is rounded on its way in and out, and may never read back as the waypoint.
            if (next == waypoint)
                pathArray[pathNum] = GroundPosition;
        }

        bool IsAt(Vector2 point) => Vector2.DistanceSquared(here, point) < ArrivedSquared;
    }

    public virtual void EndMovement() => (pathArray, moving, pathNum) = (null, false, 0);

    /// <summary>
    /// After the grid has changed: steps off whatever is now in its place, and finds a new way to where it was going.
    /// </summary>
    public void RecalculatePath()
    {
        if (!PathGridManager.IsGridValid)
            return;

        GroundPosition = FindClosestPointOnPathGrid(GroundPosition);
        if (finishedMoving && !moving)
            return;
        if (pathArray is [.., var destination])
            StartMovement(destination);
    }

    /// <summary>The point itself if a unit can go there, and otherwise the nearest free node.</summary>
    public Vector2 FindClosestPointOnPathGrid(Vector2 point)
    {
        if (!PathGridManager.IsGridValid)
            return GroundPosition;

        // Nodes are blocked a little way round each solid, and a search for one of those would find no route.
        var grid = PathGridManager.Grid;
        return grid.IsWalkable(point) && grid.GetNodeFromWorld(point).Empty ? point : PathScript.ClosestPoint(point);
    }

    protected static float DirectionOf(Vector2 way) => MathF.Atan2(way.Y, way.X) * Maths.Degrees;

    protected override void OnCreated() => Init();

    protected override void OnFrame() => Step();

    protected override void OnDestroyed() => PathGridManager.RemoveUnit(this);
}
