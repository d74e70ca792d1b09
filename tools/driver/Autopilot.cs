/*
 * Feeds the input for one frame of whichever minigame is playing, so the caller must step the game
 * between calls to Steer and finish with LetGo. Falling fruit is played with held keys, flying
 * with a pointer that stays pressed, and the ship game with swipes that begin and end within one
 * call. Running and flying score candidate positions every few frames and steer towards the winner
 * in between.
 */
namespace Nuva.Tools;

/// <summary>Plays whichever minigame is running by keys and pointer, about as quickly as a practised child.</summary>
public sealed class Autopilot
{
    const int FramesToReact = 10, FramesPerSwipe = 40;
    const float HandSpeed = 7;

    int frame;
    /// <summary>
    /// An X while running and a Y while flying, kept between frames because scoring is skipped on
    /// most of them.
    /// </summary>
    float goal;
    /// <summary>
    /// Where the pressed pointer is in the world while flying. Null means that Fly must press
    /// first.
    /// </summary>
    Vector2? hand;

    /// <summary>Feeds one frame's input, and lets no time pass.</summary>
    public void Steer()
    {
        if (MinigameManager.Instance is not { IsPlaying: true, GameCamera: var camera })
            return;

        if (FruitFallManager.Instance is { } orchard)
            Run(orchard.playerController.Owner.LocalPosition.X);
        else if (FlyHighPlayerAvatarBehaviour.Instance is { } avatar)
            Fly(avatar, camera);
        else if (DGMPlayerShipBehaviour.Flying is { } ship && frame % FramesPerSwipe == 0)
            Shoot(ship.Owner.Position.XY, camera);
        else if (DGMPlayerShipBehaviour.Flying is { } dodger && frame % FramesPerSwipe == FramesPerSwipe / 2)
            Dodge(dodger.Owner.Position.XY, camera);
        // Counts only frames in play. Shots fall on 0, 40, 80 and dodges on 20, 60, 100, so they
        // never share a frame.
        frame++;
    }

    public void LetGo()
    {
        Hold(Key.Left, false);
        Hold(Key.Right, false);
        if (hand is not null)
            Input.FeedButton(false);
        hand = null;
    }

    static void Hold(Key key, bool isDown)
    {
        if (Input.IsHeld(key) != isDown)
            Input.FeedKey(key, isDown);
    }

    static void Point(Camera camera, Vector2 at) => Input.FeedPointer(camera.WorldToScreen(at.WithZ()).XY);

    void Run(float x)
    {
        if (frame % FramesToReact == 0)
        {
            var falling = Scenes.FindAll<FruitFallObject>()
                .ConvertAll(thing => (At: thing.Owner.LocalPosition, IsBad: thing is FruitFallBadObject));
            // Lanes run from -6 to 6. A good thing at height 2 adds 5 and one at height 5 adds 2,
            // so low ones draw first, while each unit of walking costs 0.3.
            goal = Enumerable.Range(-4, 9).Select(lane => lane * 1.5f).MaxBy(lane => falling.Sum(thing => thing.IsBad
                ? (Blocks(thing.At, lane) ? -50 : 0)
                : (MathF.Abs(thing.At.X - lane) < 1 && thing.At.Y > 1 ? 10 / thing.At.Y : 0)) - MathF.Abs(lane - x) * 0.3f);
        }

        // Within 0.15 of the goal neither key is held, which stops the runner from jittering about
        // it.
        Hold(Key.Left, goal < x - 0.15f);
        Hold(Key.Right, goal > x + 0.15f);

        // Things on the way count too, and from higher up the farther off they are: from x 0 to
        // lane 6, one at 4 blocks below 5.8.
        bool Blocks(Vector3 bad, float lane) => MathF.Abs(bad.X - lane) < 1
            ? bad.Y < 6
            : bad.Y < 3 + MathF.Abs(bad.X - x) * 0.7f && bad.X > MathF.Min(x, lane) && bad.X < MathF.Max(x, lane);
    }

    void Fly(FlyHighPlayerAvatarBehaviour avatar, Camera camera)
    {
        var at = avatar.Owner.Position.XY;
        if (hand is null)
        {
            Point(camera, at);
            Input.FeedButton(true);
        }

        if (frame % 3 == 0)
        {
            var ahead = Scenes.FindAll<Collider3D>()
                .Where(shape => shape.Owner.Get<FlyHighObstacleColumnBehaviour>() is not null
                    || shape.Owner.Get<FlyHighObstacleRockBehaviour>() is not null)
                .Select(shape => shape.Bounds.Inflate(0.7f)).Where(box => box.Max.X > at.X && box.Min.X < at.X + 7).ToList();
            // Being level with an obstacle 2 ahead costs about 1.35, and at 0 ahead the full 10.
            // Crossing the middle of one already alongside costs 10 as well.
            goal = Enumerable.Range(-20, 41).Select(step => step * 0.2f).MinBy(y => MathF.Abs(y - at.Y) * 0.02f
                + ahead.Sum(box => y > box.Min.Y && y < box.Max.Y ? 10 * MathF.Exp(-MathF.Max(0, box.Min.X - at.X))
                    : box.Min.X < at.X + 0.3f && box.Centre.Y > MathF.Min(y, at.Y) && box.Centre.Y < MathF.Max(y, at.Y)
                        ? 10 : 0));
        }

        hand = Maths.MoveTowards(hand ?? at, new(camera.Owner.Position.X - 4, goal), 2 * HandSpeed * Clock.StepSeconds);
        Point(camera, hand.Value);
    }

    static void Shoot(Vector2 ship, Camera camera)
    {
        var targets =
            Scenes.FindAll<DGMAsteroidBehaviour>().Where(rock => !rock.ignorePlayerProjectile).Select(rock => rock.Owner)
            .Concat(Scenes.FindAll<DGMEnemyShipBehaviour>().Select(enemy => enemy.Owner))
            .Where(thing => thing.Position.X - ship.X is > 5 and < 13).ToList();
        // With nothing in range MinBy gives null, and no swipe is made.
        if (targets.MinBy(thing => MathF.Abs(thing.Position.Y - ship.Y)) is not { Position.XY: var target })
            return;

        Flick(camera, target - new Vector2(3.6f, 0), target - new Vector2(2.4f, 0));
    }

    static void Dodge(Vector2 ship, Camera camera)
    {
        var near = Scenes.FindAll<DGMAsteroidBehaviour>().Select(rock => rock.Owner.Position.XY)
            .Where(at => at.X - ship.X is > -1.5f and < 4.5f).ToList();
        // With ship and rock both at height 0, staying costs 2 and moving to -2 costs 0.2. The
        // equal cost at 2 loses because the first minimum wins.
        var safest = Enumerable.Range(-8, 17).Select(step => step * 0.5f)
            .MinBy(y => MathF.Abs(y - ship.Y) * 0.1f + near.Sum(at => MathF.Max(0, 2 - MathF.Abs(at.Y - y))));
        Flick(camera, ship, new(ship.X, safest));
    }

    static void Flick(Camera camera, Vector2 from, Vector2 to)
    {
        Point(camera, from);
        Input.FeedButton(true);
        Point(camera, to);
        Input.FeedButton(false);
    }
}
