/*
 * Checks the order in which components' hooks run and how objects are activated, kept, moved and
 * destroyed. Probe components write "name.hook" into the shared list calls, so one list shows the
 * order across objects. Drain returns the entries as a line of text and empties the list, so each
 * comparison covers what happened since the last one.
 */
namespace Nuva.Engine.Tests;

public sealed class LifecycleTests : StageTest
{
    readonly List<string> calls = [];

    [Fact]
    public void ASceneComesAliveInOrderWithItsWholeTreeInPlace()
    {
        Scenes.Loaded += _ => calls.Add("notice");
        // Runs inside the very first hook and already finds both probes, so the tree is complete
        // before hooks begin.
        var first = new Probe("a", calls) { Created = () => Assert.Equal(2, Scenes.FindAll<Probe>().Count) };
        Scenes.Load(new SceneAsset("Room", () => [new SceneObject().Add(first), Probed("b")]), _ => calls.Add("completion"));
        // Load only asks for the scene; the next step opens it.
        Assert.Empty(calls);

        Step();

        // Each phase runs for both objects before the next begins, and the notice and completion
        // fall between enabling and starting.
        Assert.Equal(
            "a.created b.created a.enabled b.enabled notice completion a.started b.started a.fixed b.fixed a.frame b.frame a.after b.after",
            Drain());
    }

    [Fact]
    public void AnInactiveObjectPutsOffItsCreatedHookAndIsNotFound()
    {
        var parent = Stage.Spawn(new SceneObject().Inactive().With(Probed("a").As(out var child)));
        Step();
        // The child is switched on itself, but its parent holds it inactive.
        Assert.True(child is { ActiveSelf: true, ActiveInTree: false });
        Assert.Null(Scenes.Find<Probe>());
        Assert.Equal("", Drain());

        parent.SetActive(true);
        parent.SetActive(false);
        parent.SetActive(true);
        // These hooks run within SetActive, without a step. Created comes once, while enabled
        // comes with each activation.
        Assert.Equal("a.created a.enabled a.disabled a.enabled", Drain());
        Step();
        Assert.Equal("a.started a.fixed a.frame a.after", Drain());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndLeavesFieldsReadable()
    {
        var parent = Stage.Spawn(new SceneObject("parent").With(Probed("a").As(out Probe probe)));
        parent.Destroy();
        // A second call before the end of the frame must not run the hooks twice.
        parent.Destroy();
        Assert.True(probe.Exists());

        Step();

        // The object still lives through its last frame, so its frame hooks come before the
        // disabled one.
        Assert.EndsWith("a.after a.disabled a.destroyed", Drain());
        Assert.False(parent.Exists() || probe.Exists());
        Assert.Equal("parent", probe.Owner.Parent?.Name);
        Assert.Empty(Scenes.Active.Roots);
    }

    [Fact]
    public void AHookThatThrowsOrSwitchesOthersOffDoesNotUpsetTheRest()
    {
        var last = new Probe("c", calls);
        Stage.Spawn(new SceneObject()
            .Add(new Probe("a", calls) { Frame = () => throw new InvalidOperationException("boom") })
            .Add(new Probe("b", calls) { Frame = () => last.Enabled = false })
            .Add(last));

        Step();

        // The failure in a does not keep b from running, nor a from its later hook. As b switches
        // c off in mid-frame, c gets neither hook.
        Assert.EndsWith("a.frame b.frame c.disabled a.after b.after", Drain());
        ExpectError("boom");
    }

    [Fact]
    public void KeepingAChildKeepsItsRootThroughAnUnload()
    {
        var root = new SceneObject().With(new SceneObject().As(out var child));
        var other = new SceneObject();
        var scene = Scenes.Open(new SceneAsset("Room", () => [root, other]));
        // Keeping works on whole trees, so naming the child must save its root too.
        Scenes.Keep(child);

        Scenes.Unload(scene);
        Step();

        Assert.True(root.Exists() && child.ActiveInTree);
        Assert.False(other.Exists());
    }

    [Fact]
    public void TimeScaleZeroStopsFixedStepsButNotFrames()
    {
        Stage.Spawn(Probed("a"));
        Clock.Scale = 0;
        Step();
        Assert.Equal("a.created a.enabled a.started a.frame a.after", Drain());
    }

    [Fact]
    public void AChildFollowsItsParentAndCanKeepItsPlaceInTheWorld()
    {
        var parent = Stage.Spawn(new SceneObject().With(new SceneObject().Placed(0, 0, 1).As(out var child)));
        var version = child.PoseVersion;
        parent.Placed(5, 0).Turned(y: 90).Scaled(2);
        Assert.NotEqual(version, child.PoseVersion);
        // The turn takes the child's +Z offset to +X and the scale makes it 2, so it lies at 5 + 2
        // = 7. Its version changed although its local pose did not.
        Assert.Equal(0, Vector3.Distance(new Vector3(7, 0, 0), child.Position), 1e-4);

        child.SetParent(null, keepWorldPose: true);
        // Without a parent, local and world pose are the same, so position and scale take over
        // what the parent had given.
        Assert.Equal(0, Vector3.Distance(new Vector3(7, 0, 0), child.LocalPosition), 1e-4);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    SceneObject Probed(string name) => new SceneObject(name).Add(new Probe(name, calls));

    string Drain()
    {
        var text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    sealed class Probe(string name, List<string> calls) : Component
    {
        public Action? Created, Frame;

        protected override void OnCreated() => Note("created", Created);
        protected override void OnEnabled() => Note("enabled");
        protected override void OnStarted() => Note("started");
        protected override void OnFixedStep() => Note("fixed");
        protected override void OnFrame() => Note("frame", Frame);
        protected override void OnAfterFrame() => Note("after");
        protected override void OnDisabled() => Note("disabled");
        protected override void OnDestroyed() => Note("destroyed");

        void Note(string hook, Action? then = null)
        {
            // Noted before the action runs, so a hook that throws still leaves its entry.
            calls.Add($"{name}.{hook}");
            then?.Invoke();
        }
    }
}
