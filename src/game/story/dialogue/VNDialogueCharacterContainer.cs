/*
 * Keeps a character's frames sorted by expression and picks one on request. Of fills a list per
 * expression with assets that know how to draw their frame, GetAssetReferenceSprite chooses from
 * the right list, and RetrieveAsset has the choice loaded and passed to a callback. A new
 * expression needs a list, an entry in Of and a case in the switch.
 */
using static Nuva.Configs.VNCharacter;

namespace Nuva;

/// <summary>One character's sprites. The first of each expression is the one at rest, and any of them serves for talking.</summary>
public sealed class VNDialogueCharacterContainer
{
    /// <summary>
    /// No list may be empty: rest reads index 0 directly, and talking needs a frame to pick.
    /// </summary>
    public required IReadOnlyList<Asset<Sprite>> idleAssetReferenceSprites, happyAssetReferenceSprites, surprisedAssetReferenceSprites,
        questionAssetReferenceSprites, sadAssetReferenceSprites, madAssetReferenceSprites, thinkAssetReferenceSprites,
        cryAssetReferenceSprites;

    /// <summary>Every drawn frame of the character, at rest first.</summary>
    public static VNDialogueCharacterContainer Of(VNCharacter.Type character)
    {
        return new()
        {
            idleAssetReferenceSprites = Frames(ExpressionType.Idle),
            happyAssetReferenceSprites = Frames(ExpressionType.Happy),
            surprisedAssetReferenceSprites = Frames(ExpressionType.Surprised),
            questionAssetReferenceSprites = Frames(ExpressionType.Question),
            sadAssetReferenceSprites = Frames(ExpressionType.Sad),
            madAssetReferenceSprites = Frames(ExpressionType.Mad),
            thinkAssetReferenceSprites = Frames(ExpressionType.Think),
            cryAssetReferenceSprites = Frames(ExpressionType.Cry),
        };

        // The spread copies the query into an array, so repeated requests meet the same Asset
        // objects. Drawing is left to the function inside each asset.
        Asset<Sprite>[] Frames(ExpressionType expression) =>
        [
            .. Enumerable.Range(0, Portraits.FrameCount)
                .Select(frame => new Asset<Sprite>(
                    $"{character} {expression} {frame}", () => Portraits.Of(character, expression, frame))),
        ];
    }

    public Asset<Sprite> GetAssetReferenceSprite(ExpressionType key, bool neutral)
    {
        // An expression without a case throws here, before any loading starts.
        var sprites = key switch
        {
            ExpressionType.Idle => idleAssetReferenceSprites,
            ExpressionType.Happy => happyAssetReferenceSprites,
            ExpressionType.Surprised => surprisedAssetReferenceSprites,
            ExpressionType.Question => questionAssetReferenceSprites,
            ExpressionType.Sad => sadAssetReferenceSprites,
            ExpressionType.Mad => madAssetReferenceSprites,
            ExpressionType.Think => thinkAssetReferenceSprites,
            ExpressionType.Cry => cryAssetReferenceSprites,
            _ => throw new ArgumentOutOfRangeException(
                nameof(key), "Expression has not been implemented in VNDialogueCharacterContainer"),
        };
        // With three frames, talking yields index 0, 1 or 2, so the resting frame can turn up in
        // speech and a frame can repeat.
        return neutral ? sprites[0] : sprites[Rng.Range(0, sprites.Count)];
    }

    /// <summary>
    /// The frame is chosen at the call, not when loading ends.
    /// </summary>
    public void RetrieveAsset(ExpressionType key, bool neutral, Action<Sprite?> callback, bool addToUnload) =>
        AddressablesManager.GetOrLoadAssetAsync(GetAssetReferenceSprite(key, neutral), callback, addToUnload);
}
