namespace Nuva.Engine;

/// <summary>The frame clock and the wall clock. Times are in seconds.</summary>
public static class Clock
{
    public const float StepSeconds = 1f / 60;

    static double fixedStepsOwed;

    public static long Frame { get; private set; }

    /// <summary>0 stops fixed steps and timed waits; frames, the interface and requests go on.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta => StepSeconds;
    public static float FixedDelta => StepSeconds;
    public static float Time => (float)PreciseTime;
    public static float UnscaledTime => (float)PreciseUnscaledTime;

    /// <summary>The real time between the last two frames that a window showed; one step until a window runs.</summary>
    public static double DrawnFrameSeconds { get; internal set; }

    public static TimeProvider Wall { get; private set; } = TimeProvider.System;
    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => DateTime.SpecifyKind(Wall.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static double PreciseTime { get; private set; }
    internal static double PreciseUnscaledTime => Frame / 60.0;

    internal static void Begin(TimeProvider wall)
    {
        Wall = wall;
        Frame = 0;
        Scale = 1;
        Delta = 0;
        DrawnFrameSeconds = 1 / 60.0;
        PreciseTime = fixedStepsOwed = 0;
    }

    internal static void Advance()
    {
        Frame++;
        Delta = StepSeconds * Scale;
        PreciseTime += Scale / 60.0;
        fixedStepsOwed += Scale;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedStepsOwed < 1)
            return false;
        fixedStepsOwed--;
        return true;
    }
}
