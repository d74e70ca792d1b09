/*
 * Records which outbox wants which topic about which child, and passes frames on to those that
 * match. Sockets come and go while others send, so one lock guards the set.
 */
using System.Threading.Channels;

namespace Nuva.Server;

enum Topic { Balance, Quests }

/// <summary>The open sockets, and what each has asked to hear.</summary>
sealed class Listeners
{
    readonly Lock guard = new();
    /// <summary>
    /// Being a set, it delivers a frame once even to a game that subscribed twice.
    /// </summary>
    readonly HashSet<(ChannelWriter<byte[]> Outbox, Topic Topic, int ChildId)> subscriptions = [];

    public void Add(ChannelWriter<byte[]> outbox, Topic topic, int childId)
    {
        lock (guard)
            subscriptions.Add((outbox, topic, childId));
    }

    public void Remove(ChannelWriter<byte[]> outbox)
    {
        lock (guard)
            subscriptions.RemoveWhere(subscription => subscription.Outbox == outbox);
    }

    public void Send(Topic topic, int childId, byte[] frame)
    {
        lock (guard)
        {
            // TryWrite never waits, so a slow game cannot hold up the lock.
            foreach (var subscription in subscriptions.Where(each => each.Topic == topic && each.ChildId == childId))
                subscription.Outbox.TryWrite(frame);
        }
    }
}
