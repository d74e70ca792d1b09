/*
 * Frames one chorus with two verses, each eight bars long. The marimba leads both verses over the
 * march group, and the flute leads the chorus over flowing. The drums enter with the chorus and
 * stay, so the second verse returns fuller than the first.
 */
using Nuva.Engine.Audio.Synthesis;

namespace Nuva.Art;

/// <summary>A bright hello in C: marimba and bells on a sunny march.</summary>
static class TitleSong
{
    const string VerseChords = "C G Am F C G F,G C";
    const string Verse = """
        G4 C5 E5 -  G5 -  E5 C5 | D5 -  G5 -  D5 -  B4 .  | A4 C5 E5 -  A5 -  G5 E5 | F5 -  -  E5 C5 -  .  .  |
        G4 C5 E5 -  G5 -  E5 G5 | B5 -  A5 G5 D5 -  .  G5 | A5 -  F5 A5 G5 -  D5 E5 | C5 -  -  -  .  .  .  .
        """;

    /// <summary>
    /// Bars seven and eight change chord halfway, and the tune changes with them: C6 G5 over C, A5
    /// E5 over Am, F5 D5 over Dm, B4 D5 over G7.
    /// </summary>
    const string ChorusChords = "F G Em Am Dm G C,Am Dm,G7";
    const string Chorus = """
        A5 -  -  G5 F5 -  A5 -  | G5 -  -  F5 D5 -  G5 -  | G5 -  E5 G5 B5 -  G5 -  | A5 -  -  -  E5 -  .  .  |
        F5 -  -  E5 D5 -  F5 -  | G5 -  -  A5 B5 -  G5 -  | C6 -  G5 -  A5 -  E5 -  | F5 -  D5 -  B4 -  D5 -
        """;

    public static Song Write()
    {
        var marimba = new Player(Band.Marimba, 1);
        var flute = new Player(Band.Flute, 0.5f);
        var bells = new Player(Band.Bell, 0.22f, 0.35f);
        var ukulele = new Player(Band.Ukulele, 0.24f, -0.4f) { Strum = 0.01f };
        var harp = new Player(Band.Harp, 0.3f, -0.4f);
        var pad = new Player(Band.Pad, 0.07f, 0.3f);
        var bass = new Player(Band.Bass, 0.55f) { Lowest = "E2" };
        var kick = new Player(Band.Kick, 0.4f);
        var brush = new Player(Band.Brush, 0.32f, 0.15f);
        var shaker = new Player(Band.Shaker, 0.21f, 0.5f);

        Part[] march = [ukulele.Follows(". . x . . . x x"), bass.Follows("1 - . . 5 - . ."), shaker.Beats("x o x o x o x o")];
        // The pad strikes twice a bar, so its second stroke falls where the split bars of the
        // chorus change chord.
        Part[] flowing = [harp.Follows("1 3 5 8 5 3 5 3"), pad.Follows("x x"), bass.Follows("1 - - 1 1 - 5 -")];
        Part[] drums = [kick.Beats("x . x ."), brush.Beats(". x . x")];

        // In the last section the bells double the marimba an octave higher, so its opening G4 is
        // joined by G5.
        return new()
        {
            Name = "Title",
            Tempo = 116,
            Sections =
            [
                new(VerseChords, [marimba.Plays(Verse), .. march]),
                new(ChorusChords, [flute.Plays(Chorus), .. flowing, .. drums]),
                new(VerseChords, [marimba.Plays(Verse), bells.Plays(Verse, octaves: 1), .. march, .. drums]),
            ],
        };
    }
}
