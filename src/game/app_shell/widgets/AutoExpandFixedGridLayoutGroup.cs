namespace Nuva;

/// <summary>Anchors its children as equal cells that fill its rectangle, when asked to.</summary>
public sealed class AutoExpandFixedGridLayoutGroup : Component
{
    public int columnCount = 1;

    /// <summary>The inset of every cell.</summary>
    public float spacing;

    /// <summary>Each child left over after the full rows adds a row, so five in three columns make three rows.</summary>
    public void SetGridSizes()
    {
        var count = Owner.Children.Count;
        var columns = count == 1 ? 1 : columnCount;
        float rows = count / columns + count % columns;
        for (var i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            Owner.Children[i].Between(
                new Anchor(column / (float)columns, 1 - (row + 1) / rows), new Anchor((column + 1f) / columns, 1 - row / rows), spacing);
        }
    }
}
