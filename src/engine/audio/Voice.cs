namespace Nuva.Engine.Audio;

/// <summary>One playing of a clip. The main thread sets its properties and the device's thread reads them as it mixes.</summary>
sealed class Voice(SoundClip clip)
{
    // Any change of loudness, stopping included, is spread over about 10 ms; a sudden one would click.
    const float GainStep = 100f / Mixer.Rate;

    // Not the stage's luck: what is heard must not change what happens.
    static readonly Random luck = new(1);

    readonly float detune = 1 + clip.PitchSpread * (2 * luck.NextSingle() - 1);
    double frame;
    float? heardGain;

    public SoundClip Clip => clip;
    public float Gain { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool Paused { get; set; }
    public bool Stopped { get; set; }

    /// <summary>Adds its next stretch to <paramref name="output"/>; false once it has no more to say.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        if (clip.Ready is not { } samples)
            return !Stopped;

        var halting = Stopped || Paused;
        var wanted = halting ? 0 : Gain;
        var gain = heardGain ?? wanted;
        var step = (double)Pitch * detune * samples.Rate / Mixer.Rate;
        var frames = samples.Frames;
        foreach (ref var sum in output)
        {
            if (halting && gain == 0)
                break;
            if (frame >= frames)
            {
                if (!Loops || frames == 0)
                    return false;
                frame %= frames;
            }
            var index = (int)frame;
            var next = index + 1 < frames ? samples[index + 1] : Loops ? samples[0] : default;
            gain = Maths.MoveTowards(gain, wanted, GainStep);
            sum += Vector2.Lerp(samples[index], next, (float)(frame - index)) * gain;
            frame += step;
        }
        heardGain = gain;
        return !(Stopped && gain == 0);
    }
}
