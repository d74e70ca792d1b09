namespace Nuva.Configs;

/// <summary>
/// Notes that records leave for whoever authors content. Records know nothing of the game, so the game connects this to
/// its developer log, and only while it runs inside the editor.
/// </summary>
public static class RecordLog
{
    public static Action<object?>? LogEditor { get; set; }
}
