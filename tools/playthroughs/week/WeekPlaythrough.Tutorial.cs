/*
 * Plays the home and backyard parts of the tutorial by following the hand, claiming each mission's
 * reward before moving on. LearnAtHome comes first, with chores between the two.
 */
namespace Nuva.Tools;

sealed partial class WeekPlaythrough
{
    static void LearnAtHome(Player player)
    {
        // The number of steps is left open; seeing Reply ends them.
        while (!player.Sees("Reply"))
            player.FollowHand();
        player.Press("Close");
        player.FollowHand("Go back to the room");
        player.ClaimMissionReward();

        player.DressUpAsShown();
        Care(player);

        player.FollowHand("Tap the quest board");
        player.CopyHand();
        player.ClaimMissionReward();
        player.Press("Close");
    }

    static void LearnInTheBackyard(Player player)
    {
        player.SailTo();
        player.HearMissionStory();
        player.FollowHand();
        player.FollowHand();
        player.ClaimMissionReward();
        player.HearMissionStory();
        player.FollowHand();
        player.ClaimMissionReward();
        player.Press("Close");
    }
}
