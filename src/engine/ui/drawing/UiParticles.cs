using Nuva.Engine.Rendering;

namespace Nuva.Engine.UI;

/// <summary>
/// Sparkles and confetti from the middle of its rectangle, in interface units; give the style <c>Flat</c>. They move with
/// the object, take no hits, and go on while game time stands still.
/// </summary>
public sealed class UiParticles : UiGraphic
{
    readonly ParticleSwarm swarm;

    public UiParticles(ParticleStyle style) => (swarm, Blend, Hittable) = (new(style), style.Blend, false);

    /// <summary>A steady stream; 0 stops it and lets those in the air finish.</summary>
    public float PerSecond { get; set; }

    /// <summary>How many to emit each time it is shown.</summary>
    public int OpeningBurst { get; init; }

    public int Count => swarm.Count;

    public void Burst(int count, Vector2 fromMiddle = default) => swarm.Emit(count, fromMiddle.WithZ(), Quaternion.Identity);

    public override bool Overflows => true;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        swarm.Clear();
        Burst(OpeningBurst);
        InvalidateMesh();
    }

    protected override void OnFrame()
    {
        swarm.Trickle(PerSecond * Clock.UnscaledDelta, default, Quaternion.Identity);
        if (swarm.Count > 0)
            InvalidateMesh();
        swarm.Step(Clock.UnscaledDelta);
    }

    protected override void Fill(UiMesh mesh)
    {
        foreach (ref readonly var particle in swarm.Alive)
        {
            var (size, color) = swarm.LookOf(particle);
            var (texture, uv) = particle.Sprite.PictureAt(swarm.Widest * mesh.Density / particle.Sprite.Size.X);
            var place = Matrix3x2.CreateTranslation(-particle.Sprite.Pivot) * Matrix3x2.CreateScale(size)
                * Matrix3x2.CreateRotation(particle.Angle * Maths.Radians)
                * Matrix3x2.CreateTranslation(mesh.Area.Centre + particle.Position.XY);
            mesh.AddTriangle(texture, Corner(0, 0), Corner(0, 1), Corner(1, 1));
            mesh.AddTriangle(texture, Corner(0, 0), Corner(1, 1), Corner(1, 0));

            DrawVertex Corner(float x, float y) =>
                new(Vector2.Transform(new(x, y), place), uv.Min + new Vector2(x, 1 - y) * uv.Size, color);
        }
    }
}
