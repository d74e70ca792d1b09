/*
 * Tests the JSON layer with replies that hold the awkward cases: numbers and dates sent as text,
 * unknown enum texts, nulls and unknown members. RoundTrip reads a record, writes it and requires
 * the same JSON, so a text that a property interprets must still be kept as it came. Other tests
 * require a malformed reply to end in a WireException that names the member. The last finds the
 * records by reflection, so a new one is covered without being listed.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Nuva.Configs.Tests;

public sealed class WireTests : RecordTest
{
    /// <summary>
    /// The unknown colour "plaid" must be written back unchanged although it is shown as Original.
    /// The dotted capital in the last name checks that text beyond ASCII survives.
    /// </summary>
    const string ChildJson = """
        {"error":null,"id":57,"name":"Mia","last_name":"İz","date_joined":"2024-01-02T03:04:05.5Z","legacy_child_id":"900",
         "account_passcode":null,"username":"mia","coins":50,"inventory":[],
         "preferences":{"morning_limit":false,"afternoon_limit":true,"night_limit":false},
         "active_vevod":{"id":3,"name":"Pip","type":"scorplioM","egg_source":"level_up","favorite_food":null,"is_paused":false,
           "last_adventure_status":null,"color":"plaid","face_item":null,"neck_item":null,"back_item":null,
           "head_item":{"id":8,"user_id":57,"shop_item":{"id":"12","key":"skull_hat","name":"Skull Hat","description":"Boo.",
             "image_url":null,"price":30,"type":"accessory","is_stackable":false,"currency":"coins","rarity":"rare",
             "effects":[{"type":"reduce_hunger","species":null,"color":null,"value":"0.25"}],"requirements":[]}},
           "hunger":{"first_percentage":0.75,"last_updated":1741176000,"rate_of_decay":864.5},
           "dirtiness":{"first_percentage":1,"last_updated":1741176000,"rate_of_decay":864},
           "trust":{"first_percentage":1,"last_updated":1741176000,"rate_of_decay":864},
           "adult_level":0,"date_hatched":"1741000000.25","experience":90.5}}
        """;

    /// <summary>
    /// Order, reminder time and timer length come as display texts, and the assigner is no number;
    /// the typed properties interpret them while the texts stay as sent.
    /// </summary>
    const string QuestJson = """
        {"id":4,"status":"rejected_viewed","completion_date":null,"vevod_wish_vevod":null,"redeemable_reward":10,
         "verification_notes":"Again!","series":{"error":null,"id":2,"title":"Tidy","description":"","difficulty":"medium",
           "skill":"kindness","photo_url":null,"order":"1,000","routine":"anytime","reminder_time":"12:15 PM","mandatory":true,
           "requires_review":true,"requires_completion_notes":false,"requires_completion_photo":false,
           "timer_length":"1:30:00","assigner":"mum","date_created":1741176000.5}}
        """;

    /// <summary>
    /// Holds an unknown difficulty, an empty cost, a cost with spaces around it and a free-form
    /// "body" that has to pass through whole.
    /// </summary>
    const string AdventureJson = """
        {"error":null,"id":"a1","title":"Tide pools","description":"","subtitle_left":"","subtitle_right":"","type":"loot",
         "difficulty":"nightmare","rarity":"epic","loot_bundle_type":"vevod_egg","associated_region_name":"beach",
         "visual_novels":[{"error":null,"trigger":"served","close_menu":true,"body":{"cutsceneEvents":[2],"x":1.5}}],
         "marker_location":"fourth_spot","experience_reward":12.5,"cost":5,"refresh_cost":"","quick_return_cost":" 7 ",
         "time_required":"01:30:00.25","party_requirements":[{"id":1,"type":"any","specie":""}],"status":null}
        """;

    [Theory]
    [InlineData("en-US")]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void RecordsReadAndWriteBackTheSameInEveryCulture(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        var child = RoundTrip<Child>(ChildJson);
        var vevod = Assert.IsType<Vevod>(child.ActiveVevod);
        // UsableId comes from the legacy id of 900, not from the id of 57, and one limit switched
        // on is enough for HasLimit.
        Assert.Equal((900, 50, true), (child.UsableId, child.Coins, child.Preferences.HasLimit));
        Assert.Equal(new DateTime(2024, 1, 2, 3, 4, 5, 500), child.DateJoined);
        Assert.Equal((Vevod.Specie.Case.ScorplioM, Vevod.Color.Case.Original), (vevod.DozazIpecie, vevod.VevodColor));
        // 1741000000 seconds after the Unix epoch is 11:06:40 UTC, so the expected hour is nine
        // ahead of UTC, whereas DateJoined above keeps the hour of its text.
        Assert.Equal(new DateTime(2025, 3, 3, 20, 6, 40, 250), vevod.DateHatched);
        Assert.Equal(0.25, vevod.HeadItem?.ShopItem.Effects[0].Value);
        // Assigning the date to itself formats it anew; the text must come out the same, with its
        // quarter of a second and a point as the decimal mark in every culture tested.
        vevod.DateHatched = vevod.DateHatched;
        Assert.Equal("1741000000.25", vevod.DateHatchedText);

        var series = RoundTrip<QuestInstance>(QuestJson).Series;
        // 12:15 PM becomes minutes since midnight, 12 * 60 + 15 = 735. The comma in "1,000" groups
        // thousands, even under German rules where it marks decimals.
        Assert.Equal((1000, null, 735), (series.Order, series.AssignerId, series.ComparableReminderTime));
        Assert.Equal(TimeSpan.FromMinutes(90), series.TimerLength);

        var adventure = RoundTrip<VevodAdventure>(AdventureJson);
        // An empty cost means none, " 7 " is trimmed before parsing, and the unknown difficulty
        // becomes -1 without failing the read.
        Assert.Equal((null, 7, -1), (adventure.RefreshCost, adventure.QuickReturnCost, (int)adventure.Difficulty));
        Assert.Equal(TimeSpan.FromSeconds(5400.25), adventure.TimeRequired);
        Assert.Equal(new(-633, -248), VevodAdventure.Marker.GetSpawnLocation(adventure));

        Assert.Equal("incomplete", Wire.Text(MissionCompletionStatus.Case.Incomplete));
        Assert.Equal("in_review", "InReview".ToSnakeCase());
    }

    [Fact]
    public void NullsKeepDefaultsAndStrangersAreIgnored()
    {
        // Null leaves a member at its default, even for types that cannot hold null. "Order"
        // differs from "order" in case, so it is skipped like the unknown "new" with its nested
        // content.
        var quest = Wire.Read<QuestSeries>("""
            {"id":null,"mandatory":null,"routine":null,"skill":null,"title":null,"Order":"3","new":{"a":[1]}}
            """);

        Assert.Equal((0, false, QuestSeries.Routine.Morning), (quest.Id, quest.Mandatory, quest.QuestRoutine));
        Assert.Equal((null, "", null), (quest.AssociatedSkill, quest.Title, quest.Order));
    }

    /// <summary>
    /// Enum texts must match exactly, so another case, a comma list or a number is refused. Numbers
    /// and texts do not stand in for each other, and 99999999999 is beyond the int limit of
    /// 2147483647. A null element is reported against the list, and a reply cut short against the
    /// member being read.
    /// </summary>
    [Theory]
    [InlineData("""{"results":[{"status":"Open"}]}""", "results[0].status")]
    [InlineData("""{"results":[{"status":"open, retry"}]}""", "results[0].status")]
    [InlineData("""{"results":[{"status":1}]}""", "results[0].status")]
    [InlineData("""{"results":[{},{"series":{"order":3}}]}""", "results[1].series.order")]
    [InlineData("""{"results":[{"id":"4"}]}""", "results[0].id")]
    [InlineData("""{"results":[{"id":99999999999}]}""", "results[0].id")]
    [InlineData("""{"results":[null]}""", "results")]
    [InlineData("""{"results":[{"series":""", "results[0].series")]
    public void AMalformedReplyIsOneErrorThatNamesTheMember(string json, string member) =>
        Assert.EndsWith(member, Assert.Throws<WireException>(() => Wire.Read<PaginationAPIResponse<QuestInstance>>(json)).Member);

    /// <summary>
    /// The lambdas delay the work until Assert.Throws runs it. Besides plain nonsense, the cases
    /// refuse a date with seven fractional digits, an offset in place of "Z" and a timer with a day
    /// part. The path for bad coins starts at Child, not at the group around it.
    /// </summary>
    [Fact]
    public void MalformedTextsAreErrorsAndNeverDefaults()
    {
        (string Member, Func<object?> Read)[] cases =
        [
            ("legacy_child_id", () => new Child { LegacyChildIdText = "x1" }.UsableId),
            ("date_joined", () => new Child().DateJoined),
            ("date_joined", () => new Child { DateJoinedText = "2024-01-02T03:04:05.1234567Z" }.DateJoined),
            ("end_date", () => new Shop { EndDateText = "2024-01-02T03:04:05+00:00" }.EndDate),
            ("timer_length", () => new QuestSeries { TimerLengthText = "1.01:00:00" }.TimerLength),
            ("reminder_time", () => new QuestSeries { ReminderTime = "noon" }.ComparableReminderTime),
            ("Child.coins", () => Wire.Read<Group>("""{"profiles":[{"role":"child","user":{"coins":"many"}}]}""")),
            ("Child", () => Wire.Read<Child>("null")),
        ];
        Assert.All(cases, flaw => Assert.Equal(flaw.Member, Assert.Throws<WireException>(flaw.Read).Member));
    }

    [Fact]
    public void CoinListenersHearEveryAssignmentButNoReading()
    {
        var heard = new List<int>();
        // The event is static, so the handler has to be removed below or it would go on hearing
        // other tests. Removal works because two delegates made from the same list and method are
        // equal.
        Child.UpdateCoinCount += heard.Add;
        var child = Wire.Read<Child>(ChildJson);
        // The value equals the one just read, yet it is announced: assignment raises the event,
        // not change. Reading the same 50 from JSON does not.
        child.Coins = 50;
        Child.UpdateCoinCount -= heard.Add;

        Assert.Equal([50], heard);
    }

    [Fact]
    public void EveryRecordCanReadWhatItWrites()
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // A record is a concrete, non-generic type with at least one member marked with
        // WireAttribute, whether public or not.
        var records = typeof(Wire).Assembly.GetTypes().Where(type =>
            type is { IsAbstract: false, IsGenericType: false } && type != typeof(UserProfile) &&
            type.GetMembers(Members).Any(member => member.IsDefined(typeof(WireAttribute)))).ToList();
        var roundTrip = typeof(WireTests).GetMethod(nameof(BlankRoundTrip), BindingFlags.Static | BindingFlags.NonPublic);

        // Assert.All passes on an empty list, so this proves that the search found something.
        Assert.Contains(typeof(Mission), records);
        // The type is known at run time only, so the generic helper is bound by reflection; a
        // failure inside it arrives wrapped in a TargetInvocationException.
        Assert.All(records, record => roundTrip?.MakeGenericMethod(record).Invoke(null, null));
    }

    /// <summary>
    /// Writes a record with nothing but its defaults, then requires that JSON to read back and be
    /// written the same. The new() constraint means that a record needs a public parameterless
    /// constructor.
    /// </summary>
    static void BlankRoundTrip<T>() where T : notnull, new() => RoundTrip<T>(Wire.Write(new T()));

    static T RoundTrip<T>(string json) where T : notnull
    {
        var record = Wire.Read<T>(json);
        var written = Wire.Write(record);
        // The comparison ignores spacing and the order of members, but a null that is left out
        // counts as a difference. The written JSON is the failure message.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(json), JsonNode.Parse(written)), written);
        return record;
    }
}
