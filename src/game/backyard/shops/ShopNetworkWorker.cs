namespace Nuva;

/// <summary>
/// The shops that sell catalogue items for coins. Items that this build does not know are left out of every list.
/// </summary>
public static class ShopNetworkWorker
{
    public static IEnumerator<Wait> GetShops(
        Shop.Identifier? shopIdentifier, bool? isRotating, Action<List<Shop>>? successCallback, Action<string>? errorCallback) =>
        Backend.GetList<Shop>(
            "api/shops/", [("user_id", Authentication.LoggedInChildId), ("identifier", shopIdentifier), ("rotating", isRotating)],
            shops =>
            {
                foreach (var shop in shops)
                    shop.Slots = shop.Slots.FindAll(slot => slot.ShopItem is { IsValid: true });
                successCallback?.Invoke(shops);
            }, errorCallback);

    /// <summary>One shop. An answer without it is an error.</summary>
    public static IEnumerator<Wait> GetShop(
        Shop.Identifier identifier, Action<Shop> successCallback, Action<string>? errorCallback) =>
        GetShops(identifier, null, shops =>
        {
            if (shops is [var shop, ..])
                successCallback(shop);
            else
                errorCallback?.Invoke("This shop is closed right now. Please come back later!");
        }, errorCallback);

    public static IEnumerator<Wait> SetRotatingShopIdentifiers() => GetShops(
        null, isRotating: true, shops => GameManager.PlazaShops = shops.ConvertAll(shop => shop.ShopIdentifier),
        NuvaDebug.DisplayLogAction);

    public static IEnumerator<Wait> GetAllPurchasableItems(Action<List<Item>>? successCallback, Action<string>? errorCallback) =>
        Backend.GetList<Item>("api/shop-items/", [("user_id", Authentication.LoggedInChildId)],
            items => successCallback?.Invoke(items.FindAll(item => item.IsValid)), errorCallback);

    /// <summary>The child has the new balance and the items by the time it calls back.</summary>
    public static IEnumerator<Wait> PurchaseShopItem(
        Item item, Child child, int amount, Action? successCallback, Action<string>? errorCallback) =>
        Backend.Post<PurchaseShopItemResponse>(
            $"api/shop-items/{Uri.EscapeDataString(item.Id)}/purchase/", new PurchaseShopItemParams(child.RemoteId, amount),
            reply =>
            {
                if (reply.Coins is not { } coins)
                {
                    errorCallback?.Invoke(Backend.UnreadableText);
                    return;
                }
                Device.Haptics.Play(Haptic.Success);
                child.Coins = coins;
                reply.InventoryItems.ForEach(child.AddItem);
                successCallback?.Invoke();
            }, errorCallback);

    /// <summary>
    /// Buys every line and, only if all of them were bought, takes off and puts on. A failed step does not stop its fellows
    /// or undo anything; the last failure is reported.
    /// </summary>
    /// <param name="linePurchased">Told of each line that has been paid for, however the whole ends.</param>
    public static IEnumerator<Wait> PurchaseMultipleShopItems(
        Child child, IEnumerable<MultiItemPurchaseInfo> itemsInfo, Action? successCallback, Action<string>? errorCallback,
        IEnumerable<InventoryItem>? itemsToUnequip = null, Action<MultiItemPurchaseInfo>? linePurchased = null)
    {
        var (lines, takenOff) = (itemsInfo.ToList(), itemsToUnequip?.ToList() ?? []);
        string? lastError = null;
        foreach (var line in lines)
            yield return Wait.For(PurchaseShopItem(line.Item, child, line.Amount, () => linePurchased?.Invoke(line), Keep));

        if (lastError is null)
        {
            yield return Wait.For(ChildNetworkWorker.UseItems(takenOff, null, Keep));
            foreach (var line in lines.Where(line => line is { ShouldAutoUse: true, Item.IsValid: true }))
            {
                if (InventoryUtils.GetItemGroup(child.Inventory, line.Item.ItemKey) is [var owned, ..])
                    yield return Wait.For(ChildNetworkWorker.UseItem(owned, null, Keep));
                else
                    Keep(Backend.UnreadableText);
            }
        }

        if (lastError is null)
            successCallback?.Invoke();
        else
            errorCallback?.Invoke(lastError);

        void Keep(string error) => lastError = error;
    }

    /// <param name="ShouldAutoUse">One of them is worn or drunk once everything has been bought.</param>
    public readonly record struct MultiItemPurchaseInfo(Item Item, int Amount, bool ShouldAutoUse);

    sealed record PurchaseShopItemParams([property: Wire("user_id")] int UserId, [property: Wire("amount")] int Amount)
        : APIRequestParams;

    sealed class PurchaseShopItemResponse : APIResponse
    {
        [Wire("inventory_items")] public List<InventoryItem> InventoryItems { get; init; } = [];
        [Wire("coins")] public int? Coins { get; init; }
    }
}
