/*
 * Checks how RoutineConductor counts loading tasks, shows loading displays, stops routines and
 * delays callbacks. The task count is static and booting may still be using it, so every test
 * first calls Idle to start from zero. The tests then start routines, often held open by a flag
 * through Until, advance frames, and compare the count with the handles' state.
 */
namespace Nuva.Game.Tests;

public sealed class RoutineConductorTests
{
    /// <summary>
    /// The four pairs of flags show that asking for both displays still counts one task, not two,
    /// and that asking for neither counts none and leaves the handle untracked.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ALoadingFlagCountsTheRoutineOnceAndKeepsItsDisplayUntilItEnds(bool indicator, bool screen) => FreshGame.Booted(player =>
    {
        var ui = Idle(player);
        var release = false;

        var handle = RoutineConductor.Run(Until(() => release), indicator, screen);
        player.Frames(3);

        Assert.True(handle is { IsRunning: true });
        Assert.Equal(handle.IsLoadTracking, indicator || screen);
        Assert.Equal((indicator || screen ? 1 : 0, indicator, screen),
            (RoutineConductor.TotalTasks, ui.loadingIndicator.ActiveSelf, ui.loadingScreen.ActiveSelf));

        // The condition is polled by the routine, so frames must pass before the handle ends and
        // gives its task back.
        release = true;
        player.Frames(2);

        Assert.Equal((false, 0, false), (handle.IsRunning, RoutineConductor.TotalTasks, ui.IsLoading));
    });

    [Fact]
    public void AStoppedOrEndedRoutineGivesBackItsCountOnceAndTakesNoFurtherStep() => FreshGame.Booted(player =>
    {
        Idle(player);
        var steps = 0;

        // With zero frames the routine ends without yielding at all; Run must still return a
        // handle, and its task must be given back.
        var quick = RoutineConductor.Run(Counting(0), showLoadingIndicator: true);
        var slow = RoutineConductor.Run(Counting(int.MaxValue), showLoadingScreen: true);
        player.Frames(1);

        Assert.True(quick is { IsRunning: false } && slow is { IsRunning: true });
        Assert.Equal(1, RoutineConductor.TotalTasks);
        // The slow routine still holds one task, so giving the quick one's back again would show
        // here as zero.
        RoutineConductor.Stop(quick);
        Assert.Equal(1, RoutineConductor.TotalTasks);

        RoutineConductor.Stop(slow);
        RoutineConductor.Stop(slow);
        RoutineConductor.Stop(null);
        // Taken after the stops, so that any step made in the next three frames would differ from
        // it.
        var stepsAtStop = steps;
        player.Frames(3);

        Assert.Equal((false, 0, stepsAtStop), (slow.IsRunning, RoutineConductor.TotalTasks, steps));

        IEnumerator<Wait> Counting(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                steps++;
                yield return Wait.NextFrame;
            }
        }
    });

    [Fact]
    public void AfterWaitCallsBackAtTheEndOfTheFirstFrameWithNothingLoading() => FreshGame.Booted(player =>
    {
        Idle(player);
        var calls = 0;

        RoutineConductor.RunAfterWait(() => calls++);
        // Even with nothing loading the callback is put off to the frame's end, not run within the
        // call.
        Assert.Equal(0, calls);
        player.Frames(1);
        Assert.Equal(1, calls);

        // A task raised by hand holds the callback back for as long as it stands, here five
        // frames. The null callback queued beside it must do no harm when its turn comes.
        RoutineConductor.UpdateLoadingWaitTasks(true);
        RoutineConductor.RunAfterWait(() => calls++);
        RoutineConductor.RunAfterWait(null);
        player.Frames(5);
        Assert.Equal(1, calls);

        RoutineConductor.UpdateLoadingWaitTasks(false);
        player.Frames(1);
        Assert.Equal(2, calls);
    });

    [Fact]
    public void LoweringTheWaitTasksBelowZeroWarnsAndStaysAtZero() => FreshGame.Booted(player =>
    {
        Idle(player);
        List<string> logged = [];
        NuvaDebug.LogAction += (entry, _, _) => logged.Add($"{entry}");

        RoutineConductor.UpdateLoadingWaitTasks(false);
        Assert.Equal(0, RoutineConductor.TotalTasks);
        // Raising from a clamped zero gives 1; had the count secretly gone to -1, this would give
        // 0.
        RoutineConductor.UpdateLoadingWaitTasks(true);
        Assert.Equal(1, RoutineConductor.TotalTasks);
        RoutineConductor.UpdateLoadingWaitTasks(false);

        Assert.Equal(0, RoutineConductor.TotalTasks);
        // Just one entry: the last lowering goes from 1 to 0 and must not warn.
        Assert.Equal(["Loading tasks dropped below zero. There's probably a missing loading task bump somewhere."], logged);
    });

    [Fact]
    public void ParallelRoutinesEndWithTheLongestAndNoneAtOnce() => FreshGame.Booted(player =>
    {
        Idle(player);
        var (first, second) = (false, false);

        // The combined routine is tracked as one task however many it runs. The empty one asks for
        // no display, and so adds nothing to the count.
        var both = RoutineConductor.Run(RoutineConductor.ParallelizeMultipleRoutines(Until(() => first), Until(() => second)), true);
        var none = RoutineConductor.Run(RoutineConductor.ParallelizeMultipleRoutines());
        Assert.Equal(1, RoutineConductor.TotalTasks);

        // The second is released first, so the combined routine cannot pass by following only the
        // last one given or the first to finish.
        second = true;
        player.Frames(3);
        Assert.True(both is { IsRunning: true } && none is { IsRunning: false });

        first = true;
        player.Frames(2);
        Assert.Equal((false, 0), (both.IsRunning, RoutineConductor.TotalTasks));
    });

    [Fact]
    public void AConditionIsFirstTestedOnceTheSceneLoadInProgressHasCompleted() => FreshGame.Booted(player =>
    {
        Idle(player);
        var library = Assert.IsType<AddressablesLibrary>(AddressablesLibrary.Instance);
        library.debugScene = new(SceneNames.DebugScene, () => []);
        var calledIn = new List<string>();

        SceneConductor.LoadSceneAsync(SceneNames.DebugScene);
        // The condition already holds, so only the scene load can delay it. Recording the active
        // scene's name shows that the callback ran after the switch, not before.
        RoutineConductor.RunOnConditional(() => true, () => calledIn.Add(SceneConductor.ActiveSceneName));
        RoutineConductor.RunOnConditional(() => true, null);
        Assert.Empty(calledIn);
        player.WaitForScene(SceneNames.DebugScene);

        Assert.Equal([SceneNames.DebugScene], calledIn);
    });

    /// <summary>
    /// Waits out whatever booting began, since a leftover task would upset the exact counts, and
    /// returns the UIManager for tests that look at the displays.
    /// </summary>
    static UIManager Idle(Player player)
    {
        player.Settle();
        var ui = player.Find<UIManager>();
        player.WaitUntil(() => !ui.IsLoading && RoutineConductor.TotalTasks == 0);
        return ui;
    }

    static IEnumerator<Wait> Until(Func<bool> condition)
    {
        yield return Wait.Until(condition);
    }
}
