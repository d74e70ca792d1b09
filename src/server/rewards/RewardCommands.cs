/*
 * Gives parents the commands to offer, list, remove and hand over rewards. The reward row belongs
 * to the family and holds the title and price, while an assignment row for each child counts what
 * that child has. Purchases that need the parent wait in the assignment's Owned until Give takes
 * them out. Minutes are then not finished with but move on to ReadyMinutes, from which the child
 * uses them.
 */
using System.CommandLine;
using Currency = Nuva.Configs.CustomReward.Currency;

namespace Nuva.Server;

static class RewardCommands
{
    const int LongestTitle = 40, LongestEmoji = 16, MostCoins = 100_000;

    public static void AddTo(ParentCommands parent)
    {
        parent.Group("reward", "Offer real treats, pocket money or screen time for coins.");
        AddOffering(parent);
        parent.Add("reward list", "List the rewards, and what each child has bought of them.", [], List);

        var id = new Argument<int>("ID") { Description = "The reward's number in \"reward list\"." };
        var amount = new Option<int?>(
            "--amount") { HelpName = "NUMBER", Description = "How many to give. Without it, all that wait." }.Within(1, int.MaxValue);
        parent.Add("reward remove", "Take a reward out of every child's shop. What was bought stays theirs.", [id],
            call => Remove(call, call.Owned<RewardRow>(call.Get(id), "reward")));
        parent.Add("reward give", "Hand over what a child has bought. Minutes become ready to use.", [id, amount],
            call => Give(call, call.Owned<RewardRow>(call.Get(id), "reward"), call.Get(amount)));
    }

    static void AddOffering(ParentCommands parent)
    {
        var title = new Argument<string>("TITLE") { Description = "What the child sees in the shop." };
        var coins = new Option<int>("--coins") { HelpName = "NUMBER", Description = "The price of one.", Required = true }
            .Within(1, MostCoins);
        var per = Inputs.Choice<Currency>("--per", "What the price buys. Without it, an item.");
        var emoji = Inputs.Text("--emoji", "EMOJI", "Its picture.");
        parent.Add("reward add", "Put a reward in the shop, for every child or the one named.", [title, coins, per, emoji],
            call =>
        {
            var currency = call.Get(per) ?? Currency.Item;
            var usualEmoji = currency switch { Currency.Dollar => "💵", Currency.Minute => "📺", _ => "🎁" };
            // When no child is named IsForEveryone is set, and RewardsFeature.OnChildCreated then
            // goes by that flag to offer the reward to new children.
            var reward = call.Add(new RewardRow
            {
                FamilyId = call.Family.Id,
                Title = Check.Line(call.Get(title), "title", LongestTitle),
                Emoji = Check.Line(call.Get(emoji) ?? usualEmoji, "emoji", LongestEmoji),
                Cost = call.Get(coins),
                Currency = currency,
                IsForEveryone = call.Get(parent.Child) is null,
            });
            // The child's shop list and purchases both start from assignments, so a child without
            // one neither sees the reward nor can buy it.
            foreach (var child in call.Children)
            {
                var assignment = call.Add(new RewardAssignmentRow { ChildId = child.Id, RewardId = reward.Id });
                // The subject is built from the reward's id, which lets Remove find this
                // notification again and dismiss it.
                Notifications.Raise(call, child, assignment.NewsSubject,
                    InGameNotification.Type.NewCustomReward, InGameNotification.Destination.CustomRewardShop);
            }

            var hint = currency == Currency.Minute ? " Set it up in the game too: Settings, then Parent Panel." : "";
            return $"Added reward {reward.Id}, \"{reward.Title}\".{hint}";
        });
    }

    /// <summary>
    /// A removed reward keeps its line while the child has some waiting or minutes ready, so the
    /// parent can still see its ID and hand over the rest.
    /// </summary>
    static string List(ParentCall call) => ParentCall.Table(
    [
        ["ID", "Child", "Reward", "Coins", "Per", "To give", "Minutes ready"],
        .. from child in call.Children
           from held in RewardsFeature.AssignmentsOf(call, child)
           let reward = held.RewardIn(call)
           where reward.RemovedAt is null || held.Owned + held.ReadyMinutes > 0
           select new object[]
           {
               reward.Id, child.Name, reward.Title, reward.RemovedAt is null ? reward.Cost : "removed",
                   Wire.Text(reward.Currency),
               held.Owned, reward.Currency == Currency.Minute ? held.ReadyMinutes : "-",
           },
    ]);

    static string Remove(ParentCall call, RewardRow reward)
    {
        // Removing twice keeps the time of the first removal.
        reward.RemovedAt ??= call.Now;
        // Only the news is cleared. The assignments and their counts stay, because Give and the
        // spending of minutes still work on them after the removal.
        foreach (var assignment in call.All<RewardAssignmentRow>().Where(row => row.RewardId == reward.Id).ToList())
        {
            if (Notifications.Find(call, assignment.Owner(call), assignment.NewsSubject) is { } news)
                Notifications.Dismiss(call, news);
        }
        return $"\"{reward.Title}\" is out of the shop.";
    }

    static string Give(ParentCall call, RewardRow reward, int? wanted)
    {
        var held = RewardsFeature.AssignmentOf(call, call.Child, reward);
        // This has to come before the range check below, which with nothing waiting would ask for
        // an amount from 1 to 0.
        if (held.Owned == 0)
            throw new Refusal($"{call.Child.Name} has no \"{reward.Title}\" waiting.");

        // Without an amount, all that wait are given. With 30 waiting and an amount of 10, Owned
        // falls to 20, and for minutes ReadyMinutes rises by 10.
        var amount = Check.Between(wanted ?? held.Owned, "amount", 1, held.Owned);
        held.Owned -= amount;
        var given = $"Gave {call.Child.Name} {amount} of \"{reward.Title}\".";
        if (reward.Currency != Currency.Minute)
            return given;

        // Minutes only move from one count to the other, so their sum stays within the limit that
        // Purchase sets on both together.
        held.ReadyMinutes += amount;
        // Minutes open only the apps chosen on a computer, and a family may not know that each is set up on its own.
        return call.All<ScreenTimeSetupRow>().Any(setup => setup.AssignmentId == held.Id)
            ? given
            : $"{given} They can be used once they are set up in the game on {call.Child.Name}'s computer: Settings, then Parent Panel.";
    }
}
