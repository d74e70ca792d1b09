namespace Nuva;

public sealed partial class UIManager
{
    public SharedSprites SharedSprites { get; } = new();

    public static string GetMaturityText(Vevod vevod) => vevod.IsAdult ? "ADULT" : "BABY";

    public Sprite GetLevelFrameByMaturity(Vevod vevod) =>
        vevod.IsAdult ? SharedSprites.LevelFrameAdult : SharedSprites.LevelFrameBaby;

    public Sprite GetMaturityFrame(Vevod vevod) =>
        vevod.IsAdult ? SharedSprites.MaturityFrameAdult : SharedSprites.MaturityFrameBaby;

    public Sprite GetExpBarByMaturity(Vevod vevod) => vevod.IsAdult ? SharedSprites.ExpBarAdult : SharedSprites.ExpBarBaby;
}
