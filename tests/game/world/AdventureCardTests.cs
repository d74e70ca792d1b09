/*
 * Plays the adventure screens through the scripted player: choosing a party, sending it, waiting
 * or returning early, and collecting the reward. OpenTheOffer arranges the pets and one offer,
 * then walks from home to the plaza and opens it on the map; the tests read the card, its party
 * places and the list of cells directly. Server trouble is staged with Backend scopes that make a
 * route unreachable, refusing or garbled until disposed. The selected Vevod and the current card
 * are statics, so tests check that they are cleared.
 */
using Nuva.Tools;
using static Nuva.Tools.Player;
using static Nuva.Utils.NuvaColors.Adventures;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Game.Tests;

public sealed class AdventureCardTests
{
    /// <summary>
    /// Takes one card through shuffle, start, early return and redeem. Each step first meets a
    /// failed request, a declined dialog or both, and must leave the button usable, because the
    /// next press goes to that same button.
    /// </summary>
    [Fact]
    public void A_refused_or_declined_button_comes_back_armed_and_only_success_takes_it_away() => FreshGame.Run(player =>
    {
        OpenTheOffer(player, places: 1);
        var card = player.Find<AdventureCard>();

        FailOnce(player, "/refresh/", () => PressAndConfirm(player, card.shuffleButton, "Reshuffle!"));
        player.Press(card.shuffleButton);
        Decline(player, "Shuffle Adventure");
        // CardStatus stays null until a party has really been sent, so declining the shuffle must
        // not have started anything.
        Assert.True(player.Sees(card.shuffleButton) && card.CardStatus is null);

        player.AddToParty("Bo");
        using (player.Backend.Garble("/start/"))
        {
            // An unreadable answer is logged as an error, and an unexpected logged error fails the
            // run, so it is announced before the press. FailOnce announces nothing, so a missing
            // connection must only show its message.
            player.ExpectError("cannot be read");
            player.Press(card.readyButton);
            player.WaitFor(Backend.UnreadableText);
        }
        // The dialog has to be closed before the card beneath it can be pressed again.
        player.Press(Target.Named("Close").In(player.Find<UIManager>().Modal));
        Assert.Null(card.CardStatus);
        player.SendParty();
        player.WaitFor(card.quickReturnButton);
        // Both buttons must be gone: the joined condition is true if either one is still active.
        Assert.False(card.readyButton.Owner.ActiveSelf || card.shuffleButton.Owner.ActiveSelf);

        player.Press(card.quickReturnButton);
        Decline(player, "Early Return?");
        FailOnce(player, "/quick-return/", () => PressAndConfirm(player, card.quickReturnButton, "Return"));
        // The failed request must leave the adventure running, not mark it as returned.
        Assert.Equal(VevodAdventureStatus.Case.InProgress, card.CardStatus?.State);
        PressAndConfirm(player, card.quickReturnButton, "Return");
        player.WaitFor("Claim Reward");
        Assert.False(card.quickReturnButton.Owner.ActiveSelf);

        using (player.Backend.Refuse("/redeem/", "Not yet!"))
        {
            player.ExpectError("Not yet!");
            player.Press(card.rewardButton);
            player.WaitFor("Not yet!");
        }
        player.Press(Target.Named("Close").In(player.Find<UIManager>().Modal));
        player.CollectAdventure();
        // The coins shown to the child must match the server's after the reward, so neither a lost
        // nor a doubled payment goes unnoticed.
        Assert.Equal(player.CoinsOnServer, Authentication.PlayingChild.Coins);
    });

