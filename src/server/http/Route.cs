namespace Nuva.Server;

enum Access { Family, Public, Visitors, Developers }

/// <summary>One endpoint. What it declares here is also what the route sweep holds it to.</summary>
sealed class Route(string method, string path, Func<Route, HttpContext, Task> serve)
{
    public string Method => method;

    public string Path => path;

    public Access Access { get; private set; }

    public Type? BodyType { get; set; }

    public bool TakesUpload { get; private set; }

    public IReadOnlyList<string> ContentIds { get; private set; } = [];

    /// <summary>Needs no token.</summary>
    public Route Public() => For(Access.Public);

    /// <summary>A read whose "user_id" may name another family's child.</summary>
    public Route OpenToVisitors() =>
        HttpMethods.IsGet(method) ? For(Access.Visitors) : throw new InvalidOperationException("Visitors may only read.");

    public Route DevelopersOnly() => For(Access.Developers);

    /// <summary>The body may also be a multipart form with one file: see <see cref="RequestBody.Upload"/>.</summary>
    public Route WithUpload()
    {
        TakesUpload = true;
        return this;
    }

    /// <summary>Names the ids ("id" for the path's) that stand for content which no family owns, such as a news item.</summary>
    public Route WithContentIds(params string[] names)
    {
        ContentIds = names;
        return this;
    }

    public async Task ServeAsync(Household household, HttpContext http)
    {
        try
        {
            await serve(this, http);
        }
        catch (Refusal refusal)
        {
            await Replies.RefuseAsync(http, refusal);
        }
        catch (Exception error) when (Disk.IsFull(error))
        {
            household.Options.ReportFault($"{this} was refused. {Disk.FullText(household.Folder)} {error.Message}");
            if (!http.Response.HasStarted)
                await Replies.RefuseAsync(http, Refusal.DiskFull());
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            household.Options.ReportFault($"{this} failed: {error}");
            if (!http.Response.HasStarted)
                await Replies.RefuseAsync(http, Refusal.Fault());
        }
    }

    public override string ToString() => $"{method} {path}";

    Route For(Access access)
    {
        Access = access;
        return this;
    }
}
