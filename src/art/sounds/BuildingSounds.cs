/*
 * Synthesises the clips for choosing, placing and failing to place a building, once, when the
 * class is initialised. The three placing clips share Thud and differ in pitch, length and number
 * of bounces.
 */
using Nuva.Engine.Audio.Synthesis;
using static Nuva.Art.Band;

namespace Nuva.Art;

/// <summary>Building in the backyard. The heavier the building, the lower and longer it lands.</summary>
public static class BuildingSounds
{
    public static readonly SoundClip Fail = Xylophone.Run("D4 C4", 0.11f, 0.1f).ToClip("Building fail", 0.45f, 0);
    public static readonly SoundClip Interact = Wood.Run("E5 A5", 0.05f, 0.03f).ToClip("Building interact", 0.4f);

    public static readonly SoundClip Select =
        (Blob.Glide(0.08f, 300, 620) + Wood.Note("C6").At(0.06f) * 0.4f).ToClip("Building select", 0.4f);

    public static readonly SoundClip PlaceLight = Thud(hertz: 340, seconds: 0.05f, bounces: 1).ToClip("Place light", 0.45f);
    public static readonly SoundClip PlaceMedium = Thud(hertz: 220, seconds: 0.1f, bounces: 2).ToClip("Place medium", 0.58f);
    public static readonly SoundClip PlaceHeavy = Thud(hertz: 140, seconds: 0.2f, bounces: 3).ToClip("Place heavy", 0.72f);

    /// <summary>
    /// A burst of noise covers the first impact, and the bounces follow .11 seconds apart. Loudness
    /// falls by .35 each time, so three bounces sound at 1, .35 and about .12, while the pitch
    /// drops to 55 percent.
    /// </summary>
    static Signal Thud(float hertz, float seconds, int bounces) =>
        Noise.Burst(seconds * 3, 0.8f, hertz * 3, hertz * 1.5f) * 0.4f
        + Signal.Series(bounces, 0.11f, i =>
            (Blob.Glide(seconds, hertz, hertz * 0.55f) + Wood.Glide(0.02f, hertz * 2.2f) * 0.5f) * MathF.Pow(0.35f, i));
}
