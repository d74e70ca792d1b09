/*
 * Drives the plaza's event tile from failed requests, through one redeemed prize, to a later
 * session. Play opens the event twice against a broken backend, arranges collected quests, lets
 * Collect redeem the prize, then restarts and compares the inventory count. The order matters:
 * Collect expects an inventory that is still empty, and the count it leaves is carried into the
 * restarted session.
 */
using static Nuva.SelectableObject;

namespace Nuva.Tools;

/// <summary>A prize of the community event is earned, collected through trouble, and kept. A resident is visited.</summary>
sealed class CommunityPlaythrough : Playthrough
{
    static int Belongings => Authentication.PlayingChild.Inventory.Count;

    public override void Play(Player player)
    {
        player.LaunchAtHome();
        player.Check(!player.Sees("Event Tile"));
        player.GoToPlaza();
        FailToOpen(player);

        player.Visit(Case.CommunityEvents);
        player.Press("How?");
        player.WaitFor("Collect 1 quest yourself.");
        // The help dialog lies over the event's own menu and both have a Close, so this press is
        // limited to the modal and the next one closes the menu.
        player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
        player.Press("Close");

        player.ArrangeCollectedQuests(7);
        player.Press("Event Tile");
        Collect(player);
        // Taken before the restart so that the new session is compared with a plain number. The
        // later test for more than zero keeps 0 == 0 from passing as a kept prize.
        var owned = Belongings;
        player.Restart(player =>
        {
            player.ComeHome();
            player.GoToPlaza();
            player.Press("Event Tile");
            player.WaitFor("How?");
            player.Check(owned > 0 && Belongings == owned && !player.Sees("Collect"));
            player.Skip(TimeSpan.FromDays(14));
            player.WaitFor("EVENT ENDED");
            player.Press("Close");
            VisitResident(player);
        });
    }

    static void FailToOpen(Player player)
    {
        using (player.Backend.Unreachable("community-events"))
            Fail(Backend.NoAnswerText);
        // This answer is well-formed JSON, but "soon" is no date, so it fails while being read and
        // not while being fetched.
        using (player.Backend.Answer("community-events", """{"results": [{"id": 1, "start_date": "soon"}]}"""))
            Fail(Backend.UnreadableText);

        void Fail(string text)
        {
            player.Visit(Case.CommunityEvents);
            player.WaitFor(text);
            player.Press("Close");
            player.WaitFor("Home");
            player.Wait(1.5f);
        }
    }

    static void Collect(Player player)
    {
        // A failed redeem must give nothing and leave Collect on the screen, because the same
        // button is pressed again below.
        using (player.Backend.Unreachable("redeem"))
        {
            player.Press("Collect");
            player.WaitFor(Backend.NoAnswerText);
            player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
        }

        player.Check(Belongings == 0);
        player.Press("Collect");
        player.OpenRewards();
        player.Check(!player.Sees("Collect"));
        player.Check(player.Recorded.Events.Exists(sent => sent.Name == "redeem_community_milestone_reward"));
        player.Press("Close");
        player.WaitFor("Event Tile");
        player.Check(!player.Find<CommunityEventNavigationButton>().ShowNotification);
    }

    static void VisitResident(Player player)
    {
        player.Wait(1);
        player.Press(Target.Of<OtherVevodBehaviour>(other => other.Vevod?.Name == "Barnacle"));
        player.Press(player.Find<VevodProfile>(profile => profile.IsOpen).backyardButton);
        player.WaitForScene(SceneNames.Backyard);
        player.WaitFor("The Smuggler's");
    }
}
