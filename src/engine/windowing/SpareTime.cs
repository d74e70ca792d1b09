namespace Nuva.Engine.Windowing;

/// <summary>
/// Decides whether frames have time to spare for a luxury. Each time it proves too dear it is tried again later, but only
/// while every frame is drawn: a game left alone does not take it up, though it does give it up.
/// </summary>
sealed class SpareTime
{
    const int FramesInSpell = 60;
    const double ShareThatLeavesRoom = 0.65;
    const int LongestRest = 64;

    int frames, slowFrames, spellsToRest, nextRest = 2;

    public bool Allows { get; private set; } = true;

    /// <param name="seconds">The frame's own time, whatever the time between frames.</param>
    /// <param name="mayTakeUp">False while the window draws at less than the full rate: the rest then waits.</param>
    public void NoteFrame(double seconds, bool mayTakeUp = true)
    {
        if (!Allows && !mayTakeUp)
            return;
        if (seconds > Clock.StepSeconds * (Allows ? 1 : ShareThatLeavesRoom))
            slowFrames++;
        if (++frames < FramesInSpell)
            return;

        var wasSlow = slowFrames > FramesInSpell / 3;
        (frames, slowFrames) = (0, 0);
        if (Allows && wasSlow)
            (Allows, spellsToRest, nextRest) = (false, nextRest, Math.Min(nextRest * 2, LongestRest));
        else if (!Allows && --spellsToRest <= 0)
            Allows = !wasSlow;
    }
}
