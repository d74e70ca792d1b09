/*
 * Checks how the audio manager shares volume and sources between music, effects and speech, by
 * playing silent clips in a freshly booted game and reading the sources back. A channel's master
 * volume reaches its source as a cube, so 0.5 is heard as 0.125. Visit swaps in empty scenes, so
 * that songs can follow scene changes without real content, and Effects and Playing then tell
 * which effect sources exist and which still run.
 */
namespace Nuva.Game.Tests;

public sealed class AudioTests
{
    static AudioManager Audio => Assert.IsType<AudioManager>(AudioManager.Instance);

    /// <summary>
    /// The length is given by seconds and not by the samples, which are empty, so a test decides
    /// how long a sound lasts.
    /// </summary>
    static AudioMix Silence(string name, float seconds = 1) => new(new SoundClip(name, seconds, () => new([], 1, 1)));

    /// <summary>
    /// Effect sources sit on the object that owns SfxAudioSource. The first source there is
    /// skipped, and the rest are read by index in the tests, so their order matters.
    /// </summary>
    static SoundSource[] Effects => [.. Audio.SfxAudioSource.Owner.GetAll<SoundSource>().Skip(1)];

    static string[] Playing => [.. Effects.Where(source => source.IsPlaying).Select(source => $"{source.Clip?.Name}")];

    /// <summary>Goes to an empty scene of that name.</summary>
    static void Visit(Player player, string name, bool stacked = false)
    {
        var library = Assert.IsType<AddressablesLibrary>(AddressablesLibrary.Instance);
        // All four entries share one asset, replaced at each call, so the name must belong to a
        // scene that is loaded from one of them.
        library.plazaScene = library.backyardScene = library.flyHighScene = library.inventoryShopScene =
            new(name, () => [new SceneObject { Tag = "MainCamera" }.Add(new Camera())]);
        if (stacked)
            SceneConductor.LoadStackedSceneAsync(name);
        else
            SceneConductor.LoadSceneAsync(name);
        player.Settle();
    }

    /// <summary>
    /// The defaults are cubes: 0.3 gives 0.027 for music, and 0.65 gives 0.274625 for effects.
    /// </summary>
    [Fact]
    public void VolumesBeginAtTheirDefaultsAndAChannelSwitchedOffStaysOff() => FreshGame.Booted(player =>
    {
        Assert.Equal(0.3f, Device.Preferences.GetFloat("nuva.system.audio.musicvolume"));
        Assert.Equal(0.027f, Audio.BgmAudioSource.Volume, 1e-6f);
        Assert.Equal(0.274625f, Audio.SfxAudioSource.Volume, 1e-6f);

        // Muting is done on the source, yet after the restart the master volume is still 0.3:
        // being muted is kept apart from the volume to return to.
        Audio.BgmAudioSource.Volume = 0;
        Audio.SetSfxVolume(0.5f);
        Audio.UpdateVolumesToPlayerSaveData();
        player.Restart(again =>
        {
            again.Launch();
            Assert.Equal((true, 0.3f, 0.125f), (Audio.BgmIsMuted, Audio.MusicMasterVolume, Audio.SfxAudioSource.Volume));
        });
    });

    [Fact]
    public void SongsFollowScenesAndOnlyAMainSceneStopsTheEffects() => FreshGame.Booted(player =>
    {
        using var backend = new ScriptedBackend();
        var music = Audio.BgmAudioSource;
        Assert.Equal(("Title", true), (music.Clip?.Name, music.IsPlaying));
        Visit(player, SceneNames.Plaza);
        // A hundred seconds outlast the waits below, so if this effect stops, a scene change
        // stopped it.
        var effect = Silence("long", 100).InitAudioMix(1);
        effect.PlayMix();

        Visit(player, SceneNames.FlyHighMinigame, stacked: true);
        player.Wait(5);
        SceneConductor.ReloadStackedScene();
        player.Settle();
        // Five seconds passed before the reload, so a position beyond 5 shows that reloading the
        // stacked scene did not start its song again.
        Assert.Equal(("Fly High", true), (music.Clip?.Name, music.Position > 5));
        SceneConductor.UnloadStackedSceneAsync();
        player.Wait(5);
        Assert.Equal(("Plaza", true), (music.Clip?.Name, effect.IsPlaying));

        Visit(player, SceneNames.Backyard);
        // The backyard shares the plaza's song, which plays on from where it was. The effect's
        // source is gone altogether, not just silent.
        Assert.Equal(("Plaza", true), (music.Clip?.Name, music.Position > 4));
        Assert.Empty(Effects);
    });

