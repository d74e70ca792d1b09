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

    [Fact]
    public void A_scene_left_for_another_is_no_longer_reachable() => FreshGame.AtHome(player =>
    {
        var careRoom = Left(player);
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        Assert.False(careRoom.IsAlive);
    });

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Left(Player player)
    {
        var careRoom = new WeakReference(Scenes.All.Single(scene => scene.Name == SceneNames.CareRoom));
        player.GoToPlaza();
        player.Frames(5);
        Assert.DoesNotContain(Scenes.All, scene => scene == careRoom.Target);
        return careRoom;
    }
}
