namespace Nuva.Server;

/// <summary>One line of the ledger. A child's lines add up to the balance.</summary>
sealed class CoinRow : ChildOwnedRow
{
    public required int Change { get; set; }

    public required string Reason { get; set; }

    public required DateTimeOffset At { get; set; }
}

/// <summary>The only way a balance changes. Each change is written in the ledger and pushed to the child's games.</summary>
static class Coins
{
    public const int Most = 9_999_999;

    public static void Earn(Work work, ChildRow child, long amount, string reason)
    {
        if (child.Coins + Check.Between(amount, "number of coins", 0, Most) > Most)
            throw new Refusal("Your piggy bank is full! Spend some coins first.");
        Record(work, child, (int)amount, reason);
    }

    public static void Spend(Work work, ChildRow child, long amount, string reason)
    {
        if (amount > child.Coins)
            throw new Refusal("You don't have enough coins for that yet.");
        Record(work, child, -(int)Check.Between(amount, "number of coins", 0, Most), reason);
    }

    static void Record(Work work, ChildRow child, int change, string reason)
    {
        if (change == 0)
            return;
        child.Coins += change;
        work.Add(new CoinRow { ChildId = child.Id, Change = change, Reason = reason, At = work.Now });
        Pushes.Balance(work, child);
    }
}
