/*
 * Builds the tree of minigame menus and wires it up. Build calls one builder per menu, and each
 * makes an inactive, dimmed root, catches the parts its menu needs through out variables, and
 * hands them to the menu component it adds. Click handlers that call a menu or cell are attached
 * after Add, since only then is there an instance to call. Costs, Picture and Apology are shared
 * pieces, while SelectCell and Page are passed on as makers of cells.
 */
namespace Nuva;

/// <summary>The minigames' menus, from the back to the front, all closed.</summary>
static class MinigameMenusTemplate
{
    /// <summary>
    /// Three cards of 512 take 1536 of the window's 1720, which leaves 184 for gaps and padding; a
    /// fourth would need 2048 and has to be scrolled to. The select and how-to-play windows use
    /// both numbers, so change one with the other in mind.
    /// </summary>
    const float CardWidth = 512, ShelfWindowWidth = 1720;

    /// <summary>
    /// Each As picks the menu component off the root that its builder returns, and the manager
    /// added at the end receives all six. The menus find one another through that manager, so a new
    /// menu has to be added both here and there.
    /// </summary>
    public static SceneObject Build() => Ui.Box("Minigame Menus").Stretch()
        .With(
            Select().As(out MinigameSelectMenu select),
            Play().As(out MinigamePlayMenu play),
            HowToPlay().As(out MinigameHowToPlayMenu howToPlay),
            Pause().As(out MinigamePauseMenu pause),
            GameOver().As(out MinigameGameOverMenu gameOver),
            LeaderboardTemplate.Build().As(out LeaderboardMenu leaderboard))
        .Add(new MinigameMenuManager
        {
            selectMenu = select,
            playMenu = play,
            howToPlayMenu = howToPlay,
            pauseMenu = pause,
            gameOverMenu = gameOver,
            leaderboardMenu = leaderboard,
        });

    /// <summary>
    /// The shelf and the apology are both in the window from the start, and the menu switches the
    /// apology on when its list of games is empty. The close button is handed to the menu and gets
    /// no handler here.
    /// </summary>
    static SceneObject Select() => Ui.Dim().Named("Game Select").Inactive()
        .With(Ui.Window("Pick a Game", Sprites.GamePad).Width(ShelfWindowWidth).Closable(out var close).With(
            Ui.Shelf(out var cells).Height(640).As(out UiScrollView shelf),
            Apology("We can't reach the games right now.").As(out var empty)))
        .Add(new MinigameSelectMenu
        {
            closeButton = close,
            content = cells,
            scrollRect = shelf,
            cellPrefab = new("Game", SelectCell),
            emptyDisplay = empty,
        });

    /// <summary>
    /// The whole white card is the button, and its press calls OnSelect. The "Let's Go!" button on
    /// it is only a picture of one: it has no handler and is unhittable, so that it does not take
    /// the press from the card. The lilac card comes second in order to lie on top.
    /// </summary>
    static SceneObject SelectCell()
    {
        var root = Ui.Box().Width(CardWidth).With(
            Ui.Card(Theme.White).Stretch().Pressable().As(out UiButton button).With(
                Picture(out var image).Height(340),
                Ui.Label(Theme.Heading).Flexible().As(out UiLabel title),
                Ui.Button("Let's Go!", Theme.Green, Sprites.Play).Unhittable()),
            Ui.Card(Theme.Lilac).Stretch().As(out var comingSoon).With(Ui.Empty(Sprites.Hourglass, "Coming soon!")))
            .Add(new MinigameSelectCell { title = title, image = image, comingSoonDisplay = comingSoon }, out var cell);
        button.Clicked += cell.OnSelect;
        return root;
    }

