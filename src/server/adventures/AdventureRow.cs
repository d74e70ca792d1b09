namespace Nuva.Server;

/// <summary>An offer to one child and, once it has been taken up, its run.</summary>
sealed class AdventureRow : ChildOwnedRow
{
    public required DateOnly OfferedOn { get; set; }

    public required int PlanId { get; set; }

    public required VevodAdventure.Marker.Location Marker { get; set; }

    /// <summary>The species that the party's first place asks for. The other places take anybody.</summary>
    public Vevod.Specie.Case? Leader { get; set; }

    /// <summary>In the order of the places.</summary>
    public List<int>? PartyIds { get; set; }

    public DateTimeOffset? StartedAt { get; set; }

    public DateTimeOffset? EndsAt { get; set; }

    public DateTimeOffset? RedeemedAt { get; set; }

    public AdventurePlan Plan => AdventureBook.Of(PlanId);

    public Vevod.Specie.Case? SpeciesFor(int place) => place == 0 ? Leader : null;

    public List<VevodRow> Party(Work work) => [.. (PartyIds ?? []).Select(work.Find<VevodRow>).OfType<VevodRow>()];
}
