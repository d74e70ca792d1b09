/*
 * Serves the plots a child can buy, the plots they own and the buildings on them. Handlers look up
 * the rows named in the request and pass them to Plots and Buildings, which hold the rules; the
 * two Reply methods then shape the rows for the game. The two lists of plots are open to visitors,
 * while buying, placing, moving and returning are not marked so. A new child starts with one plot,
 * and newly opened ones are announced through notifications.
 */
using static Nuva.Configs.BackyardPlotMetadata;
using Angle = Nuva.Utils.IsometricTransformation.Angle;

namespace Nuva.Server;

sealed class BackyardFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Get("api/backyard-plots/", Offers).OpenToVisitors();
        routes.Get("api/purchased-backyard-plots/", Owned).OpenToVisitors();
        routes.Post<Purchase>("api/purchased-backyard-plots/",
            (call, body) => Reply(call, Plots.Buy(call, call.Child, body.PlotName)));
        routes.Post<Placement>("api/backyard-plot-buildings/", Place);
        routes.Patch<Placement>("api/backyard-plot-buildings/{id}/", Move);
        routes.Delete("api/backyard-plot-buildings/{id}/", call =>
        {
            // The item goes back to the inventory; what is deleted is the record of where it
            // stood.
            Buildings.Return(call, call.Owned<BuildingRow>());
            return Replies.Done;
        });
    }

    /// <summary>
    /// Granted directly, without the checks and the payment in Plots.Buy.
    /// </summary>
    public override void OnChildCreated(Work work, ChildRow child) => Plots.Grant(work, child, PlotName.Zeus);

    public override void RaiseNotifications(Work work, ChildRow child)
    {
        // Plots that were open from the start are no news, and one already bought is passed over
        // below. The subject is the same one that Plots.Buy looks for when it dismisses the
        // notice.
        foreach (var offer in Plots.All.Where(offer => offer.IsAnnounced && offer.IsOpenTo(work, child)))
        {
            if (Plots.Find(work, child, offer.Name) is null)
                Notifications.Raise(
                    work, child, offer.Subject, InGameNotification.Type.UnlockBackyardPlot,
                        InGameNotification.Destination.Backyard);
        }
    }

    static object Offers(Call call)
    {
        // A visitor from another family gets the plots without the child's notifications.
        var news = call.Child.FamilyId == call.Family.Id ? Notifications.Standing(call, call.Child) : [];
        return Replies.List(Plots.All.Select(offer => new
        {
            offer.Name,
            CanUnlockInVersion = true,
            offer.Cost,
            RegionToUnlock = offer.Region is { } region ? Region.RegionKey.ToString(region) : "",
            Buildings = Plots.Find(call, call.Child, offer.Name) is { } plot ? BuildingsOn(call, plot) : [],
            UnlockedNotification = news.Where(row => row.Subject == offer.Subject).Select(NotificationReply.Of).FirstOrDefault(),
        }));
    }

    static object Owned(Call call)
    {
        // Called for its check alone: the row it finds is not used, and the plots below are those
        // of the child being looked at.
        if (call.QueryNumber("viewing_user_id") is { } viewer)
            call.Owned<ChildRow>(viewer);
        return Replies.List(call.Of<PlotRow>(call.Child).OrderBy(plot => plot.Id).ToList().Select(plot => Reply(call, plot)));
    }

    static BuildingReply Place(Call call, Placement body) => Reply(call, Buildings.Place(
        call, call.Owned<InventoryRow>(body.ItemId), call.Owned<PlotRow>(body.PlotId), body.XCoordinate, body.YCoordinate,
            body.Rotation));

    static BuildingReply Move(Call call, Placement body)
    {
        // The building comes from the route, and the item in the body must be the one it already
        // holds. A move can change the plot, the cell and the rotation, but cannot swap the item.
        var building = call.Owned<BuildingRow>();
        if (body.ItemId != building.ItemId)
            throw Refusal.NotFound();
        Buildings.Move(building, call.Owned<PlotRow>(body.PlotId), body.XCoordinate, body.YCoordinate, body.Rotation);
        return Reply(call, building);
    }

    /// <summary>
    /// The join leaves out a building whose item row is gone. Without it, ItemIn would refuse and
    /// the whole list would fail over that one building.
    /// </summary>
    static List<BuildingReply> BuildingsOn(Call call, PlotRow plot) =>
        call.All<BuildingRow>().Where(building => building.PlotId == plot.Id).OrderBy(building => building.Id)
            .Join(call.All<InventoryRow>(), building => building.ItemId, item => item.Id,
                (building, item) => new { building, item })
            .ToList().ConvertAll(pair => Reply(call, pair.building));

    static PlotReply Reply(Call call, PlotRow plot) => new(plot.Id, plot.Name, BuildingsOn(call, plot));

    static BuildingReply Reply(Call call, BuildingRow building) =>
        new(building.Id, building.X, building.Y, building.Rotation, InventoryReply.Of(call, building.ItemIn(call)));

    sealed record Purchase(PlotName PlotName);

    /// <summary>
    /// Shared by placing and moving, so a move has to send the full position, not just what
    /// changed.
    /// </summary>
    sealed record Placement(int ItemId, int XCoordinate, int YCoordinate, Angle Rotation, int PlotId);

    sealed record PlotReply(int Id, PlotName PlotName, List<BuildingReply> Buildings);

    sealed record BuildingReply(int Id, int XCoordinate, int YCoordinate, Angle Rotation, InventoryReply Item);
}
