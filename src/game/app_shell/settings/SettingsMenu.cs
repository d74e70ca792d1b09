/*
 * Runs the settings menu on the controls that SettingsTemplate builds and hands over. OnOpen sets
 * the switches from the present state and shows the main screen, from which the player can reach
 * the logout or the switch question. The volume sliders act through their own
 * SettingsVolumeSlider, while the three switches report to the handlers added in OnCreated.
 * Logout, SwitchAccounts and OpenNews close the menu before they hand on to other code.
 */
namespace Nuva;

public sealed class SettingsMenu : Menu
{
    public required SceneObject mainScreen, logoutScreen, switchAccountsScreen, switchAccountsButtonObj;
    public required UiLabel logoutText, switchAccountsText;
    public required SettingsVolumeSlider musicVolumeSlider, sfxVolumeSlider;
    public required UiToggle musicToggle, soundEffectsToggle, navGesturesToggle;

    /// <summary>The rename dialog's field, once it has arrived.</summary>
    public UiTextField? inputField;

    public override void OnOpen()
    {
        PlayerBehaviour.Instance?.PlayerVevod.IfExists()?.EndMovement();
        Configure();
        base.OnOpen();
        // A disabled SettingsVolumeSlider ignores its slider, so the two take input only from here
        // until OnClose.
        musicVolumeSlider.Enabled = sfxVolumeSlider.Enabled = true;
    }

    public override void OnClose()
    {
        base.OnClose();
        AudioManager.Instance?.UpdateVolumesToPlayerSaveData();
        musicVolumeSlider.Enabled = sfxVolumeSlider.Enabled = false;
    }

    public void Configure()
    {
        ShowSoundSwitches();
        navGesturesToggle.IsOn = Gesture.AllGesturesDisabledFlag;
        OpenMainScreen();
        // With one child the count of 1 fails the test and the button is hidden; two children show
        // it.
        switchAccountsButtonObj.CheckSetActive(Authentication.GetAllChildren.Count > 1);
    }

    /// <summary>
    /// Sets both without notice, since a noticed change would run ToggleMusic or ToggleSoundEffects
    /// and write a volume. Without an AudioManager the patterns fail and both switches show off.
    /// </summary>
    public void ShowSoundSwitches()
    {
        musicToggle.SetIsOnWithoutNotify(AudioManager.Instance is { BgmIsMuted: false });
        soundEffectsToggle.SetIsOnWithoutNotify(AudioManager.Instance is { SfxIsMuted: false });
    }

    public void OpenMainScreen() => Show(mainScreen);

    public void OpenLogoutScreen()
    {
        logoutText.Text = "Are you sure you want to logout?";
        Show(logoutScreen);
    }

    public void OpenSwitchAccountsScreen()
    {
        switchAccountsText.Text = "Are you sure you want to switch accounts?";
        Show(switchAccountsScreen);
    }

    public void Logout()
    {
        // Closing comes first, so that OnClose updates the volumes before GameManager.Logout
        // flushes the login.
        OnClose();
        GameManager.Logout();
    }

    public void SwitchAccounts()
    {
        OnClose();
        GameManager.SwitchAccounts();
    }

    public void OpenNews()
    {
        OnClose();
        AnalyticStore.Track("open_news_billboards");
        UIManager.Instance?.DisplayNewsletter(false);
    }

    /// <summary>
    /// Writes the source's volume and leaves MusicMasterVolume alone, so that switching on again
    /// can work the level out from it.
    /// </summary>
    public void ToggleMusic(bool isOn)
    {
        if (AudioManager.Instance is { } audio)
            audio.BgmAudioSource.Volume = isOn ? AudioManager.VolumeValue(audio.MusicMasterVolume) : 0;
    }

    public void ToggleSoundEffects(bool isOn)
    {
        if (AudioManager.Instance is not { } audio)
            return;

        audio.SfxAudioSource.Volume = isOn ? AudioManager.VolumeValue(audio.SfxMasterVolume) : 0;
        audio.UpdateSfxAudioSourcesVolume();
    }

    public void ToggleNavGestures(bool isOn) => Gesture.SwitchHints(isOn);

    public void OpenRenameModal()
    {
        // The dialog holds on to this Vevod, so the new name goes to it even if another becomes
        // active meanwhile.
        if (Authentication.LoggedInChild?.ActiveVevod is not { } vevod)
            return;

        UIManager.Instance?.Prompt("New Name", characterLimit: 30, field => new(
            title: "Rename Your Vevod!",
            body: $"Give {vevod.Name} a new name?",
            details: new(objects: [(inputField = field).Owner], shouldInstantiate: false),
            buttons: new(main: new(() => TryRenameVevod(vevod, field), "Confirm", icon: Sprites.Tick))));
    }

    protected override void OnCreated()
    {
        musicToggle.Changed += ToggleMusic;
        soundEffectsToggle.Changed += ToggleSoundEffects;
        navGesturesToggle.Changed += ToggleNavGestures;
        // Moving a slider makes its channel heard again.
        musicVolumeSlider.VolumeChanged += ShowSoundSwitches;
        sfxVolumeSlider.VolumeChanged += ShowSoundSwitches;
    }

    IEnumerator<Wait> TryRenameVevod(Vevod vevod, UiTextField field)
    {
        // A missing UIManager gives null, which is not false either, so it ends the routine just
        // as a blank field does.
        if (UIManager.Instance?.IsLeftBlank(field, EggHatchCutsceneManager.NeedsAName) != false)
            yield break;
        yield return Wait.For(VevodNetworkWorker.RenameVevod(vevod, field.Text.Trim(), () =>
        {
            UIManager.Instance?.Modal.OnClose();
            OnClose();
            SceneConductor.ReloadScene();
        }, NuvaDebug.DisplayLogAction));
    }

    /// <summary>
    /// Turns the other two screens off in the same pass: for logoutScreen the three get false,
    /// true, false.
    /// </summary>
    void Show(SceneObject screen)
    {
        foreach (var each in (ReadOnlySpan<SceneObject>)[mainScreen, logoutScreen, switchAccountsScreen])
            each.CheckSetActive(each == screen);
    }
}
