namespace Nuva;

static class BankStageTemplate
{
    const int WallCount = 10;

    public static readonly ComponentReference<QuestBankRendererBehaviour> Reference = new("Bank Stage", Build);

    static SceneObject Build()
    {
        RenderTarget bankPicture = PictureOf(BankTemplates.BankSize), onlookerPicture = PictureOf(BankTemplates.BankSize);

        // Coins lie many deep, so each of this picture's pixels is drawn several times over.
        var pilePicture = PictureOf(BankTemplates.PileSize * 0.8f);
        var stage = new SceneObject()
            .With(
                PiggyBankSet(bankPicture, out var piggyBank).Placed(-60, 0),

                // The one beside the pile has a camera of its own, so that it is drawn once and not with every fall of the coins.
                PiggyBankSet(onlookerPicture, out var onlooker).Placed(-120, 0),
                new SceneObject("Pile Set").With(
                    Treasure.Dish.ToObject("Dish", Detail.ForPixels(80)),
                    Solid("Floor", Shape3D.Box(12, 4, 12)).Placed(0, -2).Tagged(QuestBankCoinPhysicsBehaviour.GroundTag),
                    new SceneObject("Spawn Point").Placed(0, 6.5f).As(out var spawnPoint),
                    new SceneObject("Camera").Placed(0, 8.8f, -14).Turned(x: 28)
                        .Add(new Camera { Target = pilePicture, FieldOfView = 28, Near = 5, Far = 30 }))
                    .With(Enumerable.Range(0, WallCount).Select(Wall)))
            .Add(new QuestBankCoinPhysicsSpawnerBehaviour
            {
                spawnPoint = spawnPoint,
                bronzeCoinObj = Coin("Bronze", Treasure.BronzeCoin, 0.84f),
                silverCoinObj = Coin("Silver", Treasure.SilverCoin, 0.96f),
                goldCoinObj = Coin("Gold", Treasure.GoldCoin, 1.14f),
            }, out var spawner)
            .Add(new QuestBankRendererBehaviour
            {
                piggyBankTransform = piggyBank, physicsSpawner = spawner, piggyBankPicture = bankPicture,
                pilePicture = pilePicture,
                onlookerPicture = onlookerPicture,
            });
        onlooker.Turned(28, 152);
        return stage;
    }

    static SceneObject PiggyBankSet(RenderTarget picture, out SceneObject piggyBank) => new SceneObject("Piggy Bank Set").With(
        Treasure.PiggyBank.ToObject("Piggy Bank", Detail.Near).As(out piggyBank),
        new SceneObject("Camera").Placed(0, -1.3f, -5).Turned(x: -14.5f)
            .Add(new Camera { Target = picture, Orthographic = true, OrthographicSize = 0.86f, Far = 10 }));

    /// <summary>With as many pixels as that many units of the interface cover in this window.</summary>
    static RenderTarget PictureOf(Vector2 size)
    {
        var pixels = size * Math.Clamp(Screen.Height / 1080f, 0.5f, 1.5f);
        return new((int)pixels.X, (int)pixels.Y);
    }

    /// <summary>Unseen, and far taller than the dish, so that no coin bounces out.</summary>
    static SceneObject Wall(int index) =>
        Solid("Wall", Shape3D.Box(3, 60, 1).At(new(0, 28, Treasure.DishRadius + 0.42f))).Turned(y: 360f * index / WallCount);

    static SceneObject Solid(string name, Shape3D shape) => new SceneObject(name).Add(new Collider3D { Shape = shape });

    static Template Coin(string metal, Model model, float size) => new($"{metal} Pile Coin", () =>
        Solid("Coin", Shape3D.Cylinder(0.5f, Treasure.CoinThickness)).Tagged(QuestBankCoinPhysicsBehaviour.CoinTag)
            .Add(new Body { Bounce = 0.25f, GravityScale = 1.4f }, out var body)
            .Add(new QuestBankCoinPhysicsBehaviour
            {
                rb = body, model = model, minSize = size, maxSize = size * 1.08f, randomSpinForce = 7,
            }));
}
