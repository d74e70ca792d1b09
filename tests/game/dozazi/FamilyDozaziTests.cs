/*
 * Builds a family of three children on the server, sails to two backyards and compares who is
 * there. Partners lists the Dozazi wandering in the yard and Siblings the other children met
 * there; both read the live scene, so they are called only after the sailing has settled.
 */
using Nuva.Server;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Game.Tests;

/// <summary>Whose Dozazi wander in a backyard, and which of them the visitor's own is.</summary>
public sealed class FamilyDozaziTests
{
    [Fact]
    public void ABackyardHoldsItsOwnersDozaziAndTheOtherSiblingsActiveOnesButNeverTheSameTwice() => FreshGame.Run(player =>
    {
        foreach (var name in new[] { "Bo", "Juno" })
            player.Parent("child", "add", name);
        player.Arrange(new() { OtherDozazi = [new("Ziggy", Species.Dragon)] });
        player.OnServer(work =>
        {
            // Bo and Juno each get a hatched active Dozazi with its own name, so a wrong or
            // repeated one shows up by name.
            foreach (var (name, pet) in new[] { ("Bo", "Snap"), ("Juno", "Puff") })
                Server.Dozazi.Hatch(work, Server.Dozazi.ActiveOf(work, work.All<ChildRow>().First(child => child.Name == name)), pet,
                    Species.Crocosaur);
        });
        player.ComeHome();

        player.SailTo();
        player.Settle();
        Assert.Equal(["Pip", "Ziggy"], Partners());
        Assert.Equal("Pip", PlayerBehaviour.Instance?.UncontrolledPlayerVevod?.Vevod?.Name);
        Assert.Equal(["Bo", "Juno"], Siblings());

        player.SailTo("Bo's Backyard");
        player.Settle();
        Assert.Equal(["Snap"], Partners());
        // Away from home Pip is neither a wanderer nor the visitor's uncontrolled Vevod.
        Assert.Null(PlayerBehaviour.Instance?.UncontrolledPlayerVevod);
        Assert.Equal(["Juno"], Siblings());

        // Units no longer alive are skipped, and the names are sorted so that the order of
        // spawning does not matter.
        static string?[] Partners() =>
            [.. PartnerVevodManager.Instance!.PartnerVevodList.Where(unit => unit.IsAlive).Select(unit => unit.Vevod?.Name).Order()];

        static string?[] Siblings() =>
            [.. Scenes.FindAll<OtherPlayerBehaviour>().Select(unit => unit.Interactable.Child?.FirstName).Order()];
    });
}
