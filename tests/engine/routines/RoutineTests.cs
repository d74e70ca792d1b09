/*
 * Checks how routines nest, stop, fail and wait. Outer waits for Inner, and both note their
 * progress in steps, with a "released" entry from a finally block. The order of entries shows when
 * code ran and whether a routine cut short was disposed, since that is what runs the finally
 * blocks of a suspended iterator.
 */
namespace Nuva.Engine.Tests;

public sealed class RoutineTests : StageTest
{
    readonly List<string> steps = [];
    readonly Host host = new();

    public RoutineTests() => Stage.Spawn(new SceneObject().Add(host));

    [Fact]
    public void NestedRoutinesStartInsideTheCallAndHandBackWithoutLosingAFrame()
    {
        var routine = host.StartRoutine(Outer(Inner(Wait.NextFrame)));
        // The routine runs up to its first wait within StartRoutine, before any step.
        Assert.Equal(["inner"], steps);

        Step();

        Assert.Equal(["inner", "inner done", "inner released", "outer done", "outer released"], steps);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void StoppingOrDeactivatingReleasesWhatNestedRoutinesHold()
    {
        host.StartRoutine(Outer(Inner(Wait.NextFrame))).Stop();
        host.StartRoutine(Outer(Inner(Wait.NextFrame)));
        host.Owner.SetActive(false);
        Step(2);

        // No "done" appears: both routines are left at their wait and released from the inside
        // out, once by Stop and once by deactivation.
        Assert.Equal(["inner", "inner released", "outer released", "inner", "inner released", "outer released"], steps);
    }

    [Fact]
    public void AnExceptionEndsTheWholeRoutineAndReleasesWhatItHolds()
    {
        var routine = host.StartRoutine(Outer(Inner(Wait.Until(() => throw new InvalidOperationException("boom")))));
        Step(2);

        Assert.Equal(["inner", "inner released", "outer released"], steps);
        Assert.False(routine.IsRunning);
        // The exception does not reach the caller of Step but is reported as an error, which the
        // test has to claim.
        ExpectError("boom");
    }

    [Fact]
    public void StoppedFromInsideItFinishesTheCurrentStep()
    {
        RoutineHandle? routine = null;
        routine = host.StartRoutine(StopsItself());
        Step(3);
        Assert.Equal(["same step"], steps);

        IEnumerator<Wait> StopsItself()
        {
            // The first wait lets StartRoutine return and assign the variable; before that, Stop
            // would be called on null and do nothing.
            yield return Wait.NextFrame;
            routine?.Stop();
            steps.Add("same step");
            yield return Wait.NextFrame;
            steps.Add("next step");
        }
    }

    [Fact]
    public void TimeScaleZeroHoldsTimedWaitsButNotRealOnesOrTasks()
    {
        var work = new TaskCompletionSource();
        var (timed, real, task) = (Start(Wait.Seconds(0.5f)), Start(Wait.RealSeconds(0.5f)), Start(Wait.For(work.Task)));
        Clock.Scale = 0;
        // Half a second is 30 steps, so after 29 the real wait still runs and the next step ends
        // it. The timed wait has not advanced at all and needs 30 more once the scale is 1.
        Step(29);
        Assert.True(real.IsRunning && Stage.IsWaitingOnOutside);

        work.SetResult();
        Step();
        Assert.Equal((true, false, false), (timed.IsRunning, real.IsRunning, task.IsRunning));

        Clock.Scale = 1;
        Step(30);
        Assert.False(timed.IsRunning);
    }

    RoutineHandle Start(Wait wait) => host.StartRoutine(Inner(wait));

    IEnumerator<Wait> Outer(IEnumerator<Wait> inner)
    {
        try
        {
            yield return Wait.For(inner);
            steps.Add("outer done");
        }
        finally
        {
            steps.Add("outer released");
        }
    }

    IEnumerator<Wait> Inner(Wait wait)
    {
        try
        {
            steps.Add("inner");
            yield return wait;
            steps.Add("inner done");
        }
        finally
        {
            steps.Add("inner released");
        }
    }

    sealed class Host : Component;
}
