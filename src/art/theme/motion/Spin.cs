namespace Nuva.Art;

/// <summary>Turns clockwise for ever, even while the game is paused.</summary>
public sealed class Spin : Component
{
    public float SecondsPerTurn { get; init; } = 1.2f;

    protected override void OnFrame() => Owner.Tilt(-360 * (Clock.UnscaledTime / SecondsPerTurn % 1));
}
