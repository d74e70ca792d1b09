namespace Nuva.Engine.Audio;

/// <summary>16-bit sound, mono or interleaved stereo.</summary>
public sealed record Samples(short[] Data, int Channels, int Rate)
{
    public int Frames => Data.Length / Channels;

    public float Seconds => (float)Frames / Rate;

    /// <summary>Left and right, from -1 to 1.</summary>
    public Vector2 this[int frame] => new Vector2(Data[frame * Channels], Data[frame * Channels + Channels - 1]) / 32768;
}
