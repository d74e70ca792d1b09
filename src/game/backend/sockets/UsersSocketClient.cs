/*
 * Asks over the socket for the logged-in child's data and for later changes to it, and copies the
 * coins it hears into that child.
 */
using System.Text.Json;

namespace Nuva;

/// <summary>Keeps the child's coins in step with the backend.</summary>
public sealed class UsersSocketClient : SocketClient
{
    const int RequestId = 3;

    protected override void RetrieveInstances() => Ask("retrieve");

    protected override void SubscribeToInstances() => Ask("subscribe_instance");

    protected override void HandleData(IReadOnlyDictionary<string, JsonElement>? data)
    {
        // When no whole number can be read the balance stays as it was, and with nobody logged in
        // the assignment is skipped.
        if (WireText.LenientWhole(data?.GetValueOrDefault("coins").ToString()) is { } coins)
            Authentication.LoggedInChild?.Coins = coins;
    }

    void Ask(string action) =>
        SendMessage(new() { ["action"] = action, ["pk"] = Authentication.LoggedInChildId, ["request_id"] = RequestId });
}
