using static Nuva.StatusInteractions;

namespace Nuva;

public static class VevodNeeds
{
    /// <summary>The level of the need that an action meets. Single precision, so that 0.59 equals the band's 0.59.</summary>
    public static float? NeedMetBy(this Vevod vevod, UserAction action) => (float?)(action switch
    {
        UserAction.Feed => vevod.Hunger,
        UserAction.Care => vevod.Trust,
        UserAction.Clean => vevod.Dirtiness,
        _ => null,
    })?.Percentage;
}
