/*
 * Plays building sounds by key, starting a fresh playback at volume 1, or none if the mix is null.
 */
namespace Nuva;

public sealed class AudioLibrary : Component
{
    public required BuildingSoundsPack campSoundsPack;

    public void PlayBuildingSoundEffect(BuildingSoundsPack.AudioKey key) =>
        campSoundsPack.RetrieveAsset<AudioMix>(key, mix => mix?.InitAudioMix(1).PlayMix());
}
