using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Server;

sealed class HatchingFeature : Feature
{
    /// <summary>What comes with a child's first Vevod: enough to try feeding, dressing and decorating.</summary>
    static readonly Item.Key.Case[] StarterItems = [Apple, Apple, Apple, Strawberry, Strawberry, FoundersHat, PinkFlower];

    public override void Map(Routes routes) => routes.Post<Hatching>("api/dozazi/{id}/hatch/", Hatch);

    static object Hatch(Call call, Hatching body)
    {
        var egg = call.Owned<VevodRow>();
        var child = egg.Owner(call);
        var isFirst = !call.Of<VevodRow>(child).Any(vevod => vevod.HatchedAt != null);

        // The game asks again when an answer is lost, and has no other way out of the hatch; so a repeat succeeds, and gives nothing.
        if (egg.IsHatched)
            Dozazi.Rename(egg, body.VevodName);
        else
            Dozazi.Hatch(call, egg, body.VevodName, SpeciesOf(body.VevodType));
        if (body.MakeActive)
            Dozazi.MakeActive(call, egg);

        List<InventoryRow> gifts = isFirst ? [.. StarterItems.SelectMany(key => Inventory.Grant(call, child, key))] : [];
        return new
        {
            Vevod = VevodReply.Of(call, egg),
            ActiveVevodId = body.MakeActive ? egg.Id : Dozazi.ActiveOf(call, child).Id,
            NewItems = gifts.ConvertAll(gift => InventoryReply.Of(call, gift)),
        };
    }

    static Vevod.Specie.Case? SpeciesOf(string? text) => text is null ? null
        : Vevod.Specie.FromString(text) is { } species && Vevod.Specie.All.Contains(species) ? species
        : throw new Refusal("We don't know that kind of Vevod.");

    sealed record Hatching(string? VevodName, string? VevodType, bool MakeActive);
}
