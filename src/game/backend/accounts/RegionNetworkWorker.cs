namespace Nuva;

public static class RegionNetworkWorker
{
    /// <summary>Loads the regions as they stand for this child. With no connection neither handler runs.</summary>
    public static IEnumerator<Wait> GetRegions(int childId, Action<List<Region>> successHandler, Action<string> errorHandler) =>
        APIClient.GetAsync("api/regions/", [("user_id", childId)],
            Backend.Checked<RegionsResponse>(reply => successHandler(reply.Regions), errorHandler), errorHandler);

    sealed class RegionsResponse : APIResponse
    {
        [Wire("results")] public List<Region> Regions { get; init; } = [];
    }
}
