using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Nuva.Server;

/// <summary>
/// Takes commands from this machine, from whoever can read the server's folder. A game's token counts for nothing.
/// </summary>
sealed class ParentDeskFeature : Feature
{
    public override void Map(Routes routes) => routes.Raw(HttpMethods.Post, ParentDesk.Path, async http =>
    {
        var shown = Encoding.UTF8.GetBytes(http.Request.Headers[ParentDesk.KeyHeader].ToString());
        var isLocal = http.Connection.RemoteIpAddress is { } caller && IPAddress.IsLoopback(caller);
        if (!isLocal || !CryptographicOperations.FixedTimeEquals(shown, Encoding.UTF8.GetBytes(routes.Household.Key)))
            throw new Refusal("That is for parents only.", StatusCodes.Status401Unauthorized);

        var words = (await RequestBody.ReadAsync(http)).As<string[]>();
        await Replies.SendAsync(http, Replies.Serialize(await ParentDesk.RunAsync(routes.Household, words)));
    });
}
