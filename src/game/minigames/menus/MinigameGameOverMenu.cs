/*
 * Shows the result of a lost run: the points, a high-score mark, the price of another go and the
 * energy the Vevod has. Configure fills it from one MinigamePoints and allows a replay only when
 * both coins and energy suffice. Playing again and quitting close the menu before they touch the
 * scene, while the leaderboard opens without closing it.
 */
namespace Nuva;

public sealed class MinigameGameOverMenu : ConfigurableMenu<MinigamePoints>
{
    public required SceneObject newHighScoreDisplay;
    public required UiButton playAgainButton;
    public required UiLabel pointsText, activeVevodEnergyText, coinCostText, energyCostText;

    /// <summary>Says why the child cannot play again.</summary>
    public required UiLabel shortfallText;

    public override void Configure(MinigamePoints result)
    {
        base.Configure(result);
        var game = result.game;
        newHighScoreDisplay.CheckSetActive(result.isHighScore);
        (pointsText.Text, coinCostText.Text, energyCostText.Text) =
            ($"{result.points}", $"{game.CoinCost}", $"{game.EnergyCost}%");
        activeVevodEnergyText.Text = MinigameCosts.EnergyText;
        playAgainButton.Interactable = MinigameCosts.HasCoinsFor(game) && MinigameCosts.HasEnergyFor(game);
        shortfallText.Owner.SetActive(!playAgainButton.Interactable);
        // Coins are tested first, so a child short of both is sent to the quests, and the feeding
        // line shows only when energy alone is lacking.
        shortfallText.Text =
            MinigameCosts.HasCoinsFor(game) ? "Feed your Vevod to play again!" : "Do a quest to earn more coins!";
        AudioManager.PlayEffect(result.isHighScore ? MinigameSounds.HighScore : MinigameSounds.GameOver);
    }

    public void OnPlayAgainButton()
    {
        OnClose();
        SceneConductor.ReloadStackedScene();
    }

    public void OnQuitButton()
    {
        OnClose();
        MinigameManager.Instance?.Quit();
    }

    public void OnLeaderboardButton()
    {
        if (Configurable is { } result)
            MinigameMenuManager.Instance?.LeaderboardMenu.Configure(result.game);
    }
}
