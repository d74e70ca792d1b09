/*
 * Keeps a child's experience in one row per skill, and reports those rows and two counts as one
 * flat dictionary.
 */
namespace Nuva.Server;

[Index(nameof(ChildId), nameof(Key), IsUnique = true)]
sealed class SkillRow : ChildOwnedRow
{
    public required Skill.Key Key { get; set; }

    public double Experience { get; set; }
}

sealed class SkillsFeature : Feature
{
    public override void Map(Routes routes) => routes.Get("api/users/{id}/game-stats/", call =>
    {
        // Residents come first because Owned throws for a row outside the caller's family.
        var child = Residents.Find(call, call.Id) ?? call.Owned<ChildRow>();
        // ToDictionary throws on a repeated key, which the unique index on child and skill
        // prevents.
        var stats = call.Of<SkillRow>(child).ToDictionary(
            skill => Wire.Text(skill.Key),
            skill => (object)new { skill.Key, Name = skill.Key.ToString(), skill.Experience });
        stats["num_dozazi_hatched"] = call.Of<VevodRow>(child).Count(vevod => vevod.HatchedAt != null);
        stats["quests_completed"] = child.QuestsCompleted;
        return stats;
    });

    /// <summary>
    /// Reads child.Id, so the child needs its id by now.
    /// </summary>
    public override void OnChildCreated(Work work, ChildRow child)
    {
        foreach (var key in Enum.GetValues<Skill.Key>())
            work.Add(new SkillRow { ChildId = child.Id, Key = key });
    }
}
