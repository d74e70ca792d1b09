/*
 * Fetches the playing child's wishes and answers them, returning each request as an enumerator for
 * the caller to run. The child's id is read when a method here is called, so a later change of
 * child does not alter a request already made.
 */
namespace Nuva;

public static class VevodWishNetworkWorker
{
    static VevodWishActionRequestParams AsChild => new(Authentication.PlayingChild.RemoteId);

    public static IEnumerator<Wait> GetWishes(Action<List<VevodWish>>? completion, Action<string>? errorCompletion) =>
        Backend.GetList("api/vevod-wishes/", [("user_id", Authentication.PlayingChild.RemoteId)], completion, errorCompletion);

    /// <summary>A failure is shown in the shared dialog, and does not call back.</summary>
    public static IEnumerator<Wait> AcceptWish(VevodWish vevodWish, Action? completion) =>
        Backend.Post<VevodWish>($"api/vevod-wishes/{vevodWish.Id}/accept/", AsChild, accepted =>
        {
            // Just the series id is copied from the reply, onto the caller's own object and before
            // completion runs, so a callback that reads the wish finds it set.
            vevodWish.QuestSeriesId = accepted.QuestSeriesId;
            completion?.Invoke();
        }, NuvaDebug.DisplayLogAction);

    /// <inheritdoc cref="AcceptWish"/>
    public static IEnumerator<Wait> RejectWish(VevodWish vevodWish, Action? completion) => Backend.Post<VevodWish>(
        $"api/vevod-wishes/{vevodWish.Id}/reject/", AsChild, _ => completion?.Invoke(), NuvaDebug.DisplayLogAction);

    sealed record VevodWishActionRequestParams([property: Wire("user_id")] int UserId) : APIRequestParams;
}
