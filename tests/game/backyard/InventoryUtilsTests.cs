/*
 * Checks how owned items are sorted into groups for display, using plain lists without a running
 * game. Owned numbers the items by their position, and Ids reduces the resulting groups to those
 * numbers, so an expected value shows both grouping and order.
 */
using static Nuva.Configs.Clothing.VevodClothingItem;

namespace Nuva.Game.Tests;

public sealed class InventoryUtilsTests
{
    [Fact]
    public void GroupsComeInCatalogueOrderWithTheNewestFirst()
    {
        var owned = Owned("food", "apple", "mango", "moon_cheese", "apple");

        // Mango comes before apple, and the later apple, 3, before 0. The moon cheese, 2, is in no
        // group.
        Assert.Equal([[1], [3, 0]], Ids(InventoryUtils.GetItemGroups(owned)));
        Assert.Equal([0, 3], InventoryUtils.GetItemGroup(owned, Item.Key.Case.Apple)?.Select(item => item.Id));
        Assert.Null(InventoryUtils.GetItemGroups(owned, Item.ItemType.Case.Decoration));
        // With nothing left to group the result is null, whereas the potion groups below come back
        // as an empty list.
        Assert.Null(InventoryUtils.GetItemGroups(Owned("food", "moon_cheese")));
        Assert.Equal([], Ids(InventoryUtils.GetPotionGroups(owned)));
    }

    [Fact]
    public void ClothesAreSplitByPivotInTheirOwnOrder()
    {
        var clothes = InventoryUtils.GetClothingGroups(Owned("accessory", "skull_hat", "sailor_bow", "sailor_cap"));

        Assert.NotNull(clothes);
        Assert.Equal([[2], [0]], Ids(clothes[PivotType.Head]));
        Assert.Equal([], Ids(clothes[PivotType.Face]));
        Assert.Equal([[1]], Ids(clothes[PivotType.Neck]));
        // Without clothes there is still an entry for each pivot, but its value is null, not an
        // empty list.
        Assert.Equal([null, null, null, null], InventoryUtils.GetClothingGroups(Owned("food", "apple"))?.Values);
    }

    static List<InventoryItem> Owned(string type, params string[] keys) =>
        [.. keys.Select((key, id) => new InventoryItem { Id = id, ShopItem = new() { KeyText = key, TypeText = type } })];

    static int[][]? Ids(List<List<InventoryItem>>? groups) =>
        groups?.Select(group => group.Select(item => item.Id).ToArray()).ToArray();
}
