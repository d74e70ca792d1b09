namespace Nuva.Tools;

/// <summary>Gets to a screen and calls <see cref="Player.Measure"/>, or times something of its own.</summary>
public abstract class Benchmark : Job
{
    /// <summary>False for work that draws nothing in this process. It then has no ratio.</summary>
    public virtual bool Draws => true;

    public abstract Measurement Run(Player player);
}
