/*
 * Feeds sample JSON through Wire and checks both the typed values and that writing the record
 * gives the same JSON back. The constants are the samples, some nested in others, and RoundTrip
 * does the read, write and compare for the Reads methods, which run once per culture. The
 * remaining tests cover nulls, malformed replies and ids that travel as text. Times depend on the
 * clock that the base class holds at noon UTC, which is also the 1741176000 in the samples.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Nuva.Configs.Tests;

/// <summary>Replies as the backend writes them, read into records and written back.</summary>
public sealed class SampleTests : RecordTest
{
    const string FoodJson = """
        {"id":"17","key":"mango","name":"Mango","description":"Sweet.","image_url":"https://img.test/mango.png","price":4,
         "type":"food","is_stackable":true,"currency":"coins","rarity":null,
         "effects":[{"type":"reduce_hunger","species":null,"color":null,"value":"1.5"}],"requirements":[{"skill":"focus"}]}
        """;

    /// <summary>
    /// The currency matches no known case, and the comma in the effect's value is there to catch
    /// parsing in the reader's culture.
    /// </summary>
    const string PotionJson = """
        {"id":"41","key":"blue_seas_potion","name":"Blue Seas Potion","description":"","image_url":null,"price":25,
         "type":"consumable","is_stackable":false,"currency":"gems","rarity":"epic",
         "effects":[{"type":"change_color","species":"dragon","color":"blue_seas","value":"0,5"}],"requirements":[]}
        """;

    /// <summary>
    /// Neither the key nor the type is known, so this item stands for one that the records must
    /// carry without understanding it.
    /// </summary>
    const string FutureHatJson = """
        {"id":"99","key":"hat_of_the_future","name":"?","description":"","image_url":null,"price":0,"type":"hologram",
         "is_stackable":false,"currency":"coins","rarity":null,"effects":[],"requirements":[]}
        """;

    const string BowJson = """
        {"id":"30","key":"frilly_bow","name":"Frilly Bow","description":"","image_url":null,"price":15,"type":"accessory",
         "is_stackable":false,"currency":"coins","rarity":"common","effects":[],"requirements":[]}
        """;

    /// <summary>
    /// Species and colour are unknown on purpose, the head wears the unknown hat, and the adventure
    /// spans the fixed clock's noon.
    /// </summary>
    static readonly string VevodJson = $$"""
        {"id":3,"name":"Ilık","type":"griffin","egg_source":"capsule","favorite_food":"mango","is_paused":true,
         "last_adventure_status":{"error":null,"vevod_party":[],"start_date":"2025-03-05T11:00:00Z",
           "end_date":"2025-03-05T13:00:00Z","redeem_date":null,"finished_notification":null},
         "color":"tartan","head_item":{"id":8,"user_id":57,"shop_item":{{FutureHatJson}}},"face_item":null,
         "neck_item":{"id":9,"user_id":57,"shop_item":{{BowJson}}},"back_item":null,
         "hunger":{"first_percentage":0.9,"last_updated":1741176000,"rate_of_decay":864},
         "dirtiness":{"first_percentage":0.85,"last_updated":1741176000,"rate_of_decay":1728.5},
         "trust":{"first_percentage":1.2,"last_updated":1741176000,"rate_of_decay":864},
         "adult_level":7,"date_hatched":"1741000000.5","experience":1358}
        """;

    const string ParentJson = """
        {"error":null,"id":7,"name":"Ilse","last_name":"Işık","date_joined":"2023-11-30T23:59:59.123456Z",
         "legacy_parent_id":"1042","email":"ilse@example.org","avatar":"vezi_rovu","parent_panel_passcode":"1234",
         "enable_developer_mode":true}
        """;

    /// <summary>
    /// The role picks the class of the user. It is matched by exact case: "child" gives a Child,
    /// while "Child" falls back to Parent.
    /// </summary>
    const string FamilyJson = """
        {"id":12,"legacy_family_id":"","profiles":[
          {"nickname":"Mum","role":"parent","user":{"id":7,"name":"Ilse","avatar":"zodovovu","date_joined":"2023-01-01T00:00:00Z"}},
          {"nickname":"Mimi","role":"child","user":{"id":57,"name":"Mia","coins":3,"legacy_child_id":""}},
          {"nickname":"Dr. Ian","role":"therapist","user":{"id":9,"name":"Ian"}},
          {"nickname":"Gran","role":"Child","user":{"id":11}}]}
        """;

    /// <summary>
    /// The figures straddle level boundaries: 110.5 is still level 0 and 111 is level 1, 1844.5 is
    /// level 9 and 1845 is level 10.
    /// </summary>
    const string StatsJson = """
        {"error":null,"num_dozazi_hatched":4,"quests_completed":31,
         "knowledge":{"key":"knowledge","name":"Knowledge","experience":1845},
         "strength":{"key":"strength","name":"Strength","experience":1844.5},
         "focus":{"key":"focus","name":"Focus","experience":111},
         "stamina":{"key":"stamina","name":"Stamina","experience":0},
         "teamwork":{"key":"teamwork","name":"Teamwork","experience":19191488},
         "kindness":{"key":"kindness","name":"Kindness","experience":110.5}}
        """;

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below VevodJson. Above it, the
    /// hole would be filled from null and leave invalid JSON.
    /// </summary>
    static readonly string WishJson = $$"""
        {"error":null,"id":5,"vevod":{{VevodJson}},
         "template":{"error":null,"title":"Water the plants","description":"","difficulty":"easy","skill":"kindness"},
         "expiration_datetime":"2025-03-06T00:00:00Z","quest_series_id":"12"}
        """;

    [Theory]
    [InlineData("en-US")]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void TheMainRecordsReadAndWriteBackTheSameInEveryCulture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            ReadsPeople();
            ReadsItems();
            ReadsAVevod();
            ReadsProgress();
        }
        finally
        {
            // Restored even when an assertion fails, or later tests on this thread could run in
            // the wrong culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    static void ReadsPeople()
    {
        var parent = RoundTrip<LoggedInParent>(ParentJson);
        Assert.Equal((1042, ParentAvatar.Case.VeziRovu, "1234", true),
            (parent.LegacyAnalyticId, parent.AvatarCase, parent.ParentPanelPasscode, parent.EnableDeveloperMode));
        // The fraction .123456 of a second is 1,234,560 ticks of 100 nanoseconds.
        Assert.Equal(new DateTime(2023, 11, 30, 23, 59, 59, DateTimeKind.Utc).AddTicks(1234560), parent.DateJoined);
        // DateTime equality ignores Kind, so the check above would pass for a local time too.
        Assert.Equal(DateTimeKind.Utc, parent.DateJoined.Kind);

        var family = RoundTrip<Group>(FamilyJson);
        var users = family.Profiles.Select(profile => profile.User).ToList();
        Assert.Equal([typeof(Parent), typeof(Child), typeof(Therapist), typeof(Parent)], users.Select(user => user.GetType()));
        // Reading User twice must give one object, not a fresh one for each access.
        Assert.Same(users[1], family.Profiles[1].User);
        Assert.Equal((null, 57, 3), (family.LegacyFamilyId, ((Child)users[1]).UsableId, ((Child)users[1]).Coins));
        Assert.Equal(ParentAvatar.Case.Zodovovu, ((Parent)users[0]).AvatarCase);
        // Membership goes by id and not by reference: a new Child with id 57 is found as "Mimi".
        // An id outside the group, or no group, gives null.
        Assert.Equal(("Mum", "Mimi", null, null), (users[0].NicknameInGroup(family), new Child { RemoteId = 57 }.NicknameInGroup(family),
            new Child { RemoteId = 58 }.NicknameInGroup(family), users[0].NicknameInGroup(null)));

        var bonus = RoundTrip<BonusReward>("""{"error":null,"id":2,"reason":"Birthday","coins":100}""");
        Assert.Equal((2, "Birthday", 100), (bonus.Id, bonus.Reason, bonus.Coins));
    }

    static void ReadsItems()
    {
        var food = RoundTrip<InventoryItem>($$"""{"id":8,"user_id":57,"shop_item":{{FoodJson}}}""").ShopItem;
        Assert.True(food.HasSatiation(out var satiation));
        Assert.Equal((1.5, Item.Key.Case.Mango, true, "focus"), (satiation, food.ItemKey, food.IsValid, food.Requirements[0].Skill));

        // Any number style in the invariant culture: the comma separates thousands, whatever the reader's culture.
        var potion = RoundTrip<Item>(PotionJson);
        // The unknown currency reads as -1 without spoiling the fields beside it.
        Assert.Equal((true, true, Item.ItemType.Case.Consumable, -1), (potion.IsPotion, potion.CanTryOn, potion.ItemTypeCase,
            (int)potion.ItemCurrency));
        Assert.Equal(((Vevod.Color.Case?)Vevod.Color.Case.BlueSeas, (double?)5), (potion.Effects[0].Color, potion.Effects[0].Value));

        var hat = RoundTrip<Item>(FutureHatJson);
        Assert.Equal((-1, false, -1, false), ((int)hat.ItemKey, hat.IsValid, (int)hat.ItemTypeCase, hat.CanTryOn));
    }

    static void ReadsAVevod()
    {
        var vevod = RoundTrip<Vevod>(VevodJson);
        // An unknown species keeps its text, reads as -1 and has no name. An unknown colour
        // instead falls back to Original.
        Assert.Equal(("griffin", -1, null), (vevod.SpecieText, (int?)vevod.DozazIpecie, Vevod.Specie.GetName(vevod.DozazIpecie)));
        Assert.Equal((Vevod.Color.Case.Original, Vevod.EggSource.Case.Capsule), (vevod.VevodColor, vevod.VevodEggSource));
        // Level 10 comes from 1358 experience, which as a skill would be below 10, so the two
        // follow different curves.
        Assert.Equal((10, 7, true, true), (vevod.Level, vevod.AdultLevel, vevod.IsAdult, vevod.IsOnAdventure));
        // The seconds give 11:06:40.5 UTC, and the test clock's zone adds nine hours.
        Assert.Equal(new DateTime(2025, 3, 3, 20, 6, 40, 500), vevod.DateHatched);
        // The hat is hidden because its item is not valid, yet the round trip shows it is still
        // written back.
        Assert.Equal((null, "frilly_bow"), (vevod.HeadItem, vevod.NeckItem?.ShopItem.KeyText));
        // No time has passed since last_updated, so nothing has decayed, and a percentage above 1
        // is not capped.
        Assert.Equal((1.2, Vevod.Status.Case.Ready), (vevod.Trust.Percentage, vevod.CurrentStatus));

        var data = new VevodData(vevod);
        Assert.True(data is { vevodExists: true, vevodID: 3, vevodName: "Ilık", vevodLevel: 10, adultVevodLevel: 7 });
        Assert.Equal((-1, Vevod.Color.Case.Original), ((int)data.species, data.color));
        // The neck piece sits at index 2; empty slots, and the one with the unknown hat, stay as
        // nulls so that positions hold.
        Assert.Equal(new string?[] { null, null, "frilly_bow", null }, data.vevodClothing);
    }

    static void ReadsProgress()
    {
        var stats = RoundTrip<PlayerStats>(StatsJson);
        Assert.Equal([10, 9, 1, 0, 99, 0], Enum.GetValues<Skill.Key>().Select(stats.GetSkillLevel));
        // The total level is not the sum of the six skill levels, which would be 119.
        Assert.Equal((4, 31, 18), (stats.NumDozaziHatched, stats.NumQuestsCompleted, stats.TotalLevel.Level));

        var wish = RoundTrip<VevodWish>(WishJson);
        Assert.Equal((12, true, 3, "Water the plants"), (wish.QuestSeriesId, wish.IsAccepted, wish.WishingVevod.Id,
            wish.Template.Title));

        var reply = RoundTrip<VevodExperienceResponse>("""
            {"new_experience":83.5,"leveled_up":true,"reward_data":{"rewards":["crown","egg"]}}
            """);
        // The unknown "crown" is left out of the typed list, but the round trip still has to
        // preserve it.
        Assert.Equal([VevodExperienceResponse.LevelUpReward.Case.Egg], reply.NewRewardData?.LevelUpRewards);

        var page = RoundTrip<PaginationAPIResponse<Vevod>>("""{"error":null,"next":null,"results":[]}""");
        Assert.Equal((null, 0), (page.Next, page.Results.Count));
    }

    [Fact]
    public void NullsAndMissingMembersReadAsDefaultsWithoutTellingTheCoinDisplays()
    {
        var heard = new List<int>();
        // The event is static and outlives this test, hence the removal in the finally block. That
        // works with a second heard.Add because delegates are equal when target and method are.
        Child.UpdateCoinCount += heard.Add;
        try
        {
            var child = Wire.Read<Child>("""
                {"id":null,"coins":null,"preferences":{"morning_limit":null},
                 "active_vevod":{"id":null,"is_paused":null,"experience":null,"adult_level":null,"type":null,"date_hatched":null}}
                """);
            var stats = Wire.Read<PlayerStats>("""{"quests_completed":null,"focus":{"key":null,"experience":null}}""");
            var vevod = Assert.IsType<Vevod>(child.ActiveVevod);

            Assert.Equal((0, 0, false), (child.RemoteId, child.Coins, child.Preferences.HasLimit));
            // Null does not always become zero: adult_level falls back to 5, while species and
            // hatching date stay null. A null species also differs from an unknown one, which is
            // -1.
            Assert.Equal((0, false, 0.0, 5, null, null), (vevod.Id, vevod.IsPaused, vevod.Experience, vevod.AdultLevel,
                vevod.DozazIpecie, vevod.DateHatched));
            Assert.Equal((0, Skill.Key.Knowledge, 0.0), (stats.NumQuestsCompleted, stats.Focus.SkillKey, stats.Focus.Experience));
            Assert.Empty(heard);

            // Written back, what was null is null again and nothing is left out.
            var written = JsonNode.Parse(Wire.Write(vevod))!.AsObject();
            // Only six members were read, but all 18 that VevodJson lists are written.
            Assert.Equal(18, written.Count);
            Assert.Null(written["type"]);
            // The indexer returns null for a missing member as well as for a null one, so presence
            // is checked through the keys.
            Assert.Contains("date_hatched", written.Select(member => member.Key));
        }
        finally
        {
            Child.UpdateCoinCount -= heard.Add;
        }
    }

    /// <summary>
    /// Numbers and text are not interchangeable in either direction: experience refuses "90" and an
    /// item's id refuses 12. Skill keys are strict too, unlike item keys, so "Focus" fails for its
    /// capital. A null list entry is reported under the list's name, without an index.
    /// </summary>
    [Theory]
    [InlineData(typeof(PaginationAPIResponse<Vevod>), """{"results":[{"id":1},{"type":5}]}""", "results[1].type")]
    [InlineData(typeof(Vevod), """{"experience":"90"}""", "experience")]
    [InlineData(typeof(Child), """{"id":4,"active_vevod":{"hunger":{"rate_of_decay":"fast"}}}""", "active_vevod.hunger.rate_of_decay")]
    [InlineData(typeof(Child), """{"coins":1.5}""", "coins")]
    [InlineData(typeof(Child), """{"inventory":[{"shop_item":{"is_stackable":"yes"}}]}""", "inventory[0].shop_item.is_stackable")]
    [InlineData(typeof(Child), """{"inventory":[null]}""", "inventory")]
    [InlineData(typeof(PlayerStats), """{"focus":{"key":"wisdom"}}""", "focus.key")]
    [InlineData(typeof(PlayerStats), """{"focus":{"key":"Focus"}}""", "focus.key")]
    [InlineData(typeof(Group), """{"profiles":{}}""", "profiles")]
    [InlineData(typeof(Item), """{"id":12}""", "id")]
    [InlineData(typeof(LoggedInParent), """{"enable_developer_mode":1}""", "enable_developer_mode")]
    [InlineData(typeof(InventoryItem), """{"id":1,"shop_item":{"effects":[{"value":0.5}]}}""", "shop_item.effects[0].value")]
    public void AMalformedReplyIsOneErrorThatNamesTheMember(Type record, string json, string member)
    {
        // The record type is known only at run time, so Read is closed over it by reflection,
        // which wraps whatever it throws; the real error is the inner exception.
        var read = typeof(Wire).GetMethod(nameof(Wire.Read), [typeof(string)])!.MakeGenericMethod(record);
        var error = Assert.Throws<System.Reflection.TargetInvocationException>(() => read.Invoke(null, [json])).InnerException;
        Assert.EndsWith(member, Assert.IsType<WireException>(error).Member);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData(null, null)]
    [InlineData("12", 12)]
    [InlineData("-3", -3)]
    public void AWishIsAcceptedOnceItHasAQuestSeries(string? text, int? id)
    {
        var wish = new VevodWish { QuestSeriesIdText = text };
        Assert.Equal((id, id is not null), (wish.QuestSeriesId, wish.IsAccepted));

        // Writing goes back through the number, so "12" returns as "12", but an empty text comes
        // back as null.
        wish.QuestSeriesId = id;
        Assert.Equal(id?.ToString(CultureInfo.InvariantCulture), wish.QuestSeriesIdText);
    }

    /// <summary>
    /// Unlike effect values, these ids accept neither a fraction nor a thousands separator, and the
    /// error carries the member's JSON name.
    /// </summary>
    [Theory]
    [InlineData("12a")]
    [InlineData("1.5")]
    [InlineData("1,000")]
    public void AStrictIdThatIsNotAWholeNumberIsAnError(string text)
    {
        Assert.Equal("quest_series_id", Assert.Throws<WireException>(() => new VevodWish { QuestSeriesIdText = text }.IsAccepted).Member);
        Assert.Equal("legacy_parent_id", Assert.Throws<WireException>(() => new Parent { LegacyAnalyticIdText = text }.LegacyAnalyticId).Member);
        Assert.Equal("legacy_family_id", Assert.Throws<WireException>(() => new Group { LegacyFamilyIdText = text }.LegacyFamilyId).Member);
    }

    static T RoundTrip<T>(string json) where T : notnull
    {
        var record = Wire.Read<T>(json);
        var written = Wire.Write(record);
        // The comparison ignores the order of members but not of array entries. The written JSON
        // is passed as the failure message.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(json), JsonNode.Parse(written)), written);
        return record;
    }
}
