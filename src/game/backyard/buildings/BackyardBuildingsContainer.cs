/*
 * Gives each building key a reference that makes its template through BuildingTemplate.Build. The
 * constructor collects the keys that are buildings and turns sorting on. Sort orders the entries
 * by a name whose colour word has been moved to the end, so that the colours of one building stand
 * together.
 */
namespace Nuva;

public sealed class AssetReferenceBuildingBehaviourItem(Item.Key.Case key)
    : ComponentReference<BuildingBehaviour>($"Building {key}", () => BuildingTemplate.Build(key));

/// <summary>The template of each building, with the colours of one kind side by side.</summary>
public sealed class BackyardBuildingsContainer : EnumReferenceContainer<Item.Key.Case, AssetReferenceBuildingBehaviourItem>
{
    public BackyardBuildingsContainer()
        : base(Item.Key.All.Where(key => Item.Key.IsBuilding(key)).Select(key => (key, new AssetReferenceBuildingBehaviourItem(key)))) =>
        sort = true;

    public static int CompareAlphabeticallyColorWise(AssetReferenceHolder left, AssetReferenceHolder right)
    {
        return string.CompareOrdinal(SortName(left.Key.ToString()), SortName(right.Key.ToString()));

        static string SortName(string name) => ContainsColor(name, out var newName) ? newName : name;
    }

    /// <param name="newName">The name with its colour word moved to the end.</param>
    public static bool ContainsColor(string name, out string newName)
    {
        var color = NuvaColors.strings.FirstOrDefault(name.Contains);
        // If the colour list holds "Red", "RedBarn" becomes "BarnRed" and sorts beside "BarnBlue".
        // A name without a colour gives an empty newName, so callers must check the result first,
        // as SortName does.
        newName = color is null ? "" : name.Replace(color, "") + color;
        return color is not null;
    }

    protected override bool IsValidEnum(Item.Key.Case key) => Item.Key.IsBuilding(key);

    protected override List<AssetReferenceHolder> Sort(List<AssetReferenceHolder> list)
    {
        list.Sort(CompareAlphabeticallyColorWise);
        return list;
    }
}
