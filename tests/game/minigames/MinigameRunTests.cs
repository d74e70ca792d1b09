/*
 * Takes runs through pausing, losing, replaying and quitting, and checks what is left behind each
 * time. Control goes through the menus as a player would use them, with direct calls to Pause,
 * Resume and Lose where a call must come twice or at a moment when no button offers it. The
 * outcome is read from the run itself, the clock's scale, the requests the backend counted and the
 * recorded events. A last group makes the score request fail in three ways.
 */
using Nuva.Tools;

namespace Nuva.Game.Tests;

/// <summary>One run from start to leaving: what it posts, tracks and charges, and what pausing may do to it.</summary>
public sealed class MinigameRunTests
{
    [Fact]
    public void ALossPostsOnceAndNothingRevivesIt() => FreshGame.AtHome(player =>
    {
        player.ChooseMinigame("Fruit Party");
        var run = player.StartRun();
        player.Press("Pause");
        // Two minutes go by while the game is paused. They count towards time_played, which is why
        // at least 120 seconds are expected at the end.
        player.Skip(TimeSpan.FromMinutes(2));
        // Pausing a paused run must not stack up: a single Resume has to set the clock going
        // again.
        run.Pause();
        player.Press("Resume");
        player.Check(run.IsPlaying && Clock.Scale == 1);

        run.Lose();
        // Losing a second time must not post another score or record another event.
        run.Lose();
        player.WaitFor("Well Played!");
        // After the loss, pausing and resuming must neither open the pause menu, nor stop the
        // clock, nor set the run going again.
        run.Pause();
        run.Resume();
        player.Wait(1);

        var menus = player.Find<MinigameMenuManager>();
        Assert.Equal((false, false, 1f), (run.IsPlaying, menus.PauseMenu.IsOpen, Clock.Scale));
        Assert.Equal(1, player.Backend.Count("POST /api/scores/"));
        var losses = player.Recorded.Events.Where(entry => entry.Name == "lose_game").ToList();
        Assert.Equal("Fruit Party", Assert.Single(losses).Properties["game"]);
        Assert.InRange((double)losses[0].Properties["time_played"]!, 120, 200);
    });

    [Fact]
    public void A_game_has_every_frame_drawn_while_its_scene_is_loaded_paused_or_not_and_lets_go_as_it_leaves() =>
        FreshGame.AtHome(player =>
        {
            // Three quiet seconds at home give the starting point: outside a game the full frame
            // rate is not asked for.
            player.Wait(3);
            Assert.False(Stage.Current.NeedsFullRate);

            player.ChooseMinigame("Fly High");
            player.StartRun();
            player.Steer(3);
            Assert.True(Stage.Current.NeedsFullRate);
            player.Press("Pause");
            // A paused game hardly changes on screen, yet even after ten seconds it must keep the
            // full rate.
            player.Wait(10);
            Assert.True(Stage.Current.NeedsFullRate);

            player.Press("Quit");
            // The pause menu has a Quit button as well, so this one is looked for in the question
            // that has just opened.
            player.Press(((Target)"Quit").In(player.Find<UIManager>().Modal));
            player.Settle();
            Assert.Null(MinigameManager.Instance);
            Assert.False(Stage.Current.NeedsFullRate);
        });

    [Fact]
    public void PlayingAgainKeepsTheGameAndQuittingWhenPausedPostsNothing() => FreshGame.AtHome(player =>
    {
        player.ChooseMinigame("Fly High");
        player.StartRun().Lose();
        player.WaitFor("Well Played!");
        var run = player.StartRun("Play Again");
        player.Press("Pause");
        player.Press("Quit");
        player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
        // Closing the question is not quitting: the run is still there, paused, with the clock
        // stopped.
        player.Check(!run.IsPlaying && Clock.Scale == 0 && player.Find<MinigameMenuManager>().PauseMenu.IsOpen);

        player.Press("Quit");
        player.Press(((Target)"Quit").In(player.Find<UIManager>().Modal));
        player.Settle();

        // Leaving from a pause must set the clock going again, or home would stand still.
        Assert.Equal((1f, false), (Clock.Scale, player.Find<UIManager>().Modal.IsOpen));
        Assert.Null(MinigameManager.Instance);
        Assert.Null(GameManager.Instance?.CurrentMinigame);
        // The one score belongs to the first run, which was lost. The run that was quit adds none,
        // though both count as games played.
        Assert.Equal(1, player.Backend.Count("POST /api/scores/"));
        Assert.Equal(["Fly High", "Fly High"],
            player.Recorded.Events.Where(entry => entry.Name == "play_game").Select(entry => entry.Properties["game"]));
        Assert.DoesNotContain(player.Recorded.Events, entry => entry.Name == "quit_game");
    });

    /// <summary>
    /// The first value picks the fault and the second is the text to be shown. A refusal is shown
    /// in the backend's own words, the other two in fixed texts.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "unreachable", Backend.NoAnswerText },
        { "refused", "No arcade today." },
        { "garbled", Backend.UnreadableText },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AScoreThatCannotBePostedIsShownAndTheGameOverMenuStillOpensUnmarked(string fault, string shown) =>
        FreshGame.AtHome(player =>
    {
        player.ExpectAnyFailedRequest();
        player.ChooseMinigame("Fruit Party");
        var run = player.StartRun();
        // The coins are read once the run has started, so that anything charged for starting does
        // not upset the comparison.
        var coins = Authentication.PlayingChild.Coins;
        // The fault is in force just for this block, so that Play Again below meets a backend that
        // answers.
        using (fault switch
        {
            "unreachable" => player.Backend.Unreachable("/api/scores/"),
            "refused" => player.Backend.Refuse("/api/scores/", "No arcade today."),
            _ => player.Backend.Garble("/api/scores/"),
        })
        {
            run.Points = 40;
            run.Lose();
            player.WaitFor(shown);
            player.Press(((Target)"Close").In(player.Find<UIManager>().Modal));
        }

        var gameOver = player.Find<MinigameMenuManager>().GameOverMenu;
        player.WaitFor("Well Played!");
        // The points come from the run, so they are shown although the post failed. Nothing marks
        // a high score and the balance stays as it was.
        Assert.Equal((false, "40", coins), (gameOver.newHighScoreDisplay.ActiveSelf, gameOver.pointsText.Text,
            Authentication.PlayingChild.Coins));
        player.Check(player.StartRun("Play Again").IsPlaying);
    });
}
