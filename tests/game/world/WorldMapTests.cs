/*
 * Checks the parts of the world map that need no play through its menus: pin positions against the
 * drawn land, the list of requirements and the wording of a duration. The first and last tests
 * call static code directly, while the list is built in a booted game because its rows are scene
 * objects.
 */
using Area = Nuva.Configs.Region.TravelArea.Case;

namespace Nuva.Game.Tests;

public sealed class WorldMapTests
{
    [Fact]
    public void EveryPinStandsOnLand()
    {
        // A pin's place on the whole map is the origin of its area plus its position within that
        // area.
        var travelPins = Enum.GetValues<Area>().Select(area => WorldMapArt.OriginOf(area) + Region.TravelArea.GetPosition(area));
        var adventurePins =
            from region in Enum.GetValues<Region.RegionKey.Case>()
            from spot in Enum.GetValues<VevodAdventure.Marker.Location>()
            let adventure = new VevodAdventure { associatedRegionName = Region.RegionKey.ToString(region), MarkerLocation = spot }
            select WorldMapArt.OriginOf(Region.TravelArea.FromRegion(region)) + VevodAdventure.Marker.GetSpawnLocation(adventure);

        // Every region is paired with every marker location, so a new value in either enum is
        // covered without a change here.
        Assert.All(travelPins.Concat(adventurePins), pin => Assert.True(WorldMapArt.IsLand(pin), $"{pin} is in the sea"));
    }

    [Fact]
    public void ARequirementsListTicksEachRowAndTakesOnlyItsOwnRowsAway() => FreshGame.Booted(player =>
    {
        var canvas = player.Show(Ui.Box().Canvas().Column());
        RequirementsList Make(List<RegionRequirement> requirements, out string spoken)
        {
            var list = RequirementsList.Reference.Instantiate(canvas).Require<RequirementsList>();
            list.Configure(requirements, out var builder, "Needed: ");
            spoken = $"{builder}";
            return list;
        }
        // Rows are filtered by their parent because the lists share one canvas, and a search of
        // the scene finds the rows of them all.
        List<(string, bool)> Rows(RequirementsList list) =>
            [.. Scenes.FindAll<RequirementListItem>().Where(row => row.Owner.Parent == list.Owner)
                .Select(row => (row.requirementText.Text, row.toggle.IsOn))];

        // The second requirement leaves Satisfied unset, so its row must come out unticked.
        var region = Make([new() { Text = "Raise 2 adult Dozazi", Satisfied = true }, new() { Text = "Raise 4 adult Dozazi" }], out var said);
        var empty = Make([], out var silence);
        player.Settle();

        // The prefix is spoken once and each text is followed by a space, the last one too. An
        // empty list says nothing at all, not even the prefix.
        Assert.Equal(("Needed: Raise 2 adult Dozazi Raise 4 adult Dozazi ", ""), (said, silence));
        Assert.Equal([("Raise 2 adult Dozazi", true), ("Raise 4 adult Dozazi", false)], Rows(region));
        Assert.Empty(Rows(empty));

        var other = Make([new() { Text = "Visit the plaza", Satisfied = true }], out _);
        player.Settle();
        // Destroying the first list must leave the row of the other one in place.
        region.Owner.Destroy();
        player.Settle();
        Assert.Equal([("Visit the plaza", true)], Rows(other));
    });

    /// <summary>
    /// Parts that are zero are dropped: 9000 seconds are 2 hours and 30 minutes, 3600 give no
    /// minutes and 2700 no hours. Below a full minute nothing is left to write, so 30 gives null.
    /// </summary>
    [Theory]
    [InlineData(3600, "1hr")]
    [InlineData(9000, "2hrs 30min")]
    [InlineData(2700, "45min")]
    [InlineData(30, null)]
    public void ADurationIsWrittenInHoursAndMinutes(int seconds, string? text) =>
        Assert.Equal(text, AdventureCard.DurationText(TimeSpan.FromSeconds(seconds)));
}
