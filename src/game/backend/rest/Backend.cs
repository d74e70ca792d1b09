namespace Nuva;

/// <summary>
/// Requests that always say how they ended: exactly one of the two callbacks runs. A refusal, an "error" member in a reply, an
/// unreadable reply and no answer at all each reach the error callback as a text that a child can read. Pass
/// <see cref="NuvaDebug.DisplayLogAction"/> to have it shown.
/// </summary>
public static class Backend
{
    public const string NoAnswerText = "We can't reach Nuva right now. Please try again in a moment.";
    public const string NoServerText = "Nuva's household server isn't running, and Nuva could not start it again. " +
        "Ask a grown-up to start it with \"nuva server\", or to close Nuva and open it again.";
    public const string UnreadableText = "Nuva's answer got muddled on the way. Please try again.";

    /// <param name="query">In order; a null value is left out, and an enumeration travels in snake case.</param>
    public static IEnumerator<Wait> Get<T>(
        string endpoint, IEnumerable<(string Key, object? Value)>? query, Action<T>? callback, Action<string>? errorCallback) =>
        APIClient.GetAsync(endpoint, query, Checked(callback, errorCallback), errorCallback, Unanswered(errorCallback));

    /// <summary>The first page of a list.</summary>
    public static IEnumerator<Wait> GetList<T>(
        string endpoint, IEnumerable<(string Key, object? Value)>? query,
        Action<List<T>>? callback, Action<string>? errorCallback) =>
        Get<PaginationAPIResponse<T>>(endpoint, query, page => callback?.Invoke(page.Results), errorCallback);

    public static IEnumerator<Wait> Post<T>(
        string endpoint, APIRequestParams? body, Action<T>? callback, Action<string>? errorCallback) =>
        APIClient.PostAsync(endpoint, body, Checked(callback, errorCallback), errorCallback, Unanswered(errorCallback));

    public static IEnumerator<Wait> Patch<T>(
        string endpoint, APIRequestParams? body, Action<T>? callback, Action<string>? errorCallback) =>
        APIClient.PatchAsync(endpoint, body, Checked(callback, errorCallback), errorCallback, Unanswered(errorCallback));

    public static IEnumerator<Wait> Delete<T>(
        string endpoint, APIRequestParams? body, Action<T>? callback, Action<string>? errorCallback) =>
        APIClient.DeleteAsync(endpoint, body, Checked(callback, errorCallback), errorCallback, Unanswered(errorCallback));

    public static IEnumerator<Wait> Upload<T>(
        string endpoint, Texture image, string imageParamName, IEnumerable<(string Key, object? Value)> fields,
        Action<T>? callback, Action<string>? errorCallback) =>
        APIClient.UploadImage(
            endpoint, image, imageParamName, fields, Checked(callback, errorCallback), errorCallback, Unanswered(errorCallback));

    /// <summary>A success callback that hands a reply's own "error" member to the error callback instead.</summary>
    public static Action<T> Checked<T>(Action<T>? callback, Action<string>? errorCallback) => reply =>
    {
        if (reply is APIResponse { error: { } error })
            errorCallback?.Invoke(error);
        else
            callback?.Invoke(reply);
    };

    /// <summary>Whether an error callback's text is one that <see cref="UnansweredText"/> gave.</summary>
    public static bool IsUnanswered(string error) => error is NoAnswerText or NoServerText;

    /// <summary>What a request that went unanswered tells the child, once the backend has been looked for again.</summary>
    public static string UnansweredText => BackendSearch.IsReachable ? NoAnswerText : NoServerText;

    /// <summary>The lost-connection callback of a request whose error callback should hear of it.</summary>
    public static Action Unanswered(Action<string>? errorCallback) => () => errorCallback?.Invoke(UnansweredText);
}
