/*
 * Runs the reward shop for a child, from the list and the balances to the purchase. What a child
 * holds is kept in that child's assignment: Owned waits for the parent, and ReadyMinutes can be
 * used at once. Purchase adds to one of the two, depending on the currency and on whether the
 * assignment is auto-approved. A new family gets two rewards to begin with, and a new child gets
 * an assignment for each reward offered to everyone.
 */
using Currency = Nuva.Configs.CustomReward.Currency;

namespace Nuva.Server;

/// <summary>The rewards that parents make up, and what children have bought of them.</summary>
sealed class RewardsFeature : Feature
{
    /// <summary>
    /// The limit on Owned and ReadyMinutes together, for one child and one reward.
    /// </summary>
    const int MostHeld = 1_000_000;

    /// <summary>
    /// Belonging to the family is not enough: a reward offered only to a sibling has no row for
    /// this child and is refused. Purchase, Give and the spending of minutes all pass through here.
    /// </summary>
    public static RewardAssignmentRow AssignmentOf(Work work, ChildRow child, RewardRow reward) =>
        work.Of<RewardAssignmentRow>(child).SingleOrDefault(row => row.RewardId == reward.Id)
        ?? throw new Refusal($"That reward is not one of {child.Name}'s.");

    public static List<RewardAssignmentRow> AssignmentsOf(Work work, ChildRow child) =>
        [.. work.Of<RewardAssignmentRow>(child).OrderBy(row => row.Id)];

    public override void Map(Routes routes)
    {
        routes.Get("api/custom-rewards/", List);
        routes.Get("api/custom-rewards/balances/", Balances);
        routes.Post<Order>("api/custom-rewards/{id}/purchase/", Purchase);
        routes.Patch<Approval>("api/custom-reward-assignments/{id}/", (call, body) =>
        {
            call.Owned<RewardAssignmentRow>().IsAutoApproved = body.BypassRedeem;
            return Replies.Done;
        });
    }

    public override void AddCommands(ParentCommands parent) => RewardCommands.AddTo(parent);

    /// <summary>
    /// No assignments are made here. OnChildCreated adds them for each child, and finds these
    /// rewards by IsForEveryone.
    /// </summary>
    public override void OnFamilyCreated(Work work, FamilyRow family)
    {
        work.Add(new RewardRow { FamilyId = family.Id, Title = "An extra bedtime story", Emoji = "📖", Cost = 40,
            IsForEveryone = true });
        work.Add(new RewardRow { FamilyId = family.Id, Title = "Choose what's for dinner", Emoji = "🍝", Cost = 120,
            IsForEveryone = true });
    }

    public override void OnChildCreated(Work work, ChildRow child)
    {
        var offered =
            work.All<RewardRow>().Where(row => row.FamilyId == child.FamilyId && row.IsForEveryone && row.RemovedAt == null);
        foreach (var reward in offered.OrderBy(row => row.Id).ToList())
            work.Add(new RewardAssignmentRow { ChildId = child.Id, RewardId = reward.Id });
    }

    static object List(Call call)
    {
        var (isOnSale, currency) = (call.QueryFlag("purchasable_from_vizarud"), call.Query("currency"));
        // A filter that was not sent is null and lets everything pass. In the where clause "is"
        // binds tighter than "==", so the flag is compared with whether the reward is unremoved,
        // and false lists only the removed ones.
        return Replies.List(
            from assignment in AssignmentsOf(call, call.Child)
            let reward = assignment.RewardIn(call)
            where (isOnSale is null || isOnSale == reward.RemovedAt is null)
                && (currency is null || currency == Wire.Text(reward.Currency))
            select RewardReplies.Reward(call, assignment));
    }

    static object Balances(Call call)
    {
        var assignments = AssignmentsOf(call, call.Child);
        return new { Balances = Held(row => row.Owned), ScreenTimeBalances = Held(row => row.ReadyMinutes) };

        // Empty balances are left out. A reward of minutes can stand in both lists, say with 30
        // waiting and 15 ready.
        IEnumerable<object> Held(Func<RewardAssignmentRow, int> amountOf) => assignments.Where(row => amountOf(row) > 0)
            .Select(row => new { Balance = amountOf(row), Reward = RewardReplies.Reward(call, row) });
    }

    static object Purchase(Call call, Order order)
    {
        var reward = call.Owned<RewardRow>();
        var assignment = AssignmentOf(call, call.Child, reward);
        if (reward.RemovedAt is not null)
            throw new Refusal("That reward is not in the shop any more.");

        // What is already held counts against the limit: with 999,990 held, at most 10 more can be
        // bought.
        var amount = Check.Between(order.Amount, "amount", 1, MostHeld - assignment.Owned - assignment.ReadyMinutes);
        // The cast comes before the multiplication because 100,000 coins times 1,000,000 is far
        // beyond an int. The coins are taken before the counts change, so if Spend throws, nothing
        // is handed out.
        Coins.Spend(call, call.Child, (long)reward.Cost * amount, "Reward");
        // Auto-approval matters for minutes only; items and dollars wait in Owned either way.
        if (reward.Currency == Currency.Minute && assignment.IsAutoApproved)
            assignment.ReadyMinutes += amount;
        else
            assignment.Owned += amount;
        return new { call.Child.Coins };
    }

    sealed record Order(int Amount);

    sealed record Approval(bool BypassRedeem);
}
