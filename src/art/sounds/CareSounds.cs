/*
 * Synthesises the pet care clips by layering noise, drops and notes, and holds them in static
 * fields. Bites, Foam and Crack build textures from a count, so that short and long versions sound
 * related. Their variation comes from remainders of the index and not from chance, so the same
 * count gives the same pattern.
 */
using Nuva.Engine.Audio.Synthesis;
using static Nuva.Art.Band;

namespace Nuva.Art;

/// <summary>Feeding, washing, hugging and hatching.</summary>
public static class CareSounds
{
    public static readonly SoundClip PickUp = Blob.Glide(0.07f, 390, 700).ToClip("Pick up", 0.35f);
    public static readonly SoundClip Munch = Bites(3).ToClip("Munch", 0.45f, 0.06f);
    public static readonly SoundClip Gulp = Blob.Glide(0.15f, 380, 190, 420).ToClip("Gulp", 0.45f);
    public static readonly SoundClip Bubble = Drip.ToClip("Bubble", 0.28f, 0.25f);
    public static readonly SoundClip Bubbles = Foam(9).ToClip("Bubbles", 0.35f, 0.08f);

    public static readonly SoundClip Splash =
        (Noise.Burst(0.45f, 0.8f, 2600, 900) + Foam(5).At(0.08f) * 0.5f).ToClip("Splash", 0.4f);

    /// <summary>
    /// The two swells last .3 seconds each and lie end to end, which fills the period of .6. One
    /// rises and the other falls, like a stroke there and back.
    /// </summary>
    public static readonly SoundClip Scrubbing =
        (Noise.Swell(0.3f, 1.5f, 1400, 2600) + Noise.Swell(0.3f, 1.5f, 2400, 1300).At(0.3f) + Foam(4).At(0.1f) * 0.4f)
        .ToLoop("Scrubbing", period: 0.6f, 0.22f);

    public static readonly SoundClip Sparkle =
        Chime.Run("C6 G6 E6 A6 G6 C7", 0.05f).Shaped(t => 1 - t / 2).ToClip("Sparkle", 0.3f, 0.01f);

    /// <summary>
    /// The harp's notes start at 0, .07, .14 and .21, so the bell enters in step at .28.
    /// </summary>
    public static readonly SoundClip Hearts =
        (Harp.Run("C5 E5 G5 A5", 0.07f) + Bell.Note("E6").At(0.28f) * 0.6f).ToClip("Hearts", 0.4f, 0);

    public static readonly SoundClip Puff = Noise.Swell(0.22f, 0.9f, 900, 400).ToClip("Puff", 0.25f, 0.1f);

    public static readonly SoundClip Dress =
        (Noise.Swell(0.18f, 1, 1200, 3000) * 0.6f + Chime.Run("E6 A6", 0.06f).At(0.12f)).ToClip("Dress", 0.35f);

    public static readonly SoundClip EggWobble = Wood.Run("E4 G4 E4", 0.09f, 0.03f).ToClip("Egg wobble", 0.3f, 0.06f);
    public static readonly SoundClip EggCrack = Crack(4).ToClip("Egg crack", 0.55f, 0.1f);

    public static readonly SoundClip EggHatch =
        (Crack(8) + Blob.Glide(0.09f, 250, 800).At(0.16f) + Harp.Run("C5 E5 G5 C6 E6 G6", 0.055f).At(0.25f) * 0.5f
         + Bell.Note("C7", 0.4f).At(0.58f) * 0.4f).ToClip("Egg hatch", 0.6f, 0);

    /// <summary>
    /// The first noise pitch drops by 170 with each bite, so three bites begin at 1900, 1730 and
    /// 1560.
    /// </summary>
    internal static Signal Bites(int count) => Signal.Series(count, 0.22f, i =>
        Noise.Burst(0.1f, 1.2f, 1900 - 170 * i, 900) + Noise.Burst(0.05f, 2, 2800 + 90 * i).At(0.03f) * 0.5f
        + Blob.Glide(0.04f, 240, 150) * 0.6f);

    /// <summary>
    /// The pitches jump about, 480, 850, 600, 970 and so on, and stay below 1100. The extra delay
    /// of up to .04 breaks up the even spacing.
    /// </summary>
    internal static Signal Foam(int bubbles) => Signal.Series(bubbles, 0.085f, i =>
    {
        var hertz = 480 + i * 370 % 620;
        return Blob.Glide(0.035f, hertz, hertz * 1.9f).At(i * 7 % 5 * 0.01f);
    });

    /// <summary>
    /// Loudness falls by .08 per splinter, so the last of eight has .44. Counts above 13 would make
    /// the factor negative.
    /// </summary>
    static Signal Crack(int splinters) => Wood.Note("A4", 0.03f) * 0.7f + Signal.Series(splinters, 0.022f, i =>
        Noise.Burst(0.03f, 3, 2200 + i * 830 % 2100).At(i * 3 % 4 * 0.004f) * (1 - 0.08f * i));
}
