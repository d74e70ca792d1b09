namespace Nuva.Server;

/// <summary>
/// One folder of the server. Every subclass is found by itself and made once for each server, so adding a feature edits no list.
/// Hooks run in no promised order, inside the unit of work that caused them.
/// </summary>
abstract class Feature
{
    public static Feature[] FindAll() =>
    [
        .. typeof(Feature).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Feature)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(Activator.CreateInstance)
            .Cast<Feature>(),
    ];

    public virtual void Map(Routes routes) { }

    public virtual void AddCommands(ParentCommands parent) { }

    /// <summary>What a new family starts with. It has its parent, and no child yet.</summary>
    public virtual void OnFamilyCreated(Work work, FamilyRow family) { }

    /// <summary>What a new child starts with.</summary>
    public virtual void OnChildCreated(Work work, ChildRow child) { }

    /// <summary>Runs before notifications or badges are read: <see cref="Notifications.Raise"/> whatever has come true.</summary>
    public virtual void RaiseNotifications(Work work, ChildRow child) { }

    /// <summary>Badges that no notification stands behind. One that is not dismissed raises its own.</summary>
    public virtual IEnumerable<Badge> Badges(Call call) => [];

    /// <summary>The routine of each of today's quests that is still the child's to do.</summary>
    public virtual IEnumerable<QuestSeries.Routine> QuestsToDo(Work work, ChildRow child) => [];
}
