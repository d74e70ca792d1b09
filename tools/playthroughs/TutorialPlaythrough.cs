using static Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

/// <summary>A child who cannot read does whatever the hands do, from the first tap to the first quest.</summary>
sealed class TutorialPlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.LaunchAtHome(new()
        {
            Mission = 1,
            Items = [Apple, FoundersHat],
            Pet = new("Pip", Vevod.Specie.Case.Fox) { Hunger = 0.2, Dirtiness = 0.2, Trust = 0.2 },
        });
        player.FollowHand("Tap your Vevod");
        player.FollowHand("Drag over a snack");
        player.Restart(FinishCaring);
    }

    static void FinishCaring(Player player)
    {
        player.ComeHome();
        player.FollowHand("Scrub with the sponge");
        player.FollowHand("Tap to give a cuddle");
        player.FollowHand("Have a little chat");
        player.Press("Close");
        using (player.Backend.Unreachable("complete"))
            player.FollowHand("Go back to the room");

        player.Press("Mission Card");
        using (player.Backend.Unreachable("redeem"))
        {
            player.Press("Claim Reward");
            player.WaitFor(Backend.NoAnswerText);
        }
        player.Press("Close");
        player.Press("Mission Card");
        player.ClaimMissionReward();
        player.Check(Authentication.PlayingChild.GetAmountOfInventoryItem(StarSlugHeadband) == 1);
        player.Restart(DressUpAndHelpOut);
    }

    static void DressUpAndHelpOut(Player player)
    {
        player.ClearQuests();
        player.ArrangeQuest("Feed the fish", coins: 5, QuestInstance.Status.Case.Open);
        player.ComeHome();
        player.Check(Authentication.PlayingChild.GetAmountOfInventoryItem(StarSlugHeadband) == 1);
        player.DressUpAsShown();
        player.FollowHand("Tap the quest board");
        player.CopyHand();
        player.ClaimMissionReward();
        player.Check(MissionsManager.ActiveMission is null);
    }
}
