namespace Nuva.Engine;

/// <summary>Curves from (0, 0) to (1, 1).</summary>
public static class Ease
{
    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t < 0.5f ? In(2 * t) / 2 : 1 - In(2 - 2 * t) / 2;

    /// <summary>Overshoots a little and settles: how things pop in.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f);
}
