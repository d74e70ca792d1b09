/*
 * Measures the food strip of the care view on screen at three window sizes, comparing the
 * rectangles of the food cells, the view port, the scroll arrows and the item counts. The window
 * is resized before the care view opens, and the layout must settle before anything is measured.
 */
using Nuva.Tools;
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Game.Tests;

public sealed class CareTrayInAnyWindowTests
{
    /// <summary>
    /// With more foods than the tray holds, the strip shows only whole foods, and its scroll arrows hide none of their counts,
    /// in a 16:9, a wide and a 4:3 window.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void The_tray_shows_whole_foods_and_their_counts(int width, int height) => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Items = [Raspberry, Strawberry, Mango, Pineapple, Apple, Blueberry, DragonFruit] });
        player.Resize(width, height);
        player.OpenCareView();
        player.Settle();

        var care = player.Find<StatusInteractions>();
        var view = care.viewPort.ScreenBounds;
        var cells = Scenes.FindAll<CareViewInventoryItem>().Where(cell => cell.Owner.ActiveInTree).ToList();
        // A cell that overlaps the view port even slightly counts as shown, so a food cut by the
        // edge is caught below.
        var shown = cells.Where(cell => cell.Owner.Rect.ScreenBounds.Overlaps(view)).ToList();
        // If the whole list fitted, the later checks would pass without any scrolling strip to
        // judge.
        Assert.True(shown.Count < cells.Count, $"All {cells.Count} foods fit at {width}x{height}; the strip was not put to the test.");
        Assert.NotEmpty(shown);
        Assert.All(shown, cell =>
        {
            var bounds = cell.Owner.Rect.ScreenBounds;
            // One unit of slack at either edge absorbs rounding.
            Assert.True(bounds.Min.Y >= view.Min.Y - 1 && bounds.Max.Y <= view.Max.Y + 1,
                $"{cell.Owner.Name} is cut by the strip's edge: {bounds} in {view}.");
        });

        var arrows = care.arrows.Where(arrow => arrow.ActiveInTree).Select(arrow => arrow.Rect.ScreenBounds).ToList();
        Assert.Equal(2, arrows.Count);
        Assert.All(shown, cell => Assert.DoesNotContain(arrows, arrow => arrow.Overlaps(cell.itemCountText.Owner.Rect.ScreenBounds)));
    });
}
