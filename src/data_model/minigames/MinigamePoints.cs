namespace Nuva.Configs;

/// <summary>The result of one run, for the game-over screen.</summary>
public sealed class MinigamePoints(Minigame game, int points, bool isHighScore)
{
    public readonly Minigame game = game;
    public readonly int points = points;
    public readonly bool isHighScore = isHighScore;
}
