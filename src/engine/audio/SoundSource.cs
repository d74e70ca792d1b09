namespace Nuva.Engine.Audio;

/// <summary>
/// Plays one clip at a time, and stops when it is disabled. It keeps its place by the stage's unscaled clock and not by the
/// device, so a game behaves the same whether or not it can be heard.
/// </summary>
public sealed class SoundSource : Component
{
    Voice? voice;
    double position;
    bool isSent;

    /// <summary>Changing the clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value == field)
                return;
            Stop();
            field = value;
            if (value is not null)
                SoundDevice.Prepare(value);
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0, 8); } = 1;

    public bool Mute { get; set; }
    public bool Loop { get; set; }
    public SoundGroup? Group { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying => voice is { Paused: false };

    /// <summary>Seconds into the clip.</summary>
    public float Position => (float)position;

    float Gain => Mute ? 0 : Group?.Gain(Volume) ?? Volume;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActive)
            return;
        voice = new(Clip);
    }

    /// <summary>Plays a clip to its end at this source's present volume, over whatever else is playing.</summary>
    public void PlayOver(SoundClip clip, float volume = 1, float pitch = 1)
    {
        if (Gain * volume > 0)
            SoundDevice.Play(new(clip) { Gain = Gain * volume, Pitch = pitch });
    }

    public void Pause() => voice?.Paused = true;

    public void Resume() => voice?.Paused = false;

    public void Stop()
    {
        voice?.Stopped = true;
        (voice, position, isSent) = (null, 0, false);
    }

    protected override void OnDisabled() => Stop();

    protected override void OnAfterFrame()
    {
        if (voice is not { Paused: false })
            return;
        (voice.Gain, voice.Pitch, voice.Loops) = (Gain, Pitch, Loop);

        // Sent only now, so that a pitch or a volume set just after Play is heard from the first sample.
        if (!isSent)
            SoundDevice.Play(voice);
        isSent = true;

        position += Clock.UnscaledDelta * Pitch;
        if (position < voice.Clip.Length)
            return;
        if (Loop && voice.Clip.Length > 0)
            position %= voice.Clip.Length;
        else
            (voice, position) = (null, 0); // The device runs a little behind, and is left to finish.
    }
}
