/*
 * Checks values that records compute from other state and that must follow when that state
 * changes: levels from experience, effects of items, the sort order of quests, countdowns, and
 * slots that open on dismissed news. The tests build a record, by hand or through Wire.Read, and
 * then alter its parts or advance the inherited clock before asking again. Objects fetched earlier
 * are kept on purpose, to show whether they see the later change.
 */
namespace Nuva.Configs.Tests;

public sealed class DerivedValueTests : RecordTest
{
    [Fact]
    public void SkillsReportProgressWithinALevelAndTheTotalFollowsThem()
    {
        // With 150 experience, 123 lie within the current level and 39 are missing to the next, so
        // the level runs from 27 to 189.
        var stats = Wire.Read<PlayerStats>("""{"focus":{"key":"focus","experience":150}}""");
        var total = stats.TotalLevel;
        Assert.Equal((39, 123, 0), (stats.Focus.TotalExperienceToNextLevel, stats.Focus.ExperienceInLevel, total.Level));

        // 19191488 experience puts a skill at level 99, the top, where nothing is left to the next
        // level. The total was fetched before this loop and still has to answer 6 * 99 / 6.5 =
        // 91.38, cut to 91.
        foreach (var key in Enum.GetValues<Skill.Key>())
            stats[key].Experience = 19191488;
        Assert.Equal((0, 91), (stats.Focus.ExperienceInLevel, total.Level));
    }

    /// <summary>
    /// Only the first effect counts: "lots" followed by a valid "1" gives no satiation, and a
    /// colour change in second place makes no potion. A potion is a consumable whose first effect
    /// changes the colour and names one; without the colour it can still be tried on. An accessory
    /// can be tried on without effects.
    /// </summary>
    [Theory]
    [InlineData("consumable", """{"type":"change_color","color":"blue_seas"}""", true, true, null)]
    [InlineData("consumable", """{"type":"change_color"}""", false, true, null)]
    [InlineData("consumable", "", false, false, null)]
    [InlineData("accessory", "", false, true, null)]
    [InlineData("food", """{"type":"reduce_hunger","value":"0.2"}""", false, false, 0.2)]
    [InlineData("food", """{"type":"reduce_hunger","value":"lots"},{"type":"reduce_hunger","value":"1"}""", false, false, null)]
    [InlineData("food", """{"type":"reduce_hunger"}""", false, false, null)]
    [InlineData("food", """{"type":"change_color","value":"0.2"}""", false, false, null)]
    [InlineData("consumable", """{"type":"reduce_hunger","color":"red"},{"type":"change_color","color":"red"}""", false, false, null)]
    [InlineData("decoration", """{"type":"change_color","color":"red"}""", false, false, null)]
    [InlineData("non-consumable", """{"type":"change_color","color":"red"}""", false, false, null)]
    public void AnItemsFirstEffectSaysWhatItIsFor(string type, string effects, bool isPotion, bool canTryOn, double? satiation)
    {
        var item = Wire.Read<Item>($$"""{"type":"{{type}}","effects":[{{effects}}]}""");
        Assert.Equal((isPotion, canTryOn), (item.IsPotion, item.CanTryOn));
        Assert.Equal(satiation, item.HasSatiation(out var value) ? value : null);
    }

