/*
 * Plays the world map from both sides: sending parties on adventures, and travelling between
 * areas. The adventure run fills a two-place party, starts it, restarts the game, calls a second
 * party home early and then collects the first. FailOnce cuts off one route during an attempt and
 * the caller then repeats the step, so a failure must leave the game fit for another try. The
 * travel run goes from home to the plaza and on to Green Blush, checking refusals, the "You are
 * here" pin and the recorded journeys. Both work on whatever map is open, so the order of opening
 * and closing matters throughout.
 */
using static Nuva.Tools.Player;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Tools;

/// <summary>A party goes out and is collected after a restart; another is shuffled and called home. Each step fails once first.</summary>
sealed class AdventurePlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.Arrange(new()
        {
            Pet = Adventurer("Pip", Species.Fox),
            OtherDozazi = [Adventurer("Bo", Species.Bear), Adventurer("Zig", Species.Dragon), Adventurer("Hop", Species.Bunyun)],
        });
        // The first offer is led by a fox and has two places, so Pip must fill one of them. The
        // second is plan 1, found later by its title, "The Runaway Hat".
        player.ArrangeAdventures((plan => plan is { Places: 2, Story: null }, Species.Fox), (plan => plan.Id == 1, null));
        player.ComeHome();
        player.GoToPlaza();
        player.OpenAdventureMap();
        player.Check(Scenes.FindAll<MapMarker>().TrueForAll(pin => !pin.inProgress.ActiveSelf && !pin.complete.ActiveSelf),
            "an offer's pin has no badge");
        player.OpenAdventure(adventure => adventure.PartyRequirements.Count == 2);

        player.AddToParty("Bo");
        player.Check(Party() is [], "the fox's place refused a bear");
        // Pip is the active pet, so joining the party also has to free his slot on the server.
        // When that call fails he must stay active and the party stay empty.
        FailOnce(player, "/vevod-slots/", () => player.AddToParty("Pip"));
        player.Check(Party() is [] && Authentication.PlayingChild.ActiveVevod?.Name == "Pip");
        player.AddToParty("Pip");
        // Pip has now left his slot, but one of two places is still open, so "Go!" must not show
        // yet.
        player.Check(Authentication.PlayingChild.ActiveVevod?.Name is not "Pip" && !player.Sees("Go!"));

        // A look at the other tab empties the team, but must not lose the list.
        player.Press("Native Dozazi");
        player.Press("Adventures");
        player.AddToParty("Pip");
        player.AddToParty("Zig");
        player.WaitFor("Team Ready!");
        // A start that fails must cost nothing: the balance stays at 250, and drops when the
        // second attempt goes through.
        FailOnce(player, "/start/", player.SendParty);
        player.Check(Authentication.PlayingChild.Coins == 250);
        player.SendParty();
        player.WaitFor("Come Home");
        player.Check(Authentication.PlayingChild.Coins == player.CoinsOnServer && player.CoinsOnServer < 250);

        // The restart comes while the party is away, so what follows depends on what was saved.
        // The lambda's player hides the outer one.
        player.Restart(player =>
        {
            player.ComeHome();
            player.GoToPlaza();
            player.OpenAdventureMap();
            CallHomeEarly(player);

            // Tells the running adventure from the others by its party of two; an offer that was
            // not started has no status and is passed over.
            player.OpenAdventure(adventure => adventure.AdventureStatus?.VevodParty.Count == 2);
            player.WaitFor("Come Home");
            // Moves time on by what the card says is left, so the step does not depend on how long
            // the adventure lasts.
            player.Skip(player.Find<AdventureCard>().CardStatus?.TimeLeft ?? default);
            player.WaitFor("Claim Reward");
            player.Check(!player.Sees("Come Home"));
            FailOnce(player, "/redeem/", () => player.Press("Claim Reward"));
            player.CollectAdventure();
            player.WaitFor("Great Job!");
        });
    }

    /// <summary>
    /// Expects the adventure map to be open, with the fox's party already away. Takes the other
    /// offer through a shuffle, sends one Dozazi, calls it home and collects it.
    /// </summary>
    static void CallHomeEarly(Player player)
    {
        player.OpenAdventure(adventure => adventure.Title == "The Runaway Hat");
        // Picks a Dozazi without the active icon and remembers the name, so the same one can be
        // added again after the shuffle.
        var stayer = player.Find<AdventureVevodCell>(cell => !cell.vevodIsActiveIcon.ActiveSelf).Vevod?.Name ?? "";
        player.AddToParty(stayer);

        // A shuffle may bring any adventure, so the server is told to bring the same one back.
        player.Press("Shuffle");
        player.Press("Reshuffle!");
        player.WaitUntilGone("The Runaway Hat");
        player.Settle();
        // The shuffle must empty the team, and the coins shown must agree with the server
        // afterwards.
        player.Check(Party() is [] && Authentication.PlayingChild.Coins == player.CoinsOnServer);
        player.OnServer(work =>
        {
            // Single demands exactly one adventure that has not started. That holds here because
            // the fox's party is under way, and it throws if there are none or several. Plan 1
            // without a leader is how this offer was first arranged.
            var offer = work.All<Server.AdventureRow>().Single(row => row.StartedAt == null);
            (offer.PlanId, offer.Leader) = (1, null);
        });
        // The row was changed directly on the server, so the map is closed completely and opened
        // again before the old title is looked for.
        player.Press(Target.Named("Close").In(Target.Of<WorldMapMenu>()));
        player.Press(player.Find<WorldMapManager>().closeButton);
        player.OpenAdventureMap();

        player.OpenAdventure(adventure => adventure.Title == "The Runaway Hat");
        player.AddToParty(stayer);
        player.SendParty();
        player.Press("Come Home");
        // Closing the question must leave the party away, since "Come Home" is pressed again
        // straight after; "Return" is what confirms it.
        CloseDialog(player);
        player.Press("Come Home");
        player.Press("Return");
        // Counted just before collecting, so the check shows that coming home early still brings
        // exactly one item.
        var owned = Authentication.PlayingChild.Inventory.Count;
        player.CollectAdventure();
        player.Check(Authentication.PlayingChild.Inventory.Count == owned + 1 && Authentication.PlayingChild.Coins == player.CoinsOnServer);
    }

    /// <summary>
    /// Empty spots have no Vevod and OfType drops them, so a team nobody has joined is an empty
    /// list however many places it has.
    /// </summary>
    static List<Vevod> Party() => [.. Scenes.FindAll<AdventureDozazIpot>().Select(spot => spot.AdventureVevod).OfType<Vevod>()];

    /// <summary>
    /// Runs the attempt with the route cut off and waits for the no-answer message. The route is
    /// back before the dialog is closed, so the caller can repeat the step at once. What must be
    /// unchanged is for the caller to check.
    /// </summary>
    static void FailOnce(Player player, string route, Action attempt)
    {
        using (player.Backend.Unreachable(route))
        {
            attempt();
            player.WaitFor(Backend.NoAnswerText);
        }
        CloseDialog(player);
    }

    /// <summary>
    /// Limited to the dialog, because the map menu behind it has a Close of its own.
    /// </summary>
    static void CloseDialog(Player player) => player.Press(Target.Named("Close").In(player.Find<UIManager>().Modal));
}

