namespace Nuva.Engine.Audio.Synthesis;

/// <summary>Noise in a band that slides through the given frequencies. The higher its focus, the narrower the band.</summary>
public static class Noise
{
    /// <summary>Starts at once and dies away: a crack, a crunch, a shaker.</summary>
    public static Signal Burst(float seconds, float focus, params float[] hertz) =>
        Band(seconds, focus, hertz, t => Maths.Clamp01(t * seconds / 0.002f) * MathF.Pow(1 - t, 3));

    /// <summary>Rises and falls: a breath, a wave, something flying past.</summary>
    public static Signal Swell(float seconds, float focus, params float[] hertz) =>
        Band(seconds, focus, hertz, t => Animation.Rhythm.Pulse(t));

    static Signal Band(float seconds, float focus, float[] hertz, Func<float, float> loudness) => new(seconds, () =>
    {
        var random = new Random((int)hertz.Sum());
        var contour = Oscillator.Contour(hertz);
        var wave = new float[Signal.Frames(seconds)];
        float low = 0, band = 0, soft = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            var t = (float)i / wave.Length;
            var tuning = MathF.Tan(MathF.PI * contour[t] / Signal.Rate);

            // Two integrators in a loop resonate at the tuning; a third takes the hiss off what comes out.
            var high = (2 * random.NextSingle() - 1 - (1 / focus + tuning) * band - low) / (1 + tuning * (tuning + 1 / focus));
            var passed = band + tuning * high;
            band = passed + tuning * high;
            low += 2 * tuning * passed;
            soft += (passed - soft) * MathF.Min(2 * tuning, 0.7f);
            wave[i] = soft * loudness(t);
        }
        return Oscillator.Normalised(wave);
    });
}
