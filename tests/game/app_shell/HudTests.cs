/*
 * Plays through the HUD as a child would, mostly from the care room: the status bar, the fan of
 * places, the care view, and the menus and scenes reached from them. Local helpers repeat a path
 * of presses, and fixed waits let animations and timed displays move on before the next look.
 * Several tests cut off part of the backend and then check that the HUD can still be used. A few
 * set the pet's needs, where a higher value means a better state, or build a single meter or
 * button.
 */
using Nuva.Tools;
using static Nuva.Configs.MissionStep;
using static Nuva.StatusInteractions;

namespace Nuva.Game.Tests;

public sealed class HudTests
{
    /// <summary>
    /// The second preview starts at 1.5 seconds and is checked at 3, when the end of the first must
    /// not have taken it away.
    /// </summary>
    [Fact]
    public void An_earlier_preview_does_not_cut_a_later_one_short() => FreshGame.AtHome(player =>
    {
        player.OpenCareView();
        var bar = player.Find<NavigationDozazItatusBar>();
        bar.ShowStatIncrease(UserAction.Clean, 0.1f);
        player.Wait(1.5f);
        bar.ShowStatIncrease(UserAction.Care, 0.1f);
        player.Wait(1.5f);
        Assert.Equal(UserAction.Care, bar.dozazItatusMeter.userAction);

        // The bar then goes round the needs, three seconds for each. The looks fall at 4.5, 7.5,
        // 10.5 and 13.5 seconds, away from the moments of change.
        foreach (var need in (UserAction[])[UserAction.Feed, UserAction.Clean, UserAction.Care, UserAction.Feed])
        {
            player.Wait(1.5f);
            Assert.Equal(need, bar.dozazItatusMeter.userAction);
            player.Wait(1.5f);
        }
    });

