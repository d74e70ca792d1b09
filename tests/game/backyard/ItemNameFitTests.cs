using Nuva.Server;
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class ItemNameFitTests
{
    /// <summary>
    /// On its card in a shop or the wardrobe, no item's name shrinks below the smallest text, however long it is, and none is
    /// cut: the longest take a third line.
    /// </summary>
    [Fact]
    public void No_items_name_shrinks_below_the_smallest_text_on_its_card() => FreshGame.Run(player =>
    {
        var card = InventoryShopItemTemplate.Build();
        player.Show(new SceneObject("Screen").Add(new UiCanvas()).With(
            Ui.Box("Cell").Size(232, InventoryShopItemTemplate.Height).At(Anchor.Centre).With(card.Stretch())));
        var name = card.Require<InventoryShopItem>().itemNameText;
        List<string> shrunk = [];
        foreach (var item in Catalogue.All.DistinctBy(item => item.Name))
        {
            name.Text = item.Name;
            player.Frames(1);
            if (name.ShownSize < Theme.SmallestText || name.IsCut)
                shrunk.Add($"{item.Name} ({name.ShownSize}{(name.IsCut ? ", cut" : "")})");
        }
        Assert.True(shrunk.Count == 0, $"These shrink below {Theme.SmallestText} or end in an ellipsis: {string.Join(", ", shrunk)}.");
    });
}
