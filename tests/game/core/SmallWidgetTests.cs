/*
 * Exercises small interface widgets on a simulated screen: the plus and minus counter, the bar and
 * its segmented group, the scrolling pattern, and the dropdown list. Each test builds the widget
 * in a scene object tree, shows it through the player, then changes input or properties and
 * compares what the widget reports or how it is laid out. Time passes only through calls such as
 * Hold, Wait and Frames, so layout and scrolling are read after one of them.
 */
namespace Nuva.Game.Tests;

public sealed class SmallWidgetTests
{
    [Theory]
    [InlineData("plus", 1, 1, 999, 0.5f, "2")]
    [InlineData("plus", 1, 1, 17, 2, "2 5 10 15 17")]
    [InlineData("minus", 12, 1, 999, 2, "11 5 1")]
    [InlineData("plus", 20, 1, 20, 2, "")]
    public void AHeldCounterStepsByOneAndThenByFives(string button, int start, int min, int max, float seconds, string expected) =>
        FreshGame.Run(player =>
        {
            player.Show(Ui.Box().Canvas().With(WidgetTemplates.BuildCounter().As(out PlusMinusCounter counter)));
            List<int> counts = [];
            counter.Configure(start, null, min, max);
            // Hooked up after Configure, so the list holds only the changes made by the button.
            counter.CountUpdated = counts.Add;
            player.Hold(button, seconds);
            // The extra second would reveal a counter that keeps stepping after the hold.
            player.Wait(1);
            Assert.Equal(expected, string.Join(' ', counts));
        });

    [Theory]
    [InlineData(true, 7, 10, true)]
    [InlineData(true, 997, 999, false)]
    [InlineData(false, 12, 5, true)]
    [InlineData(false, 9, 0, true)]
    [InlineData(false, 3, 0, false)]
    public void AFastStepGoesToTheNextMultipleOfFive(bool up, int start, int expected, bool hadRoom) => FreshGame.Run(player =>
    {
        player.Show(Ui.Box().Canvas().With(WidgetTemplates.BuildCounter().As(out PlusMinusCounter counter)));
        counter.Configure(start, null, 0, 999);
        // The rows fit a step of five rounded down to a multiple of five: 7 + 5 = 12 gives 10, and
        // 12 - 5 = 7 gives 5, passing over 10. The result is false when the full step would cross
        // a limit: 997 + 5 passes 999, so the count stops there.
        Assert.Equal(hadRoom, counter.TryUpdateCount(up, 5));
        Assert.Equal(expected, counter.Count);
    });

    [Fact]
    public void ABarTakesWholeNumbersHalfToEvenAndTintsByTheNearestThreshold() => FreshGame.Run(player =>
    {
        var fill = Ui.Box().Add(new UiImage()).Require<UiImage>();
        var bar = new LayoutElementSlider { MaxValue = 10, WholeNumbers = true };
        player.Show(Ui.Box().Canvas().With(Ui.Box().Size(400, 40).With(fill.Owner).Add(bar)));
        bar.FillRect = fill.Rect;
        List<float> heard = [];
        bar.OnValueChanged += heard.Add;
        foreach (var input in (float[])[2.5f, 2, 3.5f])
            bar.Value = input;
        // 2.5 rounds to the even 2, the plain 2 that follows is no change and raises nothing, and
        // 3.5 rounds to 4.
        Assert.Equal([2f, 4f], heard);

        var (red, yellow, green, blue) = (new Color(1, 0, 0), new Color(1, 1, 0), new Color(0, 1, 0), new Color(0, 0, 1));
        bar.WholeNumbers = false;
        bar.colorCheckpoints = [new(red, 0.3f), new(yellow, 0.6f), new(green, 1), new(blue, 1.5f)];
        // The colour comes from the lowest threshold that is not below the fraction, not from the
        // closest one: 0.31 lies next to 0.3 but is already yellow. A fraction equal to a
        // threshold still takes that threshold's colour.
        foreach (var (fraction, color) in ((float, Color)[])[(0.25f, red), (0.3f, red), (0.31f, yellow), (0.9f, green)])
        {
            bar.NormalizedValue = fraction;
            Assert.Equal(color, fill.Color);
        }

        (bar.MaxValue, bar.Value) = (20, 15);
        heard.Clear();
        bar.MaxValue = 30;
        bar.MaxValue = 12;
        // Raising the maximum to 30 leaves the value at 15 and is silent. Lowering it to 12 pulls
        // the value down, and that is heard once.
        Assert.Equal([12f], heard);
    });

