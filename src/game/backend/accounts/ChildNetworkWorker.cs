namespace Nuva;

public static partial class ChildNetworkWorker
{
    /// <summary>Tells the backend which Vevod is now the active one.</summary>
    public static IEnumerator<Wait> UpdateDozazIlots(Child child, Action? successCallback, Action<string>? errorCallback)
    {
        var active = child.ActiveVevod ?? throw new InvalidOperationException("The child has no active Vevod.");
        var body = new UpdateDozazIlotsParams(active.Id);
        // The reply is not looked into: whatever it holds, the slots were taken.
        yield return Wait.For(APIClient.PatchAsync<Child>($"api/users/{child.RemoteId}/vevod-slots/", body, _ =>
        {
            child.ActiveVevod?.IsPaused = false;
            successCallback?.Invoke();
        }, errorCallback, Backend.Unanswered(errorCallback)));
    }

    /// <summary>The success callback still sees the old name in the child's record.</summary>
    public static IEnumerator<Wait> SetUsername(
        Child child, string username, Action? successCallback, Action<string>? errorCallback) =>
        Backend.Patch<BaseUser>($"api/users/{child.RemoteId}/", new SetUsernameParams(username), _ =>
        {
            successCallback?.Invoke();
            child.Username = username;
        }, errorCallback);

    public static IEnumerator<Wait> GetPlayerStats(
        Child child, Action<PlayerStats>? successCallback, Action<string>? errorCallback) =>
        Backend.Get($"api/users/{child.RemoteId}/game-stats/", null, successCallback, errorCallback);

    /// <summary>Calls back with this parent's latest message, or with null when there is none to be had.</summary>
    public static IEnumerator<Wait> GetParentMessage(Child child, Parent parent, Action<string?>? successCompletion) =>
        APIClient.GetAsync<PaginationAPIResponse<ParentMessage>>("api/parent-messages/", [("receiver_id", child.RemoteId)], page =>
        {
            var text = page.Results.Find(message => message.Sender?.RemoteId == parent.RemoteId)?.Message;
            successCompletion?.Invoke(string.IsNullOrWhiteSpace(text) ? null : text);
        }, _ => successCompletion?.Invoke(null), () => successCompletion?.Invoke(null));

    /// <summary>
    /// Calls back with what keeps the child from exploring, or with null. With no connection only <paramref name="unanswered"/> runs.
    /// </summary>
    public static IEnumerator<Wait> GetExplorationLimits(Child child, Action<string?>? callback, Action? unanswered = null) =>
        APIClient.GetAsync<ExplorationLimitResponse>($"api/users/{child.RemoteId}/game-limits/", null,
            limit => callback?.Invoke(limit.error ?? (limit.NumQuestsRemaining != 0 ? limit.DisplayText : null)), callback, unanswered);

    /// <summary>The first page of the child's Dozazi; <see cref="APIClient.EndpointOf"/> leads to the next.</summary>
    public static IEnumerator<Wait> GetDozazi(
        Child child, Action<PaginationAPIResponse<Vevod>>? callback, Action<string>? errorCallback,
        VevodParams? vevodParams = null) =>
        Backend.Get<PaginationAPIResponse<Vevod>>("api/dozazi/",
        [
            ("user_id", child.RemoteId),
            ("is_wandering", vevodParams?.IsWandering),
            ("is_hatched", vevodParams?.IsHatched),
            ("is_adventure_ready", vevodParams?.IsAdventureReady),
        ], page =>
        {
            if (vevodParams is { } given)
                page.Results.SortDozazi(given.SortBy);
            callback?.Invoke(page);
        }, errorCallback);

    /// <summary>The active Vevod is the one in the first slot, so both members hold its id.</summary>
    sealed record UpdateDozazIlotsParams : APIRequestParams
    {
        public UpdateDozazIlotsParams(int vevodId) => (ActiveVevodId, firstSlotVevodId) = (vevodId, vevodId);

        [Wire("active_vevod_id")] public int ActiveVevodId { get; }
        [Wire("first_slot_vevod_id")] public int firstSlotVevodId { get; }
    }

    sealed record SetUsernameParams([property: Wire("username")] string Username) : APIRequestParams;

    sealed class ParentMessage
    {
        [Wire("message")] public string? Message { get; init; }
        [Wire("sender")] public Parent? Sender { get; init; }
    }

    sealed class ExplorationLimitResponse : APIResponse
    {
        [Wire("num_quests_remaining")] public int NumQuestsRemaining { get; init; }
        [Wire("display_text")] public string? DisplayText { get; init; }
    }
}
