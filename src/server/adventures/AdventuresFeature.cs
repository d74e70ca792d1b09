/*
 * Connects the adventure routes to AdventureOffers and Adventures. The handlers find the row that
 * the request names, check what the game sent, leave the rules of the run to Adventures and shape
 * the answer. Returns are noticed when notifications are raised, since no timer ends a run.
 */
namespace Nuva.Server;

sealed class AdventuresFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Get("api/adventures/", call =>
            Replies.List(AdventureOffers.Today(call, call.Child).Select(adventure => new AdventureReply(call, adventure))));
        routes.Post<Team>("api/adventures/{id}/start/", Start);
        routes.Post("api/adventures/{id}/refresh/", call => Changed(call, Adventures.Refresh));
        routes.Post("api/adventures/{id}/quick-return/", call => Changed(call, Adventures.ReturnEarly));
        routes.Post("api/adventures/{id}/redeem/", Redeem);
    }

    public override void RaiseNotifications(Work work, ChildRow child)
    {
        // Runs that are still out pass through here as well; NoticeOfReturn gives null for them.
        foreach (var run in work.Of<AdventureRow>(child).Where(row => row.StartedAt != null && row.RedeemedAt == null).ToList())
            Adventures.NoticeOfReturn(work, run);
    }

    static RunReply Start(Call call, Team team)
    {
        var adventure = call.Owned<AdventureRow>();
        // Sorting by requirement puts the picks in the order of the places, whatever order they
        // came in. Empty entries are dropped and show up below as missing places.
        var picks = team.SatisfiedRequirements.OfType<Pick>().OrderBy(pick => pick.RequirementId).ToList();
        var party = picks.ConvertAll(pick => call.Owned<VevodRow>(pick.VevodId));
        // The party has to belong to the same child as the adventure.
        if (party.Exists(vevod => vevod.ChildId != adventure.ChildId))
            throw Refusal.NotFound();
        var places = Enumerable.Range(0, adventure.Plan.Places).Select(adventure.Plan.IdOfPlace);
        // The ids must match exactly, so a missing, extra or repeated place is refused. Plan 7
        // with two places takes 70 and 71 and nothing else.
        if (!picks.Select(pick => pick.RequirementId).SequenceEqual(places))
            throw new Refusal("That team doesn't fit this adventure. Open the map again and have another look!");

        Adventures.Start(call, adventure, party);
        return RunReply.Of(call, adventure);
    }

    static AdventureReply Changed(Call call, Action<Work, AdventureRow> change)
    {
        var adventure = call.Owned<AdventureRow>();
        // The change comes before the reply, which reads the plan as it is made.
        change(call, adventure);
        return new(call, adventure);
    }

    static object Redeem(Call call)
    {
        var (prize, rows) = Adventures.Redeem(call, call.Owned<AdventureRow>());
        // An egg adds no inventory row, so Rewards is empty for it and ItemRewards is what names
        // the prize.
        return new
        {
            Rewards = rows.ConvertAll(row => InventoryReply.Of(call, row)),
            ItemRewards = new[] { ItemReply.Of(call, prize.Key) },
        };
    }

    sealed record Team(Pick?[] SatisfiedRequirements);

    sealed record Pick(int RequirementId, int VevodId);
}
