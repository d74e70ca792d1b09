/*
 * Serves a repeating calendar of seven gifts and hands out the one that is due. Both endpoints
 * read the child's progress row and pass it through StateOf, so a redeem accepts just what the
 * calendar shows as available. The first redeem creates the row; until then a null row stands for
 * a child who has taken nothing.
 */
using static Nuva.Configs.Item.Key.Case;
using State = Nuva.Configs.DailyLoginEventDay.EventDayState;

namespace Nuva.Server;

[Index(nameof(ChildId), IsUnique = true)]
sealed class DailyGiftRow : ChildOwnedRow
{
    /// <summary>How many gifts the child has taken, ever.</summary>
    public int Taken { get; set; }

    /// <summary>
    /// The day of the latest gift. Once it lies before the call's Today, the next gift is due.
    /// </summary>
    public DateOnly LastDay { get; set; }
}

/// <summary>A round of seven gifts, one for each day that the child comes by. A missed day loses nothing.</summary>
sealed class DailyGiftsFeature : Feature
{
    static readonly (Item.Key.Case Key, int Amount)[] Round =
        [(Strawberry, 2), (BlueFlower, 1), (Mango, 2), (MushroomBunch, 1), (ZingALing, 2), (FloweringBush, 1), (JumpkinPie, 2)];

    public override void Map(Routes routes)
    {
        routes.Get("api/daily-login-events/", Calendar);
        routes.Post("api/daily-login-event-days/{id}/redeem/", Redeem).WithContentIds("id");
    }

    static DailyGiftRow? ProgressOf(Call call) => call.Of<DailyGiftRow>(call.Child).SingleOrDefault();

    /// <summary>The seventh gift stays on show until the next round begins, the day after.</summary>
    static State StateOf(int index, DailyGiftRow? progress, DateOnly today)
    {
        var isDue = progress is null || progress.LastDay < today;
        // Taken runs on across rounds, so the remainder gives the place in this one. With Taken at
        // 7 and the last gift today, (7 - 1) % 7 = 6 keeps the seventh gift current and redeemed;
        // tomorrow 7 % 7 = 0 makes the first gift due and the other six unredeemed.
        var current = ((progress?.Taken ?? 0) - (isDue ? 0 : 1)) % Round.Length;
        return index > current ? State.Unredeemed : index == current && isDue ? State.AvailableToRedeem : State.Redeemed;
    }

    static object Calendar(Call call)
    {
        var progress = ProgressOf(call);
        return Replies.List([new
        {
            Id = 1,
            Title = "Daily Gifts",
            Description = "Tap today's present! There is a new one every day.",
            PanelHex = "#FFF8E8",
            GradientHexPrimary = "#A35CFA",
            GradientHexSecondary = "#FFF0B3",
            EventDays = Round.Select((gift, index) => new
            {
                Id = index + 1, ItemReward = ItemReply.Of(call, gift.Key), gift.Amount, State =
                    StateOf(index, progress, call.Today),
            }),
        }]);
    }

    static object Redeem(Call call)
    {
        // Ids are one-based, as Calendar hands them out, so id 1 is index 0 and anything outside
        // the round is not found.
        var index = call.Id >= 1 && call.Id <= Round.Length ? call.Id - 1 : throw Refusal.NotFound();
        var progress = ProgressOf(call);
        if (StateOf(index, progress, call.Today) != State.AvailableToRedeem)
            throw new Refusal("That present is not for today. Come back tomorrow!");

        // From here the gift counts as taken: with LastDay set to today, a second redeem on the
        // same day is refused above.
        progress ??= call.Add(new DailyGiftRow { ChildId = call.Child.Id });
        (progress.Taken, progress.LastDay) = (progress.Taken + 1, call.Today);
        var gifts = Inventory.Grant(call, call.Child, Round[index].Key, Round[index].Amount);
        return new { ItemRewards = gifts.ConvertAll(gift => InventoryReply.Of(call, gift)) };
    }
}
