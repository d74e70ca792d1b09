namespace Nuva.Engine.Windowing;

/// <summary>
/// Decides whether frames have time to spare for a luxury. Each time it proves too dear it is tried again later. Only frames
/// drawn at the full rate are noted, since at a lower one every luxury would seem affordable.
/// </summary>
sealed class SpareTime
{
    const int FramesInSpell = 60;
    const double ShareThatLeavesRoom = 0.65;
    const int LongestRest = 64;

    int frames, slowFrames, spellsToRest, nextRest = 2;

    public bool Allows { get; private set; } = true;

    /// <summary>Whether it has lasted a whole spell of frames since it was last taken up.</summary>
    public bool HasProven { get; private set; }

    /// <summary>At a lower rate only a luxury that has proven itself at the full one, so that none is tried while idle.</summary>
    public bool AllowsAt(bool fullRate) => Allows && (fullRate || HasProven);

    public void NoteFrame(double seconds)
    {
        if (seconds > Clock.StepSeconds * (Allows ? 1 : ShareThatLeavesRoom))
            slowFrames++;
        if (++frames < FramesInSpell)
            return;

        var wasSlow = slowFrames > FramesInSpell / 3;
        (frames, slowFrames) = (0, 0);
        if (Allows && wasSlow)
            (Allows, HasProven, spellsToRest, nextRest) = (false, false, nextRest, Math.Min(nextRest * 2, LongestRest));
        else if (Allows)
            HasProven = true;
        else if (--spellsToRest <= 0)
            Allows = !wasSlow;
    }
}
