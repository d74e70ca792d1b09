/*
 * Keeps the slider positions, the master volumes, apart from the source volumes made from them, so
 * that a channel can be silenced without losing its setting. The stored preferences are read at
 * the start and again when the sound players are cleared; changes are written to them at once and
 * saved after a short rest. Mixes enter themselves in sfxAudioMixes, and OnFrame and SetSfxVolume
 * pass the effects volume on to them.
 */
namespace Nuva;

/// <summary>
/// The three channels (music, effects, speech), the volumes that the child chose, and the scene's sound players. A channel that
/// is switched off has a source volume of exactly 0.
/// </summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    const string MusicVolumeKey = "nuva.system.audio.musicvolume";
    const string SfxVolumeKey = "nuva.system.audio.sfxvolume";
    const string MusicOnKey = "music_on";
    const string SfxOnKey = "sfx_on";
    const float DefaultMusicVolume = 0.3f;
    const float DefaultSfxVolume = 0.65f;

    readonly List<AudioMixSource> sfxAudioMixes = [];
    /// <summary>
    /// The save that waits for the sliders to rest; a newer change stops and replaces it.
    /// </summary>
    RoutineHandle? pendingSave;

    public required AudioLibrary audioLibrary;
    public required SoundSource bgmAudioSource;
    public required SoundSource sfxAudioSource;
    public required SoundSource ttsAudioSource;
    public ISpeechSynthesiser? speechText;
    public float maxSfxDistance = 5;

    public float MusicMasterVolume { get; set; }
    public float SfxMasterVolume { get; set; }

    public AudioLibrary AudioLibrary => audioLibrary;
    public SoundSource BgmAudioSource => bgmAudioSource;
    public SoundSource SfxAudioSource => sfxAudioSource;
    /// <summary>
    /// A slider at its lowest position counts as muted too, since 0 cubed is 0.
    /// </summary>
    public bool BgmIsMuted => bgmAudioSource.Volume == 0;
    public bool SfxIsMuted => sfxAudioSource.Volume == 0;

    protected override bool IsPersistent => true;

    /// <summary>A source's volume for a slider's position.</summary>
    public static float VolumeValue(float volume) => volume * volume * volume;

    /// <summary>Plays an effect that nobody needs to hold on to. It finishes even if the scene changes.</summary>
    public static void PlayEffect(SoundClip clip, float volume = 1, float pitch = 1) =>
        Instance?.sfxAudioSource.PlayOver(clip, volume, pitch);

    public void SetMusicVolume(float volume)
    {
        MusicMasterVolume = volume;
        // The master keeps the slider's position and the source gets its cube, so 0.3 becomes
        // 0.027.
        bgmAudioSource.Volume = VolumeValue(volume);
    }

    public void SetSfxVolume(float volume)
    {
        SfxMasterVolume = volume;
        sfxAudioSource.Volume = VolumeValue(volume);
        // Mixes play through sources of their own, which do not follow the channel's volume unless
        // told.
        UpdateSfxAudioSourcesVolume();
    }

    public void UpdateSfxAudioSourcesVolume()
    {
        foreach (var mixSource in sfxAudioMixes)
            mixSource.SetAudioMixSourceVolume(sfxAudioSource.Volume);
    }

    public void UpdateVolumesToPlayerSaveData()
    {
        Device.Preferences.Set(MusicVolumeKey, MusicMasterVolume);
        Device.Preferences.Set(SfxVolumeKey, SfxMasterVolume);
        // The switches are read off the source volumes, so the sources must be up to date before
        // this method is called.
        Device.Preferences.Set(MusicOnKey, BgmIsMuted ? 0 : 1);
        Device.Preferences.Set(SfxOnKey, SfxIsMuted ? 0 : 1);
        // Each call starts the half-second wait again, so dragging a slider ends in one save
        // instead of many.
        pendingSave?.Stop();
        pendingSave = StartRoutine(SaveOnceSliderRests());
    }

    public void UpdateVolumesFromPlayerSaveData()
    {
        // The volumes come first, because setting them would make a switched-off channel audible;
        // ApplySwitch then puts it back to 0.
        SetMusicVolume(StoredVolume(MusicVolumeKey, DefaultMusicVolume));
        SetSfxVolume(StoredVolume(SfxVolumeKey, DefaultSfxVolume));
        ApplySwitch(MusicOnKey, bgmAudioSource);
        ApplySwitch(SfxOnKey, sfxAudioSource);
    }

    public void AddAudioMix(AudioMixSource mixSource)
    {
        // A mix without sources has nothing to play or stop, so it is not kept.
        if (!mixSource.Exists)
            return;
        mixSource.Mute = false;
        sfxAudioMixes.Add(mixSource);
    }

    public void RemoveAudioMix(AudioMixSource mixSource) => sfxAudioMixes.Remove(mixSource);

    protected override void OnAwake()
    {
        speechText?.Started += AttenuateNonTts;
        speechText?.Completed += RestoreVolumes;
        speechText?.Volume = 1;
        PressLook.Clicked += PlayClick;
        ttsAudioSource.Volume = 1;
        UpdateVolumesFromPlayerSaveData();
    }

    protected override void OnFrame()
    {
        if (sfxAudioMixes.Count == 0 || GameManager.MainCamera is not { IsAlive: true } camera)
            return;
        // Distances are worked out before the volumes, which are computed from them.
        foreach (var mixSource in sfxAudioMixes)
            mixSource.CalcAudioDistance(maxSfxDistance, camera.Owner.Position);
        UpdateSfxAudioSourcesVolume();
    }

    protected override void OnQuit()
    {
        // A save may still be waiting for its half second when the game quits.
        Device.Preferences.Save();
        base.OnQuit();
    }

    static void PlayClick() => PlayEffect(InterfaceSounds.Click, pitch: Rng.Range(0.95f, 1.05f));

    static IEnumerator<Wait> SaveOnceSliderRests()
    {
        yield return Wait.RealSeconds(0.5f);
        Device.Preferences.Save();
    }

    static float StoredVolume(string key, float usual)
    {
        // The first read stores the default, so the key exists from then on.
        if (!Device.Preferences.Has(key))
            Device.Preferences.Set(key, usual);
        return Device.Preferences.GetFloat(key, usual);
    }

    static void ApplySwitch(string key, SoundSource channel)
    {
        // A switch that was never stored counts as on.
        if (Device.Preferences.GetInt(key, 1) == 0)
        {
            channel.Volume = 0;
            return;
        }
        Device.Preferences.Set(key, 1);
        channel.Mute = false;
    }

    void ClearSoundPlayers()
    {
        // StopMix calls RemoveAudioMix, which changes this list and would break a foreach. Taking
        // the last mix off before stopping it keeps the loop moving towards an empty list.
        while (sfxAudioMixes is [.., var last])
        {
            sfxAudioMixes.RemoveAt(sfxAudioMixes.Count - 1);
            last.StopMix();
        }
        // Setting the volumes afresh also lifts any lowering for speech that is still in force.
        UpdateVolumesFromPlayerSaveData();
    }
}
