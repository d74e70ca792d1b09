using System.Diagnostics;
using Nuva.Server;

namespace Nuva.Tools;

/// <summary>
/// A small file of the server's replaced whole, as a key, an address, a recording or a photo is: by turns with the same
/// write without the flush of its folder that makes the rename outlast a power cut, which is the yardstick here. The ratio
/// and the difference of the two are what that flush costs.
/// </summary>
sealed class SmallFileBenchmark : Benchmark
{
    const int Rounds = 200, WarmUpRounds = 20;

    static readonly byte[] Contents = new byte[16 << 10];

    public override bool Draws => false;

    public override Measurement Run(Player player)
    {
        var folder = Directory.CreateDirectory(Path.Combine(player.Home.Folder, "small-files")).FullName;
        var file = Path.Combine(folder, "file");
        List<double> whole = [], unflushed = [];
        for (var round = 0; round < WarmUpRounds + Rounds; round++)
        {
            var withFlush = Time(() => Disk.System.Replace(file, Contents));
            var withoutFlush = Time(() =>
            {
                Disk.System.WriteSynced(file + ".new", Contents);
                Disk.System.Move(file + ".new", file);
            });
            if (round < WarmUpRounds)
                continue;
            whole.Add(withFlush);
            unflushed.Add(withoutFlush);
        }
        Directory.Delete(folder, recursive: true);
        return Measurement.Of(whole) with
        {
            YardstickMs = Measurement.Percentile(unflushed, 0.5), YardstickP99Ms = Measurement.Percentile(unflushed, 0.99),
        };
    }

    static double Time(Action write)
    {
        var start = Stopwatch.GetTimestamp();
        write();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
