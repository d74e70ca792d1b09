namespace Nuva.Art;

/// <summary>Keeps a piece of the interface gently moving about its place: any mix of drifting, rocking and breathing.</summary>
public sealed class Sway : Component
{
    Vector2 offset;

    public float Seconds { get; init; } = 3;

    /// <summary>From 0 to 1, so that neighbours do not move in step.</summary>
    public float Phase { get; init; }

    /// <summary>How far it drifts each way.</summary>
    public Vector2 Travel { get; init; }

    public float Degrees { get; init; }

    /// <summary>How much of its width and height it gains and loses.</summary>
    public Vector2 Swell { get; init; }

    protected override void OnFrame()
    {
        var (sin, cos) = MathF.SinCos((Clock.UnscaledTime / Seconds + Phase) * MathF.Tau);
        Pose(sin, cos);
    }

    protected override void OnDisabled() => Pose(0, 0);

    void Pose(float sin, float cos)
    {
        if (Travel != default)
        {
            Owner.Rect.AnchoredPosition += Travel * sin - offset;
            offset = Travel * sin;
        }
        if (Degrees != 0)
            Owner.Tilt(Degrees * cos);
        if (Swell != default)
            Owner.LocalScale = new Vector3(Vector2.One + Swell * sin, 1);
    }
}
