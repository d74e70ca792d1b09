/*
 * Runs the locked plot, the travel map and the adventure kiosk while the backend refuses the
 * region request. Each test passes through WithoutRegions, which sets the refusal, comes home and
 * proves the region list empty before the body starts. The bodies then check what the player is
 * told and that a failed map leaves no trace.
 */
using static Nuva.Configs.BackyardPlotMetadata;

namespace Nuva.Game.Tests;

/// <summary>What asks for the child's regions before they have arrived, or when they cannot.</summary>
public sealed class UnknownRegionTests
{
    [Fact]
    public void ALockedPlotAsksOnlyForItsPriceWhileItsRegionIsUnknown() => WithoutRegions(player =>
    {
        player.SailTo();
        player.PanTo(PlotName.Hades);
        player.Press("Locked");
        Assert.Equal("To unlock this plot, you need to: -Purchase this plot for 300 coins.",
            Assert.Single(player.Texts, text => text.StartsWith("To unlock")));
    });

    [Fact]
    public void TheMapFetchesRegionsBeforeOpeningAndGivesUpCleanlyWhenItCannot() => WithoutRegions(player =>
    {
        player.Press("Go");
        player.Press("Map");
        player.WaitFor(Backend.NoAnswerText);
        player.Settle();
        Assert.Null(WorldMapManager.Instance);
        player.Press("Close");
        // Lifts the refusal, so the same map must now open and fill the list: the earlier failure
        // must not stick.
        player.Backend.Mend();
        player.OpenTravelMap();
        Assert.NotEmpty(RegionManager.Regions);
    });

    [Fact]
    public void AKioskWhoseMapCannotOpenGivesTheHudAndTheCameraBack() => WithoutRegions(player =>
    {
        SelectableObjectMethods.ObjectAction(SelectableObject.Case.AdventureKiosk);
        // Seen raised first, so that finding it lowered after the failure proves it was given
        // back.
        Assert.True(FlagManager.CheckFlag(SelectableObjectMethods.TransitionFlag, true));
        player.WaitFor(Backend.NoAnswerText);
        player.Settle();

        Assert.Null(WorldMapManager.Instance);
        Assert.True(FlagManager.CheckFlag(SelectableObjectMethods.TransitionFlag, false));
        Assert.True(FlagManager.CheckFlag(SelectableObjectMethods.EntryFlag(isPlaza: false), true));
        Assert.False(NavigationCanvas.Instance!.canvasMask.IsOn);
    });

    static void WithoutRegions(Action<Player> body) => FreshGame.Run(player =>
    {
        player.ExpectError("egions");
        player.Arrange();
        // Must precede ComeHome, or regions fetched on the way would fill the list.
        player.Backend.Refuse("regions");
        player.ComeHome();
        Assert.Empty(RegionManager.Regions);
        body(player);
    });
}
