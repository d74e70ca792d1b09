/*
 * Checks when the stage reports that every frame must be drawn, and when it stops doing so.
 * Tweens, components and explicit holds each ask for it in their own way, and the stage needs the
 * full rate while at least one still does. The last test covers the other way to rouse an idle
 * stage, a request to quit from another thread.
 */
using Nuva.Engine.Animation;

namespace Nuva.Engine.Tests;

/// <summary>What asks for every frame to be drawn lets go with its owner, however that ends.</summary>
public sealed class FullRateTests : StageTest
{
    [Fact]
    public void ATweenHoldsWhileItRunsAndLetsGoWhenItEndsOrIsStopped()
    {
        var thing = Stage.Spawn(new SceneObject("Thing").Add(new Host(), out var host));

        host.StartRoutine(Tween.Move(thing, new(1, 0, 0), 0.5f));
        Assert.True(Stage.NeedsFullRate);
        // Half a second is 30 frames at 60 a second; one more lets the tween finish and release
        // its hold.
        Step(31);
        Assert.False(Stage.NeedsFullRate);

        host.StartRoutine(Tween.Move(thing, new(2, 0, 0), 0.5f));
        thing.Destroy();
        // Destroy takes effect with the step, unlike DestroyNow further down, so the hold is
        // checked after it.
        Step();
        Assert.False(Stage.NeedsFullRate);
    }

    [Fact]
    public void AComponentThatNeedsEveryFrameHoldsOnlyWhileActiveAndLetsGoWhenDisabledOrDestroyed()
    {
        var mover = new Mover();
        var thing = Stage.Spawn(new SceneObject("Mover").Add(mover));
        Assert.False(Stage.NeedsFullRate);

        mover.Moving = true;
        Assert.True(Stage.NeedsFullRate);
        mover.Enabled = false;
        Assert.False(Stage.NeedsFullRate);
        mover.Enabled = true;
        Assert.True(Stage.NeedsFullRate);
        thing.SetActive(false);
        Assert.False(Stage.NeedsFullRate);
        thing.SetActive(true);
        Assert.True(Stage.NeedsFullRate);
        mover.Moving = false;
        // The repeated false must change nothing, as the hold has already been released.
        mover.Moving = false;
        Assert.False(Stage.NeedsFullRate);

        mover.Moving = true;
        using var other = Stage.HoldFullRate();
        thing.DestroyNow();
        // The mover is gone, but the separate hold still counts; destroying an owner releases its
        // own claim and no other.
        Assert.True(Stage.NeedsFullRate);
        other.Dispose();
        Assert.False(Stage.NeedsFullRate);
    }

    [Fact]
    public void AHoldLetGoTwiceCountsOnce()
    {
        var first = Stage.HoldFullRate();
        using var second = Stage.HoldFullRate();
        first.Dispose();
        // If the second call counted, it would release the hold that belongs to "second".
        first.Dispose();

        Assert.True(Stage.NeedsFullRate);
    }

    [Fact]
    public void AQuitAskedFromAnotherThreadWakesTheSleeperAndIsMadeAtTheNextStep()
    {
        var quitting = new QuitListener();
        Stage.Spawn(new SceneObject("Listener").Add(quitting));
        var wakes = 0;
        Stage.Wake = () => Interlocked.Increment(ref wakes);

        var asking = new Thread(Stage.AskToQuit);
        asking.Start();
        // Waiting for the thread makes the count final and shows that asking alone wakes the stage
        // but does not quit it.
        asking.Join();
        Assert.Equal((1, true, false), (wakes, Stage.IsQuitAsked, Stage.HasQuit));

        Step();
        Assert.Equal((true, 1), (Stage.HasQuit, quitting.Heard));
    }

    sealed class Host : Component;

    sealed class Mover : Component
    {
        public bool Moving
        {
            // NeedsFullRate is not reachable from the test itself, so this setter passes it on.
            set => NeedsFullRate = value;
        }
    }

    sealed class QuitListener : Component
    {
        public int Heard { get; private set; }

        protected override void OnQuit() => Heard++;
    }
}
