namespace Nuva.Utils;

/// <summary>Feeds the on-screen developer log and the error dialog. Faults in our own code go to <see cref="Log"/> instead.</summary>
public static class NuvaDebug
{
    internal static readonly Color WarningColor = new(1, 0.92156863f, 0.015686275f);
    internal static readonly Color ErrorColor = new(1, 0, 0);

    public static Action<object?, Color, SceneObject?>? LogAction;

    /// <summary>Shows a text to the player. It is the usual error callback of a request.</summary>
    public static Action<string>? DisplayLogAction;

    public static void LogEditor(object? entry, SceneObject? reference = null) => LogAction?.Invoke(entry, Color.White, reference);

    public static void LogEditorWarning(object? entry, SceneObject? reference = null) => LogAction?.Invoke(entry, WarningColor, reference);

    public static void LogEditorError(object? entry, SceneObject? reference = null) => LogAction?.Invoke(entry, ErrorColor, reference);
}
