namespace Nuva.Configs;

/// <summary>An owned item standing on a plot.</summary>
public sealed class BackyardBuilding : APIResponse
{
    GridPoint? coordinates;

    [Wire("id")] public int Id { get; init; }
    [Wire("x_coordinate")] public int CoordinateX { get; set; }
    [Wire("y_coordinate")] public int CoordinateY { get; set; }
    [Wire("rotation")] public IsometricTransformation.Angle Rotation { get; set; }
    [Wire("item")] public InventoryItem Item { get; init; } = new();

    /// <summary>Where it stood when this was first read; later moves do not show here.</summary>
    public GridPoint Coordinates => coordinates ??= new(CoordinateX, CoordinateY);
}
