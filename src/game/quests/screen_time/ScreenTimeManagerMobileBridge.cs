namespace Nuva;

/// <summary>
/// The device's family controls, on the manager's object. What a phone would ask or show by itself answers later, through
/// one of the three answer methods; a desktop has no prompt or picker for them, so the game shows its own dialogs.
/// </summary>
public sealed class ScreenTimeManagerMobileBridge : Component
{
    // Each operation that waits for an answer puts its own here; they are never cleared.
    static Action? persistentEmptyCallback;
    static Action<string>? persistentAppDataCallback;
    static Action<string>? persistentErrorCallback;

    public static bool HasAuthorization() => Device.FamilyControls.IsAuthorised;

    public static void RequestAuthorization(Action? successCallback, Action<string>? errorCallback)
    {
        (persistentEmptyCallback, persistentErrorCallback) = (successCallback, errorCallback);
        FamilyControlsDialogs.AskPermission(
            allowed: () =>
            {
                Device.FamilyControls.Authorise();
                OnEmptyAndroidCallback();
            },
            declined: () => OnErrorAndroidCallback("Screen time was not allowed, so the Parent Panel stays closed."));
    }

    /// <summary>The answer is blank when nothing is chosen. A picker that is closed gives none.</summary>
    public static void ShowPicker(string? previousAppData, Action<string>? appDataCallback, Action<string>? errorCallback)
    {
        (persistentAppDataCallback, persistentErrorCallback) = (appDataCallback, errorCallback);
        FamilyControlsDialogs.PickApps(previousAppData, OnAppDataAndroidCallback);
    }

    /// <summary>Always the whole set for this device, in place of any earlier one. Only a failure answers.</summary>
    public static void LockSelectedApps(IEnumerable<string> allAppData, Action<string>? errorCallback)
    {
        persistentErrorCallback = errorCallback;
        Device.FamilyControls.Lock([.. allAppData]);
    }

    public static void EndActiveSessions() => Device.FamilyControls.EndSession();

    /// <summary>Null on success, or else the error's text.</summary>
    public static string? StartSession(string? appData, int minutes) => Device.FamilyControls.Unlock(appData, minutes);

    public static bool HasActiveSession() => Device.FamilyControls.HasActiveSession;

    /// <summary>A desktop has neither versions nor systems to check, so it goes on at once.</summary>
    public static void HandleVersionAndOSCheck(Action? callback, Action<string>? errorCallback) => callback?.Invoke();

    public static void OnEmptyAndroidCallback() => persistentEmptyCallback?.Invoke();

    public static void OnAppDataAndroidCallback(string data) => persistentAppDataCallback?.Invoke(data);

    public static void OnErrorAndroidCallback(string error) => persistentErrorCallback?.Invoke(error);
}
