/*
 * Carries a child's score and rank; the name sits one object deeper, as on the wire, and may be
 * null.
 */
namespace Nuva.Configs;

/// <summary>One row of a leaderboard.</summary>
public sealed class MinigameHighscore
{
    [Wire("user")] public ChildUsername Child { get; init; } = new();
    [Wire("high_score")] public int HighScore { get; init; }
    [Wire("rank")] public int Rank { get; init; }

    public sealed class ChildUsername
    {
        [Wire("username")] public string? Username { get; init; }
    }
}
