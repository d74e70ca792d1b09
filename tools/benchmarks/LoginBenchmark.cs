namespace Nuva.Tools;

/// <summary>The title, moving, behind the code dialog.</summary>
sealed class LoginBenchmark : Benchmark
{
    public override Measurement Run(Player player)
    {
        player.Launch();
        player.Press("Enter Code");
        player.Wait(1);
        return player.Measure();
    }
}
