/*
 * Presents one chosen minigame and starts it if the child can pay. Configure fills in the title,
 * costs and picture, and the button handlers read the same game back from Configurable. Play
 * either closes the menu and loads the game's scene, or opens a modal whose button leads to the
 * quest board or the care room. OnClose also resets the anchor, which OnlyClose skips for the
 * detour to the help pages.
 */
namespace Nuva;

/// <summary>One game with what it costs, and the way in.</summary>
public sealed class MinigamePlayMenu : ConfigurableMenu<Minigame>
{
    const string Source = "minigame_popup";

    public required UiLabel titleText, coinCostText, energyCostText, activeVevodEnergyText;
    public required UiImage image;

    RoutineConductor.Routine? imageCoroutine;

    public override void Configure(Minigame game)
    {
        AnalyticStore.Track("open_games", ("menu", game.GameKey.ToString().ToSnakeCase()));
        base.Configure(game);
        (titleText.Text, coinCostText.Text, energyCostText.Text) = (game.Title, $"{game.CoinCost}", $"{game.EnergyCost}%");
        // The percentage is cut, not rounded: at 0.499 it reads 49%, and a game that costs 50 is
        // refused. Rounding would show 50% beside that refusal.
        activeVevodEnergyText.Text = MinigameCosts.EnergyText;

        // One image serves game after game, so the last download is stopped and its picture
        // cleared first; otherwise a slow one could land on the new game.
        RoutineConductor.Stop(imageCoroutine);
        image.Sprite = null;
        imageCoroutine = RoutineConductor.Run(
            ImageLibrary.GetOrDownloadVisual(new SpriteRequest(game.ImageUrl, image, color: Color.White)));
    }

    /// <summary>
    /// Reopens the menu after the help pages with its game, costs and picture as they were. Only
    /// the energy is read anew, and no second "open_games" is tracked.
    /// </summary>
    public void Reconfigure()
    {
        OnOpen();
        activeVevodEnergyText.Text = MinigameCosts.EnergyText;
    }

    public void OnPlayButton()
    {
        if (Configurable is not { } game)
            return;

        if (!MinigameCosts.HasCoinsFor(game) || !MinigameCosts.HasEnergyFor(game))
        {
            HandleMissingRequirementPopUp(notEnoughCoins: !MinigameCosts.HasCoinsFor(game));
            return;
        }

        OnClose();
        // Set before the scene loads, because MinigameManager.StartGame takes its game from here,
        // and a run without one posts no score.
        GameManager.Instance?.CurrentMinigame = game;
        SceneConductor.LoadMinigameScene(game.GameKey);
    }

    public void OnHowToPlayButton()
    {
        OnlyClose();
        if (MinigameMenuManager.Instance is { } menus && Configurable is { } game)
            menus.TryGetTutorials(game, menus.HowToPlayMenu.Configure);
    }

    public void OnLeaderboardButton()
    {
        if (Configurable is { } game)
            MinigameMenuManager.Instance?.LeaderboardMenu.Configure(game);
    }

    /// <summary>Leaves the camera at the stand that opened the menu.</summary>
    public void OnlyClose() => base.OnClose();

    public override void OnClose()
    {
        SelectableObjectMethods.ResetAnchor();
        base.OnClose();
    }

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(imageCoroutine);
        base.OnDestroyed();
    }

    static void HandleMissingRequirementPopUp(bool notEnoughCoins) => UIManager.Instance?.Modal.Configure(new(
        title: "Oops!",
        body: notEnoughCoins
            ? "You don't have enough coins! Go to your Quest Board to complete Quests and earn coins."
            : "You don't have enough energy! Feed your Vevod to play more.",
        buttons: new(single: notEnoughCoins
            ? new(NeedsCoins, "Get Coins", icon: Sprites.Coins)
            : new(NeedsCare, "Feed Vevod", icon: Sprites.Food))));

    static void NeedsCoins()
    {
        CloseEverything();
        AnalyticStore.Track("open_questboard", ("source", Source));
        UIManager.Instance?.QuestBoardMenu.OnOpen();
    }

    static void NeedsCare()
    {
        CloseEverything();
        AnalyticStore.Track("return_home", ("source", Source), ("last_scene", SceneConductor.ActiveSceneName),
            ("selected_action", "Feed"));
        SceneConductor.LoadSceneAsync(SceneNames.CareRoom);
    }

    static void CloseEverything()
    {
        UIManager.Instance?.Modal.OnClose();
        UIManager.Instance?.CloseAllOpenMenus();
    }
}
