namespace Nuva.Engine;

/// <summary>What a routine yields: when it wants its next step.</summary>
public readonly struct Wait
{
    // Keeps a wait of exactly n frames from becoming n + 1 through rounding.
    const double Slack = 1e-5;

    readonly Kind kind;
    readonly double until;
    readonly object? subject;

    Wait(Kind kind, double until = 0, object? subject = null) => (this.kind, this.until, this.subject) = (kind, until, subject);

    enum Kind { NextFrame, Seconds, RealSeconds, EndOfFrame, FixedStep, Until, While, Nested, Routine, Task }

    public static Wait NextFrame => default;

    /// <summary>After the after-frame hooks and layout, before this frame's destruction.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    public static Wait FixedStep => new(Kind.FixedStep);

    /// <summary>Game time, which a time scale of 0 stops. Always at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(Kind.Seconds, seconds);

    /// <summary>Frame time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, seconds);

    /// <summary>Tested once a frame, and never inside the step that yields it.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Until, subject: condition);

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => new(Kind.While, subject: condition);

    /// <summary>Runs another routine as part of this one: it starts at once, and this one goes on the moment it ends.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(Kind.Nested, subject: routine);

    /// <summary>Until a routine that was started apart has ended.</summary>
    public static Wait For(RoutineHandle routine) => new(Kind.Routine, subject: routine);

    /// <summary>Until a task has ended in any way; at least one frame. Read it afterwards with <c>Outcome()</c>.</summary>
    public static Wait For(Task task) => new(Kind.Task, subject: task);

    internal IEnumerator<Wait>? Nested => kind == Kind.Nested ? (IEnumerator<Wait>?)subject : null;

    internal RoutinePhase Phase => kind switch
    {
        Kind.EndOfFrame => RoutinePhase.EndOfFrame,
        Kind.FixedStep => RoutinePhase.FixedStep,
        _ => RoutinePhase.Frame,
    };

    /// <summary>Turns a span of time into the moment it ends, counting from now.</summary>
    internal Wait Begin()
    {
        if (subject is Task task)
            Stage.Current.Track(task);
        return kind switch
        {
            Kind.Seconds => new(kind, Clock.PreciseTime + until - Slack),
            Kind.RealSeconds => new(kind, Clock.PreciseUnscaledTime + until - Slack),
            _ => this,
        };
    }

    internal bool IsOver(bool isLaterFrame) => (kind, subject) switch
    {
        (Kind.NextFrame, _) => isLaterFrame,
        (Kind.Seconds, _) => isLaterFrame && Clock.PreciseTime >= until,
        (Kind.RealSeconds, _) => isLaterFrame && Clock.PreciseUnscaledTime >= until,
        (Kind.Until, Func<bool> condition) => condition(),
        (Kind.While, Func<bool> condition) => !condition(),
        (Kind.Routine, RoutineHandle routine) => !routine.IsRunning,
        (Kind.Task, Task task) => isLaterFrame && task.IsCompleted,
        _ => true,
    };
}
