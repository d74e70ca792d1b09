using Nuva.Server;
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

/// <summary>The shops, on a day when the server keeps letting the child down.</summary>
sealed class ShoppingPlaythrough : Playthrough
{
    const string Refused = "That did not work.";

    static Child Me => Authentication.PlayingChild;

    public override void Play(Player player)
    {
        player.LaunchAtHome(new() { Coins = 7, Pet = new("Pip", Vevod.Specie.Case.Fox) { Wearing = [SailorCap] } });
        player.ExpectError("api/shop");
        BuyFruit(player);
        player.OnServer(work =>
        {
            Coins.Earn(work, work.All<ChildRow>().OrderBy(child => child.Id).First(), 1000, "Quests");
            work.All<NotificationRow>().ToList().ForEach(news => news.DismissedAt = null);
        });
        player.WaitUntil(() => Me.Coins == 1001);
        BuyClothes(player);
        FailToSave(player);
    }

    static void BuyFruit(Player player)
    {
        using (player.Backend.Garble("api/shops/"))
        {
            player.PressInCareView("Fruit");
            Dismiss(player, Backend.UnreadableText);
        }
        player.PressInCareView("Fruit");
        player.Press("Apple");
        for (var press = 0; press < 4; press++)
            player.Press(Target.Icon(Sprites.Plus));
        using (player.Backend.Unreachable("purchase"))
        {
            player.Press("Confirm");
            Dismiss(player, Backend.NoAnswerText);
        }

        var confirm = player.WaitFor("Confirm").GetInParents<UiButton>();
        confirm?.Click();
        confirm?.Click();
        player.WaitFor("+3");
        player.Check(Me.Coins == 1 && Me.GetAmountOfInventoryItem(Apple) == 3 && player.Backend.Count("purchase") == 2);

        player.Press("Mango");
        player.Press("Confirm");
        Dismiss(player, "You don't have enough Coins! Complete more quests to earn Coins.");
        player.Press("Close");
        player.Press("Close");
    }

    static void BuyClothes(Player player)
    {
        player.PressInCareView("Back");
        player.GoToPlaza();
        player.Visit(SelectableObject.Case.Dovidevuz);
        player.WaitFor("Dovidevuz");
        player.ReadOnUntil(() => SceneConductor.IsStackedSceneActive);
        player.WaitForShelves();
        player.Press("Unlock");
        var hat = Pick(player.Offers()[^1]);
        player.Press("Face");
        var glasses = Pick(player.Offers()[0]);
        player.Press("Buy");
        using (player.Backend.Refuse($"shop-items/{hat.Id}/", Refused))
        {
            player.Press("Purchase");
            Dismiss(player, Refused);
        }

        player.Press("Buy");
        player.WaitFor($"Purchase all of the items below for {hat.Price} coins?");
        player.Press("Purchase");
        player.WaitForShelves();
        player.Check(Me.Coins == 1001 - hat.Price - glasses.Price && Me.ActiveVevod?.HeadItem?.ShopItem.ItemKey == hat.ItemKey);
        player.Check(!player.Sees("Unlock"));

        // With nothing to buy, taking off is saved at once. The shop then cannot be fetched again.
        player.Press("Wearing");
        using (player.Backend.Answer("api/shops/", """{"results": []}"""))
        {
            player.Press("Save");
            Dismiss(player, "This shop is closed right now. Please come back later!");
        }
        player.Check(!SceneConductor.IsStackedSceneActive && Me.ActiveVevod is { HeadItem: null });

        Item Pick(InventoryShopItem offer)
        {
            player.Press(offer);
            return offer.MenuItem;
        }
    }

    static void FailToSave(Player player)
    {
        player.Press("Home");
        player.WaitForScene(SceneNames.CareRoom);
        player.PressInCareView("Dress Up");
        player.WaitForShelves();
        player.Press("Sailor Cap");
        player.Press("Save");
        using (player.Backend.Unreachable("/use/"))
        {
            player.Press("Wear");
            Dismiss(player, Backend.NoAnswerText);
        }
        player.WaitForShelves();
        player.Check(!player.Sees("Save") && !player.Sees("Wearing"));
        player.Press("Sailor Cap");
        player.Press("Save");
        player.Press("Wear");
        player.WaitFor("Wearing");
    }

    static void Dismiss(Player player, string message)
    {
        player.WaitFor(message);
        player.Press("Close");
    }
}
