/*
 * Checks the pet model against a clock that the tests move by hand: decay of stats, status, age,
 * levels, clothes and level-up rewards. Stats and dates are stamped from WallClock, so advancing
 * the clock is what changes a later reading. Several tests build a Vevod and compare it with
 * VevodData, the flat view made from it, whose content depends on whether the pet has hatched.
 */
using Status = Nuva.Configs.Vevod.Status.Case;

namespace Nuva.Configs.Tests;

public sealed class VevodTests : RecordTest
{
    [Fact]
    public void AStatDecaysWithTheClockAndRestartsWhenRaised()
    {
        var stat = StatAt(1);
        // Half a day at 864 seconds per hundredth: 43200 / 864 = 50 hundredths lost, which leaves
        // 0.5.
        clock.Advance(TimeSpan.FromHours(12));
        Assert.Equal(0.5, stat.Percentage);

        // 0.5 + 0.8 is capped at 1, and decay counts from this moment. Were the old time stamp
        // kept, the reading a second later would be below 0.5.
        stat.IncreasePercentageBy(0.8);
        Assert.Equal(1, stat.Percentage);
        clock.Advance(TimeSpan.FromSeconds(1));
        // One second costs about 0.00001, yet the reading drops to 0.999: percentages are cut down
        // to three decimals, not rounded to the nearest.
        Assert.Equal(0.999, stat.Percentage);
        clock.Advance(TimeSpan.FromDays(9));
        Assert.Equal(0, stat.Percentage);
    }

    /// <summary>
    /// On a tie hunger goes before trust and dirtiness, and trust before dirtiness. A lowest stat
    /// of 0.7 already rules out Ready, while 0.8 allows it. Care is needed at 0.589 but not yet at
    /// 0.59.
    /// </summary>
    [Theory]
    [InlineData(0.7, 0.7, 0.9, Status.TooHungry, false)]
    [InlineData(0.9, 0.5, 0.5, Status.TooSad, true)]
    [InlineData(0.7, 0.9, 0.59, Status.TooDirty, false)]
    [InlineData(0.589, 0.9, 0.589, Status.TooHungry, true)]
    [InlineData(0.8, 0.8, 0.8, Status.Ready, false)]
    public void TheLowestStatDecidesAnAdultsStatus(double hunger, double trust, double dirtiness, Status status, bool needsCare)
    {
        // 511 is the last whole point of experience at which the pet is too young, whatever its
        // stats; the increment below makes it 512 and lets the stats decide.
        var vevod = new Vevod { Hunger = StatAt(hunger), Trust = StatAt(trust), Dirtiness = StatAt(dirtiness), Experience = 511 };
        Assert.Equal(Status.TooYoung, vevod.CurrentStatus);

        vevod.Experience++;
        Assert.Equal((status, needsCare), (vevod.CurrentStatus, vevod.NeedsCare));
    }

    [Fact]
    public void AgeCountsWholeDays()
    {
        var vevod = new Vevod { DateHatched = WallClock.UtcNow };
        clock.Advance(TimeSpan.FromHours(47));
        Assert.Equal(1, vevod.VevodAge);
        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(2, vevod.VevodAge);
    }

    [Fact]
    public void TheFlatViewShowsAnEggUntilItHatchesAndSkipsUnknownClothes()
    {
        var vevod = new Vevod
        {
            Id = 3,
            HeadItem = new() { ShopItem = new() { KeyText = "hat_of_the_future" } },
            NeckItem = new() { ShopItem = new() { KeyText = "frilly_bow" } },
        };
        var egg = new VevodData(vevod);
        var body = new VevodData(vevod, bypassHatched: true);

        // With no hatch date the view is an egg: it keeps the id and takes Bear as the species
        // when none is set, but has no clothes at all.
        Assert.Equal((false, 3, Vevod.Specie.Case.Bear, false), (egg.vevodExists, egg.vevodID, egg.species, egg.IsBaby));
        Assert.Null(egg.vevodClothing);
        // The unknown hat leaves null in its slot and the neck item stays third, so positions in
        // the array keep their meaning.
        Assert.True(body is { vevodExists: true, IsBaby: true, vevodClothing: [null, null, "frilly_bow", null] });
        Assert.True(new VevodData(null) is { vevodID: -1, species: Vevod.Specie.Case.Whoofee, vevodClothing: ["", "", "", ""] });
    }

