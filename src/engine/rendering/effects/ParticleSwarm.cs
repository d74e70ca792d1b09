/*
 * Live particles fill the front of one array, and Count marks where they end. Emit and Trickle
 * append at that mark, Step ages and moves them and closes the gaps left by the dead, and LookOf
 * derives size and colour from age without changing anything. ParticleEmitter trickles before it
 * steps, so those births age within the same frame.
 */
namespace Nuva.Engine.Rendering;

/// <summary>A fixed pool of particles, in the world or in the interface.</summary>
sealed class ParticleSwarm(ParticleStyle style)
{
    const float PopInShare = 0.12f;

    readonly Particle[] pool = new Particle[style.Most];
    float birthsOwed;

    public int Count { get; private set; }

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Particle> Alive => pool.AsSpan(0, Count);

    public void Emit(int count, Vector3 at, Quaternion rotation)
    {
        // A full pool drops the rest of the count, and a count of zero or less emits nothing.
        for (; count > 0 && Count < pool.Length; count--)
        {
            var offset = style.Area * new Vector3(Rng.Value - 0.5f, Rng.Value - 0.5f, Rng.Value - 0.5f);
            pool[Count++] = new Particle
            {
                Sprite = Rng.Pick(style.Sprites),
                Color = Rng.Pick(style.Colors),
                Position = at + rotation.Rotate(offset),
                Velocity = rotation.Rotate(Heading()) * Draw(style.Speed),
                Width = Draw(style.Width),
                Angle = Draw(style.Tilt),
                Spin = Draw(style.Spin),
                Seconds = Draw(style.Seconds),
            };
        }

        static float Draw((float Min, float Max) range) => Rng.Range(range.Min, range.Max);
    }

    /// <summary>Emits a count that need not be whole; the remainder is carried to the next call.</summary>
    public void Trickle(float count, Vector3 at, Quaternion rotation)
    {
        // At 25 a second and frames of 0.02 s each call adds 0.5, so every second call bears one.
        // Births refused by a full pool are not owed later.
        birthsOwed += count;
        Emit((int)birthsOwed, at, rotation);
        birthsOwed %= 1;
    }

    public void Step(float seconds)
    {
        // The exponential makes drag independent of frame length: at drag 1, two half-second steps
        // leave 0.37 of the speed, as one whole second does.
        var slowing = MathF.Exp(-style.Drag * seconds);
        var kept = 0;
        foreach (ref var particle in pool.AsSpan(0, Count))
        {
            particle.Age += seconds / particle.Seconds;
            particle.Velocity = particle.Velocity * slowing + style.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            // Survivors slide down over the dead in order, which keeps Alive oldest first; kept
            // never passes the particle being read.
            if (particle.Age < 1)
                pool[kept++] = particle;
        }
        Count = kept;
    }

    public void Clear() => (Count, birthsOwed) = (0, 0);

    public float Widest => style.Width.Max * MathF.Max(1, style.Growth);

    public (Vector2 Size, Color Color) LookOf(in Particle particle)
    {
        var poppedIn = Ease.Out(Maths.Clamp01(particle.Age / PopInShare));
        var width = particle.Width * float.Lerp(1, style.Growth, particle.Age) * poppedIn;
        // With a fade of 0.4, alpha is full until age 0.6 and half at 0.8; the test avoids
        // dividing by zero.
        var alpha = style.Fade > 0 ? Maths.Clamp01((1 - particle.Age) / style.Fade) : 1;
        return (particle.Sprite.Size / particle.Sprite.Size.X * width, particle.Color.WithAlpha(particle.Color.A * alpha));
    }

    Vector3 Heading()
    {
        if (style.Flat)
            return Quaternion.Euler(0, 0, Rng.Range(-style.Spread, style.Spread)).Rotate(style.Direction.Normalized);
        // Drawing the cosine evenly, not the angle, keeps headings from crowding around the
        // direction. An along of 0.6 takes an across of length 0.8, giving a unit vector.
        var along = Rng.Range(MathF.Cos(style.Spread * Maths.Radians), 1);
        var across = Rng.InUnitCircle().Normalized * MathF.Sqrt(MathF.Max(0, 1 - along * along));
        return Quaternion.Facing(style.Direction).Rotate(across.WithZ(along));
    }

    public struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector3 Position, Velocity;
        public float Width, Angle, Spin, Seconds;

        /// <summary>From 0 at birth to 1 at death.</summary>
        public float Age;
    }
}
