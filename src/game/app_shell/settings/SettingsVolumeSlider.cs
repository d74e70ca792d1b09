namespace Nuva;

/// <summary>Sets the music's or the effects' volume, while it is enabled.</summary>
public sealed class SettingsVolumeSlider : Component
{
    public required UiSlider slider;
    public bool musicVolume, sfxVolume;

    public event Action? VolumeChanged;

    public void OnSliderVolumeChanged(float value)
    {
        if (!Enabled || AudioManager.Instance is not { } audio)
            return;

        if (musicVolume)
            audio.SetMusicVolume(value);
        else if (sfxVolume)
            audio.SetSfxVolume(value);
        audio.UpdateVolumesToPlayerSaveData();
        VolumeChanged?.Invoke();
    }

    protected override void OnCreated() => slider.Changed += OnSliderVolumeChanged;

    protected override void OnStarted() => ShowMasterVolume();

    protected override void OnEnabled() => ShowMasterVolume();

    // Without notice, or opening the menu would switch a muted channel on.
    void ShowMasterVolume()
    {
        if (AudioManager.Instance is { } audio && (musicVolume || sfxVolume))
            slider.SetValueWithoutNotify(musicVolume ? audio.MusicMasterVolume : audio.SfxMasterVolume);
    }
}
