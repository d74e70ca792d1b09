/*
 * Passes a sound clip's key and its creating function to the base asset.
 */
namespace Nuva.Utils.Addressables;

public sealed class AssetReferenceAudioClip(string key, Func<SoundClip> create) : Asset<SoundClip>(key, create);
