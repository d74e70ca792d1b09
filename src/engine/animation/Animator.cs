namespace Nuva.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimationGraph"/>. Parameters take effect on its next frame. Disabling it holds it where it is; hiding its
/// object makes it begin again when the object is next shown.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<Parameter, int> values = [];
    readonly HashSet<Parameter> triggers = [];
    AnimationGraph.Node? node;
    Motion? motion;
    Pose? pose;
    double progress;
    float eventsRaisedTo, fadeLength, fadeLeft;
    bool forced, endShown;

    public required AnimationGraph Graph { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>Goes on playing while the time scale is 0.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Shows the graph's very beginning while disabled, in place of freezing halfway through a wiggle.</summary>
    public bool RewindsWhenDisabled { get; init; }

    /// <summary>The name of the state playing, or being faded into.</summary>
    public string State => Node.Name;

    /// <summary>Seconds that the state takes to play once at speed 1.</summary>
    public float StateLength => Motion.Length;

    /// <summary>The normalised time: how many times the state has played through. It counts on past 1, looping or not.</summary>
    public float Progress => (float)progress;

    AnimationGraph.Node Node => node ?? Graph.First;
    Motion Motion => motion ??= Node.Motions[Math.Clamp(Integer(Node.Variant), 0, Node.Motions.Length - 1)];
    Pose Pose => pose ??= new(Owner);

    /// <summary>The number under which a parameter's name is known; the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public int Integer(Parameter integer) => values.GetValueOrDefault(integer);

    public bool IsOn(Parameter boolean) => Integer(boolean) != 0;

    public void Set(Parameter integer, int value)
    {
        values[integer] = value;
        forced = false;
    }

    public void Set(Parameter boolean, bool value) => Set(boolean, value ? 1 : 0);

    public void Fire(Parameter trigger)
    {
        triggers.Add(trigger);
        forced = false;
    }

    public void ClearTriggers() => triggers.Clear();

    /// <summary>Jumps into a state. Transitions from any state leave it alone until a parameter is next set.</summary>
    public void Play(string state, float progress = 0, float fade = 0)
    {
        Enter(Graph.Find(state), progress, fade);
        forced = true;
    }

    /// <summary>Returns to the start of the first state and shows it at once.</summary>
    public void Rewind()
    {
        Enter(Graph.First, 0, 0);
        forced = false;
        Show();
    }

    protected override void OnEnabled() => Show();

    protected override void OnDisabled()
    {
        if (!Owner.ActiveInTree)
            ClearTriggers();
        if (!Owner.ActiveInTree || RewindsWhenDisabled)
            Rewind();
    }

    protected override void OnFrame()
    {
        TakeTransition();
        var seconds = Unscaled ? Clock.UnscaledDelta : Clock.Delta;
        progress += seconds * Speed / Motion.Length;
        fadeLeft = MathF.Max(0, fadeLeft - seconds);
        Show();

        var from = eventsRaisedTo;
        eventsRaisedTo = Progress;
        Motion.RaiseEvents(this, from, Progress);
    }

    void TakeTransition()
    {
        foreach (var (from, to, when, fade) in Graph.Transitions)
        {
            var applies = from is null ? !forced && (when.Kind == When.Test.Fired || !ReferenceEquals(to, Node))
                                       : ReferenceEquals(from, Node);
            if (applies && TryMeet(when))
            {
                Enter(to, 0, fade);
                return;
            }
        }
    }

    bool TryMeet(When when) => when.Kind switch
    {
        When.Test.Ended => Progress >= 1,
        When.Test.Equal => Integer(when.Parameter) == when.Value,
        _ => triggers.Remove(when.Parameter),
    };

    void Enter(AnimationGraph.Node next, float at, float fade)
    {
        (node, motion, progress, endShown) = (next, null, at, false);
        eventsRaisedTo = MathF.BitDecrement(at);
        fadeLength = fadeLeft = fade;
        pose?.BeginFade();
    }

    void Show()
    {
        var atEnd = !Motion.Loops && Progress >= 1 && fadeLeft == 0;
        if (!(atEnd && endShown))
            Pose.Show(Motion, Progress, fadeLeft > 0 ? Maths.SmoothStep(1 - fadeLeft / fadeLength) : 1);
        endShown = atEnd;
    }
}
