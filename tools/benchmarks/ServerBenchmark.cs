using System.Diagnostics;
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Nuva.Configs;
using Nuva.Server;

namespace Nuva.Tools;

/// <summary>
/// Fifty children at once, each making about ten calls a second, which is far more than play does. Three calls in ten are writes
/// that wait for the disk. The first seconds, while code is still being compiled, are left out.
/// </summary>
/// <remarks>
/// Every write waits for the disk's flush, so the calls are only as quick as the disk. Its yardstick is timed in the same
/// run, beside the calls: a page written and flushed in the server's folder every <see cref="YardstickPauseMs"/>.
/// </remarks>
sealed class ServerBenchmark : Benchmark
{
    const int Children = 50, WarmUpRounds = 4, Rounds = 10, LongestPauseMs = 200, YardstickPauseMs = 50, PageBytes = 4096;

    public override bool Draws => false;

    public override Measurement Run(Player player)
    {
        var (server, folder) = (player.Home.Server, player.Home.Folder);
        var (calls, flushes) = Sandbox.RunOutside(() => Home.Finish(() => TimeCallsAsync(server, folder)));
        return Measurement.Of(calls) with
        {
            YardstickMs = Measurement.Percentile(flushes, 0.5), YardstickP99Ms = Measurement.Percentile(flushes, 0.99),
        };
    }

    static async Task<(double[] Calls, List<double> Flushes)> TimeCallsAsync(HouseholdServer server, string folder)
    {
        List<Gamer> gamers = [];
        for (var seat = 0; seat < Children; seat++)
            gamers.Add(await Gamer.JoinAsync(server));

        await Task.WhenAll(gamers.Select(gamer => gamer.PlayAsync(WarmUpRounds)));
        using var stop = new CancellationTokenSource();
        var flushes = Task.Run(() => TimeFlushesAsync(Path.Combine(folder, "yardstick"), stop.Token));
        var times = await Task.WhenAll(gamers.Select(gamer => gamer.PlayAsync(Rounds)));
        await stop.CancelAsync();
        gamers.ForEach(gamer => gamer.Dispose());
        return ([.. times.SelectMany(each => each)], await flushes);
    }

    /// <summary>The time to write a page and wait for the disk to have it, as a commit does.</summary>
    static async Task<List<double>> TimeFlushesAsync(string file, CancellationToken stop)
    {
        var page = new byte[PageBytes];
        List<double> times = [];
        await using var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
        while (!stop.IsCancellationRequested)
        {
            var start = Stopwatch.GetTimestamp();
            stream.Write(page);
            stream.Flush(flushToDisk: true);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            await Task.Delay(YardstickPauseMs, CancellationToken.None);
        }
        File.Delete(file);
        return times;
    }

    sealed class Gamer(HttpClient http, int child, Queue<int> apples) : IDisposable
    {
        readonly Random pauses = new(child);

        public static Task<Gamer> JoinAsync(HouseholdServer server) => server.RunAsync(work =>
        {
            var family = Families.Create(work, LoginCodes.Draw());
            var child = Families.ChildrenOf(work, family)[0];
            Dozazi.Hatch(work, Dozazi.ActiveOf(work, child), "Pip", Vevod.Specie.Case.Fox);
            var apples = Inventory.Grant(work, child, Item.Key.Case.Apple, WarmUpRounds + Rounds + 20);

            var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
            http.DefaultRequestHeaders.TryAddWithoutValidation("Authorization", Logins.NewToken(work, family));
            return new Gamer(http, child.Id, new(apples.Select(apple => apple.Id)));
        });

        public async Task<List<double>> PlayAsync(int rounds)
        {
            string[] reads =
            [
                "api/families/", $"api/users/{child}/game-stats/", $"api/inventory-items/?user_id={child}",
                $"api/dozazi/?user_id={child}", $"api/regions/?user_id={child}", $"api/news-items/?user_id={child}",
                $"api/in-game-notifications/breadcrumbs/?user_id={child}&quest_board=True&mailman=True",
            ];
            List<double> times = [];
            for (var round = 0; round < rounds; round++)
            {
                var session = JsonNode.Parse(await TimeAsync(HttpMethod.Post, "api/session-lengths/"))?["id"];
                foreach (var read in reads)
                    await TimeAsync(HttpMethod.Get, read);
                await TimeAsync(HttpMethod.Post, $"api/inventory-items/{apples.Dequeue()}/use/");
                await TimeAsync(HttpMethod.Post, $"api/session-lengths/{session}/end/");
            }
            return times;

            async Task<byte[]> TimeAsync(HttpMethod method, string path)
            {
                await Task.Delay(pauses.Next(LongestPauseMs));
                var start = Stopwatch.GetTimestamp();
                using var response = await (method == HttpMethod.Get
                    ? http.GetAsync(path)
                    : http.PostAsJsonAsync(path, new { user_id = child }));
                var reply = await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                return reply;
            }
        }

        public void Dispose() => http.Dispose();
    }
}
