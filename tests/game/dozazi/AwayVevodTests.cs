/*
 * Checks that a Vevod away on an adventure cannot be swapped in from the storage menu. The server
 * rows are written first, then the player signs in, opens the menu and picks the absent Ember. The
 * same refusal is expected while the adventure runs and after it has ended unclaimed, with a
 * different message for each.
 */
using Nuva.Server;
using Nuva.Tools;

namespace Nuva.Game.Tests;

public sealed class AwayVevodTests
{
    [Theory]
    [InlineData(60, "Your Vevod is currently still on an Adventure. They'll be back soon.")]
    [InlineData(-1, "Your Vevod has come back from their Adventure! Go to the Adventure Kiosk in the Plaza to claim your rewards!")]
    public void A_Vevod_on_an_adventure_stays_out_of_a_swap(int minutesLeft, string message) => FreshGame.Run(player =>
    {
        player.Arrange(new() { OtherDozazi = [new("Ember", Vevod.Specie.Case.Dragon, Level: 6)] });
        player.OnServer(work =>
        {
            var child = work.All<ChildRow>().OrderBy(child => child.Id).First();
            // The run began two hours ago and ends 60 minutes from now or ended one minute ago.
            // IsAway is set in both cases, so the end time alone decides which message appears.
            var run = work.Add(new AdventureRow
            {
                ChildId = child.Id, OfferedOn = work.Today, PlanId = AdventureBook.All[0].Id, Marker = default,
                StartedAt = work.Now.AddHours(-2), EndsAt = work.Now.AddMinutes(minutesLeft),
            });
            var ember = work.Of<VevodRow>(child).ToList().Single(vevod => vevod.Name == "Ember");
            (ember.IsAway, ember.LastAdventureId) = (true, run.Id);
        });
        player.LaunchSignedIn();
        player.WaitForScene(SceneNames.CareRoom);
        // A run that is over is announced at home first.
        if (minutesLeft < 0)
            player.Press("Okay");
        player.Settle();
        player.Find<UIManager>().dozazItorageMenu.Configure();
        player.WaitFor(Target.Icon(Sprites.Compass));
        player.Press("Ember");

        player.WaitFor("Adventure");
        player.WaitFor(message);
        Assert.False(player.Sees("Swap"));
        // Pressing Ember must not have changed the active Vevod either, so Pip is still the one at
        // home.
        Assert.Equal("Pip", Authentication.PlayingChild.ActiveVevod?.Name);
    });
}
