namespace Nuva.Tools;

/// <summary>
/// From asking for a main scene until it has been drawn with nothing left to load, between every two of them, first visits
/// included. The figure is the slowest switch of all.
/// </summary>
sealed class SceneSwitchBenchmark : Benchmark
{
    public override Measurement Run(Player player)
    {
        SceneTour.Begin(player);
        player.Watch(2);
        var slowest = SceneTour.Stops.Max(scene =>
        {
            SceneTour.SetOutFor(scene);
            // Until the loading screen has gone, the scene has not been drawn: its first frame, which sends its pictures and
            // meshes to the device, is part of the switch.
            var time = player.WatchUntil(() =>
                SceneConductor.IsCurrentScene(scene) && !NuvaGame.IsBusy && UIManager.Instance is not { IsLoading: true });
            player.Watch(0.3f);
            return time.TotalMilliseconds;
        });
        return new() { FrameMs = slowest };
    }
}
