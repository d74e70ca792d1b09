namespace Nuva.Engine.Audio.Synthesis;

/// <summary>
/// A sum of sine waves. Each overtone has its ratio to the note, its level, and the seconds in which it fades to about a third;
/// upper ones that fade first are what make a bar or a string sound struck.
/// </summary>
public sealed class Instrument(params (float Ratio, float Level, float Ring)[] overtones) : ISounding
{
    const float VibratoHertz = 5.2f;

    public float Attack { get; init; } = 0.003f;

    /// <summary>How long a note takes to fall silent after it is let go.</summary>
    public float Release { get; init; } = 0.15f;

    /// <summary>How far a held note's pitch wavers, as a fraction.</summary>
    public float Vibrato { get; init; }

    public Signal Note(Pitch pitch, float seconds = 0.1f) => Glide(seconds, pitch.Hertz);

    /// <summary>Notes such as "C5 E5 G5", one every <paramref name="gap"/> seconds; the last is held.</summary>
    public Signal Run(string notes, float gap, float lastHeld = 0.2f)
    {
        var names = notes.Split(' ');
        return Signal.Series(names.Length, gap, i => Note(names[i], i == names.Length - 1 ? lastHeld : gap));
    }

    /// <summary>One note that slides through the given frequencies.</summary>
    public Signal Glide(float seconds, params float[] hertz) =>
        new(seconds + Release, () => Oscillator.Normalised(Render(seconds, hertz)));

    float[] Render(float held, float[] hertz)
    {
        var contour = Oscillator.Contour(hertz);
        var highest = hertz.Max();
        var heard = Array.FindAll(overtones, overtone => overtone.Ratio * highest < Oscillator.HighestHertz);
        var levels = Array.ConvertAll(heard, overtone => overtone.Level);
        var fades = Array.ConvertAll(heard, overtone => MathF.Exp(-1 / (overtone.Ring * Signal.Rate)));

        var wave = new float[Signal.Frames(held + Release)];
        var cycles = 0.0;
        for (var i = 0; i < wave.Length; i++)
        {
            var time = (float)i / Signal.Rate;
            var sum = 0f;
            for (var k = 0; k < heard.Length; k++)
            {
                if (levels[k] > 1e-4f)
                    sum += Oscillator.Sine(cycles * heard[k].Ratio) * (levels[k] *= fades[k]);
            }
            var remaining = 1 - Maths.Clamp01((time - held) / Release);
            wave[i] = sum * Maths.SmoothStep(time / Attack) * remaining * remaining;

            var waver = Vibrato * Maths.Clamp01(time * 3) * Oscillator.Sine(time * VibratoHertz);
            cycles += contour[time / held] * (1 + waver) / Signal.Rate;
        }
        return wave;
    }
}
