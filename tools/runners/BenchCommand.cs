/*
 * Builds the bench command, which asks a fresh game for each chosen benchmark's measurement and
 * prints it as one line of JSON. The exit code is the number that failed, so 0 means all were
 * measured.
 */
using System.CommandLine;
using System.Text.Json;

namespace Nuva.Tools;

static class BenchCommand
{
    public static Command Build()
    {
        var names = Job.NamesArgument<Benchmark>();
        var command = new Command("bench", "Runs benchmarks, all or those named, and prints a line of JSON for each.") { names };
        command.SetAction(given => Job.Named<Benchmark>(given.GetValue(names)).Count(one => !one.Attempt(() => Report(one))));
        return command;
    }

    static void Report(Benchmark benchmark)
    {
        var found = FreshGame.Ask(benchmark.Run, benchmark.Draws);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            name = benchmark.Name,
            ratio = Rounded(found.FrameMs / found.YardstickMs),
            frame_ms = Rounded(found.FrameMs),
            p99_ms = Rounded(found.P99Ms),
            logic_ms = Rounded(found.LogicMs),
            alloc_bytes = found.AllocBytes,
            draw_calls = found.DrawCalls,
            triangles = found.Triangles,
            yardstick_p99_ms = Rounded(found.YardstickP99Ms),
            p99_ratio = Rounded(found.P99Ms / found.YardstickP99Ms),
            figures = found.Figures,
        }));
    }

    /// <summary>
    /// Null passes through, so a figure that does not apply, or a ratio missing either side, is
    /// written as null; 1.23456 becomes 1.235.
    /// </summary>
    static double? Rounded(double? figure) => figure is { } value ? Math.Round(value, 3) : null;
}
