using System.Globalization;

namespace Nuva.Server;

/// <summary>The unit of work of one request, with who is asking and what they may touch.</summary>
sealed class Call(Household household, HttpContext http, RequestBody body) : Work(household)
{
    ParentRow? parent;
    ChildRow? child;

    public HttpContext Http => http;

    public RequestBody Body => body;

    public ParentRow Parent => parent ??= Logins.ParentOf(this, http);

    public FamilyRow Family => field ??= Find<FamilyRow>(Parent.FamilyId) ?? throw Refusal.NotFound();

    /// <summary>The child that "user_id" names, in the query or the body. It has been checked against the family.</summary>
    public ChildRow Child => child ?? throw new Refusal("We don't know which child that is for.");

    /// <summary>The path's {id}, unchecked: for content. A family's rows come from <see cref="Owned{T}()"/>.</summary>
    public int Id => WholeNumber(http.Request.RouteValues["id"] as string) ?? throw Refusal.NotFound();

    public static async Task AnswerAsync(Household household, Route route, HttpContext http, Func<Call, object> handle)
    {
        var body = await RequestBody.ReadAsync(http, route.TakesUpload);

        // The reply is written out inside the transaction: it may still read rows, and if it fails nothing has changed.
        var answer = await household.RunAsync(new Call(household, http, body), call =>
        {
            call.Admit(route.Access);
            var reply = handle(call);
            return reply as Afterwards ?? (object)Replies.Serialize(reply);
        });
        if (answer is Afterwards afterwards)
            answer = Replies.Serialize(await afterwards.Reply());
        await Replies.SendAsync(http, (byte[])answer);
    }

    /// <summary>The row that the path's {id} names. Ask for it before checking anything else.</summary>
    public T Owned<T>() where T : OwnedRow => Owned<T>(Id);

    /// <summary>Refuses a row that is missing or another family's, and a sibling's when the request names a child.</summary>
    public T Owned<T>(int id) where T : OwnedRow
    {
        var row = Find<T>(id);
        var isSiblings = child is not null && row is ChildOwnedRow owned && owned.ChildId != child.Id;
        return row is not null && row.BelongsTo(Family, this) && !isSiblings ? row : throw Refusal.NotFound();
    }

    public string? Query(string key) => http.Request.Query[key] is [.., var last] ? last : null;

    public int? QueryNumber(string key) => Query(key) is { } text ? WholeNumber(text) ?? throw Refusal.Unreadable() : null;

    public bool? QueryFlag(string key) =>
        Query(key) is not { } text ? null : bool.TryParse(text, out var flag) ? flag : throw Refusal.Unreadable();

    /// <summary>An absolute address, under the name by which this caller reached the server.</summary>
    public string Url(string path) => $"{http.Request.Scheme}://{http.Request.Host}/{path}";

    void Admit(Access access)
    {
        if (access == Access.Public)
            return;
        parent = Logins.ParentOf(this, http);
        if (access == Access.Developers && !parent.DeveloperMode)
            throw new Refusal("That needs developer mode.", StatusCodes.Status403Forbidden);

        foreach (var id in new[] { QueryNumber("user_id"), QueryNumber("receiver_id"), body.UserId }.OfType<int>())
        {
            child = Find<ChildRow>(id);
            if (child is null || (child.FamilyId != parent.FamilyId && access != Access.Visitors))
                throw Refusal.NotFound();
        }
    }

    static int? WholeNumber(string? text) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? number : null;
}
