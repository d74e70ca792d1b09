/*
 * Speaks a text through a downloaded clip while the other channels are lowered. PlayTextToSpeech
 * runs the request, PlaySpeech starts the clip and lowers the rest, and a second routine waits for
 * the speech source to fall silent before it restores them. StopTextToSpeech ends that wait too,
 * so the volumes come back by the same path.
 */
namespace Nuva;

public sealed partial class AudioManager
{
    const float DuckedVolume = 0.08f;
    // A child who pressed a speaker button hears nothing; this says what did not happen, not that something broke.
    public const string ReadAloudTitle = "Read Aloud";

    RoutineConductor.Routine? downloadTTSFileRoutine;
    RoutineConductor.Routine? finishTTSPlayingRoutine;

    /// <summary>
    /// The callback also runs if the source is destroyed while it plays.
    /// </summary>
    public static IEnumerator<Wait> WaitForAudioFinish(SoundSource audioSource, Action? callback)
    {
        while (audioSource.Exists() && audioSource.IsPlaying)
            yield return Wait.NextFrame;
        callback?.Invoke();
    }

    /// <summary>Has the backend read a text aloud, with the music and the effects turned down meanwhile.</summary>
    public void PlayTextToSpeech(string text) => downloadTTSFileRoutine = RoutineConductor.Run(
        TextToSpeechNetworkWorker.GenerateTextToSpeechAudio(text, PlaySpeech, error => UIManager.Instance?.DisplayErrorAside(error, ReadAloudTitle)),
        showLoadingIndicator: true);

    public void StopTextToSpeech() => ttsAudioSource.Stop();

    protected override void OnDestroyed()
    {
        RoutineConductor.Stop(downloadTTSFileRoutine);
        RoutineConductor.Stop(finishTTSPlayingRoutine);
        PressLook.Clicked -= PlayClick;
        base.OnDestroyed();
    }

    void PlaySpeech(SoundClip clip)
    {
        ttsAudioSource.Clip = clip;
        ttsAudioSource.Play();
        AttenuateNonTts();
        finishTTSPlayingRoutine = RoutineConductor.Run(WaitForAudioFinish(ttsAudioSource, RestoreVolumes));
    }

    void AttenuateNonTts()
    {
        // The minimum never raises a channel: one that is switched off stays at 0, and music at
        // 0.027 is already below 0.08, while effects at their default drop from about 0.275.
        bgmAudioSource.Volume = MathF.Min(bgmAudioSource.Volume, DuckedVolume);
        sfxAudioSource.Volume = MathF.Min(sfxAudioSource.Volume, DuckedVolume);
        ttsAudioSource.Volume = 1;
        speechText?.Volume = 1;
        UpdateSfxAudioSourcesVolume();
    }

    void RestoreVolumes()
    {
        // A channel at 0 is left alone, since setting its volume would switch it on again. The
        // master volumes are untouched by the lowering, so they give the old level back.
        if (!BgmIsMuted)
            SetMusicVolume(MusicMasterVolume);
        if (!SfxIsMuted)
            SetSfxVolume(SfxMasterVolume);
    }
}
