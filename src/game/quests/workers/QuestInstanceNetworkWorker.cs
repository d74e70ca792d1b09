/*
 * Talks to the backend about a child's quests: loading them by day or status, completing them,
 * redeeming their rewards and acknowledging rejections. Its methods return routines that the
 * caller must run, with results and failures arriving through callbacks. Where several requests
 * belong together, their answers and errors are gathered in lists, and Report then makes one call
 * for the whole. Redeem and AcceptQuestInstanceRejection change the local quest, and only after
 * the backend has accepted. Redeem also raises the child's coins through a RunningBalance, which
 * requests of one batch share.
 */
using System.Globalization;
using Status = Nuva.Configs.QuestInstance.Status.Case;

namespace Nuva;

public static class QuestInstanceNetworkWorker
{
    /// <summary>
    /// The endpoint ends in a slash, so an id or an action is put straight after it.
    /// </summary>
    const string Endpoint = "api/quest-instances/", Role = "child";

    /// <summary>Leaves the record as it is.</summary>
    public static IEnumerator<Wait> CompleteQuestInstance(
        QuestInstance questInstance, DateTime dateCompleted, string? completionNotes, Texture? completionImage,
        Action? successHandler, Action<string>? errorCallback)
    {
        // Completion sends its date as a number, unlike Redeem, which sends formatted text.
        var (path, date) = ($"{Endpoint}{questInstance.RemoteId}/complete/", NuvaDateUtils.TimestampFromDateTime(dateCompleted));
        // A photo needs an upload with separate fields; without one a plain post will do. Empty
        // notes become null in the upload, but go out as they are in the post.
        return completionImage is null
            ? Backend.Post<APIResponse>(path, new CompleteQuestParams(date, completionNotes, Role), Succeeded, errorCallback)
            : Backend.Upload<APIResponse>(
                path, completionImage, "completion_photo_url",
                [("completion_date", date), ("role", Role), ("completion_notes", completionNotes is "" ? null : completionNotes)],
                Succeeded, errorCallback);

        void Succeeded(APIResponse _) => successHandler?.Invoke();
    }

    /// <summary>
    /// Redeems a single quest. The balance is read when the routine starts to run, not when this
    /// method is called.
    /// </summary>
    public static IEnumerator<Wait> CollectQuestInstanceRewards(
        QuestInstance questInstance, DateTime dateCompleted, Action? callback, Action<string>? errorCallback)
    {
        yield return Wait.For(Redeem(questInstance, dateCompleted, new RunningBalance(), callback, errorCallback));
    }

    public static IEnumerator<Wait> AcceptQuestInstanceRejection(
        QuestInstance questInstance, Action? callback, Action<string>? errorCallback) =>
        Backend.Post<APIResponse>(
            $"{Endpoint}{questInstance.RemoteId}/accept-rejection/", new AcceptRejectionQuestParams(Role), _ =>
            {
                // Set before the callback, so the caller already sees the new status.
                // CollectInTurn passes over a quest in this state.
                questInstance.QuestStatus = Status.RejectedViewed;
                callback?.Invoke();
            }, errorCallback);

    /// <summary>A day's quests, and the wishes. A failure is shown in the shared dialog, and does not call back.</summary>
    /// <param name="errorCallback">All the failures, a line each; the shared dialog shows them unless another is given.</param>
    public static IEnumerator<Wait> GetAssignedQuestInstances(
        int childId, DateTime selectedDate, Action<(List<QuestInstance> Quests, List<VevodWish> Wishes)>? successCompletion,
        Action<string>? errorCallback = null)
    {
        (List<QuestInstance> quests, List<VevodWish> wishes, List<string> errors) = ([], [], []);
        // Waits for both requests. Each adds to its own list, and a failure of one does not keep
        // the other from being asked for.
        yield return Wait.For(RoutineConductor.ParallelizeMultipleRoutines(
            GetAssignedQuests(childId, selectedDate, quests.AddRange, errors.Add),
            VevodWishNetworkWorker.GetWishes(wishes.AddRange, errors.Add)));
        // One failure withholds both results: if the quests load and the wishes fail, only the
        // error is reported.
        Report(errors, () => successCompletion?.Invoke((quests, wishes)), errorCallback ?? NuvaDebug.DisplayLogAction);
    }

