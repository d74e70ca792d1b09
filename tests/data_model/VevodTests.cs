using Status = Nuva.Configs.Vevod.Status.Case;

namespace Nuva.Configs.Tests;

public sealed class VevodTests : RecordTest
{
    [Fact]
    public void AStatDecaysWithTheClockAndRestartsWhenRaised()
    {
        var stat = StatAt(1);
        clock.Advance(TimeSpan.FromHours(12));
        Assert.Equal(0.5, stat.Percentage);

        stat.IncreasePercentageBy(0.8);
        Assert.Equal(1, stat.Percentage);
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(0.999, stat.Percentage);
        clock.Advance(TimeSpan.FromDays(9));
        Assert.Equal(0, stat.Percentage);
    }

    [Theory]
    [InlineData(0.7, 0.7, 0.9, Status.TooHungry, false)]
    [InlineData(0.9, 0.5, 0.5, Status.TooSad, true)]
    [InlineData(0.7, 0.9, 0.59, Status.TooDirty, false)]
    [InlineData(0.589, 0.9, 0.589, Status.TooHungry, true)]
    [InlineData(0.8, 0.8, 0.8, Status.Ready, false)]
    public void TheLowestStatDecidesAnAdultsStatus(double hunger, double trust, double dirtiness, Status status, bool needsCare)
    {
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

        Assert.Equal((false, 3, Vevod.Specie.Case.Bear, false), (egg.vevodExists, egg.vevodID, egg.species, egg.IsBaby));
        Assert.Null(egg.vevodClothing);
        Assert.True(body is { vevodExists: true, IsBaby: true, vevodClothing: [null, null, "frilly_bow", null] });
        Assert.True(new VevodData(null) is { vevodID: -1, species: Vevod.Specie.Case.Whoofee, vevodClothing: ["", "", "", ""] });
    }

    static Stat StatAt(double value) => new() { FirstPercentage = value, LastUpdated = WallClock.Timestamp, RateOfDecay = 864 };
}
