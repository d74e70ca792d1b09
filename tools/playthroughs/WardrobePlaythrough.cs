using Nuva.Server;
using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

/// <summary>
/// Buying a building, shopping at the plaza's keepers, dressing up two Dozazi, taking a photo, and finding it all again.
/// </summary>
sealed class WardrobePlaythrough : Playthrough
{
    const int Earned = 900;

    static Child Me => Authentication.PlayingChild;

    public override void Play(Player player)
    {
        // The alchemist keeps the rotating stall every other day.
        while (!player.OnServer(work => Store.All.Any(store =>
                   store.Identifier == Shop.Identifier.AlchemistShop && store.IsInPlazaOn(work.Today))))
            player.Skip(TimeSpan.FromDays(1));
        player.LaunchAtHome(new()
        {
            Coins = 40,
            Items = [BunyunEggCapsule],
            Pet = new("Pip", Vevod.Specie.Case.Fox) { Wearing = [SailorCap, SailorBow] },
        });
        BuyBushes(player);
        var bought = ShopAtTheKeepers(player);
        DressUp(player, bought);
        HatchMoss(player);
        LendTheCap(player);
        TakeAPhoto(player);

        player.Restart(player =>
        {
            player.ComeHome();
            player.Check(Me.Coins == bought.CoinsLeft
                && Me.ActiveVevod is { Name: "Moss", HeadItem.ShopItem.ItemKey: SailorCap });
            player.PressInCareView("Bag");
            player.Press("Dense Bush");
            player.WaitFor("The best hiding place in the garden.");
            player.Press("Close");
            player.WaitFor(((Target)"2").In("Dense Bush"));
            player.Press("Close");

            player.PressInCareView("Dress Up");
            player.WaitForShelves();
            SwapTo(player, "Pip");
            player.Check(Me.ActiveVevod is { } pip && pip.HeadItem?.ShopItem.ItemKey == bought.Hat.ItemKey
                && pip.FaceItem?.ShopItem.ItemKey == bought.Face.ItemKey && pip.NeckItem is null
                && pip.VevodColor == bought.Colour);
            player.Check(!player.Sees("Color"));
        });
    }

    sealed record Bought(Item Hat, Item Face, Vevod.Color.Case Colour, int CoinsLeft);

    /// <summary>A hat and something for the face from the weekly keeper, and a potion from the alchemist, drunk on the spot.</summary>
    static Bought ShopAtTheKeepers(Player player)
    {
        player.OnServer(work => Coins.Earn(work, work.All<ChildRow>().OrderBy(child => child.Id).First(), Earned, "Quests"));
        player.WaitUntil(() => Me.Coins == 10 + Earned);
        player.GoToPlaza();

        player.EnterShop(SelectableObject.Case.Dovidevuz);
        var hat = TryOn(player.Offers());
        player.Press("Face");
        var face = TryOn(player.Offers());
        player.Press("Buy");
        player.WaitFor($"Purchase all of the items below for {hat.Price + face.Price} coins?");
        player.Check(!player.Find<UIManager>().IsCovered(player.Find<InventoryShopMenu>()), "the shelves stay, dimmed, behind");
        player.Press("Purchase");
        player.WaitUntil(() => Me.Coins == 10 + Earned - hat.Price - face.Price);
        player.WaitForShelves();
        player.Check(Me.ActiveVevod is { } dressed && dressed.HeadItem?.ShopItem.ItemKey == hat.ItemKey
            && dressed.FaceItem?.ShopItem.ItemKey == face.ItemKey && dressed.NeckItem?.ShopItem.ItemKey == SailorBow);
        player.Check(Me.GetAmountOfInventoryItem(SailorCap) == 1, "the hat took the cap's place");
        player.LeaveShop();

        player.EnterShop(SelectableObject.Case.Rotating);
        var was = Me.ActiveVevod?.VevodColor;
        var potion = TryOn(player.Offers().Where(cell => cell.MenuItem is { IsPotion: true } item && item.Effects[0].Color != was));
        var colour = potion.Effects[0].Color ?? throw new PlayException("A potion without a colour.");
        player.Find<PetBody>(pet => pet.Colour == colour);
        var before = Me.Coins;
        player.Press("Buy");
        player.Press("Purchase");
        player.WaitUntil(() => Me.Coins == before - potion.Price);
        player.WaitForShelves();
        player.Check(Me.ActiveVevod?.VevodColor == colour, "the potion worked");
        player.LeaveShop();

        player.Press("Home");
        player.WaitForScene(SceneNames.CareRoom);
        return new(hat, face, colour, before - potion.Price);

        // The first offer that is open to anybody, and that the Vevod does not have on already.
        Item TryOn(IEnumerable<InventoryShopItem> offers)
        {
            var offer = offers.First(cell => !cell.inventoryLockedOverlayArea.ActiveSelf && cell.MenuItem.ItemKey is not (SailorCap or SailorBow));
            player.Press(offer);
            return offer.MenuItem;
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

    /// <summary>Takes off the face piece and the bow, thinks better of the face piece, and keeps the colour.</summary>
    static void DressUp(Player player, Bought bought)
    {
        player.PressInCareView("Dress Up");
        player.WaitForShelves();
        player.Check(!player.Sees("Save"));
        foreach (var pick in (string[])["Face", bought.Face.Name, "Neck", "Sailor Bow"])
            player.Press(pick);
        player.Find<PetBody>(pet => pet.Colour == bought.Colour);
        player.Press("Close");
        player.WaitFor("Do you want to leave without saving your outfit changes?");
        player.Press("Close");

        player.Press("Save");
        player.WaitFor("Remove");
        player.Press(player.Find<UIManager>().Modal.Owner.GetAllInChildren<InventoryShopItem>()
            .Single(copy => copy.MenuItem.ItemKey == bought.Face.ItemKey).cloudButton);
        player.Press("Wear");
        player.WaitForShelves();
        player.Check(Me.ActiveVevod is { } pip && pip.HeadItem?.ShopItem.ItemKey == bought.Hat.ItemKey
            && pip.FaceItem?.ShopItem.ItemKey == bought.Face.ItemKey && pip.NeckItem is null);
        player.Check(CareRoomManager.Instance?.ActiveVevodGameObject is { } body && body.Pet.Colour == bought.Colour
            && body.VevodData.vevodClothing is [var head, ..] && head == bought.Hat.KeyText);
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
