/*
 * Takes a child on mission 7 from the plaza's story to a party on its way. Bo starts too hungry to
 * go, so the run passes through the refusal and the spa before he can join, and sending him makes
 * the mission reward claimable.
 */
using static Nuva.Tools.Player;
using Species = Nuva.Configs.Vevod.Specie.Case;

namespace Nuva.Tools;

/// <summary>With two grown Dozazi the plaza tells of the kiosk, and sending a team, fresh from the spa, ends the mission.</summary>
sealed class AdventureTutorialPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.Arrange(new()
        {
            Mission = 7, Pet = Adventurer("Pip", Species.Fox), OtherDozazi = [Adventurer("Bo", Species.Bear) with { Hunger = 0.2 }],
        });
        player.ArrangeAdventures((plan => plan.Id == 1, null));
        player.ComeHome();
        player.GoToPlaza();
        player.HearMissionStory();
        player.WaitFor("Tap the kiosk");
        player.OpenAdventureMap();
        // One offer was arranged, so any adventure will do.
        player.OpenAdventure(_ => true);

        player.Press("Bo");
        player.WaitFor("Looks like Bo is not ready to go on an Adventure.");
        player.Press("Close");
        player.Press("SPA");
        // The spa visit takes time to show, and adding Bo before the warning has gone could meet
        // the same refusal.
        player.WaitUntilGone("Too hungry!");
        player.AddToParty("Bo");
        // Choosing Pip as well brings up a dialog, which must be closed before the party can be
        // sent.
        player.Press("Pip");
        player.WaitFor("Aww man!");
        player.Press(Target.Named("Close").In(player.Find<UIManager>().Modal));
        player.SendParty();
        player.ClaimMissionReward();
        player.WaitFor("Come Home");
    }
}
