using Food = Nuva.Configs.Item.Key.Case;

namespace Nuva.Tools;

/// <summary>Each minigame's cover and how-to-play pictures, posed from the game's own art.</summary>
sealed class MinigamePicturesBake : Bake
{
    static Model Fox => PetModel.Standing(Vevod.Specie.Case.Fox, default);

    static Model Surfer => Fox.Turn(x: -6, y: 150).Up(-0.6) + FlightProps.Board.Up(-0.64);

    public override void Run(Player player)
    {
        Take("fruit_party-cover", () =>
            Party(4.1f, Pet(0, 3.4), Solid(Orchard.StarFruit, 2.6, 5, 1.5), Solid(Orchard.Prickle, 4, 2.6, 1.2),
            Fruit(Food.Apple, -2.6, 4.8), Fruit(Food.Pineapple, -3.9, 2.6), Fruit(Food.Strawberry, 0, 6.2)));
        Take("fruit_party-1", () =>
            Party(3, Pet(0, 2.8), Flat(Sprites.ArrowLeft, -2.6f, 1.8f, 1.9f), Flat(Sprites.ArrowRight, 2.6f, 1.8f, 1.9f)));
        Take("fruit_party-2", () => Party(3, Pet(0, 2.3), Fruit(Food.Apple, 0, 3.8), Solid(Orchard.StarFruit, -2.3, 3.2, 1.4),
            Solid(Orchard.HeartFruit, 2.3, 3.2, 1.4)));
        Take("fruit_party-3", () =>
            Party(3, Pet(-2, 2.3), Solid(Orchard.Prickle, 0.6, 3.6, 1.6), Solid(Orchard.Thistle, 2.6, 2.6, 1.5),
            Flat(Sprites.Warning, 0.9f, 1.2f, 1.5f)));

        Take("fly_high-cover", () =>
            Flight(FlightScenery.Sky, Solid(Surfer.Turn(z: 12), -1.8, 0, 3.2), Solid(FlightProps.Berry, 2, 1.2, 1.6),
            Gate(4.6, FlightScenery.Sky)));
        Take("fly_high-1", () => Flight(FlightScenery.Sky, Solid(Surfer, 0, 0, 2.8), Flat(Sprites.Hand, 1.7f, -1.6f, 2.6f),
            Flat(Sprites.ArrowUp, 0, 3.4f, 1.7f), Flat(Sprites.ArrowDown, -0.3f, -3.4f, 1.7f)));
        Take("fly_high-2", () => Flight(FlightScenery.Caves, Solid(Surfer, -3, 0, 2.4), Gate(2.6, FlightScenery.Caves),
            Flat(Sprites.ArrowRight, 2.6f, 0, 2)));
        Take("fly_high-3", () => Flight(FlightScenery.Depths, Solid(Surfer, -2.6, -0.4, 2.6),
            MinigameEffects.Halo(Theme.Butter).Placed(2.6f, 0.6f, 3).Scaled(3), Flat(FlightProps.BerryIcon, 2.6f, 0.8f, 3.4f)));

        Take("asteroid_adventure-cover", () => Flight(FlightScenery.Space, Flat(SpaceSprites.Ship[0], -3.2f, -2, 5.4f, 14),
            Flat(SpaceSprites.HeroineToss, -2, 1.9f, 3.6f, 8), Flat(SpaceSprites.Missile, 1.1f, 1.9f, 1.5f, -84),
            Flat(SpaceSprites.Saucer[0], 4, 2.4f, 3.6f, -12), Flat(SpaceSprites.Boulder, 3.6f, -2, 3.6f),
                Flat(SpaceSprites.Ice, 0.9f, -3.2f, 1.6f)));
        Take("asteroid_adventure-1", () =>
            Flight(FlightScenery.Space, Flat(SpaceSprites.Ship[0], -2.2f, 0, 5), Flat(Sprites.Hand, -1, -1.8f, 2.6f),
            Flat(Sprites.ArrowUp, -2.2f, 3, 1.8f), Flat(SpaceSprites.Stone, 3.8f, -0.4f, 2.8f)));
        Take("asteroid_adventure-2", () => Flight(FlightScenery.Space, Flat(SpaceSprites.HeroineToss, -3.6f, 1.2f, 3.6f),
            Flat(SpaceSprites.Missile, 0, 0.9f, 1.7f, -90), Flat(SpaceSprites.Boulder, 3.6f, 0.9f, 3.6f),
            Flat(Sprites.Hand, -3.4f, -2.8f, 2.4f), Flat(Sprites.ArrowRight, -0.8f, -2.6f, 2)));
        Take("asteroid_adventure-3", () =>
            Flight(FlightScenery.Space, Flat(SpaceSprites.Ship[1], -2.6f, 0, 4.2f), Flat(SpaceSprites.Shield, -2.6f, 0, 5),
            Flat(SpaceSprites.ShieldBubble, 3, 1.9f, 3), Flat(SpaceSprites.HealBubble, 3, -1.9f, 3)));

        void Take(string name, Func<SceneObject> build)
        {
            using var target =
                name.EndsWith("cover", StringComparison.Ordinal) ? new RenderTarget(800, 600) : new RenderTarget(560, 420);
            Write($"pictures/{name}.png", PalettePng.Encode(Cell.Scene(name, build).Draw(player, target)));
        }
    }

    static SceneObject Party(float halfHeight, params SceneObject[] things) => new SceneObject().With(things).With(
        Orchard.Build(),
        new SceneObject().Placed(0, halfHeight + 1.3f, -20).Turned(x: 6)
            .Add(new Camera { Sky = Orchard.Sky, FieldOfView = 2 * MathF.Atan(halfHeight / 20) * Maths.Degrees }));

    static SceneObject Flight(FlightScenery scenery, params SceneObject[] things) => new SceneObject().With(things)
        .With(scenery.Layers.Select((_, layer) => new SceneObject()
            .Placed(-1, (FlightScenery.SizeOf(layer) - FlightScenery.Size).Y / 200, 20 - layer)
            .Add(new SpriteRenderer { Sprite = scenery.Paint(layer), Size = FlightScenery.SizeOf(layer) / 100 })))
        .With(new SceneObject().Placed(0, 0, -20).Add(new Camera { Orthographic = true, OrthographicSize = 4.7f }));

    static SceneObject Pet(double x, double size) => Solid(Fox.Turn(y: 170), x, 0, size);

    static SceneObject Fruit(Food food, double x, double y) => Solid(Orchard.Fruit(food).Turn(z: x * 8), x, y, 1.3);

    static SceneObject Gate(double x, FlightScenery scenery) => Solid(FlightProps.Column(4).Row(2, y: 7.6), x, 0, 1)
        .Set<MeshRenderer>(look => look.Material = new() { Tint = scenery.Rock });

    static SceneObject Solid(Model model, double x, double y, double size) =>
        new SceneObject().Add(new MeshRenderer { Mesh = model.Scale(size).At(x, y, 0).Build(Detail.Middle) });

    static SceneObject Flat(Sprite sprite, float x, float y, float width, float tilt = 0) =>
        new SceneObject().Placed(x, y, -2).Turned(z: tilt)
        .Add(new SpriteRenderer { Sprite = sprite, Size = sprite.Size * width / sprite.Size.X });
}
