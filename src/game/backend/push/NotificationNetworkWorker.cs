namespace Nuva;

/// <summary>Push notifications. Every failure here is silent.</summary>
public static class NotificationNetworkWorker
{
    static string? deviceToken;

    static string ApplicationId => Device.App.Platform == DevicePlatform.IPhone ? "ios_vizarud" : "android_vizarud";

    public static void InitializeNotifications() => Device.Push.Received += OnReceived;

    public static void UpdateAppBadgeCount(int count) => Device.Push.Badge = count;

    public static void RequestNotificationsPermissionsAndRegisterToken()
    {
        if (Device.Push.Token is { } token)
            RoutineConductor.Run(SendDeviceTokenToServer(token));
        else if (Device.Push.Permission is PushPermission.Authorised or PushPermission.Provisional)
            RegisterDeviceToken();
        else if (Device.Push.Permission is PushPermission.NotDetermined)
            Device.Push.RequestPermission(OnPermissionAnswered);
    }

    public static void RegisterDeviceToken() => Device.Push.Register(token => RoutineConductor.Run(SendDeviceTokenToServer(token)));

    public static IEnumerator<Wait> SendDeviceTokenToServer(string? token)
    {
        if (string.IsNullOrWhiteSpace(token))
            yield break;
        deviceToken = token;
        yield return Wait.For(Backend.Post<BasicAPIResponse>(
            "api/push-notifications/register/", new RegisterDeviceTokenParams(Authentication.LoggedInChildId, token, ApplicationId), null, null));
    }

    public static IEnumerator<Wait> UnregisterDeviceTokenFromUser()
    {
        if (deviceToken is null)
            yield break;
        yield return Wait.For(Backend.Post<BasicAPIResponse>(
            "api/push-notifications/unregister/", new UnregisterDeviceTokenParams(deviceToken, ApplicationId), null, null));
    }

    static void OnPermissionAnswered(bool isAllowed)
    {
        AnalyticStore.Track(isAllowed ? "enable_push" : "disable_push");
        if (isAllowed)
            RegisterDeviceToken();
    }

    static void OnReceived(PushNotice notice)
    {
        AnalyticStore.Track("push_received");
        UpdateAppBadgeCount(notice.Badge);
        if (notice.LaunchedApp)
            AnalyticStore.Track("push_opened", ("notification", notice.UserInfo?.ToDictionary() ?? []), ("title", notice.Title));
    }

    sealed record RegisterDeviceTokenParams(
        [property: Wire("user_id")] int UserId,
        [property: Wire("device_token")] string DeviceToken,
        [property: Wire("application_id")] string ApplicationId) : APIRequestParams;

    sealed record UnregisterDeviceTokenParams(
        [property: Wire("device_token")] string DeviceToken,
        [property: Wire("application_id")] string ApplicationId) : APIRequestParams;
}
