using Microsoft.AspNetCore.Http;

namespace Nuva.Tools;

/// <summary>
/// Spoils the game's requests on their way into the server. A route is any part of a request line such as
/// "POST /api/dozazi/3/pet/?a=b"; the empty one matches all. Dispose of a fault to end it.
/// </summary>
public sealed class BackendFaults
{
    readonly Lock gate = new();
    readonly List<Fault> faults = [];
    readonly List<HttpContext> sockets = [];
    readonly List<string> requests = [];
    readonly List<Task> awaitedReleases = [];

    /// <summary>The line of every request so far, oldest first, spoilt or not.</summary>
    public IReadOnlyList<string> Requests
    {
        get
        {
            lock (gate)
                return [.. requests];
        }
    }

    /// <summary>Whether a request is being kept waiting on purpose, so that time has to go on without its answer.</summary>
    internal bool IsHolding
    {
        get
        {
            lock (gate)
                return awaitedReleases.Exists(static release => !release.IsCompleted);
        }
    }

    public int Count(string route) => Requests.Count(line => line.Contains(route));

    /// <summary>Drops the connection without an answer, and any open socket with it.</summary>
    public IDisposable Unreachable(string route = "")
    {
        lock (gate)
        {
            foreach (var socket in sockets.FindAll(socket => LineOf(socket).Contains(route)))
                socket.Abort();
        }
        return Add(route, (context, _) =>
        {
            context.Abort();
            return Task.CompletedTask;
        });
    }

    public IDisposable Refuse(string route = "", string error = "That did not work.", int status = 400) =>
        Answer(route, System.Text.Json.JsonSerializer.Serialize(new { error }), status);

    /// <summary>Answers with success and half a record.</summary>
    public IDisposable Garble(string route = "") => Answer(route, """{"results": [{"id": 1, "na""");

    public IDisposable Answer(string route, string json, int status = 200) => Add(route, (context, _) =>
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json";
        return context.Response.WriteAsync(json);
    });

    /// <summary>Keeps requests waiting while frames go on. When it ends, the server answers them.</summary>
    public IDisposable Hold(string route = "")
    {
        var release = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        return Add(route, ended: () => release.TrySetResult(), spoil: async (context, server) =>
        {
            lock (gate)
                awaitedReleases.Add(release.Task);
            await release.Task;
            await server(context);
        });
    }

    /// <summary>Ends every fault.</summary>
    public void Mend()
    {
        Fault[] all;
        lock (gate)
            all = [.. faults];
        foreach (var fault in all)
            fault.Dispose();
    }

    internal async Task Intercept(HttpContext context, RequestDelegate server)
    {
        var line = LineOf(context);
        Fault? fault;
        lock (gate)
        {
            requests.Add(line);
            fault = faults.FindLast(candidate => line.Contains(candidate.Route));
            if (context.Request.Headers.Upgrade.Count > 0)
                sockets.Add(context);
        }

        try
        {
            await (fault?.Spoil(context, server) ?? server(context));
        }
        finally
        {
            lock (gate)
                sockets.Remove(context);
        }
    }

    static string LineOf(HttpContext context) => $"{context.Request.Method} {context.Request.Path}{context.Request.QueryString}";

    Fault Add(string route, Func<HttpContext, RequestDelegate, Task> spoil, Action? ended = null)
    {
        var fault = new Fault(this, route, spoil, ended);
        lock (gate)
            faults.Add(fault);
        return fault;
    }

    sealed record Fault(BackendFaults Owner, string Route, Func<HttpContext, RequestDelegate, Task> Spoil, Action? Ended)
        : IDisposable
    {
        public void Dispose()
        {
            lock (Owner.gate)
                Owner.faults.RemoveAll(fault => ReferenceEquals(fault, this));
            Ended?.Invoke();
        }
    }
}