    /// <summary>
    /// The sum of the six levels is divided by 6.5 and cut down: 60 / 6.5 = 9.23 gives 9, 6 / 6.5
    /// gives 0 and 7 / 6.5 = 1.08 gives 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 10, 10, 10, 10, 10 }, 9)]
    [InlineData(new[] { 99, 99, 99, 99, 99, 99 }, 91)]
    [InlineData(new[] { 6, 0, 0, 0, 0, 0 }, 0)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 7 }, 1)]
    public void TheTotalLevelDividesTheSkillLevelsBySixAndAHalf(int[] levels, int total)
    {
        // Threshold turns a wanted level into experience that yields it, since a skill's level is
        // derived and not set.
        var skills = levels.Select(level => new Skill { Experience = LevelTable.Skills.Threshold(level) }).ToArray();
        Assert.Equal(total, new TotalLevel(skills[0], skills[1], skills[2], skills[3], skills[4], skills[5]).Level);
    }

    [Fact]
    public void AStatsRecordKeepsOneTotalAndKnowsOnlySixSkills()
    {
        var stats = new PlayerStats();
        var total = stats.TotalLevel;
        // One skill at 99 and five at 0 make 99 / 6.5 = 15.23, so the total fetched before must
        // now say 15.
        stats.Teamwork.Experience = 19191488;

        Assert.Same(total, stats.TotalLevel);
        Assert.Equal((15, 99), (total.Level, stats.GetSkillLevel(Skill.Key.Teamwork)));
        // Keys on either side of the six answer level 0 and do not throw.
        Assert.Equal((0, 0), (stats.GetSkillLevel((Skill.Key)6), stats.GetSkillLevel((Skill.Key)(-1))));
    }

    [Fact]
    public void AnItemWithoutAKnownKeyIsNotValid()
    {
        // The match is case-sensitive, so "Mango" is as unknown as an absent, null or empty key,
        // and all four give -1.
        Assert.All(["""{}""", """{"key":null}""", """{"key":""}""", """{"key":"Mango"}"""], json =>
            Assert.True(Wire.Read<Item>(json) is { IsValid: false, ItemKey: (Item.Key.Case)(-1) }));
    }

    [Fact]
    public void QuestsSortByStatusOrderDutyReminderAndAge()
    {
        // The list is written in its expected order. Retry comes first, Rejected and Verified
        // last, whatever their order number. Between them order compares as a number, 2 before 10,
        // and quests without one follow; then mandatory ones, then reminders by minute of the day,
        // then the older creation time.
        List<QuestInstance> sorted =
        [
            new() { QuestStatus = QuestInstance.Status.Case.Retry },
            new() { Series = new() { OrderText = "2" } },
            new() { Series = new() { OrderText = "10", Mandatory = true } },
            new() { Series = new() { Mandatory = true } },
            new() { Series = new() { ReminderTime = "12:00 AM" } },
            new() { Series = new() { ReminderTime = "11:59 AM" } },
            new() { Series = new() { ReminderTime = "12:00 PM" } },
            new() { Series = new() { ReminderTime = "1:00 PM" } },
            new() { Series = new() { CreatedTimestamp = 1 } },
            new() { Series = new() { CreatedTimestamp = 2 } },
            new() { QuestStatus = QuestInstance.Status.Case.Rejected },
            new() { QuestStatus = QuestInstance.Status.Case.Verified, Series = new() { OrderText = "1" } },
        ];
        // Order is a stable sort, so starting from the reversed list makes a tie show up as a
        // wrong sequence. Comparing by reference checks the very instances and not quests that
        // merely look alike.
        Assert.Equal(sorted, Enumerable.Reverse(sorted).Order(), ReferenceEqualityComparer.Instance);
    }

    [Fact]
    public void AdventuresAndEventsCountDownInUtc()
    {
        var run = new VevodAdventureStatus { endDateString = "2025-03-05T13:00:00Z" };
        var party = new CommunityEvent { StartDateText = "2025-03-05T13:00:00Z", EndDateText = "2025-03-05T14:00:00Z" };
        Assert.Equal((VevodAdventureStatus.Case.InProgress, TimeSpan.FromHours(1)), (run.State, run.TimeLeft));
        Assert.False(party.IsCurrentEvent);

        // At 13:00 the run ends and the event begins, and both borders are inclusive. The Vevod
        // still counts as on its adventure, because the finished run has not been redeemed.
        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(VevodAdventureStatus.Case.Complete, run.State);
        Assert.True(party.IsCurrentEvent);
        Assert.True(new Vevod { LastAdventureStatus = run }.IsOnAdventure);

        // At 14:00 the event is over, so its end is exclusive, and the run's time left stays at
        // zero an hour past its end.
        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal((false, TimeSpan.Zero), (party.IsCurrentEvent, run.TimeLeft));
    }

    [Fact]
    public void MilestoneRequirementsTickByTheChildsProgress()
    {
        // The progress stands after the milestones in the text, yet the requirements must see it.
        // Reaching a goal exactly satisfies it, so 3 of 3 is true and 3 of 4 is false.
        var party = Wire.Read<CommunityEvent>("""
            {"milestones":[{"individual_requirements":[{"individual_goal":3},{"individual_goal":4}]}],"individual_progress":3}
            """);
        Assert.Equal([true, false], party.Milestones[0].IndividualRequirements.Select(requirement => requirement.IsSatisfied));
    }

    [Fact]
    public void AnUnlockedSlotOpensOnceItsNewsIsDismissed()
    {
        var news = Wire.Read<InGameNotification>("""{"type":"unlock_shop_slot","destination":"smuggler_shop"}""");
        var slot = new ShopSlotRequirement { IsUnlocked = true, UnlockedNotification = news };
        Assert.EndsWith("at the Smuggler Shop!", news.ModalStrings.Body);
        Assert.False(slot.Completed);

        // The slot holds this same notification, so dismissing it opens the slot. Dismissal alone
        // is not enough, as the locked slot below shows.
        news.HasDismissed = true;
        Assert.True(slot.Completed);
        Assert.False(new ShopSlotRequirement { UnlockedNotification = news }.Completed);
    }

    [Fact]
    public void RewardsAnswerForOneChildAndOneDevice()
    {
        var balance = Wire.Read<CustomRewardBalance>("""
            {"reward":{"currency":"minute","assignments":[{"user_id":1},
              {"user_id":2,"bypass_redeem":true,"screen_time_configurations":[{"device_identifier":"den"}]}]}}
            """);
        var reward = balance.CustomReward;

        // Child 1 has an assignment without the bypass and child 3 has none at all; both answer
        // false.
        Assert.Equal((false, true, false), (reward.CanAutoRedeem(1), reward.CanAutoRedeem(2), reward.CanAutoRedeem(3)));
        Assert.True(balance.IsScreenTimeConfiguredForDevice(2, "den"));
        Assert.False(balance.IsScreenTimeConfiguredForDevice(2, "attic") || balance.IsScreenTimeConfiguredForDevice(1, "den"));
        Assert.Equal(("1 min", "5 mins"), (reward.CountWithUnits(1), reward.CountWithUnits(5)));
    }

    [Fact]
    public void APlotLeavesOutBuildingsThatThisBuildDoesNotKnow()
    {
        // A building with an unknown key and one with a null item are dropped without an error,
        // and the tent behind them is still read.
        var plot = Wire.Read<PurchasedBackyardPlot>("""
            {"buildings":[{"item":{"shop_item":{"key":"moon_base"}}},{"item":null},
              {"x_coordinate":2,"y_coordinate":5,"rotation":"one_eighty","item":{"shop_item":{"key":"red_tent"}}}]}
            """);
        var tent = Assert.Single(plot.Buildings);
        Assert.Equal((new GridPoint(2, 5), IsometricTransformation.Angle.OneEighty), (tent.Coordinates, tent.Rotation));
    }
}
