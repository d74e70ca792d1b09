using static Nuva.Configs.VNCharacter;

namespace Nuva;

/// <summary>One character's sprites. The first of each expression is the one at rest, and any of them serves for talking.</summary>
public sealed class VNDialogueCharacterContainer(VNCharacter.Type character)
{
    public Asset<Sprite> GetAssetReferenceSprite(ExpressionType key, bool neutral)
    {
        if (!Enum.IsDefined(key))
            throw new ArgumentOutOfRangeException(nameof(key), "Expression has not been implemented in VNDialogueCharacterContainer");
        var frame = neutral ? 0 : Rng.Range(0, Portraits.FrameCount);
        return new($"{character} {key} {frame}", () => Portraits.Of(character, key, frame));
    }

    public void RetrieveAsset(ExpressionType key, bool neutral, Action<Sprite?> callback, bool addToUnload) =>
        AddressablesManager.GetOrLoadAssetAsync(GetAssetReferenceSprite(key, neutral), callback, addToUnload);
}
