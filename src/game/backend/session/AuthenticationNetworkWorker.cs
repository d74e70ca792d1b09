/*
 * Exchanges a login code, upper-cased first, for a token through Backend.Post, which sends
 * refusals and lost connections to the error callback.
 */
namespace Nuva;

public static class AuthenticationNetworkWorker
{
    /// <summary>Trades a login code for a token. Storing either is up to the caller.</summary>
    public static IEnumerator<Wait> LoginWithCode(
        string code, Action<AuthTokenResponse>? successCallback, Action<string>? errorCallback) =>
        Backend.Post<AuthTokenResponse>("api/auth/code-signin/", new LoginRequestParams(code.ToUpperInvariant()), reply =>
        {
            // An empty token goes to the error callback, so the success callback can store what it
            // receives without checking it.
            if (reply.RefreshToken.Length > 0)
                successCallback?.Invoke(reply);
            else
                errorCallback?.Invoke(Backend.UnreadableText);
        }, errorCallback);

    public sealed class AuthTokenResponse : APIResponse
    {
        [Wire("refresh_token")] public string RefreshToken { get; init; } = "";
    }

    sealed record LoginRequestParams([property: Wire("code")] string Code) : APIRequestParams;
}
