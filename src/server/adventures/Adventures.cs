/*
 * Moves an adventure row through its states, which are told by its dates: an offer has no
 * StartedAt, a run has StartedAt and EndsAt, and a collected run has RedeemedAt too. Start takes
 * the fee and marks the party as away, ReturnEarly brings the end forward, and Redeem frees the
 * party and hands out the prize. Refresh works on offers alone. Each checks the state first and
 * throws a Refusal, whose text is written for the child, when the step does not fit.
 */
namespace Nuva.Server;

/// <summary>A run from setting off to collecting. Nothing happens at its end: whoever looks works out that it has come.</summary>
static class Adventures
{
    // The game lets a Vevod be picked from 0.8 up. It goes on getting hungry while the rest of the party is chosen.
    const double ReadyFrom = 0.79;

    /// <param name="party">One for each place, in their order.</param>
    public static void Start(Work work, AdventureRow adventure, List<VevodRow> party)
    {
        RequireOffer(adventure);
        // A Vevod picked twice counts once, so a party of three with one repeated comes to two and
        // is refused.
        if (party.Distinct().Count() != adventure.Plan.Places)
            throw new Refusal("Every spot on the team needs a Vevod of its own.");
        foreach (var (place, vevod) in party.Index())
        {
            if (WhyNot(vevod, adventure.SpeciesFor(place), work.Now) is { } reason)
                throw new Refusal(reason);
            (vevod.IsAway, vevod.LastAdventureId) = (true, adventure.Id);
        }
        Coins.Spend(work, adventure.Owner(work), adventure.Plan.Cost, "Adventure");
        // Kept in the order of the places, as the row expects.
        adventure.PartyIds = party.ConvertAll(vevod => vevod.Id);
        (adventure.StartedAt, adventure.EndsAt) = (work.Now, work.Now + adventure.Plan.Duration);
    }

    public static void Refresh(Work work, AdventureRow adventure)
    {
        RequireOffer(adventure);
        // A story chapter has no refresh price, so it is turned away before any coins are spent.
        var cost = adventure.Plan.RefreshCost ?? throw new Refusal("This adventure is part of the story, so it has to stay!");
        Coins.Spend(work, adventure.Owner(work), cost, "Adventure shuffle");
        AdventureOffers.Shuffle(work, adventure);
    }

    public static void ReturnEarly(Work work, AdventureRow adventure)
    {
        // An end that is exactly now counts as back, here and in NoticeOfReturn. A collected run
        // has its end behind it, so it is refused here as well.
        if (EndOf(adventure) <= work.Now)
            throw new Refusal("Your Dozazi are already back!");
        Coins.Spend(work, adventure.Owner(work), adventure.Plan.QuickReturnCost, "Early return");
        // Nothing else is needed to bring them home: with the end at this moment, the run can be
        // collected at once.
        adventure.EndsAt = work.Now;
    }

    /// <summary>The party comes home wiser, and wanting everything. An egg is a prize without a row.</summary>
    public static (CatalogueItem Prize, List<InventoryRow> Rows) Redeem(Work work, AdventureRow adventure)
    {
        if (EndOf(adventure) > work.Now)
            throw new Refusal("Your Dozazi are still out exploring!");
        // The end has come by this point, so null can only mean that RedeemedAt is set. That is
        // why this must run before RedeemedAt is written below. A notice that nobody had raised
        // yet is raised here and then dismissed.
        var notification = NoticeOfReturn(work, adventure) ?? throw new Refusal("You have already collected that reward!");
        Notifications.Dismiss(work, notification);
        adventure.RedeemedAt = work.Now;

        foreach (var vevod in adventure.Party(work))
        {
            vevod.IsAway = false;
            // At zero all three are below ReadyFrom, so the party needs care before it can set off
            // again.
            vevod.Hunger = vevod.Dirtiness = vevod.Trust = new CareStat(0, work.Now);
            Growth.AddExperience(work, vevod, adventure.Plan.Experience);
        }

        var child = adventure.Owner(work);
        var prize = AdventureLoot.Draw(work, child, adventure.Plan);
        if (prize.Species is not null)
            Pushes.Quests(work, child);
        return (prize, Inventory.Grant(work, child, prize.Key));
    }

    /// <summary>Raised if need be. Null unless the party is back and waiting to be collected.</summary>
    public static NotificationRow? NoticeOfReturn(Work work, AdventureRow adventure) =>
        adventure.EndsAt <= work.Now && adventure.RedeemedAt is null
            ? Notifications.Raise(work, adventure.Owner(work), $"adventure:{adventure.Id}",
                InGameNotification.Type.DdaEnd, InGameNotification.Destination.DdaMenu)
            : null;

    /// <summary>
    /// Collected runs keep their StartedAt, so they are refused too.
    /// </summary>
    static void RequireOffer(AdventureRow adventure)
    {
        if (adventure.StartedAt is not null)
            throw new Refusal("That adventure has already started!");
    }

    static DateTimeOffset EndOf(AdventureRow adventure) =>
        adventure.EndsAt ?? throw new Refusal("That adventure hasn't started yet!");

    /// <summary>
    /// Gives the first reason that applies, or null if the Vevod may go. The order matters: an egg
    /// is not an adult either, but should be told to hatch rather than that it is too young. The
    /// care values are worked out for the given moment, so 0.80 passes and 0.78 does not.
    /// </summary>
    static string? WhyNot(VevodRow vevod, Vevod.Specie.Case? species, DateTimeOffset now) => vevod switch
    {
        { IsHatched: false } => "That egg has to hatch first!",
        { IsAdult: false } => $"{vevod.Name} is too young to go on an adventure.",
        { IsAway: true } => $"{vevod.Name} is away on an adventure.",
        { IsActive: true } => $"{vevod.Name} is keeping you company. Pick another Vevod to stay with you first!",
        _ when species is not null && vevod.Species != species => $"That spot is for your {Vevod.Specie.GetName(species)}.",
        _ when vevod.Hunger.At(now) < ReadyFrom => $"{vevod.Name} is too hungry to go.",
        _ when vevod.Trust.At(now) < ReadyFrom => $"{vevod.Name} is too sad to go.",
        _ when vevod.Dirtiness.At(now) < ReadyFrom => $"{vevod.Name} is too dirty to go.",
        _ => null,
    };
}
