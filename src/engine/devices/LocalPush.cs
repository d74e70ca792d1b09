using System.Text;

namespace Nuva.Engine.Devices;

/// <summary>
/// A desktop has no push service, so the token is made here and no notice ever arrives. All that shows is the badge, in the
/// window's title, and that needs nobody's leave.
/// </summary>
public sealed class LocalPush(string tokenFile) : IPush
{
    bool asked;

    public event Action<PushNotice>? Received { add { } remove { } }
    public event Action<int>? BadgeChanged;

    public PushPermission Permission => asked || Token != null ? PushPermission.Authorised : PushPermission.NotDetermined;

    public string? Token { get; private set; } = File.Exists(tokenFile) ? File.ReadAllText(tokenFile) : null;

    public int Badge
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            BadgeChanged?.Invoke(value);
        }
    }

    public void RequestPermission(Action<bool> answered)
    {
        asked = true;
        answered(true);
    }

    public void Register(Action<string?> answered)
    {
        try
        {
            var token = Token ?? $"local-{Guid.NewGuid():N}";
            WholeFile.Write(tokenFile, Encoding.UTF8.GetBytes(token));
            Token = token;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The push token could not be saved: {failure.Message}");
        }
        answered(Token);
    }
}
