namespace Nuva.Engine.Audio.Synthesis;

/// <summary>Reverberation: four echoes of unrelated lengths that feed each other and grow duller as they fade.</summary>
sealed class Room
{
    /// <summary>How long until nothing is left of a sound.</summary>
    public const float Seconds = 3;

    const int Mask = 4095;
    const float Feedback = 0.76f;

    readonly Vector4[] past = new Vector4[Mask + 1];
    Vector4 dulled;
    float rumble;
    int now;

    public Vector2 Echo(Vector2 frame)
    {
        var heard = new Vector4(Ago(1433).X, Ago(1867).Y, Ago(2371).Z, Ago(3011).W);
        dulled += (heard - dulled) * 0.4f;

        // Low notes stay dry, or the bass would turn to mud.
        var sound = (frame.X + frame.Y) / 2;
        rumble += (sound - rumble) * 0.04f;

        var shared = new Vector4(Vector4.Sum(dulled) / 2);
        past[now++ & Mask] = (dulled - shared) * Feedback + new Vector4(sound - rumble + 1e-12f);
        return new Vector2(dulled.X - dulled.Z, dulled.Y - dulled.W) / 2;
    }

    Vector4 Ago(int frames) => past[(now - frames) & Mask];
}
