/*
 * Alternates verse and chorus twice, while the accompaniment follows another plan: the lighter
 * gliding group frames the song and the busier climbing group fills the two middle sections. The
 * same chorus is therefore heard first over climbing and then over gliding. Write builds both
 * groups once and spreads them into the sections.
 */
using Nuva.Engine.Audio.Synthesis;

namespace Nuva.Art;

/// <summary>Long soaring notes in D over a harp that never lands.</summary>
static class FlyHighSong
{
    const string VerseChords = "D A Bm G D A G A";
    const string Verse = """
        A4  -   -   D5  -   -   F#5 -   | E5  -   -   -   A5  -   -   -   |
        F#5 -   -   D5  -   -   B4  D5  | G5  -   -   -   -   -   F#5 E5  |
        F#5 -   -   A5  -   -   D6  -   | C#6 -   -   -   A5  -   E5  -   |
        B5  -   -   A5  G5  -   B5  -   | A5  -   -   -   -   -   .   .
        """;

    /// <summary>
    /// Bb and C lie outside D major, so the last two bars of the tune take F5 and C5 where the key
    /// has F sharp and C sharp. The two chords step up to the D that opens the verse.
    /// </summary>
    const string ChorusChords = "G A F#m Bm Em A Bb C";
    const string Chorus = """
        B4  -   D5  -   G5  -   F#5 G5  | A5  -   -   -   E5  -   .   .   |
        A4  -   C#5 -   F#5 -   E5  F#5 | B5  -   -   -   F#5 -   .   .   |
        G5  -   -   F#5 E5  -   G5  -   | A5  -   -   G5  E5  -   C#5 -   |
        D5  -   -   F5  -   -   Bb5 -   | G5  -   -   -   E5  -   C5  -
        """;

    public static Song Write()
    {
        var flute = new Player(Band.Flute, 0.55f);
        var horn = new Player(Band.Horn, 0.62f, -0.1f);
        var bells = new Player(Band.Bell, 0.35f, 0.35f);
        var harp = new Player(Band.Harp, 0.24f, -0.45f) { Lowest = "F#3" };
        var pad = new Player(Band.Pad, 0.08f, 0.4f);
        var bass = new Player(Band.Bass, 0.52f) { Lowest = "E2" };
        var kick = new Player(Band.Kick, 0.4f);
        var brush = new Player(Band.Brush, 0.38f, 0.15f);
        var shaker = new Player(Band.Shaker, 0.19f, 0.5f);

        // Bass and kick enter on steps 1, 4 and 7, a 3+3+2 grouping shared by the A4, D5 and F#5
        // that open the verse.
        Part[] gliding =
        [
            harp.Follows("1 5 8 10 8 5 8 5"),
            bass.Follows("1 - - 1 - - 1 -"),
            kick.Beats("x . . x . . o ."),
            shaker.Beats("o x o x o x o x"),
        ];
        // The harp has sixteen steps to a bar here against eight in gliding, which doubles its
        // pace with no change of tempo.
        Part[] climbing =
        [
            harp.Follows("1 3 5 8 10 8 5 3 1 3 5 8 10 8 5 3"),
            pad.Follows("x"),
            bass.Follows("1 1 1 1 1 1 5 1"),
            kick.Beats("x . x ."),
            brush.Beats(". x . x"),
        ];

        return new()
        {
            Name = "Fly High",
            Tempo = 144,
            Reverb = 0.32f,
            Sections =
            [
                new(VerseChords, [flute.Plays(Verse), .. gliding]),
                new(ChorusChords, [horn.Plays(Chorus, octaves: -1), bells.Plays(Chorus), .. climbing]),
                new(VerseChords, [flute.Plays(Verse), bells.Plays(Verse), .. climbing]),
                new(ChorusChords, [flute.Plays(Chorus), .. gliding]),
            ],
        };
    }
}
