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
    /// and if the server refused to hear of it at the boutique, once home all the same.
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
        player.WaitFor("Claim Reward");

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

    /// <summary>The child looks at the board from the backyard, where another mission leads the way, and comes home.</summary>
    [Fact]
    public void The_quest_board_opened_away_from_home_has_been_tapped() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Mission = 3 });
        player.WaitFor("Tap the quest board");
        player.Press("Go");
        player.Press(((Target)"Yard").In(Target.Of<NavApp>()));
        player.WaitForScene(SceneNames.Backyard);
        player.HearMissionStory();
        player.Press(((Target)"Quests").In(Target.Of<NavApp>()));
        player.Settle();
        player.Press("Close");
        player.Press(((Target)"Home").In(Target.Of<NavApp>()));
        player.WaitForScene(SceneNames.CareRoom);
        AskedNowAndAfterARestart(player, "Finish a quest");
    });

    /// <summary>
    /// Shown the balloon as the way home, the child goes home, or to the backyard, by the HUD instead. Back in the plaza, that
    /// day or after the night, the mission is done, even if the server would not hear of it as the child left.
    /// </summary>
    [Theory]
    [InlineData("Home", false)]
    [InlineData("Yard", false)]
    [InlineData("Home", true)]
    public void Leaving_the_plaza_by_the_hud_has_found_the_way_out(string way, bool isRefused) => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Mission = 6 });
        player.GoToPlaza();
        player.HearMissionStory();
        player.WaitFor("Tap the balloon");
        if (isRefused)
            player.ExpectError("/complete/");
        using (isRefused ? player.Backend.Refuse("/complete/") : null)
        {
            if (way == "Yard")
                player.Press("Go");
            player.Press(((Target)way).In(Target.Of<NavApp>()));
            player.WaitForScene(way == "Home" ? SceneNames.CareRoom : SceneNames.Backyard);
            player.Settle();
        }

        player.GoToPlaza();
        player.WaitFor("You Completed: Out and About");
        player.Skip(TimeSpan.FromHours(10));
        player.Restart(player =>
        {
            player.LaunchSignedIn();
            player.GoToPlaza();
            player.WaitFor("You Completed: Out and About");
            player.ClaimMissionReward();
            player.Settle();
            player.Check(!player.Sees("Tap the balloon"), "the balloon is not asked for again");
        });
    });

    /// <summary>
    /// Told to feed Pip, the child swaps in Ember by way of the spa instead, which feeds, washes and cuddles her; the first time
    /// the spa is closed. The care it did is not asked for again, then or after the night.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_visit_to_the_spa_has_done_the_care_it_gives(bool isClosedAtFirst) => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new()
        {
            Mission = 1,
            Coins = 60,
            Items = [Apple],
            OtherDozazi = [new("Ember", Vevod.Specie.Case.Dragon, Level: 6) { Hunger = 0.1 }],
        });
        player.FollowHand("Tap your Vevod");
        player.WaitFor("Drag over a snack");
        player.Press("Back");
        player.Press("Dozazi");
        if (isClosedAtFirst)
        {
            player.ExpectError("full-care");
            using (player.Backend.Refuse("full-care", "The spa is closed."))
            {
                player.Press("Ember");
                player.Press("Swap");
                player.Press("Send to Spa!");
                player.WaitFor("The spa is closed.");
            }
            player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
            player.Check(MissionsManager.GetCurrentActiveMissionStep()?.Title == "Drag over a snack", "a closed spa did no care");
        }
        player.Press("Ember");
        player.Press("Swap");
        player.Press("Send to Spa!");
        player.WaitFor(((Target)"Ember").In(Target.Of<ActiveVevodCell>()));
        player.Press("Close");
        player.WaitFor("Have a little chat");

        player.Skip(TimeSpan.FromHours(10));
        AskedNowAndAfterARestart(player, "Have a little chat");
    });

    /// <summary>Asked to have a chat, the child offers the full Vevod a snack, and it talks about being full.</summary>
    [Fact]
    public void The_talk_of_a_vevod_too_full_to_eat_is_a_chat() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Mission = 1, Items = [Apple], Pet = new("Pip", Vevod.Specie.Case.Fox) { Hunger = 1 } });
        player.FollowHand("Tap your Vevod");
        player.WaitFor("Drag over a snack");
        player.Feed();
        player.Press("Close");
        player.FollowHand("Scrub with the sponge");
        player.FollowHand("Tap to give a cuddle");
        player.WaitFor("Have a little chat");

        player.Feed();
        player.Check(player.Find<TalkingVevodMenu>().IsOpen, "Pip talks");
        player.Press("Close");
        AskedNowAndAfterARestart(player, "Go back to the room");
    });

    /// <summary>
    /// Shown the way to the wardrobe, or to a snack, the child takes Pip to the photo studio and does it there. Home again, the
    /// next step is asked for.
    /// </summary>
    [Theory]
    [InlineData(2, "Dress Up", "Put something on")]
    [InlineData(1, "Food", "Scrub with the sponge")]
    public void What_is_done_in_the_photo_studio_is_done(int mission, string done, string next) => FreshGame.Run(player =>
    {
        player.Recorded.Cameras.PlugIn(Texture.Paint(64, 36, _ => Color.Hex(0xC9A27E)));
        player.LaunchAtHome(new() { Mission = mission, Items = [Apple] });
        if (mission == 1)
            player.FollowHand("Tap your Vevod");
        else
            player.Press(Target.Of<VevodGameObject>());
        player.Press("Photo");
        TapPipInTheStudio(player);
        if (done == "Food")
            player.Feed();
        else
        {
            player.Press(done);
            player.WaitFor("Nothing here yet!");
            player.LeaveShop();
        }
        player.Press("Back");
        player.Press("Home");
        player.WaitForScene(SceneNames.CareRoom);
        player.WaitFor(next);
    });

    /// <summary>
    /// On the first morning the server will not give the missions as the child comes home, and the child, close on Pip all the
    /// same, takes it to the photo studio, where they come. There, where none of the room's missions leads, a tap on Pip is
    /// the tap the first step asks for: home again, the card asks for a snack, and still does after a restart.
    /// </summary>
    [Fact]
    public void A_tap_on_the_vevod_in_the_photo_studio_has_tapped_it() => FreshGame.Run(player =>
    {
        player.Recorded.Cameras.PlugIn(Texture.Paint(64, 36, _ => Color.Hex(0xC9A27E)));
        player.Arrange(new() { Mission = 1, Items = [Apple] });
        player.ExpectError("The missions are not ready.");
        using (player.Backend.Refuse("api/missions/", "The missions are not ready."))
        {
            player.ComeHome();
            player.Press(Target.Of<VevodGameObject>());
            player.WaitFor("Photo");
        }
        player.Press("Photo");
        player.WaitForScene(SceneNames.VevodCamera);
        player.Settle();
        player.Check(MissionsManager.Instance is { HasLoadedMissions: true } && MissionsManager.ActiveMission is null,
            "the missions have come, and none leads in the studio");
        TapPipInTheStudio(player);
        player.WaitUntil(() => NavigationCanvas.Instance is { IsCareView: true }, description: "Pip was close up");
        player.Press("Back");
        player.Press("Home");
        player.WaitForScene(SceneNames.CareRoom);
        AskedNowAndAfterARestart(player, "Drag over a snack");
    });

    /// <summary>
    /// Asked after the chat to go back to the room, the child takes Pip's photo instead, and comes home from the photo studio:
    /// that was the way back, as Escape is. The mission waits to be claimed, after the game has been closed for the night too;
    /// and if the server would not hear of it as the child came home, after that night all the same.
    /// </summary>
    [Theory]
    [InlineData("Photo", false)]
    [InlineData("Photo", true)]
    [InlineData("Escape", false)]
    public void Escape_or_a_way_home_from_the_studio_is_back_to_the_room(string way, bool isRefused) => FreshGame.Run(player =>
    {
        player.Recorded.Cameras.PlugIn(Texture.Paint(64, 36, _ => Color.Hex(0xC9A27E)));
        player.LaunchAtHome(new() { Mission = 1, Items = [Apple] });
        player.FollowHand("Tap your Vevod");
        player.WaitFor("Drag over a snack");
        player.Feed();
        player.FollowHand("Scrub with the sponge");
        player.FollowHand("Tap to give a cuddle");
        player.FollowHand("Have a little chat");
        player.Press("Close");
        player.WaitFor("Go back to the room");

        if (isRefused)
            player.ExpectError("/complete/");
        using (isRefused ? player.Backend.Refuse("/complete/") : null)
        {
            if (way == "Escape")
                player.PressKeys(Key.Escape);
            else
                GoHomeByTheStudio(player);
            player.Settle();
        }
        if (!isRefused)
            player.WaitFor("You Completed: Your New Friend");

        player.Skip(TimeSpan.FromHours(10));
        player.Restart(player =>
        {
            player.LaunchSignedIn();
            player.WaitFor("You Completed: Your New Friend");
            player.ClaimMissionReward();
            player.WaitFor("Tap Dress Up");
        });
    });

    /// <summary>The card asks for the step, and does again once the game has been closed and started again.</summary>
    static void AskedNowAndAfterARestart(Player player, string step)
    {
        player.WaitFor(step);
        player.Restart(player =>
        {
            player.LaunchSignedIn();
            player.WaitFor(step);
        });
    }

    static void GoHomeByTheStudio(Player player)
    {
        player.Press("Photo");
        player.WaitForScene(SceneNames.VevodCamera);
        player.Settle();
        player.Check(!player.Sees("Mission Complete!"), "the studio is left to take photos in");
        player.Press("Home");
        player.WaitForScene(SceneNames.CareRoom);
    }

    /// <summary>Places Pip on the studio's floor, on the way there or already in it, and taps it.</summary>
    static void TapPipInTheStudio(Player player)
    {
        player.WaitForScene(SceneNames.VevodCamera);
        var pip = PlaceVevodBehaviour.ARVevod ?? throw new PlayException("No Vevod has come to the studio.");
        player.PressAt(Screen.Size * new Vector2(0.5f, 0.8f));
        player.WaitFor("Tap on the floor to place Pip!");
        player.PressAt(Screen.Size * new Vector2(0.65f, 0.5f));
        player.WaitUntilGone("Tap on the floor to place Pip!");
        player.PressAt(player.PointOf(pip.Owner.Position + Vector3.Up * 0.1f));
    }

    /// <summary>A step that asks the child to leave the room is not done by a shop laid over it, but by going out.</summary>
    [Fact]
    public void Leaving_the_room_is_going_out_of_it_and_not_into_a_shop_over_it() => FreshGame.Run(player =>
    {
        using var mission = GuidedStepTests.MissionOf(player, "click_careroom_exit");
        player.LaunchAtHome();
        player.Press(Target.Of<VevodGameObject>());
        player.Press("Dress Up");
        player.WaitFor("Nothing here yet!");
        player.LeaveShop();
        player.Settle();
        player.Check(MissionsManager.GetCurrentActiveMissionStep()?.Id == 1, "the room has not been left");

        player.Press("Back");
        player.Press("Go");
        player.Press(((Target)"Yard").In(Target.Of<NavApp>()));
        player.WaitForScene(SceneNames.Backyard);
        player.Press(((Target)"Home").In(Target.Of<NavApp>()));
        player.WaitForScene(SceneNames.CareRoom);
        player.Settle();
        player.Check(MissionsManager.GetCurrentActiveMissionStep()?.Id == 99, "the room has been left");
    });
}
