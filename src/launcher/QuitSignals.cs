namespace Nuva.Launcher;

/// <summary>
/// Every request to end that reaches the program from outside ends it in good order, as its own close does: Ctrl+C or
/// Ctrl+Break, a request to end, its terminal or console closed, and on Windows the user logging off or the computer
/// shutting down. A first Ctrl+C asks; a second ends the process at once. A closed console, a logoff or a shutdown leave
/// the program only a few seconds before the system ends it, so their request is held until the program has ended in
/// order, and <see cref="Within"/> cuts what may wait to what still fits.
/// </summary>
/// <remarks>
/// By itself the runtime answers none of these: the system's default ends the process where it stands. How each system
/// hands them over is <see cref="WindowsQuitEvents"/>' and <see cref="UnixQuitSignals"/>' to hear.
/// </remarks>
public sealed class QuitSignals : IDisposable
{
    /// <summary>What Windows allows a program between a closed console, logoff or shutdown and ending it regardless.</summary>
    public static readonly TimeSpan SystemAllowance = TimeSpan.FromSeconds(5);

    /// <summary>What the end needs after the last requests: the window's place kept, the server's database closed.</summary>
    public static readonly TimeSpan ForTheRest = TimeSpan.FromSeconds(2);

    /// <summary>The console's events by the numbers Windows gives them, and a request to end, which other systems send.</summary>
    public enum Event : uint { CtrlC = 0, CtrlBreak = 1, Close = 2, Logoff = 5, Shutdown = 6, End = 15 }

    /// <param name="Handled">False leaves the event to the system, which ends the process at once.</param>
    /// <param name="Holds">Windows ends the program once it has the answer, so there it is given once the end is done.</param>
    public readonly record struct Answer(bool AsksToQuit, bool Handled, bool Holds);

    readonly Lock gate = new();
    readonly ManualResetEventSlim ended = new();
    readonly IDisposable? listener;
    readonly bool holds;
    readonly Dictionary<Event, int> heard = [];
    Action? quit;
    bool isAsked;
    long? closing;

    public QuitSignals() : this(listens: true, holds: OperatingSystem.IsWindows())
    {
    }

    /// <param name="listens">Whether to hear the system's own events, which only a program's own process should.</param>
    /// <param name="holds">
    /// Whether the answer to an event that the system ends the program after waits for the end. Elsewhere than on Windows a
    /// program that has answered a hangup is not ended, and the one thread that hears every signal must stay free to hear a
    /// second Ctrl+C.
    /// </param>
    internal QuitSignals(bool listens, bool holds)
    {
        this.holds = holds;
        if (listens)
            listener = OperatingSystem.IsWindows() ? new WindowsQuitEvents(Hear) : new UnixQuitSignals(Hear);
    }

    /// <summary>How the program answers an event, given how many of the same kind came before it.</summary>
    public static Answer AnswerTo(Event kind, int before) => kind switch
    {
        Event.CtrlC or Event.CtrlBreak or Event.End => before == 0 ? new(true, true, false) : new(false, false, false),
        Event.Close or Event.Logoff or Event.Shutdown => new(true, true, true),
        _ => new(false, false, false),
    };

    /// <summary>
    /// What may wait its usual time while nothing is pressing, or less once a closed console or the end of the session
    /// is counting down: no more than leaves <see cref="ForTheRest"/> before the system would end the program.
    /// </summary>
    public static TimeSpan Within(TimeSpan usual, TimeSpan? left) =>
        left is not { } time ? usual : TimeSpan.FromTicks(Math.Clamp((time - ForTheRest).Ticks, 0, usual.Ticks));

    /// <summary>Sends every request, from now on and any already made, to <paramref name="askToQuit"/>.</summary>
    public void Forward(Action askToQuit)
    {
        bool asked;
        lock (gate)
            (quit, asked) = (askToQuit, isAsked);
        if (asked)
            askToQuit();
    }

    /// <inheritdoc cref="Within(TimeSpan, TimeSpan?)"/>
    public TimeSpan Within(TimeSpan usual)
    {
        long? since;
        lock (gate)
            since = closing;
        return Within(usual, since is { } at ? SystemAllowance - TimeProvider.System.GetElapsedTime(at) : null);
    }

    /// <summary>
    /// The session ends under the program's own window, told on the window's thread, which is to end the program in order
    /// before it answers: the system's seconds count from now, the program is asked to quit, and nothing waits here, as the
    /// end is that very thread's to make.
    /// </summary>
    public void HearSessionEnd()
    {
        Action? asking;
        lock (gate)
        {
            closing ??= TimeProvider.System.GetTimestamp();
            isAsked = true;
            asking = quit;
        }
        asking?.Invoke();
    }

    /// <summary>Once everything is ended: a held request is answered, and the system may end the process.</summary>
    public void Dispose()
    {
        // First: the system holds its list of handlers while one of them runs, so letting go of ours waits for its answer.
        ended.Set();
        listener?.Dispose();
    }

    /// <summary>An event as the system hands it over, on a thread of its own; true where the program has taken it.</summary>
    internal bool Hear(Event kind)
    {
        Action? asking;
        Answer answer;
        lock (gate)
        {
            var before = heard.GetValueOrDefault(kind);
            (answer, heard[kind]) = (AnswerTo(kind, before), before + 1);
            answer = answer with { Holds = answer.Holds && holds };
            if (answer.Holds)
                closing ??= TimeProvider.System.GetTimestamp();
            isAsked |= answer.AsksToQuit;
            asking = answer.AsksToQuit ? quit : null;
        }
        asking?.Invoke();
        // The system's own thread waits here; whatever it allows, the program has ended by then or is ended regardless.
        if (answer.Holds)
            ended.Wait(SystemAllowance);
        return answer.Handled;
    }
}