    [Fact]
    public void AVevodsStepsYieldToItsVoiceFadeWithDistanceAndEndWithIt() => FreshGame.Booted(player =>
    {
        using var backend = new ScriptedBackend();
        Visit(player, SceneNames.Plaza);
        var pet = new DozazIoundsPackPlayer { dozazIoundsPack = new(new PetVoice("Pet", 500)) };
        Stage.Current.Spawn(new SceneObject { LocalPosition = new(2.5f, 0, 40) }.Add(pet));
        AudioMix walk = Silence("walk"), happy = Silence("happy");

        pet.PlayMovementSoundEffect(walk);
        player.Wait(1.5f);
        // The channel's volume is scaled down twice for this pet, to about 0.0343.
        Assert.Equal(0.274625f * 0.5f * 0.25f, Effects[0].Volume, 1e-6f);

        pet.PlayBehaviourSoundEffect(happy);
        player.Wait(0.5f);
        // Asking for the sound that is already playing leaves it running: its position is still
        // 0.5, not 0.
        pet.PlayBehaviourSoundEffect(happy);
        Assert.Equal(["happy"], Playing);
        Assert.Equal(0.5f, Effects[1].Position, 0.02f);

        // The steps take over again where they left off. Their one-second clip had looped to 0.5
        // after 1.5 seconds, and it held that place while "happy" played.
        pet.PlayMovementSoundEffect(walk);
        Assert.Equal(["walk"], Playing);
        Assert.Equal(0.5f, Effects[0].Position, 0.02f);

        // The sources belong to the audio manager's object, so they outlive the pet and have to be
        // silenced when it goes.
        pet.Owner.Destroy();
        player.Frames();
        Assert.Empty(Playing);
    });

    [Fact]
    public void SpeechTurnsTheOtherChannelsDownUntilItEndsOrIsStopped() => FreshGame.Booted(player =>
    {
        using var files = new ScriptedBackend();
        using var api = new ScriptedBackend();
        // Speech takes two requests: the API answers with an address, and the sound is then
        // fetched from there, here from the other backend.
        api.Say($$"""{"tts_file_url":"{{files.Address}}a.mp3"}""");
        files.Answer = (200, SilentMp3);
        // Full music shows the drop to 0.08 plainly, while effects at zero show that neither
        // turning down nor restoring makes a silent channel audible.
        Audio.SetMusicVolume(1);
        Audio.SfxAudioSource.Volume = 0;

        foreach (var stop in (bool[])[false, true])
        {
            Audio.PlayTextToSpeech("Hello");
            player.WaitUntil(() => Audio.ttsAudioSource.IsPlaying);
            player.Wait(0.5f);
            Assert.Equal((0.08f, 0), (Audio.BgmAudioSource.Volume, Audio.SfxAudioSource.Volume));
            if (stop)
                Audio.StopTextToSpeech();
            // Stopping restores the volumes within a frame. Left alone, the clip of about a second
            // has half of it still to play, which sixty frames cover.
            player.Frames(stop ? 1 : 60);
            Assert.Equal((1, 0), (Audio.BgmAudioSource.Volume, Audio.SfxAudioSource.Volume));
        }
        Assert.Contains(api.Requests, sent => sent is { Line: "POST /api/tts/generate/", Body: """{"text":"Hello"}""" });

        // The request for an address still succeeds, so it is the reading of the file that fails,
        // and the music must not be left turned down.
        files.Say("<html>Not a sound</html>");
        Audio.PlayTextToSpeech("Hello");
        player.WaitFor("The downloaded file could not be read.");
        Assert.Equal(1, Audio.BgmAudioSource.Volume);
        // A child pressed a speaker button: what did not happen is named, and nothing calls it an error.
        var modal = player.Find<UIManager>().Modal;
        Assert.Equal((true, false), (modal.IsShowing("Read Aloud"), modal.IsShowing("Error")));
    });

    /// <summary>Forty empty frames: about a second.</summary>
    static byte[] SilentMp3 => [.. Enumerable.Range(0, 40).SelectMany(_ => (byte[])[0xFF, 0xFB, 0x10, 0xC0, .. new byte[100]])];
}
