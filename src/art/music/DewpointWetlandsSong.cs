/*
 * Puts together a verse, a chorus and a verse over one unbroken bed of sound. The mist group
 * sounds in every section, and ripples are added for the last two. The kalimba has both verses and
 * hands the chorus to the flute.
 */
using Nuva.Engine.Audio.Synthesis;

namespace Nuva.Art;

/// <summary>Mist on still water, in E minor: a kalimba among falling drops.</summary>
static class DewpointWetlandsSong
{
    /// <summary>
    /// Each chord covers one bar of the melody below. The A major chord is why bar two has C#5, its
    /// third, although the E minor scale has C natural.
    /// </summary>
    const string VerseChords = "Em7 A Em7 A Cmaj7 G D Em";
    const string Verse = """
        B4  -   E5  -   G5  -   F#5 E5  | C#5 -   -   -   E5  -   .   .   |
        B4  -   E5  -   G5  -   A5  B5  | A5  -   -   -   E5  -   .   .   |
        G5  -   -   E5  B4  -   C5  E5  | D5  -   -   -   B4  -   G4  B4  |
        A4  -   D5  -   F#5 -   E5  D5  | E5  -   -   -   .   .   .   .
        """;

    const string ChorusChords = "C D G Em Am7 D C Bm7";
    const string Chorus = """
        E5  G5  C6  -   -   -   G5  -   | F#5 -   A5  -   -   -   D5  -   |
        D5  G5  B5  -   -   -   A5  G5  | E5  -   -   -   .   .   .   .   |
        C5  E5  A5  -   -   -   G5  E5  | F#5 -   -   -   D5  -   A4  -   |
        G4  -   C5  -   E5  -   G5  -   | F#5 -   -   -   D5  -   .   .
        """;

    public static Song Write()
    {
        var kalimba = new Player(Band.Kalimba, 0.8f);
        var flute = new Player(Band.Flute, 0.42f, 0.1f);
        var marimba = new Player(Band.Marimba, 0.3f, -0.45f) { Lowest = "E3" };
        var pad = new Player(Band.Pad, 0.09f, 0.3f) { Lowest = "C4" };
        var bass = new Player(Band.Bass, 0.48f) { Lowest = "E2" };
        var drip = new Player(Band.Drip, 0.12f, 0.65f);
        var frog = new Player(Band.Block, 0.1f, -0.6f);

        Part[] mist = [pad.Follows("x"), bass.Follows("1 - - - - - 5 -"), drip.Beats(". . . x . . . o | . . . . . x . .")];
        // Bars in one pattern may differ in their number of steps. The frog rests through a
        // one-step bar, then a sixteen-step bar puts its strokes on steps 13 and 14: beat four,
        // and a quarter of a beat later.
        Part[] ripples = [marimba.Follows("1 5 8 5 10 5 8 5"), frog.Beats(". | . . . . . . . . . . . . o x . .")];

        return new()
        {
            Name = "Dewpoint Wetlands",
            Tempo = 84,
            Reverb = 0.5f,
            Sections =
            [
                new(VerseChords, [kalimba.Plays(Verse), .. mist]),
                new(ChorusChords, [flute.Plays(Chorus), .. mist, .. ripples]),
                new(VerseChords, [kalimba.Plays(Verse), .. mist, .. ripples]),
            ],
        };
    }
}
