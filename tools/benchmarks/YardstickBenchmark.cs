namespace Nuva.Tools;

/// <summary>The yardstick against itself. How far its ratio is from 1 says how far the others can be trusted.</summary>
sealed class YardstickBenchmark : Benchmark
{
    public override Measurement Run(Player player)
    {
        // Drawn whole every frame, as the yardstick that it is timed against.
        RenderSystem.Current.KeepsStillPicture = false;
        player.Show(Yardstick.Build());
        return player.Measure();
    }
}
