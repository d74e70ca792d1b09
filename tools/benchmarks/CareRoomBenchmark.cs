namespace Nuva.Tools;

/// <summary>The whole room with the HUD over it, and a dressed Vevod running to and fro.</summary>
sealed class CareRoomBenchmark : Benchmark
{
    const int FramesEachWay = 120;

    public override Measurement Run(Player player)
    {
        player.LaunchAtHome(new() { Pet = new("Pip", Vevod.Specie.Case.Fox, Level: 5) { Wearing = [Item.Key.Case.PlaneHat] } });
        var unit = player.Find<VevodCareUnitBehaviour>();

        // Each of its faces is modelled when it is first pulled, which is no part of a frame's usual cost: so it goes both
        // ways, and stops at each end, before it is timed.
        foreach (var end in new[] { 1.2f, -1.2f })
        {
            unit.StartMovementRun(new(end, 0.5f));
            player.Wait(5);
        }
        return player.Measure(frame =>
        {
            if (frame % FramesEachWay == 0)
                unit.StartMovementRun(new(frame / FramesEachWay % 2 == 0 ? 1.2f : -1.2f, 0.5f));
        });
    }
}
