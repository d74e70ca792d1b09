using static Nuva.Configs.Item.Key.Case;
using State = Nuva.Configs.CommunityEventMilestone.MilestoneState;

namespace Nuva.Server;

[Index(nameof(ChildId), nameof(MilestoneId), IsUnique = true)]
sealed class MilestoneClaimRow : ChildOwnedRow
{
    public required int MilestoneId { get; set; }
}

/// <param name="Key">Names its pictures.</param>
/// <param name="Prizes">For each milestone, one key a unit.</param>
sealed record EventTheme(string Key, string Title, string Story, string InkHex, Item.Key.Case[][] Prizes);

sealed record Milestone(int Id, int CommunityGoal, int IndividualGoal, Item.Key.Case[] Prizes)
{
    public const string SubjectPrefix = "milestone:";

    public string Subject => $"{SubjectPrefix}{Id.AsText()}";
}

/// <summary>The event of the fortnight as one child stands in it. Its community is all the household's children.</summary>
sealed record EventStanding(int Number, EventTheme Theme, DateOnly FirstDay, int Together, int Own, List<int> Claimed)
{
    // A milestone's id is stored, so the number of places for each event must not change.
    const int PlacesPerEvent = 10;

    /// <summary>An only child who collects two or three quests a day reaches the last.</summary>
    static readonly (int Together, int Own)[] Goals = [(6, 1), (14, 3), (23, 5), (32, 8)];

    public IEnumerable<Milestone> Milestones =>
        Goals.Select((goal, place) =>
            new Milestone(Number * PlacesPerEvent + place, goal.Together, goal.Own, Theme.Prizes[place]));

    public State StateOf(Milestone milestone) =>
        Claimed.Contains(milestone.Id) ? State.Redeemed
        : Together >= milestone.CommunityGoal && Own >= milestone.IndividualGoal ? State.Redeemable
        : State.Locked;
}

/// <summary>One event follows another for ever, each from a Monday for two weeks, with the themes in turn.</summary>
static class CommunityEvents
{
    public const int Days = 14;

    static readonly EventTheme[] Themes =
    [
        new("garden", "Garden Party", "The island is getting ready for a party in the flowers!", "#2E7D32",
            [[Strawberry, Strawberry, Strawberry], [PinkFlower, BlueFlower], [MushroomStump], [PolairPlushPink, RosePotPink]]),
        new("beach", "Beach Bash", "The sun is out and everyone is heading for the sea!", "#1565A8",
            [[Pineapple, Pineapple], [Beachball], [BeachUmbrellaRainbow], [KiddiePoolRainbow, BlueSurfBoard]]),
        new("campout", "Starry Campout", "We're all sleeping under the stars!", "#553B75",
            [[Blueberry, Blueberry, Blueberry], [CampingLantern], [BlueSleepingBag], [BlueTent, CampFire]]),
        new("treasure", "Treasure Hunt", "An old map has washed up on the shore!", "#9A5B00",
            [[Mango, Mango], [BrineSeashell, BrineStarfish], [ShipWheel], [BottledBoatGold]]),
    ];

    public static EventStanding StandingOf(Work work, ChildRow child)
    {
        // Day number 0 was a Monday.
        var number = work.Today.DayNumber / Days;
        var firstDay = DateOnly.FromDayNumber(number * Days);
        var collected = work.All<QuestRow>().Where(quest => quest.RedeemedOn >= firstDay).Select(quest => quest.ChildId).ToList();
        return new(number, Themes[number % Themes.Length], firstDay, collected.Count, collected.Count(id => id == child.Id),
            [.. work.Of<MilestoneClaimRow>(child).Select(claim => claim.MilestoneId)]);
    }

    public static List<InventoryRow> Redeem(Work work, ChildRow child, int milestoneId)
    {
        var standing = StandingOf(work, child);
        var milestone = standing.Milestones.FirstOrDefault(each => each.Id == milestoneId)
            ?? throw new Refusal("That event is over. A new one has begun!", StatusCodes.Status404NotFound);
        if (standing.StateOf(milestone) is not State.Redeemable and var state)
            throw new Refusal(state == State.Redeemed ? "You already have that prize!" : "That prize needs a few more quests.");

        work.Add(new MilestoneClaimRow { ChildId = child.Id, MilestoneId = milestone.Id });
        return [.. milestone.Prizes.SelectMany(key => Inventory.Grant(work, child, key))];
    }
}
