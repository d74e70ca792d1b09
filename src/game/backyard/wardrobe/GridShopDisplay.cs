namespace Nuva;

/// <summary>Three by three squares that show how much ground a building covers.</summary>
public sealed class GridShopDisplay : AsyncBehaviour
{
    public const int Side = 3;

    /// <summary>Row by row.</summary>
    public required IReadOnlyList<Plate> gridPreviewCells;

    public PlateStyle emptyGridSpace = PlateStyle.Flat with { Radius = 8 }, filledGridSpace = new(Radius: 8, Outline: 4);
    public Color emptyColor = Theme.Sand, filledColor = Theme.Green;

    /// <summary>
    /// One square wide or deep is the middle one; two begin at the first. Any other size than 1 to 3 fills nothing.
    /// </summary>
    public static IEnumerable<int> CellsOf(GridPoint size) =>
        from row in Lanes(size.Y) from column in Lanes(size.X) select row * Side + column;

    public void Configure(BuildingBehaviour buildingBehaviour)
    {
        ClearGridPreview();
        foreach (var cell in CellsOf(buildingBehaviour.BuildingSize))
            FillGridSpace(gridPreviewCells[cell]);
        AudioManager.Instance?.AudioLibrary.PlayBuildingSoundEffect(buildingBehaviour.placementAudio);
    }

    public void ClearGridPreview()
    {
        foreach (var cell in gridPreviewCells)
            (cell.Style, cell.Color) = (emptyGridSpace, emptyColor);
    }

    void FillGridSpace(Plate cell) => (cell.Style, cell.Color) = (filledGridSpace, filledColor);

    protected override void OnEnabled() => ClearGridPreview();

    static int[] Lanes(int length) => length switch { 1 => [1], 2 => [0, 1], 3 => [0, 1, 2], _ => [] };
}
