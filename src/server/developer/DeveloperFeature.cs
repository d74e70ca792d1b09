/*
 * Gives developers endpoints that change a child's coins, empty a Vevod's needs or set its
 * experience just short of adulthood. The routes are all marked DevelopersOnly, and both Vevod
 * shortcuts go through Hatched, which refuses an egg.
 */
namespace Nuva.Server;

/// <summary>The shortcuts of the game's developer menu.</summary>
sealed class DeveloperFeature : Feature
{
    const string Reason = "Developer menu";

    public override void Map(Routes routes)
    {
        routes.Post<Transaction>("api/coin-transactions/", ChangeCoins).DevelopersOnly();
        routes.Post("api/dozazi/{id}/deplete-stats/", DepleteStats).DevelopersOnly();
        routes.Post("api/dozazi/{id}/maturity-experience/", BringToTheEdgeOfAdulthood).DevelopersOnly();
    }

    static object ChangeCoins(Call call, Transaction transaction)
    {
        var child = call.Child;
        // The bounds are symmetric, so the negated amount below also stays within Coins.Most. The
        // sign picks the path: -50 spends 50, while 0 goes to Earn.
        var amount = Check.Between(transaction.Amount, "number of coins", -Coins.Most, Coins.Most);
        if (amount < 0)
            Coins.Spend(call, child, -amount, Reason);
        else
            Coins.Earn(call, child, amount, Reason);
        return Replies.Done;
    }

    static object DepleteStats(Call call)
    {
        var vevod = Hatched(call);
        vevod.Hunger = vevod.Dirtiness = vevod.Trust = new CareStat(0, call.Now);
        return Replies.Done;
    }

    /// <summary>An adult is made young again, so that growing up can be watched more than once.</summary>
    static object BringToTheEdgeOfAdulthood(Call call)
    {
        var vevod = Hatched(call);
        // One point short of the threshold for AdultLevel. Experience is set directly and not
        // through Growth.AddExperience, so this step sends no egg.
        vevod.Experience = LevelTable.Dozazi.Threshold(VevodRow.AdultLevel) - 1;
        return new { NewExperience = vevod.Experience };
    }

    static VevodRow Hatched(Call call) =>
        call.Owned<VevodRow>() is { IsHatched: true } vevod ? vevod : throw new Refusal("That egg has to hatch first!");

    sealed record Transaction(int UserId, int Amount);
}
