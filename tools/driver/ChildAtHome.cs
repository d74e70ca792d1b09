using Nuva.Server;

namespace Nuva.Tools;

/// <summary>A child who has hatched a Vevod and has seen all that greets a newcomer.</summary>
public sealed record ChildAtHome
{
    public string? Username { get; init; } = "StarHopper";
    public int Coins { get; init; } = 250;

    /// <summary>One key for each unit in the inventory.</summary>
    public Item.Key.Case[] Items { get; init; } = [];

    public PetAtHome Pet { get; init; } = new("Pip", Vevod.Specie.Case.Fox);
    public PetAtHome[] OtherDozazi { get; init; } = [];

    /// <summary>The id of the tutorial mission to begin with. Those before it are done; with none, all of them are.</summary>
    public int? Mission { get; init; }

    /// <summary>Whether the calendar of gifts greets the child each day.</summary>
    public bool GetsDailyGifts { get; init; }

    internal void Seed(Work work, ChildRow child)
    {
        child.Username = Username;
        Server.Coins.Spend(work, child, child.Coins, "Arranged");
        Server.Coins.Earn(work, child, Coins, "Arranged");
        foreach (var key in Items)
            Inventory.Grant(work, child, key);

        Pet.Seed(work, child, Dozazi.ActiveOf(work, child));
        foreach (var other in OtherDozazi)
            other.Seed(work, child, Dozazi.AddEgg(work, child, Vevod.EggSource.Case.Capsule, other.Species));

        foreach (var plan in Tutorial.Missions.TakeWhile(plan => plan.Id != Mission))
            MissionsFeature.InstanceOf(work, child, plan).Status = MissionCompletionStatus.Case.Redeemed;
        ClearTheWay(work, child);
    }

    /// <summary>Marks as seen whatever would open by itself when the child comes home.</summary>
    void ClearTheWay(Work work, ChildRow child)
    {
        if (!GetsDailyGifts)
            work.Add(new DailyGiftRow { ChildId = child.Id, Taken = 1, LastDay = DateOnly.MaxValue });
        foreach (var letter in work.Of<LetterRow>(child).ToList())
            letter.ReadAt = work.Now;
        foreach (var story in NewsFeature.StoryIds)
            work.Add(new NewsReadRow { ChildId = child.Id, StoryId = story });
        foreach (var goal in ShopGoal.All)
            Notifications.Dismiss(work, goal.Announce(work, child));
        foreach (var notification in Notifications.Standing(work, child))
            notification.ViewedAt = work.Now;
    }
}
