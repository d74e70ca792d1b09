/*
 * Assembles a verse, a chorus and a second verse. The shore group lies under all three, and the
 * drums join from the chorus on. The whistle has only the first verse, after which the steel pan
 * takes over the tune. Patterns and melodies are written in even steps, so the shuffle comes from
 * Swing alone.
 */
using Nuva.Engine.Audio.Synthesis;

namespace Nuva.Art;

/// <summary>A lazy shuffle in A: someone whistling to a ukulele, with the surf behind.</summary>
static class BrineBeachSong
{
    const string VerseChords = "A A D A F#m B7 E7 A";
    const string Verse = """
        E5  -   C#5 E5  -   F#5 E5  -   | C#5 -   -   -   .   A4  B4  C#5 |
        D5  -   F#5 A5  -   F#5 D5  -   | E5  -   -   -   .   .   .   .   |
        F#5 -   C#5 F#5 -   G#5 A5  -   | F#5 -   -   D#5 B4  -   .   .   |
        D5  -   E5  G#5 -   E5  B4  -   | A4  -   -   -   .   .   .   .
        """;

    /// <summary>
    /// Entries seven and eight hold two chords each, changing at mid-bar: C#5 E5 lies over A, then
    /// A5 F#5 over F#m. The F#5 of bar one falls to F5 in bar two because D turns to D minor.
    /// </summary>
    const string ChorusChords = "D Dm A F#7 Bm E7 A,F#m Bm,E7";
    const string Chorus = """
        F#5 -   -   -   A5  -   F#5 -   | F5  -   -   -   A5  -   F5  -   |
        E5  -   -   C#5 A4  -   C#5 -   | E5  -   -   -   C#5 -   .   .   |
        D5  -   -   C#5 B4  -   D5  -   | G#5 -   -   F#5 E5  -   D5  -   |
        C#5 -   E5  -   A5  -   F#5 -   | D5  -   B4  -   G#4 -   B4  -
        """;

    public static Song Write()
    {
        var whistle = new Player(Band.Whistle, 0.45f);
        var pan = new Player(Band.SteelPan, 0.9f, 0.15f);
        var ukulele = new Player(Band.Ukulele, 0.27f, -0.35f) { Strum = 0.014f };
        var bass = new Player(Band.Bass, 0.55f) { Lowest = "E2" };
        var bongo = new Player(Band.Bongo, 0.18f, 0.4f);
        var shaker = new Player(Band.Shaker, 0.16f, 0.5f);
        var surf = new Player(Band.Surf, 0.16f, 0.3f);

        // The surf pattern spans four bars, so it runs twice in an eight-bar section and starts a
        // wave in every second bar.
        Part[] shore = [ukulele.Follows("x - x x . x x x"), bass.Follows("1 - . . 5 - . ."), surf.Beats("x | . | o | .")];
        Part[] drums = [bongo.Beats(". . x . . o x o"), shaker.Beats("x o x o x o x o")];

        return new()
        {
            Name = "Brine Beach",
            Tempo = 104,
            Swing = 0.65f,
            Sections =
            [
                new(VerseChords, [whistle.Plays(Verse), .. shore]),
                new(ChorusChords, [pan.Plays(Chorus), .. shore, .. drums]),
                new(VerseChords, [pan.Plays(Verse), .. shore, .. drums]),
            ],
        };
    }
}
