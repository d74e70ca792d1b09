/*
 * Tests the animator by stepping the stage 60 frames to the second and reading where the head ends
 * up. The motions shift the head by a fixed amount, so its position tells how far a fade has come.
 * Spawn puts the head under an animator with a given graph; parameters, triggers or Play then
 * choose the state. The last two tests cover trailing parts and curves, which need no graph.
 */
namespace Nuva.Engine.Tests;

public sealed class AnimatorTests : StageTest
{
    readonly SceneObject head = new("head") { LocalPosition = new(0, 1, 0) };

    /// <summary>
    /// The offset is added to the resting position and ignores the time within the loop, so a head
    /// that is off its mark can be blamed on blending alone.
    /// </summary>
    static Motion Shifted(float x, float seconds = 1) => Motion.Loop(seconds, (pose, _) => pose["head"].Move(x));

    Animator Spawn(AnimationGraph graph, bool unscaled = false)
    {
        Stage.Spawn(new SceneObject().With(head).Add(new Animator { Graph = graph, Unscaled = unscaled }, out var animator));
        return animator;
    }

    /// <summary>
    /// "eating" picks its motion by the "variant" parameter, index 0 or 1, and is entered without a
    /// fade, so its pose applies at once.
    /// </summary>
    static AnimationGraph Pet() => new AnimationGraph()
        .State("idle", Motion.Loop(1, (pose, _) => pose["tail"].Turn(y: 10)))
        .State("walk", Shifted(2))
        .State("eating", "variant", Shifted(-2, seconds: 2), Shifted(-4, seconds: 3))
        .GoFromAny("idle", When.Is("animation", 0), fade: 0.2f)
        .GoFromAny("walk", When.Is("animation", 1), fade: 0.2f)
        .GoFromAny("eating", When.Is("animation", 2));

    [Fact]
    public void A_fade_goes_on_from_wherever_it_is_interrupted_and_ends_at_rest()
    {
        var animator = Spawn(Pet());
        animator.Set(Animator.Hash("animation"), 1);
        // Six frames are 0.1 s, half of the 0.2 s fade, so the head is half way to 2.
        Step(6);
        Assert.Equal("walk", animator.State);
        Assert.Equal(1, head.LocalPosition.X, 0.01f);

        animator.Set("animation", 0);
        Step();
        // The new fade must start from the blended 1, not from the full 2 or from rest, so one
        // frame moves the head just a little.
        Assert.InRange(head.LocalPosition.X, 0.9f, 0.999f);
        Step(12);
        Assert.Equal(new(0, 1, 0), head.LocalPosition);
    }

    [Fact]
    public void Progress_follows_the_variant_and_the_speed_and_counts_past_one()
    {
        var animator = Spawn(Pet());
        animator.Set("variant", 1);
        animator.Set("animation", 2);
        animator.Speed = 2;
        Step(135);
        Assert.Equal((3, -4), (animator.StateLength, head.LocalPosition.X));
        // 135 frames at double speed are 4.5 s of a 3 s motion, hence 1.5. StateLength stays 3
        // whatever the speed.
        Assert.Equal(1.5f, animator.Progress, 0.001f);
    }

    [Fact]
    public void A_played_state_stays_until_a_parameter_is_set()
    {
        var animator = Spawn(Pet());
        animator.Play("walk", 0.5f);
        Step(15);
        Assert.Equal("walk", animator.State);
        Assert.Equal(0.75f, animator.Progress, 0.001f);

        // "animation" was 0 from the start, so the rule for idle already matched while walk was
        // playing; the act of setting a parameter is what has the rules looked at again.
        animator.Set("animation", 0);
        Step();
        Assert.Equal("idle", animator.State);
    }

    [Fact]
    public void A_trigger_plays_once_even_while_paused_and_its_events_are_raised_once()
    {
        var raised = new List<string>();
        var pop = Motion.Once(0.5f, _ => { }).At(0, _ => raised.Add("start")).At(1, _ => raised.Add("end"));
        var animator = Spawn(AnimationGraph.Upon("Pop", pop), unscaled: true);
        Clock.Scale = 0;

        animator.Fire("Pop");
        // Clears the trigger before a step could act on it, so the motion must not start.
        animator.ClearTriggers();
        Step(5);
        Assert.Empty(raised);

        animator.Fire("Pop");
        // Far longer than the half second of the motion, so a repeat would show up as further
        // events.
        Step(100);
        Assert.Equal(["start", "end"], raised);
        Assert.Equal("rest", animator.State);
    }

    [Fact]
    public void A_loop_raises_its_event_each_time_round_and_begins_again_when_shown_again()
    {
        var steps = 0;
        var animator = Spawn(AnimationGraph.Of(Shifted(1).At(0.25f, _ => steps++)));
        Step(150);
        // 150 frames are 2.5 rounds, which pass the mark at 0.25, 1.25 and 2.25.
        Assert.Equal(3, steps);

        animator.Enabled = false;
        Step(10);
        animator.Enabled = true;
        // Disabling freezes the progress, whereas deactivating the owner below starts it from
        // zero.
        Assert.Equal(2.5f, animator.Progress, 0.001f);

        animator.Owner.SetActive(false);
        animator.Owner.SetActive(true);
        Assert.Equal(0, animator.Progress);
    }

    [Fact]
    public void An_ear_trails_behind_within_its_limit_and_settles_on_its_pose()
    {
        var body = Stage.Spawn(new SceneObject().With(head.Add(new Trailing { Tip = Vector3.Up, MaxAngle = 25 })));
        var posed = head.LocalRotation = Quaternion.Euler(10, 0, 0);
        // So large a jump in one frame would swing the ear far back; MaxAngle holds it to 25
        // degrees from its pose.
        body.Position = new(100, 0, 0);
        Step();
        Assert.True(head.Up.X < 0);
        Assert.InRange(head.LocalRotation.AngleTo(posed), 15, 25);
        Step(240);
        Assert.Equal(posed, head.LocalRotation);
    }

    [Fact]
    public void A_curve_passes_through_its_keys_without_overshooting()
    {
        var curve = new Curve((0, 0), (0.1f, 0.9f), (0.8f, 1), (1, -1));
        Assert.Equal([0, 0.9f, 1, -1], [curve[-1], curve[0.1f], curve[0.8f], curve[2]]);
        // Samples 0 to 0.8, where the keys rise. The steep start followed by a flat stretch is
        // where a smooth curve could overshoot; sorted values equal to the unsorted ones prove
        // that it never dips.
        float[] rising = [.. Enumerable.Range(0, 81).Select(i => curve[i / 100f])];
        Assert.Equal(rising.Order(), rising);
    }
}
