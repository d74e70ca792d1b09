namespace Nuva;

/// <summary>The device's family controls. A desktop has no prompt or picker for them, so the game shows its own.</summary>
public static class ScreenTimeManagerMobileBridge
{
    public static bool HasAuthorization() => Device.FamilyControls.IsAuthorised;

    public static void RequestAuthorization(Action? successCallback, Action<string>? errorCallback) =>
        FamilyControlsDialogs.AskPermission(
        allowed: () =>
        {
            Device.FamilyControls.Authorise();
            successCallback?.Invoke();
        },
        declined: () => errorCallback?.Invoke("Screen time was not allowed, so the Parent Panel stays closed."));

    /// <summary>The answer is blank when nothing is chosen. A picker that is closed gives none.</summary>
    public static void ShowPicker(string? previousAppData, Action<string> appDataCallback) =>
        FamilyControlsDialogs.PickApps(previousAppData, appDataCallback);

    /// <summary>Always the whole set for this device.</summary>
    public static void LockSelectedApps(IEnumerable<string> allAppData) => Device.FamilyControls.Lock(allAppData);

    public static void EndActiveSessions() => Device.FamilyControls.EndSession();

    /// <summary>Null on success, or else the error's text.</summary>
    public static string? StartSession(string? appData, int minutes) => Device.FamilyControls.Unlock(appData, minutes);

    public static bool HasActiveSession() => Device.FamilyControls.HasActiveSession;
}
