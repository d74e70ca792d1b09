/*
 * Remembers which child each device token belongs to. Registering first runs Unregister for the
 * same token, so a device that passes between siblings ends up with a row for the child who plays
 * now.
 */
namespace Nuva.Server;

/// <summary>A device, and the child who last played on it.</summary>
[Index(nameof(Token))]
sealed class PushTokenRow : ChildOwnedRow
{
    public required string Token { get; set; }

    public required string Application { get; set; }
}

sealed class PushTokensFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post<Device>("api/push-notifications/register/", Register).WithContentIds("application_id");
        routes.Post<Device>("api/push-notifications/unregister/", Unregister).WithContentIds("application_id");
    }

    static object Register(Call call, Device device)
    {
        Unregister(call, device);
        call.Add(new PushTokenRow
        {
            ChildId = call.Child.Id,
            Token = Check.Line(device.DeviceToken, "device token", longest: 512),
            Application = Check.Line(device.ApplicationId, "application", longest: 64),
        });
        return Replies.Done;
    }

    static object Unregister(Call call, Device device)
    {
        // The token is matched in the query and BelongsTo on the loaded rows, so a row with this
        // token that fails the family check stays. When nothing matches, the answer is still Done,
        // and unregistering twice succeeds.
        var registered = call.All<PushTokenRow>().Where(row => row.Token == device.DeviceToken).ToList();
        foreach (var row in registered.Where(row => row.BelongsTo(call.Family, call)))
            call.Remove(row);
        return Replies.Done;
    }

    sealed record Device(string DeviceToken, string ApplicationId);
}
