/*
 * Follows the minigame menus from choosing a game to the point where a run starts or is turned
 * down. The tests drive the real menus by pressing buttons, and put their own Minigame objects
 * into the play and select menus where they need particular costs or a coming-soon mark. They then
 * read the menu texts, the recorded events and the open menus. The last test enters from a plaza
 * stand instead and watches the flag that holds the camera.
 */
using Nuva.Tools;
using static Nuva.Configs.Minigame;

namespace Nuva.Game.Tests;

public sealed class MinigameMenuTests
{
    /// <summary>
    /// The rows sit on either side of both limits: exactly 10 coins and exactly half the energy are
    /// enough. An energy of 0.499 is shown as 49%, not rounded up to a 50% that would seem
    /// sufficient. In the last row both fall short, and just the coins are mentioned.
    /// </summary>
    public static TheoryData<int, double, string, string> Gates => new()
    {
        { 10, 0.5, "50%", "plays" },
        { 10, 0.499, "49%", "Feed Vevod" },
        { 9, 0.9, "90%", "Get Coins" },
        { 9, 0.499, "49%", "Get Coins" },
    };

    /// <summary>A go costs 10 coins and half the Vevod's energy. The coins are asked about first.</summary>
    [Theory]
    [MemberData(nameof(Gates))]
    public void PlayingTakesEnoughCoinsAndThenEnoughEnergy(int coins, double energy, string energyText, string outcome) =>
        FreshGame.AtHome(player =>
    {
        player.ChooseMinigame("Fruit Party");
        var (menus, child) = (player.Find<MinigameMenuManager>(), Authentication.PlayingChild);
        var listed = MinigameNetworkWorker.GetGameFromKey(MinigameKey.FruitParty)!;
        // The listed game is copied with fixed costs, so the outcome does not hang on what the
        // catalogue charges. The key stays the same, so that Play still leads to a real game.
        var game = new Minigame
        {
            Id = listed.Id, GameKey = listed.GameKey, Title = listed.Title, ImageUrl = listed.ImageUrl,
            CoinCost = 10, EnergyCost = 50,
        };
        (child.Coins, child.ActiveVevod!.Hunger) = (coins, new() { FirstPercentage = energy });
        var play = menus.PlayMenu;
        play.Configure(game);
        Assert.Equal(energyText, play.activeVevodEnergyText.Text);
        Assert.Equal(("10", "50%"), (play.coinCostText.Text, play.energyCostText.Text));

        player.Press("Play");
        if (outcome == "plays")
        {
            player.WaitUntil(() => MinigameManager.IsLive);
            // The run must receive this very object and not the listed one with its other costs.
            Assert.Same(game, GameManager.Instance?.CurrentMinigame);
            return;
        }

        player.WaitFor("Oops!");
        // Exactly one remedy may be offered, so both buttons are checked in each refused case.
        Assert.Equal(outcome == "Get Coins", player.Sees("Get Coins"));
        Assert.Equal(outcome == "Feed Vevod", player.Sees("Feed Vevod"));
        player.Press(outcome);
        player.Settle();
        // Pressing the remedy records one of these two events. Taking the last one passes over any
        // recorded on the way here.
        var (name, properties) = player.Recorded.Events.Last(entry => entry.Name is "open_questboard" or "return_home");
        Assert.Equal(outcome == "Get Coins"
                ? ("open_questboard", "source=minigame_popup")
                : ("return_home", "source=minigame_popup last_scene=CareRoom selected_action=Feed"),
            (name, string.Join(' ', properties.Where(pair => pair.Key is "source" or "last_scene" or "selected_action")
                .Select(pair => $"{pair.Key}={pair.Value}"))));
        // Too few coins must lead to the quest board as the sole open menu; too little energy must
        // not.
        Assert.Equal(outcome == "Get Coins", player.Find<UIManager>().MenusOpen is [QuestBoardMenu]);
        Assert.Null(MinigameManager.Instance);
    });

    [Fact]
    public void AComingSoonGameShowsItsSignAndFetchesNoPicture() => FreshGame.AtHome(player =>
    {
        player.Press("Go");
        player.Press("Games");
        var select = player.Find<MinigameMenuManager>().SelectMenu;
        // The fetched list of three has to be in place first, or it could arrive later and replace
        // the two games configured below.
        player.WaitUntil(() => select.Configurable is [_, _, _]);
        var games = select.Configurable!;
        // The picture address is a real one, so a missing picture can only come from the
        // coming-soon mark.
        var soon = new Minigame
        {
            Id = 9, GameKey = games[0].GameKey, Title = "Soon", ImageUrl = games[0].ImageUrl, ComingSoon = true,
        };
        select.Configure([soon, games[1]]);
        player.Settle();

        var cells = select.content.Children.Where(cell => cell.IsAlive)
            .Select(cell => cell.Require<MinigameSelectCell>()).ToList();
        Assert.Equal(["Soon", games[1].Title], cells.Select(cell => cell.title.Text));
        Assert.Equal((true, false), (cells[0].comingSoonDisplay.ActiveSelf, cells[0].image.Owner.ActiveSelf));
        Assert.Null(cells[0].image.Sprite);
        // The second cell is the control: its picture has loaded in the same time, so the first
        // cell's empty image is not just a slow fetch.
        Assert.Equal((false, true), (cells[1].comingSoonDisplay.ActiveSelf, cells[1].image.Owner.ActiveSelf));
        Assert.NotNull(cells[1].image.Sprite);
    });

    /// <summary>A plaza stand holds the camera while its game's pages are read, and lets it go when its menu closes.</summary>
    [Fact]
    public void TheHowToPlayPagesKeepTheStandsViewAndClosingGivesItBack() => FreshGame.AtHome(player =>
    {
        player.GoToPlaza();
        player.Visit(SelectableObject.Case.FruitFall);
        player.WaitFor("How to Play");
        // Reads the flag afresh at each call, so the same check serves before, during and after
        // the pages.
        bool IsHeld() => FlagManager.CheckFlag(SelectableObjectMethods.TransitionFlag, true);
        Assert.True(IsHeld());

        player.Press("How to Play");
        // Text about prickles shows that the pages of this stand's game have opened, and not
        // merely an empty menu.
        player.WaitFor(Target.Containing("prickles"));
        Assert.True(IsHeld());
        player.Press("Back");
        player.WaitFor("Leaderboard");
        Assert.True(IsHeld());

        // Close is looked for inside the play menu, so that a button with the same label elsewhere
        // cannot be pressed by mistake.
        player.Press(((Target)"Close").In(Target.Of<MinigamePlayMenu>()));
        player.Settle();
        Assert.False(IsHeld());
    });
}
