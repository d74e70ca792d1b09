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
sealed class ServerBenchmark : Benchmark
{
    const int Children = 50, WarmUpRounds = 4, Rounds = 10, LongestPauseMs = 200;

    public override bool Draws => false;

    public override Measurement Run(Player player)
    {
        var server = player.Home.Server;
        return Measurement.Of(Sandbox.RunOutside(() => Home.Finish(() => TimeCallsAsync(server))));
    }

    static async Task<double[]> TimeCallsAsync(HouseholdServer server)
    {
        List<Gamer> gamers = [];
        for (var seat = 0; seat < Children; seat++)
            gamers.Add(await Gamer.JoinAsync(server));

        await Task.WhenAll(gamers.Select(gamer => gamer.PlayAsync(WarmUpRounds)));
        var times = await Task.WhenAll(gamers.Select(gamer => gamer.PlayAsync(Rounds)));
        gamers.ForEach(gamer => gamer.Dispose());
        return [.. times.SelectMany(each => each)];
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
