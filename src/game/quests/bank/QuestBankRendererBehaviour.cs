namespace Nuva;

/// <summary>The stage, far from every scene, on which the piggy bank and the pile of coins are filmed.</summary>
public sealed class QuestBankRendererBehaviour : Component
{
    public required SceneObject piggyBankTransform;
    public required QuestBankCoinPhysicsSpawnerBehaviour physicsSpawner;
    public required RenderTarget piggyBankPicture, pilePicture, onlookerPicture;
    public Vector3 rendererPosition = new(-1000, -2000, 500);

    public SceneObject PiggyBankTransform => piggyBankTransform;
    public QuestBankCoinPhysicsSpawnerBehaviour CoinPhysics => physicsSpawner;

    /// <summary>A stage that outlives scenes, whose piggy bank shows in <paramref name="bank"/>.</summary>
    public static QuestBankRendererBehaviour Spawn(Template template, QuestBankPiggyBankUIBehaviour bank)
    {
        var stage = template.Instantiate().Require<QuestBankRendererBehaviour>();
        Scenes.Keep(stage.Owner);
        bank.SetPiggyBankRendererTransform(stage.PiggyBankTransform);
        bank.picture.Texture = stage.piggyBankPicture;
        return stage;
    }

    /// <summary>Drops the coins, and has the overlay show and count them.</summary>
    public void ShowPile(int totalCoins, CoinPurse coins, QuestBankCoinPileUIBehaviour overlay)
    {
        overlay.Configure(totalCoins);
        CoinPhysics.Configure(coins.Bronze, coins.Silver, coins.Gold);
        (overlay.picture.Texture, overlay.onlooker.Texture) = (pilePicture, onlookerPicture);
        overlay.Owner.SetActive(true);
    }

    protected override void OnCreated() => Owner.Position = rendererPosition;

    protected override void OnDestroyed()
    {
        piggyBankPicture.Dispose();
        pilePicture.Dispose();
        onlookerPicture.Dispose();
    }
}
