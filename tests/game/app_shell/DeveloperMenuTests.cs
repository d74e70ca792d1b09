/*
 * Drives the developer menu's item list through a failed load, a successful one and a reopening,
 * with the backend's answers scripted for the one request that fetches the items.
 */
using Nuva.Tools;
using static Nuva.Configs.Item.Key;

namespace Nuva.Game.Tests;

public sealed class DeveloperMenuTests
{
    const string ItemList = "GET /api/shop-items/";

    [Fact]
    public void TheItemsAreListedInCatalogueOrderOnceTheyHaveLoaded() => FreshGame.Run(player =>
    {
        player.LaunchAsDeveloper();
        var menu = player.Find<UIManager>().DeveloperMenu;
        player.ExpectError("shop-items");
        using (player.Backend.Refuse(ItemList, "The shop is shut."))
        {
            player.Press("Tools");
            player.WaitFor("The shop is shut.");
        }
        player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
        player.Press("Close");
        // The failure leaves the list empty, and opening the menu again is what asks once more.
        Assert.Empty(menu.itemDropdown.Options);

        // Equal keys keep the order in which they came, and a key that this build lacks is not offered.
        (string Name, string? Key)[] items =
        [
            ("Crisp Apple", Item.Key.ToString(Case.Apple)), ("Bitter Apple", Item.Key.ToString(Case.Apple)),
            ("Raspberry", Item.Key.ToString(Case.Raspberry)), ("Moon Rock", "moon_rock"),
        ];
        var results = string.Join(',', items.Select((item, place) =>
            $$"""{"id": "{{place + 1}}", "key": "{{item.Key}}", "name": "{{item.Name}}"}"""));
        using (player.Backend.Answer(ItemList, $$"""{"count": 4, "next": null, "previous": null, "results": [{{results}}]}"""))
        {
            player.Press("Tools");
            player.Settle();
        }
        // Raspberry comes first although it was sent third, as the catalogue's order decides. The
        // two apples share a key and stay as sent, and "moon_rock" is dropped.
        Assert.Equal(["Raspberry", "Crisp Apple", "Bitter Apple"], menu.itemDropdown.Options);

        var asked = player.Backend.Count(ItemList);
        player.Choose("Items", "Bitter Apple");
        player.Press("Close");
        player.Press("Tools");
        player.Settle();
        // Once loaded, the items are not asked for again, but the choice falls back to the first
        // entry.
        Assert.Equal((asked, "Raspberry"), (player.Backend.Count(ItemList), menu.itemDropdown.ChosenText));
    });
}
