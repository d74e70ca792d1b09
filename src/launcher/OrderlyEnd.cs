using System.Runtime.ExceptionServices;

namespace Nuva.Launcher;

/// <summary>
/// What a run has begun, ended in the one order that its own close ends it, whatever ends it: the last begun first, and each
/// once. An end that the system makes, which ends the program the moment it has its answer, runs wherever the system asks
/// and leaves to it what goes with the program; should the program be left running after all, the usual end that follows
/// finishes only that.
/// </summary>
public sealed class OrderlyEnd
{
    readonly List<Step> steps = [];

    /// <summary>Ends <paramref name="begun"/> before everything added before it.</summary>
    public T Add<T>(T begun) where T : IDisposable
    {
        Then(begun.Dispose);
        return begun;
    }

    /// <summary>Runs <paramref name="usual"/> before everything added before it.</summary>
    /// <param name="whenTheSystemEnds">What to do instead in an end that the system makes; by default the same.</param>
    public void Then(Action usual, Action? whenTheSystemEnds = null) => steps.Add(new Step(usual, whenTheSystemEnds));

    /// <summary>
    /// Runs every step that is still due, last added first. One that fails does not keep the rest from running, such as the
    /// server from closing its database: the first failure is thrown once all have run.
    /// </summary>
    public void Run(bool bySystem = false)
    {
        ExceptionDispatchInfo? failed = null;
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var step = steps[i];
            if (step.IsDone)
                continue;
            var action = bySystem ? step.WhenTheSystemEnds ?? step.Usual : step.Usual;
            step.IsDone = !bySystem || step.WhenTheSystemEnds is null;
            try
            {
                action();
            }
            catch (Exception failure)
            {
                failed ??= ExceptionDispatchInfo.Capture(failure);
            }
        }
        failed?.Throw();
    }

    sealed class Step(Action usual, Action? whenTheSystemEnds)
    {
        public Action Usual { get; } = usual;
        public Action? WhenTheSystemEnds { get; } = whenTheSystemEnds;
        public bool IsDone { get; set; }
    }
}
