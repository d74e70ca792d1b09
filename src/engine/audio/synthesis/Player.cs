namespace Nuva.Engine.Audio.Synthesis;

/// <summary>
/// A member of the band: what they play, how loudly, and where they stand from left (-1) to right (1). Their parts are written in
/// bars divided by "|". The words of a bar share it evenly; "-" holds the note before and "." rests. A short part repeats.
/// </summary>
public sealed record Player(ISounding Instrument, float Level, float Pan = 0)
{
    /// <summary>The bottom of the octave in which they find a chord's notes.</summary>
    public Pitch Lowest { get; init; } = "G3";

    /// <summary>Seconds between the notes of one chord.</summary>
    public float Strum { get; init; }

    /// <summary>A tune by its notes' names: "C5 - E5 G5 | A5 - . .".</summary>
    public Part Plays(string tune, int octaves = 0) => new(this, tune, (word, _) => [(Pitch)word + 12 * octaves]);

    /// <summary>
    /// An accompaniment that fits whatever chord is sounding: 1, 3, 5, 8 and 10 are its degrees, x is all of it.
    /// </summary>
    public Part Follows(string figures) => new(this, figures, (word, chord) => chord.Voice(word, Lowest));

    /// <summary>A drum's rhythm: x is a full stroke and o a soft one.</summary>
    public Part Beats(string strokes) => new(this, strokes, (_, _) => [default]);
}
