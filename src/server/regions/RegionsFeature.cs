/*
 * Answers with each region, its natives and rewards, and how far the child has met what it asks
 * for.
 */
namespace Nuva.Server;

sealed class RegionsFeature : Feature
{
    public override void Map(Routes routes) => routes.Get("api/regions/", call =>
    {
        // Counted once for the whole reply, so the requirement and the unlocked flag of a region
        // agree.
        var adults = Dozazi.AdultsOf(call, call.Child);
        return Replies.List(Regions.All.Select(region => new
        {
            Id = (int)region.Key + 1,
            Type = Region.RegionKey.ToString(region.Key),
            region.Name,
            region.Description,
            Requirements = RequirementsOf(region, adults),
            NativeSpecies = region.Natives.Select(species => new { Type = Vevod.Specie.ToString(species) }),
            HasUnlockedBorderland = adults >= region.AdultsNeeded,
            Rewards = region.Rewards.Select(key => new { Catalogue.Of(key).Id, ShopItem = ItemReply.Of(call, key) }),
        }));
    });

    /// <summary>
    /// A region that needs no adults gets an empty list. With 2 needed and 1 raised, the one
    /// condition is unsatisfied and has the value 2.
    /// </summary>
    static Condition[] RequirementsOf(RegionEntry region, int adults) => region.AdultsNeeded is > 0 and var needed
        ? [new(RegionRequirement.RequirementType.AdultDozazi, $"Raise {needed} adult Dozazi", adults >= needed, needed)]
        : [];

    sealed record Condition(RegionRequirement.RequirementType Type, string Description, bool IsSatisfied, int Value);
}
