/*
 * Builds three backend posts as routines for the caller to run, each with an optional success and
 * error callback. The coin post changes nothing locally. The two posts for a Vevod update the
 * given object inside the success handler, after the server's answer, and only then call the
 * caller back, so the callback sees the new values.
 */
namespace Nuva;

/// <summary>Calls that the backend answers only for a parent with developer mode.</summary>
public static class DeveloperMenuNetworkWorker
{
    /// <summary>The amount may be negative. The new balance arrives on the users socket.</summary>
    public static IEnumerator<Wait> AddCoins(int amount, Action? successCallback, Action<string>? errorCallback) =>
        Backend.Post<APIResponse>(
            "api/coin-transactions/", new AddCoinTransactionParams(Authentication.PlayingChild.RemoteId, amount),
            _ => successCallback?.Invoke(), errorCallback);

    public static IEnumerator<Wait> DepleteDozazItats(Vevod vevod, Action? successCallback, Action<string>? errorCallback) =>
        Backend.Post<APIResponse>($"api/dozazi/{vevod.Id}/deplete-stats/", null, _ =>
        {
            // The reply's content is not read. The three stats are lowered locally and the UI
            // redrawn before the success callback runs.
            vevod.Hunger.IncreasePercentageBy(-1);
            vevod.Dirtiness.IncreasePercentageBy(-1);
            vevod.Trust.IncreasePercentageBy(-1);
            NavigationCanvas.Instance?.UpdateVevodUI();
            successCallback?.Invoke();
        }, errorCallback);

    public static IEnumerator<Wait> UpdateMaturityExp(Vevod vevod, Action? successCallback, Action<string>? errorCallback) =>
        Backend.Post<MaturityExpResponse>($"api/dozazi/{vevod.Id}/maturity-experience/", null, reply =>
        {
            // A reply without a number goes to the error callback and leaves the experience as it
            // was.
            if (reply.NewExperience is not { } experience)
            {
                errorCallback?.Invoke(Backend.UnreadableText);
                return;
            }
            vevod.Experience = experience;
            successCallback?.Invoke();
        }, errorCallback);

    sealed record AddCoinTransactionParams([property: Wire("user_id")] int UserId, [property: Wire("amount")] int Amount)
        : APIRequestParams;

    sealed class MaturityExpResponse : APIResponse
    {
        /// <summary>
        /// Nullable, so that a missing field can be told from an experience of 0.
        /// </summary>
        [Wire("new_experience")] public double? NewExperience { get; init; }
    }
}
