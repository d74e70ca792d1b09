/*
 * Runs the physics through the stage and checks what bodies do and what their listeners hear. Most
 * tests run twice, with flat choosing 2D or 3D colliders, so both kinds must behave alike. Box
 * spawns an object with a collider, an Ear and perhaps a body, and the ears of one test write to
 * the shared list in the order they are called.
 */
namespace Nuva.Engine.Tests;

public sealed class BodyTests : StageTest
{
    readonly List<string> heard = [];

    sealed class Ear(List<string> heard) : Component, ITriggerListener, ICollisionListener
    {
        public void OnTriggerEntered(Collider other) => heard.Add($"{Owner.Name} entered {other.Owner.Name}");

        public void OnTriggerLeft(Collider other) => heard.Add($"{Owner.Name} left {other.Owner.Name}");

        public void OnCollided(Collider other) => heard.Add($"{Owner.Name} hit {other.Owner.Name}");
    }

    /// <summary>
    /// Width sets x, and z as well in 3D, while the height stays 1. Without a body the object stays
    /// where it is put.
    /// </summary>
    SceneObject Box(string name, bool flat, Vector3 at, Body? body = null, float width = 1, bool isTrigger = false)
    {
        Collider collider = flat
            ? new Collider2D { Shape = Shape2D.Box(width, 1) } : new Collider3D { Shape = Shape3D.Box(width, 1, width) };
        collider.IsTrigger = isTrigger;
        var box = new SceneObject(name) { LocalPosition = at }.Add(collider).Add(new Ear(heard));
        return Stage.Spawn(body is null ? box : box.Add(body));
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_trigger_tells_both_sides_once_and_stops_nothing(bool flat)
    {
        Box("gate", flat, default, isTrigger: true);
        // The fruit falls through all three boxes, but a disabled collider and one of the other
        // dimension must stay silent.
        Box("ghost", flat, default, isTrigger: true).Require<Collider>().Enabled = false;
        Box("other kind", !flat, default);
        Box("fruit", flat, new(0, 2, 0), new Body());
        Step(90);
        Assert.Equal(["gate entered fruit", "fruit entered gate", "gate left fruit", "fruit left gate"], heard);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_body_lands_and_rests_but_falls_through_what_it_ignores(bool flat)
    {
        var floor = Box("floor", flat, default, width: 20);
        // At z = 5 the coin is still over the 3D floor, and in 2D it must keep that depth.
        var coin = Box("coin", flat, new(0, 3, 5), new Body());
        var shell = Box("shell", flat, new(3, 3, 0), new Body());
        shell.Require<Collider>().Ignore(floor.Require<Collider>());
        Step(180);
        // One hit per side, although the coin goes on resting for many steps. Its centre stops at
        // 1, half the floor's height plus half its own.
        Assert.Equal(["floor hit coin", "coin hit floor"], heard);
        Assert.Equal(0, Vector3.Distance(new(0, 1, 5), coin.Position), 0.05f);
        Assert.True(shell.Position.Y < -10);

        // A body at rest has to notice that its support is gone and fall again.
        floor.Destroy();
        Step(60);
        Assert.True(coin.Position.Y < 0);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_push_and_a_twist_last_one_step_and_respect_mass_and_locks(bool flat)
    {
        var body = new Body { Mass = 15, Locks = Locks.MoveY | Locks.TurnX };
        var box = Box("shell", flat, default, body);
        // 900 / 15 gives an acceleration of 60, so one step of 1/60 second leaves a speed of 1 and
        // 30 steps cover 0.5. The twist of 150 on a box with inertia 15 × 2 / 12 = 2.5 likewise
        // gives about half a radian, under 30 degrees.
        body.Push(new(900, 900, 0));
        body.Twist(new(150, 0, 150));
        Step(30);
        Assert.Equal(0, Vector3.Distance(new(0.5f, 0, 0), box.Position), 0.03f);
        Assert.Equal(0, body.Spin.XY.Length(), 0.001f);
        Assert.InRange(box.EulerAngles.Z, 20, 30);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_kinematic_body_shoves_a_loose_one_and_stands_still_while_paused(bool flat)
    {
        var paddle = new Body { IsKinematic = true };
        Box("paddle", flat, default, paddle);
        var ball = Box("ball", flat, new(1.5f, 0, 0), new Body { GravityScale = 0 });
        for (var i = 1; i <= 60; i++)
        {
            // The paddle's centre ends at 2, and two boxes of width 1 touch at a distance of 1, so
            // the ball must be pushed to about 3.
            paddle.MoveTo(new Vector2(i / 30f, 0));
            Step();
        }
        Assert.Equal(new(2, 0, 0), paddle.Owner.Position);
        Assert.True(ball.Position.X > 2.9f);

        var paused = ball.Position;
        Clock.Scale = 0;
        Step(10);
        Assert.Equal(paused, ball.Position);
    }

    [Fact]
    public void A_pile_of_coins_settles_far_from_the_origin()
    {
        // The coins are children of this object, so their local heights are measured from the
        // floor's top, which the shifted box puts at 0.
        var stage = Stage.Spawn(new SceneObject { LocalPosition = new(-1000, -2000, 500) }
            .Add(new Collider3D { Shape = Shape3D.Box(60, 1, 60).At(new(0, -0.5f, 0)) }));
        var coins = Enumerable.Range(0, 60).Select(i => Stage.Spawn(
            new SceneObject { LocalPosition = new(i % 3 * 0.2f, 1 + i * 0.4f, 0), LocalEulerAngles = new(i * 7, 0, i * 13) }
                .Add(new Collider3D { Shape = Shape3D.Cylinder(0.3f, 0.1f) }).Add(new Body()), stage)).ToList();
        Step(600);
        // A coin lying flat has its centre at 0.05, so the lower bound allows only slight sinking.
        Assert.All(coins, coin => Assert.InRange(coin.LocalPosition.Y, 0.03f, 2));
        Assert.All(coins, coin => Assert.InRange(coin.Require<Body>().Velocity.Length(), 0, 0.2f));
    }
}
