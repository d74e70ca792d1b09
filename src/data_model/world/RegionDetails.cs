/*
 * Holds the parts of a Region: its native species, the requirements to meet and the possible
 * rewards. Values arrive from the backend, and the computed properties just translate or pass them
 * on.
 */
namespace Nuva.Configs;

public sealed class RegionSpecie
{
    [Wire("type")] public string? SpecieText { get; init; }

    public Vevod.Specie.Case? Type => Vevod.Specie.FromString(SpecieText);
    public string? Name => Vevod.Specie.GetName(Type);
}

public sealed class RegionRequirement : Requirement
{
    /// <summary>
    /// Read as exactly "adult_dozazi". Any other text fails the whole read, while a missing type
    /// leaves AdultDozazi.
    /// </summary>
    public enum RequirementType { AdultDozazi }

    [Wire("type")] public RequirementType Type { get; init; }
    [Wire("description")] public string Text { get; init; } = "";
    [Wire("is_satisfied")] public bool Satisfied { get; init; }
    [Wire("value")] public int Value { get; init; }

    public override string Description => Text;
    /// <summary>
    /// The backend decides this; Value is not compared with anything here.
    /// </summary>
    public override bool IsSatisfied => Satisfied;
}

public sealed class RegionReward
{
    [Wire("id")] public int Id { get; init; }
    [Wire("shop_item")] public Item ShopItem { get; init; } = new();
}

public sealed class RegionSummary;
