using System.Diagnostics;
using Nuva.Launcher;

namespace Nuva.Tools;

/// <summary>
/// From starting the real program to its first usable screen, the server's start included. The first of the five starts is a
/// new user's, on an empty data folder; it is the slowest, and so shows as the 99th percentile.
/// </summary>
sealed class StartBenchmark : Benchmark
{
    public override bool Draws => false;

    public override Measurement Run(Player player)
    {
        var home = Path.Combine(player.Home.Folder, "home");
        var display = VirtualScreen.Display;
        return Measurement.Of([.. Enumerable.Range(0, 5).Select(_ =>
        {
            var watch = Stopwatch.StartNew();
            using var nuva = new NuvaProcess(home, [], display);
            nuva.WaitForLine(GameSession.ReadyLine);
            watch.Stop();
            nuva.Stop();
            return watch.Elapsed.TotalMilliseconds;
        })]);
    }
}
