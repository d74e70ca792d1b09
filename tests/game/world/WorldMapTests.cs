using Area = Nuva.Configs.Region.TravelArea.Case;

namespace Nuva.Game.Tests;

public sealed class WorldMapTests
{
    [Fact]
    public void EveryPinStandsOnLand()
    {
        var travelPins = Enum.GetValues<Area>().Select(area => WorldMapArt.OriginOf(area) + Region.TravelArea.GetPosition(area));
        var adventurePins =
            from region in Enum.GetValues<Region.RegionKey.Case>()
            from spot in Enum.GetValues<VevodAdventure.Marker.Location>()
            let adventure = new VevodAdventure { associatedRegionName = Region.RegionKey.ToString(region), MarkerLocation = spot }
            select WorldMapArt.OriginOf(Region.TravelArea.FromRegion(region)) + VevodAdventure.Marker.GetSpawnLocation(adventure);

        Assert.All(travelPins.Concat(adventurePins), pin => Assert.True(WorldMapArt.IsLand(pin), $"{pin} is in the sea"));
    }

    [Theory]
    [InlineData(3600, "1hr")]
    [InlineData(9000, "2hrs 30min")]
    [InlineData(2700, "45min")]
    [InlineData(30, null)]
    public void ADurationIsWrittenInHoursAndMinutes(int seconds, string? text) =>
        Assert.Equal(text, AdventureCard.DurationText(TimeSpan.FromSeconds(seconds)));
}