    /// <summary>
    /// The lowest value does not simply win. Hunger at 0.59 comes before dirtiness at 0.2; with
    /// hunger at 0.6, dirtiness counts up to 0.33; at 0.34 the turn passes to care, whose trust is
    /// 0.2.
    /// </summary>
    [Theory]
    [InlineData(0.59, 0.2, UserAction.Feed)]
    [InlineData(0.6, 0.33, UserAction.Clean)]
    [InlineData(0.6, 0.34, UserAction.Care)]
    public void The_bar_stays_on_the_most_pressing_need(double hunger, double dirtiness, UserAction need) => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Pet = new("Pip", Vevod.Specie.Case.Fox) { Hunger = hunger, Dirtiness = dirtiness, Trust = 0.2 } });
        player.WaitFor("Needs Care");
        player.OpenCareView();
        // Three looks, three seconds apart, would catch a bar that still went round the needs.
        for (var look = 0; look < 3; look++, player.Wait(3))
            Assert.Equal(need, player.Find<NavigationDozazItatusBar>().dozazItatusMeter.userAction);
    });

    [Fact]
    public void Muted_music_keeps_its_volume_and_is_still_muted_after_the_first_look_at_the_settings() => FreshGame.AtHome(player =>
    {
        player.Press("Settings");
        var slider = player.Find<SettingsMenu>().musicVolumeSlider;
        player.Press(slider);
        // Read after the press has moved the slider and before the switch mutes the music, so this
        // is the volume that must come back.
        var volume = slider.slider.Value;
        player.Press("Music Switch");
        player.Press("Close");
        player.Restart(player =>
        {
            player.ComeHome();
            player.Press("Settings");
            var menu = player.Find<SettingsMenu>();
            Assert.Equal(volume, menu.musicVolumeSlider.slider.Value, 0.001);
            // Checked with the settings already open, because filling in the slider must not
            // switch the music on again.
            Assert.True(player.Find<AudioManager>().BgmIsMuted && !menu.musicToggle.IsOn);
        });
    });

    [Fact]
    public void A_new_name_shows_once_the_backend_has_taken_it_and_the_room_still_answers() => FreshGame.AtHome(player =>
    {
        player.OpenCareView();
        player.Press("Settings");
        // Only the PATCH requests fail, so the rest of the game goes on working while the new name
        // is refused.
        using (player.Backend.Unreachable("PATCH"))
        {
            Rename("Biscuit");
            player.WaitFor(Backend.NoAnswerText);
            player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
        }

        Rename("Biscuit");
        player.WaitFor(((Target)"Biscuit").In(Target.Of<DozazItatsCard>()));
        player.Settle();
        // A press on an object in the room shows that the rename dialog has gone and no longer
        // blocks what lies behind it.
        player.Press(((Target)"Quests").In(Target.Of<SelectableObject>()));
        player.WaitFor("Explorer's Quests");

        void Rename(string name)
        {
            player.Press("Rename Vevod");
            // Both attempts expect the old name here, so the refused one must not have changed it.
            player.WaitFor("Give Pip a new name?");
            player.Fill("Input Field", name);
            player.Press("Confirm");
        }
    });

    [Fact]
    public void A_fan_folds_at_the_next_release_and_when_the_care_view_hides_it_and_hidden_members_take_no_place() =>
        FreshGame.AtHome(player =>
        {
            FanOut(places: 4);
            player.Press("Home");
            player.WaitUntil(() => !player.Sees("Yard"), seconds: 1);

            FanOut(places: 4);
            // The care view hides the fan while it is open. Coming back must find it folded, not
            // still spread out.
            player.OpenCareView();
            player.Press("Back");
            player.WaitFor("Go");
            Assert.False(player.Sees("Yard"));

            // With one member switched off, the others close up and the fan is three places wide
            // instead of four.
            player.Find<NavApp>(app => app.buttonType == NavApp.ButtonType.WorldMap).Owner.SetActive(false);
            FanOut(places: 3);
            Assert.False(player.Sees("Map"));

            void FanOut(int places)
            {
                player.Wait(0.5f);
                player.Press("Go");
                player.Wait(1);
                // The distance from "Go" to "Games" measures the fan at 186 units a place: 744 for
                // four and 558 for three, before scaling to the screen.
                Assert.Equal(places * 186 * UiCanvas.ScreenScale, player.PointOf("Go").X - player.PointOf("Games").X, 12.0);
            }
        });

    [Fact]
    public void A_chat_that_lost_its_connection_or_its_scene_can_be_started_again_and_quick_taps_ask_once() =>
        FreshGame.AtHome(player =>
        {
            player.OpenCareView();
            using (player.Backend.Unreachable("vevod-chat"))
            {
                player.Press("Talk");
                player.WaitFor(Backend.NoAnswerText);
                player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
            }

            var asked = player.Backend.Count("vevod-chat");
            // Called directly, the two taps come with no frame between them, before any answer can
            // arrive. The count must rise by one only.
            NavAppMethods.VevodChat();
            NavAppMethods.VevodChat();
            player.WaitFor(Target.Of<TalkingVevodMenu>());
            Assert.Equal(asked + 1, player.Backend.Count("vevod-chat"));

            // The room is loaded again with the chat still open. Whatever marks a chat as running
            // must not outlive it, or "Talk" would do nothing.
            SceneConductor.LoadSceneAsync(SceneNames.CareRoom);
            player.WaitForScene(SceneNames.CareRoom);
            player.OpenCareView();
            player.Press("Talk");
            player.WaitFor(Target.Of<TalkingVevodMenu>());
        });

    [Fact]
    public void A_rewards_shop_that_cannot_load_says_why_and_closes() => FreshGame.AtHome(player =>
    {
        player.OpenCareView();
        using (player.Backend.Unreachable("custom-rewards"))
        {
            player.Press(((Target)"Rewards").In(Target.Of<NavigationCanvas>()));
            player.WaitFor(Backend.NoAnswerText);
        }

        // A failed load must not pass for an empty shop.
        Assert.False(player.Sees("Looks like you don't have any rewards..."));
        player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
        // Closing the dialog takes the shop with it, and the HUD then leads back home as usual.
        player.WaitUntil(() => Scenes.Find<CustomShopMenu>() is null);
        player.Press("Back");
        player.WaitFor("Home");
    });

    [Fact]
    public void The_wardrobe_masks_the_hud_and_hands_the_care_view_back_as_it_was() => FreshGame.AtHome(player =>
    {
        var hud = player.Find<NavigationCanvas>();
        player.OpenCareView();
        player.Press("Dress Up");
        player.WaitForScene(SceneNames.InventoryShop);
        // The HUD is masked while the wardrobe is open, but its status interactions stay enabled,
        // so there is nothing to restore on the way back.
        Assert.True(hud.Mask.IsOn && hud.StatusInteractions.Enabled);

        player.LeaveShop();
        player.WaitFor("Back");
        Assert.True(!hud.Mask.IsOn && hud.IsCareView && hud.StatusInteractions.Enabled);
        Assert.False(player.Sees(Target.Of<CoinDisplay>()));

        player.Press("Back");
        player.WaitFor("Home");
        Assert.False(hud.IsCareView);
    });

    [Fact]
    public void From_the_care_room_the_hud_leads_to_every_menu_and_place() => FreshGame.AtHome(player =>
    {
        var ui = player.Find<UIManager>();
        var hud = Target.Of<NavigationCanvas>();
        Menu(Target.Of<SettingsMenu>(), "Settings");
        Menu(Target.Of<QuestBoardMenu>(), ((Target)"Quests").In(hud));
        Menu(Target.Of<WorldMapManager>(), "Go", "Map");
        Menu(Target.Of<MinigameSelectMenu>(), "Go", "Games");
        Place(SceneNames.Backyard, "Go", "Yard");
        Place(SceneNames.Plaza, "Go", "Plaza");

        player.OpenCareView();
        Menu(Target.Of<InventoryMenu>(), "Bag");
        player.Press("Dress Up");
        player.WaitForScene(SceneNames.InventoryShop);
        player.LeaveShop();

        void Menu(Target menu, params Target[] presses)
        {
            Follow(presses);
            player.WaitFor(menu);
            player.Press(((Target)"Close").In(menu));
            // The next press has to wait until the menu is gone and the short pause that follows
            // it is over.
            player.WaitUntil(() => !ui.HasOpenMenu && !UIManager.IsMenuDelayActive);
        }

        void Place(string scene, params Target[] presses)
        {
            Follow(presses);
            player.WaitForScene(scene);
            player.Settle();
            // Coming home through the HUD each time gives every path the same start.
            player.Press(((Target)"Home").In(hud));
            player.WaitForScene(SceneNames.CareRoom);
            player.Settle();
        }

        void Follow(Target[] presses)
        {
            foreach (var press in presses)
            {
                player.Press(press);
                // The second gives the fan time to open, so that the next target can be pressed.
                player.Wait(1);
            }
        }
    });

    [Fact]
    public void The_rewards_dot_shows_when_their_number_changes_until_the_shop_is_opened() => FreshGame.AtHome(player =>
    {
        player.Press("Go");
        player.Press("Yard");
        player.WaitForScene(SceneNames.Backyard);
        var rewards = player.Find<ShopApp>(shop => shop.identifier == Shop.Identifier.ParentShop);
        player.WaitUntil(() => rewards.ShowNotification);

        player.Press(((Target)"Rewards").In(Target.Of<NavigationCanvas>()));
        player.WaitFor(Target.Of<CustomShopMenu>());
        // Opening the shop clears the dot, and it stays clear on the next visit while the number
        // of rewards is the same.
        Assert.False(rewards.ShowNotification);
        player.Press(((Target)"Close").In(Target.Of<CustomShopMenu>()));
        ComeBack();
        Assert.False(rewards.ShowNotification);

        // The parent adds a reward outside the game, which learns of it when the backyard is
        // loaded again.
        player.Parent("reward", "add", "Pocket money", "--coins", "50", "--per", "dollar");
        ComeBack();
        Assert.True(rewards.ShowNotification);

        void ComeBack()
        {
            player.WaitUntil(() => !UIManager.IsMenuDelayActive);
            SceneConductor.LoadBackyardSceneAsync(Authentication.PlayingChild);
            player.WaitForScene(SceneNames.Backyard);
            player.Settle();
        }
    });

    /// <summary>
    /// The limits belong to the lower band: 0.33 is still low and 0.3301 is middle, 0.59 is still
    /// middle and 0.5901 is high.
    /// </summary>
    [Theory]
    [InlineData(0.33f, 0, true)]
    [InlineData(0.3301f, 1, false)]
    [InlineData(0.59f, 1, false)]
    [InlineData(0.5901f, 2, false)]
    public void A_meter_shows_its_band_and_alerts_only_in_the_low_one(float value, int band, bool alerts) =>
        FreshGame.Run(player =>
        {
            var meter = player.Show(StatusTemplates.NeedMeter(UserAction.Care)).Require<DozazItatusMeter>();
            meter.alertObject = player.Show(new SceneObject("Alert"));
            meter.UpdateMeter(value);
            Assert.Equal((meter.careSprites[band], alerts), (meter.icon.Sprite, meter.alertObject.ActiveSelf));
        });

    [Fact]
    public void A_need_button_shows_its_need_with_the_extra_and_within_its_bounds() => FreshGame.Run(player =>
    {
        player.LaunchAtHome(new() { Pet = new("Pip", Vevod.Specie.Case.Fox) { Trust = 0.9 } });
        var button = player.Show(StatusTemplates.NeedButton(UserAction.Care)).Require<DozazItatusButton>();
        var shown = button.collapsedStatusMeter!.meter;
        // The extra is added to the trust of 0.9 and the sum is kept between 0 and 1: -1.1 shows
        // as 0 and 1.4 as 1. It does not build up, since an extra of 0 after -2 shows 0.9 again.
        foreach (var (extra, expected) in (ReadOnlySpan<(float, float)>)[(-2, 0), (0, 0.9f), (0.5f, 1)])
        {
            button.UpdateStatusMeter(extra);
            Assert.Equal(expected, shown.Value, tolerance: 0.001);
        }
    });

    [Fact]
    public void A_guided_care_step_holds_the_bar_on_its_need_however_well_the_Vevod_is() => FreshGame.Run(player =>
    {
        // All needs are full, so nothing but the mission can hold the bar on one of them.
        player.LaunchAtHome(new() { Mission = 1, Pet = new("Pip", Vevod.Specie.Case.Fox) { Hunger = 1, Dirtiness = 1, Trust = 1 } });
        var bar = player.Find<NavigationCanvas>().CareStatus;
        player.WaitUntil(() => MissionsManager.IsGuidedTutorialStepActive(GuidedTutorialKey.ClickVevod));
        player.OpenCareView();
        Assert.True(MissionsManager.IsGuidedTutorialStepActive(GuidedTutorialKey.FeedVevod));
        Assert.True(FlagManager.CheckFlag("nav_gesture_tap_vevod", true));
        // Three seconds is the time after which an unheld bar would have moved on.
        player.Wait(3);
        Assert.Equal(UserAction.Feed, bar.dozazItatusMeter.userAction);

        player.Find<MissionsManager>().CompleteActiveMissionStep();
        // The care view is left and opened again after the step is completed, and the bar then
        // holds on the need of the next step.
        player.Press("Back");
        player.OpenCareView();
        for (var look = 0; look < 3; look++, player.Wait(3))
            Assert.Equal(UserAction.Clean, bar.dozazItatusMeter.userAction);
    });
}
