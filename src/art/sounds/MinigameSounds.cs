/*
 * Builds the sound effects of the minigames in code, as fixed clips shared by the whole program.
 * Instruments from Band make signals, which are mixed with + and weighted with *, and ToClip turns
 * the finished mix into a named clip with a peak level. The third argument of ToClip is the pitch
 * spread, and tunes such as Countdown and HighScore pass 0 for it. The fields don't depend on one
 * another, so their order is free.
 */
using Nuva.Engine.Audio.Synthesis;
using static Nuva.Art.Band;

namespace Nuva.Art;

public static class MinigameSounds
{
    public static readonly SoundClip Countdown = Marimba.Note("G4", 0.15f).ToClip("Countdown", 0.45f, 0);
    public static readonly SoundClip Go = (Marimba.Note("G5", 0.3f) + Bell.Note("G6", 0.3f) * 0.4f).ToClip("Go", 0.5f, 0);
    public static readonly SoundClip Point = Xylophone.Run("E6 A6", 0.045f, 0.04f).ToClip("Point", 0.26f);

    /// <summary>
    /// The factor 0.5 binds tighter than the plus, so it weakens the chime alone, while ToClip
    /// works on the bracketed sum.
    /// </summary>
    public static readonly SoundClip Catch =
        (Blob.Glide(0.05f, 440, 880) + Chime.Note("E6").At(0.04f) * 0.5f).ToClip("Catch", 0.38f, 0.06f);

    public static readonly SoundClip Splat =
        (Noise.Burst(0.16f, 1.2f, 1300, 450) + Blob.Glide(0.07f, 260, 120)).ToClip("Splat", 0.35f, 0.1f);

    public static readonly SoundClip Flap = Noise.Swell(0.15f, 1.4f, 450, 1200).ToClip("Flap", 0.28f, 0.08f);

    public static readonly SoundClip Boost =
        (Noise.Swell(0.6f, 2, 500, 3000) * 0.6f + Whistle.Glide(0.4f, 392, 784, 1568) * 0.4f).ToClip("Boost", 0.35f);

    public static readonly SoundClip Shoot = Chip.Glide(0.08f, 1300, 700, 450).ToClip("Shoot", 0.14f, 0.07f);
    /// <summary>
    /// Shares peak and spread with Shoot, so only the lower, longer glide (520 to 220 against 1300
    /// to 450) tells the two apart.
    /// </summary>
    public static readonly SoundClip EnemyShoot = Chip.Glide(0.12f, 520, 300, 220).ToClip("Enemy shoot", 0.14f, 0.07f);
    public static readonly SoundClip Bump = (Blob.Glide(0.06f, 300, 160) + Wood.Note("E4") * 0.6f).ToClip("Bump", 0.42f, 0.08f);
    public static readonly SoundClip Burst = (Noise.Burst(0.5f, 0.8f, 1300, 400, 160) + Kick * 0.8f).ToClip("Burst", 0.5f, 0.12f);
    /// <summary>
    /// The glide falls in a zigzag: down 140, up 70, down 120, up 40, down 90.
    /// </summary>
    public static readonly SoundClip Hurt = (Chip.Glide(0.24f, 440, 300, 370, 250, 290, 200) * 0.6f + Kick).ToClip("Hurt", 0.45f);
    public static readonly SoundClip Scrap = Chime.Note("A6", 0.02f).ToClip("Scrap", 0.15f, 0.12f);
    public static readonly SoundClip PowerUp = Chip.Run("C5 G5 E5 C6 G5 E6", 0.055f, 0.12f).ToClip("Power up", 0.28f, 0);
    public static readonly SoundClip Heal = Bell.Run("E5 G5 C6", 0.09f).ToClip("Heal", 0.38f, 0);
    public static readonly SoundClip ShieldUp = Flute.Glide(0.35f, 262, 523, 440, 784).ToClip("Shield up", 0.28f);
    /// <summary>
    /// Uses the four pitches of ShieldUp in reverse, so change both together.
    /// </summary>
    public static readonly SoundClip ShieldDown = Flute.Glide(0.3f, 784, 440, 523, 262).ToClip("Shield down", 0.28f);
    public static readonly SoundClip GameOver = Marimba.Run("G5 E5 D5 A4 C5", 0.19f, 0.5f).ToClip("Game over", 0.48f, 0);

    /// <summary>
    /// Seven notes at a step of 0.1 take 0.7, which is where the bells come in. Change the notes or
    /// the step and At must follow.
    /// </summary>
    public static readonly SoundClip HighScore =
        (Xylophone.Run("C5 E5 G5 E5 G5 A5 G5", 0.1f) + Bell.Run("C6 E6 G6 C7", 0.06f, 0.5f).At(0.7f))
        .ToClip("High score", 0.55f, 0);
}
