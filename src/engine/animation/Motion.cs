namespace Nuva.Engine.Animation;

/// <summary>
/// An animation clip: a function of a time that runs from 0 to 1. It writes offsets into a <see cref="Pose"/>, which blends
/// and returns to rest by itself, or it sets whatever properties it likes, which then stay as it left them.
/// </summary>
public sealed class Motion
{
    readonly Action<Pose, float> sample;
    readonly List<(float Time, Action<Animator> Raise)> events = [];

    Motion(float length, bool loops, Action<Pose, float> sample)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Length, Loops, this.sample) = (length, loops, sample);
    }

    /// <summary>In seconds, at speed 1.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>Plays through and holds its end.</summary>
    public static Motion Once(float seconds, Action<Pose, float> sample) => new(seconds, false, sample);

    /// <inheritdoc cref="Once(float, Action{Pose, float})"/>
    public static Motion Once(float seconds, Action<float> drive) => Once(seconds, (_, t) => drive(t));

    public static Motion Loop(float seconds, Action<Pose, float> sample) => new(seconds, true, sample);

    public static Motion Loop(float seconds, Action<float> drive) => Loop(seconds, (_, t) => drive(t));

    /// <summary>The rest pose; <paramref name="settle"/> puts back the properties that other motions drive.</summary>
    public static Motion Rest(Action? settle = null) => Once(1 / 60f, _ => settle?.Invoke());

    /// <summary>Adds an event, raised whenever playback passes <paramref name="time"/> (0 to 1).</summary>
    public Motion At(float time, Action<Animator> raise)
    {
        events.Add((time, raise));
        return this;
    }

    internal void Sample(Pose pose, float progress) => sample(pose, Loops ? Maths.Repeat(progress, 1) : Maths.Clamp01(progress));

    /// <summary>Raises the events that lie after <paramref name="from"/> and no later than <paramref name="to"/>.</summary>
    internal void RaiseEvents(Animator animator, float from, float to)
    {
        foreach (var (time, raise) in events)
        {
            var latest = Loops ? time + MathF.Max(0, MathF.Floor(to - time)) : time;
            if (from < latest && latest <= to)
                raise(animator);
        }
    }
}
