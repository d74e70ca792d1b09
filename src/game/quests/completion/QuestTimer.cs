/*
 * Counts down the time of a quest inside the shared dialog. Configure notes the game's volumes and
 * puts this object and its first buttons into the dialog; StartTimer runs the CountDown routine,
 * which ends in HandleTimerComplete, and PauseTimer stops it and offers Resume. The time left is
 * worked out from the clock and not by adding up ticks, so a slow frame loses nothing. Configure
 * has to come first, since the sounds, buttons and volumes rest on what it stores.
 */
using System.Globalization;
using static Nuva.Utils.NuvaColors.Quests;

namespace Nuva;

/// <summary>A timed quest's countdown, in the shared dialog. The game's own sounds are silenced while it ticks.</summary>
public sealed class QuestTimer : AsyncBehaviour
{
    const string Title = "Timer";

    public required UiLabel timerText;
    public required UiSlider timeBar;
    public required SceneObject pauseDisplay;
    public required SoundSource timerTickingAudioSource, timerFinishedAudioSource;
    public SoundClip timerTickingAudioClip = InterfaceSounds.TimerTicking, timerFinishedAudioClip = InterfaceSounds.TimerFinished;

    QuestContainer? questContainer;
    LoadableActionButton.Configurable completeButton, startButton, pauseButton, resumeButton;
    bool timerActive;
    TimeSpan length, timeLeft;
    DateTime dateTimeStartTimer;
    float audioMusicVolume, audioSfxVolume;
    bool wasMusicOff, wasSfxOff;
    RoutineConductor.Routine? timerRoutine;

    /// <summary>For a template that mixes its sounds; the timer itself plays through its two sources.</summary>
    public AudioMixSource? timerTickingAudioMix, timerFinishedAudioMix;

    /// <summary>
    /// timeLeft is what remained at the last start or pause. With 60 seconds then and 20 passed on
    /// the clock since, this gives 40. It can fall below zero between two ticks.
    /// </summary>
    TimeSpan Remaining => timerActive ? timeLeft - (Clock.UtcNow - dateTimeStartTimer) : timeLeft;

    /// <summary>
    /// Leading units that are zero are dropped: 42 seconds give 42, 75 give 01:15 and 3700 give
    /// 01:01:40. Fractions are cut off, so 9.9 seconds show as 9.
    /// </summary>
    public static string TextOf(TimeSpan span) => span.TotalSeconds < 10
        ? $"{span.Seconds}"
        : span.ToString(span.Hours > 0 ? @"hh\:mm\:ss" : span.Minutes > 0 ? @"mm\:ss" : "ss", CultureInfo.InvariantCulture);

    public void Configure(string questTitle, TimeSpan timeSpan, QuestContainer container)
    {
        (questContainer, length, timeLeft, timerActive) = (container, timeSpan, timeSpan, false);
        // ToggleVolume goes back to these levels, so they have to be read before StartTimer mutes
        // the game.
        if (AudioManager.Instance is { } audio)
        {
            (audioMusicVolume, wasMusicOff) = (audio.MusicMasterVolume, audio.BgmIsMuted);
            (audioSfxVolume, wasSfxOff) = (audio.SfxMasterVolume, audio.SfxIsMuted);
        }
        CreateButtonActions();
        pauseDisplay.SetActive(false);
        StopSounds();
        UpdateTimerText();
        UIManager.Instance?.Modal.Configure(new(
            Title, questTitle, closeAction: ResetAndStopAudio, details: new(objects: [Owner], shouldInstantiate: false),
            buttons: new(main: completeButton, secondary: startButton)));
    }

    /// <summary>
    /// Serves Start and Resume alike: the clock begins anew, and timeLeft holds either the full
    /// length or what PauseTimer kept.
    /// </summary>
    public void StartTimer()
    {
        (timerActive, dateTimeStartTimer) = (true, Clock.UtcNow);
        pauseDisplay.SetActive(false);
        Play(timerTickingAudioSource, timerTickingAudioClip);
        ToggleVolume(mute: true);
        ShowButtons(pauseButton);
        timerRoutine = RoutineConductor.Run(CountDown());
    }

