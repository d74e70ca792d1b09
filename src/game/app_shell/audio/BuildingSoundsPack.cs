/*
 * Pairs each building sound key with a reference named after the key, not the clip: PlaceSelect
 * becomes Sounds/Building/PlaceSelect though it plays BuildingSounds.Select. The clip is wrapped
 * in a mix only when the factory runs. A new key needs a row.
 */
namespace Nuva;

public sealed class BuildingSoundsPack() : EnumReferenceContainer<BuildingSoundsPack.AudioKey, AssetReferenceAudioMix>(
[
    Row(AudioKey.Fail, () => BuildingSounds.Fail),
    Row(AudioKey.Interact, () => BuildingSounds.Interact),
    Row(AudioKey.PlaceSelect, () => BuildingSounds.Select),
    Row(AudioKey.PlaceLight, () => BuildingSounds.PlaceLight),
    Row(AudioKey.PlaceMedium, () => BuildingSounds.PlaceMedium),
    Row(AudioKey.PlaceHeavy, () => BuildingSounds.PlaceHeavy),
])
{
    public enum AudioKey { Fail, Interact, PlaceSelect, PlaceLight, PlaceMedium, PlaceHeavy }

    static (AudioKey, AssetReferenceAudioMix) Row(AudioKey key, Func<SoundClip> clip) =>
        (key, new($"Sounds/Building/{key}", () => new(clip())));
}
