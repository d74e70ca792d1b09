/*
 * Hands a key and a factory for an AudioMix to the Asset base class.
 */
namespace Nuva;

public sealed class AssetReferenceAudioMix(string key, Func<AudioMix> create) : Asset<AudioMix>(key, create);
