namespace Nuva.Engine.Audio.Synthesis;

/// <summary>
/// A recipe for a stretch of mono sound. Recipes are delayed, weighed and added; nothing is computed until it is heard.
/// </summary>
public sealed class Signal(float seconds, Func<float[]> render) : ISounding
{
    public const int Rate = Mixer.Rate;

    public float Seconds => seconds;

    public static Signal operator +(Signal first, Signal second) => Together([first, second]);

    public static Signal operator *(Signal signal, float level) => signal.Shaped(_ => level);

    /// <summary>
    /// The signal that <paramref name="make"/> gives for 0, 1, 2 and so on, each a <paramref name="gap"/> later.
    /// </summary>
    public static Signal Series(int count, float gap, Func<int, Signal> make) =>
        Together([.. Enumerable.Range(0, count).Select(i => make(i).At(i * gap))]);

    /// <summary>The same, beginning later.</summary>
    public Signal At(float delay) => new(delay + seconds, () => [.. new float[Frames(delay)], .. render()]);

    /// <summary>With its loudness multiplied by a function of the time from 0 to 1.</summary>
    public Signal Shaped(Func<float, float> loudness) => new(seconds, () =>
    {
        var wave = render();
        for (var i = 0; i < wave.Length; i++)
            wave[i] *= loudness((float)i / wave.Length);
        return wave;
    });

    /// <summary>A clip whose loudest moment reaches <paramref name="peak"/>.</summary>
    public SoundClip ToClip(string name, float peak, float pitchSpread = 0.03f) => Bounce(name, seconds, peak, pitchSpread);

    /// <summary>A clip that repeats every <paramref name="period"/>; what rings on past its end is heard at its start.</summary>
    public SoundClip ToLoop(string name, float period, float peak) => Bounce(name, period, peak, 0);

    /// <summary>A drum sounds the same whatever note it is asked for.</summary>
    Signal ISounding.Note(Pitch pitch, float held) => this;

    internal static int Frames(float seconds) => (int)((double)seconds * Rate);

    internal float[] Render() => render();

    static Signal Together(Signal[] signals) => new(signals.Max(signal => signal.Seconds), () =>
    {
        var waves = Array.ConvertAll(signals, signal => signal.Render());
        var sum = new float[waves.Max(wave => wave.Length)];
        foreach (var wave in waves)
        {
            for (var i = 0; i < wave.Length; i++)
                sum[i] += wave[i];
        }
        return sum;
    });

    SoundClip Bounce(string name, float length, float peak, float pitchSpread) => new(name, length, () =>
    {
        var tape = new Tape(length);
        tape.Add(render(), 0, 1, 0);
        return tape.ToSamples(peak, channels: 1);
    }) { PitchSpread = pitchSpread };
}
