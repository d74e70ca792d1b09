/*
 * Defines the shared sounds as static fields, which the songs hand to a Player. Pitched voices are
 * Instruments made from a few overtones and envelope settings; percussion and surf are Signals
 * made from noise or from short glides of Blob and Wood. Static fields initialise from top to
 * bottom, so Blob and Wood must stay above the signals that use them.
 */
using Nuva.Engine.Audio.Synthesis;

namespace Nuva.Art;

/// <summary>The instruments that every song and effect is played on. Overtones are (ratio, level, seconds of ring).</summary>
static class Band
{
    /// <summary>
    /// A ring far longer than a note, so that a Pad chord hardly fades before its release.
    /// </summary>
    const float Held = 30;

    public static readonly Instrument Marimba = new((1, 1, 0.38f), (2, 0.06f, 0.2f), (4, 0.3f, 0.07f), (9.9f, 0.06f, 0.02f))
        { Release = 0.35f };

    public static readonly Instrument Xylophone = new((1, 1, 0.18f), (3, 0.35f, 0.06f), (6.1f, 0.1f, 0.025f)) { Release = 0.25f };

    public static readonly Instrument Bell = new((1, 1, 0.7f), (2, 0.18f, 0.4f), (4, 0.1f, 0.16f), (5.4f, 0.04f, 0.05f))
        { Release = 0.7f };

    public static readonly Instrument Chime = new((1, 1, 0.14f), (2.76f, 0.22f, 0.05f), (5.4f, 0.06f, 0.02f))
        { Attack = 0.002f, Release = 0.25f };

    public static readonly Instrument Kalimba = new((1, 1, 0.6f), (2, 0.12f, 0.25f), (3, 0.05f, 0.2f), (6.3f, 0.14f, 0.03f))
        { Release = 0.6f };

    public static readonly Instrument SteelPan =
        new((1, 1, 0.35f), (2.004f, 0.65f, 0.28f), (3, 0.28f, 0.16f), (4.01f, 0.12f, 0.1f)) { Attack = 0.008f, Release = 0.25f };

    public static readonly Instrument Harp = new(Strings(6, ring: 0.8f, dullness: 1.9f)) { Release = 0.6f };

    /// <summary>
    /// With more overtones and less dullness than the harp, this string is brighter: its second
    /// overtone has a level of 2^-1.3, about 0.41, against 0.27 for the harp. The short release
    /// damps it soon after each note.
    /// </summary>
    public static readonly Instrument Ukulele = new(Strings(8, ring: 0.4f, dullness: 1.3f)) { Release = 0.09f };

    // Its overtones carry it on small loudspeakers, which cannot play its lowest notes.
    public static readonly Instrument Bass = new((1, 1, 0.7f), (2, 0.55f, 0.4f), (3, 0.25f, 0.22f), (4, 0.1f, 0.12f))
        { Attack = 0.008f, Release = 0.08f };

    public static readonly Instrument Flute = new((1, 1, 4), (2, 0.22f, 3), (3, 0.1f, 1), (4, 0.03f, 0.3f))
        { Attack = 0.04f, Release = 0.12f, Vibrato = 0.005f };

    public static readonly Instrument Whistle = new((1, 1, 3), (2, 0.04f, 3))
        { Attack = 0.03f, Release = 0.08f, Vibrato = 0.009f };

    public static readonly Instrument Horn = new((1, 1, 2), (2, 0.55f, 2), (3, 0.3f, 1.2f), (4, 0.14f, 0.8f), (5, 0.06f, 0.5f))
        { Attack = 0.025f, Release = 0.14f, Vibrato = 0.004f };

    /// <summary>
    /// The overtone at 1.004 drifts against the first and makes a slow beat: at 262 Hz the two lie
    /// about 1 Hz apart.
    /// </summary>
    public static readonly Instrument Pad = new((1, 1, Held), (1.004f, 0.4f, Held), (2, 0.25f, Held), (2.995f, 0.1f, Held))
        { Attack = 0.3f, Release = 0.45f };

    public static readonly Instrument Chip = new((1, 1, 0.8f), (3, 0.3f, 0.5f), (5, 0.14f, 0.3f), (7, 0.06f, 0.2f))
        { Attack = 0.004f, Release = 0.06f, Vibrato = 0.006f };

    /// <summary>A round tone that is gone at once: slid upwards it is a drop or a bubble, downwards a thump.</summary>
    public static readonly Instrument Blob = new((1, 1, 0.07f), (2, 0.15f, 0.04f)) { Release = 0.06f };

    public static readonly Instrument Wood = new((1, 1, 0.022f), (2.3f, 0.4f, 0.012f), (3.9f, 0.15f, 0.006f))
        { Attack = 0.001f, Release = 0.06f };

    public static readonly Signal Kick = Blob.Glide(0.11f, 150, 70, 52);
    /// <summary>
    /// Multiplication binds before the sum, so 0.35 quietens only the thump beneath the noise.
    /// </summary>
    public static readonly Signal Brush = Noise.Burst(0.16f, 0.8f, 2800, 1900) + Blob.Glide(0.03f, 230, 190) * 0.35f;
    public static readonly Signal Shaker = Noise.Burst(0.07f, 1.6f, 6500);
    public static readonly Signal Block = Wood.Glide(0.03f, 880);
    public static readonly Signal Bongo = Blob.Glide(0.05f, 410, 350) + Noise.Burst(0.015f, 1, 1800) * 0.2f;
    public static readonly Signal Drip = Blob.Glide(0.05f, 700, 900, 1600);
    public static readonly Signal Surf = Noise.Swell(4, 0.7f, 400, 1300, 700);

    /// <summary>
    /// Overtone n has a level of n^-dullness and rings for ring / n^0.7 seconds, so higher ones are
    /// weaker and shorter. For the harp, n = 6 gives a level of about 0.03 and a ring of about 0.23
    /// seconds.
    /// </summary>
    static (float, float, float)[] Strings(int overtones, float ring, float dullness) =>
        [.. Enumerable.Range(1, overtones).Select(n => ((float)n, MathF.Pow(n, -dullness), ring / MathF.Pow(n, 0.7f)))];
}
