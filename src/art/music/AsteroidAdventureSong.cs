/*
 * Builds a four-section song in which verse and chorus alternate twice. Write first creates the
 * players, then turns step patterns into groups of parts, and finally spreads those groups beside
 * a melody in each section. The engine group runs through all four sections, while radar and
 * starfield come and go until both sound together in the last.
 */
using Nuva.Engine.Audio.Synthesis;

namespace Nuva.Art;

/// <summary>A brave little rocket in A minor: bleeps over a bouncing bass.</summary>
static class AsteroidAdventureSong
{
    /// <summary>
    /// Eight chord entries stand against eight bars of melody, so the two strings must change
    /// together. The seventh entry, F,G, shares one bar: A5 F5 A5 sits over F, then B5 G5 B5 over
    /// G.
    /// </summary>
    const string VerseChords = "Am Am F G Am Am F,G Am";
    const string Verse = """
        A4 .  A4 C5 E5 -  A5 -  | E5 .  G5 E5 C5 -  D5 E5 | F5 -  -  E5 C5 -  A4 C5 | D5 -  -  B4 G4 -  .  .  |
        A4 .  A4 C5 E5 -  A5 -  | C6 .  B5 A5 E5 -  G5 A5 | A5 -  F5 A5 B5 -  G5 B5 | A5 -  -  -  .  .  .  .
        """;

    /// <summary>
    /// The G sharps in the last two bars are the major third of E, which pulls back to the A minor
    /// that opens the verse.
    /// </summary>
    const string ChorusChords = "F G C Am Dm F E E7";
    const string Chorus = """
        C5  -   F5  -   A5  -   -   -   | B4  -   D5  -   G5  -   -   -   |
        E5  -   G5  -   C6  -   B5  G5  | A5  -   -   -   E5  -   -   -   |
        F5  -   E5  D5  A5  -   F5  -   | A5  -   G5  F5  C6  -   A5  -   |
        B5  -   -   -   G#5 -   E5  -   | D5  .   D5  .   B4  .   G#4 .
        """;

    public static Song Write()
    {
        var lead = new Player(Band.Chip, 0.52f);
        var bells = new Player(Band.Bell, 0.6f, 0.2f);
        var bleeps = new Player(Band.Chip, 0.13f, -0.5f);
        var stars = new Player(Band.Chime, 0.12f, 0.55f) { Lowest = "E5" };
        var pad = new Player(Band.Pad, 0.08f, 0.3f);
        var bass = new Player(Band.Bass, 0.52f) { Lowest = "E2" };
        var kick = new Player(Band.Kick, 0.45f);
        var brush = new Player(Band.Brush, 0.38f, 0.1f);
        var shaker = new Player(Band.Shaker, 0.24f, 0.45f);

        Part[] engine = [bass.Follows("1 8 1 8 1 8 1 8"), kick.Beats("x x x x"), shaker.Beats(". x . x . x . x")];
        Part[] radar = [bleeps.Follows("1 . 5 8 1 . 5 8 1 . 5 8 5 . 3 ."), brush.Beats(". x . x")];
        Part[] starfield = [pad.Follows("x"), stars.Follows(". 8 . 5 . 3 . 5")];

        return new()
        {
            Name = "Asteroid Adventure",
            Tempo = 140,
            Reverb = 0.28f,
            Sections =
            [
                new(VerseChords, [lead.Plays(Verse), .. engine, .. radar]),
                new(ChorusChords, [lead.Plays(Chorus), .. engine, .. starfield]),
                new(VerseChords, [bells.Plays(Verse), .. engine, .. radar]),
                new(ChorusChords, [lead.Plays(Chorus), .. engine, .. radar, .. starfield]),
            ],
        };
    }
}
