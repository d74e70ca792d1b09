namespace Nuva.Engine.Rendering;

/// <summary>How a kind of particle looks and moves, in its emitter's units. Each pair is a range to draw from.</summary>
public sealed record ParticleStyle
{
    /// <summary>Each particle takes one of them, and one of the colours.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public Blend Blend { get; init; }

    public (float Min, float Max) Seconds { get; init; } = (0.6f, 1);
    public (float Min, float Max) Width { get; init; } = (0.2f, 0.3f);
    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>Degrees at birth, anticlockwise.</summary>
    public (float Min, float Max) Tilt { get; init; }

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The size of the box, around the emitter, in which they are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>How many degrees they may stray from the direction: 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>They stray within the x-y plane only.</summary>
    public bool Flat { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>How fast they lose speed: 1 leaves about a third after a second.</summary>
    public float Drag { get; init; }

    /// <summary>The width at death over the width at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The last share of a life, over which they fade.</summary>
    public float Fade { get; init; } = 0.4f;

    /// <summary>While this many are alive no more are born.</summary>
    public int Most { get; init; } = 128;
}
