using Nuva.Configs.API;

namespace Nuva;

/// <summary>News is never urgent, so its failures only reach the developer log.</summary>
public static class NewsletterNetworkWorker
{
    public static IEnumerator<Wait> GetNews(Action<List<NewsItem>> callback, Action<string>? errorCallback = null) =>
        Backend.GetList("api/news-items/", [("user_id", Authentication.LoggedInChildId)], callback, errorCallback ?? LogFailure);

    public static IEnumerator<Wait> ReadNewsItem(NewsItem item) =>
        Backend.Post<NewsItemReadResponse>($"api/news-items/{item.Id}/read/", new NewsItemReadRequestParams(Authentication.LoggedInChildId),
            _ => AnalyticStore.Track("news_item_read", ("news_item", item.Title)), LogFailure);

    static void LogFailure(string error) => NuvaDebug.LogEditorError(error);

    sealed record NewsItemReadRequestParams([property: Wire("user_id")] int UserId) : APIRequestParams;

    sealed class NewsItemReadResponse : APIResponse;
}
