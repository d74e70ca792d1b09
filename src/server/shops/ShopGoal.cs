/*
 * Defines the goals that open shop slots and measures how far a child has come. Progress is not
 * stored but worked out from the child's coin and Vevod rows whenever it is asked for, and IsMet
 * compares it with Target. Announce raises news under a subject made from the goal's name, and
 * DismissLapsed compares those subjects with today's to clear away old ones.
 */
using Destination = Nuva.Configs.InGameNotification.Destination;

namespace Nuva.Server;

/// <summary>What opens a locked slot. Progress never falls, except that a weekly goal begins anew each Monday.</summary>
/// <param name="Name">Stored in the subjects of notifications, so it never changes.</param>
sealed record ShopGoal(string Name, Destination Shop, string Text, int Target, Func<Work, ChildRow, long> Progress)
{
    const string SubjectPrefix = "shop-slot:";

    public static readonly ShopGoal GoodWeek = Weekly("good-week", 100), GreatWeek = Weekly("great-week", 200);

    public static readonly ShopGoal GrownUp = new("grown-up", Destination.SmugglerShop, "Raise a Vevod to an adult", 1, Adults);
    public static readonly ShopGoal Litter = new("litter", Destination.SmugglerShop, "Hatch 3 Dozazi", 3, Hatched);
    public static readonly ShopGoal Fortune =
        new("fortune", Destination.SmugglerShop, "Earn 2000 coins in all", 2000, EverEarned);

    public static readonly ShopGoal Saver = new("saver", Destination.AlchemistShop, "Earn 600 coins in all", 600, EverEarned);
    public static readonly ShopGoal Pair = new("pair", Destination.AlchemistShop, "Raise 2 Dozazi to adults", 2, Adults);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the goals or it
    /// would hold nulls. A goal missing here would have its news dismissed as lapsed.
    /// </summary>
    public static readonly IReadOnlyList<ShopGoal> All = [GoodWeek, GreatWeek, GrownUp, Litter, Fortune, Saver, Pair];

    public bool IsWeekly { get; init; }

    /// <summary>News of a past week's goal has no slot left to be dismissed from, and would keep its badge up for ever.</summary>
    public static void DismissLapsed(Work work, ChildRow child)
    {
        // Weekly subjects carry this week's number, so last week's news matches none of these.
        var current = All.Select(goal => goal.Subject(work)).ToList();
        var standing = work.Of<NotificationRow>(child)
            .Where(row => row.DismissedAt == null && row.Subject.StartsWith(SubjectPrefix));
        foreach (var lapsed in standing.Where(row => !current.Contains(row.Subject)).ToList())
            Notifications.Dismiss(work, lapsed);
    }

    public bool IsMet(Work work, ChildRow child) => Progress(work, child) >= Target;

    public NotificationRow Announce(Work work, ChildRow child) =>
        Notifications.Raise(work, child, Subject(work), InGameNotification.Type.UnlockShopSlot, Shop);

    /// <summary>
    /// On day 739000 the good week's subject is "shop-slot:good-week:105571", as 739000 / 7 is
    /// 105571 in whole numbers. Other goals have no number, so their subject stays the same.
    /// </summary>
    string Subject(Work work) => SubjectPrefix + Name + (IsWeekly ? $":{Season.Week.NumberOn(work.Today).AsText()}" : "");

    /// <summary>
    /// The start of the week is worked out each time progress is measured, so one shared goal
    /// serves every week and each household's time zone.
    /// </summary>
    static ShopGoal Weekly(string name, int coins) => new(
        name, Destination.DovidevuzShop, $"Earn {coins.AsText()} coins this week", coins,
        (work, child) => EarnedSince(work, child, Season.Week.StartOfCurrent(work))) { IsWeekly = true };

    static long Adults(Work work, ChildRow child) => Dozazi.AdultsOf(work, child);

    static long Hatched(Work work, ChildRow child) => work.Of<VevodRow>(child).Count(vevod => vevod.HatchedAt != null);

    static long EverEarned(Work work, ChildRow child) => EarnedSince(work, child, DateTimeOffset.UnixEpoch);

    /// <summary>
    /// Only gains are summed, so spending takes nothing away: +60, -50 and +40 make 100, which
    /// meets the good week. Adding as long keeps a large total from overflowing.
    /// </summary>
    static long EarnedSince(Work work, ChildRow child, DateTimeOffset since) =>
        work.Of<CoinRow>(child).Where(line => line.Change > 0 && line.At >= since).Sum(line => (long)line.Change);
}
