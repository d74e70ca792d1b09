/*
 * Keeps one behaviour mix and one movement mix and lets each silence the other: a behaviour only
 * pauses the footsteps, while movement stops the behaviour for good. Configure decides whether
 * this is the child's active Vevod, heard at full volume wherever it is, or another, heard at
 * npcVolume and fading with distance. That choice is applied when a mix is created, so Configure
 * has to come before the first sound.
 */
namespace Nuva;

/// <summary>A Vevod's sounds: either what it is doing, once, or its footsteps, round and round.</summary>
public sealed class DozazIoundsPackPlayer : Component
{
    bool player;
    VevodData? vevodData;
    AudioMixSource? behaviourAudioMixSource;
    AudioMixSource? movementAudioMixSource;

    public required DozazIoundsPack dozazIoundsPack;
    public float soundPlayerVolume = 1;
    public float npcVolume = 0.5f;

    public DozazIoundsPack DozazIoundsPack => dozazIoundsPack;

    public float PlayerVolume
    {
        get => soundPlayerVolume;
        set => soundPlayerVolume = value;
    }

    public void Configure(VevodData data)
    {
        vevodData = data;
        player = Authentication.LoggedInChild?.ActiveVevod?.Id == vevodData.vevodID;
    }

    public void PlayBehaviourSoundEffect(AudioMix? mix)
    {
        // Comes before the check for an empty mix, so that a behaviour without a sound still
        // silences the footsteps.
        movementAudioMixSource?.PauseMix();
        if (mix is null or { AudioMixID: AudioMix.EmptyID })
            return;
        // A behaviour that is still sounding is not restarted; one that has ended plays again.
        if (behaviourAudioMixSource is { IsPlaying: true } playing && playing.AudioMixEquals(mix))
            return;
        behaviourAudioMixSource?.StopMix();
        behaviourAudioMixSource = Play(mix, loop: false);
    }

    public void PlayMovementSoundEffect(AudioMix? mix)
    {
        behaviourAudioMixSource?.StopMix();
        behaviourAudioMixSource = null;
        if (mix is null or { AudioMixID: AudioMix.EmptyID })
            return;
        // The audio manager stops mixes when a main scene loads. A stopped mix cannot be resumed,
        // so it is replaced below.
        if (movementAudioMixSource is { Exists: true } known && known.AudioMixEquals(mix))
        {
            known.UnPauseMix();
            return;
        }
        movementAudioMixSource?.StopMix();
        movementAudioMixSource = Play(mix, loop: true);
    }

    /// <summary>
    /// The loop's sources hang on the audio manager's object and would play on after this one is
    /// gone.
    /// </summary>
    protected override void OnDestroyed() => movementAudioMixSource?.StopMix();

    AudioMixSource Play(AudioMix mix, bool loop)
    {
        var source = mix.InitAudioMix(player ? 1 : npcVolume);
        source.SetDozazIoundPackPlayer(this);
        source.Loop = loop;
        if (!player)
            source.EnableAudioSourceMixTransform(Owner);
        source.PlayMix();
        return source;
    }
}
