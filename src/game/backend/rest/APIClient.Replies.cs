namespace Nuva;

public static partial class APIClient
{
    /// <summary>The first text of a JSON error object, or else a line that names the status.</summary>
    public static string GetErrorMessageFromRequest(HttpReply request) =>
        FirstMember<string[]>(request.Text)?.FirstOrDefault() ?? FirstMember<string>(request.Text) ?? request.Description;

    /// <summary>Strict: a member that <typeparamref name="T"/> does not declare fails it too.</summary>
    public static bool TryParseJson<T>(string text, out T? result)
    {
        try
        {
            result = Wire.ReadStrictly<T>(text);
            return true;
        }
        catch (WireException)
        {
            result = default;
            return false;
        }
    }

    static T? FirstMember<T>(string json) where T : class =>
        TryParseJson<OrderedDictionary<string, T>>(json, out var members) ? members?.Values.FirstOrDefault() : null;

    static IEnumerator<Wait> Complete<T>(
        (Task<HttpReply> Reply, string Base) request, string endpoint,
        Action<T>? callback, Action<string>? errorCallback, Action? internetIssueCallback)
    {
        var arrival = Receive<T>(request.Reply);
        yield return Wait.For(arrival);

        if (arrival.Outcome().Reply.IsAnswered)
            BackendSearch.NoteAnswer();
        switch (arrival.Outcome())
        {
            case { Reply.IsSuccess: true, Flaw: null, Record: { } record }:
                callback?.Invoke(record);
                break;
            case { Flaw: { } flaw }:
                NuvaDebug.LogEditorError($"Error: {flaw}, URL: {endpoint}");
                errorCallback?.Invoke(Backend.UnreadableText);
                break;
            case { Reply: { IsAnswered: true } refusal } when Device.App.IsReachable:
                var error = GetErrorMessageFromRequest(refusal);
                NuvaDebug.LogEditorError($"Error: {error}, URL: {endpoint}");
                errorCallback?.Invoke(error);
                break;
            case { Reply.IsAnswered: false }:
                BackendSearch.NoteSilence();
                // Not sent again: only the next request, or the next press, goes wherever the backend now is.
                yield return Wait.For(BackendSearch.LookAgain(request.Base, mayStart: true));
                internetIssueCallback?.Invoke();
                break;
            default:
                internetIssueCallback?.Invoke();
                break;
        }
    }

    // Reading raises no event and touches nothing shared, so a long list is read before it reaches the frame's thread.
    static Task<(HttpReply Reply, T? Record, string? Flaw)> Receive<T>(Task<HttpReply> request) =>
        Task.Run<(HttpReply, T?, string?)>(async () =>
        {
            var reply = await request;
            if (!reply.IsSuccess)
                return (reply, default, null);
            var needsNoBody = typeof(T) == typeof(BasicAPIResponse) || typeof(T) == typeof(APIResponse);
            try
            {
                return (reply, Wire.Read<T>(reply.Body is [] && needsNoBody ? "{}" : reply.Text), null);
            }
            catch (Exception flaw)
            {
                // Whatever keeps the body from becoming a record, even a record's own check, ends the request as a refusal.
                return (reply, default, flaw.Message);
            }
        });
}
