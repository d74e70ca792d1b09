/*
 * Carries letters between children and their parent, who writes from the command line while the
 * child uses the game's endpoints. A LetterRow stores only the child and a direction; EndsOf works
 * out sender and receiver from these and the calling parent. A gift stays a mere item key until
 * Redeem grants it and notes the new inventory row. Reading is recorded once: by Read for letters
 * to the child, and by the "mail list" command for letters from the child.
 */
using System.CommandLine;

namespace Nuva.Server;

/// <summary>A letter between a child and the family's parent.</summary>
sealed class LetterRow : ChildOwnedRow
{
    public required string Body { get; set; }
    public required DateTimeOffset SentAt { get; set; }
    public bool IsFromChild { get; set; }
    public DateTimeOffset? ReadAt { get; set; }
    public Item.Key.Case? Gift { get; set; }

    /// <summary>The inventory row that the gift became. It stays set when that has been used up.</summary>
    public int? GiftItemId { get; set; }

    /// <summary>
    /// A gift moves from no GiftItemId to a set one, and nothing here clears it, so it can be
    /// claimed once.
    /// </summary>
    public bool HasUnclaimedGift => Gift is not null && GiftItemId is null;
}

sealed class MailFeature : Feature
{
    const string Letters = "api/family-mails/";
    const int LongestLetter = 1000;

    public override void Map(Routes routes)
    {
        routes.Get(Letters, List);
        routes.Post<Draft>(Letters, Write);
        routes.Post(Letters + "{id}/read/", call => Reply(call, Read(call)));
        routes.Post(Letters + "{id}/redeem/", Redeem);
    }

    public override IEnumerable<Badge> Badges(Call call) =>
        call.Of<LetterRow>(call.Child).Any(letter => !letter.IsFromChild && letter.ReadAt == null) ? [Badge.Mailman] : [];

    /// <summary>
    /// IsFromChild stays false, so this counts as an unread letter from the parent and lights the
    /// mailman badge from the start.
    /// </summary>
    public override void OnChildCreated(Work work, ChildRow child) => work.Add(new LetterRow
    {
        ChildId = child.Id,
        SentAt = work.Now,
        Body = "Welcome to Nuva! This is our very own letter box. Here is a treat for your Vevod. Will you write back?",
        Gift = Item.Key.Case.PinkBerryPie,
    });

    public override void AddCommands(ParentCommands parent)
    {
        var text = new Argument<string>("TEXT") { Description = "The letter." };
        var gift = Inputs.Text(
            "--gift", "ITEM", "Something from the game's shops, by its name: \"Mango\", \"Red Tent\". It is free.");
        parent.Group("mail", "Write to a child, and read what they write back.");
        parent.Add("mail send", "Send a child a letter, perhaps with a gift.", [text, gift], call =>
        {
            // Text and gift name are checked while the row is being built, so a refusal comes
            // before anything is added.
            call.Add(new LetterRow
            {
                ChildId = call.Child.Id,
                SentAt = call.Now,
                Body = Check.Text(call.Get(text), "letter", LongestLetter),
                Gift = call.Get(gift) is { } name ? GiftCalled(name) : null,
            });
            // The frame goes out only after the commit, so a game that reloads its badges at once
            // finds the letter.
            Pushes.Quests(call, call.Child);
            return $"The mail carrier is taking your letter to {call.Child.Name}.";
        });
        parent.Add("mail list", "Show the letters both ways, oldest first.", [], Correspondence);
    }

    // An egg capsule has no inventory row to hand over, and a permit can be held only once.
    static Item.Key.Case GiftCalled(string name) => Catalogue.All
        .FirstOrDefault(item => item is { IsStackable: true, Species: null }
            && item.Name.Equals(name, StringComparison.OrdinalIgnoreCase))?.Key
        ?? throw new Refusal(
            $"There is no gift called {name}. Use the name of a food, a potion, a building or something to wear.");

