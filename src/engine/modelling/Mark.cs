namespace Nuva.Engine.Modelling;

/// <summary>
/// A figure to lay on a surface, shone from <paramref name="Yaw"/> degrees towards +x and <paramref name="Pitch"/> degrees up.
/// </summary>
public readonly record struct Mark(Figure Figure, Paint Paint, double Yaw = 0, double Pitch = 0)
{
    internal bool IsFine { get; init; }
    internal bool Glows { get; init; }

    /// <summary>Keeps this bright in the shade.</summary>
    public Mark Glow() => this with { Glows = true };

    /// <summary>Leaves this out when the model is built for far off.</summary>
    public Mark Fine() => this with { IsFine = true };

    /// <summary>The mirror image, left for right.</summary>
    public Mark Flipped() => this with { Figure = Figure.Flipped(), Yaw = -Yaw };

    /// <summary>This and its mirror image.</summary>
    public Mark[] Mirror() => [this, Flipped()];
}
