/*
 * Assembles the fruit catcher's scene: the orchard with its camera, ground, spawners and player,
 * then the display, and last the manager that ties them together. The order follows need, since
 * the arrows bind to the player's methods and the manager takes the label, animator, hearts and
 * banner from the display. Good and Bad wrap Falling in templates, so that spawners can make new
 * objects from them during play.
 */
using Food = Nuva.Configs.Item.Key.Case;

namespace Nuva;

static class FruitFallScene
{
    const int Lanes = 9;
    const float LaneWidth = 1.5f, SpawnHeight = 10, PlayerSize = 1.8f, FieldOfView = 30;

    public static readonly SceneAsset Asset = new(SceneNames.FruitFallMinigame, Build);

    static SceneObject[] Build()
    {
        // Spread into a list at once, because the field and the manager must hold the same
        // spawners. A lazy query would make new ones each time it was walked.
        List<FruitFallObjectSpawner> spawners = [.. Enumerable.Range(0, Lanes).Select(_ => new FruitFallObjectSpawner())];
        // Lanes / 2 is a whole-number 4, so the nine lanes lie 1.5 apart from x -6 to 6. The outer
        // two also mark how far the player can run, so changing Lanes or LaneWidth moves those
        // bounds too.
        var field = MinigameStage.Field(
            MinigameStage.Camera(Orchard.Sky).Placed(0, 5.6f, -20).Turned(x: 6).Add(new FixedWidthView(FieldOfView)),
            Orchard.Build(),
            new SceneObject(FruitFallObject.GroundName).Placed(0, -0.5f).Add(new Collider3D { Shape = Shape3D.Box(30, 1, 4) }),
            new SceneObject("Spawners").With(spawners.Select((spawner, lane) =>
                new SceneObject("Spawner").Placed((lane - Lanes / 2) * LaneWidth, SpawnHeight).Add(spawner))),
            Player().As(out FruitFallPlayerController player));

        // One heart per hit point, since the manager compares an icon's index with PlayerHp. The
        // array keeps the tray and the manager on the same icons.
        UiImage[] hearts =
            [.. Enumerable.Range(0, FruitFallManager.MAX_PLAYER_HP).Select(_ => Ui.Icon(Sprites.Heart).Require<UiImage>())];
        // The name must match the one that FruitFallManager hashes, or firing it would not reach
        // this bump.
        var bump = AnimationGraph.Upon("AddPoints",
            Motion.Once(0.4f, (pose, t) => pose.Self.Scale(1 + 0.35f * Rhythm.Wobble(t, 1.5f))));
        // The banner starts inactive and is shown only by the manager's flash routine. Each arrow
        // sets a movement flag on the player.
        var hud = MinigameStage.Hud(
            MinigameStage.Tray(hearts.Select(heart => heart.Owner)).Inside(Anchor.TopLeft, Theme.Margin),
            MinigameStage.Tray(Ui.Icon(Sprites.Food, 84), Ui.Label("0", Theme.Title).MinSize(90).As(out UiLabel points))
                .At(Anchor.Top, y: -Theme.Margin).Pivot(Anchor.Centre).Add(new Animator { Graph = bump }, out var pointsAnimator),
            Ui.Ribbon("Faster!", Sprites.Energy, Theme.Orange).At(Anchor.Bottom, y: 32).PoppingIn().Inactive().As(out var banner),
            Arrow(Sprites.ArrowLeft, player.MoveLeftInput).Named("Run Left").Inside(Anchor.BottomLeft, Theme.Margin),
            Arrow(Sprites.ArrowRight, player.MoveRightInput).Named("Run Right").Inside(Anchor.BottomRight, Theme.Margin));

        // With these numbers the first step comes after 10 live seconds and the next 12 seconds
        // later. The shortest spawn delay drops from 3.8 by 0.25 a step and ends at 0.55, because
        // 0.8 is still above the floor of 0.7. The fall multiplier likewise goes from 2.95 to 3.08
        // before it stops.
        field.Add(new FruitFallManager
        {
            totalPointsText = points,
            totalPointsAnimator = pointsAnimator,
            objectSpawners = spawners,
            goodObjectTiers =
            [
                new(58, [Fruit(Food.Apple, 10, 3, 0xF2505A), Fruit(Food.Strawberry, 10, 3, 0xFF6F7F),
                    Fruit(Food.Blueberry, 10, 3, 0x5B72E8)]),
                new(27, [Fruit(Food.Mango, 25, 3.6f, 0xFFB13D), Fruit(Food.Pineapple, 25, 3.6f, 0xFFD84D)]),
                new(11, [Good("Star Fruit", Orchard.StarFruit, 100, 4.6f, 0xFFE36E, shines: true)]),
                new(3, [Good("Heart", Orchard.HeartFruit, 5, 2.8f, 0xFF94C2, shines: true, health: 1)]),
            ],
            badObjects = [Bad("Prickle", Orchard.Prickle, 3.1f), Bad("Thistle", Orchard.Thistle, 3.8f)],
            playerController = player,
            hpIconFull = Sprites.Heart,
            hpIconEmpty = Sprites.HeartEmpty,
            playerHpIcons = hearts,
            difficultyIncreaseDisplay = banner,
            baseDifficulty = new(difficultyTime: 10, badObjectChance: 24, minObjectSpawnDelay: 3.8f, fallSpeedMultiplier: 1),
            difficultyIncrease = new(2, 3, 0.25f, 0.13f),
            difficultyLimits = new(20, 65, 0.7f, 3),
        });
        return [field, hud];
    }

