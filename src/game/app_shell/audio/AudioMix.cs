namespace Nuva;

/// <summary>A sound effect: clips that are played together.</summary>
public sealed class AudioMix(params SoundClip?[] audioClips)
{
    public const string EmptyID = "###EmptyAudioMix###";

    public float volume = 1;

    public string AudioMixID => field ??= audioClips.Length == 0 ? EmptyID : string.Concat(Clips.Select(clip => clip.Name));

    internal IEnumerable<SoundClip> Clips => audioClips.Select(clip =>
        clip ?? throw new InvalidOperationException("AudioClips is Empty, check that there aren't any missing."));

    /// <summary>One mix for each clip, to be drawn from.</summary>
    public static AudioMix[] Pool(IEnumerable<SoundClip> clips) => [.. clips.Select(clip => new AudioMix(clip))];

    /// <summary>
    /// A player that waits for <see cref="AudioMixSource.PlayMix"/> and lasts until the next main scene at most.
    /// </summary>
    public AudioMixSource InitAudioMix(float audioMixVolume) => new(this, audioMixVolume);
}