    /// <summary>
    /// Stops just before the countdown ends and then crosses the end, to catch the switch of
    /// buttons on both sides.
    /// </summary>
    [Fact]
    public void At_the_end_of_the_countdown_the_early_return_goes_and_the_collect_button_comes() => FreshGame.Run(player =>
    {
        OpenTheOffer(player, places: 1);
        var card = player.Find<AdventureCard>();
        player.AddToParty("Bo");
        var spot = player.Find<AdventureDozazIpot>();
        player.SendParty();
        player.WaitFor(card.quickReturnButton);
        Assert.False(spot.unAssignButton.ActiveSelf || card.teamContentObject.ActiveSelf);

        // Leaves 0.4 seconds. The text drops fractions and already reads 00:00:00, but the early
        // return must still be there; waiting 0.5 seconds then passes the end.
        player.Skip((card.CardStatus?.TimeLeft ?? default) - TimeSpan.FromSeconds(0.4));
        Assert.Equal("00:00:00", card.timeRemainingText.Text);
        Assert.True(card.quickReturnButton.Owner.ActiveSelf);
        player.Wait(0.5f);
        Assert.Equal(
            (false, true, false, true, blueHighlight),
            (card.quickReturnButton.Owner.ActiveSelf, card.rewardButton.Owner.ActiveSelf, card.scrollingAnimation.Owner.ActiveSelf,
                card.teamContentObject.ActiveSelf, card.teamBackgroundImage.Color));

        // The party that came home is still fixed: its member cannot be taken out.
        spot.UnAssignVevod();
        Assert.Equal("Bo", spot.AdventureVevod?.Name);
    });

    /// <summary>
    /// One place demands a fox and the other takes anyone. Bo is a bear, so his pick must light
    /// only the second.
    /// </summary>
    [Fact]
    public void A_pick_lights_the_places_that_take_it_comes_back_when_taken_out_and_is_forgotten_when_the_list_closes() => FreshGame.Run(player =>
    {
        OpenTheOffer(player, places: 2, leader: Species.Fox);
        var (fox, any) = (Spots()[0], Spots()[1]);

        player.Press(Target.Of<AdventureVevodCell>(cell => cell.Vevod?.Name == "Bo"));
        Assert.Equal("Bo", AdventureDozazIpot.selectedVevod?.Name);
        Assert.Equal((true, 1f, false), (fox.Image.Greyed, fox.Image.Alpha, fox.tapGesture.Owner.ActiveSelf));
        Assert.Equal((false, 0.75f, true), (any.Image.Greyed, any.Image.Alpha, any.tapGesture.Owner.ActiveSelf));
        // Called directly, since the place's tap gesture is off: the species rule must hold in the
        // method too, not only in what can be pressed.
        fox.AssignVevod();
        Assert.Null(fox.AdventureVevod);

        // The empty place's picture is kept before Bo's replaces it, so that it can be compared
        // once he is taken out.
        var (card, anyIcon) = (player.Find<AdventureCard>(), any.Image.Sprite);
        player.Press(any);
        // One of two places is filled, so the card still asks for a team and offers no ready
        // button.
        Assert.Equal(("Bo", false, "Team needed:"), (any.AdventureVevod?.Name, card.readyButton.Owner.ActiveSelf, card.teamStatusText.Text));
        Assert.DoesNotContain(Scenes.FindAll<AdventureVevodCell>(), cell => cell.Vevod?.Name == "Bo");
        player.Press(any.unAssignButton);
        Assert.Equal((null, anyIcon, true), (any.AdventureVevod, any.Image.Sprite, any.animator.Enabled));
        // The result is not used; the lookup itself checks that Bo's cell has come back to the
        // list.
        player.Find<AdventureVevodCell>(cell => cell.Vevod?.Name == "Bo");

        // Picked once more, so that closing the map has a selection to forget.
        player.Press(Target.Of<AdventureVevodCell>(cell => cell.Vevod?.Name == "Bo"));

        player.Press(Target.Named("Close").In(Target.Of<WorldMapMenu>()));
        player.Settle();
        Assert.Null(AdventureDozazIpot.selectedVevod);
        Assert.Null(AdventureVevodCellMenu.CurrentCard);
    });

