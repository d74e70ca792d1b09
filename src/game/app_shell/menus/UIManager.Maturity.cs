/*
 * Picks a vevod's label, frames and bar by testing IsAdult on each call, so views must ask again
 * after it changes; the sprites come from one shared set.
 */
namespace Nuva;

public sealed partial class UIManager
{
    readonly SharedSprites sprites = new();

    public SharedSprites Sprites => sprites;

    public static string GetMaturityText(Vevod vevod) => vevod.IsAdult ? "ADULT" : "BABY";

    public Sprite GetLevelFrameByMaturity(Vevod vevod) =>
        vevod.IsAdult ? sprites.LevelFrameAdult : sprites.LevelFrameBaby;

    public Sprite GetMaturityFrame(Vevod vevod) =>
        vevod.IsAdult ? sprites.MaturityFrameAdult : sprites.MaturityFrameBaby;

    public Sprite GetExpBarByMaturity(Vevod vevod) => vevod.IsAdult ? sprites.ExpBarAdult : sprites.ExpBarBaby;
}
