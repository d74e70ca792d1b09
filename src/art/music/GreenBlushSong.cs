/*
 * Makes a waltz of four eight-bar sections. The waltz group opens and closes the song, and breeze
 * carries the two sections between. Each group has its own bass line, and a section takes one
 * group or the other, so the two lines never sound together.
 */
using Nuva.Engine.Audio.Synthesis;

namespace Nuva.Art;

/// <summary>A meadow waltz in F, for flute and harp.</summary>
static class GreenBlushSong
{
    const string VerseChords = "F Bb F C Dm Bb C7 F";
    /// <summary>
    /// A bar has six steps, two for each of the three beats set by BeatsPerBar, so a new bar needs
    /// six as well.
    /// </summary>
    const string Verse = """
        A4 -  C5 -  F5 -  | F5 -  -  E5 D5 -  | C5 -  -  D5 C5 A4 | G4 -  -  -  .  .  |
        A4 -  D5 -  F5 -  | F5 -  -  G5 F5 D5 | E5 -  C5 -  G5 -  | F5 -  -  -  .  .
        """;

    const string ChorusChords = "Bb C Am Dm Gm C Bb C7";
    const string Chorus = """
        D5  -   F5  -   Bb5 -   | G5  -   -   -   E5  -   | C5  -   E5  -   A5  -   | F5  -   -   -   D5  -   |
        Bb4 -   D5  -   G5  -   | G5  -   -   F5  E5  -   | D5  -   -   E5  F5  D5  | C5  -   -   -   Bb4 -
        """;

    public static Song Write()
    {
        var flute = new Player(Band.Flute, 0.55f);
        var bells = new Player(Band.Bell, 0.6f, 0.15f);
        var harp = new Player(Band.Harp, 0.34f, -0.4f) { Lowest = "F3" };
        var ukulele = new Player(Band.Ukulele, 0.2f, -0.35f) { Strum = 0.014f };
        var pad = new Player(Band.Pad, 0.07f, 0.4f);
        var bass = new Player(Band.Bass, 0.5f) { Lowest = "F2" };
        var shaker = new Player(Band.Shaker, 0.16f, 0.5f);

        // Three steps spell out the three beats: bass on one, ukulele on two and three.
        Part[] waltz = [bass.Follows("1 - ."), ukulele.Follows(". x x"), shaker.Beats(". x o")];
        Part[] breeze = [bass.Follows("1"), harp.Follows("1 5 8 10 8 5"), pad.Follows("x")];

        // The last section doubles the chorus, with the flute an octave below the bells: the Bb5
        // of bar one sounds together with Bb4.
        return new()
        {
            Name = "Green Blush",
            Tempo = 126,
            BeatsPerBar = 3,
            Reverb = 0.35f,
            Sections =
            [
                new(VerseChords, [flute.Plays(Verse), .. waltz]),
                new(ChorusChords, [flute.Plays(Chorus), .. breeze]),
                new(VerseChords, [bells.Plays(Verse), .. breeze]),
                new(ChorusChords, [bells.Plays(Chorus), flute.Plays(Chorus, octaves: -1), .. waltz]),
            ],
        };
    }
}
