/*
 * Builds the clips for coins, prizes and achievements, as single sounds or as arrays of variants.
 * Each makes an array from a list of notes, one clip per note, while Pop and Triumph return
 * signals that several clips mix into their own. Larger pieces play a run first and place the
 * second part with At, so the delay has to agree with the length of the run. Static fields are set
 * in the order they are written, so a field that reads another must come after it.
 */
using Nuva.Engine.Audio.Synthesis;
using static Nuva.Art.Band;

namespace Nuva.Art;

/// <summary>Coins, prizes and things well done.</summary>
public static class RewardSounds
{
    public static readonly SoundClip Coin = Chime.Run("G6 C7", 0.06f).ToClip("Coin", 0.32f, 0.01f);

    /// <summary>Coin against coin.</summary>
    public static readonly SoundClip[] CoinClinks = Each("E6 G6 A6 C7", "Coin clink", 0.16f, note => Chime.Note(note, 0.02f));

    /// <summary>A coin reaching the floor.</summary>
    public static readonly SoundClip[] CoinDrops = Each("D6 E6 G6", "Coin drop", 0.22f, note =>
        Wood.Note("G4") * 0.6f + Chime.Note(note, 0.02f) + Chime.Note(note, 0.01f).At(0.07f) * 0.35f);

    /// <summary>A coin going into the piggy bank.</summary>
    public static readonly SoundClip[] CoinDeposits = Each("G6 A6 C7", "Coin deposit", 0.25f, note =>
        Chime.Note(note, 0.03f) + Blob.Glide(0.04f, 420, 330).At(0.04f) * 0.8f);

    /// <summary>The pop with which coins fly out; one of <see cref="CoinShowers"/> goes with it.</summary>
    public static readonly SoundClip[] CoinBursts = Each("C4 E4 G4", "Coin burst", 0.35f, note => Pop(note.Hertz));

    public static readonly SoundClip[] CoinShowers =
    [
        Chime.Run("E6 A6 G6 C7 D6 G6 E7 A6", 0.04f).ToClip("Coin shower up", 0.3f),
        Chime.Run("C7 G6 A6 E6 D7 G6 E6 C6", 0.045f).ToClip("Coin shower down", 0.3f),
    ];

    /// <summary>A rising scale, for a total that counts up.</summary>
    public static readonly SoundClip[] CountingTones =
        Each("C5 D5 E5 G5 A5 C6 D6 E6 G6 A6 C7", "Counting", 0.28f, note => Xylophone.Note(note, 0.04f), pitchSpread: 0);

    /// <summary>
    /// The bells enter at 0.05, before the 0.07 of noise has ended, so the two parts overlap.
    /// </summary>
    public static readonly SoundClip Purchase =
        (Noise.Burst(0.07f, 2, 3500) * 0.5f + Bell.Run("E6 G6 C7", 0.05f).At(0.05f)).ToClip("Purchase", 0.42f, 0);

    /// <summary>
    /// Four marimba notes at 0.08 take 0.32, where the bells enter. Their own step is only 0.01, so
    /// E6 and C6 sound almost as one.
    /// </summary>
    public static readonly SoundClip QuestComplete =
        (Marimba.Run("G4 C5 E5 G5", 0.08f) + Bell.Run("E6 C6", 0.01f, 0.4f).At(0.32f) * 0.6f).ToClip("Quest complete", 0.55f, 0);

    public static readonly SoundClip QuestCollect =
        (Pop(330) + Xylophone.Run("C5 G5", 0.06f).At(0.04f) * 0.7f).ToClip("Quest collect", 0.42f, 0);

    /// <summary>
    /// Six notes at 0.085 end at 0.51, and the chord follows at 0.52. A longer run needs a later
    /// At.
    /// </summary>
    public static readonly SoundClip LevelUp =
        (Marimba.Run("C5 E5 G5 D5 G5 B5", 0.085f, 0.08f) + Triumph().At(0.52f)).ToClip("Level up", 0.6f, 0);

    /// <summary>
    /// Three horn notes at 0.12 end at 0.36, just before the chord at 0.38.
    /// </summary>
    public static readonly SoundClip Fanfare =
        (Horn.Run("G4 G4 G4", 0.12f, 0.08f) * 0.6f + Triumph().At(0.38f)).ToClip("Fanfare", 0.55f, 0);

    /// <summary>
    /// Eight harp notes at 0.04 take 0.32, exactly the delay of the bells.
    /// </summary>
    public static readonly SoundClip Reveal =
        (Harp.Run("C5 D5 E5 G5 A5 C6 D6 E6", 0.04f) * 0.6f + Bell.Run("G6 C7", 0.08f, 0.4f).At(0.32f)).ToClip("Reveal", 0.45f, 0);

    public static readonly SoundClip Star = Bell.Run("A6 E7", 0.05f, 0.05f).ToClip("Star", 0.24f);

    public static readonly SoundClip CapsuleRattle =
        Wood.Run("G5 E5 A5 E5 G5 D5 A5", 0.05f, 0.03f).ToClip("Capsule rattle", 0.3f);

    public static readonly SoundClip CapsulePop =
        (Pop(260) + Chime.Run("G6 C7 E7", 0.05f).At(0.08f) * 0.35f).ToClip("Capsule pop", 0.55f);

    /// <summary>
    /// The bursts start at 2400, 2900, 3400 and 3900 and all end at 3600, so the first three sweep
    /// up and the last sweeps down.
    /// </summary>
    public static readonly SoundClip Unwrap =
        Signal.Series(4, 0.07f, i => Noise.Burst(0.1f, 1, 2400 + 500 * i, 3600)).ToClip("Unwrap", 0.3f);

    /// <summary>
    /// Seven knocks climb from 280 to 490. The last starts at 6 * 0.035 = 0.21, which leaves a
    /// short wait before the bells at 0.3.
    /// </summary>
    public static readonly SoundClip ChestOpen =
        (Signal.Series(7, 0.035f, i => Wood.Glide(0.01f, 280 + 35 * i)) + Bell.Run("C6 E6 G6 C7", 0.07f).At(0.3f))
        .ToClip("Chest open", 0.45f, 0);

    /// <summary>
    /// The tone rises to three times its start, so Pop(330) ends at 990. The noise stays at 1500
    /// whatever the pitch.
    /// </summary>
    static Signal Pop(float hertz) => Blob.Glide(0.06f, hertz, hertz * 3) + Noise.Burst(0.03f, 1, 1500) * 0.45f;

    /// <summary>
    /// A C major chord under a bell run. Three horns at 0.35 add up to about 1.05, so the chord
    /// weighs no more than one full part. Being a method, it can be used by the field initialisers
    /// above it, where a static field declared here would still be unset.
    /// </summary>
    static Signal Triumph() => (Horn.Note("E4", 0.55f) + Horn.Note("G4", 0.55f) + Horn.Note("C5", 0.55f)) * 0.35f
                               + Bell.Run("C6 E6 G6 C7", 0.07f, 0.3f) * 0.5f;

    /// <summary>
    /// Splits on single spaces and keeps the order of the notes, so position in the array follows
    /// position in the string. Every note is converted from text to a Pitch for make, and its text
    /// also ends the clip's name, as in "Coin clink E6". A doubled space would yield an empty note.
    /// CountingTones passes a spread of 0 so that its scale stays in tune.
    /// </summary>
    static SoundClip[] Each(string notes, string name, float peak, Func<Pitch, Signal> make, float pitchSpread = 0.02f) =>
        Array.ConvertAll(notes.Split(' '), note => make(note).ToClip($"{name} {note}", peak, pitchSpread));
}
