namespace Nuva.Configs;

/// <summary>Which Dozazi to list, and in what order. A filter left null is not sent.</summary>
public readonly record struct VevodParams(
    bool? IsWandering = null, bool? IsHatched = null, bool? IsAdventureReady = null, VevodParams.SortCondition SortBy = default)
{
    public enum SortCondition
    {
        None, Specie, Color, MostReady, LeastReady, MostExperience, LeastExperience, YoungestAge, OldestAge,
        BabiesFirst, AdultsFirst,
    }
}
