/*
 * Follows a parent's bonus from the command that grants it to the coins it pays. The first test
 * holds the game to the wording the command prints, and the second grants the bonus while the game
 * is shut.
 */
using Nuva.Tools;

namespace Nuva.Game.Tests;

/// <summary>A parent's bonus comes when the parent's command says that it will.</summary>
public sealed class BonusTests
{
    const string Offer = "Collect Bonus";

    [Fact]
    public void A_bonus_comes_on_coming_home_from_another_place_and_waits_out_an_outage() => FreshGame.AtHome(player =>
    {
        var coins = Authentication.PlayingChild.Coins;
        var said = player.Parent("bonus", "30", "New Year's Day");
        Assert.Contains("on coming home to the care room from another place, such as the backyard or the plaza", said);

        // Mail is a dialog in the care room, not another place: nothing is promised on closing it.
        player.PressSign("Mail");
        player.Press("Close");
        player.Settle();
        Assert.False(player.Sees(Offer));

        player.ExpectAnyFailedRequest();
        player.SailTo();
        // Only the bonus requests fail, so the homecoming itself works and must show neither an
        // offer nor an error.
        using (player.Backend.Unreachable("bonus-rewards"))
        {
            player.Press("Home");
            player.WaitForScene(SceneNames.CareRoom);
            player.Settle();
            Assert.False(player.Sees(Offer) || player.Sees("Error"));
        }

        // The failed attempt did not use the bonus up: the next homecoming offers it.
        player.SailTo();
        player.Press("Home");
        player.WaitFor(Offer);
        Assert.True(player.Sees("New Year's Day"));
        player.Press(Offer);
        player.WaitUntil(() => Authentication.PlayingChild.Coins == coins + 30, description: "the bonus was paid");
    });

    [Fact]
    public void A_bonus_given_while_the_game_is_closed_comes_when_it_next_starts() => FreshGame.AtHome(player =>
    {
        // The bonus is given before LaunchSignedIn, while no game is running to hear of it.
        player.Restart(player =>
        {
            player.Parent("bonus", "30", "New Year's Day");
            player.LaunchSignedIn();
            player.WaitFor(Offer);
            player.Press(Offer);
            player.Settle();
            // Once collected, the offer must not return.
            Assert.False(player.Sees(Offer));
        });
    });
}
