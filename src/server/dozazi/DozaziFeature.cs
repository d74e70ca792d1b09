/*
 * Lets the game page through a child's Dozazi, rename one and choose the active one. The listing
 * builds one query from optional filters and is open to visitors, while both changes go through
 * the shared rules in Dozazi. It also gives each new child an active egg, so that Dozazi.ActiveOf
 * has a row to find from the beginning.
 */
namespace Nuva.Server;

sealed class DozaziFeature : Feature
{
    const int PageSize = 50;

    public override void Map(Routes routes)
    {
        routes.Get("api/dozazi/", List).OpenToVisitors();
        routes.Patch<NewName>("api/dozazi/{id}/", Rename);
        routes.Patch<Slots>("api/users/{id}/vevod-slots/", SetActive);
    }

    public override void OnChildCreated(Work work, ChildRow child) =>
        Dozazi.AddEgg(work, child, Vevod.EggSource.Case.Original, species: null).IsActive = true;

    /// <summary>The mailman brings new eggs.</summary>
    public override IEnumerable<Badge> Badges(Call call) =>
        call.Of<VevodRow>(call.Child).Any(vevod => vevod.HatchedAt == null && !vevod.IsActive) ? [Badge.Mailman] : [];

    static Page<VevodReply> List(Call call)
    {
        var after = call.QueryNumber("after") ?? 0;
        var dozazi = call.Of<VevodRow>(call.Child).Where(vevod => vevod.Id > after);
        // A flag that reads as null adds no filter, so both kinds stay in; true and false each
        // pick one side.
        if (call.QueryFlag("is_wandering") is { } wandering)
            dozazi = dozazi.Where(vevod => vevod.IsActive == wandering);
        if (call.QueryFlag("is_hatched") is { } hatched)
            dozazi = dozazi.Where(vevod => vevod.HatchedAt != null == hatched);
        // Ready is the opposite of away, so true keeps the rows whose IsAway is false.
        if (call.QueryFlag("is_adventure_ready") is { } ready)
            dozazi = dozazi.Where(vevod => vevod.IsAway != ready);

        // One row beyond the page is fetched, which shows whether more follow without a separate
        // count. With 51 found, the link carries the id of the 50th, and the 51st opens the next
        // page.
        var found = dozazi.OrderBy(vevod => vevod.Id).Take(PageSize + 1).ToList();
        var next = found.Count > PageSize ? PageAfter(call, found[PageSize - 1]) : null;
        return new(found.Take(PageSize).Select(vevod => VevodReply.Of(call, vevod)), next);
    }

    static string PageAfter(Call call, VevodRow last)
    {
        // The other filters are carried over and only the cursor is replaced, so the next page
        // continues the same selection.
        var filters = QueryString.Create(call.Http.Request.Query.Where(pair => pair.Key != "after"));
        return call.Url("api/dozazi/" + filters.Add("after", last.Id.AsText()));
    }

    static VevodReply Rename(Call call, NewName body)
    {
        var vevod = call.Owned<VevodRow>();
        Dozazi.Rename(vevod, body.Name);
        return VevodReply.Of(call, vevod);
    }

    static ChildReply SetActive(Call call, Slots slots)
    {
        var child = call.Owned<ChildRow>();
        var vevod = call.Owned<VevodRow>(slots.ActiveVevodId);
        // The Vevod must belong to the very child in the address, not to a sibling, and both slots
        // must name the same one.
        if (vevod.ChildId != child.Id || slots.FirstSlotVevodId != vevod.Id)
            throw Refusal.NotFound();

        // The game takes a successful swap to mean that the account is not paused.
        if (child.IsPaused)
            throw new Refusal("Your account is paused. Ask your grown-up about it!", StatusCodes.Status403Forbidden);
        Dozazi.MakeActive(call, vevod);
        return ChildReply.Of(call, child);
    }

    sealed record NewName(string? Name);

    sealed record Slots(int ActiveVevodId, int FirstSlotVevodId);
}
