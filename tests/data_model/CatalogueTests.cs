/*
 * Pins the catalogue's fixed data: positions and texts of item keys, the ties between items,
 * wearables, potions and buildings, the reading of unknown texts, and the level thresholds. The
 * tests call lookups directly and share no state, so their order doesn't matter.
 */
using ItemKey = Nuva.Configs.Item.Key.Case;
using Wearable = Nuva.Configs.Clothing.VevodClothingItem;

namespace Nuva.Configs.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// Texts can't always be worked out from names: Strawberry is "food" and CookieCheckboard is
    /// "cookie_checkerboard". Inserting a key shifts the position of those after it, which these
    /// rows would show.
    /// </summary>
    [Theory]
    [InlineData(ItemKey.Strawberry, 1, "food")]
    [InlineData(ItemKey.XmasHat22, 56, "xmas_hat_22")]
    [InlineData(ItemKey.SBrineRock, 62, "s_brine_rock")]
    [InlineData(ItemKey.ScorplioFEggCapsule, 86, "scorplio_f_egg_capsule")]
    [InlineData(ItemKey.YellowSurfBoard, 235, "yellow_surfboard")]
    [InlineData(ItemKey.BlackBeachTube, 236, "black_beach_tube")]
    [InlineData(ItemKey.ZingALing, 274, "zing_a_ling")]
    [InlineData(ItemKey.CookieCheckboard, 295, "cookie_checkerboard")]
    [InlineData(ItemKey.LEDLightsGold, 299, "led_lights_gold")]
    [InlineData(ItemKey.NewYears2025Potion, 314, "new_years_2025_potion")]
    [InlineData(ItemKey.CaptainCruiseHat, 366, "captain_cruise_hat")]
    public void KeysHaveTheirPlaceAndText(ItemKey key, int position, string text)
    {
        Assert.Equal((position, text), ((int)key, Item.Key.ToString(key)));
        Assert.Equal(key, Item.Key.FromString(text));
    }

    [Fact]
    public void EveryWearableIsAnItemWithAPivotAndEveryPotionAColour()
    {
        Assert.Equal(149, Wearable.All.Count);
        Assert.All(Wearable.All, wearable =>
        {
            var key = Item.Key.FromString(Wearable.ToString(wearable));
            Assert.Equal(wearable, Wearable.FromItem(key));
            Assert.NotNull(Wearable.PivotFromItem(key));
            Assert.False(Item.Key.IsBuilding(key));
        });
        Assert.Equal(154, Item.Key.All.Count(key => Item.Key.IsBuilding(key)));
        // The first colour is skipped because it has no potion. Both sides are sorted, so the
        // order of declaration is free.
        Assert.Equal(
            Vevod.Color.All.Skip(1).Select(color => Vevod.Color.ToString(color) + "_potion").Order(),
            Item.Key.All.Where(key => Item.Key.IsPotion(key)).Select(key => Item.Key.ToString(key)).Order());
    }

    /// <summary>
    /// BlackBeachtube and BlackBeachTube are two separate keys that differ only in the case of one
    /// letter.
    /// </summary>
    [Theory]
    [InlineData(ItemKey.SkullHat, ItemKey.CookieCheckboard, true)]
    [InlineData(ItemKey.SkullHat, ItemKey.SkullNecklace, false)]
    [InlineData(ItemKey.BlackBeachtube, ItemKey.BlackBeachTube, false)]
    [InlineData(ItemKey.RedTent, ItemKey.CampFire, true)]
    [InlineData(null, ItemKey.RedTent, false)]
    public void PivotsMatch(ItemKey? first, ItemKey? second, bool expected) =>
        Assert.Equal(expected, Wearable.PivotsMatch(first, second));

    [Fact]
    public void UnknownTextsFallBackEachInItsOwnWay()
    {
        Assert.Null(Region.RegionKey.FromString("Beach"));
        Assert.Null(Vevod.Specie.FromString(""));
        // The cast to int? keeps the two fallbacks apart: an empty species text gives null, an
        // unknown one gives -1.
        Assert.Equal(-1, (int?)Vevod.Specie.FromString("scorpliom"));
        // This text is unknown because the key Strawberry is written "food".
        Assert.Equal(-1, (int)Item.Key.FromString("strawberry"));
        Assert.Equal(-1, (int)Item.ItemType.FromString("coming_soon"));
        Assert.Equal(Item.ItemType.Case.ComingSoon, Item.ItemType.FromString("coming-soon"));
        Assert.Equal("original", Vevod.Color.ToString((Vevod.Color.Case)(-1)));
        Assert.IsType<Parent>(Wire.Read<UserProfile>("""{"role":"uncle","user":{}}""").User);
    }

    [Fact]
    public void LevelTablesFollowTheirCurves()
    {
        Check(LevelTable.Skills, top: 99, steepness: 100, divisor: 1);
        Check(LevelTable.Dozazi, top: 50, steepness: 300, divisor: 4);

        static void Check(LevelTable table, int top, int steepness, int divisor)
        {
            var sum = 0.0;
            for (var level = 1; level <= top; level++)
            {
                // Each level's cost is rounded down before it is added, and the total again after
                // dividing. For level 1 of Skills, 1 + 100 * 2^(1/7) is 111.4, so the threshold is
                // 111: 110.5 is still level 0 and 111 is level 1. For Dozazi, 332 / 4 gives 83.
                sum += Math.Floor(level + steepness * Math.Pow(2, level / 7.0));
                var threshold = Math.Floor(sum / divisor);
                Assert.Equal((level - 1, level), (table.LevelAt(threshold - 0.5), table.LevelAt(threshold)));
            }
            // Values outside the table are clamped: below zero is level 0, and a huge value stays
            // at the top level.
            Assert.Equal((0, top), (table.LevelAt(-1), table.LevelAt(double.MaxValue)));
        }
    }
}
