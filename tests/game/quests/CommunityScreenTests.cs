/*
 * Checks the countdown on the community event screen and the plaza tile that opens that screen.
 * The countdown tests open the menu on an event made here, with start and end given as hours from
 * now. The tile test instead arranges collected quests and reaches the event by navigating as a
 * player would.
 */
namespace Nuva.Game.Tests;

public sealed class CommunityScreenTests
{
    /// <summary>Hours from now to the event's start and to its end, and what the countdown then reads.</summary>
    [Theory]
    [InlineData(-48, -1, "EVENT ENDED", "Great Job!")]
    [InlineData(-48, 53, "EVENT ENDS IN...", "2 Days")]
    [InlineData(18189.5 / 3600, 80, "EVENT BEGINS IN...", "05:03:09")]
    public void The_countdown_says_how_long_is_left_and_when_it_is_over(
        double startHours, double endHours, string title, string time) => FreshGame.AtHome(player =>
    {
        // In the third case 18189.5 seconds are 5 hours, 3 minutes and 9.5 seconds; the spare half
        // second keeps the reading at 05:03:09 while the screen opens. In the second, 53 hours
        // read as 2 whole days.
        CommunityEventMenu.Open(Event(startHours, endHours), ignoreAnalytic: true);
        var menu = player.Find<CommunityEventMenu>(menu => menu.IsOpen);
        Assert.Equal((title, time), (menu.eventTimeTitle.Text, menu.eventTimeText.Text));
        Assert.Equal(("COMMUNITY\nQUESTS REDEEMED", "1,234"), (menu.communityTitle.Text, menu.communityTotal.Text));
    });

    [Fact]
    public void A_countdown_that_runs_out_on_an_open_screen_says_so() => FreshGame.AtHome(player =>
    {
        // Two seconds leave room to see the waiting title first; the skip of three then carries
        // the clock past the start.
        CommunityEventMenu.Open(Event(startHours: 2.0 / 3600, endHours: 80), ignoreAnalytic: true);
        var menu = player.Find<CommunityEventMenu>(menu => menu.IsOpen);
        Assert.Equal("EVENT BEGINS IN...", menu.eventTimeTitle.Text);
        player.Skip(TimeSpan.FromSeconds(3));
        player.WaitUntil(() => menu.eventTimeText.Text == "Now!");
        Assert.Equal("EVENT BEGINS...", menu.eventTimeTitle.Text);
    });

    [Fact]
    public void The_tile_counts_what_the_child_added_since_it_was_last_loaded() => FreshGame.AtHome(player =>
    {
        player.ArrangeCollectedQuests(4);
        player.GoToPlaza();
        var tile = player.Find<CommunityEventNavigationButton>();
        player.Press("Event Tile");
        player.Press("Close");
        Assert.False(tile.indicator.Owner.ActiveSelf);

        // The first visit took in the 4 earlier quests, so the badge counts only these 3 while the
        // slider shows 4 + 3 = 7.
        player.ArrangeCollectedQuests(3);
        player.Press("Event Tile");
        Assert.Equal((true, "+3"), (tile.indicator.Owner.ActiveSelf, tile.indicator.quantityText.Text));
        Assert.Equal(7, tile.slider.Value);
    });

    static CommunityEvent Event(double startHours, double endHours) => new()
    {
        Title = "Big Tidy",
        CommunityProgress = 1234,
        StartDateText = Instant(startHours),
        EndDateText = Instant(endHours),
        Milestones = [new() { CommunityGoal = 1500 }],
    };

    /// <summary>
    /// Five decimals keep the half second of the countdown case, and the invariant culture keeps
    /// the format the same on any machine.
    /// </summary>
    static string Instant(double hours) =>
        WallClock.UtcNow.AddHours(hours).ToString("yyyy-MM-dd'T'HH:mm:ss.fffff'Z'", System.Globalization.CultureInfo.InvariantCulture);
}
