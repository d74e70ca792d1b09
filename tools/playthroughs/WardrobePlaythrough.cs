using Nuva.Server;
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

/// <summary>Buying a building, dressing up two Dozazi, taking a photo, shopping in the plaza, and finding it all again.</summary>
sealed class WardrobePlaythrough : Playthrough
{
    static Child Me => Authentication.PlayingChild;

    public override void Play(Player player)
    {
        player.LaunchAtHome(new()
        {
            Coins = 40,
            Items = [JeweledTiara, StarGlasses, BluePotion, BunyunEggCapsule],
            Pet = new("Pip", Vevod.Specie.Case.Fox) { Wearing = [SailorCap, SailorBow] },
        });
        BuyBushes(player);
        DressUp(player);
        HatchMoss(player);
        LendTheCap(player);
        TakeAPhoto(player);

        player.Restart(player =>
        {
            player.ComeHome();
            player.Check(Me is { Coins: 10, ActiveVevod: { Name: "Moss", HeadItem.ShopItem.ItemKey: SailorCap } });
            player.PressInCareView("Bag");
            player.Press("Dense Bush");
            player.WaitFor("The best hiding place in the garden.");
            player.Press("Close");
            player.WaitFor(((Target)"2").In("Dense Bush"));
            player.Press("Close");

            player.PressInCareView("Dress Up");
            player.WaitForShelves();
            SwapTo(player, "Pip");
            player.Check(
                Me.ActiveVevod is { HeadItem.ShopItem.ItemKey: JeweledTiara, NeckItem: null, VevodColor: Vevod.Color.Case.Blue });
            player.Check(!player.Sees("Color"));
            player.Restart(BuyFromTheKeepers);
        });
    }

    static void BuyFromTheKeepers(Player player)
    {
        while (!player.OnServer(work => Store.All.Any(store =>
                   store.Identifier == Shop.Identifier.AlchemistShop && store.IsInPlazaOn(work.Today))))
            player.Skip(TimeSpan.FromDays(1));
        player.OnServer(work => Coins.Earn(work, work.All<ChildRow>().Single(), 900, "Quests"));
        player.ComeHome();
        player.GoToPlaza();
        var coins = Me.Coins;
        var (hat, potion) = (BuyFrom(SelectableObject.Case.Dovidevuz), BuyFrom(SelectableObject.Case.Rotating));
        var (left, key, color) = (coins - hat.Price - potion.Price, hat.ItemKey, Me.ActiveVevod?.VevodColor);
        player.Check(color != Vevod.Color.Case.Blue, "the potion worked");
        player.Find<PetBody>(pet => pet.Colour == color);

        player.Restart(player =>
        {
            player.ComeHome();
            player.Check(Me.Coins == left && Me.ActiveVevod is { } pip && pip.HeadItem?.ShopItem.ItemKey == key
                && pip.VevodColor == color);
        });

        Item BuyFrom(SelectableObject.Case keeper)
        {
            player.EnterShop(keeper);
            var offer = player.Offers().First(cell => cell.MenuItem.ItemKey is not (JeweledTiara or BluePotion));
            var (item, before) = (offer.MenuItem, Me.Coins);
            player.Press(offer);
            player.Press("Buy");
            player.Press("Purchase");
            player.WaitUntil(() => Me.Coins == before - item.Price);
            player.WaitForShelves();
            player.LeaveShop();
            return item;
        }
    }

    static void BuyBushes(Player player)
    {
        player.Press("Go");
        player.Press("Yard");
        player.WaitForScene(SceneNames.Backyard);
        player.Press("Shop");
        player.WaitForShelves();
        player.Press("Red Tent");
        player.Press("Buy");
        player.WaitFor("Not enough coins");
        player.Press("Close");

        player.Press("Dense Bush");
        player.Press("Buy");
        player.Press(Target.Icon(Sprites.Plus));
        player.Press(Target.Icon(Sprites.Plus));
        player.Press("30");
        player.WaitForShelves();
        player.Check(Me.Coins == 10 && Me.GetAmountOfInventoryItem(DenseBush) == 2);
        player.LeaveShop();
        player.Press("Home");
        player.WaitForScene(SceneNames.CareRoom);
    }

    static void DressUp(Player player)
    {
        player.PressInCareView("Dress Up");
        player.WaitForShelves();
        player.Check(!player.Sees("Save"));
        foreach (var pick in (string[])["Jeweled Tiara", "Face", "Star Glasses", "Neck", "Sailor Bow", "Color", "Blue Potion"])
            player.Press(pick);
        player.Find<PetBody>(pet => pet.Colour == Vevod.Color.Case.Blue);
        player.Press("Close");
        player.WaitFor("Do you want to leave without saving your outfit changes?");
        player.Press("Close");

        player.Press("Save");
        player.WaitFor("Remove");
        player.Press(player.Find<UIManager>().Modal.Owner.GetAllInChildren<InventoryShopItem>()
            .Single(copy => copy.MenuItem.ItemKey == StarGlasses).cloudButton);
        player.Press("Wear");
        player.WaitForShelves();
        player.Check(Me.ActiveVevod is { HeadItem.ShopItem.ItemKey: JeweledTiara, FaceItem: null, NeckItem: null });
        player.Check(CareRoomManager.Instance?.ActiveVevodGameObject
            is { Pet.Colour: Vevod.Color.Case.Blue, VevodData.vevodClothing: ["jeweled_tiara", ..] });
        player.LeaveShop();
    }

    static void HatchMoss(Player player)
    {
        player.Press("Dozazi");
        player.Press("Hatch!");
        player.CrackEgg();
        player.NameVevod("Moss");
        player.ReadOnUntil("Send to Bank");
        player.Press("Send to Bank");
        player.ReadOnUntil(() => SceneConductor.IsCurrentScene(SceneNames.CareRoom));
    }

    static void TakeAPhoto(Player player)
    {
        player.Press("Photo");
        player.WaitFor("Tap on the floor to place Moss!");
        player.PressAt(Screen.Size * new Vector2(0.5f, 0.3f));
        player.Find<VevodGameObject>(body => body.VevodData.vevodClothing is ["sailor_cap", ..]);
        player.Press("Photo");
        player.Press("Got it");
    }

    static void LendTheCap(Player player)
    {
        player.PressInCareView("Dress Up");
        player.WaitForShelves();
        SwapTo(player, "Moss");
        player.Check(!player.Sees("Wearing"));
        player.Press("Sailor Cap");
        player.Press("Save");
        player.Press("Wear");
        player.WaitForShelves();
        player.Press("Head");
        player.WaitFor("Wearing");
        player.LeaveShop();
    }

    static void SwapTo(Player player, string name)
    {
        player.Press("Swap");
        player.Press(name);
        player.Press(((Target)"Swap").In(player.Find<UIManager>().Modal));
        player.Settle();
        player.Press("Close");
        player.WaitForShelves();
    }
}
