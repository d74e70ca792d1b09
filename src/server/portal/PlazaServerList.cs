/*
 * Keeps the announced servers in memory by id and drops those that fall silent. Announce stamps an
 * entry with the local time, replacing an earlier one of the same id, Withdraw removes it at once,
 * and Current returns a list of its own. No timer runs: Expire clears old entries whenever
 * Announce or Current is called, and one lock guards the table.
 */
using GameServerPortalClient;

namespace Nuva.Server;

/// <summary>The plaza servers that have been heard from lately, by our own clock rather than by theirs.</summary>
sealed class PlazaServerList(TimeProvider time)
{
    const int MissesAllowed = 3, SecondsOfGrace = 2;

    static readonly TimeSpan Patience =
        TimeSpan.FromSeconds(MissesAllowed * GameServerInstanceInfo.SecondsBetweenAnnouncements + SecondsOfGrace);

    readonly Dictionary<string, (GameServerInstanceInfo Server, DateTimeOffset Heard)> entries = [];
    readonly Lock gate = new();

    public void Announce(string id, GameServerInstanceInfo server)
    {
        lock (gate)
        {
            Expire();
            entries[id] = (server, time.GetUtcNow());
        }
    }

    public void Withdraw(string id)
    {
        lock (gate)
            entries.Remove(id);
    }

    public List<GameServerInstanceInfo> Current()
    {
        lock (gate)
        {
            Expire();
            return [.. entries.Values.Select(entry => entry.Server)];
        }
    }

    /// <summary>
    /// Call it with the gate held, as it takes no lock itself.
    /// </summary>
    void Expire()
    {
        foreach (var (id, _) in entries.Where(entry => time.GetUtcNow() - entry.Value.Heard > Patience).ToList())
            entries.Remove(id);
    }
}
