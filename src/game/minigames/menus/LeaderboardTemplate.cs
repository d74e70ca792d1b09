/*
 * Builds the leaderboard menu as an inactive scene object: a closable window with a row of tabs, a
 * list for the scores, and one notice each for an empty board and a failed fetch. Build adds the
 * LeaderboardMenu with empty tab lists first, because AddTab needs the finished menu both for its
 * click actions and to fill those lists. Row is handed over as the maker of the score cells.
 */
using static Nuva.Configs.Minigame;

namespace Nuva;

static class LeaderboardTemplate
{
    public static SceneObject Build()
    {
        var root = Ui.Dim().Named("Leaderboard Menu").Inactive()
            .With(Ui.Window("", out var header, Sprites.Trophy, Theme.Orange).Size(1380, 900).Closable(out var close).With(
                Ui.Box("Tabs").Row(Theme.Gap, even: true).As(out var tabs),
                Ui.List(out var rows),
                Notice(Mascots.BunnyCheering, "No scores yet.", "Play to be the first!").As(out var empty),
                Notice(Mascots.FoxSad, "We can't reach the scores right now.", "Tap a tab to try again.").As(out var failure)))
            .Add(new LeaderboardMenu
            {
                closeButton = close,
                headerText = header,
                leaderboardContent = rows,
                leaderboardCellPrefab = new("Score", Row),
                emptyDisplay = empty,
                failureDisplay = failure,
                selectedTabs = [],
                unselectedTabs = [],
            }, out var menu);
        AddTab(HighscoreType.Global, "Everyone", Sprites.Star, menu.OnSelectAllTab);
        AddTab(HighscoreType.Family, "Family", Sprites.Home, menu.OnSelectFamilyTab);
        AddTab(HighscoreType.Friends, "Friends", Sprites.Friends, menu.OnSelectFriendsTab);
        return root;

        // Makes two buttons for one board, a purple ringed one for the chosen state and a lilac
        // one for the other, with the same action on both, and files each under its board in the
        // matching list. Three calls thus put six buttons in the row and three entries in each
        // list; which of a pair shows is left to the menu.
        void AddTab(HighscoreType board, string text, Sprite icon, Action select)
        {
            tabs.With(
                Ui.Button(text, Theme.Purple, icon).Ringed(out var ring).OnClick(select).As(out var chosen),
                Ui.Button(text, Theme.Lilac, icon).OnClick(select).As(out var other));
            ring.SetActive(true);
            menu.selectedTabs.Add(new(board, chosen));
            menu.unselectedTabs.Add(new(board, other));
        }
    }

    static SceneObject Notice(Sprite picture, string line, string hint) =>
        Ui.Empty(picture, line, hint).Floating().Stretch(80, 260, 80, 80).Unhittable();

    /// <summary>
    /// Each call makes a fresh row and gives its cell the labels and images just made, so no two
    /// rows share a part.
    /// </summary>
    static SceneObject Row() => Ui.Card(Theme.White).Row(Theme.Gap).Padding(24, 8, 40, 16).Height(116).As(out UiImage plate)
        .With(
            Ui.Label(Theme.Number).Width(90).As(out UiLabel rank),
            Ui.Icon(size: 84).As(out UiImage medal),
            Ui.Label(Theme.Heading, Anchor.Left).Flexible().As(out UiLabel username),
            Ui.Amount(Sprites.Star, "", out var score))
        .Add(new LeaderboardCell { rankText = rank, usernameText = username, scoreText = score, medal = medal, plate = plate });
}