    /// <summary>
    /// The effects' parent is scaled by the inverse of PlayerSize, so effects keep their own size
    /// under the enlarged player. Its offset is still enlarged: 0.9 up becomes 1.62.
    /// </summary>
    static SceneObject Player() => new SceneObject("Player").Scaled(PlayerSize)
        .With(new SceneObject("Effects").Placed(0, 0.9f, -0.6f).Scaled(1 / PlayerSize).As(out var effects))
        .Add(new Collider3D { Shape = Shape3D.Capsule(0.3f, 0.8f).At(new(0, 0.65f, 0)), IsTrigger = true })
        .Add(new FruitFallPlayerController
        {
            moveSpeed = 8.5f,
            vfxParent = effects,
            collectVfx = new("Collect", () => MinigameEffects.Pop(Theme.Butter, Sprites.Star)),
            healVfx = new("Heal", () => MinigameEffects.Pop(Theme.Pink, Sprites.Heart)),
            hitVfx = new("Hit", () => MinigameEffects.Pop(Theme.Red, Sprites.StarBlue)),
            pointsText = new("Points", () => Floating(Ui.Label(Theme.Outlined(72)))),
            healText = new("Healed", () => Floating(Ui.Amount(Sprites.Heart, "+ 1", Theme.Banner)).Placed(0, 0.8f)),
        });

    /// <summary>
    /// The words rise from 0.7 to 1.9 and fade within a second, which matches the controller's
    /// TextSeconds. The motion writes the inner box's position and not the outer object's, so the
    /// 0.8 offset given to the healing text survives and keeps it above the points.
    /// </summary>
    static SceneObject Floating(SceneObject words) => new SceneObject()
        .With(Ui.Box("Words").Size(400, 100).WorldCanvas().With(words.At(Anchor.Centre)).Faded(1).As(out UiGroup fade))
        .Add(new Animator
        {
            Graph = AnimationGraph.Of(Motion.Once(1, t =>
                (fade.Owner.LocalPosition, fade.Alpha) = (new(0, 0.7f + 1.2f * Ease.Out(t), 0), 1 - Ease.In(t)))),
        });

    /// <summary>
    /// HeldButton passes true on press and false on release, which is just what the player's input
    /// methods take.
    /// </summary>
    static SceneObject Arrow(Sprite icon, Action<bool> held) => Ui.RoundButton(icon, Theme.Orange, 200).Add(new HeldButton(held));

    static Template Fruit(Food food, int points, float speed, uint juice) =>
        Good($"{food}", Orchard.Fruit(food), points, speed, juice);

    // Catching is generous and being hit is not: good things reach further than they look, and bad ones less far.
    static Template Good(string name, Model look, int points, float speed, uint juice, bool shines = false, int health = 0)
    {
        // Made once, outside the builder, and shared by the objects it makes. The scene object,
        // its model and its behaviour are new each time.
        var (mesh, splash) = (look.MeshAt(Orchard.FruitDetail), MinigameEffects.Splash(Color.Hex(juice)));
        return new(name, () => Falling(mesh, reach: 0.6f, out var model)
            .With(shines ? [MinigameEffects.Halo(Color.Hex(juice))] : [])
            .Add(new FruitFallGoodObject
            {
                fallSpeed = speed,
                modelTransform = model,
                splash = splash,
                points = points,
                health = health,
            }));
    }

    static Template Bad(string name, Model look, float speed)
    {
        var (mesh, splash) = (look.MeshAt(Orchard.FruitDetail), MinigameEffects.Splash(Theme.Ink));
        return new(name, () => Falling(mesh, reach: 0.32f, out var model)
            .Add(new FruitFallBadObject { fallSpeed = speed, modelTransform = model, splash = splash }));
    }

    /// <summary>
    /// The mesh sits on a child, so the spin turns only the model while the owner carries the
    /// collider and the fall. The model goes out to the caller, whose behaviour needs it as
    /// modelTransform.
    /// </summary>
    static SceneObject Falling(Mesh mesh, float reach, out SceneObject model) => new SceneObject()
        .With(model = new SceneObject("Model").Add(new MeshRenderer { Mesh = mesh }))
        .Add(new Collider3D { Shape = Shape3D.Sphere(reach), IsTrigger = true });
}
