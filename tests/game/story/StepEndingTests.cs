using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Game.Tests;

/// <summary>A mission's step ends when the child has done what it says, whichever way the game offered to do it.</summary>
public sealed class StepEndingTests
{
    static Child Me => Authentication.PlayingChild;

    /// <summary>
    /// Needs run down by the hour, so by the evening a Vevod is a few scrubs and a crumb from clean. The child rubs until the bar
    /// looks full and lets go.
    /// </summary>
    [Fact]
    public void A_wash_that_fills_the_bar_hours_later_ends_the_scrubbing_step_and_leaves_the_vevod_spotless() => FreshGame.Run(player =>
    {
        player.Arrange(new() { Mission = 1, Items = [Apple], Pet = new("Pip", Vevod.Specie.Case.Fox) { Hunger = 1, Dirtiness = 1, Trust = 1 } });
        player.Skip(TimeSpan.FromHours(6.2));
        player.ComeHome();
        player.FollowHand("Tap your Vevod");
        player.WaitFor("Drag over a snack");
        player.Feed();
        player.WaitFor("Scrub with the sponge");

        var bar = player.Find<NavigationDozazItatusBar>().dozazItatusMeter;
        player.Check(bar is { userAction: StatusInteractions.UserAction.Clean } && bar.meter.Value < 0.8f, "the bar shows the dirt");
        var care = player.Find<StatusInteractions>();
        var reach = 105 * UiCanvas.ScreenScale;
        player.PointerDown(player.PointOf("Sponge"));
        player.MoveTo(player.VevodPoint, 0.3f);
        for (var stroke = 0; bar.meter.Value < 0.99f && care.SelectedAction == StatusInteractions.UserAction.Clean; stroke++)
        {
            player.Check(stroke < 100, "the bar filled");
            player.MoveTo(player.VevodPoint + new Vector2(stroke % 2 == 0 ? reach : -reach, 0), 0.1f);
        }
        player.PointerUp();
        player.Settle();

        player.WaitFor("Tap to give a cuddle");
        Assert.True(player.OnServer(work => work.All<Server.VevodRow>().Single(vevod => vevod.Name == "Pip").Dirtiness.At(work.Now)) > 0.995);
    });

    /// <summary>
    /// Shown the way to the wardrobe, the child finds nothing to wear in it, tries a hat on at the plaza's boutique and buys it,
    /// which puts it on. Back home the mission waits to be claimed, that evening and after the game has been closed for the night;
    /// and if the server refused to hear of it that evening, after the night all the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hat_bought_at_the_boutique_has_put_something_on(bool isRefused) => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Mission = 2, Coins = 900 });
        player.FollowHand("Tap Dress Up");
        player.WaitFor("Nothing here yet!");
        player.LeaveShop();
        player.Press("Back");

        player.GoToPlaza();
        player.HearMissionStory();
        player.EnterShop(SelectableObject.Case.Dovidevuz);
        var hat = player.Offers().First(cell => !cell.inventoryLockedOverlayArea.ActiveSelf);
        player.Press(hat);
        player.Press("Buy");
        if (isRefused)
            player.ExpectError("/complete/");
        using (isRefused ? player.Backend.Refuse("/complete/") : null)
        {
            player.Press("Purchase");
            player.WaitForShelves();
        }
        player.Check(Me.ActiveVevod?.HeadItem is not null || Me.ActiveVevod?.FaceItem is not null, "the Vevod wears what was bought");
        player.LeaveShop();
        player.Press("Home");
        player.WaitForScene(SceneNames.CareRoom);
        player.WaitFor(isRefused ? "Put something on" : "Claim Reward");

        player.Skip(TimeSpan.FromHours(10));
        player.Restart(player =>
        {
            player.LaunchSignedIn();
            player.WaitFor("You Completed: Looking Good");
            player.ClaimMissionReward();
            player.WaitFor("Tap the quest board");
        });
    });

    [Fact]
    public void The_quest_board_opened_from_the_hud_has_been_tapped() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Mission = 3 });
        player.WaitFor("Tap the quest board");
        player.Press(((Target)"Quests").In(Target.Of<NavApp>()));
        player.Settle();
        player.Press("Close");
        player.WaitFor("Finish a quest");
    });
}
