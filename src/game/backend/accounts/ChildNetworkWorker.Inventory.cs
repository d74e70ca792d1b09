namespace Nuva;

public static partial class ChildNetworkWorker
{
    /// <summary>Calls back with the items that this build knows. Storing them is up to the caller.</summary>
    public static IEnumerator<Wait> LoadInventory(
        Child child, Action<List<InventoryItem>>? successCallback, Action<string>? errorCallback) =>
        APIClient.GetAsync<InventoryResponse>("api/inventory-items/", [("user_id", child.RemoteId)], reply =>
        {
            if (reply.Inventory is { } items)
                successCallback?.Invoke(items.FindAll(item => item.ShopItem.IsValid));
            else
                errorCallback?.Invoke(reply.error ?? Backend.UnreadableText);
        }, errorCallback, Backend.Unanswered(errorCallback));

    /// <summary>
    /// Uses an item on the active Vevod, then brings the inventory and the Vevod's clothes and colour up to date.
    /// </summary>
    public static IEnumerator<Wait> UseItem(
        InventoryItem item, Action<VevodExperienceResponse?>? successCallback, Action<string>? errorCallback)
    {
        // Either may have been swapped for another by the time the answer comes.
        var child = Authentication.PlayingChild;
        var vevod = child.ActiveVevod;
        yield return Wait.For(Backend.Post<UseItemResponse>($"api/inventory-items/{item.Id}/use/", null, reply =>
        {
            if (reply.Vevod is null)
            {
                errorCallback?.Invoke(Backend.UnreadableText);
                return;
            }
            child.RemoveItem(item);
            if (vevod is not null)
                CopyLooks(reply.Vevod, vevod, child);
            successCallback?.Invoke(reply.VevodExperience);
        }, errorCallback));
    }

    /// <summary>Uses the items one after another. A failure does not stop the rest; the last one is reported.</summary>
    public static IEnumerator<Wait> UseItems(
        IEnumerable<InventoryItem> items, Action? successCallback, Action<string>? errorCallback)
    {
        string? lastError = null;
        foreach (var item in items.ToArray())
            yield return Wait.For(UseItem(item, null, error => lastError = error));

        if (string.IsNullOrEmpty(lastError))
            successCallback?.Invoke();
        else
            errorCallback?.Invoke(lastError);
    }

    static void CopyLooks(Vevod from, Vevod to, Child owner)
    {
        if (to.HeadItem.CanUpdateItem(from.HeadItem, owner))
            to.HeadItem = from.HeadItem;
        if (to.NeckItem.CanUpdateItem(from.NeckItem, owner))
            to.NeckItem = from.NeckItem;
        if (to.FaceItem.CanUpdateItem(from.FaceItem, owner))
            to.FaceItem = from.FaceItem;
        if (to.BackItem.CanUpdateItem(from.BackItem, owner))
            to.BackItem = from.BackItem;
        to.VevodColor = from.VevodColor;
    }

    sealed class InventoryResponse : APIResponse
    {
        [Wire("results")] public List<InventoryItem>? Inventory { get; init; }
    }

    sealed class UseItemResponse : APIResponse
    {
        [Wire("vevod")] public Vevod? Vevod { get; init; }
        [Wire("vevod_experience")] public VevodExperienceResponse? VevodExperience { get; init; }
    }
}
