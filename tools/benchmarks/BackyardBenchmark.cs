namespace Nuva.Tools;

/// <summary>A hundred buildings on two plots, all in view, with eight Dozazi, at night.</summary>
sealed class BackyardBenchmark : Benchmark
{
    public override Measurement Run(Player player)
    {
        var kinds = Item.Key.All.Where(key => Item.Key.IsBuilding(key) && BuildingDesigns.Of(key).Shape.Length == 1).ToList();
        player.Arrange(new() { OtherDozazi = [.. Vevod.Specie.All.Take(7)
            .Select(species => new PetAtHome($"{species}", species))] });
        player.ArrangeBackyard([.. Enumerable.Range(0, 100).Select(i => new Built(
            kinds[i * kinds.Count / 100], i % 50 % 10, i % 50 / 10 * 2 + i % 2,
            Plot: i < 50 ? BackyardPlotMetadata.PlotName.Zeus : BackyardPlotMetadata.PlotName.Hades))]);
        player.ComeHome();
        player.SkipTo(night: true);
        player.SailTo();
        player.Wheel(-3);
        player.Drag(Screen.Size * new Vector2(0.6f, 0.7f), Screen.Size * new Vector2(0.47f, 0.52f));
        player.Check(Scenes.FindAll<BuildingBehaviour>()
            .Count(building => building.Owner.GetInChildren<MeshRenderer>()?.IsInView == true) == 100);
        return player.Measure();
    }
}