    /// <summary>
    /// Remaining is evaluated before timerActive is cleared, as the right side of the assignment
    /// comes first. Clearing it earlier would lose the time that has run since the start.
    /// </summary>
    public void PauseTimer()
    {
        (timeLeft, timerActive) = (Remaining, false);
        UpdateTimerText();
        pauseDisplay.SetActive(true);
        ResetAndStopAudio();
        RoutineConductor.Stop(timerRoutine);
        ShowButtons(resumeButton);
    }

    public void CompleteTimer()
    {
        UIManager.Instance?.Modal.OnClose();
        questContainer?.PostTimerCompleteAction();
    }

    public void UpdateTimerText()
    {
        timerText.Text = TextOf(Remaining);
        // A quest without a length shows an empty bar instead of dividing by zero; 30 seconds left
        // of 60 give 0.5.
        timeBar.Value = length > TimeSpan.Zero ? (float)(Remaining / length) : 0;
    }

    /// <summary>
    /// The game stays muted while the finishing sound plays. Its volumes come back with
    /// ResetAndStopAudio, which is the dialog's close action.
    /// </summary>
    public void HandleTimerComplete()
    {
        (timerActive, timerText.Text, timeBar.Value) = (false, "Time's Up!", 0);
        timerTickingAudioSource.Stop();
        Play(timerFinishedAudioSource, timerFinishedAudioClip);
        ShowButtons(secondary: null);
    }

    public void ToggleVolume(bool mute)
    {
        if (AudioManager.Instance is not { } audio)
            return;
        audio.SetMusicVolume(mute ? 0 : audioMusicVolume);
        audio.SetSfxVolume(mute ? 0 : audioSfxVolume);

        // Setting a volume switches its channel on.
        if (wasMusicOff)
            audio.BgmAudioSource.Volume = 0;
        if (wasSfxOff)
            audio.SfxAudioSource.Volume = 0;
        audio.UpdateSfxAudioSourcesVolume();
    }

    public void ResetAndStopAudio()
    {
        ToggleVolume(mute: false);
        StopSounds();
    }

    protected override void OnDestroyed() => RoutineConductor.Stop(timerRoutine);

    void ShowButtons(LoadableActionButton.Configurable? secondary)
    {
        // Another dialog may have taken the timer's place.
        if (UIManager.Instance?.Modal is { } modal && modal.IsShowing(Title))
            modal.ConfigureButtons(new(main: completeButton, secondary: secondary), out _);
    }

    void CreateButtonActions()
    {
        completeButton = new(CompleteTimer, "Complete", buttonColor: endTimer, icon: Sprites.Tick);
        startButton = new(StartTimer, "Start", buttonColor: NuvaColors.LoadableActionButton.defaultColor, textColor: Color.White,
            icon: Sprites.Play);
        pauseButton = new(PauseTimer, "Pause", buttonColor: pauseTimer, textColor: Color.White, icon: Sprites.Pause);
        resumeButton = new(StartTimer, "Resume", buttonColor: resumeTimer, textColor: Color.White, icon: Sprites.Play);
    }

    void StopSounds() => timerTickingAudioSource.Clip = timerFinishedAudioSource.Clip = null;

    /// <summary>
    /// The two sources take the level noted in Configure, so they do not follow the game's volume
    /// down to 0. If sound effects were already off, the timer is silent too.
    /// </summary>
    void Play(SoundSource source, SoundClip clip)
    {
        (source.Clip, source.Volume) = (clip, wasSfxOff ? 0 : audioSfxVolume);
        source.Play();
    }

    /// <summary>
    /// PauseTimer has to stop this routine: Remaining stands still during a pause, so the loop
    /// would not end by itself. The last pass still writes a time, which HandleTimerComplete then
    /// replaces.
    /// </summary>
    IEnumerator<Wait> CountDown()
    {
        for (; Remaining > TimeSpan.Zero; UpdateTimerText())
            yield return Wait.Seconds(0.1f);
        HandleTimerComplete();
    }
}
