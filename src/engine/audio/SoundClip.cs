using Raylib_cs;

namespace Nuva.Engine.Audio;

/// <summary>
/// A sound that can be played. Its samples are made once, off the main thread, and only when there is a device to hear them on:
/// a clip costs nothing until then.
/// </summary>
public sealed class SoundClip(string name, float length, Func<Samples> render)
{
    volatile Samples? samples;
    Task? rendering;

    public SoundClip(string name, Samples samples) : this(name, samples.Seconds, () => samples) => this.samples = samples;

    public string Name => name;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => length;

    /// <summary>Each playing is heard up to this fraction higher or lower, so that repeats do not tire the ear.</summary>
    public float PitchSpread { get; init; }

    /// <summary>The samples, once they have been made.</summary>
    internal Samples? Ready => samples;

    /// <summary>Decodes an MP3 file, with or without a device; absent when the bytes are not one.</summary>
    public static unsafe SoundClip? FromMp3(string name, byte[] file)
    {
        if (file.Length == 0)
            return null;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        var wave = Raylib.LoadWaveFromMemory(".mp3", file);
        try
        {
            if (!Raylib.IsWaveValid(wave) || wave.Channels > 2)
                return null;
            Raylib.WaveFormat(ref wave, (int)wave.SampleRate, 16, (int)wave.Channels);
            var data = new ReadOnlySpan<short>(wave.Data, (int)(wave.SampleCount * wave.Channels)).ToArray();
            return new(name, new Samples(data, (int)wave.Channels, (int)wave.SampleRate));
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }

    /// <summary>Makes the samples on the calling thread, which for a song takes far longer than a frame.</summary>
    public Samples Render() => samples ??= render();

    internal void RenderInBackground()
    {
        if (samples is null)
            rendering ??= Task.Run(RenderOrReport);
    }

    void RenderOrReport()
    {
        try
        {
            Render();
        }
        catch (Exception failure)
        {
            samples = new([], 1, Mixer.Rate);
            Stage.Current.Post(() => Log.Error($"The sound \"{name}\" could not be made: {failure}"));
        }
    }
}
