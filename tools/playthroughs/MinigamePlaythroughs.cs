/*
 * Plays one minigame from the menu to the leaderboard, and again from its stand in the plaza after
 * a restart. The base class holds the whole course, and each sealed class supplies a title and a
 * stand. Hero and Poses look up what is moving, so the pause can be checked alike in each game.
 */
namespace Nuva.Tools;

/// <summary>
/// From the menu: score by steering, pause, lose, be charged once, top the leaderboard, and drop a second go for free.
/// </summary>
abstract class MinigameRun(string title, SelectableObject.Case stand) : Playthrough
{
    public override void Play(Player player)
    {
        player.LaunchAtHome(new() { Coins = 10 });
        player.ChooseMinigame(title);
        var run = player.StartRun();
        player.Steer(14);
        player.Check(run is { IsPlaying: true, Points: > 0 });

        player.Press("Pause");
        var (points, poses) = (run.Points, Poses());
        // Dragging the hero and holding a key are both tried while paused; neither the points nor
        // a single position may change.
        player.Drag(run.GameCamera.WorldToScreen(Hero().Position).XY, Screen.Size * 0.8f);
        player.HoldKeys(1, Key.Left);
        player.Check(run.Points == points && Poses().SequenceEqual(poses));
        player.Press("Resume");

        player.LoseRun();
        player.WaitFor("New High Score!");
        // Pausing and resuming a lost run must not revive it or send its score again. The wait
        // gives a second request time to show up in the count.
        run.Pause();
        run.Resume();
        player.Wait(3);
        // The run costs 2 of the 10 coins, once, which leaves 8.
        player.Check(!run.IsPlaying && player.Backend.Count("POST /api/scores/") == 1 && player.CoinsOnServer == 8);
        player.Check(Authentication.PlayingChild is { Coins: 8, ActiveVevod.Hunger.Percentage: > 0.63 and <= 0.65 });
        // Kept as text because the next run starts again from zero points, and the restarted
        // session looks for the same score.
        var score = $"{run.Points}";
        ReadLeaderboard(player, score);

        player.Check(player.StartRun("Play Again").Points == 0);
        player.Press("Pause");
        player.Press("Quit");
        player.Press(((Target)"Quit").In(player.Find<UIManager>().Modal));
        player.Settle();
        // Quitting from a pause has to set the clock running again, and the abandoned second go
        // leaves the 8 coins untouched.
        player.Check(Clock.Scale == 1 && MinigameManager.Instance is null && player.CoinsOnServer == 8);

        // A local copy makes the restart callback hold just this value, and not the playthrough
        // object.
        var plazaStand = stand;
        player.Restart(player =>
        {
            player.ComeHome();
            player.GoToPlaza();
            player.Visit(plazaStand);
            ReadLeaderboard(player, score);
            player.StartRun();
            player.Steer(4);
            player.Shot("over-the-plaza", after: 0);
            player.LoseRun();
            player.Press("Quit");
            player.Settle();
            player.Visit(plazaStand);
            player.WaitFor("How to Play");
        });
    }

    /// <summary>
    /// Tries each game's hero in turn. The last lookup takes the first match and throws if there is
    /// none, so a run must be in progress.
    /// </summary>
    static SceneObject Hero() =>
        FlyHighPlayerAvatarBehaviour.Instance?.Owner ?? DGMPlayerShipBehaviour.Flying?.Owner
            ?? Scenes.FindAll<FruitFallPlayerController>()[0].Owner;

    static List<Vector3> Poses() =>
        [.. MinigameManager.Field?.GetAllInChildren<Collider>().Select(shape => shape.Owner.Position) ?? []];

    static void ReadLeaderboard(Player player, string score)
    {
        player.Press("Leaderboard");
        player.Press("Family");
        player.Settle();
        // The score must stand in the child's own row, so an equal score of someone else does not
        // count.
        player.WaitFor(((Target)score).In(Target.Of<LeaderboardCell>(row => row.usernameText.Text == "StarHopper")));
        player.Press(((Target)"Close").In(Target.Of<LeaderboardMenu>()));
    }
}

sealed class FruitCatcherPlaythrough() : MinigameRun("Fruit Party", SelectableObject.Case.FruitFall);

sealed class FlyerPlaythrough() : MinigameRun("Fly High", SelectableObject.Case.FlyHigh);

sealed class ShooterPlaythrough() : MinigameRun("Asteroid Adventure", SelectableObject.Case.Asteroid);
