using System.CommandLine;
using System.Text.Json;

namespace Nuva.Tools;

/// <summary>A command rather than a benchmark, as it weighs its whole process and so must have that to itself.</summary>
static class SoakCommand
{
    const double MostGrowth = 1.05, MostProcessMb = 500, Megabyte = 1_000_000;

    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public static Command Build()
    {
        var switches = new Option<int>("--switches") { Description = "How many at least.", DefaultValueFactory = _ => 200 };
        var command = new Command("soak", "Goes round the main scenes, and fails if memory, textures or meshes pile up.") { switches };
        command.SetAction(given =>
        {
            var wanted = given.GetValue(switches);
            return FreshGame.Ask(player => Soak(player, wanted), hasWindow: true) ? 0 : 1;
        });
        return command;
    }

    static bool Soak(Player player, int switches)
    {
        SceneTour.Begin(player);
        var first = GoRound(player, 0);
        var last = first;
        while (last.Switches < switches)
            last = GoRound(player, last.Switches);

        var holds = last.ManagedMb <= first.ManagedMb * MostGrowth && last.Textures <= first.Textures * MostGrowth
            && last.Meshes <= first.Meshes * MostGrowth && last.ProcessMb < MostProcessMb;
        if (!holds)
            Console.Error.WriteLine($"FAILED: more than 5% above the first round, or not under {MostProcessMb} MB.");
        return holds;
    }

    static Weight GoRound(Player player, int switchesBefore)
    {
        foreach (var scene in SceneTour.Stops)
        {
            SceneTour.SetOutFor(scene);
            player.WaitForScene(scene);
            player.Watch(0.05f);
        }

        var processBytes = Environment.WorkingSet;
        GC.Collect();
        GC.WaitForPendingFinalizers();
        player.Watch(0.05f);
        var weight = new Weight(switchesBefore + SceneTour.Stops.Count, Math.Round(GC.GetTotalMemory(true) / Megabyte, 1),
            DeviceResource.CountOf<DeviceTexture>(), DeviceResource.CountOf<DeviceMesh>(), Math.Round(processBytes / Megabyte));
        Console.WriteLine(JsonSerializer.Serialize(weight, Json));
        return weight;
    }

    sealed record Weight(int Switches, double ManagedMb, int Textures, int Meshes, double ProcessMb);
}
