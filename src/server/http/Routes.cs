namespace Nuva.Server;

/// <summary>
/// Where a feature declares its endpoints. A handler is one unit of work: it returns its reply, or throws a
/// <see cref="Refusal"/>. It runs only for a signed-in parent, and only when any "user_id" names a child of that family.
/// </summary>
sealed class Routes(Household household)
{
    readonly List<Route> all = [];

    public Household Household => household;

    public IReadOnlyList<Route> All => all;

    public Route Get(string path, Func<Call, object> handle) => Add(HttpMethods.Get, path, handle);

    public Route Post(string path, Func<Call, object> handle) => Add(HttpMethods.Post, path, handle);

    public Route Post<TBody>(string path, Func<Call, TBody, object> handle) => Add(HttpMethods.Post, path, handle);

    public Route Patch<TBody>(string path, Func<Call, TBody, object> handle) => Add(HttpMethods.Patch, path, handle);

    public Route Delete(string path, Func<Call, object> handle) => Add(HttpMethods.Delete, path, handle);

    /// <summary>
    /// For what is no unit of work (files, pages, sockets). Nothing is checked for it, but it may throw a refusal.
    /// </summary>
    public Route Raw(string method, string path, RequestDelegate serve) => Add(new Route(method, path, (_, http) => serve(http)));

    Route Add(string method, string path, Func<Call, object> handle) =>
        Add(new Route(method, path, (route, http) => Call.AnswerAsync(household, route, http, handle)));

    Route Add<TBody>(string method, string path, Func<Call, TBody, object> handle)
    {
        var route = Add(method, path, call => handle(call, call.Body.As<TBody>()));
        route.BodyType = typeof(TBody);
        return route;
    }

    Route Add(Route route)
    {
        all.Add(route);
        return route;
    }
}
