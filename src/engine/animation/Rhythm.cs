namespace Nuva.Engine.Animation;

/// <summary>The shapes that motions are made of, each over a time from 0 to 1.</summary>
public static class Rhythm
{
    /// <summary>Swings between -1 and 1, starting at 0 unless it lags by part of a cycle.</summary>
    public static float Sway(float t, float cycles = 1, float lag = 0) => MathF.Sin((t * cycles - lag) * MathF.Tau);

    /// <summary>Swells softly from 0 to 1 and back.</summary>
    public static float Pulse(float t, float cycles = 1) => 0.5f - 0.5f * MathF.Cos(t * cycles * MathF.Tau);

    /// <summary>The arc of a jump: leaves 0 at speed, hangs at 1, and lands hard.</summary>
    public static float Hop(float t, float hops = 1)
    {
        var phase = Maths.Repeat(t * hops, 1);
        return 4 * phase * (1 - phase);
    }

    /// <summary>Eases up to 1 over the first <paramref name="ramp"/>, stays, and eases down over the last.</summary>
    public static float Hold(float t, float ramp = 0.2f) => Maths.SmoothStep(MathF.Min(t, 1 - t) / ramp);

    /// <summary>A sway that dies away, like jelly after a poke.</summary>
    public static float Wobble(float t, float cycles = 3) => Sway(t, cycles) * (1 - t) * (1 - t);
}
