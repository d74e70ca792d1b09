/*
 * Checks that leaving the care room for the plaza lets its scene be collected: Left hands back
 * only a weak reference, which must be dead after repeated collections.
 */
using System.Runtime.CompilerServices;
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class LeakTests
{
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

    /// <summary>
    /// Inlined, this could leave the scene in a stack slot of the test and keep it alive.
    /// </summary>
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
