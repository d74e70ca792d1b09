namespace Nuva.Tools;

/// <summary>Gets to a screen and calls <see cref="Player.Shot"/>, as often as it has something to show.</summary>
public abstract class Picture : Job
{
    public abstract void Take(Player player);
}
