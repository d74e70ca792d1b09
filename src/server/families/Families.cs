/*
 * Creates families and children, and finds a family's members. Create adds the family and its
 * parent, runs the features' family hooks, then adds a first child through AddChild, which runs
 * the child hooks. Those hooks supply what a newcomer starts with, such as the egg from
 * DozaziFeature.
 */
namespace Nuva.Server;

static class Families
{
    public const int LongestName = 30;

    public static FamilyRow Create(Work work, string code, string parent = "Grown-up", string child = "Explorer")
    {
        var family = work.Add(new FamilyRow { Code = code });
        work.Add(new ParentRow { FamilyId = family.Id, Name = Check.Line(parent, "nickname", LongestName), JoinedAt = work.Now });
        foreach (var feature in work.Household.Features)
            feature.OnFamilyCreated(work, family);
        AddChild(work, family, child);
        return family;
    }

    public static ChildRow AddChild(Work work, FamilyRow family, string name)
    {
        var child = work.Add(new ChildRow { FamilyId = family.Id, Name = FreeName(work, family, name), JoinedAt = work.Now });
        foreach (var feature in work.Household.Features)
            feature.OnChildCreated(work, child);
        return child;
    }

    /// <summary>
    /// Throws unless the family has exactly one parent, which Create provides.
    /// </summary>
    public static ParentRow ParentOf(Work work, FamilyRow family) => work.Of<ParentRow>(family).Single();

    public static List<ChildRow> ChildrenOf(Work work, FamilyRow family) =>
        [.. work.Of<ChildRow>(family).OrderBy(child => child.Id)];

    /// <summary>Commands pick a child by name, so siblings cannot share one.</summary>
    public static string FreeName(Work work, FamilyRow family, string name, ChildRow? renamed = null)
    {
        // The checked text replaces the typed one, so the comparison and the stored name agree.
        // IsCalled ignores case: next to a sibling "Mia", the name "mia" is refused.
        name = Check.Line(name, "name", LongestName);
        return ChildrenOf(work, family).Any(child => child != renamed && child.IsCalled(name))
            ? throw new Refusal($"This family already has a child called {name}.")
            : name;
    }
}
