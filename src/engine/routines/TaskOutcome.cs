namespace Nuva.Engine;

public static class TaskOutcome
{
    /// <summary>The result of a task that has ended, or the exception it ended with. It never blocks.</summary>
    public static T Outcome<T>(this Task<T> task)
    {
        if (!task.IsCompleted)
            throw new InvalidOperationException("The task is still running. Yield Wait.For(task) first.");
#pragma warning disable RS0030 // It has ended, so this does not wait.
        return task.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }
}
