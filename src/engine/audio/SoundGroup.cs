namespace Nuva.Engine.Audio;

/// <summary>An output that several sources share, with a volume over them all.</summary>
public sealed class SoundGroup
{
    public float Volume { get; set; } = 1;

    /// <summary>The power that a source's volume is raised to. Below 1 it lifts quiet sources and leaves 0 and 1 alone.</summary>
    public float Taper { get; init; } = 1;

    internal float Gain(float sourceVolume) => MathF.Pow(sourceVolume, Taper) * Volume;
}
