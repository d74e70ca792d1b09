/*
 * Turns a mix into one sound source for each clip, adds them to the owner of the effects channel
 * and registers with the audio manager, which then drives the volume. The caller starts it with
 * PlayMix, and StopMix destroys the sources and takes it off the manager's list. The volume is a
 * product of separate factors, so one can change without disturbing the rest. With no sources, the
 * play, pause and setter calls do nothing.
 */
namespace Nuva;

/// <summary>
/// One playback of an <see cref="AudioMix"/>. Its sources belong to the audio manager, not to whoever asked for it.
/// </summary>
public sealed class AudioMixSource
{
    readonly string audioMixID;
    readonly float audioSourceVolume;
    readonly float fileVolume;
    SoundSource[] audioSources = [];
    bool audioDistanceActive;
    float audioDistanceVolume = 1;
    SceneObject? audioSourceTransform;
    bool soundPlayerActive;
    DozazIoundsPackPlayer? soundPlayer;
    bool audioSourceLoop;

    internal AudioMixSource(AudioMix mix, float audioMixVolume)
    {
        (audioMixID, audioSourceVolume, fileVolume) = (mix.AudioMixID, audioMixVolume, mix.volume);
        // Without a manager the caller still gets an object to call, but one that plays nothing.
        if (AudioManager.Instance is not { SfxAudioSource: var channel } manager)
            return;

        // Distance and player still count as 1 here. A mix at 0.5 with a file volume of 1 on a
        // channel at 0.275 starts at about 0.137.
        var volume = GetAudioMixVolume(channel.Volume);
        audioSources = [.. mix.Clips.Select(clip => new SoundSource { Clip = clip, Group = channel.Group, Volume = volume })];
        foreach (var source in audioSources)
            channel.Owner.Add(source);
        // Registered last, since AddAudioMix turns away a mix whose sources are not there yet.
        manager.AddAudioMix(this);
    }

    /// <summary>False for a mix without clips, and once it has been stopped.</summary>
    public bool Exists => audioSources.Length > 0;

    public bool IsPlaying => Array.Exists(audioSources, static source => source.IsPlaying);

    public bool Loop
    {
        set
        {
            if (audioSourceLoop != value)
                ForEach(audioSourceLoop = value, static (source, loop) => source.Loop = loop);
        }
    }

    public bool Mute
    {
        set => ForEach(value, static (source, mute) => source.Mute = mute);
    }

    public void PlayMix() => Array.ForEach(audioSources, static source => source.Play());

    public void PauseMix() => Array.ForEach(audioSources, static source => source.Pause());

    public void UnPauseMix() => Array.ForEach(audioSources, static source => source.Resume());

    /// <summary>Ends it for good.</summary>
    public void StopMix()
    {
        foreach (var source in audioSources)
        {
            source.Stop();
            source.Destroy();
        }
        // With the array empty, Exists is false and later calls find no destroyed source to touch.
        audioSources = [];
        AudioManager.Instance?.RemoveAudioMix(this);
    }

    /// <summary>
    /// Compares the joined clip names, so two separate mixes of the same clips in the same order
    /// are equal.
    /// </summary>
    public bool AudioMixEquals(AudioMix mix) => audioMixID == mix.AudioMixID;

    public void SetAudioMixSourcePitch(float pitch) => ForEach(pitch, static (source, value) => source.Pitch = value);

    public void SetAudioMixSourceVolume(float master) =>
        ForEach(GetAudioMixVolume(master), static (source, volume) => source.Volume = volume);

    /// <summary>
    /// The player's volume is read at each call, so a change to it is heard from the next volume
    /// update.
    /// </summary>
    public float GetAudioMixVolume(float master) =>
        audioSourceVolume * master * audioDistanceVolume * fileVolume * (soundPlayerActive ? soundPlayer?.PlayerVolume ?? 1 : 1);

    /// <summary>From now on the sound fades with this object's distance from the camera.</summary>
    public void EnableAudioSourceMixTransform(SceneObject transform) =>
        (audioSourceTransform, audioDistanceActive) = (transform, true);

    public void SetDozazIoundPackPlayer(DozazIoundsPackPlayer player)
    {
        (soundPlayer, soundPlayerActive) = (player, true);
        // The constructor set the volume before the player was known, so it is worked out again.
        if (AudioManager.Instance is { } manager)
            SetAudioMixSourceVolume(manager.SfxAudioSource.Volume);
    }

    public void CalcAudioDistance(float maxDistance, Vector3 cameraPosition)
    {
        // Only x and y count, not depth. Without a transform, or once it is gone, the distance is
        // 0 and the sound is at its fullest.
        var distance = audioDistanceActive && audioSourceTransform.Exists()
            ? Vector2.Distance(audioSourceTransform.Position.XY, cameraPosition.XY)
            : 0;
        // With a maximum of 5, a distance of 2.5 gives a nearness of 0.5 and a factor of 0.25;
        // from 5 onwards the factor is 0.
        var nearness = 1 - MathF.Min(distance / maxDistance, 1);
        audioDistanceVolume = nearness * nearness;
    }

    /// <summary>
    /// The value is passed along as an argument so that the static lambdas capture nothing, which
    /// spares an allocation on calls made every frame.
    /// </summary>
    void ForEach<T>(T value, Action<SoundSource, T> set)
    {
        foreach (var source in audioSources)
            set(source, value);
    }
}
