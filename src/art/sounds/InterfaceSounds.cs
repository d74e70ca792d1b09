/*
 * Synthesises the interface's clips once, as static fields built from the instruments in Band.
 * Opposite actions are told apart by direction: Open, SwitchOn and Confirm rise in pitch, while
 * Close, SwitchOff and Refuse fall.
 */
using Nuva.Engine.Audio.Synthesis;
using static Nuva.Art.Band;

namespace Nuva.Art;

/// <summary>Buttons, panels and notices. Pitched effects keep to C, D, E, G and A, which sit well over the songs.</summary>
public static class InterfaceSounds
{
    public static readonly SoundClip Click = (Blob.Glide(0.04f, 520, 800) + Wood.Note("G5", 0.02f) * 0.35f).ToClip("Click", 0.4f);
    public static readonly SoundClip Back = Blob.Glide(0.06f, 660, 400).ToClip("Back", 0.35f);
    public static readonly SoundClip Tick = Wood.Note("E6", 0.01f).ToClip("Tick", 0.2f);
    public static readonly SoundClip SwitchOn = Xylophone.Run("G5 C6", 0.055f, 0.03f).ToClip("Switch on", 0.35f);
    public static readonly SoundClip SwitchOff = Xylophone.Run("C6 G5", 0.055f, 0.03f).ToClip("Switch off", 0.3f);

    public static readonly SoundClip Open =
        (Blob.Glide(0.1f, 330, 520, 790) + Chime.Note("C6").At(0.07f) * 0.35f).ToClip("Open", 0.32f);

    public static readonly SoundClip Close = Blob.Glide(0.1f, 700, 470, 300).ToClip("Close", 0.28f);
    public static readonly SoundClip Swish = Noise.Swell(0.26f, 1.5f, 600, 2200, 1200).ToClip("Swish", 0.22f);
    public static readonly SoundClip Confirm = Marimba.Run("C5 E5 G5", 0.065f).ToClip("Confirm", 0.45f, 0);
    public static readonly SoundClip Refuse = Marimba.Run("E4 C4", 0.13f).ToClip("Refuse", 0.45f, 0);
    public static readonly SoundClip Notice = Bell.Run("G5 E6", 0.12f).ToClip("Notice", 0.35f, 0);

    public static readonly SoundClip Page =
        (Noise.Swell(0.14f, 0.9f, 1800, 4200) + Noise.Burst(0.05f, 1, 2500).At(0.11f) * 0.7f).ToClip("Page", 0.22f);

    /// <summary>
    /// The second noise and the wood note are bracketed so that one delay of .08 moves both, giving
    /// two separate clacks.
    /// </summary>
    public static readonly SoundClip Shutter =
        (Noise.Burst(0.035f, 2, 3200) + (Noise.Burst(0.06f, 2, 1900) + Wood.Note("A5") * 0.4f).At(0.08f)).ToClip("Shutter", 0.4f);

    /// <summary>
    /// The notes fall at 0 and 1 in a period of 2, so the loop ticks evenly once a second, high and
    /// then low. Changing the period alone would make it limp.
    /// </summary>
    public static readonly SoundClip TimerTicking =
        (Wood.Note("C6") + Wood.Note("G5").At(1)).ToLoop("Timer ticking", period: 2, 0.25f);

    /// <summary>
    /// The last note of a run starts .2 seconds in, which leaves .4 before the next of the three
    /// runs.
    /// </summary>
    public static readonly SoundClip TimerFinished =
        Signal.Series(3, 0.6f, _ => Bell.Run("G5 C6 E6", 0.1f)).ToClip("Timer finished", 0.5f, 0);
}
