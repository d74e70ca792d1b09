/*
 * Holds the price list of backyard plots and the rows for those a child owns. An offer may be tied
 * to a region, and then it opens when Regions says that region is unlocked for the child. Buy
 * checks the offer, takes the coins, clears the notice about it and calls Grant, which adds the
 * row without any checks of its own.
 */
using static Nuva.Configs.BackyardPlotMetadata;
using RegionKey = Nuva.Configs.Region.RegionKey.Case;

namespace Nuva.Server;

/// <summary>
/// A child can own a plot of each name once.
/// </summary>
[Index(nameof(ChildId), nameof(Name), IsUnique = true)]
sealed class PlotRow : ChildOwnedRow
{
    public required PlotName Name { get; set; }
}

sealed record PlotOffer(PlotName Name, int Cost, RegionKey? Region = null)
{
    /// <summary>
    /// Ties a notice to its plot: it is raised, shown and dismissed by this same text.
    /// </summary>
    public string Subject => $"plot:{Wire.Text(Name)}";

    /// <summary>Whether it has to be earned, so that its opening is news.</summary>
    public bool IsAnnounced => Region is { } region && Regions.Of(region).AdultsNeeded > 0;

    /// <summary>
    /// A plot without a region is open to everybody.
    /// </summary>
    public bool IsOpenTo(Work work, ChildRow child) => Region is not { } region || Regions.IsUnlocked(work, child, region);
}

static class Plots
{
    public static readonly PlotOffer[] All =
    [
        new(PlotName.Zeus, 0),
        new(PlotName.Poseidon, 150),
        new(PlotName.Hades, 300, RegionKey.GreenBlush),
        new(PlotName.Ares, 450, RegionKey.BrineBeach),
        new(PlotName.Athena, 600, RegionKey.DewpointWetlands),
        new(PlotName.Hera, 800, RegionKey.DewpointWetlands),
    ];

    public static PlotRow? Find(Work work, ChildRow child, PlotName name) =>
        work.Of<PlotRow>(child).FirstOrDefault(plot => plot.Name == name);

    public static PlotRow Grant(Work work, ChildRow child, PlotName name) =>
        work.Add(new PlotRow { ChildId = child.Id, Name = name });

    public static PlotRow Buy(Work work, ChildRow child, PlotName name)
    {
        var offer = Array.Find(All, each => each.Name == name) ?? throw Refusal.NotFound();
        if (Find(work, child, name) is not null)
            throw new Refusal("That patch is yours already!");
        // Checked here as well as in the announcements, since a request can name any plot.
        if (!offer.IsOpenTo(work, child))
            throw new Refusal("That patch is still locked. Raise more Dozazi to open it!");
        Coins.Spend(work, child, offer.Cost, "Backyard permit");
        if (Notifications.Find(work, child, offer.Subject) is { } news)
            Notifications.Dismiss(work, news);
        return Grant(work, child, name);
    }
}