    [Fact]
    public void SegmentsEndAtTheirAnchorsAndShowTheirShareOfTheValue() => FreshGame.Run(player =>
    {
        var area = Ui.Box().Stretch();
        var (early, late) = (new LayoutElementSlider { SliderAnchorValue = 40 }, new LayoutElementSlider { SliderAnchorValue = 150 });
        var bar = new SliderLayoutGroup { MaxValue = 100, FillAreaRect = area.Rect };
        player.Show(Ui.Box().Canvas().With(
            Ui.Box().Size(1000, 40).With(area, Ui.Box().Size(200, 0).Add(early), Ui.Box().Size(200, 0).Add(late)).Add(bar)));
        bar.Value = 90;
        player.Frames(3);

        // A segment 200 wide on a bar of 1000 spans 20 of the 100 units and ends at its anchor, so
        // anchor 40 gives 20 to 40. The value 90 is past that range, hence full.
        Assert.Equal((20, 40, 1), (early.MinValue, early.MaxValue, early.NormalizedValue));
        // Anchor 150 is beyond the bar's maximum and is held to 100. The value 90 is halfway from
        // 80 to 100.
        Assert.Equal((80, 100, 0.5f), (late.MinValue, late.MaxValue, late.NormalizedValue));
        // The position marks the segment's end: 400 from the left is -100 from the middle of 1000.
        // The height of 0 is stretched to the area's 40.
        Assert.Equal((new Vector2(200, 40), -100), (early.Rect.Size, early.Owner.LocalPosition.X));
    });

    [Fact]
    public void APatternScrollingBackwardsStillCoversItsTexture() => FreshGame.Run(player =>
    {
        var pattern = new TilePatternRenderTextureBehaviour { img = new UiTexture(), scrollSpd = -0.5f };
        player.Show(Ui.Box().Add(pattern.img).Add(pattern));
        player.Wait(0.5f);

        // The four copies together must reach points just inside each corner of a square of 512,
        // or a negative offset would leave a bare strip.
        foreach (var corner in (Vector2[])[new(1, 1), new(511, 1), new(1, 511), new(511, 511)])
            Assert.Contains(Enumerable.Range(0, 4), index => pattern.CopyArea(index).Contains(corner));
    });

    [Fact]
    public void ADropdownListReopensWhereItWasLeftAndRefreshesTheCaptionOnClosing() => FreshGame.Run(player =>
    {
        var options = Enumerable.Range(1, 30).Select(number => $"Option {number}").ToList();
        player.Show(Ui.Box().Canvas().Column().With(
            Ui.Dropdown(options).As(out UiDropdown first), Ui.Dropdown(options).As(out UiDropdown second)));
        foreach (var dropdown in (UiDropdown[])[first, second])
        {
            // The old builder is kept in a local so that the new delegate calls it and not itself.
            // The helper is added inside the builder because it must be on the list that gets
            // built when the dropdown opens.
            var build = dropdown.BuildList;
            dropdown.BuildList = () =>
            {
                var list = build();
                return list.Add(new DropdownHelper { dropdown = dropdown, scrollRect = list.GetInChildren<UiScrollView>()! });
            };
        }

        float Reopened(UiDropdown dropdown)
        {
            dropdown.Close();
            dropdown.Open();
            player.Frames(2);
            return View(dropdown).VerticalPosition;
        }
        // Looked up again on each call, by the dropdown it serves, since reopening may have
        // produced another list.
        UiScrollView View(UiDropdown dropdown) => player.Find<DropdownHelper>(helper => helper.dropdown == dropdown).scrollRect;

        first.Open();
        player.Frames(2);
        View(first).VerticalPosition = 0.5f;
        player.Frames();
        first.Caption.Text = "stale";
        Assert.Equal(0.5f, Reopened(first), 0.01f);
        Assert.Equal("Option 1", first.Caption.Text);
        first.Close();
        // The second dropdown still starts at the top, position 1, which shows that the remembered
        // position belongs to one dropdown and is not shared.
        Assert.Equal(1, Reopened(second), 0.01f);
    });
}
