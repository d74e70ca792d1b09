/*
 * Synthesises sung syllables from a stack of harmonics, each weighed by how near it lies to the
 * mouth's two resonances. Sing is Into with the same vowel at both ends. Render moves the mouth
 * and the pitch sample by sample, and runs when the signal is rendered.
 */
namespace Nuva.Engine.Audio.Synthesis;

/// <summary>The shape of a small mouth, as the two frequencies at which it resonates.</summary>
public readonly record struct Vowel(float Throat, float Tongue)
{
    public static readonly Vowel Ah = new(1000, 1500), Eh = new(700, 2400), Ee = new(380, 3100);
    public static readonly Vowel Oh = new(600, 1050), Oo = new(400, 950), Mm = new(260, 300);

    const int Harmonics = 14;

    /// <summary>A syllable whose pitch slides through the given frequencies.</summary>
    public Signal Sing(float seconds, params float[] hertz) => Into(this, seconds, hertz);

    /// <summary>A syllable during which the mouth changes to another vowel.</summary>
    public Signal Into(Vowel end, float seconds, params float[] hertz)
    {
        // A lambda in a struct cannot capture this, so it takes a copy.
        var start = this;
        return new(seconds, () => Oscillator.Normalised(Render(start, end, seconds, hertz)));
    }

    static float[] Render(Vowel start, Vowel end, float seconds, float[] hertz)
    {
        var contour = Oscillator.Contour(hertz);
        var wave = new float[Signal.Frames(seconds)];
        var cycles = 0.0;
        for (var i = 0; i < wave.Length; i++)
        {
            var t = (float)i / wave.Length;
            // The change is complete two thirds of the way through.
            var change = Maths.SmoothStep(t * 1.5f);
            var mouth = new Vowel(float.Lerp(start.Throat, end.Throat, change), float.Lerp(start.Tongue, end.Tongue, change));
            var pitch = contour[t] * (1 + 0.012f * Oscillator.Sine(t * seconds * 7));
            var sum = 0f;
            // The extra 0.5 keeps the fundamental heard when both resonances lie far above it.
            for (var k = 1; k <= Harmonics; k++)
                sum += Oscillator.Sine(cycles * k) * (mouth.Resonance(pitch * k) + (k == 1 ? 0.5f : 0)) / k;
            wave[i] = sum * Maths.SmoothStep(t / 0.15f) * Maths.SmoothStep((1 - t) / 0.45f);
            // Adding up the phase keeps the wave continuous while the pitch slides.
            cycles += pitch / Signal.Rate;
        }
        return wave;
    }

    /// <summary>
    /// For Ah, 1000 Hz scores 1 from the throat and about 0.24 from the tongue.
    /// </summary>
    float Resonance(float hertz) => Peak((hertz - Throat) / 200) + 0.9f * Peak((hertz - Tongue) / 300);

    static float Peak(float distance) => 1 / (1 + distance * distance);
}
