/*
 * Feeds JSON texts and hand-built records through the content model and checks what the records
 * derive from them: typed cases, dates, countdowns, map positions and dialog texts. Wire.Read
 * turns a text into a record and Wire.Write turns it back; the three JSON constants go through
 * RoundTrip, which demands that nothing is lost or added on the way. Several properties parse
 * their text when they are read, so a flawed or missing text can surface as a WireException at
 * that read, naming the wire member. The countdowns are measured against the fixed clock, so their
 * expected values hold on whatever day the tests run.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Area = Nuva.Configs.Region.TravelArea;
using RegionKey = Nuva.Configs.Region.RegionKey.Case;
using Spot = Nuva.Configs.VevodAdventure.Marker.Location;

namespace Nuva.Configs.Tests;

/// <summary>Quests, the world, the backyard, missions, news and rewards. The clock stands at 2025-03-05 12:00 UTC.</summary>
public sealed class ContentRecordTests : RecordTest
{
    /// <summary>
    /// The wire's completed flag is true here, yet the slot is expected to answer Completed with
    /// false: its unlock news has an empty dismissed_datetime, and a slot opens once its news is
    /// dismissed. The end date has one fraction digit, which must read as 500 milliseconds and be
    /// written back in the same form.
    /// </summary>
    const string ShopJson = """
        {"error":null,"identifier":"smuggler_shop","end_date":"2025-03-06T00:00:00.5Z","visual_novel_intro":{"cutsceneEvents":[]},
         "slots":[{"error":null,"shop_item":null,"slot_requirement":{"error":null,"completed":true,"locked_text":"Soon",
           "reset_with_refresh_period":false,"unlocked_notification":{"error":null,"id":3,"type":"unlock_shop_slot",
             "destination":"smuggler_shop","viewed_modal_datetime":null,"dismissed_datetime":""}}}]}
        """;

    /// <summary>
    /// Two of the four species, the empty text and the null, are expected to drop out of the
    /// region's species, while the unknown moonwalker stays as case -1 with a null name. All four
    /// must still be written back. One requirement is met and one is not, so the region as a whole
    /// is incomplete.
    /// </summary>
    const string RegionJson = """
        {"error":null,"id":2,"type":"beach","name":"Brine Beach","description":"Salty.","image_url":null,
         "requirements":[{"error":null,"type":"adult_dozazi","description":"Raise two adults","is_satisfied":true,"value":2},
           {"error":null,"type":"adult_dozazi","description":"","is_satisfied":false,"value":0}],
         "native_species":[{"type":"ahoot"},{"type":""},{"type":"moonwalker"},{"type":null}],
         "has_unlocked_borderland":true,"rewards":[]}
        """;

    /// <summary>
    /// The start lies twelve hours after the clock's noon. With individual_progress at 2, the goal
    /// of 2 is met and the goal of 5 is not. The final community goal of 120 comes from the second
    /// milestone, which is both the last and the largest. The requirements carry no satisfied flag,
    /// so that answer has to come from the event's progress, and the round trip would fail if the
    /// writer added one.
    /// </summary>
    const string EventJson = """
        {"error":null,"id":7,"title":"Big Tidy","description":"","community_progress":40,"individual_progress":2,
         "start_date":"2025-03-06T00:00:00Z","end_date":"2025-03-08T00:00:00.25Z","background_image_url":null,
         "title_image_url":null,"preview_image_url":null,"preview_text_hex":"#FFF",
         "milestones":[{"error":null,"id":1,"community_goal":50,"rewards":[],"unlocked_notification":null,"state":"locked",
           "individual_requirements":[{"error":null,"description":"Redeem 2 quests","individual_goal":2}]},
           {"error":null,"id":2,"community_goal":120,"rewards":[],"unlocked_notification":null,"state":"locked",
           "individual_requirements":[{"error":null,"description":"Redeem 5 quests","individual_goal":5}]}]}
        """;

    [Theory]
    [InlineData("en-US")]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    public void ContentReadsAndWritesBackTheSameInEveryCulture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        // The culture is set before the first read and stays for the assertions too, because
        // property getters may parse their text on access.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            var shop = RoundTrip<Shop>(ShopJson);
            Assert.Equal(new DateTime(2025, 3, 6, 0, 0, 0, 500, DateTimeKind.Utc), shop.EndDate);
            Assert.False(Assert.Single(shop.Slots).SlotRequirement?.Completed);

            var region = RoundTrip<Region>(RegionJson);
            Assert.Equal((RegionKey.BrineBeach, false), (region.RegionKeyCase, region.HasCompletedRequirements));
            Assert.Equal(
                [Vevod.Specie.Case.Ahoot, (Vevod.Specie.Case)(-1)], region.DozazIpecies.Select(specie => specie.Type));
            Assert.Equal(["Ahoot", null], region.DozazIpecies.Select(specie => specie.Name));

            var party = RoundTrip<CommunityEvent>(EventJson);
            Assert.Equal(new DateTime(2025, 3, 8, 0, 0, 0, 250, DateTimeKind.Utc), party.EndDate);
            Assert.Equal((120, TimeSpan.FromHours(12)), (party.FinalCommunityGoal, party.TimeUntilStart));
            Assert.Equal(
                [true, false],
                party.Milestones.Select(milestone => Assert.Single(milestone.IndividualRequirements).IsSatisfied));

            // This record takes looser forms: an hour without a leading zero, an order with a plus
            // sign, and a creation time in Unix seconds with a fraction. 1741176000.5 is
            // 2025-03-05 12:00:00.5 UTC, which the local clock shows as 21:00:00.5.
            var series = Wire.Read<QuestSeries>("""{"timer_length":"1:05:30","order":"+3","date_created":1741176000.5}""");
            Assert.Equal((new TimeSpan(1, 5, 30), 3), (series.TimerLength, series.Order));
            // Nine hours east of UTC.
            Assert.Equal(new DateTime(2025, 3, 5, 21, 0, 0, 500), series.DateCreated);
        }
        finally
        {
            // Restoring in a finally block keeps a failed assertion from leaving a foreign culture
            // to whatever runs next in this context.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Hour 12 counts as 0 and PM adds 720 minutes: 12:15 AM is 15, 12:15 PM is 0 + 15 + 720 = 735,
    /// and 7:30 PM is 7 * 60 + 30 + 720 = 1170. An empty or absent reminder gives null, which keeps
    /// it apart from midnight, whose answer is 0.
    /// </summary>
    [Theory]
    [InlineData("12:00 AM", 0)]
    [InlineData("12:15 AM", 15)]
    [InlineData("7:30 AM", 450)]
    [InlineData("11:59 AM", 719)]
    [InlineData("12:00 PM", 720)]
    [InlineData("12:15 PM", 735)]
    [InlineData("1:00 PM", 780)]
    [InlineData("7:30 PM", 1170)]
    [InlineData("11:00 PM", 1380)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void ARemindersTimeIsItsMinuteOfTheDay(string? text, int? minute) =>
        Assert.Equal(minute, new QuestSeries { ReminderTime = text }.ComparableReminderTime);

    [Fact]
    public void ASeriesReadsItsTextsLenientlyOrStrictlyAsEachRequires()
    {
        // The assigner is read leniently: "mum" is no number and becomes null, the same answer
        // that an absent order gives.
        Assert.Equal(
            (3, null, null, TimeSpan.FromMinutes(10)),
            (new QuestSeries { OrderText = "3" }.Order, new QuestSeries().Order, new QuestSeries { AssignerText = "mum" }.AssignerId,
                new QuestSeries { TimerLengthText = "00:10:00" }.TimerLength));
        Assert.Null(new QuestSeries { TimerLengthText = "" }.TimerLength);

        // Each read is wrapped in a lambda, so that the getter runs inside Assert.Throws and not
        // while the array is built. The texts have a dot for the colon, a letter O for a zero, and
        // no minutes; they must fail instead of becoming null as an empty reminder does.
        Func<object?>[] flawed =
        [
            () => new QuestSeries { ReminderTime = "7.30 PM" }.ComparableReminderTime,
            () => new QuestSeries { ReminderTime = "7:3O PM" }.ComparableReminderTime,
            () => new QuestSeries { ReminderTime = "7 PM" }.ComparableReminderTime,
        ];
        // Member holds the wire name and not the name of the C# property, so the error points at
        // the field in the JSON.
        Assert.All(flawed, read => Assert.Equal("reminder_time", Assert.Throws<WireException>(read).Member));
        Assert.Equal(
            "timer_length", Assert.Throws<WireException>(() => new QuestSeries { TimerLengthText = "10 minutes" }.TimerLength).Member);
    }

    [Fact]
    public void ADifficultyIsWorthItsSkillExperience()
    {
        // Enum.GetValues lists the cases by ascending value, so rewards are matched by position:
        // 40, 100 and 300 for the named cases, then 0 for the undefined value 3. A new case would
        // lengthen the list and need its own reward here.
        QuestSeries.Difficulty.Case[] cases = [.. Enum.GetValues<QuestSeries.Difficulty.Case>(), (QuestSeries.Difficulty.Case)3];
        Assert.Equal([40, 100, 300, 0], cases.Select(QuestSeries.Difficulty.AssociatedSkillXpReward));

        var template = Wire.Read<QuestTemplate>("""{"difficulty":"hard","skill":null}""");
        Assert.Equal((QuestSeries.Difficulty.Case.Hard, null), (template.QuestDifficulty, template.AssociatedSkill));
    }

    [Fact]
    public void TravelAreasStandOnTheWorldMapAndMatchTheRegions()
    {
        // Value 7 names no area. GetPosition answers it with the zero vector, while the conversion
        // to a region throws for it.
        Area.Case[] areas = [Area.Case.GreenBlush, Area.Case.BrineBeach, Area.Case.DewpointWetlands, Area.Case.Plaza, (Area.Case)7];
        Assert.Equal(
            [new(-50, 40), new(-150, -150), new(-7, 0), new(-11, -65), Vector2.Zero], areas.Select(Area.GetPosition));

        // The plaza belongs to no region, so null stands for it in both directions. The slice
        // areas[..4] leaves out the undefined 7; running both lists through the conversions shows
        // that they undo each other for these four.
        RegionKey?[] regions = [RegionKey.GreenBlush, RegionKey.BrineBeach, RegionKey.DewpointWetlands, null];
        Assert.Equal(areas[..4], regions.Select(Area.FromRegion));
        Assert.Equal(regions, areas[..4].Select(Area.ToRegion));

        // An undefined area must raise an error and not become null, since null would be taken for
        // the plaza. The parameter's name is checked as well, so renaming it breaks this line.
        Assert.Equal("travelArea", Assert.Throws<ArgumentOutOfRangeException>(() => Area.ToRegion((Area.Case)7)).ParamName);
        Assert.Throws<ArgumentOutOfRangeException>(() => Area.FromRegion((RegionKey)7));
        // A bare region has defaults: an empty type falls back to GreenBlush, and having no
        // requirements counts as having completed them.
        Assert.Equal(
            (RegionKey.GreenBlush, true), (new Region { Type = "" }.RegionKeyCase, new Region().HasCompletedRequirements));
    }

    /// <summary>
    /// A position is looked up by region text and spot together. The last three rows show the
    /// fallback: a spot past the fifth, an empty region and an unknown region give (0, 0) and raise
    /// nothing. The coordinates are whole numbers that a float holds exactly, so no tolerance is
    /// needed.
    /// </summary>
    [Theory]
    [InlineData("woods", Spot.FirstSpot, 22, 81)]
    [InlineData("woods", Spot.SecondSpot, -178, -52)]
    [InlineData("woods", Spot.ThirdSpot, 142, -25)]
    [InlineData("woods", Spot.FourthSpot, -10, -16)]
    [InlineData("woods", Spot.FifthSpot, -87, -108)]
    [InlineData("beach", Spot.FirstSpot, 217, 223)]
    [InlineData("beach", Spot.SecondSpot, 150, -91)]
    [InlineData("beach", Spot.ThirdSpot, -50, 134)]
    [InlineData("beach", Spot.FourthSpot, -633, -248)]
    [InlineData("beach", Spot.FifthSpot, -272, -2)]
    [InlineData("wetland", Spot.FirstSpot, -16, 215)]
    [InlineData("wetland", Spot.SecondSpot, 134, 70)]
    [InlineData("wetland", Spot.ThirdSpot, -152, -7)]
    [InlineData("wetland", Spot.FourthSpot, 41, -111)]
    [InlineData("wetland", Spot.FifthSpot, 278, -45)]
    [InlineData("wetland", (Spot)5, 0, 0)]
    [InlineData("", Spot.FirstSpot, 0, 0)]
    [InlineData("moon", Spot.FifthSpot, 0, 0)]
    public void AnAdventuresPinStandsOnItsRegionsSpot(string region, Spot spot, float x, float y) => Assert.Equal(
        new Vector2(x, y),
        VevodAdventure.Marker.GetSpawnLocation(new() { associatedRegionName = region, MarkerLocation = spot }));

    [Fact]
    public void ARunIsRedeemedOnceCollectedAndCompleteOnceItsTimeIsUp()
    {
        // The three runs sit on the borders between states at noon. One ends at this very second
        // and is already complete with no time left; one has a day to go but was collected, and
        // the redeem date wins; one has a single second left, and its empty redeem date counts as
        // none.
        var due = new VevodAdventureStatus { endDateString = "2025-03-05T12:00:00Z" };
        var collected = new VevodAdventureStatus { endDateString = "2025-03-06T12:00:00Z", redeemDate = "2025-03-05T11:00:00Z" };
        var away = new VevodAdventureStatus { endDateString = "2025-03-05T12:00:01Z", redeemDate = "" };
        Assert.Equal((VevodAdventureStatus.Case.Complete, TimeSpan.Zero), (due.State, due.TimeLeft));
        Assert.Equal(VevodAdventureStatus.Case.Redeemed, collected.State);
        Assert.Equal((VevodAdventureStatus.Case.InProgress, null), (away.State, away.RedeemRewardDate));
        // With neither a redeem date nor an end date there is nothing to derive a state from, so
        // the read fails and names the end date.
        Assert.Equal("end_date", Assert.Throws<WireException>(() => new VevodAdventureStatus().State).Member);

        // Empty and unknown texts part ways here: the empty specie becomes null, while moonwalker
        // and the rarity mythic become -1. A place that asks for no specie can thus be told from
        // one whose specie is not known.
        var adventure = Wire.Read<VevodAdventure>("""
            {"difficulty":"hard","rarity":"mythic","party_requirements":[{"specie":""},{"specie":"moonwalker"},{"specie":"fox"}]}
            """);
        Assert.Equal((VevodAdventure.AdventureDifficulty.Case.Hard, -1), (adventure.Difficulty, (int)adventure.Rarity));
        Assert.Equal(
            [null, (Vevod.Specie.Case)(-1), Vevod.Specie.Case.Fox], adventure.PartyRequirements.Select(place => place.Specie));
        // Wire.Read accepted the adventure without time_required; its absence becomes an error
        // when the property is asked for.
        Assert.Equal("time_required", Assert.Throws<WireException>(() => adventure.TimeRequired).Member);
    }

    /// <summary>
    /// The words depend on type and destination together: a shop slot reads differently for two
    /// shops, and paired with the backyard, which is no shop, it gives three nulls instead of an
    /// error. Footers are compared to the last character, including the line break that ends each
    /// one except the community event's.
    /// </summary>
    [Theory]
    [InlineData("unlock_shop_slot", "alchemist_shop", "Shop Slot Unlocked!",
        "You've permanently increased the amount of items available for purchase at the Alchemist Shop!", "Check it out in the Plaza.\n")]
    [InlineData("unlock_shop_slot", "dovidevuz_shop", "New Item Available for Purchase!",
        "You can now purchase a new item in Dovidevuz's Boutique!", "Check it out in the Plaza.\n")]
    [InlineData("unlock_shop_slot", "backyard", null, null, null)]
    [InlineData("unlock_backyard_plot", "backyard", "New Backyard Plot Unlocked for Purchase!",
        "Big news! You'll be able to decorate your Backyard even more now!", "Check it out in your Backyard.\n")]
    [InlineData("dda_end", "dda_menu", "Your Dozazi Have Returned!",
        "Woohoo! Looks like your dozazi are back from their Daily Vevod Adventures!", "Check it out in the Plaza.\n")]
    [InlineData("new_custom_reward", "custom_reward_shop", "New Rewards Available!",
        "Someone's added new rewards that you can purchase!", "Check it out in the Rewards Shop.\n")]
    [InlineData("community_event_milestone", "community_event_menu", "Community milestone completed!",
        "Woohoo! You and your community's efforts have yielded wonderful results!",
        "Check out which reward you can claim in the Community Center!")]
    public void ANotificationAnnouncesWhatItUnlocks(string type, string destination, string? title, string? body, string? footer)
    {
        // With two dollar signs before the raw string, doubled braces insert a value and single
        // braces stay literal JSON.
        var news = Wire.Read<InGameNotification>($$"""{"type":"{{type}}","destination":"{{destination}}"}""");
        Assert.Equal((title, body, footer), news.ModalStrings);
    }

    // Unlocks of one place that came together are told in one dialog: one alone in its own words, several counted.
    [Theory]
    [InlineData("unlock_shop_slot", "dovidevuz_shop", 1, "New Item Available for Purchase!",
        "You can now purchase a new item in Dovidevuz's Boutique!")]
    [InlineData("unlock_shop_slot", "dovidevuz_shop", 2, "New Items Available for Purchase!",
        "You can now purchase 2 new items in Dovidevuz's Boutique!")]
    [InlineData("unlock_shop_slot", "smuggler_shop", 3, "3 Shop Slots Unlocked!",
        "You've permanently increased the amount of items available for purchase at the Smuggler Shop by 3!")]
    [InlineData("unlock_backyard_plot", "backyard", 2, "New Backyard Plots Unlocked for Purchase!",
        "Big news! 2 new plots mean you can decorate your Backyard even more now!")]
    [InlineData("new_custom_reward", "custom_reward_shop", 2, "New Rewards Available!",
        "Someone's added new rewards that you can purchase!")]
    public void UnlocksThatCameTogetherAreCountedInOneDialog(
        string type, string destination, int count, string title, string body)
    {
        // The dialog is built from a list of like notifications, and its length is the count that
        // the texts mention.
        var together = Enumerable.Range(0, count)
            .Select(_ => Wire.Read<InGameNotification>($$"""{"type":"{{type}}","destination":"{{destination}}"}""")).ToList();
        var (shownTitle, shownBody, footer) = InGameNotification.ModalStringsOf(together);
        // The footer is taken from a single notification's own strings, which pins the rule that
        // the count changes title and body but not the footer.
        Assert.Equal((title, body, together[0].ModalStrings.Footer), (shownTitle, shownBody, footer));
    }

    [Fact]
    public void ANotificationRemembersBeingSeenAndDismissed()
    {
        // Seen and dismissed are told by whether a date text is present, so the long date gives
        // true and null gives false.
        var news = Wire.Read<InGameNotification>("""{"viewed_modal_datetime":"Monday, 03 March 2025","dismissed_datetime":null}""");
        Assert.Equal((true, false), (news.HasViewedModal, news.HasDismissed));

        news.HasDismissed = true;
        Assert.True(news.HasDismissed);
        // Setting the flag stores the clock's current day as long-form text, and 2025-03-05 was a
        // Wednesday.
        Assert.Equal("Wednesday, 05 March 2025", JsonNode.Parse(Wire.Write(news))?["dismissed_datetime"]?.GetValue<string>());
        (news.HasDismissed, news.HasViewedModal) = (false, false);
        Assert.Equal((false, false), (news.HasViewedModal, news.HasDismissed));
        // The indexer gives null both for a JSON null and for an absent key, so this line accepts
        // either way of writing a cleared date.
        Assert.Null(JsonNode.Parse(Wire.Write(news))?["viewed_modal_datetime"]);

        // A type outside the enum is an error, unlike a known type with an unsuitable destination,
        // which gives null texts.
        var stranger = new InGameNotification { NotificationType = (InGameNotification.Type)5 };
        Assert.Throws<ArgumentOutOfRangeException>(() => stranger.ModalStrings);
    }

    [Fact]
    public void MissionsReadTheirOptionalKeysAndRefuseUnknownOnes()
    {
        var group = Wire.Read<MissionGroup>("""
            {"type":null,"missions":[{"requirement":"go_on_dda","status":{"id":5,"status":"redeemed"},
              "steps":[{"type":"guided_tutorial","guided_tutorial_step":"click_chat"},{"guided_tutorial_step":null},
                {"guided_tutorial_step":"click_careroom_exit"}]}]}
            """);
        var mission = Assert.Single(group.Missions);
        Assert.Equal((null, Mission.MissionRequirement.GoOnDda), (group.Type, mission.Requirement));
        Assert.Equal((5, MissionCompletionStatus.Case.Redeemed), (mission.CompletionStatus.Id, mission.CompletionStatus.Status));
        // The cast to int pins the numeric values of the steps, 24 for click_chat and 7 for
        // click_careroom_exit, so reordering that enum would fail here. A null step stays null.
        Assert.Equal([24, null, 7], mission.Steps.Select(step => (int?)step.GuidedTutorialStep));

        // An unknown key is refused while the JSON is being read, not at a later property access,
        // and the member is named together with its type.
        Assert.Equal(
            "MissionGroup.type", Assert.Throws<WireException>(() => Wire.Read<MissionGroup>("""{"type":"weekly"}""")).Member);
    }

    [Fact]
    public void ShopsAndPlotsAnswerFromTheirTexts()
    {
        Assert.Null(new Shop { EndDateText = " " }.EndDate);
        // The shops are listed by ascending enum value with null appended, so the two answer lists
        // go by position: six shops and then no shop, which has neither kind of goods.
        Shop.Identifier?[] shops = [.. Enum.GetValues<Shop.Identifier>().Cast<Shop.Identifier?>(), null];
        Assert.Equal([false, true, false, true, false, false, false], shops.Select(Shop.HasBackyardItems));
        Assert.Equal([false, false, true, false, true, false, false], shops.Select(Shop.HasAccessories));

        // The match is exact: "wetland" unlocks a region, while the capitalised form gives null
        // just as an empty or absent text does.
        RegionKey?[] unlocks = [null, null, RegionKey.DewpointWetlands, null];
        Assert.Equal(
            unlocks,
            new[] { null, "", "wetland", "Wetland" }.Select(text => new BackyardPlotMetadata { RegionToUnlockText = text }.RegionToUnlock));

        var building = new BackyardBuilding { CoordinateX = 1, CoordinateY = 2 };
        Assert.Equal(new GridPoint(1, 2), building.Coordinates);
        // The coordinates were already read once, so this change must not show: a building keeps
        // the point that it first gave out.
        building.CoordinateX = 5;
        Assert.Equal(new GridPoint(1, 2), building.Coordinates);
    }

    [Fact]
    public void RewardsCountInTheirUnitsAndAnswerForOneChild()
    {
        var news = new InGameNotification();
        var reward = new CustomReward { ItemCurrency = CustomReward.Currency.Dollar, Assignments = [new() { UserId = 2, CreatedNotification = news }] };
        Assert.Equal(("$5", "5"), (reward.CountWithUnits(5), new CustomReward().CountWithUnits(5)));
        // A child without an assignment and a reward without any assignments both answer null, so
        // callers need no check beforehand.
        Assert.Equal((news, null, null), (reward.GetNotification(2), reward.GetNotification(3), new CustomReward().GetNotification(2)));
        Assert.Equal((false, true), (reward.IsDeleted, new CustomReward { DateDeletedText = "2025-01-01T00:00:00Z" }.IsDeleted));

        // The event ended one second before the clock's noon. Both countdowns stop at zero instead
        // of going negative, and without milestones the final goal is 0.
        var ended = new CommunityEvent { StartDateText = "2025-03-01T00:00:00Z", EndDateText = "2025-03-05T11:59:59Z" };
        Assert.Equal((false, TimeSpan.Zero, TimeSpan.Zero, 0), (ended.IsCurrentEvent, ended.TimeLeft, ended.TimeUntilStart, ended.FinalCommunityGoal));
        Assert.Equal(CommunityEvent.Type.QuestsRedeemed, ended.EventType);
    }

    [Fact]
    public void AMilestoneGathersItsRewardPicturesOnce()
    {
        var milestone = Wire.Read<CommunityEventMilestone>("""
            {"rewards":[{"item":{"image_url":"hat.png"},"amount":1},{"item":{"image_url":null},"amount":2}]}
            """);
        // An item without a picture keeps its place as null, so the list stays in step with the
        // rewards. It is gathered once, and a second read hands back the same instance.
        var urls = milestone.RewardUrls;
        Assert.Equal(["hat.png", null], urls);
        Assert.Same(urls, milestone.RewardUrls);
        Assert.Equal(2, urls.Count);
        Assert.Empty(new CommunityEventMilestone().RewardUrls);
    }

    [Fact]
    public void ADailyLoginEventKeepsItsCornersInOrderAndItsColoursOnce()
    {
        var calendar = Wire.Read<DailyLoginEvent>("""
            {"decoration_top_left_image_url":"a","decoration_top_right_image_url":"b","decoration_bottom_left_image_url":"c",
             "decoration_bottom_right_image_url":"d","panel_hex":"#123","gradient_hex_primary":null,"gradient_hex_secondary":"x"}
            """);
        Assert.Equal(["a", "b", "c", "d"], calendar.CornerUrls);
        // Unlike a milestone's pictures, the corners are put into a new list at each read, in the
        // order top left, top right, bottom left, bottom right.
        Assert.NotSame(calendar.CornerUrls, calendar.CornerUrls);
        var colors = calendar.EventColors;
        Assert.Equal(("#123", null, "x"), (colors.PanelHex, colors.PrimaryHex, colors.SecondaryHex));
    }

    /// <summary>
    /// Reads and rewrites a text, then compares both as JSON trees, so that spacing and key order
    /// don't matter while a missing or additional key does. A null key differs from an absent one,
    /// which is why the constants spell out their nulls. The written text serves as the failure
    /// message.
    /// </summary>
    static T RoundTrip<T>(string json) where T : notnull
    {
        var record = Wire.Read<T>(json);
        var written = Wire.Write(record);
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(json), JsonNode.Parse(written)), written);
        return record;
    }
}
