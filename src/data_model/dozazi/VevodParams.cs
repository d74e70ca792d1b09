namespace Nuva.Configs;

/// <summary>Which Dozazi to list, and in what order. A filter left null is not sent.</summary>
public readonly record struct VevodParams
{
    public VevodParams(
        bool? isWandering = null, bool? isHatched = null, bool? isAdventureReady = null,
        SortCondition sortCondition = SortCondition.None)
    {
        IsWandering = isWandering;
        IsHatched = isHatched;
        IsAdventureReady = isAdventureReady;
        SortBy = sortCondition;
    }

    public enum SortCondition
    {
        None, Specie, Color, MostReady, LeastReady, MostExperience, LeastExperience, YoungestAge, OldestAge,
        BabiesFirst, AdultsFirst,
    }

    /// <summary>The local order of the returned list.</summary>
    public SortCondition SortBy { get; init; }

    public bool? IsWandering { get; init; }
    public bool? IsHatched { get; init; }
    public bool? IsAdventureReady { get; init; }
}
