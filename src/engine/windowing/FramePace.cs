namespace Nuva.Engine.Windowing;

/// <summary>
/// How many frames a second are worth drawing: all that the stage wants while the player plays or the scene moves in a way
/// that needs them, fewer once nobody has touched anything for a while or the window is behind another, none when minimised.
/// Steps go on at 1/60 s whatever it says.
/// </summary>
sealed class FramePace(double startSeconds)
{
    public const int IdleRate = 30, UnfocusedRate = 10;

    /// <summary>How long after the last input the game still draws every frame.</summary>
    public const double SecondsToIdle = 2;

    double lastHeard = startSeconds;
    bool hadFocus = true;

    /// <summary>Anything pressed, held, moved, turned or typed.</summary>
    public void NoteInput(double nowSeconds) => lastHeard = nowSeconds;

    public int Rate(int wanted, bool hasFocus, bool isPaused, bool needsFullRate, double nowSeconds)
    {
        // Coming back to the window is the player's doing, and the first thing after it must not wait.
        if (hasFocus && !hadFocus)
            lastHeard = nowSeconds;
        hadFocus = hasFocus;
        if (isPaused)
            return 0;
        if (!hasFocus)
            return Math.Min(wanted, UnfocusedRate);
        return needsFullRate || nowSeconds - lastHeard < SecondsToIdle ? wanted : Math.Min(wanted, IdleRate);
    }
}
