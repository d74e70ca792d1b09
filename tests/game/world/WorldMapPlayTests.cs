/*
 * Opens the travel and adventure maps as a player would and follows pins, region card, messages
 * and recorded events. PinAt and MarkedHere look pins up through the area name of their parent
 * object, so they work only while a map is built. The first test is one long sequence in which
 * each step starts from the state the last one left: zoomed, closed, rebuilt, then opened again
 * from the plaza. The others arrange adventurers or adventure rows on the server before coming
 * home, then check what the map does when there is nowhere to land, no answer or nothing left to
 * collect.
 */
using Nuva.Server;
using static Nuva.Tools.Player;
using Area = Nuva.Configs.Region.TravelArea.Case;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Game.Tests;

/// <summary>The map as a child meets it: its pins, its card, and what it does with the day's adventures.</summary>
public sealed class WorldMapPlayTests
{
    /// <summary>
    /// Single throws when an area has no pin or two, so each lookup also checks that the map holds
    /// exactly one.
    /// </summary>
    static MapMarker PinAt(Area area) => Scenes.FindAll<MapMarker>().Single(pin => pin.Owner.Parent?.Name == $"{area}");

    /// <summary>
    /// Areas are tried in the order of the enum, and a list is returned so that a second mark left
    /// on would be noticed.
    /// </summary>
    static List<Area> MarkedHere() =>
        [.. Enum.GetValues<Area>().Where(area => PinAt(area).youAreHereObject.ActiveSelf)];

    static string CardTitle(Player player) => player.Find<WorldMapMenu>().regionNameText.Text;

    [Fact]
    public void APinIsChosenOnlyWhenTheMapIsStillAndHandsTheCardOnAtOnce() => FreshGame.Run(player =>
    {
        player.LaunchAtHome();
        player.OpenTravelMap();
        Assert.Equal([Area.GreenBlush], MarkedHere());
        Assert.True(UIManager.IsMenuDelayActive, "the world under the map takes no press");
        var map = player.Find<WorldMapManager>();
        // The point is taken before the map zooms in, as the pin moves away from it once the first
        // pin is chosen.
        var wetlandsPin = player.PointOf(PinOf(Area.DewpointWetlands));

        // The second press lands while the map is still moving towards the first pin.
        player.Press(PinOf(Area.BrineBeach));
        // A raw screen point is pressed, because the pin itself is no longer there to aim at while
        // the map moves.
        player.PressAt(wetlandsPin);
        player.Settle();
        var beach = RegionManager.GetCachedRegion(Region.RegionKey.Case.BrineBeach)!;
        Assert.Equal(beach.Name, CardTitle(player));
        // The ignored press must leave the second pin off yet still usable, while the chosen one
        // takes no further press as long as its card is open.
        Assert.Equal((false, true), (PinAt(Area.DewpointWetlands).travelToggle.IsOn, PinAt(Area.DewpointWetlands).travelToggle.Interactable));
        Assert.False(PinAt(Area.BrineBeach).travelToggle.Interactable);
        // The map's own title and close button give way to the card.
        Assert.Equal((false, false), (map.headerObject.ActiveSelf, map.closeButton.Owner.ActiveSelf));
        Assert.Equal(MapMarker.ZOOM_AMOUNT, map.worldMap.Owner.LocalScale.X, 3);
        Assert.Equal(PinAt(Area.BrineBeach).MapLocation, map.worldMap.AnchoredPosition);

        // Zoomed in already, the next pin (off screen now, so switched on as another pin in view would be) is reached in one step.
        PinAt(Area.DewpointWetlands).travelToggle.IsOn = true;
        // Three frames are allowed here instead of a settle, so a slow slide to the next pin would
        // fail the check below.
        player.Frames(3);
        Assert.Equal(PinAt(Area.DewpointWetlands).MapLocation, map.worldMap.AnchoredPosition);
        player.Settle();
        Assert.Equal(RegionManager.GetCachedRegion(Region.RegionKey.Case.DewpointWetlands)!.Name, CardTitle(player));

        player.Press(Target.Named("Close").In(Target.Of<WorldMapMenu>()));
        player.Settle();
        // Closing the card puts the map back to scale 1 at its default position, and the last pin
        // can be pressed again.
        Assert.Equal((1f, WorldMapManager.mapDefault), (map.worldMap.Owner.LocalScale.X, map.worldMap.AnchoredPosition));
        Assert.True(map.headerObject.ActiveSelf && PinAt(Area.DewpointWetlands).travelToggle.Interactable);

        // A region without native species is still shown whole, once its one tab has come.
        var wetlands = RegionManager.GetCachedRegion(Region.RegionKey.Case.DewpointWetlands)!;
        // The list is emptied on the cached region itself, before the pin is pressed, so that the
        // card is filled from the changed region.
        wetlands.NativeSpecies.Clear();
        player.Press(PinOf(Area.DewpointWetlands));
        player.Settle();
        var card = player.Find<WorldMapMenu>();
        Assert.True(card.content.ActiveSelf && !player.Find<UIManager>().IsLoading);
        Assert.Equal(["Travel Requirements"], Scenes.FindAll<VizarudToggle>().Where(tab => tab.IsOn).Select(tab => tab.ToggleText));
        // The rows must match the requirements in order, in both text and tick.
        Assert.Equal(wetlands.Requirements.Select(requirement => (requirement.Description, requirement.IsSatisfied)),
            Scenes.FindAll<RequirementListItem>().Select(row => (row.requirementText.Text, row.toggle.IsOn)));
        player.Press(Target.Named("Close").In(Target.Of<WorldMapMenu>()));
        player.Settle();

        // Building the map again neither counts a second opening nor loses the title.
        map.ClearMap(shouldReset: true);
        player.Settle();
        // The event must still be recorded once although the map has now been built twice.
        Assert.Single(player.Recorded.Events, happened => happened.Name == "open_world_map");
        Assert.Equal(("Travel Map", true), (map.headerTitle.Text, map.headerObject.ActiveSelf));
        // Only pins two levels below the current map are counted. One for each area means that the
        // rebuild left no old pins behind and lost none.
        Assert.Equal(Enum.GetValues<Area>().Length, Scenes.FindAll<MapMarker>().Count(pin => pin.Owner.Parent?.Parent == map.worldMap.Owner));
        player.Press(map.closeButton);
        // Both conditions are awaited, since the world takes no press while the menu delay is
        // active and the plaza comes next.
        player.WaitUntil(() => WorldMapManager.Instance is null && !UIManager.IsMenuDelayActive);

        player.GoToPlaza();
        player.OpenTravelMap();
        Assert.Equal([Area.Plaza], MarkedHere());
    });

