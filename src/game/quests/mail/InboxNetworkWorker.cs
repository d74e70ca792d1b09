/*
 * Makes the requests for family mail: listing, sending, marking as read and taking a gift. Each
 * method returns a routine for the caller to run, and the outcome arrives through the callbacks.
 * Taking a gift also puts it in the child's inventory.
 */
namespace Nuva;

/// <summary>The logged-in child's letters.</summary>
public static class InboxNetworkWorker
{
    const string Endpoint = "api/family-mails/";

    /// <summary>
    /// Filters that the caller leaves out are passed on as null. A child's unread post, for
    /// instance, is asked for with isUnread true and the child's own id as receiverId.
    /// </summary>
    public static IEnumerator<Wait> GetMail(
        Action<List<FamilyMail>>? callback, Action<string>? errorCallback,
        bool? isUnread = null, bool? hasClaimedItem = null, int? receiverId = null, int? senderId = null) =>
        Backend.GetList(Endpoint,
        [
            ("user_id", Authentication.LoggedInChildId),
            ("is_unread", isUnread),
            ("has_unclaimed_item", hasClaimedItem),
            ("receiver_id", receiverId),
            ("sender_id", senderId),
        ], callback, errorCallback);

    public static IEnumerator<Wait> CreateMail(
        string body, Parent receiver, Action<FamilyMail>? callback, Action<string>? errorCallback) =>
        Backend.Post(Endpoint, new CreateFamilyMailParams(receiver.RemoteId, Authentication.LoggedInChildId, body), callback,
            errorCallback);

    public static IEnumerator<Wait> MarkMailAsRead(
        FamilyMail mail, Action<FamilyMail>? successCallback, Action<string>? errorCallback) =>
        Backend.Post($"{Endpoint}{mail.Id}/read/", new ReadFamilyMailParams(Authentication.LoggedInChildId), successCallback,
            errorCallback);

    public static IEnumerator<Wait> RedeemMailGift(
        FamilyMail mail, Action<FamilyMail>? successCallback, Action<string>? errorCallback)
    {
        // Held from the first step, so the gift goes to the child who asked for it even if someone
        // else is playing when the reply comes.
        var child = Authentication.PlayingChild;
        AnalyticStore.Track("redeem_family_mail_gift");
        yield return Wait.For(
            Backend.Post<FamilyMail>($"{Endpoint}{mail.Id}/redeem/", new ReadFamilyMailParams(child.RemoteId), opened =>
        {
            // An item whose id is already in the inventory is not added twice. This comes before
            // the callback, which can then count on the gift being there.
            if (opened.ItemGift is { } gift && !child.Inventory.Exists(item => item.Id == gift.Id))
                child.AddItem(gift);
            successCallback?.Invoke(opened);
        }, errorCallback));
    }

    sealed record CreateFamilyMailParams(
        [property: Wire("receiver_id")] int ReceiverId,
        [property: Wire("sender_id")] int SenderId,
        [property: Wire("body")] string Body) : APIRequestParams;

    sealed record ReadFamilyMailParams([property: Wire("user_id")] int UserId) : APIRequestParams;
}
