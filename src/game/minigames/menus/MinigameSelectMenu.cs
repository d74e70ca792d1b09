/*
 * Lists the minigames as cells and passes the chosen one on to the play menu. Configure clears the
 * old cells, hands the games to the base and creates new ones, and it shows the apology when the
 * list is empty; closing clears the cells again. A cell whose game is still to come is covered and
 * downloads no picture.
 */
namespace Nuva;

public sealed class MinigameSelectMenu : ConfigurableCellHolderMenu<MinigameSelectCell, Minigame>
{
    public required SceneObject emptyDisplay;

    public override void Configure(List<Minigame> games)
    {
        // The first game's key names the event for the whole list, so an empty list tracks
        // nothing.
        if (games is [var first, ..])
            AnalyticStore.Track("open_games", ("menu", first.GameKey.ToString().ToSnakeCase()));
        emptyDisplay.SetActive(games.Count == 0);
        ClearCells();
        base.Configure(games);
        CreateCells();
        SetScroll();
    }

    public override void OnClose()
    {
        ClearCells();
        base.OnClose();
    }
}

public sealed class MinigameSelectCell : ConfigurableCell<Minigame>
{
    public required UiLabel title;
    public required UiImage image;

    /// <summary>Lies over the cell's button, and takes its presses.</summary>
    public required SceneObject comingSoonDisplay;

    RoutineConductor.Routine? imageCoroutine;

    public override void Configure(Minigame game)
    {
        base.Configure(game);
        title.Text = game.Title;
        comingSoonDisplay.CheckSetActive(game.ComingSoon);
        image.Owner.CheckSetActive(!game.ComingSoon);
        if (!game.ComingSoon)
            imageCoroutine = RoutineConductor.Run(ImageLibrary.GetOrDownloadVisual(new SpriteRequest(game.ImageUrl, image)));
    }

    public void OnSelect()
    {
        if (MinigameMenuManager.Instance is not { } menus || Configurable is not { } game)
            return;

        // The game is already held in a local here, because closing the menu clears its cells,
        // this one included.
        menus.SelectMenu.OnClose();
        menus.PlayMenu.Configure(game);
        AnalyticStore.Track("select_game", ("game", game.Title));
    }

    protected override void OnDestroyed() => RoutineConductor.Stop(imageCoroutine);
}
