/*
 * Builds the objects that fly about in the shooter: rocks, the enemy saucer and its shot, the
 * thrown missile, scrap, power-ups and small effects. Each template hands over a function that
 * assembles an object from components. The helpers stack up: Picture makes an object with a
 * sprite, Piece adds a trigger circle and a kinematic body, and Asteroid and PowerUp add movement
 * and bounds on top. Where a template needs something special, it calls Set afterwards to
 * overwrite what the helper filled in. Behaviours reach the renderer, body or trail they drive
 * through the out variables of the calls before them.
 */
namespace Nuva;

/// <summary>The templates of everything that flies about in the shooter.</summary>
static class ShooterPieces
{
    public static readonly Template Blast =
        new("Blast", () => MinigameEffects.Pop(Theme.Butter, Sprites.Star, size: 1.3f).Add(new Fleeting(0.25f)));

    /// <summary>
    /// The picture starts with no sprite, and the behaviour gets the renderer together with the set
    /// of scrap sprites. The trail sits on a child object, so it is passed in separately.
    /// Asteroids, the enemy and the player's ship all throw this same template, so a change here
    /// shows in all three.
    /// </summary>
    public static readonly Template Scrap = new("Scrap", () => Picture(null, out var look)
        .With(new SceneObject("Trail")
        .Add(new Trail { Color = Theme.Butter.WithAlpha(0.6f), Width = 0.22f, Seconds = 0.15f }, out var trail))
        .Add(new DGMScrapBehaviour
        {
            sr = look,
            tr = trail,
            scrapSprites = SpaceSprites.Scrap,
            physicsDelayMin = 0.35f,
            physicsDelayMax = 0.8f,
            initSpeedMin = 2.5f,
            initSpeedMax = 6,
            friction = 0.03f,
            shipMagnetSpeed = 0.015f,
            shipMagnetAcceleration = 2,
            shipMagnetSpeedMax = 0.05f,
            shipMagnetCollectDistance = 0.5f,
        }));

    static readonly Template Smoke =
        new("Smoke", () => Picture(Shapes.Disc, out _).Set<SpriteRenderer>(puff => puff.Color = Theme.Butter.WithAlpha(0.5f)));
    static readonly Template Frost = new("Frost", () => Picture(Sprites.StarBlue, out _).Scaled(0.4f));
    static readonly Template Pebble = new("Pebble", () => Asteroid(SpaceSprites.Pebble, radius: 0.36f, speed: 3, scrap: 1));
    static readonly Template Stone = new("Stone", () => Asteroid(SpaceSprites.Stone, radius: 0.58f, speed: 2.6f, scrap: 2));

    /// <summary>
    /// A Boulder also carries Pebble as the rock it spawns, with a count of 2 to 4 and an angle
    /// deviation of 40. That comes on top of its scrap, which Asteroid sets to 4 and 7.
    /// </summary>
    static readonly Template Boulder = new("Boulder", () => Asteroid(SpaceSprites.Boulder, radius: 0.95f, speed: 1.7f, scrap: 4)
        .Set<DGMAsteroidBehaviour>(rock =>
            (rock.asteroidObj, rock.spawnMin, rock.spawnMax, rock.angleDeviation) = ([Pebble], 2, 4, 40)));

    /// <summary>
    /// Ice differs from the other rocks by its freeze flag, set on the behaviour that Asteroid has
    /// already added.
    /// </summary>
    static readonly Template Ice = new("Ice", () => Asteroid(SpaceSprites.Ice, radius: 0.52f, speed: 3.2f, scrap: 3)
        .Set<DGMAsteroidBehaviour>(ice => ice.freezeEffect = true));

    /// <summary>
    /// A shot is an asteroid with scrap 0, which turns the scrap explosion off. Asteroid leaves the
    /// right edge unchecked, so the second Set turns that check on and gives the bounds an offset
    /// of 400 by 200. Both calls must follow Asteroid, since they change components it adds.
    /// </summary>
    static readonly Template Shot = new("Shot", () => Asteroid(SpaceSprites.Shot, radius: 0.18f, speed: 3.6f, scrap: 0)
        .Set<DGMAsteroidBehaviour>(shot => shot.ignorePlayerProjectile = true)
        .Set<OutOfBoundsBehaviour>(bounds => (bounds.checkRight, bounds.offscreenOffsetMax) = (true, new(400, 200))));

    /// <summary>
    /// Repeats act as weights: an even draw over the six entries gives Stone and Boulder two
    /// chances each, Pebble and Ice one. Static fields are filled from top to bottom, so this array
    /// must stay below the templates it lists, or it would hold nulls.
    /// </summary>
    public static readonly Template[] Asteroids = [Stone, Stone, Boulder, Boulder, Pebble, Ice];

