/*
 * Checks where placing helpers, rows, columns and grids put things, and how little is laid out
 * again after a change. Bounds are given as x, y, width and height from the bottom left of a 1920
 * by 1080 window, with y going up. Show lays a tree out at once, while later changes need a Step,
 * or RebuildLayout, before the new bounds can be read. Sizes are chosen so that the results can be
 * worked out by hand.
 */
namespace Nuva.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// Each entry pairs a way of placing a node with the bounds it must get on the canvas. For
    /// "at", x is 1920 - 200 - 10 = 1710 and y is 1080 - 100 - 20 = 960; for "aspect", the largest
    /// square is 1080 wide and starts at (1920 - 1080) / 2 = 420.
    /// </summary>
    static readonly Dictionary<string, (Func<SceneObject, SceneObject> Place, Rect Bounds)> Placings = new()
    {
        ["at"] = (node => node.Size(200, 100).At(Anchor.TopRight, -10, -20), new(1710, 960, 200, 100)),
        ["inside"] = (node => node.Inside(Anchor.Bottom, 48).Size(200, 100), new(860, 48, 200, 100)),
        ["centred on"] = (node => node.Size(100).CentredOn(Anchor.Left), new(-50, 490, 100, 100)),
        ["outside"] = (node => node.Size(100).Outside(Anchor.Bottom, 10), new(910, -110, 100, 100)),
        ["stretch"] = (node => node.Stretch(10), new(10, 10, 1900, 1060)),
        ["stretch one side"] = (node => node.Stretch(top: 80).Pivot(Anchor.TopLeft), new(0, 0, 1920, 1000)),
        ["dock"] = (node => node.Dock(Edge.Top, 100, margin: 20), new(20, 960, 1880, 100)),
        ["aspect"] = (node => node.Aspect(1), new(420, 0, 1080, 1080)),
    };

    /// <summary>
    /// Only the names travel as theory data; the test looks up the function and bounds by name, so
    /// a new entry above is a new test case.
    /// </summary>
    public static TheoryData<string> PlacingNames => [.. Placings.Keys];

    [Theory, MemberData(nameof(PlacingNames))]
    public void PlacesInTheParent(string name) => AssertBounds(Placings[name].Bounds, Show(Placings[name].Place(Node())));

    [Fact]
    public void TheCanvasScalesToAnyWindowAndKeepsThingsOnItsEdges()
    {
        var corner = Show(Node().Size(200, 100).Inside(Anchor.TopRight, 40));
        Screen.Resize(new(960, 720));
        // The canvas keeps its width of 1920 and takes its height from the window's shape: 720 *
        // 1920 / 960 = 1440.
        Assert.Equal(new(1920, 1440), Canvas.Rect.Size);
        // Bounds are in window pixels, at half scale here: the size halves to 100 by 50 and the
        // inset to 20, so x is 960 - 100 - 20 = 840 and y is 720 - 50 - 20 = 650.
        AssertBounds(new(840, 650, 100, 50), corner);
    }

    [Fact]
    public void AnObjectMovedByItsPoseKeepsThatPlaceRelativeToItsAnchor()
    {
        var parent = Show(Node().Size(400).With(Node().Size(20).At(Anchor.Right).As(out var child)));
        child.Position += new Vector3(-30, 5, 0);
        Assert.Equal(new(-30, 5), child.Rect.AnchoredPosition);
        parent.Width(600);
        // The parent's right edge moves from 1160 to 1260. The child keeps its 30 to the left of
        // that edge, so it ends at 1230 and starts at 1210.
        AssertBounds(new(1210, 535, 20, 20), child);
    }

    [Fact]
    public void ARowGivesMinimumThenPreferredThenFlexibleRoom()
    {
        // Floating and inactive children take no part, which leaves four children and three gaps:
        // 1000 - 40 - 30 = 930. After 100 and 300, the remaining 530 is shared 1 to 2, giving
        // about 177 and 353.
        var row = Show(Node().Size(1000, 100).At(Anchor.BottomLeft).Row(gap: 10).Padding(20).With(
            Node().Size(100, 40).As(out var rigid),
            Node().MinSize(width: 100).PreferredSize(width: 300).As(out var giving),
            Node().Flexible(1).As(out var one), Node().Flexible(2).As(out var two),
            Node().Size(500).Floating(), Node().Size(500).Inactive()));
        AssertBounds(new(20, 30, 100, 40), rigid);
        AssertBounds(new(130, 20, 300, 60), giving);
        Assert.Equal((177, 353), (MathF.Round(one.Rect.Size.X), MathF.Round(two.Rect.Size.X)));

        // Now 370 - 40 - 30 = 300 is left. The rigid child keeps 100, the giving one gets 200,
        // between its minimum and its wish, and nothing remains for the flexible ones.
        row.Width(370);
        Step();
        Assert.Equal((100, 200, 0), (rigid.Rect.Size.X, giving.Rect.Size.X, two.Rect.Size.X));
    }

    [Fact]
    public void AColumnGrowsWithWrappedTextAndWithItsChildren()
    {
        var column = Show(Node().Width(300).Column(gap: 10).With(Node().Row().With(Label("Hello").As(out UiLabel label))));
        Assert.Equal(48, column.Rect.Size.Y, 0.01);

        label.Text = "Hello hello hello hello";
        column.With(Node().Height(50).As(out var extra));
        // Lays the column out without waiting for a frame: two lines of 48, a gap of 10 and the
        // extra 50 make 156.
        column.Rect.RebuildLayout();
        Assert.Equal((2, false), (label.LineCount, label.IsCut));
        Assert.Equal(156, column.Rect.Size.Y, 0.01);

        extra.Destroy();
        Step();
        // The gap must go along with the child it stood before, leaving 96 and not 106.
        Assert.Equal(96, column.Rect.Size.Y, 0.01);
    }

    [Fact]
    public void AGridFitsItsColumnsToItsWidth()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Node()).ToList();
        var grid = Show(Node().Width(340).At(Anchor.TopLeft).Grid(100, 50, gap: 10).With(cells));
        // Three columns take 320 of the 340, so the block starts at x = 10. The fifth cell is
        // second in the second row: x is 10 + 110 = 120 and y is 1080 - 50 - 10 - 50 = 970.
        AssertBounds(new(120, 970, 100, 50), cells[4]);
        grid.Width(220);
        Step();
        // At 220 only two columns fit, so five cells need three rows: 3 * 50 + 2 * 10 = 170 high.
        AssertBounds(new(0, 910, 220, 170), grid);
    }

    [Fact]
    public void AGridOfLessThanARowAlignsTheCellsItHas()
    {
        var cells = Enumerable.Range(0, 2).Select(_ => Node()).ToList();
        var grid = Show(Node().Width(340).At(Anchor.TopLeft).Grid(100, 50, gap: 10).With(cells));
        // Two cells span 210, and they are centred as such: (340 - 210) / 2 = 65. Room for the
        // third column they do not fill is not counted.
        AssertBounds(new(65, 1030, 100, 50), cells[0]);
        AssertBounds(new(175, 1030, 100, 50), cells[1]);
        grid.Require<GridLayout>().Align = Anchor.TopLeft;
        Step();
        AssertBounds(new(110, 1030, 100, 50), cells[1]);
    }

    [Fact]
    public void TheHighestPriorityWishWins()
    {
        var label = Show(Label("Hello").Add(new LayoutItem { PreferredWidth = 500 }, out var item));
        Assert.Equal(500, label.Rect.Size.X);
        // Below the label's own priority, the item's wish for 500 is passed over and the text's
        // width is used.
        item.LayoutPriority = -1;
        Step();
        Assert.Equal(label.Require<UiLabel>().PreferredWidth, label.Rect.Size.X);
    }

    [Fact]
    public void OnlyWhatChangedIsLaidOutAgain()
    {
        CountingRow changed = new(), untouched = new();
        Show(Node().Width(600).Column().With(
            Node().Add(changed).With(Label("a").As(out UiLabel label)), Node().Add(untouched).With(Label("b"))));
        (changed.Arranged, untouched.Arranged) = (0, 0);
        label.Text = "longer";
        Step(3);
        // Arrange runs once for each axis, so 2 means a single layout in three frames; the counts
        // were zeroed after the layout done by Show.
        Assert.Equal((2, 0), (changed.Arranged, untouched.Arranged));
    }

    sealed class CountingRow : LineLayout
    {
        public int Arranged { get; set; }

        public override void Arrange(UiAxis axis)
        {
            Arranged++;
            base.Arrange(axis);
        }
    }
}
