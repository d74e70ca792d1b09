/*
 * Strings together five eight-bar sections, 40 bars in all, from three melodies. Verse and chorus
 * each return with a different lead, while Rest is heard once. The stroll group supports the first
 * three sections and daydream the last two; both contain a bass line, and no section uses both.
 * The drums enter at the second section, fall silent for Rest and come back for the close.
 */
using Nuva.Engine.Audio.Synthesis;

namespace Nuva.Art;

/// <summary>
/// A stroll in F. It plays wherever a child spends most time, so it is the longest and takes a rest in the middle.
/// </summary>
static class PlazaSong
{
    /// <summary>
    /// One entry serves one bar, and the comma in Gm,C splits bar seven at its middle: G5 D5 F5
    /// belongs to G minor, then E5 C5 E5 to C. A change to either half should keep to its own
    /// chord.
    /// </summary>
    const string VerseChords = "F Am Bb C F Dm Gm,C F";
    const string Verse = """
        C5  -   A4  C5  F5  -   .   G5  | A5  -   G5  E5  C5  -   .   .   |
        D5  -   Bb4 D5  F5  -   .   D5  | E5  -   D5  C5  G4  -   .   .   |
        C5  -   A4  C5  F5  -   .   G5  | A5  -   G5  F5  D5  -   F5  A5  |
        G5  -   D5  F5  E5  -   C5  E5  | F5  -   -   -   .   .   .   .
        """;

    const string ChorusChords = "Bb C Am Dm Gm Am Bb C7";
    const string Chorus = """
        F5  -   -   D5  F5  -   Bb5 -   | G5  -   -   E5  G5  -   .   .   |
        E5  -   -   C5  E5  -   A5  -   | F5  -   -   E5  D5  -   .   .   |
        D5  -   Bb4 D5  G5  -   F5  D5  | E5  -   C5  E5  A5  -   G5  E5  |
        F5  -   D5  F5  Bb5 -   A5  F5  | G5  -   -   -   E5  -   C5  -
        """;

    /// <summary>
    /// In every bar but the seventh the first note lasts four steps or more, which gives this
    /// melody its stillness beside the other two.
    /// </summary>
    const string RestChords = "Dm Bb F C Dm Bb Gm7 C";
    const string Rest = """
        A4  -   -   -   D5  -   E5  F5  | D5  -   -   -   -   -   .   .   |
        A4  -   -   -   C5  -   D5  F5  | E5  -   -   -   -   -   .   .   |
        F5  -   -   -   A5  -   G5  F5  | D5  -   -   -   F5  -   .   .   |
        Bb4 -   D5  -   F5  -   D5  -   | C5  -   -   -   .   .   .   .
        """;

    public static Song Write()
    {
        var marimba = new Player(Band.Marimba, 0.9f);
        var kalimba = new Player(Band.Kalimba, 0.75f, 0.1f);
        var flute = new Player(Band.Flute, 0.42f, 0.1f);
        var bells = new Player(Band.Bell, 0.55f, 0.2f);
        var ukulele = new Player(Band.Ukulele, 0.2f, -0.4f) { Strum = 0.012f };
        var harp = new Player(Band.Harp, 0.28f, -0.4f) { Lowest = "F3" };
        var pad = new Player(Band.Pad, 0.07f, 0.35f);
        var bass = new Player(Band.Bass, 0.52f) { Lowest = "F2" };
        var brush = new Player(Band.Brush, 0.19f, 0.2f);
        var shaker = new Player(Band.Shaker, 0.16f, 0.5f);

        // The last bass step goes back to the root as a pick-up into the next bar.
        Part[] stroll = [ukulele.Follows(". . x . . x x ."), bass.Follows("1 - . . 5 - . 1")];
        Part[] daydream = [harp.Follows("1 5 8 5 10 - 8 5"), pad.Follows("x"), bass.Follows("1 - - 5")];
        Part[] drums = [brush.Beats(". x . x"), shaker.Beats("x . x o x . x o")];

        return new()
        {
            Name = "Plaza",
            Tempo = 104,
            Swing = 0.6f,
            Reverb = 0.3f,
            Sections =
            [
                new(VerseChords, [marimba.Plays(Verse), .. stroll]),
                new(ChorusChords, [flute.Plays(Chorus), .. stroll, .. drums]),
                new(VerseChords, [kalimba.Plays(Verse), .. stroll, .. drums]),
                new(RestChords, [bells.Plays(Rest), .. daydream]),
                new(ChorusChords, [marimba.Plays(Chorus), .. daydream, .. drums]),
            ],
        };
    }
}
