/*
 * Synthesises ten loose syllables and one sound per letter, along with two short cues for the
 * dialogue. The vowels array must stay above Babble and Letters, whose initialisers read it.
 */
using Nuva.Engine.Audio.Synthesis;
using static Nuva.Art.Band;

namespace Nuva.Art;

/// <summary>The murmur of someone talking as their words appear.</summary>
public static class DialogueSounds
{
    /// <summary>
    /// The order matches the string "aeiou" in Say, which uses a letter's position there as the
    /// index.
    /// </summary>
    static readonly Vowel[] vowels = [Vowel.Ah, Vowel.Eh, Vowel.Ee, Vowel.Oh, Vowel.Oo];

    public static readonly SoundClip Blip = Blob.Note("E5", 0.02f).ToClip("Blip", 0.16f, 0.08f);
    public static readonly SoundClip Next = Xylophone.Note("A5", 0.03f).ToClip("Next line", 0.25f);

    /// <summary>Syllables to be played in any order.</summary>
    public static readonly SoundClip[] Babble =
    [
        .. Enumerable.Range(0, 10).Select(i =>
            Vowel.Mm.Into(vowels[i % 5], 0.11f, 270 + 12 * i, 400 - 15 * i).ToClip($"Babble {i}", 0.24f, 0.06f)),
    ];

    /// <summary>One for each letter from a to z.</summary>
    public static readonly SoundClip[] Letters =
        [.. "abcdefghijklmnopqrstuvwxyz".Select(letter => Say(letter).ToClip($"Letter {letter}", 0.22f, 0.05f))];

    static Signal Say(char letter)
    {
        // The character code picks one of ten pitches from 300 to 381: 'a' is 97, and 97 * 7 % 10
        // is 9, which gives 381.
        var hertz = 300 + letter * 7 % 10 * 9;
        return letter switch
        {
            'a' or 'e' or 'i' or 'o' or 'u' => vowels["aeiou".IndexOf(letter)].Sing(0.09f, hertz * 1.1f, hertz),
            'm' or 'n' or 'l' or 'r' or 'w' or 'y' => Vowel.Mm.Into(Vowel.Eh, 0.09f, hertz),
            's' or 'z' or 'f' or 'v' or 'h' or 'x' or 'c' =>
                Noise.Swell(0.04f, 1.5f, hertz * 12) * 0.4f + Vowel.Ee.Sing(0.06f, hertz).At(0.03f),
            _ => Noise.Burst(0.02f, 2, hertz * 6) * 0.5f + Vowel.Ah.Sing(0.07f, hertz).At(0.015f),
        };
    }
}
