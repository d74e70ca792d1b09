/*
 * Offers a child one wish a day and turns an accepted one into a quest. The row stores the day and
 * the Vevod but not the deed, which DeedOf works out again from the day and the child, so listing
 * and accepting agree on it. Listing creates the day's row when it is first needed. Accepting and
 * rejecting both go through Unanswered, which lets a wish be answered once and only on its own
 * day.
 */
using static Nuva.Configs.Skill.Key;

namespace Nuva.Server;

/// <summary>
/// One wish for each child and day, which the SingleOrDefault in Standing relies on.
/// </summary>
[Index(nameof(ChildId), nameof(Day), IsUnique = true)]
sealed class WishRow : ChildOwnedRow
{
    public required DateOnly Day { get; set; }
    public required int VevodId { get; set; }

    /// <summary>The quest that it became, once accepted.</summary>
    public int? SeriesId { get; set; }

    public bool IsRejected { get; set; }
}

/// <summary>Each day the active Vevod wishes for one good deed. Accepted, it is a quest for that day.</summary>
sealed class WishesFeature : Feature
{
    const int Reward = 10;

    static readonly Deed[] Deeds =
    [
        new("Give someone a big hug", "Hugs make everybody's day better. Who needs one today?", Kindness),
        new("Draw a picture of me", "Don't forget my ears! Show it to your grown-up when it's done.", Focus),
        new("Dance to your favourite song", "Wiggle, spin and jump until the song is over!", Stamina),
        new("Help with the cooking", "Ask a grown-up what you can stir, wash or carry.", Teamwork),
        new("Learn about an animal", "Find out what it eats and where it sleeps.", Knowledge),
        new("Do ten big jumps", "As high as you can! Count them out loud.", Strength),
        new("Say thank you to someone", "Think of something kind they did, and tell them.", Kindness),
        new("Build a tall tower", "Blocks, cups or cushions. How high can it go?", Focus),
        new("Play outside", "Fresh air is my favourite. Ask a grown-up first!", Stamina),
        new("Water a plant", "Plants get thirsty, just like me.", Kindness),
        new("Sing a song together", "Pick one that everybody knows.", Teamwork),
    ];

    public override void Map(Routes routes)
    {
        routes.Get("api/vevod-wishes/", call => Replies.List(Standing(call).Select(wish => Reply(call, wish))));
        routes.Post("api/vevod-wishes/{id}/accept/", Accept);
        routes.Post("api/vevod-wishes/{id}/reject/", call =>
        {
            var wish = Unanswered(call);
            wish.IsRejected = true;
            return Reply(call, wish);
        });
    }

    static WishRow[] Standing(Call call)
    {
        var today = call.Today;
        var wish = call.Of<WishRow>(call.Child).SingleOrDefault(row => row.Day == today);
        // With no hatched active Vevod no row is written, so a later call on the same day can
        // still make the wish.
        if (wish is null && Dozazi.ActiveOf(call, call.Child) is { IsHatched: true } vevod)
            wish = call.Add(new WishRow { ChildId = call.Child.Id, Day = today, VevodId = vevod.Id });
        // An accepted wish stays listed for the rest of its day. A rejected one is hidden, but its
        // row remains, so no second wish is made that day.
        return wish is { IsRejected: false } ? [wish] : [];
    }

    static object Accept(Call call)
    {
        var wish = Unanswered(call);
        var deed = DeedOf(wish);
        wish.SeriesId = Quests.Set(call, new QuestSeriesRow
        {
            ChildId = wish.ChildId, Title = deed.Title, Description = deed.Description, Skill = deed.Skill, Coins = Reward,
            Days = Weekdays.Once, WisherId = wish.VevodId,
        }).Id;
        return Reply(call, wish);
    }

    /// <summary>
    /// An answer is looked for before the date, so an old wish that was answered is refused as
    /// answered, not as expired.
    /// </summary>
    static WishRow Unanswered(Call call) => call.Owned<WishRow>() switch
    {
        { IsRejected: true } or { SeriesId: not null } => throw new Refusal("You have already answered that wish."),
        var wish when wish.Day != call.Today => throw new Refusal("That wish has floated away. There will be a new one!"),
        var wish => wish,
    };

    /// <summary>
    /// Day number 739000 and child 5 give 739005 % 11 = 3, "Help with the cooking", and the next
    /// day gives 4. Adding, removing or moving deeds changes what wishes already stored ask for.
    /// </summary>
    static Deed DeedOf(WishRow wish) => Deeds[(wish.Day.DayNumber + wish.ChildId) % Deeds.Length];

    static object Reply(Call call, WishRow wish)
    {
        // The wish ends at the household's midnight after its day. The offset is looked up for
        // that very midnight, since it may differ from today's when the clocks change.
        var midnight = wish.Day.AddDays(1).ToDateTime(TimeOnly.MinValue);
        return new
        {
            wish.Id,
            Vevod = VevodReply.Of(call, call.Find<VevodRow>(wish.VevodId) ?? throw Refusal.NotFound()),
            Template = DeedOf(wish),
            ExpirationDatetime = new DateTimeOffset(midnight, call.Household.Time.LocalTimeZone.GetUtcOffset(midnight)),
            QuestSeriesId = wish.SeriesId?.AsText(),
        };
    }

    sealed record Deed(string Title, string Description, Skill.Key Skill, QuestSeries.Difficulty.Case Difficulty = default);
}