    /// <summary>
    /// The animator and the ship behaviour share one renderer, and the ship also holds the
    /// animator, since the frozen sprite and the running animation compete for the same picture.
    /// The edge padding is worked out from the screen height when the object is built: 183.6 at a
    /// height of 1080.
    /// </summary>
    public static readonly Template Enemy = new("Enemy", () => Piece(SpaceSprites.Saucer[0], 0.75f, out var look, out var body)
        .Add(new DGMAnimationBehaviour { sr = look, animationSprites = SpaceSprites.Saucer, animationSpeed = 5, randomSprite =
            true }, out var lights)
        .Add(new DGMEnemyShipBehaviour
        {
            rb = body,
            sr = look,
            animator = lights,
            speed = 0.7f,
            movementDelay = new(1.5f, 3),
            edgePadding = Screen.Height * 0.17f,
            enemyProjectileObj = Shot,
            projectileSpawnDelay = new(3, 5),
            freezeDelay = 5,
            freezeSprite = SpaceSprites.FrozenSaucer,
            scrapObj = Scrap,
            scrapSpawnMin = 8,
            scrapSpawnMax = 13,
        }));

    // It reaches further than it looks, so that a near miss counts.
    public static readonly Template Missile = new("Thrown Missile", () => Piece(null, 0.5f, out _, out var body)
        .With(Picture(SpaceSprites.Missile, out var look))
        .Add(new DGMProjectileBehaviour
        {
            sr = look,
            rb = body,
            smokeParticle = Smoke,
            randomShakeDistance = 0.03f,
            randomShakeDelay = 0.03f,
            smokeHeightOffset = 0.55f,
            smokeRandomSizeMin = 0.2f,
            smokeRandomSizeMax = 0.38f,
            linearSpeed = 40,
            exponentialSpeed = 3,
            maxSpeed = 20,
            lifetime = 1.3f,
        }));

    public static readonly Template Heal = new("Heal", () => PowerUp(SpaceSprites.HealBubble, shield: false));
    public static readonly Template Shield = new("Shield", () => PowerUp(SpaceSprites.ShieldBubble, shield: true));

    /// <summary>
    /// A null sprite is allowed, for pieces whose picture is supplied by a behaviour or sits on a
    /// child. The renderer comes back through the out parameter, so later calls in the same chain
    /// can already use it.
    /// </summary>
    public static SceneObject Picture(Sprite? sprite, out SpriteRenderer look) =>
        new SceneObject("Picture").Add(new SpriteRenderer { Sprite = sprite }, out look);

    static SceneObject Piece(Sprite? sprite, float radius, out SpriteRenderer look, out Body body) => Picture(sprite, out look)
        .Add(new Collider2D { Shape = Shape2D.Circle(radius), IsTrigger = true })
        .Add(new Body { IsKinematic = true }, out body);

    /// <summary>
    /// One speed and one scrap number become ranges: the top speed is 1.4 times the lowest and the
    /// scrap maximum is 3 more than the minimum. Pebble, with speed 3 and scrap 1, gets 3 to 4.2
    /// and 1 to 4.
    /// </summary>
    static SceneObject Asteroid(Sprite sprite, float radius, float speed, int scrap) => Piece(sprite, radius, out _, out var body)
        .Add(new OutOfBoundsBehaviour { checkRight = false }, out var bounds)
        .Add(new DGMAsteroidBehaviour
        {
            rb = body,
            outOfBounds = bounds,
            speedMin = speed,
            speedMax = speed * 1.4f,
            rotate = true,
            freezeParticleObj = Frost,
            scrapObj = Scrap,
            spawnScrapExplosion = scrap > 0,
            scrapSpawnMin = scrap,
            scrapSpawnMax = scrap + 3,
        });

    /// <summary>
    /// The halo is set 0.1 away along z, so that it does not share a depth with the bubble. The
    /// shield flag picks both the halo's colour and the effect, which keeps the two in step.
    /// </summary>
    static SceneObject PowerUp(Sprite sprite, bool shield) => Piece(sprite, 0.8f, out _, out var body)
        .With(MinigameEffects.Halo(shield ? Theme.Teal : Theme.Pink).Placed(0, 0, 0.1f))
        .Add(new OutOfBoundsBehaviour { checkRight = false }, out var bounds)
        .Add(new DGMPowerUpBehaviour { rb = body, shield = shield, speed = 2.4f, outOfBounds = bounds });
}
