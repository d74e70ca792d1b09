namespace Nuva.Engine.Windowing;

/// <summary>
/// Windows tells a program that has a window of the user logging off or the computer shutting down through that window: it
/// asks first whether the session may end, then says whether it does, and ends the program as soon as the window has
/// answered that it does. The window library answers neither, so the window's procedure hands both here.
/// </summary>
public static class SessionEnd
{
    internal const uint MayEndMessage = 0x0011, EndsMessage = 0x0016;

    public enum Reply
    {
        /// <summary>Not the session's: the window library has it.</summary>
        PassOn,

        /// <summary>
        /// Yes, at once. The game keeps nobody from logging off, and asks for no more time than Windows gives every program:
        /// a program that asks puts a screen before the family naming it as what keeps them.
        /// </summary>
        MayEnd,

        /// <summary>The session ends: the game ends in order first, and answers after.</summary>
        EndInOrder,

        /// <summary>Another program has kept the session after all, or the game has ended already: nothing more to do.</summary>
        GoOn,
    }

    /// <summary>
    /// How the game ends in order when the session ends under it, set by whatever plays it. It is called on the window's
    /// thread, inside the window's poll, and everything must have ended when it returns but the window itself, which goes
    /// with the program: closing the window from inside its own procedure would pull it from under the library's poll.
    /// </summary>
    public static Action? Ending { get; set; }

    static readonly Watch watch = new();

    /// <summary>What the window does with a message, given whether the game has ended with the session already.</summary>
    /// <param name="endsNow">The message's first argument, which tells whether the session really ends.</param>
    public static Reply ReplyTo(uint message, nint endsNow, bool hasEnded) => message switch
    {
        MayEndMessage => Reply.MayEnd,
        EndsMessage when endsNow != 0 && !hasEnded => Reply.EndInOrder,
        EndsMessage => Reply.GoOn,
        _ => Reply.PassOn,
    };

    /// <summary>From the window's procedure: the answer to give the system, or null to pass the message on.</summary>
    internal static nint? Hear(uint message, nint wordArgument) => watch.Hear(message, wordArgument, Ending);

    /// <summary>One program's session: it ends once.</summary>
    internal sealed class Watch
    {
        bool hasEnded;

        public nint? Hear(uint message, nint wordArgument, Action? ending)
        {
            var reply = ReplyTo(message, wordArgument, hasEnded);
            if (reply == Reply.EndInOrder)
            {
                hasEnded = true;
                // Nothing may be thrown back into the system's procedure, which would end the program where it stands.
                try
                {
                    ending?.Invoke();
                }
                catch (Exception failure)
                {
                    Log.Error(failure);
                }
            }
            return reply switch
            {
                Reply.PassOn => null,
                Reply.MayEnd => 1,
                _ => 0,
            };
        }
    }
}
