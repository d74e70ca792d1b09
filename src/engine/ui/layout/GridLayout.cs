namespace Nuva.Engine.UI;

/// <summary>
/// Cells of one size, in rows from the top, placed by its alignment. With neither count given, a row holds as many as fit.
/// </summary>
public class GridLayout : LayoutGroup
{
    public Vector2 Cell { get; set => SetLayout(ref field, value); } = new(100);
    public Vector2 Gap { get; set => SetLayout(ref field, value); }
    public int? Columns { get; set => SetLayout(ref field, value); }

    /// <summary>Fixes the number of rows and fills them column by column: a grid that grows sideways.</summary>
    public int? Rows { get; set => SetLayout(ref field, value); }

    public override SizeWish Measure(UiAxis axis)
    {
        var count = Members().Count;
        var size = Extent(axis, Count(axis, count)) + Padding.Along(axis);
        if (axis == UiAxis.Vertical || Columns is not null || Rows is not null)
            return new(size, size);
        return new(Cell.X + Padding.Along(axis), Extent(axis, count) + Padding.Along(axis));
    }

    public override void Arrange(UiAxis axis)
    {
        var members = Members();
        var lineLength = Rows ?? Count(UiAxis.Horizontal, members.Count);
        var runsAlong = axis == (Rows is null ? UiAxis.Horizontal : UiAxis.Vertical);
        // A grid with less than one row aligns what it has, so that a few cells do not huddle at one side.
        var used = Count(axis, members.Count);
        if (Rows is null && axis == UiAxis.Horizontal)
            used = Math.Min(used, members.Count);
        var first = AlignedInset(axis, Extent(axis, used));
        for (var i = 0; i < members.Count; i++)
        {
            var place = runsAlong ? i % lineLength : i / lineLength;
            members[i].SetSpan(axis, first + place * (Cell + Gap).Along(axis), Cell.Along(axis));
        }
    }

    int Count(UiAxis axis, int cells)
    {
        if (Rows is { } rows)
            return axis == UiAxis.Vertical ? rows : Maths.CeilToInt((float)cells / rows);
        var columns = Columns ?? Math.Max(1, Maths.FloorToInt((Room(UiAxis.Horizontal) + Gap.X + 0.01f) / (Cell.X + Gap.X)));
        return axis == UiAxis.Horizontal ? columns : Maths.CeilToInt((float)cells / columns);
    }

    float Extent(UiAxis axis, int count) => Math.Max(0, count * (Cell + Gap).Along(axis) - Gap.Along(axis));
}
