using System.Collections.Concurrent;

namespace Nuva.Engine.Audio;

/// <summary>Sums the voices into stereo. The main thread adds them; <see cref="Fill"/> runs on the device's thread.</summary>
sealed class Mixer
{
    public const int Rate = 44100;

    const int MaxVoices = 64;
    const float Ceiling = 0.95f;
    const float Recovery = 4f / Rate;

    readonly ConcurrentQueue<Voice> arrivals = [];
    readonly List<Voice> voices = [];
    float limit = 1;

    public void Add(Voice voice) => arrivals.Enqueue(voice);

    public void Fill(Span<Vector2> output)
    {
        // In a shower of coins nobody misses one more, but a missing song would be noticed.
        while (arrivals.TryDequeue(out var voice))
        {
            if (voices.Count < MaxVoices || voice.Loops)
                voices.Add(voice);
        }

        output.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(output))
                voices.RemoveAt(i);
        }
        Limit(output);
    }

    /// <summary>Turns everything down at once when the sum would clip, and back up slowly.</summary>
    void Limit(Span<Vector2> output)
    {
        foreach (ref var frame in output)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limit = MathF.Min(limit + (1 - limit) * Recovery, Ceiling / peak);
            frame *= limit;
        }
    }
}
