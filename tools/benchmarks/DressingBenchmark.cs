using System.Diagnostics;

namespace Nuva.Tools;

/// <summary>
/// Each "frame" is one Vevod, in a coat not yet seen and four wearables, from the request until it stands dressed.
/// </summary>
sealed class DressingBenchmark : Benchmark
{
    const int WarmUpColours = 4;

    public override Measurement Run(Player player)
    {
        player.Launch();
        var slots = Clothing.VevodClothingItem.All.GroupBy(Clothing.VevodClothingItem.FromCase).Select(slot => slot.ToList())
            .ToList();
        List<double> times = [];
        foreach (var (number, (species, color)) in Vevod.Color.All.SelectMany(color => Vevod.Specie.All, (c, s) => (s, c))
            .Index())
        {
            var record = Bodies.Record(species, color, [.. slots.Select(slot => slot[number % slot.Count])]);
            var start = Stopwatch.GetTimestamp();
            var body = Bodies.Load(player, record);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            body.Owner.DestroyNow();
        }
        return Measurement.Of(times[(WarmUpColours * Vevod.Specie.All.Count)..]);
    }
}
