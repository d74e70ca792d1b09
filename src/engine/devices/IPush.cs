namespace Nuva.Engine.Devices;

public enum PushPermission { NotDetermined, Denied, Authorised, Provisional }

public sealed record PushNotice(string Title, int Badge, IReadOnlyDictionary<string, object?>? UserInfo, bool LaunchedApp);

public interface IPush
{
    event Action<PushNotice>? Received;
    event Action<int>? BadgeChanged;

    PushPermission Permission { get; }

    /// <summary>Null until <see cref="Register"/> has succeeded.</summary>
    string? Token { get; }

    int Badge { get; set; }

    /// <summary>Answers whether alerts, badges and sounds were allowed.</summary>
    void RequestPermission(Action<bool> answered);

    /// <summary>Answers with the token, or with null when there is none to be had.</summary>
    void Register(Action<string?> answered);
}