    /// <summary>
    /// The title, the prices and the energy start empty, and MinigamePlayMenu.Configure fills them
    /// for each game. The play button is not disabled for a child who cannot pay, because
    /// OnPlayButton answers that press by saying what is missing and where to get it.
    /// </summary>
    static SceneObject Play()
    {
        var root = Ui.Dim().Named("Game Play").Inactive()
            .With(Ui.Window("", out var title, Sprites.GamePad).Width(1480).Closable(out var close).With(
                Ui.Row(
                    Picture(out var image).Size(780, 585),
                    Ui.Column(
                        Costs(out var coins, out var energy, out var vevodEnergy).Flexible(),
                        Ui.Button("How to Play", Theme.Blue, Sprites.Question).As(out UiButton howToPlay),
                        Ui.Button("Leaderboard", Theme.Gold, Sprites.Trophy).As(out UiButton leaderboard)).Flexible()),
                Ui.Buttons(Ui.Button("Play", Theme.Green, Sprites.Play).Size(560, 136).As(out UiButton play).Pulsing())))
            .Add(new MinigamePlayMenu
            {
                closeButton = close,
                titleText = title,
                image = image,
                coinCostText = coins,
                energyCostText = energy,
                activeVevodEnergyText = vevodEnergy,
            }, out var menu);
        play.Clicked += menu.OnPlayButton;
        howToPlay.Clicked += menu.OnHowToPlayButton;
        leaderboard.Clicked += menu.OnLeaderboardButton;
        return root;
    }

    /// <summary>
    /// This window has no close button. Back is the way out and takes Escape too, so both run
    /// OnBackButton, which reopens the play menu. That matters because the play menu was closed on
    /// the way here, and merely closing this one would leave the child with neither.
    /// </summary>
    static SceneObject HowToPlay()
    {
        var root = Ui.Dim().Named("Game Help").Inactive()
            .With(Ui.Window("How to Play", Sprites.Question, Theme.Blue).Width(ShelfWindowWidth).With(
                Ui.Shelf(out var cells).Height(620).As(out UiScrollView shelf),
                Apology("We can't find the pages right now.").As(out var empty),
                Ui.Buttons(Ui.Button("Back", Theme.Green, Sprites.Back).Width(400).PressedByEscape().As(out UiButton back)),
                Ui.SpeakButton().Floating().CentredOn(Anchor.TopLeft, 22, -22).As(out UiButton speak)))
            .Add(new MinigameHowToPlayMenu
            {
                textToSpeech = speak,
                content = cells,
                scrollRect = shelf,
                cellPrefab = new("Page", Page),
                emptyDisplay = empty,
            }, out var menu);
        back.Clicked += menu.OnBackButton;
        return root;
    }

    static SceneObject Page() => Ui.Card(Theme.White).Width(CardWidth)
        .With(Picture(out var image).Height(340), Ui.Paragraph().Flexible().As(out UiLabel text))
        .Add(new MinigameHowToPlayCell { text = text, image = image });

    /// <summary>
    /// Escape presses Resume, so leaving by the keyboard also sets the game going again. A way out
    /// that skipped OnResumeButton would leave the clock at a scale of 0, where
    /// MinigameManager.Pause put it.
    /// </summary>
    static SceneObject Pause()
    {
        var root = Ui.Dim().Named("Game Pause").Inactive()
            .With(Ui.Window("Paused", Sprites.Pause, Theme.Blue).Width(860).With(
                Ui.Icon(Mascots.DragonAsleep, 320),
                Ui.Buttons(
                    Ui.Button("Quit", Theme.Red, Sprites.Door).As(out UiButton quit),
                    Ui.Button("Resume", Theme.Green, Sprites.Play).PressedByEscape().As(out UiButton resume))))
            .Add(new MinigamePauseMenu(), out var menu);
        quit.Clicked += menu.OnQuitButton;
        resume.Clicked += menu.OnResumeButton;
        return root;
    }

