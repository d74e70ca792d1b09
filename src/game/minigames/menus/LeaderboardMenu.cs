/*
 * Shows a minigame's high scores for everyone, family or friends. Configure sets the heading and
 * opens the global board, and the tab handlers go through the same OpenBoardType. That method
 * clears the board, stops the load in progress and starts another, whose answer becomes rows, the
 * empty display or the failure display. LeaderboardCell fills in a single row.
 */
using static Nuva.Configs.Minigame;

namespace Nuva;

public sealed class LeaderboardMenu : ConfigurableMenu<Minigame>
{
    const int MostRows = 50;

    public required UiLabel headerText;
    public required SceneObject leaderboardContent, emptyDisplay, failureDisplay;
    public required ComponentReference<LeaderboardCell> leaderboardCellPrefab;
    public required List<LeaderboardTab> selectedTabs, unselectedTabs;

    RoutineConductor.Routine? loadLeaderboardCoroutine;

    public override void Configure(Minigame game)
    {
        base.Configure(game);
        headerText.Text = "LEADERBOARD - " + game.Title;
        OpenBoardType(HighscoreType.Global);
    }

    public void OnSelectAllTab() => OpenBoardType(HighscoreType.Global);

    public void OnSelectFamilyTab() => OpenBoardType(HighscoreType.Family);

    public void OnSelectFriendsTab() => OpenBoardType(HighscoreType.Friends);

    public void OpenBoardType(HighscoreType boardType)
    {
        // The two lists hold the two looks of the tabs and are switched in opposition: opening
        // Family shows its selected object and hides its unselected one, and the reverse for the
        // other tabs.
        selectedTabs.ForEach(tab => tab.tabObject.CheckSetActive(tab.boardType == boardType));
        unselectedTabs.ForEach(tab => tab.tabObject.CheckSetActive(tab.boardType != boardType));
        ClearLeaderboard();
        // Without this, a slow answer for the previous tab could add its rows to the board now
        // open.
        RoutineConductor.Stop(loadLeaderboardCoroutine);
        // Before a game has been configured the board is only cleared and nothing is requested.
        if (Configurable is { } game)
            loadLeaderboardCoroutine = RoutineConductor.Run(
                MinigameNetworkWorker.GetMinigameHighscores(game, boardType, PopulateHighScores, _ =>
                    failureDisplay.SetActive(true)),
                showLoadingIndicator: true);
    }

    protected override void OnDestroyed()
    {
        // Stopped with the menu, so that a late answer does not fill displays that are gone.
        RoutineConductor.Stop(loadLeaderboardCoroutine);
        base.OnDestroyed();
    }

    void ClearLeaderboard()
    {
        GameManager.DestroyChildObjects(leaderboardContent);
        emptyDisplay.SetActive(false);
        failureDisplay.SetActive(false);
    }

    void PopulateHighScores(List<MinigameHighscore> rows)
    {
        emptyDisplay.SetActive(rows.Count == 0);
        // Rows appear in the order received, and those after the fiftieth are dropped.
        foreach (var row in rows.Take(MostRows))
            leaderboardCellPrefab.Instantiate(leaderboardContent).Require<LeaderboardCell>().Configure(row);
    }

    public sealed record LeaderboardTab(HighscoreType boardType, SceneObject tabObject);
}

public sealed class LeaderboardCell : ConfigurableCell<MinigameHighscore>
{
    public required UiLabel rankText, usernameText, scoreText;
    public required UiImage medal, plate;

    public override void Configure(MinigameHighscore row)
    {
        base.Configure(row);
        (rankText.Text, usernameText.Text, scoreText.Text) = ($"{row.Rank}", row.Child.Username ?? "", $"{row.HighScore}");
        // The medal goes by the row's Rank and not its place in the list, so rows that share a
        // rank share a medal. Other ranks clear the sprite.
        medal.Sprite = row.Rank switch { 1 => Sprites.MedalGold, 2 => Sprites.MedalSilver, 3 => Sprites.MedalBronze, _ => null };
        plate.Color = row.Child.Username == Authentication.LoggedInChild?.Username ? Theme.Butter : Theme.White;
    }
}
