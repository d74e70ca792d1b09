using System.Diagnostics;
using Nuva.Launcher;

namespace Nuva.Tools;

/// <summary>
/// Two hundred players on a real plaza server, each moving once a second. A time runs from the move to its arrival at one of the
/// players, and is taken for every one of them. The first seconds, while code is still being compiled, are left out.
/// </summary>
sealed class PlazaServerBenchmark : Benchmark
{
    const int Players = 200, WarmUpRounds = 2, Rounds = 10;

    public override bool Draws => false;

    public override Measurement Run(Player player)
    {
        using var server = player.Home.StartPlazaServer(capacity: Players);
        server.WaitForLine(PlazaServerCommand.ReadyLine);

        // A move's target is its round and its player's seat, by which the time of its sending is found again.
        var sent = new long[WarmUpRounds + Rounds, Players];
        List<double> times = new(Rounds * Players * Players);
        List<NetworkClient> clients =
            [.. Enumerable.Range(0, Players).Select(_ => PlazaBot.Connect(player.Home.PlazaPort, moved: Arrived))];
        player.WaitLive(() => clients.All(client => client.Players.Count == Players));

        var (bots, watch) = (clients.ConvertAll(PlazaBot.OwnOf), Stopwatch.StartNew());
        for (var move = 0; times.Count < times.Capacity; Thread.Sleep(1))
        {
            for (; move < sent.Length && move < watch.Elapsed.TotalSeconds * Players; move++)
            {
                var (round, seat) = Math.DivRem(move, Players);
                sent[round, seat] = Stopwatch.GetTimestamp();
                bots[seat].WalkTo(round, seat);
            }
            player.Frames();
            player.Check(clients.TrueForAll(client => client.IsOpen), "nobody was dropped");
        }
        return Measurement.Of(times);

        void Arrived(PlazaBot _, int packed)
        {
            var target = MultiplayerUtils.UnpackPosition(packed);
            var (round, seat) = ((int)MathF.Round(target.X), (int)MathF.Round(target.Y));
            if (round >= WarmUpRounds)
                times.Add(Stopwatch.GetElapsedTime(sent[round, seat]).TotalMilliseconds);
        }
    }
}
