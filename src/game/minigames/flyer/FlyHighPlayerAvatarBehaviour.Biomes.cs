/*
 * Keeps the avatar's progress: the biome, the difficulty, and the speed and score that follow from
 * it. The generator calls MoveToNextBiome when a biome's blocks are gone, which steps both values
 * and then applies them through ChangeBiome and SetDifficulty. Obstacles read Scroll and the
 * generator reads PlayerSpeed, so the columns and the spacing of blocks follow one speed.
 */
namespace Nuva;

public sealed partial class FlyHighPlayerAvatarBehaviour
{
    public required FlyHighParallaxBackgroundBehaviour backgroundBehaviour;
    public required float easyPlayerSpeed, intermediatePlayerSpeed, hardPlayerSpeed, challengingPlayerSpeed;
    public required float easyScoreIncrease, intermediateScoreIncrease, hardScoreIncrease, challengingScoreIncrease;

    float scoreIncrease;
    int gameBiome, gameDifficulty;

    public enum Biome { Sky, Caves, Depths, Core }

    public enum Difficulty { Easy, Intermediate, Hard, Challenging }

    /// <summary>How far the world scrolls in a fixed step: nowhere, unless the run is live.</summary>
    public static float Scroll => MinigameManager.IsLive && Instance is { } avatar ? avatar.PlayerSpeed * Clock.FixedDelta : 0;

    /// <summary>How fast the world goes by, in units a second.</summary>
    public float PlayerSpeed { get; private set; }

    public Biome GameBiome => (Biome)gameBiome;

    public Difficulty GameDifficulty => (Difficulty)gameDifficulty;

    public Material? RockMaterial => obstacleGeneratorBehaviour.RockMaterial;

    public void MoveToNextBiome()
    {
        // The biome goes round but the difficulty stops at its top: after Core and Challenging
        // comes Sky, still Challenging.
        gameBiome = GameBiome == Biome.Core ? (int)Biome.Sky : gameBiome + 1;
        // Must be tested before the difficulty rises below. It holds on the first move, so rocks
        // fall from the second biome on.
        if (GameDifficulty == Difficulty.Easy)
            obstacleGeneratorBehaviour.EnableSpawningRocks();
        gameDifficulty = Math.Min(gameDifficulty + 1, (int)Difficulty.Challenging);
        ChangeBiome(GameBiome);
        SetDifficulty(GameDifficulty);
        AudioManager.PlayEffect(MinigameSounds.Boost);
    }

    public void ChangeBiome(Biome biome)
    {
        // The answer may come after the background has gone, hence IfExists. A null list leaves
        // the old pictures up.
        flyHighLibrary.BackgroundsContainer.RetrieveAssets<Sprite>(biome, sprites =>
        {
            foreach (var (layer, sprite) in (sprites ?? []).Index())
                backgroundBehaviour.IfExists()?.SetBackground(layer, sprite);
        });
        flyHighLibrary.MaterialsContainer.RetrieveAsset<Material>(biome, obstacleGeneratorBehaviour.SetRockMaterial);
    }

    /// <summary>
    /// PlayerSpeed is zero until StartGame first calls this, so nothing scrolls before then. An
    /// unknown difficulty keeps the current values.
    /// </summary>
    public void SetDifficulty(Difficulty difficulty) => (PlayerSpeed, scoreIncrease) = difficulty switch
    {
        Difficulty.Easy => (easyPlayerSpeed, easyScoreIncrease),
        Difficulty.Intermediate => (intermediatePlayerSpeed, intermediateScoreIncrease),
        Difficulty.Hard => (hardPlayerSpeed, hardScoreIncrease),
        Difficulty.Challenging => (challengingPlayerSpeed, challengingScoreIncrease),
        _ => (PlayerSpeed, scoreIncrease),
    };
}
