/*
 * Synthesises the voice and movement sounds of one pet from its name and speaking pitch. Each
 * property builds its clip on first read and keeps it in its backing field, so later reads return
 * the same object. Phrases are written as ratios, which Tune multiplies by the pitch, so one set
 * of melodies serves high and low voices. Spoken clips end in Clip, which names and levels them,
 * while Walk and Run turn Steps into loops.
 */
using System.Runtime.CompilerServices;
using Nuva.Engine.Audio.Synthesis;
using static Nuva.Art.Band;

namespace Nuva.Art;

/// <summary>
/// Everything a pet says and the noises it makes, one clip for each animation. <paramref name="hertz"/> is its speaking pitch:
/// about 300 suits a bear and 700 a chick.
/// </summary>
public sealed class PetVoice(string name, float hertz)
{
    public string Name => name;

    /// <summary>
    /// At 300 hertz the first syllable goes from 300 to 390 and the second through 375, 510 and
    /// 450. The second starts at 0.17, just after the first has run its 0.15.
    /// </summary>
    public SoundClip Happy => field ??= Clip(
        Vowel.Ee.Into(Vowel.Ah, 0.15f, Tune(1, 1.3f)) + Vowel.Eh.Into(Vowel.Ee, 0.3f, Tune(1.25f, 1.7f, 1.5f)).At(0.17f));

    public SoundClip Sad => field ??= Clip(Vowel.Ah.Into(Vowel.Oo, 0.8f, Tune(1.1f, 1.15f, 0.9f, 0.75f)), 0.3f);

    public SoundClip Tired => field ??= Clip(
        Vowel.Ah.Into(Vowel.Mm, 1, Tune(0.85f, 1.25f, 0.95f, 0.65f)) + Noise.Swell(1, 2, 1400, 800) * 0.15f, 0.3f);

    /// <summary>
    /// The puffs begin at 0.5, once the 0.45 of voice is over, and follow at 0.63 and 0.76.
    /// </summary>
    public SoundClip Dirty => field ??= Clip(
        Vowel.Ee.Into(Vowel.Oo, 0.45f, Tune(1.15f, 0.8f, 0.85f))
        + Signal.Series(3, 0.13f, _ => Noise.Swell(0.12f, 1, 1100)).At(0.5f) * 0.4f);

    /// <summary>
    /// The hum waits until 1 so that it follows the 0.9 of breath. The low peak of 0.14 quietens
    /// the whole mix.
    /// </summary>
    public SoundClip Sleeping => field ??= Clip(
        Noise.Swell(0.9f, 2.5f, 500, 800) * 0.6f + Vowel.Mm.Into(Vowel.Oo, 0.8f, Tune(1, 0.7f)).At(1), 0.14f);

    public SoundClip Eating => field ??= Clip(
        CareSounds.Bites(4) + Vowel.Mm.Sing(0.4f, Tune(0.9f, 1.25f, 1)).At(0.9f) * 0.7f, 0.45f);

    public SoundClip Wash => field ??= Clip(CareSounds.Foam(10) * 0.7f + Giggle(3).At(0.4f));

    public SoundClip Wave => field ??= Clip(
        Vowel.Eh.Sing(0.14f, Tune(1.3f, 1.5f)) + Vowel.Oh.Into(Vowel.Oo, 0.3f, Tune(1.25f, 1.15f, 1.3f)).At(0.16f));

    public SoundClip Poke => field ??= Clip(Blob.Glide(0.04f, 300, 600) * 0.7f + Giggle(4).At(0.08f));

    /// <summary>
    /// The ratios run 1, 1.26, 1.5, 1.26, 2: up a major chord, back a step, then to the octave. The
    /// first four notes last 0.19 of their 0.24 step, which leaves a short rest, and the last is
    /// held for 0.4.
    /// </summary>
    public SoundClip Dance => field ??= Clip(Signal.Series(5, 0.24f, i =>
        Vowel.Oo.Into(Vowel.Ah, i < 4 ? 0.19f : 0.4f, Tune(i switch { 0 => 1, 1 or 3 => 1.26f, 2 => 1.5f, _ => 2 }))));

    /// <summary>
    /// Babble that sounds irregular but is the same each time. i * 3 % 5 gives 0, 3, 1, 4, 2, 0, so
    /// the syllables start at 1, 1.24, 1.08, 1.32, 1.16 and 1 times the pitch, and the vowels go
    /// round Ah, Ee, Oh twice.
    /// </summary>
    public SoundClip Talk => field ??= Clip(Signal.Series(6, 0.15f, i =>
        Vowel.Mm.Into((i % 3) switch { 0 => Vowel.Ah, 1 => Vowel.Ee, _ => Vowel.Oh },
            0.13f, Tune(1 + i * 3 % 5 * 0.08f, 1.15f))), 0.3f);

    public SoundClip Flying => field ??= Clip(
        Vowel.Oo.Into(Vowel.Ee, 0.6f, Tune(1, 1.6f, 1.5f)) + Noise.Swell(0.7f, 1.5f, 500, 1600) * 0.4f);

    public SoundClip BarrelRoll => field ??= Clip(
        Noise.Swell(0.55f, 2, 500, 2200, 600) + Vowel.Oo.Into(Vowel.Oh, 0.45f, Tune(1, 1.7f, 1.1f)) * 0.7f);

    /// <summary>Footsteps, to be looped.</summary>
    public SoundClip Walk => field ??= Steps(gap: 0.32f).ToLoop($"{name} Walk", period: 1.28f, 0.14f);

    /// <inheritdoc cref="Walk"/>
    public SoundClip Run => field ??= Steps(gap: 0.18f).ToLoop($"{name} Run", period: 0.72f, 0.17f);

    /// <summary>
    /// Turns ratios into hertz in a new array: at 300, Tune(1, 1.3f) gives 300 and 390.
    /// </summary>
    float[] Tune(params float[] ratios) => Array.ConvertAll(ratios, ratio => ratio * hertz);

    /// <summary>
    /// Each laugh starts 0.1 lower than the one before: 1.7 to 1.5, then 1.6 to 1.4. Keep count
    /// small, since the end ratio reaches 0 at i = 15.
    /// </summary>
    Signal Giggle(int count) => Signal.Series(count, 0.11f, i => Vowel.Ee.Sing(0.085f, Tune(1.7f - 0.1f * i, 1.5f - 0.1f * i)));

    /// <summary>
    /// Four steps make one round, so the loop period must be four gaps (4 * 0.32 = 1.28, 4 * 0.18 =
    /// 0.72) or the rhythm stumbles at the join. Odd steps start a little higher, at 0.57 instead
    /// of 0.5, as left and right feet would.
    /// </summary>
    Signal Steps(float gap) => Signal.Series(4, gap, i =>
        Blob.Glide(0.025f, Tune(0.5f + 0.07f * (i % 2), 0.35f)) + Noise.Burst(0.05f, 1, 800 + 110 * i) * 0.4f);

    /// <summary>
    /// The compiler fills in sound with the calling property's name, so Happy on a pet called Bo
    /// gives "Bo Happy". Renaming a property renames its clip, and a call through a helper method
    /// would carry the helper's name.
    /// </summary>
    SoundClip Clip(Signal signal, float peak = 0.36f, [CallerMemberName] string sound = "") =>
        signal.ToClip($"{name} {sound}", peak, pitchSpread: 0.04f);
}
