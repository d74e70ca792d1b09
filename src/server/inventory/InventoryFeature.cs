/*
 * Lists a child's spare items and lets the active Vevod use one, leaving the rules of use to
 * Inventory.
 */
namespace Nuva.Server;

sealed class InventoryFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Get("api/inventory-items/", call => Replies.List(
            Inventory.Spare(call, call.Child).OrderBy(item => item.Id).ToList().Select(item => InventoryReply.Of(call, item))));
        routes.Post("api/inventory-items/{id}/use/", Use);
    }

    static object Use(Call call)
    {
        var item = call.Owned<InventoryRow>();
        var vevod = Dozazi.ActiveOf(call, item.Owner(call));
        // Members are evaluated in order, so the Vevod is described after the item has changed it.
        return new { VevodExperience = Inventory.Use(call, item, vevod), Vevod = VevodReply.Of(call, vevod) };
    }
}
