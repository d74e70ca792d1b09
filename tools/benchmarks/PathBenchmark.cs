/*
 * Times one path search, over and over, through a serpentine course of walls. Run builds the
 * course, fills the grid and then calls TimeRoute, first unrecorded for the warm-up and then for
 * the samples. The median and the 99th percentile of those samples are the result.
 */
using System.Diagnostics;

namespace Nuva.Tools;

/// <summary>One route from end to end of a 160 by 80 grid, winding round walls that make the search visit most of it.</summary>
sealed class PathBenchmark : Benchmark
{
    const int Routes = 200;

    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    public override bool Draws => false;

    public override Measurement Run(Player player)
    {
        // The walls stand at x = -3.2, -1.6, 0, 1.6 and 3.2. Even ones are shifted up and odd ones
        // down, -1 included as -1 % 2 is -1, so the openings alternate.
        player.Show(new SceneObject("Ground") { Layer = Layers.Walkable }
            .Add(new Collider2D { Shape = Shape2D.Box(10, 5) }).Add(new IsometricPathGrid(), out var grid)
            .Add(new PathScript(), out var finder)
            .With(Enumerable.Range(-2, 5).Select(wall => new SceneObject("Wall") { Layer = Layers.Solid }
                .Placed(wall * 1.6f, wall % 2 == 0 ? 0.8f : -0.8f).Add(new Collider2D { Shape = Shape2D.Box(0.4f, 3.6f) }))));
        grid.SetGridValues();
        player.Check(grid is { Width: 160, Height: 80 });

        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp;)
            TimeRoute();
        var times = Enumerable.Range(0, Routes).Select(_ => TimeRoute()).ToList();
        return new() { LogicMs = Measurement.Percentile(times, 0.5), P99Ms = Measurement.Percentile(times, 0.99) };

        double TimeRoute()
        {
            var start = Stopwatch.GetTimestamp();
            player.Check(finder.GetPath(new(-4.8f, 2.2f), new(4.8f, 2.2f)) is { Length: > 6 });
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