/// <summary>
/// Tries a region whose requirements are not met, makes two real journeys, and then opens the
/// adventure map with too few Dozazi. Refused attempts must leave no trace in the recorded events.
/// </summary>
sealed class TravelMapPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.LaunchAtHome();
        player.OpenTravelMap();
        player.Press(PinOf(Region.TravelArea.Case.BrineBeach));
        player.WaitFor("Raise 2 adult Dozazi");
        player.Press("Travel Here");
        player.WaitFor("You need to complete this Region's requirements in order to travel here!");
        player.Press(Target.Named("Close").In(player.Find<UIManager>().Modal));
        player.Press("Native Dozazi");
        player.WaitFor("???");
        player.Press(Target.Named("Close").In(Target.Of<WorldMapMenu>()));

        Travel(player, Region.TravelArea.Case.Plaza, SceneNames.Plaza);
        // Travel leaves the map open where it lands, so the pin can be pressed without opening the
        // map again.
        player.Press(PinOf(Region.TravelArea.Case.Plaza));
        player.Press("Travel Here");
        player.WaitFor("You are already in this area!");
        player.Press(Target.Named("Close").In(player.Find<UIManager>().Modal));
        player.Press(Target.Named("Close").In(Target.Of<WorldMapMenu>()));
        Travel(player, Region.TravelArea.Case.GreenBlush, SceneNames.CareRoom);
        player.Press(player.Find<WorldMapManager>().closeButton);
        player.WaitUntil(() => WorldMapManager.Instance is null);
        // The list must match exactly, so the refused trip to Brine Beach and the attempt to
        // travel to the plaza from the plaza must add nothing. Landing in the care room must not
        // count as "return_home" either.
        player.Check(Journeys(player) is [("travel_plaza", "vevod_rv", ""), ("travel_to_region", "vevod_rv", "woods")],
            "each journey was counted once, from the map");

        player.GoToPlaza();
        player.OpenAdventureMap();
        player.WaitFor(NuvaConsts.WorldMap.notEnoughDozazi.Title);
        player.Press(Target.Named("Close").In(player.Find<UIManager>().Modal));
        // Dismissing the notice takes the map down with it. Opening it once more shows that the
        // early exit does not block the next visit.
        player.WaitUntil(() => WorldMapManager.Instance is null);
        player.OpenAdventureMap();
    }

    /// <summary>Goes by the map, and looks at the map again where it lands.</summary>
    static void Travel(Player player, Region.TravelArea.Case area, string scene)
    {
        player.Press(PinOf(area));
        player.Press("Travel Here");
        player.WaitForScene(scene);
        player.Settle();
        player.OpenTravelMap();
        // The query runs anew each time it is read, in the check and again in the message. One
        // pin, for the expected area, must be lit; a second lit pin fails as surely as none.
        var here = Scenes.FindAll<MapMarker>().Where(pin => pin.youAreHereObject.ActiveSelf).Select(pin => pin.MarkerTravelArea);
        player.Check(here.SequenceEqual([area]), $"the map says \"You are here\" on {string.Join(", ", here)}");
    }

    /// <summary>
    /// Keeps three kinds of event in the order they were recorded. A missing property becomes null,
    /// which does not match the empty text expected as the plaza's region, so that property has to
    /// be sent.
    /// </summary>
    static List<(string, object?, object?)> Journeys(Player player) =>
    [
        .. from happened in player.Recorded.Events
           where happened.Name is "travel_plaza" or "travel_to_region" or "return_home"
           select (happened.Name, happened.Properties.GetValueOrDefault("source"), happened.Properties.GetValueOrDefault("region")),
    ];
}
