using System.Runtime.CompilerServices;
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class LeakTests
{
    [Fact]
    public void A_closed_game_leaves_neither_its_stage_nor_its_scenes_reachable()
    {
        var left = Played();
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.Equal([], left.Where(pair => pair.Value.IsAlive).Select(pair => pair.Key));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static Dictionary<string, WeakReference> Played() => FreshGame.Ask(player =>
    {
        player.LaunchAtHome();
        var left = new Dictionary<string, WeakReference> { ["stage"] = new(Stage.Current) };
        foreach (var scene in Scenes.All)
            left["scene " + scene.Name] = new(scene);
        return left;
    });
}
