namespace Nuva.Engine.Windowing;

/// <summary>Turns real time into whole steps of the stage.</summary>
sealed class StepPacer(double startSeconds)
{
    public const int MostStepsAtOnce = 6;

    // A display's frames arrive a little early or late; without slack one would get no step and the next two.
    const double Slack = 0.25;

    double last = startSeconds;
    double owed;

    public double SecondsUntilDue => Math.Max(0, 1 - owed) * Clock.StepSeconds;

    /// <summary>After a stall the game drops the time that it cannot make up.</summary>
    public int TakeSteps(double nowSeconds)
    {
        owed = Math.Min(owed + (nowSeconds - last) / Clock.StepSeconds, MostStepsAtOnce);
        last = nowSeconds;
        var steps = owed < 1 - Slack ? 0 : Math.Max(1, (int)(owed - Slack));
        owed -= steps;
        return steps;
    }
}
