/*
 * Today is what the map asks for. It deletes offers of other days that were never started, lists
 * what remains and has Roll fill the list when nothing in it is dated today, so the first look of
 * a day writes rows and later looks read them back. Roll and Shuffle both choose through Possible,
 * which filters the book by the number of adults, and Draw, which picks by weight. A story chapter
 * skips the draw: Roll adds it on its own.
 */
using Difficulty = Nuva.Configs.VevodAdventure.AdventureDifficulty.Case;
using Marker = Nuva.Configs.VevodAdventure.Marker.Location;

namespace Nuva.Server;

/// <summary>Draws each day's adventures, and only such as the child's own Dozazi could go on.</summary>
static class AdventureOffers
{
    public const int AdultsNeeded = 2;
    const int OffersPerDay = 3;

    /// <summary>Today's offers, every run that is still to be collected, and those that were collected today.</summary>
    public static List<AdventureRow> Today(Work work, ChildRow child)
    {
        // With too few adults the list is empty and nothing is cleared or drawn.
        if (Dozazi.AdultsOf(work, child) < AdultsNeeded)
            return [];

        var (today, midnight) = (work.Today, new Season(Days: 1).StartOfCurrent(work));
        // A run from an earlier day has a StartedAt, so it outlives this sweep. ToList ends the
        // reading before rows are removed.
        foreach (var stale in work.Of<AdventureRow>(child).Where(row => row.StartedAt == null && row.OfferedOn != today).ToList())
            work.Remove(stale);
        var listed = work.Of<AdventureRow>(child)
            .Where(row => row.OfferedOn == today || row.RedeemedAt == null || row.RedeemedAt >= midnight)
            .OrderBy(row => row.Id).ToList();
        // An offer of today counts even once it is started or collected, so finishing one does not
        // bring a new draw.
        if (!listed.Exists(row => row.OfferedOn == today))
            Roll(work, child, listed);
        return listed;
    }

    /// <summary>Puts another adventure of the same region under the offer's pin.</summary>
    public static void Shuffle(Work work, AdventureRow offer)
    {
        var child = offer.Owner(work);
        // The offer's own plan is still uncollected and so is in this list, which means a shuffle
        // cannot give the same plan back.
        var taken = work.Of<AdventureRow>(child).Where(row => row.RedeemedAt == null).Select(row => row.PlanId).ToList();
        var plan = Draw(Possible(work, child).Where(plan => plan.Region == offer.Plan.Region && !taken.Contains(plan.Id)))
            ?? throw new Refusal("There is nothing else to explore here today.");
        (offer.PlanId, offer.Leader) = (plan.Id, LeaderFor(work, child, plan));
    }

    static void Roll(Work work, ChildRow child, List<AdventureRow> listed)
    {
        var possible = Possible(work, child);
        // Left as a lazy query on purpose: it is worked out again for every draw, against the list
        // that Offer has just extended. Turned into a list here, it could offer one plan twice.
        var open = possible.Where(plan => listed.TrueForAll(row => row.PlanId != plan.Id) && FreeMarkers(plan).Any());
        for (var offer = 0; offer < OffersPerDay; offer++)
            Offer(Draw(open));

        var told = work.Of<AdventureRow>(child).Where(row => row.RedeemedAt != null).Select(row => row.PlanId).ToHashSet();
        // The earliest chapter not yet collected. If it is under way or needs more adults, it is
        // missing from the open plans and no later chapter takes its place.
        var nextChapter = AdventureBook.All.FirstOrDefault(plan => plan.Story is not null && !told.Contains(plan.Id));
        Offer(open.FirstOrDefault(plan => plan == nextChapter));

        IEnumerable<Marker> FreeMarkers(AdventurePlan plan) =>
            Enum.GetValues<Marker>().Except(listed.Where(row => row.Plan.Region == plan.Region).Select(row => row.Marker));

        void Offer(AdventurePlan? plan)
        {
            if (plan is null)
                return;
            listed.Add(work.Add(new AdventureRow
            {
                ChildId = child.Id, OfferedOn = work.Today, PlanId = plan.Id,
                Marker = FreeMarkers(plan).Shuffle().First(), Leader = LeaderFor(work, child, plan),
            }));
        }
    }

    // One Vevod always stays at home, so a party is smaller than the number of adults.
    static List<AdventurePlan> Possible(Work work, ChildRow child)
    {
        var adults = Dozazi.AdultsOf(work, child);
        return [.. AdventureBook.All.Where(plan => plan.Places < adults && Regions.Of(plan.Region).AdultsNeeded <= adults)];
    }

    /// <summary>
    /// A plan goes in once for each of its chances. With one Common plan (6) and one Epic (2), the
    /// Common one comes up 6 times in 8. Null when no everyday plan is left.
    /// </summary>
    static AdventurePlan? Draw(IEnumerable<AdventurePlan> plans) => plans
        .Where(plan => plan.Story is null).SelectMany(plan => Enumerable.Repeat(plan, plan.Chances)).Shuffle().FirstOrDefault();

    static Vevod.Specie.Case? LeaderFor(Work work, ChildRow child, AdventurePlan plan) => plan.Difficulty == Difficulty.Easy
        ? null
        : work.Of<VevodRow>(child).ToList().Where(vevod => vevod.IsAdult).Shuffle().FirstOrDefault()?.Species;
}