    /// <summary>
    /// Listing is also how the parent reads: a child's letter shows "(new)" the first time and
    /// nothing after that. The "(not read yet)" on the parent's own letters goes only when the
    /// child reads them.
    /// </summary>
    static string Correspondence(ParentCall call)
    {
        List<string> entries = [];
        // Letters are fetched child by child, then ordered by id across all of them, so siblings'
        // letters interleave in the order they were written.
        foreach (var letter in call.Children.SelectMany(child => call.Of<LetterRow>(child).ToList()).OrderBy(letter => letter.Id))
        {
            var day = TimeZoneInfo.ConvertTime(letter.SentAt, call.Household.Time.LocalTimeZone);
            // Worked out before ReadAt is set below; the other way round, no letter would ever
            // show as new.
            var state = letter.ReadAt is not null ? "" : letter.IsFromChild ? " (new)" : " (not read yet)";
            var gift = letter.Gift is { } key ? $", with {Catalogue.Of(key).Name}" : "";
            entries.Add($"{day:ddd d MMM}, {(letter.IsFromChild ? "from" : "to")} {letter.Owner(call).Name}{gift}{state}:\n  "
                + letter.Body.ReplaceLineEndings("\n  "));
            if (letter.IsFromChild)
                letter.ReadAt ??= call.Now;
        }
        return string.Join("\n\n", entries);
    }

    static object List(Call call)
    {
        // A filter that the query leaves out is null and lets every letter through.
        var (isUnread, hasGift) = (call.QueryFlag("is_unread"), call.QueryFlag("has_unclaimed_item"));
        var (receiver, sender) = (call.QueryNumber("receiver_id"), call.QueryNumber("sender_id"));
        // The rows are loaded first because HasUnclaimedGift and EndsOf are plain C# that a
        // database query cannot translate.
        return Replies.List(
            from letter in call.Of<LetterRow>(call.Child).OrderByDescending(letter => letter.Id).ToList()
            let ends = EndsOf(call, letter)
            where (isUnread is null || isUnread == letter.ReadAt is null)
                && (hasGift is null || hasGift == letter.HasUnclaimedGift)
            where (receiver is null || receiver == ends.To.Id) && (sender is null || sender == ends.From.Id)
            select Reply(call, letter));
    }

    static object Write(Call call, Draft draft)
    {
        var child = call.Owned<ChildRow>(draft.SenderId);
        // The row itself is not kept: a letter stores no receiver, and EndsOf takes the parent
        // from the call.
        call.Owned<ParentRow>(draft.ReceiverId);
        var body = Check.Text(draft.Body, "letter", LongestLetter);
        return Reply(call, call.Add(new LetterRow { ChildId = child.Id, IsFromChild = true, SentAt = call.Now, Body = body }));
    }

    /// <summary>
    /// Shared by the read and redeem routes, so opening a gift also marks its letter as read. A
    /// second call keeps the first time.
    /// </summary>
    static LetterRow Read(Call call)
    {
        var letter = call.Owned<LetterRow>();
        if (letter.IsFromChild)
            throw new Refusal("That letter is for somebody else.");
        letter.ReadAt ??= call.Now;
        return letter;
    }

    static object Redeem(Call call)
    {
        var letter = Read(call);
        // Matches only a gift that is present and not yet granted, so a repeated redeem is refused
        // instead of granting another item.
        if (letter is not { Gift: { } gift, GiftItemId: null })
            throw new Refusal("There is no gift left to open in that letter.");
        // Taking the first row relies on the gift not being an egg capsule, for which Grant
        // returns an empty list; GiftCalled keeps capsules out of letters. Gift itself stays set,
        // so the reply can still show what was inside.
        letter.GiftItemId = Inventory.Grant(call, letter.Owner(call), gift)[0].Id;
        return Reply(call, letter);
    }

    static (MemberRow From, MemberRow To) EndsOf(Call call, LetterRow letter) =>
        letter.IsFromChild ? (letter.Owner(call), call.Parent) : (call.Parent, letter.Owner(call));

    static object Reply(Call call, LetterRow letter)
    {
        var (from, to) = EndsOf(call, letter);
        // With a gift from parent 3 to child 8, the item has id 0 and owner 3 while unopened. Once
        // redeemed as inventory row 41, it has id 41 and owner 8.
        var gift = letter.Gift is { } key ? ItemReply.Of(call, key) : null;
        return new
        {
            letter.Id,
            letter.Body,
            Sender = new { from.Id, from.Name },
            Receiver = new { to.Id, to.Name },
            // The game tells an opened gift by its owner.
            ItemGift = gift is null ? null : new InventoryReply(
                letter.GiftItemId ?? 0, letter.HasUnclaimedGift ? from.Id : to.Id, gift),
            ShopItemGift = gift,
            ReadDatetime = letter.ReadAt,
        };
    }

    sealed record Draft(int ReceiverId, int SenderId, string Body);
}
