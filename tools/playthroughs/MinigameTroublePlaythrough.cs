/*
 * Takes one child through the minigame menus while chosen groups of requests fail, and checks what
 * the game shows each time. A fault lasts only as long as its using block, so the steps after a
 * block meet a working backend. The two coins given at launch carry the story: a lost run whose
 * score can't be sent leaves both on the server, and after the next lost run the child is told to
 * earn more.
 */
namespace Nuva.Tools;

/// <summary>Every request of the minigames fails in turn, and then the child runs out of coins.</summary>
sealed class MinigameTroublePlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.ExpectAnyFailedRequest();
        player.LaunchAtHome(new() { Coins = 2, Pet = new("Ember", Vevod.Specie.Case.Dragon) });
        // Looks only inside the modal dialog, because a menu beneath it, such as the leaderboard,
        // has a Close of its own.
        var closeDialog = ((Target)"Close").In(player.Find<UIManager>().Modal);
        using (player.Backend.Unreachable("/api/games/"))
        {
            player.Press("Go");
            player.Press("Games");
            player.WaitFor("We can't reach the games right now.");
            player.Press("Close");
        }

        player.ChooseMinigame("Fly High");
        player.Press("How to Play");
        player.WaitFor(Target.Containing("power berry"));
        player.Press("Back");
        using (player.Backend.Garble("/api/"))
        {
            player.Press("How to Play");
            player.Press(closeDialog);
            // The text from the earlier good answer must not stay on show when the new answer is
            // unreadable.
            player.Check(!player.Sees(Target.Containing("power berry")));
            player.Press("Back");
            player.Press("Leaderboard");
            player.WaitFor("We can't reach the scores right now.");
        }
        player.Press("Friends");
        player.WaitFor("No scores yet.");
        player.Press(((Target)"Close").In(Target.Of<LeaderboardMenu>()));

        player.StartRun();
        using (player.Backend.Unreachable("/api/scores/"))
        {
            player.Steer(1);
            player.LoseRun();
            player.WaitFor(Backend.NoAnswerText);
            player.Press(closeDialog);
            player.Check(!player.Sees("New High Score!") && player.CoinsOnServer == 2);
        }

        player.StartRun("Play Again");
        player.Steer(1);
        player.LoseRun();
        player.WaitFor("Do a quest to earn more coins!");
        player.Check(!player.Find<MinigameGameOverMenu>().playAgainButton.Interactable);
        player.Press("Quit");
        player.Settle();
        player.ChooseMinigame("Fruit Party");
        player.Press("Play");
        player.Press("Get Coins");
        player.Check(player.Find<UIManager>().MenusOpen is [QuestBoardMenu]);
    }
}