    /// <summary>
    /// Pip is both the only fox and the active Vevod. Sending him makes another one active, and a
    /// failed request must undo both that change and his place in the party.
    /// </summary>
    [Fact]
    public void Sending_the_active_Vevod_without_a_connection_gives_it_back_and_keeps_it_active() => FreshGame.Run(player =>
    {
        OpenTheOffer(player, places: 2, leader: Species.Fox);
        var fox = Spots()[0];
        var pip = Assert.IsType<Vevod>(Authentication.PlayingChild.ActiveVevod);

        using (player.Backend.Unreachable("/vevod-slots/"))
        {
            player.AddToParty("Pip");
            player.WaitFor(Backend.NoAnswerText);
        }
        // Comparing with the Vevod fetched earlier shows that the same one is active again, with
        // the place empty.
        Assert.Equal((pip, null), (Authentication.PlayingChild.ActiveVevod, fox.AdventureVevod));
        Assert.Contains(Scenes.FindAll<AdventureVevodCell>(), cell => cell.Vevod == pip);
        player.Press(Target.Named("Close").In(player.Find<UIManager>().Modal));

        player.AddToParty("Pip");
        Assert.Equal(pip, fox.AdventureVevod);
        Assert.NotEqual(pip.Id, Authentication.PlayingChild.ActiveVevod?.Id);
        // After the successful second try, the newly active Vevod must lead the list and carry the
        // active mark. Comparing with true makes a missing cell fail instead of passing as null.
        var first = player.Find<AdventureVevodCellMenu>().vevodCellGrid.Children.First().Get<AdventureVevodCell>();
        Assert.True(first?.Vevod?.Id == Authentication.PlayingChild.ActiveVevod?.Id && first?.vevodIsActiveIcon.ActiveSelf == true);
    });

    /// <summary>
    /// Hunger can be cured at the spa but youth cannot, so only Bo's cell offers the spa button,
    /// while pressing Hop's explains the reason in a dialog.
    /// </summary>
    [Fact]
    public void A_cell_says_why_its_Vevod_cannot_go_and_the_spa_readies_it() => FreshGame.Run(player =>
    {
        OpenTheOffer(player, places: 1, others: [Adventurer("Bo", Species.Bear) with { Hunger = 0.1 }, new("Hop", Species.Bunyun)]);
        var (bo, hop) = (CellOf(player, "Bo"), CellOf(player, "Hop"));
        Assert.Equal(("Too hungry!", true), (bo.dozazItatusText.Text, bo.dozazIpaButton.Owner.ActiveSelf));
        Assert.Equal(("Too young!", false), (hop.dozazItatusText.Text, hop.dozazIpaButton.Owner.ActiveSelf));

        player.Press(Target.Of<AdventureVevodCell>(cell => cell == hop));
        player.WaitFor("Vevod is Too Young");
        player.Press("Close");

        // A failed spa visit must leave the button in place, because the next press relies on it.
        FailOnce(player, "/full-care/", () => player.Press(bo.dozazIpaButton));
        Assert.True(bo.dozazIpaButton.Owner.ActiveSelf);
        player.Press(bo.dozazIpaButton);
        // The cell's gesture comes back only once Bo is ready, so this waits for the care to take
        // effect before the icon and button are checked.
        player.WaitUntil(() => bo.gesture.Owner.ActiveSelf);
        Assert.False(bo.dozazItatusIcon.ActiveSelf || bo.dozazIpaButton.Owner.ActiveSelf);
    });

    /// <summary>
    /// Of the three Vevods, Bo and Zig leave on the adventure for two, which leaves Pip alone at
    /// home; picking him for the second adventure must bring up a message and select nothing.
    /// </summary>
    [Fact]
    public void The_last_Vevod_at_home_cannot_be_picked() => FreshGame.Run(player =>
    {
        player.Arrange(new()
        {
            Pet = Adventurer("Pip", Species.Fox), OtherDozazi = [Adventurer("Bo", Species.Bear), Adventurer("Zig", Species.Dragon)],
        });
        // Neither plan has a story or a set leader, so party size alone tells the two offers apart
        // when they are opened below.
        player.ArrangeAdventures((plan => plan is { Places: 2, Story: null }, null), (plan => plan is { Places: 1, Story: null }, null));
        player.ComeHome();
        player.GoToPlaza();
        player.OpenAdventureMap();
        player.OpenAdventure(adventure => adventure.PartyRequirements.Count == 2);
        player.AddToParty("Bo");
        player.AddToParty("Zig");
        player.SendParty();
        player.Press(Target.Named("Close").In(Target.Of<WorldMapMenu>()));

        player.OpenAdventure(adventure => adventure.PartyRequirements.Count == 1);
        player.Press(Target.Of<AdventureVevodCell>(cell => cell.Vevod?.Name == "Pip"));
        player.WaitFor("Aww man!");
        Assert.Null(AdventureDozazIpot.selectedVevod);
    });