    /// <summary>A day's quests alone, with the failure left to the caller.</summary>
    public static IEnumerator<Wait> GetAssignedQuests(
        int childId, DateTime selectedDate, Action<List<QuestInstance>>? successCompletion, Action<string>? errorCallback) =>
        Backend.GetList<QuestInstance>($"{Endpoint}assigned/",
            [("date", selectedDate.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)), ("user_id", childId), ("role", Role)],
            successCompletion, errorCallback);

    /// <summary>
    /// The child's id is taken when this is called, not when the routine runs.
    /// </summary>
    public static IEnumerator<Wait> GetCollectableQuestInstances(
        Action<List<QuestInstance>>? successCompletion, Action<string>? errorCallback) =>
        GetWith(Status.Verified, Authentication.LoggedInChildId, successCompletion, errorCallback);

    /// <summary>The verified and the rejected quests. A failure is shown in the shared dialog, and does not call back.</summary>
    public static IEnumerator<Wait> GetRedeemableQuestInstances(int childId, Action<List<QuestInstance>>? successCompletion) =>
        GetRedeemableQuests(childId, successCompletion, NuvaDebug.DisplayLogAction);

    /// <summary>The verified and the rejected quests, with the failure left to the caller.</summary>
    public static IEnumerator<Wait> GetRedeemableQuests(
        int childId, Action<List<QuestInstance>>? successCompletion, Action<string>? errorCallback)
    {
        (List<QuestInstance> quests, List<string> errors) = ([], []);
        // Both answers go into one list, so callers should not count on the verified quests coming
        // before the rejected ones.
        yield return Wait.For(RoutineConductor.ParallelizeMultipleRoutines(
            GetWith(Status.Verified, childId, quests.AddRange, errors.Add),
            GetWith(Status.Rejected, childId, quests.AddRange, errors.Add)));
        Report(errors, () => successCompletion?.Invoke(quests), errorCallback);
    }

    /// <summary>
    /// Adds up what the collectable quests would pay, without redeeming them. Rewards of 10 and 15
    /// give 25, and no quests give 0.
    /// </summary>
    public static IEnumerator<Wait> GetVerifiedQuestCoins(Action<int>? successCompletion, Action<string>? errorCallback) =>
        GetCollectableQuestInstances(quests => successCompletion?.Invoke(quests.Sum(quest => quest.RedeemableReward)),
            errorCallback);

    public static IEnumerator<Wait> GetQuestInstanceStats(Child? child, Action<QuestStats>? callback,
        Action<string>? errorCallback)
    {
        // Without a child the routine ends at once and calls neither callback.
        if (child is not null)
            yield return Wait.For(
                Backend.Get($"{Endpoint}stats/", [("user_id", child.RemoteId), ("role", Role)], callback, errorCallback));
    }

    /// <summary>Redeems and acknowledges one by one. A failure does not stop the rest, and the last one is reported.</summary>
    public static IEnumerator<Wait> CollectAllQuestInstances(
        List<QuestInstance> questInstances, Action? callback, Action<string>? errorCallback) =>
        CollectInTurn([.. questInstances], callback, errorCallback);

    // Walks the list as it was when asked, whatever becomes of the caller's list meanwhile.
    static IEnumerator<Wait> CollectInTurn(QuestInstance[] questInstances, Action? callback, Action<string>? errorCallback)
    {
        List<string> errors = [];
        // One balance serves the whole walk. From 100 coins, rewards of 10 and 5 set the child to
        // 110 and then 115, even if a pushed balance arrives in between.
        var balance = new RunningBalance();
        foreach (var quest in questInstances)
        {
            // The status is read when the quest's turn comes, and one that is neither verified nor
            // rejected is passed over.
            if (quest.QuestStatus == Status.Verified)
                yield return Wait.For(Redeem(quest, Clock.LocalNow, balance, null, errors.Add));
            else if (quest.QuestStatus == Status.Rejected)
                yield return Wait.For(AcceptQuestInstanceRejection(quest, null, errors.Add));
        }
        // A single failure means the error callback and not the success one, although the other
        // quests may have been redeemed.
        Report([.. errors.TakeLast(1)], callback, errorCallback);
    }

    /// <summary>Loads the verified quests and redeems them all at once.</summary>
    public static IEnumerator<Wait> CollectAllQuestRewards(Action<List<QuestInstance>>? callback, Action<string>? errorCallback)
    {
        (List<QuestInstance> quests, List<string> errors) = ([], []);
        // If loading fails the list stays empty, nothing is redeemed, and the loading error
        // reaches Report below.
        yield return Wait.For(GetCollectableQuestInstances(quests.AddRange, errors.Add));
        // Taken after the loading and before the first redemption, and shared so that each reward
        // adds to the last, in whatever order the answers come.
        var balance = new RunningBalance();
        yield return Wait.For(RoutineConductor.ParallelizeMultipleRoutines(quests
            .Where(quest => quest.QuestStatus == Status.Verified)
            .Select(quest => Redeem(quest, Clock.LocalNow, balance, null, errors.Add))));
        // On success the caller gets the loaded quests, now redeemed. On any failure it gets all
        // the errors, and the quests that did succeed stay redeemed.
        Report(errors, () => callback?.Invoke(quests), errorCallback);
    }

    /// <summary>
    /// Asks for one status only, which is why the redeemable quests take two requests.
    /// </summary>
    static IEnumerator<Wait> GetWith(
        Status status, int childId, Action<List<QuestInstance>>? callback, Action<string>? errorCallback) =>
        Backend.GetList(Endpoint, [("status", status), ("user_id", childId), ("role", Role)], callback, errorCallback);

    /// <summary>
    /// The shared step behind each way of collecting. The caller supplies the balance: a new one
    /// for a single quest, a common one for a batch.
    /// </summary>
    static IEnumerator<Wait> Redeem(
        QuestInstance quest, DateTime dateCompleted, RunningBalance balance, Action? callback, Action<string>? errorCallback)
    {
        // The backend takes local time here, although the format ends in a Z.
        var date = dateCompleted.ToString(NuvaConsts.FULL_DATETIME_FORMAT, CultureInfo.InvariantCulture);
        return Backend.Post<APIResponse>($"{Endpoint}{quest.RemoteId}/redeem/", new RedeemQuestParams(date, Role), _ =>
        {
            // Coins, skill experience and status all change before the callback, so it can redraw
            // from the records. On failure none of them is touched.
            balance.Add(quest.RedeemableReward);
            quest.RewardSkillExperience();
            quest.QuestStatus = Status.Redeemed;
            callback?.Invoke();
        }, errorCallback);
    }

    /// <summary>
    /// Calls one of the two, never both. An empty list means success; otherwise the errors are
    /// joined, one to a line.
    /// </summary>
    static void Report(List<string> errors, Action? succeeded, Action<string>? failed)
    {
        if (errors.HasItems())
            failed?.Invoke(string.Join('\n', errors));
        else
            succeeded?.Invoke();
    }

    sealed record CompleteQuestParams(
        [property: Wire("completion_date")] double CompletionDate,
        [property: Wire("completion_notes")] string? CompletionNotes,
        [property: Wire("role")] string Role) : APIRequestParams;

    /// <summary>
    /// The date is text here, already formatted by Redeem.
    /// </summary>
    sealed record RedeemQuestParams(
        [property: Wire("completion_date")] string CompletionDate, [property: Wire("role")] string Role) : APIRequestParams;

    sealed record AcceptRejectionQuestParams([property: Wire("role")] string Role) : APIRequestParams;
}
