using System.Globalization;
using System.Text;

namespace Nuva;

/// <summary>
/// The REST client. Each routine sends on its first step and runs at most one of its callbacks: the record, the text of a
/// refusal, or the lost connection. Most workers go through <see cref="Backend"/>, which lets no failure pass in silence.
/// </summary>
public static partial class APIClient
{
    const int JpegQuality = 75;

    /// <param name="getParams">The query, in order. An entry whose value is null is left out.</param>
    public static IEnumerator<Wait> GetAsync<T>(
        string endpoint, IEnumerable<(string Key, object? Value)>? getParams,
        Action<T>? callback, Action<string>? errorCallback = null, Action? internetIssueCallback = null)
    {
        yield return Wait.For(BackendSearch.BeforeSending());
        var query = string.Join('&', AsText(getParams).Select(entry => $"{entry.Key}={Uri.EscapeDataString(entry.Text)}"));
        var request = Send(HttpMethod.Get, query.Length > 0 ? $"{endpoint}?{query}" : endpoint, () => JsonBody(""));
        yield return Wait.For(Complete(request, endpoint, callback, errorCallback, internetIssueCallback));
    }

    public static IEnumerator<Wait> PostAsync<T>(
        string endpoint, APIRequestParams? requestParams,
        Action<T>? callback, Action<string>? errorCallback = null, Action? internetIssueCallback = null) =>
        RequestWithBody(endpoint, HttpMethod.Post, requestParams, callback, errorCallback, internetIssueCallback);

    public static IEnumerator<Wait> PatchAsync<T>(
        string endpoint, APIRequestParams? requestParams,
        Action<T>? callback, Action<string>? errorCallback = null, Action? internetIssueCallback = null) =>
        RequestWithBody(endpoint, HttpMethod.Patch, requestParams, callback, errorCallback, internetIssueCallback);

    public static IEnumerator<Wait> DeleteAsync<T>(
        string endpoint, APIRequestParams? requestParams,
        Action<T>? callback, Action<string>? errorCallback = null, Action? internetIssueCallback = null) =>
        RequestWithBody(endpoint, HttpMethod.Delete, requestParams, callback, errorCallback, internetIssueCallback);

    public static IEnumerator<Wait> RequestWithBody<T>(
        string endpoint, HttpMethod method, APIRequestParams? requestParams,
        Action<T>? callback, Action<string>? errorCallback = null, Action? internetIssueCallback = null)
    {
        yield return Wait.For(BackendSearch.BeforeSending());
        var json = requestParams is null ? "" : Wire.Write(requestParams);
        var request = Send(method, endpoint, () => JsonBody(json));
        yield return Wait.For(Complete(request, endpoint, callback, errorCallback, internetIssueCallback));
    }

    /// <summary>Posts a form: the picture as a JPEG, then the fields in order.</summary>
    public static IEnumerator<Wait> UploadImage<T>(
        string endpoint, Texture image, string imageParamName, IEnumerable<(string Key, object? Value)> requestParams,
        Action<T>? callback, Action<string>? errorCallback = null, Action? internetIssueCallback = null)
    {
        yield return Wait.For(BackendSearch.BeforeSending());
        var photo = new ByteArrayContent(image.EncodeJpeg(JpegQuality)) { Headers = { ContentType = new("image/jpg") } };
        var form = new MultipartFormDataContent { { photo, $"\"{imageParamName}\"", "image.jpg" } };
        foreach (var (key, text) in AsText(requestParams))
            form.Add(new StringContent(text), $"\"{key}\"");
        var request = Send(HttpMethod.Post, endpoint, () => form);
        yield return Wait.For(Complete(request, endpoint, callback, errorCallback, internetIssueCallback));
    }

    /// <summary>Turns a page's <see cref="PaginationAPIResponse{T}.Next"/> into the endpoint that fetches it.</summary>
    public static string EndpointOf(string nextPage) => nextPage.Replace(GameSettings.Current.API_BASE_URL, "");

    /// <summary>What every request and socket handshake says about its sender.</summary>
    internal static (string Name, string Value)[] SessionHeaders() => Authentication.HasToken
        ? [("Version", Device.App.Version), ("Authorization", Authentication.Token)]
        : [("Version", Device.App.Version)];

    // The base goes with the request, so that its failure is laid to the address it was sent to.
    static (Task<HttpReply> Reply, string Base) Send(HttpMethod method, string path, Func<HttpContent> content)
    {
        var backend = GameSettings.Current.API_BASE_URL;
        return (HttpTransport.Send(method, backend + path, content, SessionHeaders()), backend);
    }

    // Even an empty one, as that is the only way to put a content type on a GET.
    static ByteArrayContent JsonBody(string json)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        body.Headers.TryAddWithoutValidation("Content-Type", "application/json");
        return body;
    }

    static IEnumerable<(string Key, string Text)> AsText(IEnumerable<(string Key, object? Value)>? entries) =>
        from entry in entries ?? []
        where entry.Value is not null
        select (entry.Key, entry.Value switch
        {
            Enum named => named.ToString().ToSnakeCase(),
            DateTime instant => WireText.Of(instant),
            DateOnly date => WireText.Of(date),
            var plain => string.Create(CultureInfo.InvariantCulture, $"{plain}"),
        });
}
