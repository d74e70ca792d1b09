using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Nuva.Tools;

static class PlayCommand
{
    public static Command Build()
    {
        var names = Job.NamesArgument<Playthrough>();
        var matching = new Option<string>("--matching") { Description = "Every playthrough with this in its name; \"\" is all." };
        var shots = new Option<DirectoryInfo>("--shots") { Description = "Plays in a window and saves a PNG here at each step." };
        var size = WindowSizeOption.Build();
        var command = new Command("play", "Runs playthroughs. With no name, lists them.") { names, matching, shots, size };
        command.SetAction(given =>
        {
            if (given.GetValue(matching) is { } part)
                return Play(Job.All<Playthrough>().FindAll(one => one.Name.Contains(part, StringComparison.OrdinalIgnoreCase)));
            if (given.GetValue(names) is { Length: > 0 } chosen)
                return Play(Job.Named<Playthrough>(chosen));

            Job.All<Playthrough>().ForEach(one => Console.WriteLine(one.Name));
            return 0;

            int Play(List<Playthrough> playthroughs) => PlayAll(playthroughs, given.GetValue(shots), given.GetValue(size));
        });
        return command;
    }

    static int PlayAll(List<Playthrough> playthroughs, DirectoryInfo? shots, Vector2? size)
    {
        if (shots is null && size is not null)
        {
            Console.Error.WriteLine("--size needs a window: give --shots too.");
            return 1;
        }

        // A process has one window, and some systems allow it on the first thread only.
        var passed = shots is null
            ? Partitioner.Create(playthroughs, loadBalance: true).AsParallel().Count(one => PlayOne(one, null, null))
            : playthroughs.Count(one => PlayOne(one, new Album(shots, one.Name) { TakesEveryStep = true }, size));
        Console.WriteLine($"{passed} played through, {playthroughs.Count - passed} did not");
        return passed == playthroughs.Count ? 0 : 1;
    }

    static bool PlayOne(Playthrough playthrough, Album? album, Vector2? size) => playthrough.Attempt(() =>
    {
        var watch = Stopwatch.StartNew();
        FreshGame.Run(playthrough.Play, hasWindow: album != null, album, size);
        Console.WriteLine($"ok {playthrough.Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
    });
}
