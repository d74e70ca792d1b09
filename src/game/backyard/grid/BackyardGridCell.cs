namespace Nuva;

/// <summary>
/// An object on one cell of a plot. Its child, a unit square, is turned and then squashed into the cell's diamond.
/// </summary>
public abstract class BackyardGridCell : Component
{
    protected BuildingGrid? buildingGrid;

    protected abstract SceneObject Square { get; }

    public virtual void Configure(BuildingGrid grid, Vector2 gridDimensions, float gridAngle, Vector3 boxPosition)
    {
        buildingGrid = grid;
        (Owner.LocalScale, Owner.Position) = (gridDimensions.WithZ(1), boxPosition);
        Square.Placed(Vector3.Zero).Turned(z: gridAngle);
    }
}

/// <summary>A cell that Dozazi walk around.</summary>
public sealed class GridCellCollider : BackyardGridCell
{
    public static readonly ComponentReference<GridCellCollider> Template = new("GridCellCollider", () => new SceneObject()
        .With(new SceneObject("Box") { Layer = Layers.Solid }.Add(new Collider2D { Shape = Shape2D.Box(1, 1) }).As(out var box))
        .Add(new GridCellCollider { boxColliderTransform = box }));

    public required SceneObject boxColliderTransform;

    protected override SceneObject Square => boxColliderTransform;
}
