/*
 * Gives the home one dressed friend of each species, opens the cell menu on them and measures it.
 */
namespace Nuva.Tools;

/// <summary>A list of twelve Dozazi, all in view, dressed and animated.</summary>
sealed class PortraitsBenchmark : Benchmark
{
    public override Measurement Run(Player player)
    {
        var kinds = Vevod.Specie.All;
        Item.Key.Case[] outfit = [Item.Key.Case.SailorCap, Item.Key.Case.StarGlasses, Item.Key.Case.FrillyBow];
        player.LaunchAtHome(new()
        {
            OtherDozazi = [.. kinds.Select(
                (kind, i) => new PetAtHome($"Friend {i + 1}", kind) { Color = Vevod.Color.All[i], Wearing = outfit })],
        });
        var menu = CellMenu.Show(player);
        menu.Configure();
        player.Settle();
        // Measuring starts only if exactly 12 portraits have a model with a running animator. The
        // number is not derived from the kinds, so a change to the species may need one here.
        player.Check(Scenes.FindAll<DisplayCamera>().Count(camera => camera.VevodGameObject is { Animator.Enabled: true }) == 12);
        return player.Measure();
    }
}
