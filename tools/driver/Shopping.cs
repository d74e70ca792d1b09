namespace Nuva.Tools;

/// <summary>Short cuts for the wardrobe and the item shops, whose stock depends on the date.</summary>
public static class Shopping
{
    static readonly Vector3 Belly = new(0, 0.5f, 0);

    extension(Player player)
    {
        /// <summary>Opens a shop without the walk to its keeper. With none, the wardrobe.</summary>
        public void OpenShop(Shop.Identifier? shop)
        {
            SceneConductor.LoadInventoryShop(shop);
            player.WaitForShelves();
        }

        /// <summary>Presses one of the buttons that show once the Vevod has been tapped.</summary>
        public void PressInCareView(Target button)
        {
            player.Wait(1);
            if (player.Find<NavigationCanvas>() is { IsCareView: false })
                player.PressAt(player.PointOf(player.Find<VevodGameObject>().Owner.Position + Belly));
            player.Press(button);
        }

        public void WaitForShelves()
        {
            player.Settle();
            player.Wait(0.1f);
            player.Settle();
            player.Find<InventoryShopMenu>(menu => menu.IsOpen);
        }

        /// <summary>The cells of the tab that is showing, less what is worn.</summary>
        public List<InventoryShopItem> Offers() =>
            [.. player.Find<InventoryShopMenu>().Owner.GetAllInChildren<InventoryShopItem>()
                .Where(cell => !cell.IsPreviouslyWornItem)];

        /// <summary>Leaves, giving up whatever is being tried on.</summary>
        public void LeaveShop()
        {
            player.Press(player.Find<InventoryShopMenu>().closeButton ?? throw new PlayException("The shop has no way out."));
            if (player.Find<UIManager>().Modal.IsOpen)
                player.Press("Leave");
            player.WaitUntil(() => InventoryShopManager.Instance is null);
        }
    }
}
