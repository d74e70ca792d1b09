namespace Nuva;

/// <summary>Asks the backend whether this version may run. Its dialogs block the game until a later check passes.</summary>
public static class AppStartNetworkWorker
{
    static RoutineConductor.Routine? blocking;

    /// <summary>Whether the last check left one of the gate's dialogs up.</summary>
    public static bool IsBlocking => blocking is { IsRunning: true };

    public static IEnumerator<Wait> VersionCheck(Action? versionCheckPassCallback) =>
        APIClient.GetAsync<VersionCheckResponse>("api/platforms/minimum-version/", [("platform", "vizarud")], reply =>
        {
            if (reply.ShouldUpdate)
                HandleVersionUpdate();
            else if (reply.UnderMaintenance)
                Block("Under Construction", "The world of Nuva is undergoing major restructuring. Please check back in again in a couple of hours!");
            else
                Pass(versionCheckPassCallback);
        }, error => Block("Something went wrong.", error), HandleInternetIssues);

    public static void HandleVersionUpdate()
    {
        var settings = GameSettings.Current;
        Block(
            "App Update Required",
            string.Join('\n', "A version update is required to continue playing Nuva.", "Please update the app!", " ", "Much Love,", "The Nuva Team"),
            Device.App.Platform == DevicePlatform.IPhone
                ? new(single: Link("Update", Sprites.ArrowDown, settings.IPHONE_STORE_URL))
                : new(main: Link("Update Android", Sprites.ArrowDown, settings.ANDROID_STORE_URL, StoreColour, Color.White),
                    secondary: Link("Update Amazon", Sprites.ArrowDown, settings.AMAZON_STORE_URL, StoreColour, Color.White)));
    }

    public static void HandleInternetIssues() => Block(
        "Connection Issues",
        "Looks like you are not connected to the internet. Please check your connection, and then force quit the game and reopen it.",
        new(single: new(ShowParentalControlsHelp, "I am connected", icon: Sprites.Connection)));

    static void ShowParentalControlsHelp() => Block(
        "Parental Controls Issues",
        "Looks like you might have parental controls turned on. Follow these instructions to make the game work.",
        new(single: Link("Read Instructions", Sprites.Info, GameSettings.Current.PARENTAL_CONTROLS_HELP_URL)));

    static Color StoreColour => NuvaColors.LoadableActionButton.defaultColor;

    static LoadableActionButton.Configurable Link(
        string label, Sprite icon, string address, Color? colour = null, Color? textColour = null) =>
        new(() => { Device.Browser.Open(address); }, label, buttonColor: colour, textColor: textColour, icon: icon);

    static void Block(string title, string body, Modal.ButtonSettings? buttons = null)
    {
        RoutineConductor.Stop(blocking);
        if (UIManager.Instance is { Modal: var modal })
            blocking = RoutineConductor.Run(modal.Insist(new(title, body, showClose: false, buttons: buttons), () => true));
    }

    static void Pass(Action? callback)
    {
        RoutineConductor.Stop(blocking);
        if (UIManager.Instance is not null)
            callback?.Invoke();
    }

    sealed class VersionCheckResponse : APIResponse
    {
        [Wire("should_update")] public bool ShouldUpdate { get; init; }
        [Wire("under_maintenance")] public bool UnderMaintenance { get; init; }
    }
}