    /// <summary>
    /// Columns are experience, level, then the thresholds of this level, the next and the one
    /// before. Fractions are not rounded up: 111944.5 is still level 49. At level 50 the next
    /// threshold equals the current one, and more experience changes nothing.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0, 83, 0, false)]
    [InlineData(82, 0, 0, 83, 0, false)]
    [InlineData(83, 1, 83, 174, 0, false)]
    [InlineData(1358.5, 10, 1358, 1584, 1154, false)]
    [InlineData(111944.5, 49, 101333, 111945, 91721, false)]
    [InlineData(111945, 50, 111945, 111945, 101333, true)]
    [InlineData(1e9, 50, 111945, 111945, 101333, true)]
    public void LevelsFollowTheTableUpToFifty(double experience, int level, double current, double next, double last, bool max)
    {
        var vevod = new Vevod { Experience = experience };
        Assert.Equal((level, current, next, last, max), (vevod.Level, vevod.RequiredExperienceInCurrentLevel,
            vevod.NextLevelRequiredExperience, vevod.LastLevelRequiredExperience, vevod.MaxLevel));
    }

    [Fact]
    public void OnlyKnownItemsAreWorn()
    {
        static InventoryItem Owned(string key) => new() { ShopItem = new() { KeyText = key } };
        var future = Owned("hat_of_the_future");
        var vevod = new Vevod { HeadItem = future, FaceItem = Owned("star_glasses"), BackItem = Owned("drill_pack") };

        // An item counts as known by its shop key; one without a shop item is refused with null,
        // not an exception.
        Assert.Equal((null, null), (Vevod.ValidateItem(future), Vevod.ValidateItem(new InventoryItem { ShopItem = null! })));
        // The unknown hat was assigned above, yet reads back as null, which is also why it does
        // not count as worn below.
        Assert.Null(vevod.HeadItem);
        Assert.True(vevod.IsWearingSimilarItem(new() { KeyText = "drill_pack" }));
        Assert.False(vevod.IsWearingSimilarItem(new() { KeyText = "hat_of_the_future" }));
        Assert.False(vevod.IsWearingSimilarItem(new() { KeyText = "skull_hat" }));
        Assert.False(vevod.IsWearingSimilarItem(null));
    }

    [Fact]
    public void AnEggKeepsItsLooksButNotItsClothes()
    {
        var vevod = new Vevod { Id = 4, Name = "Bo", SpecieText = "fox", ColorText = "kelp", Experience = 200, AdultLevel = 3,
            NeckItem = new() { ShopItem = new() { KeyText = "frilly_bow" } } };
        var egg = VevodData.CreateEggVevodData(vevod);
        // Level 2 still comes from the 200 experience, since that lies above the threshold of 174,
        // while the adult level of 3 is shown as 0 until the pet hatches.
        Assert.True(egg is { vevodExists: false, vevodID: 4, vevodName: "Bo", species: Vevod.Specie.Case.Fox,
            color: Vevod.Color.Case.Kelp, vevodLevel: 2, adultVevodLevel: 0, vevodClothing: null, IsBaby: false });

        vevod.DateHatched = WallClock.UtcNow;
        Assert.True(new VevodData(vevod) is { vevodExists: true, adultVevodLevel: 3, IsBaby: true,
            vevodClothing: [null, null, "frilly_bow", null] });
        Assert.True(VevodData.CreateEmptyVevodData(Vevod.Specie.Case.Ahoot) is
            { vevodExists: false, vevodID: -1, species: Vevod.Specie.Case.Ahoot, vevodClothing: ["", "", "", ""] });
    }

    [Fact]
    public void ALevelUpRewardsWhatThisBuildKnows()
    {
        Assert.Empty(Wire.Read<VevodExperienceResponse>("""{"reward_data":{}}""").NewRewardData!.LevelUpRewards);
        // Unknown and empty texts are dropped, and matching respects case; the two "egg" entries
        // both stay, so duplicates count.
        Assert.Equal([VevodExperienceResponse.LevelUpReward.Case.Egg, VevodExperienceResponse.LevelUpReward.Case.Egg],
            new VevodExperienceResponse.RewardData { RewardTexts = ["egg", "Egg", "", "egg"] }.LevelUpRewards);
    }

    /// <summary>
    /// Stamped with the present clock, so it reads as the given value until time moves. At this
    /// rate a full stat runs out in 86400 seconds, one day.
    /// </summary>
    static Stat StatAt(double value) => new() { FirstPercentage = value, LastUpdated = WallClock.Timestamp, RateOfDecay = 864 };
}
