namespace Nuva;

/// <summary>Lists what <see cref="NuvaDebug"/> is told, newest first, while the parent has developer mode.</summary>
public sealed class VisualLogManager : Singleton<VisualLogManager>
{
    const int MAX_LOGS = 1000;

    static readonly Dictionary<object, CopyCapableDebugLogListItem> logs = [];

    public required SceneObject logDisplay, parentContent;
    public required Func<CopyCapableDebugLogListItem> listItem;

    /// <summary>Lines go on being added while it is hidden.</summary>
    public SceneObject LogDisplay => logDisplay;

    protected override bool IsPersistent => true;

    public void CreateNewLog(object? log, Color color, SceneObject? reference)
    {
        if (!Authentication.IsDeveloper)
            return;
        if (logs.TryGetValue(log ??= "null", out var earlier))
        {
            earlier.IncreaseCount();
            return;
        }

        if (logs.Count >= MAX_LOGS)
            ClearLogs();
        var line = logs[log] = listItem();
        line.Configure(log, color, reference);
        Stage.Current.Spawn(line.Owner, parentContent).SiblingIndex = 0;
    }

    public void ClearLogs()
    {
        foreach (var line in logs.Values)
            line.Owner.Destroy();
        logs.Clear();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        NuvaDebug.LogAction += CreateNewLog;
    }

    protected override void OnStarted() => RoutineConductor.RunOnConditional(
        static () => CanvasManager.Instance is not null && !CanvasManager.IsApplyingAdjustments,
        () => CanvasManager.AddCanvas(Owner.Rect));

    // After a logout there is no developer menu left to hide it with.
    protected override void OnSceneLoaded(Scene scene)
    {
        if (!Authentication.IsDeveloper)
            logDisplay.CheckSetActive(false);
    }

    protected override void OnDisabled()
    {
        NuvaDebug.LogAction -= CreateNewLog;
        base.OnDisabled();
    }
}
