namespace Nuva.Engine.Animation;

/// <summary>
/// States and the ways between them. The first state is where an animator begins; of several transitions that hold, the first
/// written is taken. A graph keeps nothing of its playback, so one whose motions only pose can serve many animators.
/// </summary>
public sealed class AnimationGraph
{
    internal sealed record Node(string Name, Parameter Variant, Motion[] Motions);

    internal sealed record Transition(Node? From, Node To, When When, float Fade);

    readonly List<Node> nodes = [];

    internal List<Transition> Transitions { get; } = [];

    internal Node First => nodes[0];

    /// <summary>Just one motion, played whenever the animator is on.</summary>
    public static AnimationGraph Of(Motion motion) => new AnimationGraph().State("play", motion);

    /// <summary>Plays <paramref name="motion"/> while a boolean is on and rests while it is off.</summary>
    public static AnimationGraph While(Parameter boolean, Motion motion, Motion? rest = null, float fade = 0.15f) =>
        new AnimationGraph()
            .State("rest", rest ?? Motion.Rest())
            .State("play", motion)
            .Go("rest", "play", When.On(boolean), fade)
            .Go("play", "rest", When.Off(boolean), fade);

    /// <summary>Plays <paramref name="motion"/> from its start each time a trigger is fired.</summary>
    public static AnimationGraph Upon(Parameter trigger, Motion motion, Motion? rest = null) =>
        new AnimationGraph()
            .State("rest", rest ?? Motion.Rest())
            .State("play", motion)
            .GoFromAny("play", When.Fired(trigger))
            .Go("play", "rest", When.Ended);

    public AnimationGraph State(string name, Motion motion) => State(name, default, motion);

    /// <summary>A state that plays the motion which the integer <paramref name="variant"/> selects as it is entered.</summary>
    public AnimationGraph State(string name, Parameter variant, params Motion[] motions)
    {
        nodes.Add(new(name, variant, motions));
        return this;
    }

    /// <summary>A transition that cross-fades the pose over <paramref name="fade"/> seconds.</summary>
    public AnimationGraph Go(string from, string to, When when, float fade = 0) => Add(new(Find(from), Find(to), when, fade));

    /// <summary>A transition from every other state; by a trigger, from its own state too.</summary>
    public AnimationGraph GoFromAny(string to, When when, float fade = 0) => Add(new(null, Find(to), when, fade));

    internal Node Find(string name)
    {
        foreach (var node in nodes)
        {
            if (node.Name == name)
                return node;
        }
        throw new ArgumentException($"The animation graph has no state \"{name}\".", nameof(name));
    }

    AnimationGraph Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