    [Fact]
    public void AnOpenRegionWithNowhereToLandSaysSoAndTheMapStays() => FreshGame.Run(player =>
    {
        player.Arrange(new() { Pet = Adventurer("Pip", Species.Fox), OtherDozazi = [Adventurer("Bo", Species.Bear)] });
        player.ComeHome();
        player.OpenTravelMap();
        player.Press(PinOf(Area.BrineBeach));
        player.Settle();
        // The region has to be unlocked, so that the message below is about having nowhere to land
        // and not about a locked region.
        Assert.True(RegionManager.HasUnlockedAssociatedRegion(Region.RegionKey.Case.BrineBeach));
        player.Press("Travel Here");
        var beach = RegionManager.GetCachedRegion(Region.RegionKey.Case.BrineBeach)!.Name;
        player.WaitFor(string.Format(NuvaConsts.WorldMap.onlyByAdventure.Body, beach));
        player.Press(Target.Named("Close").In(player.Find<UIManager>().Modal));
        player.Settle();

        // Neither scene nor card may change: the player is still in the care room with the same
        // region open.
        Assert.Equal((SceneNames.CareRoom, beach), (SceneConductor.ActiveSceneName, CardTitle(player)));
        Assert.NotNull(WorldMapManager.Instance);
        Assert.DoesNotContain(player.Recorded.Events, happened => happened.Name.StartsWith("travel_", StringComparison.Ordinal));
    });

    [Fact]
    public void WithTheServerDownTheAdventureMapSaysSoAndCanBeClosed() => FreshGame.Run(player =>
    {
        player.ExpectAnyFailedRequest();
        player.Arrange(new() { Pet = Adventurer("Pip", Species.Fox), OtherDozazi = [Adventurer("Bo", Species.Bear)] });
        player.ComeHome();
        player.GoToPlaza();
        // Requests to the adventures fail only inside this block. Leaving it restores them, and
        // the map opened afterwards must then get its pins.
        using (player.Backend.Unreachable("/adventures/"))
        {
            player.Visit(SelectableObject.Case.AdventureKiosk);
            player.WaitFor(Backend.NoAnswerText);
            player.Press(Target.Named("Close").In(player.Find<UIManager>().Modal));
            player.Settle();
            // Pins without an adventure may be there; only those that carry one would contradict
            // the failed request.
            Assert.DoesNotContain(Scenes.FindAll<MapMarker>(), pin => pin.MarkerAdventure is not null);
            player.Press(player.Find<WorldMapManager>().closeButton);
            player.WaitUntil(() => WorldMapManager.Instance is null && !UIManager.IsMenuDelayActive);
        }
        player.OpenAdventureMap();
        player.WaitUntil(() => Scenes.FindAll<MapMarker>().Exists(pin => pin.MarkerAdventure is not null));
    });

    [Fact]
    public void WithEveryAdventureCollectedTheMapStaysOpenWithoutPins() => FreshGame.Run(player =>
    {
        player.Arrange(new() { Pet = Adventurer("Pip", Species.Fox), OtherDozazi = [Adventurer("Bo", Species.Bear)] });
        // The first condition picks a plan for a single Dozazi outside the story, which gives the
        // one row that Single expects below.
        player.ArrangeAdventures((plan => plan.Places == 1 && plan.Story is null, null));
        player.OnServer(work =>
        {
            // The run began two hours ago, ended one hour ago and is collected now, so nothing is
            // left to do with it.
            var run = work.All<AdventureRow>().Single();
            (run.StartedAt, run.EndsAt, run.RedeemedAt) = (work.Now.AddHours(-2), work.Now.AddHours(-1), work.Now);
        });
        player.ComeHome();
        player.GoToPlaza();
        player.Visit(SelectableObject.Case.AdventureKiosk);
        player.WaitFor(NuvaConsts.WorldMap.completedAll.Title);
        player.Press(Target.Named("Close").In(player.Find<UIManager>().Modal));
        player.Settle();

        var map = player.Find<WorldMapManager>();
        Assert.DoesNotContain(Scenes.FindAll<MapMarker>(), pin => pin.MarkerAdventure is not null);
        // The collected adventure is still in the map's data, so the missing pin is the map's
        // choice and not an empty answer.
        Assert.Single(WorldMapManager.Adventures);
        Assert.True(map.fullContent.ActiveInTree && map.closeButton.Owner.ActiveInTree);
        Assert.Contains(player.Recorded.Events, happened =>
            happened.Name == "open_world_map" && Equals(happened.Properties["source"], "adventure_kiosk"));
    });
}
