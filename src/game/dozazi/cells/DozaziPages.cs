/*
 * Holds the link to the next page and a listing number that tells current answers from late ones.
 * First begins a listing and LoadNext follows the link; both wrap their callback in Receiver,
 * which remembers the number at the time of the request. First and Forget raise that number, so an
 * answer still on its way no longer matches.
 */
namespace Nuva;

/// <summary>Fetches a child's Dozazi page by page. A failure is shown, and a page of an abandoned listing is dropped.</summary>
sealed class DozaziPages
{
    string? loadMoreEndpoint;
    RoutineConductor.Routine? loadingNext;
    int listings;

    public bool HasMore => !string.IsNullOrEmpty(loadMoreEndpoint);

    public IEnumerator<Wait> First(Child child, VevodParams? listParams, Action<List<Vevod>> onPage)
    {
        // First is no iterator itself, so the number rises at the call and not when the returned
        // routine first runs.
        listings++;
        return ChildNetworkWorker.GetDozazi(child, Receiver(onPage), NuvaDebug.DisplayLogAction, listParams);
    }

    public void LoadNext(Action<List<Vevod>> onPage)
    {
        // One page at a time: a second press during a load would fetch the same link again and add
        // its page twice.
        if (loadMoreEndpoint is not { Length: > 0 } link || loadingNext is { IsRunning: true })
            return;
        loadingNext = RoutineConductor.Run(
            Backend.Get(APIClient.EndpointOf(link), null, Receiver(onPage), NuvaDebug.DisplayLogAction),
                showLoadingIndicator: true);
    }

    public void Forget() => (listings, loadMoreEndpoint) = (listings + 1, null);

    Action<PaginationAPIResponse<Vevod>> Receiver(Action<List<Vevod>> onPage)
    {
        var listing = listings;
        return page =>
        {
            if (listing != listings)
                return;
            // Stored before the callback, because VevodCellMenu reads HasMore inside it to show or
            // hide its button.
            loadMoreEndpoint = page.Next;
            onPage(page.Results);
        };
    }
}