    /// <summary>
    /// The parts of the result box overlap, and later ones lie in front, so the points come last to
    /// stay readable over the rays, the confetti and the trophy. Confetti and chip sit together in
    /// the "High Score" box, so switching that one object shows or hides both. The window has
    /// neither a close button nor one bound to Escape: the child picks Quit or Play Again.
    /// </summary>
    static SceneObject GameOver()
    {
        var root = Ui.Dim().Named("Game Over").Inactive()
            .With(Ui.Window("Well Played!", Sprites.Star, Theme.Pink).Width(1400).With(
                Ui.Row(
                    Ui.Box("Result").Size(720, 440).With(
                        Ui.Rays(520, Theme.Gold.Lighter(0.4f)).At(Anchor.Centre),
                        Ui.Box("High Score").Stretch().As(out var highScore).With(
                            Ui.Box("Confetti").Stretch()
                                .Add(new UiParticles(MinigameEffects.Confetti) { OpeningBurst = 60, PerSecond = 6 }),
                            Ui.Chip("New High Score!", Theme.Purple, Sprites.Crown).At(Anchor.Bottom).PoppingIn(0.3f)),
                        Ui.Icon(Sprites.Trophy, 220).At(Anchor.Top).Bobbing(),
                        Ui.Label(Theme.Outlined(140)).Size(700, 170).At(Anchor.Centre, y: -60).As(out UiLabel points)),
                    Ui.Column(
                        Costs(out var coins, out var energy, out var vevodEnergy).Flexible(),
                        Ui.Button("Leaderboard", Theme.Gold, Sprites.Trophy).As(out UiButton leaderboard)).Flexible()),
                Ui.Label(Theme.Strong).As(out UiLabel shortfall),
                Ui.Buttons(
                    Ui.Button("Quit", Theme.Red, Sprites.Door).Height(128).As(out UiButton quit),
                    Ui.Button("Play Again", Theme.Green, Sprites.Retry).Size(560, 128).As(out UiButton again))))
            .Add(new MinigameGameOverMenu
            {
                newHighScoreDisplay = highScore,
                playAgainButton = again,
                pointsText = points,
                coinCostText = coins,
                energyCostText = energy,
                activeVevodEnergyText = vevodEnergy,
                shortfallText = shortfall,
            }, out var menu);
        quit.Clicked += menu.OnQuitButton;
        again.Clicked += menu.OnPlayAgainButton;
        leaderboard.Clicked += menu.OnLeaderboardButton;
        return root;
    }

    /// <summary>
    /// Hands back its three labels empty, for the Configure of the play menu or the game-over menu
    /// to fill. The coin and energy costs are fixed by the game, while the last amount is the
    /// child's own and is read through MinigameCosts.
    /// </summary>
    static SceneObject Costs(out UiLabel coins, out UiLabel energy, out UiLabel vevodEnergy) =>
        Ui.Well().Column(8, Anchor.Centre).With(
        Ui.Label("One go costs", Theme.Strong),
        Ui.Box("Costs").Row(48, Anchor.Centre)
            .With(Ui.Amount(Sprites.Coin, "", out coins), Ui.Amount(Sprites.Energy, "", out energy)),
        Ui.Label("Your Vevod has", Theme.Strong),
        Ui.Box("Energy").Row(0, Anchor.Centre).With(Ui.Amount(Sprites.Energy, "", out vevodEnergy)));

    /// <summary>A game pad shows until the picture has come.</summary>
    static SceneObject Picture(out UiImage image) => Ui.Plate(Theme.Lilac, PlateStyle.Flat).Named("Picture").Masked(28).With(
        Ui.Icon(Sprites.GamePad, 160).At(Anchor.Centre),
        Ui.Icon().Stretch().As(out image).Set<UiImage>(picture => picture.Fit = PictureFit.Cover));

    /// <summary>
    /// A failed fetch with nothing to fall back on reaches the menus as an empty list, so an empty
    /// list is what brings this up. It is unhittable so as not to take presses from what lies
    /// beneath.
    /// </summary>
    static SceneObject Apology(string line) =>
        Ui.Empty(Mascots.FoxSad, line, "Please try again in a moment.").Floating().Stretch(160).Unhittable();
}
