namespace Nuva.Engine.Audio.Synthesis;

/// <summary>A ring of stereo tape. What runs off its end comes back at its start, so it loops without a seam.</summary>
sealed class Tape(float seconds)
{
    readonly Vector2[] frames = new Vector2[Signal.Frames(seconds)];

    /// <summary>Records over what is there; <paramref name="pan"/> runs from -1, left, to 1.</summary>
    public void Add(float[] wave, float start, float level, float pan)
    {
        var angle = (pan + 1) * MathF.PI / 4;
        var gain = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * level;
        var at = Signal.Frames(start) % frames.Length;
        foreach (var sample in wave)
        {
            frames[at] += gain * sample;
            if (++at == frames.Length)
                at = 0;
        }
    }

    public void AddRoom(float amount)
    {
        // The room hears the end first, so that its echo is already ringing when the loop comes round.
        var room = new Room();
        foreach (var frame in frames.AsSpan(Math.Max(0, frames.Length - Signal.Frames(Room.Seconds))))
            room.Echo(frame);
        foreach (ref var frame in frames.AsSpan())
            frame += room.Echo(frame) * amount;
    }

    public Samples ToSamples(float peak, int channels)
    {
        var loudest = new Vector2(1e-9f);
        foreach (var frame in frames)
            loudest = Vector2.Max(loudest, Vector2.Abs(frame));
        var scale = peak * short.MaxValue / MathF.Max(loudest.X, loudest.Y);

        var data = new short[frames.Length * channels];
        for (var i = 0; i < frames.Length; i++)
        {
            data[i * channels + channels - 1] = (short)(frames[i].Y * scale);
            data[i * channels] = (short)(frames[i].X * scale);
        }
        return new(data, channels, Signal.Rate);
    }
}
