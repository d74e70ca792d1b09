using static Nuva.Tools.Player;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Tools;

/// <summary>The map at its busiest: zoomed in on an adventure, with its card and a pick list of live portraits.</summary>
sealed class WorldMapBenchmark : Benchmark
{
    public override Measurement Run(Player player)
    {
        player.Arrange(new()
        {
            Pet = Adventurer("Pip", Species.Fox),
            OtherDozazi = [.. Vevod.Specie.All.Take(4).Select(species => Adventurer($"{species}", species))],
        });
        player.ArrangeAdventures((plan => plan is { Places: 2, Story: null }, null));
        player.ComeHome();
        player.GoToPlaza();
        player.OpenAdventureMap();
        player.OpenAdventure(_ => true);
        player.AddToParty("Pip");
        return player.Measure();
    }
}
