/*
 * Trades the tune between two voices: the xylophone has the first verse and the last chorus, and
 * the steel pan has the two sections between. The groove group plays throughout, while carnival
 * joins only under the pan, so the middle of the song is the fullest.
 */
using Nuva.Engine.Audio.Synthesis;

namespace Nuva.Art;

/// <summary>A calypso in G, for steel pan, xylophone and bongos.</summary>
static class FruitPartySong
{
    const string VerseChords = "G C D G G C D7 G";
    const string Verse = """
        B4  .   D5  G5  .   G5  D5  .   | E5  .   G5  E5  .   C5  E5  .   |
        D5  .   F#5 A5  .   F#5 D5  E5  | D5  .   B4  G4  .   .   .   .   |
        B4  .   D5  G5  .   G5  A5  B5  | C6  .   G5  E5  .   E5  G5  .   |
        F#5 .   A5  F#5 .   D5  E5  F#5 | G5  .   G5  G5  .   .   .   .
        """;

    /// <summary>
    /// A7 brings C#5 into bar seven, and D7 turns it back to C5 in bar eight before leading home to
    /// the G of the verse.
    /// </summary>
    const string ChorusChords = "C G D G C G A7 D7";
    const string Chorus = """
        G5  -   -   E5  -   -   C5  E5  | D5  -   -   B4  -   -   G4  B4  |
        A4  A4  .   D5  .   F#5 .   A5  | G5  -   -   D5  -   -   .   .   |
        G5  -   -   E5  -   -   G5  A5  | B5  -   -   G5  -   -   D5  .   |
        C#5 C#5 .   E5  .   G5  .   A5  | F#5 .   D5  .   C5  .   A4  .
        """;

    public static Song Write()
    {
        var pan = new Player(Band.SteelPan, 1);
        var xylophone = new Player(Band.Xylophone, 0.95f, 0.15f);
        var marimba = new Player(Band.Marimba, 0.3f, 0.45f);
        var ukulele = new Player(Band.Ukulele, 0.25f, -0.45f) { Strum = 0.006f };
        var bass = new Player(Band.Bass, 0.6f) { Lowest = "E2" };
        var kick = new Player(Band.Kick, 0.4f);
        var bongo = new Player(Band.Bongo, 0.24f, -0.3f);
        var block = new Player(Band.Block, 0.18f, 0.4f);
        var shaker = new Player(Band.Shaker, 0.21f, 0.55f);

        // The ukulele falls on the even steps, between the beats, while bass notes on steps 1, 4
        // and 7 pull against the kick on beats one and three.
        Part[] groove =
        [
            ukulele.Follows(". x . x . x . x"),
            bass.Follows("1 - . 3 - . 5 ."),
            kick.Beats("x . x ."),
            shaker.Beats("x . o o x . o o x . o o x . o o"),
        ];
        // The block pattern is two bars long, with strokes on steps 1, 4 and 7, then on steps 3
        // and 5. That is the son clave, so its bars belong together and in this order. It runs
        // four times in an eight-bar section.
        Part[] carnival =
        [
            marimba.Follows("1 5 8 1 5 8 3 5"),
            bongo.Beats(". . x o . o x x"),
            block.Beats("x . . x . . x . | . . x . x . . ."),
        ];

        return new()
        {
            Name = "Fruit Party",
            Tempo = 138,
            Reverb = 0.18f,
            Sections =
            [
                new(VerseChords, [xylophone.Plays(Verse), .. groove]),
                new(ChorusChords, [pan.Plays(Chorus), .. groove, .. carnival]),
                new(VerseChords, [pan.Plays(Verse), .. groove, .. carnival]),
                new(ChorusChords, [xylophone.Plays(Chorus), .. groove]),
            ],
        };
    }
}
