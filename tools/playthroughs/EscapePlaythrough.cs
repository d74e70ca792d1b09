namespace Nuva.Tools;

/// <summary>
/// Escape closes what is on top, one thing at a time: the day's gifts, then the news that waited behind them, the care of
/// the Vevod, a refusal over a region's card over the map, the travel hub, a prompt's Cancel, and a game's pause. A field keeps
/// it for itself. (A dialog that must be answered keeps it out: see the naming of a new Vevod in first-run.)
/// </summary>
sealed class EscapePlaythrough : Playthrough
{
    public override void Play(Player player)
    {
        player.Arrange(new() { Username = null, GetsDailyGifts = true });
        player.OnServer(work => work.All<Server.NewsReadRow>().ToList().ForEach(work.Remove));
        player.LaunchSignedIn();
        player.WaitFor("Daily Gifts");
        player.Check(!player.Sees("Nuva News"));
        Escape(player);
        player.WaitFor("Nuva News");
        player.Check(!player.Sees("Daily Gifts"));
        Escape(player);
        player.WaitUntil(() => !player.Find<UIManager>().HasOpenMenu, description: "the news had closed");
        Escape(player);
        player.Check(SceneConductor.IsCurrentScene(SceneNames.CareRoom) && !player.Find<UIManager>().HasOpenMenu);

        player.OpenCareView();
        Escape(player);
        player.WaitUntil(() => NavigationCanvas.Instance is { IsCareView: false }, description: "the Vevod had been left");

        WorldMap(player);
        Prompt(player);
        player.Restart(Minigame);
    }

    /// <summary>A refusal over a region's card, over the map: each closes in turn, and the map takes the child home.</summary>
    static void WorldMap(Player player)
    {
        player.OpenTravelMap();
        player.Press(Player.PinOf(Region.TravelArea.Case.BrineBeach));
        player.Press("Travel Here");
        player.WaitFor("You need to complete this Region's requirements in order to travel here!");
        Escape(player);
        player.Check(!player.Find<UIManager>().Modal.IsOpen && player.Sees("Travel Here"));
        Escape(player);
        player.Check(!player.Sees("Travel Here") && player.Sees("Travel Map"));
        Escape(player);
        player.WaitUntil(() => WorldMapManager.Instance is null, description: "the map had closed");
        player.WaitForScene(SceneNames.CareRoom);
    }

    /// <summary>
    /// The games ask for a username first, in a dialog with no close but a Cancel: Escape first leaves the field, which keeps
    /// what was typed, and then cancels.
    /// </summary>
    static void Prompt(Player player)
    {
        player.Visit(SelectableObject.Case.Pilot);
        player.WaitFor("Travel Hub");
        Escape(player);
        player.WaitUntil(() => !player.Find<UIManager>().HasOpenMenu, description: "the travel hub had closed");

        player.Press("Go");
        player.Press("Games");
        player.WaitFor("Set Username");
        player.Press("Input Field");
        player.Type("Sky");
        Escape(player);
        player.Check(UiInput.Focused is null && player.Sees("Set Username") && player.Sees("Sky"));
        Escape(player);
        player.WaitUntil(() => !player.Find<UIManager>().HasOpenMenu, description: "the prompt had been cancelled");
        player.Check(string.IsNullOrEmpty(Authentication.PlayingChild.Username));
    }

    static void Minigame(Player player)
    {
        player.OnServer(work => work.All<Server.ChildRow>().First().Username = "SkyHopper");
        player.LaunchSignedIn();
        player.WaitFor("Daily Gifts");
        Escape(player);
        player.WaitUntil(() => !UIManager.IsMenuDelayActive, description: "the gifts had closed");
        player.ChooseMinigame("Fruit Party");
        var run = player.StartRun();
        Escape(player);
        player.WaitFor("Paused");
        player.Check(!run.IsPlaying);
        Escape(player);
        player.WaitUntil(() => run.IsPlaying, description: "the game had resumed");
        player.Check(!player.Sees("Paused"));
    }

    static void Escape(Player player)
    {
        player.PressKeys(Key.Escape);
        player.Settle();
    }
}
