/*
 * Plays the game once for each of a run of consecutive seeds and reports how many got through. The
 * action set in Build spreads the seeds over threads, and Survives turns each one into a true or
 * false for it to count. The exit code is 0 only when that count equals the number of seeds.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Nuva.Tools;

static class MonkeyCommand
{
    public static Command Build()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed makes the same choices.", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to run, side by side.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Minutes of game time for each.", DefaultValueFactory = _ => 5 };
        var command = new Command("monkey", "Plays at random while the backend fails at random.") { seed, seeds, minutes };
        command.SetAction(given =>
        {
            // Counts up from the first seed: --seed 5 --seeds 3 gives 5, 6 and 7.
            var monkeys = Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)).ToList();
            // Load balancing gives out seeds as threads come free, so one long game does not hold
            // up a fixed share of the others.
            var survivors = Partitioner.Create(monkeys, loadBalance: true).AsParallel().Count(one => Survives(one, given.GetValue(minutes)));
            Console.WriteLine($"{survivors} played through, {monkeys.Count - survivors} did not");
            return survivors == monkeys.Count ? 0 : 1;
        });
        return command;
    }

    static bool Survives(int seed, float minutes)
    {
        try
        {
            Console.WriteLine($"ok seed {seed}: {FreshGame.Ask(player => new Monkey(player, seed).Play(minutes))}");
            return true;
        }
        catch (PlayException failure)
        {
            // Only a PlayException counts as a failed seed. Any other exception escapes and stops
            // the whole count.
            Console.Error.WriteLine($"FAILED seed {seed}: {failure.Report}");
            return false;
        }
    }
}