    [Fact]
    public void A_card_is_coloured_by_its_rarity_and_kind_and_shows_whole_experience() => FreshGame.Run(player =>
    {
        player.LaunchAtHome();
        var cards = player.Show(Ui.Box().Canvas(CanvasOrder.Overlay).Column());
        // A story card takes the story colour even when legendary and does not glitter. Legendary
        // loot glitters over a white base, and rare loot takes the rare colour. Only an offer with
        // a refresh cost can be shuffled.
        var looks = new (VevodAdventure Adventure, bool Glitters, Color Card, bool Shuffles)[]
        {
            (Offer("legendary", "loot", "head_accessory", 12.9, refresh: "5"), true, Color.White, true),
            (Offer("legendary", "story", "head_accessory", 12.9), false, storyColor, false),
            (Offer("rare", "loot", "color_potion", 3), false, rareColor, false),
        };
        foreach (var (adventure, glitters, colour, shuffles) in looks)
        {
            var card = AdventureTemplates.Card.Instantiate(cards).Require<AdventureCard>();
            card.Configure(adventure);
            player.Frames(2);
            // The cast drops the fraction, so an experience of 12.9 must be shown as 12, not
            // rounded to 13.
            Assert.Equal(
                (glitters, colour, shuffles, ((int)adventure.ExperienceReward).ToString(), "Team needed:"),
                (card.legendaryBackground.ActiveSelf, card.baseCardImage.Color, card.shuffleButton.Owner.ActiveSelf,
                    card.vevodXpText.Text, card.teamStatusText.Text));
            Assert.Equal(adventure.Type == VevodAdventure.AdventureType.Case.Story, card.storyUIGroup.ActiveSelf);
        }
    });

    /// <summary>
    /// Only what affects a card's look varies; a null refresh means the offer has no shuffle cost.
    /// </summary>
    static VevodAdventure Offer(string rarity, string type, string loot, double experience, string? refresh = null) => new()
    {
        Id = $"{rarity}-{type}", Title = "The Runaway Hat", rarity = rarity, type = type, lootBundleType = loot,
        ExperienceReward = experience, refreshCost = refresh,
        difficulty = "easy", timeRequired = "1:00:00",
    };

    /// <summary>
    /// Pets and offers must be arranged before ComeHome, so the game meets them as it loads. By
    /// default Pip is the only fox, so with a fox as leader he alone fits that place. One offer is
    /// arranged, so a predicate accepting anything is enough to open it.
    /// </summary>
    static void OpenTheOffer(Player player, int places, Species? leader = null, PetAtHome[]? others = null)
    {
        player.Arrange(new()
        {
            Pet = Adventurer("Pip", Species.Fox),
            OtherDozazi = others ?? [Adventurer("Bo", Species.Bear), Adventurer("Zig", Species.Dragon)],
        });
        player.ArrangeAdventures((plan => plan.Places == places && plan.Story is null, leader));
        player.ComeHome();
        player.GoToPlaza();
        player.OpenAdventureMap();
        player.OpenAdventure(_ => true);
        player.Settle();
    }

    /// <summary>
    /// The order matters to callers: they take the first place as the leader's and the second as
    /// open to anyone.
    /// </summary>
    static List<AdventureDozazIpot> Spots() => [.. Scenes.FindAll<AdventureDozazIpot>()];

    static AdventureVevodCell CellOf(Player player, string name) => player.Find<AdventureVevodCell>(cell => cell.Vevod?.Name == name);

    static void PressAndConfirm(Player player, LoadableActionButton button, string confirm)
    {
        player.Press(button);
        player.Press(confirm);
    }

    /// <summary>
    /// Waiting for the title first makes sure the Close pressed belongs to the expected dialog and
    /// not to an earlier one.
    /// </summary>
    static void Decline(Player player, string title)
    {
        player.WaitFor(title);
        player.Press(Target.Named("Close").In(player.Find<UIManager>().Modal));
        player.Settle();
    }

    /// <summary>
    /// The route fails only within the using block, so it works again by the time the dialog is
    /// closed and the caller can retry at once. The wait must stay inside the block, or the request
    /// might reach the restored route.
    /// </summary>
    static void FailOnce(Player player, string route, Action attempt)
    {
        using (player.Backend.Unreachable(route))
        {
            attempt();
            player.WaitFor(Backend.NoAnswerText);
        }
        player.Press(Target.Named("Close").In(player.Find<UIManager>().Modal));
        player.Settle();
    }
}
