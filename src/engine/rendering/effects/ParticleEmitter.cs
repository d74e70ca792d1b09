namespace Nuva.Engine.Rendering;

/// <summary>Sprites that fly from its object and face the camera. Once born they stay behind when the object moves on.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : FlatRenderer
{
    readonly ParticleSwarm swarm = new(style);

    /// <summary>A steady stream; 0 stops it and lets those in the air finish.</summary>
    public float PerSecond { get; set; }

    public int Count => swarm.Count;

    /// <summary>How many to emit as it starts, after which it destroys its object along with the last of them.</summary>
    int OneBurst { get; init; }

    /// <summary>An object that bursts once, where it stands on its first frame, and then removes itself.</summary>
    public static SceneObject Puff(ParticleStyle style, int count, Vector3 at = default) =>
        new SceneObject("Puff") { LocalPosition = at }.Add(new ParticleEmitter(style) { OneBurst = Math.Max(1, count) });

    /// <summary>From its object, or from any place in the world: one emitter can serve every spark in a scene.</summary>
    public void Burst(int count, Vector3? at = null) => swarm.Emit(count, at ?? Owner.Position, Owner.Rotation);

    internal override void Describe(ref HashCode hash) => hash.Add(Clock.Time);

    internal override void Draw(ViewPainter painter)
    {
        foreach (ref readonly var particle in swarm.Alive)
        {
            var (size, color) = swarm.LookOf(particle);
            var (right, up) = painter.View.AxesTurnedBy(particle.Angle);
            painter.Draw(particle.Sprite, particle.Position, right * size.X, up * size.Y, color, style.Blend, TestsDepth);
        }
    }

    private protected override Bounds? Measure()
    {
        Bounds? all = null;
        foreach (ref readonly var particle in swarm.Alive)
            all = all?.Including(particle.Position) ?? new(particle.Position, particle.Position);
        return all is { } middles ? Bounds.Around(middles.Centre, middles.Size + new Vector3(2 * swarm.Widest)) : null;
    }

    protected override void OnStarted() => Burst(OneBurst);

    protected override void OnAfterFrame()
    {
        if (PerSecond > 0)
            swarm.Trickle(PerSecond * Clock.Delta, Owner.Position, Owner.Rotation);
        swarm.Step(Clock.Delta);
        if (OneBurst > 0 && swarm.Count == 0)
            Owner.Destroy();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        swarm.Clear();
    }
}
