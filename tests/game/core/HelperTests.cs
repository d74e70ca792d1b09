/*
 * Pins the exact results of small helpers, for text, sorting, colours, inventory, frame-stepped
 * routines and scene objects. Most tests call a helper directly on plain values and need no
 * running game. The last one needs a stage and frames, because it watches objects being moved and
 * destroyed.
 */
namespace Nuva.Game.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// The unit is chosen before rounding, so 999,999 is shown as 1000K and not 1M. Negative
    /// numbers are left in full.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1_500, "1.5K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(int.MaxValue, "2.1B")]
    public void BigNumbersAreShortened(int value, string text) => Assert.Equal(text, value.ToShorthandString());

    /// <summary>
    /// Only the hours and minutes parts are read: 25 hours is one day and one hour, so the day is
    /// lost and "1 hours" remains. A part that is zero is left out, and a negative duration gives
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData(125, "2 hours and 5 minutes")]
    [InlineData(45, "45 minutes")]
    [InlineData(25 * 60, "1 hours")]
    [InlineData(-61, "")]
    public void DurationsAreSpoken(int minutes, string text) => Assert.Equal(text, TimeSpan.FromMinutes(minutes).ReadableText());

    /// <summary>
    /// Only the last extension is cut, so photo.final.png keeps its inner dot. A name without an
    /// extension gives an empty key.
    /// </summary>
    [Theory]
    [InlineData("https://a.example/items/photo.final.png", "photo.final")]
    [InlineData("https://a.example/items/hat", "")]
    [InlineData("hat.png", "hat")]
    [InlineData(" ", "")]
    public void APicturesKeyIsItsFileName(string url, string key) => Assert.Equal(key, NuvaUtils.UrlToKey(url));

    /// <summary>
    /// For an item equal to one already there, the index is that of the equal item: 5 into 1, 3, 5,
    /// 7 reports 2, not 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    [InlineData(7, 4)]
    public void AnInsertionKeepsAListSorted(int item, int expectedIndex)
    {
        List<int> list = [1, 3, 5, 7];
        list.SortInsertedItem(item, NuvaUtils.CompareLeastToGreatest, out var index);
        Assert.Equal((expectedIndex, item), (index, list[index]));
    }

    [Fact]
    public void DailyLoginColoursTakeShortFormsAndFallBackToThePalette()
    {
        // Each digit of the short form is doubled, so #f008 reads as FF, 00, 00 with alpha 88.
        // "blueish" is no hex colour, so the panel takes its default.
        var colors = new DailyLoginEvent { PanelHex = "blueish", PrimaryHex = "#f008", SecondaryHex = "#00FF00" }.EventColors;
        Assert.Equal(
            (NuvaColors.DailyLogin.defaultPanel, Color.FromBytes(255, 0, 0, 0x88), new Color(0, 1, 0)),
            (colors.Panel, colors.Primary, colors.Secondary));
    }

    [Fact]
    public void DozaziSortAndInsertByReadiness()
    {
        var full = new Stat { FirstPercentage = 1 };
        var baby = new Vevod();
        var hungry = new Vevod { Experience = 600, Trust = full, Dirtiness = full };
        var ready = new Vevod { Experience = 700, Hunger = full, Trust = full, Dirtiness = full };

        var dozazi = new List<Vevod> { baby, ready }.SortDozazi(VevodParams.SortCondition.MostReady);
        // The insertion relies on the list already being sorted by the same condition.
        dozazi.AddDozazIorted(hungry, VevodParams.SortCondition.MostReady, out _);
        Assert.Equal([ready, hungry, baby], dozazi);
        Assert.Equal([baby, hungry, ready], dozazi.SortDozazi(VevodParams.SortCondition.LeastReady));
        Assert.Equal([ready, hungry, baby], dozazi.SortDozazi(VevodParams.SortCondition.MostExperience));
    }

    [Fact]
    public void TheInventoryAddsByReferenceAndRemovesById()
    {
        var child = new Child();
        var hat = new InventoryItem { Id = 1, ShopItem = new() { KeyText = "skull_hat" } };
        // Four items go in, but the repeated reference is added once, while another object with
        // the same Id counts as a second hat. That makes two hats held, although the out list
        // still has four entries.
        child.AddItems([hat, hat, new() { Id = 1, ShopItem = hat.ShopItem }, new() { Id = 2 }], out var items);
        Assert.Equal((4, 2), (items.Count, child.GetAmountOfInventoryItem(Item.Key.Case.SkullHat)));
        Assert.Equal(0, child.GetAmountOfInventoryItem(items[^1].ItemKey));

        child.RemoveItem(hat);
        // Removal goes by Id, so both objects numbered 1 leave together.
        Assert.Equal(2, Assert.Single(child.Inventory).Id);
    }

    [Fact]
    public void LerpStepsOnceAFrameUntilItsConditionHolds()
    {
        // Four frames give steps of a quarter, and -1 marks the completion callback. Stopping
        // early after two steps ends at 0.5 without a jump to 1, and completion still runs.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1, -1], Steps(_ => false));
        Assert.Equal([0.25f, 0.5f, -1], Steps(count => count == 2));

        static List<float> Steps(Func<int, bool> isDone)
        {
            List<float> seen = [];
            var routine = NuvaUtils.Lerp(seen.Add, () => isDone(seen.Count), () => seen.Add(-1), maxFrames: 4);
            for (var frames = 1; routine.MoveNext(); frames++)
                Assert.Equal(frames, seen.Count);
            // After each MoveNext that returned true, the values seen must equal the frames run,
            // so a skipped or doubled step has already failed above.
            return seen;
        }
    }

    [Fact]
    public void SceneHelpersFollowTheirObjects() => FreshGame.Run(player =>
    {
        var walker = player.Show(new SceneObject("Walker").Add(new IsometricDepthUpdateBehaviour { yOffset = -0.5f }));
        walker.Position = new(1, 2, 0);
        player.Frames();
        Assert.Equal(new(1, 2, 45), walker.Position);

        var (rect, image, changes) = (new UiRect(), new UiImage(), 0);
        var panel = player.Show(new SceneObject("Panel").Add(rect).Add(image));
        rect.SetSameSpacing(4);
        rect.SetSpacing(right: 10);
        // The second call changes only the right side and keeps the other three at 4. Right and
        // top are insets, so they appear negated in OffsetMax.
        Assert.Equal((new Vector2(4, 4), new Vector2(-10, -4)), (rect.OffsetMin, rect.OffsetMax));

        var sprite = new Sprite(Texture.White);
        image.CheckSetSprite(sprite, callback: () => changes++);
        // The sprite is already set, so this callback must not run.
        image.CheckSetSprite(sprite, Color.White, () => changes++);
        Assert.Equal(1, changes);

        List<Component> highlights = [rect, image, walker.Require<IsometricDepthBehaviour>()], visited = [];
        panel.Destroy();
        player.Frames();
        // The rect and image died with the panel. They are removed from the list itself, and only
        // the walker's component is visited.
        highlights.AdjustHighlights(visited.Add);
        Assert.Same(Assert.Single(highlights), Assert.Single(visited));
    });
}
