namespace Nuva.Engine.Audio.Synthesis;

/// <summary>The arithmetic that the generators share.</summary>
static class Oscillator
{
    /// <summary>Overtones above this are left out: they would be shrill, or fold back as noise.</summary>
    public const float HighestHertz = 11000;

    const int TableSize = 2048;

    static readonly float[] table = [.. Enumerable.Range(0, TableSize + 1).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    public static float Sine(double cycles)
    {
        var place = (cycles - Math.Floor(cycles)) * TableSize;
        var index = (int)place;
        return float.Lerp(table[index], table[index + 1], (float)(place - index));
    }

    /// <summary>A smooth line through frequencies spread evenly over the time from 0 to 1.</summary>
    public static Animation.Curve Contour(float[] hertz) =>
        new([.. hertz.Select((value, i) => (i / MathF.Max(hertz.Length - 1, 1), value))]);

    public static float[] Normalised(float[] wave)
    {
        var peak = 1e-9f;
        foreach (var sample in wave)
            peak = MathF.Max(peak, MathF.Abs(sample));
        foreach (ref var sample in wave.AsSpan())
            sample /= peak;
        return wave;
    }
}
