namespace Nuva.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The program's own log. An error here is a fault of ours, and fails any test that sees it.</summary>
public static class Log
{
    /// <summary>Raised on the writer's thread. With no listener, warnings and errors go to the standard error stream.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs a callback, so that an exception is logged and ends that callback alone.</summary>
    public static void Guard(Action? action) => Guard(static action => action?.Invoke(), action);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? action, T argument)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    /// <summary>Raises an event, so that one listener's exception does not keep it from the rest.</summary>
    public static void GuardEach(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener);
    }

    /// <inheritdoc cref="GuardEach(Action)"/>
    public static void GuardEach<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener, argument);
    }

    static void Write(LogLevel level, string message)
    {
        if (Written is { } listeners)
            listeners(level, message);
        else if (level > LogLevel.Info)
            Console.Error.WriteLine($"{level}: {message}");
    }
}
