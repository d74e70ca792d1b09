namespace Nuva;

/// <summary>The colour of one cell in build mode.</summary>
public sealed class GridCellHighlight : BackyardGridCell
{
    public static readonly ComponentReference<GridCellHighlight> Template = new("GridCellHighlight", () => new SceneObject()
        .With(IslandGround.Highlight().As(out SpriteRenderer tile))
        .Add(new GridCellHighlight { spriteRendererTransform = tile.Owner, spriteRenderer = tile }));

    /// <summary>The child that draws the cell, and what it draws with.</summary>
    public required SceneObject spriteRendererTransform;

    public required SpriteRenderer? spriteRenderer;

    /// <summary>Off the plot for a cell of the border.</summary>
    public GridPoint HighlightGridPosition { get; set; }

    public Color HighlightColor
    {
        set
        {
            if (spriteRenderer.IfExists() is { } sprite)
                (sprite.Color, sprite.Enabled) = (value, value.A > 0);
        }
    }

    protected override SceneObject Square => spriteRendererTransform;

    public override void Configure(BuildingGrid grid, Vector2 gridDimensions, float gridAngle, Vector3 boxPosition)
    {
        base.Configure(grid, gridDimensions, gridAngle, boxPosition);
        SetEmptyColor();
    }

    public void SetEmptyColor() => HighlightColor = Color.Clear;

    public void SetDefaultColor() => HighlightColor = NuvaColors.Backyard.defaultColor;

    public void SetPreviousSpotColor() => HighlightColor = NuvaColors.Backyard.previousSpotColor;

    public void SetColliderColor() => HighlightColor = NuvaColors.Backyard.colliderColor;

    public void SetSpaceFreeColor() => HighlightColor = NuvaColors.Backyard.spaceFreeColor;

    /// <summary>Back to the colour that its plot gives it.</summary>
    public void ResetColor() => buildingGrid?.ResetHighlightGridCell(this);
}
