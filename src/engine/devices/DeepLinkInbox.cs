/*
 * Takes links from any thread into a queue and hands them to listeners in Deliver, which is posted
 * to a Stage and not called directly. Both a new link and a new listener post a delivery, so a
 * link that comes before the first listener waits in the queue.
 */
using System.Collections.Concurrent;

namespace Nuva.Engine.Devices;

public sealed class DeepLinkInbox : IDeepLinks
{
    public const string Scheme = "nuva";

    readonly ConcurrentQueue<Uri> waiting = new();
    Action<Uri>? listeners;
    volatile Stage? stage;

    public event Action<Uri> Opened
    {
        add
        {
            listeners += value;
            stage = Stage.Current;
            stage.Post(Deliver);
        }
        remove => listeners -= value;
    }

    public static Uri? Parse(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme == Scheme ? uri : null;

    public bool Receive(string link)
    {
        if (Parse(link) is not { } uri)
            return false;

        // Queued before the stage is read: if a listener subscribes in between, its own post finds
        // this link.
        waiting.Enqueue(uri);
        stage?.Post(Deliver);
        return true;
    }

    void Deliver()
    {
        // Listeners are checked before dequeuing, so a link is not taken from the queue while
        // nobody listens.
        while (listeners != null && waiting.TryDequeue(out var link))
            listeners(link);
    }
}
