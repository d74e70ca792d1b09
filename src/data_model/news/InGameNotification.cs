/*
 * Holds a notification from the backend, remembers whether its dialog was viewed and dismissed,
 * and supplies the dialog's words. ModalStrings picks the texts for one notification from its type
 * and destination; ModalStringsOf starts from those and swaps in counted wording when several of
 * one type arrive together. ShopSlotRequirement reads HasDismissed to decide whether an unlocked
 * slot may open.
 */
using System.Globalization;

namespace Nuva.Configs;

/// <summary>The backend's word that something was unlocked or somebody is back.</summary>
public sealed class InGameNotification : APIResponse
{
    public enum Type { UnlockShopSlot, UnlockBackyardPlot, DdaEnd, NewCustomReward, CommunityEventMilestone }

    public enum Destination
    {
        AlchemistShop, SmugglerShop, DovidevuzShop, DdaMenu, Backyard, CustomRewardShop, CommunityEventMenu,
    }

    /// <summary>
    /// Both times are kept as text, and only their presence is ever examined here, never the date
    /// inside.
    /// </summary>
    [Wire("viewed_modal_datetime")] string? viewedModalTime;
    [Wire("dismissed_datetime")] string? dismissedTime;

    [Wire("id")] public int RemoteId { get; init; }
    [Wire("type")] public Type NotificationType { get; init; }
    [Wire("destination")] public Destination NotificationDestination { get; init; }

    /// <summary>
    /// Setting true writes the current date over any earlier one; setting false erases it.
    /// </summary>
    public bool HasViewedModal { get => !string.IsNullOrEmpty(viewedModalTime); set => viewedModalTime = value ? Today : null; }
    /// <summary>
    /// Works like HasViewedModal but on its own text, so viewing a dialog does not dismiss it.
    /// </summary>
    public bool HasDismissed { get => !string.IsNullOrEmpty(dismissedTime); set => dismissedTime = value ? Today : null; }

    /// <summary>The texts of the dialog that announces it.</summary>
    public (string? Title, string? Body, string? Footer) ModalStrings => (NotificationType, NotificationDestination) switch
    {
        (Type.UnlockShopSlot, Destination.AlchemistShop or Destination.SmugglerShop) => (
            "Shop Slot Unlocked!",
            $"You've permanently increased the amount of items available for purchase at the {DestinationName}!",
            FindIn("the Plaza.")),
        (Type.UnlockShopSlot, Destination.DovidevuzShop) => (
            "New Item Available for Purchase!",
            "You can now purchase a new item in Dovidevuz's Boutique!",
            FindIn("the Plaza.")),
        (Type.UnlockShopSlot, _) => (null, null, null),
        (Type.UnlockBackyardPlot, _) => (
            "New Backyard Plot Unlocked for Purchase!",
            "Big news! You'll be able to decorate your Backyard even more now!",
            FindIn("your Backyard.")),
        (Type.DdaEnd, _) => (
            "Your Dozazi Have Returned!",
            "Woohoo! Looks like your dozazi are back from their Daily Vevod Adventures!",
            FindIn("the Plaza.")),
        (Type.NewCustomReward, _) => (
            "New Rewards Available!",
            "Someone's added new rewards that you can purchase!",
            FindIn("the Rewards Shop.")),
        (Type.CommunityEventMilestone, _) => (
            "Community milestone completed!",
            "Woohoo! You and your community's efforts have yielded wonderful results!",
            "Check out which reward you can claim in the Community Center!"),
        _ => throw new ArgumentOutOfRangeException(nameof(NotificationType)),
    };

    /// <summary>
    /// The texts of one dialog for unlocks of one kind that came together, as when one collection of coins meets two of a
    /// shop's goals: one unlock's own words, or words that count them.
    /// </summary>
    public static (string? Title, string? Body, string? Footer) ModalStringsOf(IReadOnlyList<InGameNotification> together)
    {
        // The list must hold at least one entry, since the first supplies the type, the
        // destination and the footer for the whole group.
        var (first, count) = (together[0], together.Count);
        var (title, body, footer) = first.ModalStrings;
        if (count < 2 || together.Any(other => other.NotificationType != first.NotificationType))
            return (title, body, footer);
        // From here on the count is at least 2 and the types agree, so plural wording fits.
        var many = count.ToString(CultureInfo.InvariantCulture);
        // Three unlocks for the AlchemistShop give "3 Shop Slots Unlocked!" and a body that ends
        // in "by 3!". Types without counted wording, such as DdaEnd, fall through to the first
        // notification's own texts, as does a shop slot with another destination, whose texts are
        // all null.
        return (first.NotificationType, first.NotificationDestination) switch
        {
            (Type.UnlockShopSlot, Destination.AlchemistShop or Destination.SmugglerShop) => (
                $"{many} Shop Slots Unlocked!",
                "You've permanently increased the amount of items available for purchase at the "
                + $"{first.DestinationName} by {many}!",
                footer),
            (Type.UnlockShopSlot, Destination.DovidevuzShop) => (
                "New Items Available for Purchase!", $"You can now purchase {many} new items in Dovidevuz's Boutique!", footer),
            (Type.UnlockBackyardPlot, _) => (
                "New Backyard Plots Unlocked for Purchase!",
                $"Big news! {many} new plots mean you can decorate your Backyard even more now!", footer),
            _ => (title, body, footer),
        };
    }

    /// <summary>
    /// The long date pattern, "dddd, dd MMMM yyyy" in the invariant culture, carries no time of
    /// day. The setters need no more than a text that is not empty.
    /// </summary>
    static string Today => WallClock.UtcNow.ToString("D", CultureInfo.InvariantCulture);

    /// <summary>
    /// Built from the enum member's name, so renaming a Destination changes the words that players
    /// read.
    /// </summary>
    string DestinationName => NotificationDestination.ToString().AddSpacing();

    /// <summary>
    /// The caller's place brings its own full stop, because the line break follows it directly.
    /// </summary>
    static string FindIn(string place) => $"Check it out in {place}\n";
}
