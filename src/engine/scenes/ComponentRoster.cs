/*
 * Files components by exact type for lookups and by repeating hook for calls. Add gives a
 * component its Kind, which Schedule reads to choose hook lists, so Add must come first. Run
 * starts newly enabled components, then calls one hook down its list, dropping inactive ones as it
 * goes. The Entry inside each component ties these together: its list position, its arrival number
 * and the hooks it is listed for.
 */
using System.Reflection;

namespace Nuva.Engine;

/// <summary>The components of active objects: by type, for finding them, and by hook, for calling them.</summary>
sealed class ComponentRoster
{
    static readonly Hook[] RepeatingHooks = [Hook.FixedStep, Hook.Frame, Hook.AfterFrame];

    readonly Dictionary<Type, Kind> kinds = [];
    readonly Dictionary<Hook, List<Component>> callees = RepeatingHooks.ToDictionary(hook => hook, _ => new List<Component>());
    readonly Queue<Component> unstarted = new();
    long arrivals;

    /// <summary>The roster's notes on one component, kept in the component so that joining and leaving need no search.</summary>
    internal struct Entry
    {
        public Kind? Kind;
        public int Index;
        public long Arrival;
        public Hook ScheduledFor;
    }

    internal sealed class Kind(Type type)
    {
        public Type Type { get; } = type;
        public List<Component> Members { get; } = [];

        /// <summary>
        /// Reflection looks up the On method by the hook's name, so the two must match; one not
        /// found counts as overridden, since null differs from Component.
        /// </summary>
        public Hook Overridden { get; } = RepeatingHooks
            .Where(hook => type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component))
            .Aggregate(Hook.None, (all, hook) => all | hook);
    }

    public void Add(Component component)
    {
        ref var entry = ref component.Roster;
        if (entry.Kind is not null || !component.IsAlive)
            return;
        if (!kinds.TryGetValue(component.GetType(), out var kind))
            kinds.Add(component.GetType(), kind = new Kind(component.GetType()));
        entry.Kind = kind;
        entry.Index = kind.Members.Count;
        // Numbering starts at 1, so 0 means never added; a component that comes back keeps its
        // first number.
        if (entry.Arrival == 0)
            entry.Arrival = ++arrivals;
        kind.Members.Add(component);
    }

    public void Remove(Component component)
    {
        if (component.Roster.Kind is not { Members: var members })
            return;
        // The last member fills the gap: removing A from [A, B, C] leaves [C, B], with C's Index
        // now 0. Members are therefore not in arrival order.
        var last = members[^1];
        members[last.Roster.Index = component.Roster.Index] = last;
        members.RemoveAt(members.Count - 1);
        component.Roster.Kind = null;
    }

    /// <summary>Puts a newly enabled component on the lists of the hooks it overrides. It drops off by itself when inactive.</summary>
    public void Schedule(Component component)
    {
        if (!component.IsStarted)
            unstarted.Enqueue(component);
        ref var entry = ref component.Roster;
        // A bit still set means the component is still listed, so disabling and enabling it
        // between two passes does not list it twice.
        var missing = (entry.Kind?.Overridden ?? Hook.None) & ~entry.ScheduledFor;
        foreach (var hook in RepeatingHooks)
            if ((missing & hook) != 0)
                callees[hook].Add(component);
        entry.ScheduledFor |= missing;
    }

    public void Run(Hook hook)
    {
        StartNewcomers();
        var list = callees[hook];
        // The list is compacted while it is walked: kept trails i, and components scheduled by the
        // hooks land past count, where RemoveRange leaves them for the next pass.
        var (count, kept) = (list.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsActive)
            {
                component.Roster.ScheduledFor &= ~hook;
                continue;
            }
            list[kept++] = component;
            if (component.IsStarted)
                component.Call(hook);
        }
        list.RemoveRange(kept, count - kept);
    }

    public void Broadcast(Hook hook)
    {
        foreach (var component in FindAll<Component>())
            if (component.IsActive)
                component.Call(hook);
    }

    public List<T> FindAll<T>() where T : class =>
    [
        .. kinds.Values.Where(kind => kind.Type.IsAssignableTo(typeof(T)))
            .SelectMany(kind => kind.Members)
            .OrderBy(component => component.Roster.Arrival)
            .Cast<T>(),
    ];

    public T? Find<T>() where T : class
    {
        Component? oldest = null;
        // Members of a kind share one exact type, so testing the first settles it for the rest.
        foreach (var kind in kinds.Values)
            if (kind.Members is [T, ..])
                foreach (var member in kind.Members)
                    if (oldest is null || member.Roster.Arrival < oldest.Roster.Arrival)
                        oldest = member;
        return oldest as T;
    }

    void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (!component.IsActive || component.IsStarted)
                continue;
            component.IsStarted = true;
            component.Call(Hook.Started);
        }
    }
}
