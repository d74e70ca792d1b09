/*
 * Opens the game's web socket and serves it until it ends. Raw routes get no checks, so the family
 * is looked up here, before the upgrade, while a refusal can still go out as an ordinary HTTP
 * reply.
 */
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Nuva.Server;

sealed class LiveFeature : Feature
{
    public override void Map(Routes routes) => routes.Raw(HttpMethods.Get, "ws/users/", async http =>
    {
        var familyId = await routes.Household.RunAsync(work => Logins.ParentOf(work, http).FamilyId);
        if (!http.WebSockets.IsWebSocketRequest)
            throw Refusal.Unreadable();

        using var socket = await http.WebSockets.AcceptWebSocketAsync();
        var stopping = http.RequestServices.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;
        await new LiveSocket(routes.Household, socket, familyId).RunAsync(stopping);
    });
}
