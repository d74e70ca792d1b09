/*
 * Passes a material's key and its creating function to the base asset.
 */
namespace Nuva.Utils.Addressables;

public sealed class AssetReferenceMaterial(string key, Func<Material> create) : Asset<Material>(key, create);
