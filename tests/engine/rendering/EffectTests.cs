/*
 * Checks the lifetime and reach of particles and trails by stepping the stage, where 60 steps make
 * a second.
 */
namespace Nuva.Engine.Tests.Rendering;

public sealed class EffectTests : StageTest
{
    static readonly ParticleStyle sparks = new() { Sprites = [SoftShadow.Disc], Seconds = (0.5f, 0.5f), Most = 20 };

    [Fact]
    public void APuffFliesItsWayWithinItsPoolAndThenRemovesItself()
    {
        var rightwards = sparks with { Direction = Vector3.Right, Spread = 10, Speed = (8, 8) };
        var puff = Stage.Spawn(ParticleEmitter.Puff(rightwards, count: 50, at: new(0, 5, 0)));

        Step(15);
        var emitter = puff.Require<ParticleEmitter>();
        // Fifty are asked for, but Most caps the pool at 20.
        Assert.Equal(20, emitter.Count);
        // Fifteen steps are 0.25 seconds, which at speed 8 is 2 units.
        Assert.True(Vector3.Distance(new(2, 5, 0), emitter.Bounds.Centre) < 0.2f);

        Step(17);
        Assert.False(puff.Exists());
    }

    [Fact]
    public void AStreamSlowerThanTheFramesStillFlows()
    {
        var emitter = new ParticleEmitter(sparks) { PerSecond = 10 };
        Stage.Spawn(new SceneObject("Chimney").Add(emitter));

        Step(123);

        // One particle is born every 6 steps and lives for 30, so 5 are alive at a time.
        Assert.Equal(5, emitter.Count);
    }

    [Fact]
    public void ATrailCoversOnlyTheLastStretchAndIsGoneAtRest()
    {
        // 0.51 seconds is 30.6 steps, which keeps the 30-step stretch from 70 to 100 clear of
        // rounding. Zero width leaves the bounds to the path alone.
        var trail = new Trail { Seconds = 0.51f, Width = 0 };
        var comet = Stage.Spawn(new SceneObject("Comet").Add(trail));

        for (var frame = 0; frame < 100; frame++)
        {
            comet.Position += Vector3.Right;
            Step();
        }
        Assert.Equal(new Bounds(new(70, 0, 0), new(100, 0, 0)), trail.Bounds);

        Step(32);
        Assert.Equal(Vector3.Zero, trail.Bounds.Size);
    }
}
