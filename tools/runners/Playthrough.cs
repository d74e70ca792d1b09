namespace Nuva.Tools;

/// <summary>Plays the real game against a real server, by pointer and keys alone.</summary>
public abstract class Playthrough : Job
{
    /// <summary>Begins with an empty data folder and the game not yet launched.</summary>
    public abstract void Play(Player player);
}
