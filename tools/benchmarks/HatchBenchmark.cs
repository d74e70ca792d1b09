namespace Nuva.Tools;

/// <summary>The busiest moment: the shell has just burst, and the newborn dances among the stars.</summary>
sealed class HatchBenchmark : Benchmark
{
    public override Measurement Run(Player player)
    {
        player.LaunchSignedIn();
        player.PickEgg("Ferox");
        player.CrackEgg();
        return player.Measure();
    }
}
