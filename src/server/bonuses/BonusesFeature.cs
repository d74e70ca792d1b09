/*
 * Lets a parent leave coins for a child to collect. The bonus command adds an uncollected row, the
 * game lists such rows, and redeeming one marks it and pays it out. The child's coins do not
 * change until then.
 */
using System.CommandLine;

namespace Nuva.Server;

sealed class BonusRow : ChildOwnedRow
{
    public required string Reason { get; set; }
    public required int Coins { get; set; }
    public bool IsRedeemed { get; set; }
}

/// <summary>Coins that a parent gives for something that was no quest.</summary>
sealed class BonusesFeature : Feature
{
    const int MostCoins = 10_000, LongestReason = 200;

    public override void Map(Routes routes)
    {
        routes.Get("api/bonus-rewards/", call =>
        {
            var redeemed = call.QueryFlag("has_redeemed");
            // Without the flag in the query, collected and waiting bonuses are both listed.
            var bonuses = call.Of<BonusRow>(call.Child).Where(bonus => redeemed == null || bonus.IsRedeemed == redeemed);
            return Replies.List(bonuses.OrderBy(bonus => bonus.Id).ToList().Select(Reply));
        });
        routes.Post("api/bonus-rewards/{id}/redeem/", call =>
        {
            var bonus = call.Owned<BonusRow>();
            // The row stays after it is collected, and this mark is what keeps a second request
            // from paying again.
            if (bonus.IsRedeemed)
                throw new Refusal("You have already collected that bonus!");
            bonus.IsRedeemed = true;
            // Paid to the child who owns the bonus.
            Coins.Earn(call, bonus.Owner(call), bonus.Coins, "Bonus");
            return Reply(bonus);
        });
    }

    public override void AddCommands(ParentCommands parent)
    {
        // Starts at 1, so a bonus cannot be empty or take coins away.
        var coins = new Argument<int>("COINS") { Description = "How many to give." }.Within(1, MostCoins);
        var reason = new Argument<string>("REASON") { Description = "What they are for. The child sees this." };
        parent.Add("bonus", "Give a child some extra coins.", [coins, reason], call =>
        {
            var bonus = call.Add(new BonusRow
            {
                ChildId = call.Child.Id,
                Coins = call.Get(coins),
                Reason = Check.Line(call.Get(reason), "reason", LongestReason),
            });
            // The game offers a bonus as the care room opens, so a child who is in it already has to come back to it.
            return $"{call.Child.Name} will find {bonus.Coins} coins on coming home to the care room from another place, such as "
                + "the backyard or the plaza, or when the game next starts.";
        });
    }

    static object Reply(BonusRow bonus) => new { bonus.Id, bonus.Reason, bonus.Coins };
}
