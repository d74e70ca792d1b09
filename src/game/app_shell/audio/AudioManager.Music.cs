/*
 * Picks the song for a scene and switches to it. Scene loads and the closing of a minigame both
 * lead to HandleSongSwitch, which records the wanted song before it asks for the clip, so that a
 * clip arriving late can be checked against lastSong and dropped. PlayMusic starts the clip and
 * ends the start-up state.
 */
using static Nuva.SceneNames;

namespace Nuva;

public sealed partial class AudioManager
{
    public enum Song { Title, GreenBlush, FruitParty, FlyHigh, AsteroidAdventure, BrineBeach, DewpointWetlands, Plaza }

    /// <summary>
    /// While this is true, a song is let through even if it equals lastSong. It turns false only
    /// when PlayMusic first runs.
    /// </summary>
    bool appStartUp = true;
    Song lastSong = Song.GreenBlush;
    AssetReferenceAudioClip? lastSongReference;

    protected override void OnSceneLoaded(Scene scene)
    {
        if (SongOf(scene.Name) is not { } song)
            return;
        // A minigame lies on top of a scene whose song and sounds will be wanted again.
        var isMainScene = !IsMinigame(scene.Name);
        HandleSongSwitch(song, unloadLastSongReference: isMainScene, clearAudio: isMainScene);
    }

    protected override void OnSceneUnloaded(Scene scene)
    {
        // Closing a minigame brings back Plaza's song and unloads the minigame's own. A reload is
        // left out, so that the minigame's song stays current.
        if (IsMinigame(scene.Name) && !SceneConductor.IsStackedSceneReloading)
            HandleSongSwitch(Song.Plaza, unloadLastSongReference: true, clearAudio: false);
    }

    static bool IsMinigame(string sceneName) => sceneName is FruitFallMinigame or VezUzadMinigame or FlyHighMinigame;

    /// <summary>Absent for a scene that leaves the music as it is.</summary>
    static Song? SongOf(string sceneName)
    {
        switch (sceneName)
        {
            case PersistentManagers or Login: return Song.Title;
            case CareRoom or Plaza or SceneNames.Backyard or EggHatchCutscene: return Song.Plaza;
            case FruitFallMinigame: return Song.FruitParty;
            case VezUzadMinigame: return Song.AsteroidAdventure;
            case FlyHighMinigame: return Song.FlyHigh;
            case BootUp or DebugAccessories or VevodCamera or InventoryShop or DebugScene: return null;
            // A new scene needs a case above, even if only for null, because an unlisted name
            // throws.
            default:
                NuvaDebug.LogEditorError($"AudioManager error: {sceneName}");
                throw new ArgumentOutOfRangeException(nameof(sceneName), sceneName, "The scene has no song.");
        }
    }

    void HandleSongSwitch(Song song, bool unloadLastSongReference, bool clearAudio)
    {
        // Moving from CareRoom to Backyard asks for Plaza twice, and the music plays on unbroken.
        if ((song != lastSong || appStartUp) && GameManager.Instance?.Library.BackgroundMusicContainer is { } songs)
        {
            // Taken before the next line overwrites it, as the old song can only be unloaded
            // through its reference.
            var previous = lastSongReference;
            (lastSong, lastSongReference) = (song, songs.GetAssetReference(song));
            songs.RetrieveAsset<SoundClip>(song, addToUnload: false, callback: clip =>
            {
                // A song that was loaded already may have overtaken this one.
                if (song == lastSong)
                    PlayMusic(clip);
            });
            // Entering FruitFallMinigame from CareRoom keeps Plaza's song loaded for the return. A
            // reference that was just asked for again is not unloaded either.
            if (unloadLastSongReference && previous is not null && previous != lastSongReference)
                AddressablesManager.Unload(previous);
        }
        if (clearAudio)
            ClearSoundPlayers();
    }

    void PlayMusic(SoundClip? clip)
    {
        if (appStartUp && Device.App.Platform == DevicePlatform.IPhone)
        {
            // A silent word warms the synthesiser up.
            speechText?.Volume = 0;
            speechText?.Speak("Nuva");
        }
        appStartUp = false;
        bgmAudioSource.Clip = clip;
        bgmAudioSource.Play();
    }
}
